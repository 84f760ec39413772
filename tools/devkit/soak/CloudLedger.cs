using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>
/// Looks at the cloud folder of a <see cref="Household"/> after every step, and remembers when each account is to go: once an account
/// is purged, only this memory still knows. It also harms the folder's files as the world does, and as the release before writes them.
/// </summary>
internal sealed partial class CloudLedger(string folder)
{
    internal static readonly JsonSerializerOptions kIndented = new() { WriteIndented = true };

    private const string kMark = "ZZMARKZZ";

    private static readonly string[] kHarms = ["cut off", "a byte that is no UTF-8", "a repeated member", "half of a surrogate pair",
        "a backup that does not read", "a member that no account has", "no serial"];

    private static readonly HashSet<string> kUnreadable = ["cut off", "a byte that is no UTF-8", "a repeated member", "half of a surrogate pair"];

    /// <summary>When each account is to go, by its serial or else its name, as last seen; null once it is not being deleted.</summary>
    private readonly Dictionary<string, DateTime?> m_deleteAt = [];

    /// <summary>
    /// How far ahead of the first install's clock that of the install stood which set each deletion time, by the same keys: the
    /// deletion's grace runs on that clock.
    /// </summary>
    private readonly Dictionary<string, TimeSpan> m_askedAhead = [];

    /// <summary>The serial last seen under each name, in capitals.</summary>
    private readonly Dictionary<string, Guid> m_serials = [];

    /// <summary>The accounts in the folder now, by name in capitals.</summary>
    private Dictionary<string, Entry> m_accounts = [];

    /// <summary>The serials that the files which cannot be read tell of, as last seen.</summary>
    private readonly HashSet<Guid> m_strangers = [];

    /// <summary>The files cut off as while they sync, by path: what the sync brings in the end, and in how many steps.</summary>
    private readonly Dictionary<string, (byte[] Whole, byte[] Cut, int StepsLeft)> m_syncing = [];

    /// <summary>Whether a backup that no version can read has been put in the cloud, which the game logs as an error as it refuses it.</summary>
    public bool HasDamagedBackup { get; private set; }

    /// <summary>Whether a file is cut off, which the host takes for one still syncing, and so for the cloud out of reach.</summary>
    public bool IsSyncing => m_syncing.Count > 0;

    /// <param name="ahead">How far ahead of the first install's clock that of the install stands that took the last steps.</param>
    public void Look(TimeSpan ahead = default)
    {
        Dictionary<string, Entry> accounts = [];
        m_strangers.Clear();
        foreach (string path in Files())
        {
            if (Household.Load(path) is not { } json || Household.Text(json["name"]) is not { } name)
            {
                if (SerialIn(path) is { } stranger) m_strangers.Add(stranger);
                continue;
            }
            var entry = new Entry(path, json, name, Guid.TryParse(Household.Text(json["serial"]), out var serial) ? serial : null,
                DateOf(json["deleteAt"]), json["isPurged"] is JsonValue purged && purged.TryGetValue(out bool isPurged) && isPurged);
            accounts[name.ToUpperInvariant()] = entry;
            Remember(KeyOf(null, name), entry.DeleteAt, ahead);
            // A file without a serial, as the release before writes it, is the account last seen under the name: one opened anew in
            // the place of a deleted one is written with its own serial first.
            if ((entry.Serial ?? (m_serials.TryGetValue(name.ToUpperInvariant(), out var seen) ? seen : null)) is not { } owner) continue;
            Remember(KeyOf(owner, name), entry.DeleteAt, ahead);
            m_serials[name.ToUpperInvariant()] = owner;
        }
        m_accounts = accounts;
    }

    /// <summary>
    /// A sync keeps the file of another account in the place of this one, which a sign-in wrote while the drive was away: the account
    /// is gone, whatever a clock reads.
    /// </summary>
    /// <param name="kept">The file that the sync keeps.</param>
    public void Drop(string path, string kept)
    {
        if (Household.Load(path) is not { } json || Household.Text(json["name"]) is not { } name) return;
        if (!Guid.TryParse(Household.Text(json["serial"]), out var serial) || Household.Text(Household.Load(kept)?["serial"]) == $"{serial}") return;
        m_deleteAt[KeyOf(serial, name)] = DateTime.MinValue;
    }

    /// <summary>A step passes for the files that sync: one whose sync is done is whole again, unless something has written it since.</summary>
    public void Sync()
    {
        foreach (var (path, (whole, cut, stepsLeft)) in m_syncing.ToArray())
        {
            if (stepsLeft > 1)
            {
                m_syncing[path] = (whole, cut, stepsLeft - 1);
                continue;
            }
            m_syncing.Remove(path);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(cut)) File.WriteAllBytes(path, whole);
        }
    }

    /// <summary>
    /// When the account is to go on the clock of an install, or null if it is not being deleted: the time that the file tells, or,
    /// once the account is purged, the end of the grace on the clock that asked for the deletion, if that comes sooner. A clock that
    /// was ahead when it asked stamps a time that comes late to a clock that is right, whose install learns of the purge when the
    /// grace has run.
    /// </summary>
    /// <param name="ahead">How far ahead of the first install's clock the install's own stands.</param>
    public DateTime? DeleteAtOf(Account account, TimeSpan ahead)
    {
        string key = account.Serial is { } serial && m_deleteAt.ContainsKey(KeyOf(serial, account.Profile))
            ? KeyOf(serial, account.Profile)
            : KeyOf(null, account.Profile);
        if (m_deleteAt.GetValueOrDefault(key) is not { } at) return null;
        bool isPurged = m_accounts.TryGetValue(account.Profile.ToUpperInvariant(), out var entry) && entry.IsPurged;
        var onAskingClock = new DateTime(
            Math.Clamp(at.Ticks - m_askedAhead.GetValueOrDefault(key).Ticks + ahead.Ticks, 0, at.Ticks), DateTimeKind.Utc);
        return isPurged && at != DateTime.MinValue ? onAskingClock : at;
    }

    private void Remember(string key, DateTime? deleteAt, TimeSpan ahead)
    {
        if (deleteAt != null && m_deleteAt.GetValueOrDefault(key) != deleteAt) m_askedAhead[key] = ahead;
        m_deleteAt[key] = deleteAt;
    }

    /// <summary>
    /// Whether the account's file cannot be read, and tells of another serial: the host neither writes over it nor takes it for the end
    /// of the account, and every request of the account fails until the file is mended.
    /// </summary>
    public bool IsHeldByAnother(Account account) =>
        account.Serial is { } own && !m_accounts.ContainsKey(account.Profile.ToUpperInvariant()) && m_strangers.Any(serial => serial != own);

    /// <summary>Whether the account is gone, or cannot be told from another, on a clock that reads so far.</summary>
    public bool IsGone(Account account, DateTime clock) =>
        !m_accounts.TryGetValue(account.Profile.ToUpperInvariant(), out var entry)
        || entry.IsPurged || entry.DeleteAt <= clock || (entry.Serial != account.Serial && entry.Serial != null && account.Serial != null);

    /// <summary>The earlier release uploads to the account: it writes the members it knows, and no other.</summary>
    public void WriteAsEarlierRelease(Account account)
    {
        if (!m_accounts.TryGetValue(account.Profile.ToUpperInvariant(), out var entry) || entry.IsPurged) return;
        var json = entry.Json.DeepClone().AsObject();
        if (!json.Remove("serial")) return;
        File.WriteAllText(entry.Path, json.ToJsonString(kIndented));
    }

    /// <summary>Harms one of the files, and tells how; or does nothing if there is none or none of the harms may be done.</summary>
    public string? Damage(Random chance, ISet<string> spared)
    {
        var harms = kHarms.Where(harm => !(spared.Contains(SecondInstall.kUnreadable) && kUnreadable.Contains(harm)))
            .Where(harm => !(spared.Contains(SecondInstall.kEarlierRelease) && harm == "no serial")).ToArray();
        if (m_accounts.Values.ToArray() is not [_, ..] accounts || harms.Length == 0) return null;
        var (entry, harm) = (accounts[chance.Next(accounts.Length)], harms[chance.Next(harms.Length)]);
        var json = entry.Json.DeepClone().AsObject();
        byte[] whole = File.ReadAllBytes(entry.Path);
        byte[] bytes = harm switch
        {
            "cut off" => whole[..(whole.Length / 2)],
            "a byte that is no UTF-8" => Marked(json, [0xFF]),
            "half of a surrogate pair" => Marked(json, "\\ud800"u8.ToArray()),
            "a repeated member" => [.. "{\"backupId\": 0,"u8, .. Encoding.UTF8.GetBytes(json.ToJsonString(kIndented))[1..]],
            "a backup that does not read" => Written(json, it => it["userData"] = "{\"coins\": [" + kMark),
            "a member that no account has" => Written(json, it => it["colour"] = "blue"),
            _ => Written(json, it => it.Remove("serial")),
        };
        File.WriteAllBytes(entry.Path, bytes);
        HasDamagedBackup |= harm == "a backup that does not read";
        if (harm == "cut off") m_syncing[entry.Path] = (whole, bytes, chance.Next(3, 25));
        return $"the cloud's file of '{entry.Name}' gets {harm}";
    }

    /// <summary>The folder's files as they are, for a failure's message: each account's with its backup shortened.</summary>
    public string Describe()
    {
        var lines = Files().Select(path => $"{System.IO.Path.GetFileName(path)}: {Shown(path)}");
        var asides = Directory.Exists(folder) ? Directory.GetFiles(folder).Where(path => !path.EndsWith(".account.json", StringComparison.Ordinal)) : [];
        return string.Join('\n', [$"The cloud:", .. lines, .. asides.Select(path => $"{System.IO.Path.GetFileName(path)}")]);

        static string Shown(string path)
        {
            try
            {
                var copy = Household.Load(path)!;
                if (Household.Text(copy["userData"]) is { Length: > 40 } backup) copy["userData"] = backup[..40] + "…";
                return copy.ToJsonString();
            }
            catch (Exception exception) when (exception is InvalidOperationException or NullReferenceException)
            {
                return "unreadable";
            }
        }
    }

    private static byte[] Marked(JsonObject json, byte[] insert)
    {
        json["name"] = Household.Text(json["name"]) + kMark;
        var text = Encoding.UTF8.GetBytes(json.ToJsonString(kIndented)).AsSpan();
        int at = text.IndexOf(Encoding.UTF8.GetBytes(kMark));
        return [.. text[..at], .. insert, .. text[(at + kMark.Length)..]];
    }

    private static byte[] Written(JsonObject json, Action<JsonObject> change)
    {
        change(json);
        return Encoding.UTF8.GetBytes(json.ToJsonString(kIndented));
    }

    private string[] Files()
    {
        try
        {
            return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.account.json") : [];
        }
        catch (IOException)
        {
            return [];
        }
    }

    private static Guid? SerialIn(string path)
    {
        try
        {
            var match = SerialPattern().Match(Encoding.Latin1.GetString(File.ReadAllBytes(path)));
            return match.Success && Guid.TryParse(match.Groups[1].Value, out var serial) ? serial : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"""serial""\s*:\s*""([0-9a-fA-F-]{36})""")]
    private static partial Regex SerialPattern();

    private static string KeyOf(Guid? serial, string name) => serial?.ToString() ?? $"name:{name.ToUpperInvariant()}";

    private static DateTime? DateOf(JsonNode? node) =>
        Household.Text(node) is { } text && DateTime.TryParse(text, null, System.Globalization.DateTimeStyles.AdjustToUniversal, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : null;

    private sealed record Entry(string Path, JsonObject Json, string Name, Guid? Serial, DateTime? DeleteAt, bool IsPurged);
}
