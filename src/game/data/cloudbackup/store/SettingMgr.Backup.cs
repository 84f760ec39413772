using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

// The registry of the names that belong in a backup, and the way between it and a backup document.
partial class SettingMgr
{
    public const string kRegistryKey = "CloudBackupBackupValueTypesCacheDataKey";
    private const string kImportedKey = "ConvertBackupKeyMaps";

    private readonly OrderedDictionary<string, Type> m_backupValueTypes = [];

    /// <summary>
    /// The names that travel in a backup, out or in: the player's progress, none of this device's own, whatever the registry holds.
    /// </summary>
    public Func<string, bool> IsProgress { get; init; } = ProgressKeys.Contains;

    public bool IsRecordedBackupValue(string settingName) => m_backupValueTypes.ContainsKey(settingName);

    /// <summary>The type that a backup knows a value by, or null if it is not registered.</summary>
    public Type? RecordedTypeOf(string settingName) => m_backupValueTypes.GetValueOrDefault(settingName);

    /// <summary>
    /// Every registered value of the player's progress that exists, followed by the list of their types. A name that is not progress
    /// (one that an earlier backup from outside registered, say) stays on this device.
    /// </summary>
    public JsonObject GetBackupDataJson()
    {
        JsonObject document = [];
        List<string> typeList = [];
        foreach (var (name, type) in m_backupValueTypes)
        {
            if (!IsProgress(name) || !HasSetting(name) || BackupValueKind.Of(type).Export(this, name) is not { } value) continue;
            document[name] = value;
            typeList.Add($"{name}_{type.FullName}");
        }

        document[PlayerBackupData.kTypesKey] = CloudBackupUtility.Compression.Compress(string.Join(',', typeList));
        return document;
    }

    /// <summary>
    /// Makes the player's progress that of the document: any that it does not list is deleted. A document comes from outside, so
    /// whatever else it names (the accounts, the binding to the cloud, the list of names, the saved game) is left as it is.
    /// </summary>
    public void ApplyPlayerBackupData(PlayerBackupData? playerBackupData)
    {
        if (playerBackupData != null)
        {
            foreach (var name in playerBackupData.BackupValuesTypes.Keys.Where(name => !IsProgress(name)))
            {
                CloudBackupLog.Warning($"A backup may not write '{name}', which is not the player's progress: it is left as it is.");
            }
            var missing = m_backupValueTypes.Keys.Where(IsProgress).Except(playerBackupData.BackupValuesTypes.Keys);
            foreach (var name in missing.ToList()) RemoveSetting(name);
            playerBackupData.WriteTo(this, IsProgress);
        }

        Save();
    }

    private void Register(string settingName, Type type)
    {
        if (m_backupValueTypes.GetValueOrDefault(settingName) == type) return;
        m_backupValueTypes[settingName] = type;
        SaveRegistry(); // A killed process gets no last save, and a value whose name was lost would be missing from every backup.
    }

    private void SaveRegistry()
    {
        JsonObject registry = [];
        foreach (var (name, type) in m_backupValueTypes) registry[name] = type.FullName;
        Preferences.SetString(kRegistryKey, CompactJson.Write(registry));
    }

    private void LoadRegistry()
    {
        var text = Preferences.GetString(kRegistryKey);
        // A name with half of a surrogate pair would read as another, and the setting that it names would no longer be backed up.
        if (CompactJson.ReadObject(text, isHalfAPairRefused: true) is not { } registry)
        {
            if (text.Length > 0) CloudBackupLog.Error("The list of backed-up settings is damaged and is rebuilt from the SDK's.");
            Preferences.DeleteKey(kImportedKey); // Without the names, the next upload would put an empty backup over the player's.
            return;
        }

        bool isDamaged = false;
        foreach (var (name, value) in registry)
        {
            var typeName = JsonHelper.GetString(registry, name, "");
            if (typeName.Length > 0 && CloudBackupUtility.Assembly.GetType(typeName) is { } type) m_backupValueTypes[name] = type;
            else isDamaged |= typeName.Length == 0 || value?.GetValueKind() != JsonValueKind.String; // A type since removed is not damage.
        }
        if (isDamaged)
        {
            CloudBackupLog.Error("The list of backed-up settings has damaged entries, and the SDK's list is read into it again.");
            Preferences.DeleteKey(kImportedKey);
        }
    }

    private void ImportSdkBackupKeys()
    {
        if (GetBool(kImportedKey)) return;
        foreach (var (name, valueType) in PlayerPrefsMgr.backupKeyMap)
        {
            Register(name, valueType switch
            {
                PlayerPrefsMgr.ValueType.Float => typeof(float),
                PlayerPrefsMgr.ValueType.Int => typeof(int),
                _ => typeof(string),
            });
        }

        SetBool(kImportedKey, true, isBackup: false);
    }
}
