/*
 * Holds the start until the data tables and the ad configuration are in. OnEnter asks for the
 * tables of both lists in the build's settings and marks each asset as not yet loaded; the success
 * event sets its mark, and OnUpdate checks the marks every frame. Once none is open, OnUpdate
 * hands the rows to the managers and goes on to the cloud backup. A table that fails keeps its
 * mark open, so the state does not move on and GlobalScene is told instead.
 */
namespace Solitaire.Game;

/// <summary>Loads the data tables and the ad configuration, creates the tasks, and hands out what the tables define.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    private readonly Dictionary<string, bool> m_dataTableLoadedFlag = [];

    protected override void OnEnter()
    {
        Subscribe<LoadDataTableSuccessEventArgs>(OnTableLoaded);
        Subscribe<LoadDataTableFailureEventArgs>(OnTableFailed);

        var build = GameEntry.BuiltinData.BuildInfo;
        m_dataTableLoadedFlag.Clear();
        Load(build.DataTables_Packed.Except(build.UnusedDataTables), name => AssetUtility.GetDataTablePackedAsset(name, fromBytes: false));
        Load(build.DataTables.Except(build.UnusedDataTables), name => AssetUtility.GetDataTableAsset(name, fromBytes: false));

        ADMgr.S.adConfig.ReadDefaultAdConfig();
        GameEntry.LocalizationMgr.LoadLocalizeAsset().Forget();
        GameEntry.Task.InitTasks();
        GameEntry.Data.StartGameLogicTimeUpdate = true;
        TimeElapsed.Next(nameof(ProcedureInitResources), nameof(ProcedurePreload));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // An empty set of marks passes as well, so a build without tables waits for the ad
        // configuration alone.
        if (m_dataTableLoadedFlag.ContainsValue(false) || !ADMgr.S.adConfig.GetLoadAdConfigIsFinished()) return;

        GameEntry.Data.Level.PreloadLevelData();
        GameEntry.Data.DailyChallenge.PreloadChallengeTheme();
        var defines = ThemeDefinitions.Read(GameEntry.DataTable);
        GameEntry.CardGameMgr.SetCardGameDefines(defines);
        GameEntry.Data.Theme.InitThemeItems(defines);
        GameEntry.SoundMgr.SetDefines(GameEntry.DataTable.Rows<DRGameSound>(), GameEntry.DataTable.Rows<DRUISound>());
        foreach (var group in GameEntry.DataTable.Rows<DRUIGroup>()) GameEntry.UI.AddUIGroup(group.Name, group.Depth);
        IAPMgr.S.ConfirmUnfinished();
        ChangeState<ProcedureSyncCloudBackup>();
    }

    private void Load(IEnumerable<string> names, Func<string, string> assetOf)
    {
        foreach (string name in names)
        {
            // The mark is set before the request, so a load that reports at once is not reset to
            // false afterwards.
            m_dataTableLoadedFlag[assetOf(name)] = false;
            GameEntry.DataTable.LoadDataTable(name, assetOf(name), this);
        }
    }

    private void OnTableLoaded(LoadDataTableSuccessEventArgs e)
    {
        // Loads requested by others carry other user data and must not touch the marks.
        if (e.UserData != this) return;
        m_dataTableLoadedFlag[e.DataTableAssetName] = true;
        Log.Info($"Load data table '{e.DataTableAssetName}' OK.");
    }

    private void OnTableFailed(LoadDataTableFailureEventArgs e)
    {
        if (e.UserData != this) return;
        Log.Error($"Can not load data table '{e.DataTableAssetName}' from '{e.DataTableAssetName}' with error message '{e.ErrorMessage}'.");
        GlobalScene.S?.FailStart(e.DataTableAssetName);
    }
}
