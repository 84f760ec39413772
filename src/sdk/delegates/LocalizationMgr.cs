namespace Solitaire.Sdk;

/// <summary>The SDK layer's wording. Until the app installs its delegate, a key is its own text.</summary>
public sealed class LocalizationMgr : TSingleton<LocalizationMgr>
{
    public LocalizationMgrDelegate? theDelegate { get; set; }

    public string GetText(string key) => theDelegate?.GetText(key) ?? key;
}
