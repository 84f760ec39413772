using System.Text.Json;

namespace Solitaire.Host;

/// <summary>The kinds of ad that the host can have in stock.</summary>
internal enum HouseAd
{
    Banner,
    Interstitial,
    Video,
    CrossPromotion,
}

/// <summary>What the optional "host.json" in the data folder sets. A bad entry is reported by name and ignored.</summary>
internal sealed class HostSettings
{
    private const string kFileName = "host.json";
    private const string kCloudFolder = "cloud";

    /// <summary>The most that the file may hold. A person writes it, and a whole remote configuration is a few kilobytes.</summary>
    private const int kMaxBytes = 1 << 20;

    private static readonly JsonDocumentOptions kLenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, JsonElement> m_remote = [];
    private readonly string m_folder;

    private HostSettings(string folder) => (m_folder, CloudFolder) = (folder, Path.Combine(folder, kCloudFolder));

    /// <summary>"remote": the remote configuration, an object of booleans, numbers and texts.</summary>
    public IReadOnlyDictionary<string, JsonElement> Remote => m_remote;

    /// <summary>"testSwitches": the names of the switches that are on.</summary>
    public IReadOnlyList<string> TestSwitches { get; private set; } = [];

    /// <summary>"cloudFolder": where the cloud lives; a relative path starts at the data folder.</summary>
    public string CloudFolder { get; private set; }

    /// <summary>"adFill": true, false, or the kinds in stock, such as ["video", "banner"].</summary>
    public IReadOnlyList<HouseAd> AdFill { get; private set; } = Enum.GetValues<HouseAd>();

    /// <summary>"needConsent": whether the player is asked about ads at the first launch.</summary>
    public bool NeedConsent { get; private set; }

    /// <summary>"notificationsAllowed": whether that permission is granted without asking.</summary>
    public bool NotificationsAllowed { get; private set; } = true;

    /// <summary>"organic": false for an install that came from a campaign.</summary>
    public bool Organic { get; private set; } = true;

    /// <summary>"country": by default the region of the player's locale.</summary>
    public string Country { get; private set; } = Application.Device.Locale.Split('-') is [_, .., { Length: 2 } region] ? region : "US";

    /// <summary>"abGroup": the player's group in a running experiment.</summary>
    public string ABGroup { get; private set; } = Application.Version;

    public static HostSettings Load(string folder)
    {
        var settings = new HostSettings(folder);
        try
        {
            JsonFile.ReadEntries(Path.Combine(folder, kFileName), kMaxBytes, settings.Apply, kLenient);
        }
        catch (IOException exception)
        {
            Log.Warning($"{kFileName} is ignored: {exception.Message}");
        }
        return settings;
    }

    public static void ReportIgnored(string entry, string reason) => JsonFile.ReportIgnored(kFileName, entry, reason);

    private static HouseAd[] Kinds(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => Enum.GetValues<HouseAd>(),
        JsonValueKind.False => [],
        _ => [.. value.EnumerateArray().Select(kind => KindOf(JsonFile.Text(kind)))],
    };

    /// <summary>A kind by its name in any letter case. A number is no name, though the enum's own parser would take one.</summary>
    private static HouseAd KindOf(string name) => Enum.GetNames<HouseAd>().Contains(name, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<HouseAd>(name, ignoreCase: true)
        : throw new ArgumentException($"There is no kind of ad called \"{name}\".");

    /// <summary>
    /// The value, once it is known that the game can read it: a text is read only when asked for, and one that holds half of a
    /// surrogate pair would throw at the caller.
    /// </summary>
    private static JsonElement Readable(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) _ = JsonFile.Text(value);
        return value;
    }

    /// <summary>The folder that a path names, from the data folder. An empty one names none, and so the usual one.</summary>
    private string FolderOf(string path) => Path.GetFullPath(Path.Combine(m_folder, path is { Length: > 0 } ? path : kCloudFolder));

    private void Apply(string entry, JsonElement value)
    {
        switch (entry)
        {
            case "remote":
                foreach (var setting in value.EnumerateObject())
                {
                    // The guarded reader has made a name that cannot be read U+FFFD; no value of ours is named so.
                    if (setting.Name.Contains('\uFFFD')) ReportIgnored($"remote.{setting.Name}", "Its name is not a text that can be read.");
                    else JsonFile.TryReadEntry(kFileName, $"remote.{setting.Name}", () => m_remote[setting.Name] = Readable(setting.Value));
                }
                break;
            case "testSwitches": TestSwitches = [.. value.EnumerateArray().Select(JsonFile.Text)]; break;
            case "cloudFolder": CloudFolder = FolderOf(JsonFile.Text(value)); break;
            case "adFill": AdFill = Kinds(value); break;
            case "needConsent": NeedConsent = value.GetBoolean(); break;
            case "notificationsAllowed": NotificationsAllowed = value.GetBoolean(); break;
            case "organic": Organic = value.GetBoolean(); break;
            case "country": Country = JsonFile.Text(value); break;
            case "abGroup": ABGroup = JsonFile.Text(value); break;
            default: ReportIgnored(entry, "There is no such setting."); break;
        }
    }
}
