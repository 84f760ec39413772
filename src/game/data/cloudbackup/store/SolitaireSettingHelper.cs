/*
 * Routes settings to the SDK's PlayerPrefsMgr, as the storage that SolitaireCloudBackup.Install
 * names for SettingMgr. Numbers and strings pass straight through, and bools arrive as ints by way
 * of the base class. Requests for objects only log a warning: nothing is stored or read.
 */
namespace Solitaire.Game;

/// <summary>The game's storage: the SDK's preference manager, which is told of every key, backed up or not. It holds no objects.</summary>
public sealed class SolitaireSettingHelper : SettingHelperBase
{
    private const string kNoObjects = "<color=#cf41f2>SolitaireCloudBackup</color> GetObject is not supported.";

    public override int Count => 1;

    public override bool Save()
    {
        PlayerPrefsMgr.Save(false);
        return true;
    }

    public override bool HasSetting(string settingName) => PlayerPrefsMgr.HasKey(settingName);

    public override int GetInt(string settingName, int defaultValue = 0) => PlayerPrefsMgr.GetInt(settingName, defaultValue);

    public override void SetInt(string settingName, int value) => PlayerPrefsMgr.SetInt(settingName, value, true);

    public override float GetFloat(string settingName, float defaultValue = 0) => PlayerPrefsMgr.GetFloat(settingName, defaultValue);

    public override void SetFloat(string settingName, float value) => PlayerPrefsMgr.SetFloat(settingName, value, true);

    public override string? GetString(string settingName) => PlayerPrefsMgr.GetString(settingName);

    public override string GetString(string settingName, string defaultValue) => PlayerPrefsMgr.GetString(settingName, defaultValue);

    public override void SetString(string settingName, string value) => PlayerPrefsMgr.SetString(settingName, value, true);

    /// <summary>
    /// The caller's default is ignored too. The generic GetObject of the base class turns this null
    /// into the default of its type, so asking for an int with a default of 5 gives 0.
    /// </summary>
    public override object? GetObject(Type objectType, string settingName, object? defaultObj = null)
    {
        Log.Warning(kNoObjects);
        return null;
    }

    /// <summary>
    /// SettingMgr still registers the name when isBackup is true, but an export skips a name that
    /// has no stored value.
    /// </summary>
    public override void SetObject(string settingName, object? obj) => Log.Warning(kNoObjects);

    protected override void Delete(string settingName) => PlayerPrefsMgr.DeleteKey(settingName, true);
}
