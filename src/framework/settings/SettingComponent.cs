namespace Solitaire.Framework;

/// <summary>The framework's own stored numbers, kept with the preferences and outside any backup.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    public int GetInt(string name, int defaultValue = 0) => Preferences.GetInt(name, defaultValue);

    public void SetInt(string name, int value) => Preferences.SetInt(name, value);
}
