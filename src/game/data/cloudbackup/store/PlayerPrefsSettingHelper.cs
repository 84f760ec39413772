/*
 * Keeps settings directly in the preferences, under their own names, with objects as indented JSON
 * text. Numbers and strings pass through unchanged, while objects go through the string methods,
 * so an object and a string under one name overwrite each other. The base class builds bools and
 * checked removal on the methods given here.
 */
using System.Text.Json;

namespace Solitaire.Game;

/// <summary>The default storage: the preferences themselves, with objects as JSON text.</summary>
public sealed class PlayerPrefsSettingHelper : SettingHelperBase
{
    private static readonly JsonSerializerOptions kIndented = new(CompactJson.Options) { WriteIndented = true };

    public override int Count => -1;

    public override bool Save()
    {
        Preferences.Flush();
        return true;
    }

    public override bool HasSetting(string settingName) => Preferences.HasKey(settingName);

    public override int GetInt(string settingName, int defaultValue = 0) => Preferences.GetInt(settingName, defaultValue);

    public override void SetInt(string settingName, int value) => Preferences.SetInt(settingName, value);

    public override float GetFloat(string settingName, float defaultValue = 0) => Preferences.GetFloat(settingName, defaultValue);

    public override void SetFloat(string settingName, float value) => Preferences.SetFloat(settingName, value);

    public override string GetString(string settingName) => Preferences.GetString(settingName);

    public override string GetString(string settingName, string defaultValue) => Preferences.GetString(settingName, defaultValue);

    public override void SetString(string settingName, string value) => Preferences.SetString(settingName, value);

    /// <summary>
    /// An empty text counts as no object and gives defaultObj without any parsing.
    /// </summary>
    public override object? GetObject(Type objectType, string settingName, object? defaultObj = null) =>
        GetString(settingName) is { Length: > 0 } json ? OutsideJson.Deserialize(json, objectType, kIndented) : defaultObj;

    /// <summary>
    /// A null object is stored as the text null and not removed, so the name still exists
    /// afterwards and its text goes to the parser on reading.
    /// </summary>
    public override void SetObject(string settingName, object? obj) => SetString(settingName, JsonSerializer.Serialize(obj, kIndented));

    protected override void Delete(string settingName) => Preferences.DeleteKey(settingName);
}
