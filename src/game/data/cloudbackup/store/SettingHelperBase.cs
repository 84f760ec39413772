namespace Solitaire.Game;

/// <summary>Where the setting store keeps its values. Both kinds keep a bool as an int, and neither can list its names.</summary>
public abstract class SettingHelperBase : Behaviour
{
    private const string kCannotList = "GetAllSettingNames is not supported.";

    public abstract int Count { get; }

    public abstract bool Save();

    public string[]? GetAllSettingNames()
    {
        CloudBackupLog.Warning(kCannotList);
        return null;
    }

    public void GetAllSettingNames(List<string> results) => CloudBackupLog.Warning(kCannotList);

    public abstract bool HasSetting(string settingName);

    /// <summary>Deletes a value; false when there was none.</summary>
    public bool RemoveSetting(string settingName)
    {
        if (!HasSetting(settingName)) return false;
        Delete(settingName);
        return true;
    }

    public void RemoveAllSettings() => DeleteAll();

    /// <summary>Deletes every value but the orders that the store has paid on this device, which no player's data may change.</summary>
    public void DeleteAll() => Preferences.DeleteAllBut(IAPMgr.PaidOrderKeys);

    public bool GetBool(string settingName, bool defaultValue = false) => GetInt(settingName, defaultValue ? 1 : 0) != 0;

    public void SetBool(string settingName, bool value) => SetInt(settingName, value ? 1 : 0);

    public abstract int GetInt(string settingName, int defaultValue = 0);

    public abstract void SetInt(string settingName, int value);

    public abstract float GetFloat(string settingName, float defaultValue = 0);

    public abstract void SetFloat(string settingName, float value);

    public abstract string? GetString(string settingName);

    public abstract string GetString(string settingName, string defaultValue);

    public abstract void SetString(string settingName, string value);

    public T? GetObject<T>(string settingName, T? defaultObj = default) =>
        GetObject(typeof(T), settingName, defaultObj) is T found ? found : default;

    public abstract object? GetObject(Type objectType, string settingName, object? defaultObj = null);

    public abstract void SetObject(string settingName, object? obj);

    protected abstract void Delete(string settingName);
}
