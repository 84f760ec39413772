/*
 * Repeats the version check during play, driven by events rather than by procedures.
 * ReDownloadVersion sends a request; a failed request, or a failed fetch of the list, waits and
 * calls it again. Once a needed list has arrived, the resources are checked, the data table group
 * is downloaded if it is not ready, and its tables are loaded again. SubscribeEvents must be
 * called before ReDownloadVersion, or the answer goes unnoticed.
 */
namespace Solitaire.Game;

/// <summary>Checks the version again while the game runs, until a server answers, and reloads the data tables that it brings.</summary>
public sealed class ReDownloadComponent : FrameworkComponent
{
    private const float kReDownloadInterval = 30;

    /// <summary>
    /// Maps the asset name of each table being reloaded to whether its load has succeeded.
    /// </summary>
    private readonly Dictionary<string, bool> m_loadedFlag = [];
    private readonly LatestRun m_cancellationTokenSource = new();
    private EventSubscriber? m_events;

    private static ResourceComponent Resource => GameEntry.Resource;

    public void SubscribeEvents()
    {
        // A second call changes nothing; a double subscription would handle each answer twice.
        if (m_events != null) return;
        m_events = EventSubscriber.Create(this);
        m_events.Subscribe(WebRequestSuccessEventArgs.EventId, (_, e) => OnAnswered((WebRequestSuccessEventArgs)e));
        m_events.Subscribe(WebRequestFailureEventArgs.EventId, (_, e) => OnFailed((WebRequestFailureEventArgs)e));
        m_events.Subscribe(LoadDataTableSuccessEventArgs.EventId, (_, e) => OnTableLoaded((LoadDataTableSuccessEventArgs)e));
    }

    public void ReDownloadVersion()
    {
        m_loadedFlag.Clear();
        Resource.ResourceMode = ResourceMode.UpdatableWhilePlaying;
        // Without a remembered server the first one is asked, whatever the country.
        ResourceServers.RequestVersion(ResourceServers.StoredIndex ?? 0, query: "", this);
    }

    protected override void OnDestroyed() => m_events?.UnSubscribeAll();

    private void OnAnswered(WebRequestSuccessEventArgs e)
    {
        // Answers to other requesters, such as the start's version check, are ignored.
        if (e.UserData != this || ResourceServers.ParseVersion(e.ResponseBytes) is not { } info) return;
        Log.Info($"最新的资源版本为“{info.InternalResourceVersion}”，缓存的资源版本为“{GameEntry.Setting.GetInt(ResourceServers.kVersionKey)}”.");
        if (ResourceServers.NeedsList(info)) UpdateAsync(info).Forget();
        else Log.Info("不需要更新");
    }

    private void OnFailed(WebRequestFailureEventArgs e)
    {
        if (e.UserData == this) RetryLater().Forget();
    }

    private async Task RetryLater()
    {
        Log.Warning($"{kReDownloadInterval}秒后重试.");
        await Wait.Seconds(kReDownloadInterval, m_cancellationTokenSource.Restart(Lifetime));
        // Sends a fresh request, whose failure comes back through OnFailed, so the retries go on
        // at this interval without a loop here.
        ReDownloadVersion();
    }

    private async Task UpdateAsync(VersionInfo info)
    {
        // A failed list starts over from the version request, so the next attempt uses newly
        // fetched version info.
        if (!await ResourceServers.UpdateListAsync(info))
        {
            await RetryLater();
            return;
        }
        // Clears the mark that ProcedureCheckVersionFailure set at the start.
        Resource.RemoteVersionFailure = false;
        // A retry that is still waiting has no purpose once the list is here.
        m_cancellationTokenSource.Cancel();
        // The check finishes before the group is read, the same order as at the start.
        await Resource.CheckResourcesAsync();
        await UpdateTablesAsync(ResourceServers.kDataTableGroup);
    }

    private async Task UpdateTablesAsync(string name)
    {
        switch (Resource.GetResourceGroup(name))
        {
            case null:
                Log.Error($"没有资源组：“{name}”");
                break;
            case { Ready: true }:
                Log.Info("DataTable 不需要更新");
                break;
            case var group:
                Log.Info($"检查资源完成，“{group.TotalCount - group.ReadyCount}”资源需要更新，解压缩长度为“{group.TotalCompressedLength}”.");
                if (await Resource.UpdateResourcesAsync(name)) ReloadTables();
                else Log.Error("更新资源完成但出现错误.");
                break;
        }
    }

    private void ReloadTables()
    {
        Log.Info("更新资源完成，没有错误.");
        var build = GameEntry.BuiltinData.BuildInfo;
        // Union drops names listed twice and Except drops the unused: tables A and B, packed B and
        // C, unused C give A and B.
        foreach (string name in build.DataTables.Union(build.DataTables_Packed).Except(build.UnusedDataTables))
        {
            string assetName = AssetUtility.GetDataTableAsset(name, fromBytes: false);
            // Marked as pending before its load is requested, under the same asset name that the
            // success event reports.
            m_loadedFlag[assetName] = false;
            GameEntry.DataTable.LoadDataTable(name, assetName, this);
        }
    }

    private void OnTableLoaded(LoadDataTableSuccessEventArgs e)
    {
        if (e.UserData != this) return;
        m_loadedFlag[e.DataTableAssetName] = true;
        // The message waits until no table is pending; a table that fails to load stays false and
        // holds it back.
        if (!m_loadedFlag.ContainsValue(false)) Log.Info("更新版本信息完成，并且重新加载配置表完成");
    }
}
