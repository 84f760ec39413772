using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>A backup document, read and checked in full, so that applying it cannot fail half way.</summary>
public sealed class PlayerBackupData
{
    public const string kTypesKey = "BackupValuesTypesJsonKey";
    public const string kVersionKey = "DataVersionJsonKey";
    public const string kCreateTimeKey = "DataCreateTimeJsonKey";

    private readonly OrderedDictionary<string, Type?> m_types = [];
    private readonly Dictionary<string, JsonNode?> m_values = [];
    private readonly List<Action<SettingMgr>> m_writes = [];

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

    /// <summary>The document in a text, or null, with an error in the log, when it is rejected.</summary>
    public static PlayerBackupData? TryParse(string? text)
    {
        try
        {
            return new(CompactJson.ReadObject(text) ?? throw new InvalidDataException("The backup document is not a JSON object."));
        }
        catch (InvalidDataException exception)
        {
            CloudBackupLog.Error($"A backup was rejected: {exception.Message}");
            return null;
        }
    }

    internal void WriteTo(SettingMgr store) => m_writes.ForEach(write => write(store));

    private static string RequiredText(JsonObject document, string key) => document[key]?.GetValue<string>() ?? throw new FormatException();

    private void Read(JsonObject document)
    {
        var packedTypes = RequiredText(document, kTypesKey);
        if (packedTypes.Length == 0) return;

        var typeList = CloudBackupUtility.Compression.Decompress(packedTypes);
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

        if (kind?.Import?.Invoke(value ?? throw new FormatException()) is { } write) m_writes.Add(store => write(store, name));
    }
}
