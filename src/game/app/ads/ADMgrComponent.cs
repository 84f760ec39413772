namespace Solitaire.Game;

/// <summary>Serves the ad manager its tables from the app's assets.</summary>
public sealed class ADMgrComponent : FrameworkComponent, ADMgrDelegate
{
    private const int kLoadPriority = 10;

    /// <summary>The asset of an ad table.</summary>
    public static string PathOf(string adConfigName) => $"Assets/AdConfigs/{adConfigName}.json";

    public void LoadAdConfig(string adConfigName, Action<string?> callback) => Load(adConfigName, callback).Forget();

    public void AdPresentCallback(OVAd.AdType adType, string? token, string? platform) { }

    public void AdDismissCallback(OVAd.AdType adType, string? token, string? platform) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        ADMgr.S.theDelegate = this;
    }

    /// <summary>The host's banner would outlive the restart, and cover the buttons of a beginner, who has no room for it.</summary>
    protected override void OnShutdown() => MvStaRecord.ShowAD(show: false, top: false, "", MvStaBannerTracker.Banner);

    private async Task Load(string name, Action<string?> callback)
    {
        string path = PathOf(name);
        try
        {
            var table = await GameEntry.Resource.LoadAssetAsync<TextAsset>(path, kLoadPriority, Lifetime);
            callback(table?.Text ?? throw new FileNotFoundException("The file is missing."));
            Log.Info($"Load ad config '{name}' OK.");
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Can not load ad config '{name}' from '{path}' with error message '{exception.Message}'.");
            GlobalScene.S?.FailStart(path);
        }
    }
}
