using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>A backup document, read and checked in full, so that applying it cannot fail half way.</summary>
public sealed class PlayerBackupData
{
    public const string kTypesKey = "BackupValuesTypesJsonKey";
    public const string kVersionKey = "DataVersionJsonKey";
    public const string kCreateTimeKey = "DataCreateTimeJsonKey";

    /// <summary>
    /// The most characters that a document from outside may have, and its list of types once inflated. A veteran's whole backup is
    /// about 5,000, and eleven years of daily challenges add some 13,000 more.
    /// </summary>
    public const int kMaxLength = 256 << 10;

    /// <summary>The most characters that one value from outside may have; the longest that the game writes is about 300.</summary>
    public const int kMaxValueLength = 8 << 10;

    private readonly OrderedDictionary<string, Type?> m_types = [];
    private readonly Dictionary<string, JsonNode?> m_values = [];
    private readonly List<(string Name, Action<SettingMgr> Write)> m_writes = [];

    /// <exception cref="InvalidDataException">The document is damaged or incomplete.</exception>
    public PlayerBackupData(JsonNode jsonData)
    {
        try
        {
            Read(jsonData.AsObject());
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or OverflowException)
        {
            throw new InvalidDataException("A member of the backup document is missing or of the wrong kind.", exception);
        }
    }

    /// <summary>The type of each setting; null for one that this version does not know, which is left alone.</summary>
    public IReadOnlyDictionary<string, Type?> BackupValuesTypes => m_types;

    public IReadOnlyDictionary<string, JsonNode?> BackupValues => m_values;

    /// <summary>The data version of the app that wrote it.</summary>
    public string? DataVersion { get; private set; }

    public string? CreateTime { get; private set; }

    /// <summary>
    /// The document in a text from outside, or null, with an error in the log, when it is rejected: damaged, or far larger than any
    /// that the game writes, whose values would be rewritten at every save.
    /// </summary>
    public static PlayerBackupData? TryParse(string? text)
    {
        try
        {
            if (text?.Length > kMaxLength)
            {
                throw new InvalidDataException($"The document has {text.Length} characters, more than the {kMaxLength} allowed.");
            }
            var document = new PlayerBackupData(
                // A backup takes the place of the player's progress, so a damaged text refuses it whole, as in any other field.
                CompactJson.ReadObject(text, isHalfAPairRefused: true)
                ?? throw new InvalidDataException("The backup document is not a JSON object, or is damaged."));
            if (document.m_values.FirstOrDefault(entry => LengthOf(entry.Value) > kMaxValueLength).Key is { } name)
            {
                throw new InvalidDataException($"The value of '{name}' has more than the {kMaxValueLength} characters allowed.");
            }
            return document;
        }
        // A value of a type that this version does not know is only measured, which is where a text that cannot be read shows.
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException)
        {
            CloudBackupLog.Error($"A backup was rejected: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The data version that a document names, read alone, or null when it names none. A document that is refused may be one that a
    /// newer version wrote, which its version still tells.
    /// </summary>
    public static string? VersionOf(string? text) =>
        CompactJson.ReadObject(text, isHalfAPairRefused: true)?[kVersionKey] is JsonValue version && version.TryGetValue(out string? name) ? name : null;

    /// <summary>Stores the values of the names that <paramref name="isWritable"/> lets through.</summary>
    internal void WriteTo(SettingMgr store, Func<string, bool> isWritable)
    {
        foreach (var (name, write) in m_writes.Where(entry => isWritable(entry.Name))) write(store);
    }

    private static int LengthOf(JsonNode? value) =>
        value is JsonValue text && text.TryGetValue(out string? chars) ? chars.Length : value?.ToJsonString().Length ?? 0;

    private static string RequiredText(JsonObject document, string key) => document[key]?.GetValue<string>() ?? throw new FormatException();

    private void Read(JsonObject document)
    {
        var packedTypes = RequiredText(document, kTypesKey);
        if (packedTypes.Length == 0) return;

        var typeList = CloudBackupUtility.Compression.Decompress(packedTypes, kMaxLength);
        foreach (var entry in typeList.Split(',', StringSplitOptions.RemoveEmptyEntries)) ReadSetting(document, entry);
        DataVersion = RequiredText(document, kVersionKey);
        CreateTime = RequiredText(document, kCreateTimeKey);
    }

    private void ReadSetting(JsonObject document, string entry)
    {
        var separator = entry.LastIndexOf('_');
        if (separator < 0) throw new FormatException();
        var (name, kind) = (entry[..separator], BackupValueKind.Named(entry[(separator + 1)..]));

        if (!m_types.TryAdd(name, kind?.Type)) throw new InvalidDataException($"缓存数据重复了:{name}");
        if (!document.TryGetPropertyValue(name, out var value)) throw new FormatException();
        m_values.Add(name, value);

        if (kind?.Import?.Invoke(value ?? throw new FormatException()) is { } write) m_writes.Add((name, store => write(store, name)));
    }
}
