namespace Solitaire.Game;

/// <summary>Chooses the language, and turns text keys into it for the app and the SDK layer.</summary>
public sealed class LocalizationMgrComponent : FrameworkComponent, LocalizationMgrDelegate
{
    public bool LocReady { get; private set; }

    public Language SystemLanguage => DeviceLanguage.Of(Application.Device.Locale);

    public Language UFGLanguage
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Translation.Of(value).Use();
        }
    }

    public string CurrentL2Language => Terms.Language;

    public string GetText(string key)
    {
        if (Terms.Find(key) is { } text) return text;
        Log.Warning("LocalizationMgrComponent Error! Can't find the localized key: " + key);
        return key;
    }

    public void LoadNativeLocAsset() => Terms.Load();

    /// <summary>Every text ships with the app, so there are no further sources to wait for.</summary>
    public Task LoadLocalizeAsset(Action? onDone = null)
    {
        LocReady = true;
        onDone?.Invoke();
        return Task.CompletedTask;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LocalizationMgr.S.theDelegate = this;
    }
}
