namespace Solitaire.Game;

/// <summary>The home screen: runs the stages of a home entry, until the player starts a game.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    private static readonly EnumTaskType[] kPageStages =
    [
        EnumTaskType.MainPageAutoRewardUI,
        EnumTaskType.MainPagePopupUI,
        EnumTaskType.MainPageForceGuideUI,
        EnumTaskType.MainPageNotificationUI,
    ];

    private readonly LatestRun m_homeStreamToken = new();
    private bool m_isHomeStartStreaming;
    private bool m_bIsEnterGame;

    public override bool UseNativeDialog => false;

    public async Task HomeStartStream(bool isLaunch, CancellationToken token)
    {
        m_isHomeStartStreaming = true;
        var entry = EnterProcedureMainDataParam.Create();
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.EnterProcedureMainData, entry);
        if (entry.BlockCount > 0) await GameEntry.UIMgr.ShowBlock(entry.BlockCount);
        ReferencePool.Release(entry);

        try
        {
            await GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.EnterProcedureMain, token, isLaunch);
            foreach (var stage in kPageStages) await GameEntry.Task.RunMainGameTaskAsync(stage, token);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            CloseBlocker(); // The pop-ups that it is counting will never come.
            throw;
        }
        finally
        {
            if (token.IsCancellationRequested && !m_homeStreamToken.IsStarted) CloseBlocker(); // It may have opened after the game began.
            if (!token.IsCancellationRequested) m_isHomeStartStreaming = false;
        }
    }

    /// <summary>Whether the player is looking at a bare home screen, on which the home entry may run again.</summary>
    public bool CanRestartHomeStream =>
        !m_bIsEnterGame && !m_isHomeStartStreaming && !HasForms(EnumUIGroup.Popup) && !HasForms(EnumUIGroup.Top) && SceneVariables.HomeForm != null;

    /// <summary>Runs the home entry again, as at a launch, if the player is looking at a bare home screen.</summary>
    public void RestartHomeStream()
    {
        if (CanRestartHomeStream) StartHomeStream(isLaunch: true);
    }

    public void CancelHomeStream()
    {
        m_isHomeStartStreaming = false;
        m_homeStreamToken.Cancel();
    }

    protected override void OnEnter()
    {
        Log.Info("ProcedureMain OnEnter");
        bool isLaunch = Variables.Remove(kIsLaunch);
        GameEntry.UIMgr.bProceudreMain = true;
        GameEntry.UIMgr.RefreshEnableSliderBack();
        TAData.Event.SendFunction("home", isIn: true);
        StartHomeStream(isLaunch);
        m_bIsEnterGame = false;
        Subscribe<EnterProcedureGameEventArgs>(OnEnterGame);
        Subscribe<CloseUIFormCompleteEventArgs>(OnFormClosed);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!m_bIsEnterGame) return;
        ChangeState<ProcedureGame>();
        CloseBlocker();
        if (SceneVariables.HomeForm is { } home) Leave(home).Forget();
    }

    protected override void OnLeave(bool isShutdown)
    {
        TAData.Event.SendFunction("home", isIn: false);
        GameEntry.UIMgr.bProceudreMain = false;
        base.OnLeave(isShutdown);
    }

    protected override void OnDestroy() => CancelHomeStream();

    private static void CloseBlocker() => GameEntry.UI.CloseUIForm(EnumUIForm.UIRaycastBlocker);

    private static bool HasForms(EnumUIGroup group) => GameEntry.UI.GetUIGroup(group.ToString())?.UIFormCount > 0;

    private static async Task Leave(UIHomeForm home)
    {
        await home.PlayExitAnim();
        home.Visible = false;
    }

    private void StartHomeStream(bool isLaunch)
    {
        CancelHomeStream();
        HomeStartStream(isLaunch, m_homeStreamToken.Restart()).Forget();
    }

    private void OnEnterGame(EnterProcedureGameEventArgs e)
    {
        if (GameEntry.CardGameMgr.CurrentRound == null) return; // The deal was refused during its cool-down: there is no game to enter.
        m_bIsEnterGame = true;
        CancelHomeStream();
        GameEntry.Task.CancelMainPageUndoneAsyncTask(EnumTaskType.MainPageAutoRewardUI);
    }

    private void OnFormClosed(CloseUIFormCompleteEventArgs e)
    {
        if (e.UIForm.UIFormAssetName == UIExtension.GetUIFormAsset(nameof(EnumUIForm.UIPauseForm))) RestartHomeStream();
    }
}
