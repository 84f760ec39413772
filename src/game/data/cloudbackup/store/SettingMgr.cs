/*
 * Gives the game one typed way to read and write settings, passing each call to a storage helper
 * and recording which names belong in a backup. OnCreated has to run before that: it creates the
 * helper, loads the registry of names and then imports the SDK's. Losing focus, pausing and
 * quitting trigger saves, the first two limited by a shared time mark.
 */
namespace Solitaire.Game;

/// <summary>The store of all player data. It keeps no values itself, only the names and types of those that belong in a backup.</summary>
public sealed partial class SettingMgr : Behaviour
{
    private const double kLifecycleSaveInterval = 5;

    private double m_fPauseSaveSettingTime;

    public static SettingMgr Instance => CloudBackupMgr.Instance.Setting;

    /// <summary>The class of the storage to create.</summary>
    public string SettingHelperTypeName { get; init; } = CloudBackupUtility.Assembly.kDefaultSettingHelper;

    /// <summary>The storage to use when no class is named.</summary>
    public SettingHelperBase? SettingBase { get; set; }

    public int Count => Storage.Count;

    private SettingHelperBase Storage => SettingBase ?? throw new InvalidOperationException("Setting helper is invalid.");

    public bool HasSetting(string settingName) => Storage.HasSetting(settingName);

    public int GetInt(string settingName, int defaultValue = 0) => Storage.GetInt(settingName, defaultValue);

    public float GetFloat(string settingName, float defaultValue = 0) => Storage.GetFloat(settingName, defaultValue);

    public bool GetBool(string settingName, bool defaultValue = false) => Storage.GetBool(settingName, defaultValue);

    public string? GetString(string settingName) => Storage.GetString(settingName);

    public string GetString(string settingName, string defaultValue) => Storage.GetString(settingName, defaultValue);

    public T? GetObject<T>(string settingName, T? defaultObj = default) => Storage.GetObject(settingName, defaultObj);

    public object? GetObject(Type objectType, string settingName, object? defaultObj = null) =>
        Storage.GetObject(objectType, settingName, defaultObj);

    public void SetInt(string settingName, int value, bool isBackup) => Set(Storage.SetInt, settingName, value, isBackup);

    public void SetFloat(string settingName, float value, bool isBackup) => Set(Storage.SetFloat, settingName, value, isBackup);

    public void SetBool(string settingName, bool value, bool isBackup) => Set(Storage.SetBool, settingName, value, isBackup);

    public void SetString(string settingName, string value, bool isBackup) => Set(Storage.SetString, settingName, value, isBackup);

    /// <summary>Stores an object, which a backup will know by the type it is passed as.</summary>
    public void SetObject<T>(string settingName, T obj, bool isBackup) =>
        Set((name, value) => Storage.SetObject(name, value), settingName, obj, isBackup);

    /// <summary>Deletes a value. Its name stays registered for backups.</summary>
    public bool RemoveSetting(string settingName) => Storage.RemoveSetting(settingName);

    public void RemoveAllSettings() => Storage.RemoveAllSettings();

    public void DeleteAll() => Storage.DeleteAll();

    public string[]? GetAllSettingNames() => Storage.GetAllSettingNames();

    public void GetAllSettingNames(List<string> results) => Storage.GetAllSettingNames(results);

    public bool Save()
    {
        // The registry goes into the preferences after the storage has saved, so a flush made by
        // the storage does not cover it; the one in SaveNow does.
        Storage.Save();
        SaveRegistry();
        return true;
    }

    /// <summary>Saves and waits for the disk, for when there may be no further frame.</summary>
    public void SaveNow()
    {
        Save();
        Preferences.Flush();
    }

    protected override void OnCreated()
    {
        SettingBase = CloudBackupUtility.Helper.CreateHelper(SettingHelperTypeName, SettingBase);
        if (SettingBase == null) CloudBackupLog.Error("Can not create setting helper.");
        else CloudBackupUtility.Helper.Adopt(SettingBase, "Setting Helper", Node);

        // Loading comes first because it clears the import flag when the registry is absent or
        // damaged, which lets the import below run again. It reads the preferences directly and so
        // works without a helper, while the import reaches its flag through Storage, which would
        // throw.
        LoadRegistry();
        if (SettingBase != null) ImportSdkBackupKeys();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused) SaveUnlessRecent();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveUnlessRecent();
    }

    protected override void OnAppQuit() => SaveNow();

    /// <summary>
    /// The value is written before its name is registered, so a write that throws registers
    /// nothing. T is the type declared at the call: a bool is registered as bool although the
    /// storage keeps it as an int. Passing false for isBackup does not take back an earlier
    /// registration.
    /// </summary>
    private void Set<T>(Action<string, T> write, string settingName, T value, bool isBackup)
    {
        write(settingName, value);
        if (isBackup) Register(settingName, typeof(T));
    }

    /// <summary>
    /// Losing focus and pausing can come together, and the shared mark keeps the second from saving
    /// again. After a save at 100, a call at 105 is skipped and one at 105.5 saves. The mark starts
    /// at 0, so a call at 5 or earlier saves nothing; saves made elsewhere do not move it.
    /// </summary>
    private void SaveUnlessRecent()
    {
        if (Time.Game - m_fPauseSaveSettingTime <= kLifecycleSaveInterval) return;
        Save();
        m_fPauseSaveSettingTime = Time.Game;
    }
}
