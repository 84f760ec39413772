using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Devkit;

/// <summary>
/// Listens in on the line to the host, and keeps its own account of the coins from the rewards, costs and purchases, also across the
/// app's restarts of itself.
/// </summary>
internal sealed class CoinAudit : IHost
{
    /// <summary>A change is on the disk within this many seconds.</summary>
    private const double kSaveTime = 1;

    private readonly IHost m_host;
    private readonly List<(double Until, int Coins)> m_past = [];

    /// <summary>Balances of the data that a restart may bring in besides the guest's: a fresh install's, and the cloud's.</summary>
    private readonly HashSet<int> m_broughtIn = [CurrencyData.kStartingCoins];

    /// <summary>The coins of the last document sent to the cloud, until its answer comes.</summary>
    private int? m_sending;

    /// <summary>Whether the player has chosen, since the last restart, what the device is to hold.</summary>
    private bool m_isPicked;

    private DateTime m_archiveWritten;

    private int m_expected = Balance;
    private int m_last = Balance;
    private (Round? Round, int Paid) m_solutions;
    private int m_winsPaid;
    private string? m_fault;

    public CoinAudit(IHost host)
    {
        m_host = host;
        PXVelderMessenger.eventOnDownloadPlayer += reply =>
        {
            if (CoinsIn(Member(reply, "userData")) is not { } cloud) return;
            m_broughtIn.Add(cloud);
            Held.Add(cloud);
        };
        PXVelderMessenger.eventOnUploadPlayer += reply =>
        {
            if (Parse(reply)?["isSuccess"] is JsonValue success && success.TryGetValue(out bool isSuccess) && isSuccess && m_sending is { } sent)
            {
                Held.Add(sent);
            }
            m_sending = null;
        };
    }

    /// <summary>
    /// Balances that some backup holds, in the cloud or in the guest's archive, on this install across its processes: a device whose
    /// balance was among them has lost nothing when its data is replaced.
    /// </summary>
    public HashSet<int> Held { get; set; } = [];

    public static int Balance => Preferences.GetInt(CurrencyData.kCoinsKey, CurrencyData.kStartingCoins);

    /// <summary>What the balance was when the process began.</summary>
    public int Opening { get; } = Balance;

    /// <summary>The balances that a crash may leave behind.</summary>
    public int[] Recent => [Balance, .. m_past.Where(past => past.Until >= Time.Real - kSaveTime).Select(past => past.Coins)];

    public object? Call(string className, string method, object?[] arguments)
    {
        m_expected += (method, arguments) switch
        {
            ("track", ["coin_gain", string json, ..]) => Gain(JsonElement.Parse(json)),
            ("track", ["coin_cost", string json, ..]) => -JsonElement.Parse(json).GetProperty("cost_num").GetInt32(),
            ("onPay", [float price, ..]) => Products.All.Single(product => product.price == price).coinNum,
            _ => 0,
        };
        if (method == "uploadPlayer" && arguments is [string document, ..] && CoinsIn(document) is { } uploaded)
        {
            m_broughtIn.Add(uploaded);
            m_sending = uploaded;
        }
        return m_host.Call(className, method, arguments);
    }

    public void OnFrame()
    {
        WatchTheArchive();
        if (Balance != m_last) m_past.Add((Time.Real, m_last));
        m_last = Balance;

        // The one cost that is not reported: the round counts it.
        var round = GameEntry.CardGameMgr?.CurrentRound;
        int paid = round?.solver_Coin ?? 0;
        if (round == m_solutions.Round && paid > m_solutions.Paid) m_expected -= GameEntry.Define.MAGIC_COST;
        m_solutions = (round, paid);
    }

    public bool Agrees => Balance == m_expected;

    /// <summary>The app has restarted itself: the balance is as it was, or that of the data that the restart has brought in.</summary>
    public void AfterRestart()
    {
        if (Balance != m_expected && !m_broughtIn.Contains(Balance) && CoinsIn(Archive()) != Balance)
        {
            m_fault ??= $"A restart turned a balance of {m_expected} into {Balance}, which no data that it may bring in holds.";
        }
        else if (Balance != m_expected && !m_isPicked && !Held.Contains(m_expected))
        {
            m_fault ??= $"A restart put a balance of {Balance} over one of {m_expected}, which no backup holds ({string.Join(' ', Held)} do), and the player chose neither.";
        }
        (m_expected, m_isPicked) = (Balance, false);
    }

    /// <summary>The player has been asked which progress to keep, or told that the account's is gone.</summary>
    public void NotePick() => m_isPicked = true;

    public void Check(int wins)
    {
        SoakFailure.Unless(m_fault == null, m_fault!);
        SoakFailure.Unless(Balance >= 0, $"The balance is {Balance}.");
        SoakFailure.Unless(Balance == m_expected, $"The balance is {Balance}, but the rewards and costs come to {m_expected}.");
        SoakFailure.Unless(m_winsPaid == wins, $"{wins} games were won, but {m_winsPaid} were paid for.");
    }

    /// <summary>The guest's data, kept at the first sign-in of an install, which a deletion of the account brings back.</summary>
    private static string? Archive()
    {
        try
        {
            return CloudBackupUtility.Filer.ReadFromFile(CloudBackupMgr.kArchiveFile, decrypt: true, CloudBackupMgr.kMaxArchiveBytes);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Reads the archive whenever it is written, as a bind writes it just before it restarts the app on the account's data.</summary>
    private void WatchTheArchive()
    {
        var written = File.GetLastWriteTimeUtc(Path.Combine(Application.DataFolder, CloudBackupMgr.kArchiveFile));
        // Its key is the account manager's, which reading it must not make before the game does.
        if (written == m_archiveWritten || CloudBackupMgr.Existing == null) return;
        m_archiveWritten = written;
        if (CoinsIn(Archive()) is { } archived) Held.Add(archived);
    }

    /// <summary>The balance in a backup document, if it is one. A balance that the game never wrote is not in it, and is the first.</summary>
    private static int? CoinsIn(string? document) => Parse(document) switch
    {
        { } backup when backup[CurrencyData.kCoinsKey] is JsonValue coins && coins.TryGetValue(out int balance) => balance,
        { } backup when backup.ContainsKey(PlayerBackupData.kTypesKey) && !backup.ContainsKey(CurrencyData.kCoinsKey) =>
            CurrencyData.kStartingCoins,
        _ => null,
    };

    private static string? Member(string json, string name) =>
        Parse(json)?[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private static JsonObject? Parse(string? json)
    {
        try
        {
            return json is [_, ..] ? JsonNode.Parse(json) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private int Gain(JsonElement gain)
    {
        if (gain.GetProperty("gain_type").ValueEquals("result")) m_winsPaid++;
        return gain.GetProperty("gain_num").GetInt32();
    }
}
