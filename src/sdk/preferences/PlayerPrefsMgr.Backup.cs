using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

// The keys that belong to the backup, and the backup itself.
partial class PlayerPrefsMgr
{
    public const string kCachedKeysKey = "PlayerPrefsMgrCachedKeys";
    public const string kDeviceIdKey = "PlayerPrefsMgrDeviceId";

    private const string kSystemPushKey = "isSystemPushOpen";

    private static Dictionary<string, ValueType>? m_backupKeyMap;
    private static bool m_isKeysBackupDirty;

    /// <summary>Each backed-up key with the type of its last backed-up write.</summary>
    public static IReadOnlyDictionary<string, ValueType> backupKeyMap => BackupKeys;

    private static Dictionary<string, ValueType> BackupKeys => m_backupKeyMap ??= LoadKeyList();

    /// <summary>Adds a preference to the backup, if it exists.</summary>
    public static void AddBackupKey(string key, ValueType valueType)
    {
        if (!HasKey(key)) return;
        m_isKeysBackupDirty |= !BackupKeys.TryGetValue(key, out var known) || known != valueType;
        BackupKeys[key] = valueType;
    }

    public static void AddBackupKeys(IReadOnlyDictionary<string, ValueType> keys)
    {
        foreach (var (key, valueType) in keys) AddBackupKey(key, valueType);
    }

    /// <summary>Every backed-up preference, the key list and the device id, as one JSON object.</summary>
    public static string Backup()
    {
        JsonObject backup = [];
        foreach (var (key, valueType) in BackupKeys)
        {
            backup[key] = valueType switch
            {
                ValueType.Float => Fractional(GetFloat(key)),
                ValueType.Int => GetInt(key),
                _ => GetString(key, ""),
            };
        }
        if (GetString(kCachedKeysKey) is { Length: > 0 } keyList) backup[kCachedKeysKey] = keyList;
        if (KQJni.GetDeviceId() is { Length: > 0 } deviceId) backup[kDeviceIdKey] = deviceId;
        return backup.ToJsonString();
    }

    /// <summary>
    /// Replaces the whole store by a backup. Only what belongs to this device stays: the notification switch, and the orders that
    /// the store has paid here, which a backup that names them does not change.
    /// </summary>
    public static void Recover(JsonNode? json)
    {
        if (json is not JsonObject backup) return;
        int isSystemPushOpen = GetInt(kSystemPushKey);
        Preferences.DeleteAllBut(PaidOrders.Keys);
        m_backupKeyMap = null;
        foreach (var (key, value) in backup)
        {
            if (PaidOrders.Keys.Contains(key)) continue;
            if (JsonHelper.IsInteger(value)) SetInt(key, JsonHelper.GetInt(backup, key), backup: true);
            else if (JsonHelper.GetString(backup, key) is { } text) SetString(key, text, key is not (kCachedKeysKey or kDeviceIdKey));
            else if (JsonHelper.GetFloat(backup, key, float.NaN) is not float.NaN and var number) SetFloat(key, number, backup: true);
        }
        SetInt(kSystemPushKey, isSystemPushOpen, backup: true);
        Flush();
    }

    /// <summary>A whole float keeps a decimal point, or it would be recovered as an int.</summary>
    private static JsonNode? Fractional(float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? OutsideJson.ParseNode(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0") : null;
    }

    private static Dictionary<string, ValueType> LoadKeyList()
    {
        _ = S; // Starts the once-a-second check.
        Dictionary<string, ValueType> keys = [];
        foreach (var pair in GetString(kCachedKeysKey, "").Split(',').Chunk(2))
        {
            if (pair is not [var key, var type] || !int.TryParse(type, CultureInfo.InvariantCulture, out int number)) continue;
            keys[key] = (ValueType)number;
        }
        return keys;
    }

    private static void StoreKeyList() =>
        Preferences.SetString(kCachedKeysKey, string.Concat(BackupKeys.Select(entry => $"{entry.Key},{(int)entry.Value},")));
}
