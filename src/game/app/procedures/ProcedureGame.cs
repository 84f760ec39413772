/*
 * Runs the table while this procedure is current. Entering it shows the game form and begins the
 * current round; an event raised at the table can begin further rounds without leaving. BeginRound
 * lays out the cards through StartCardGame, then runs the start tasks with one shared
 * GameStartInfo. The exit event only sets a flag, and the next update changes to ProcedureMain and
 * swaps the two forms.
 */
namespace Solitaire.Game;

/// <summary>The table: shows one round after another, until the player goes home.</summary>
public sealed class ProcedureGame : ProcedureBase
{
    private const int kStartInterstitial = 4;
    private const float kInterstitialLoading = 0.3f;

    private bool m_isExitGame;

    public override bool UseNativeDialog => false;

    public static async Task EnterProcedureGame(bool isLaunch)
    {
        var home = SceneVariables.HomeForm;
        if (isLaunch)
        {
            home?.Visible = false;
        }
        else
        {
            // ProcedureMain changes state before the home form's exit animation has finished, and
            // hides that form only afterwards. Waiting for this keeps the table from appearing
            // over the animation; a missing home form does not hold it up.
            await Wait.Until(() => SceneVariables.GameForm != null && home is not { Visible: true });
            SceneVariables.GameForm!.Visible = true;
        }
        BeginRound(directlyLicensing: true);
    }

    /// <summary>Puts the current round on the table: dealt at once, or after the cards lying there have been gathered.</summary>
    public static void StartCardGame(bool directlyLicensing)
    {
        // Needs the table and the game form to exist already, and CurrentRound to be the round to
        // show. The round is stored in gameRound, which OnEnterGame later compares to tell whether
        // a new one is due.
        var table = GameEntry.CardGameMgr.playingTableUI!;
        table.gameRound = GameEntry.CardGameMgr.CurrentRound;
        table.ReloadTheme(Theme.Type.TableBg);
        table.ReloadTheme(Theme.Type.CardBack);
        table.ReloadTheme(Theme.Type.CardFace);
        table.ReloadSetting(Setting.Type.Hand);
        table.ShowGame(animated: true, foldAnim: !directlyLicensing);
        SceneVariables.GameForm!.ShowGameTableUI();
    }

    protected override void OnEnter()
    {
        Log.Info("ProcedureGame OnEnter");
        GameEntry.UIMgr.bProcedureGame = true;
        GameEntry.UIMgr.RefreshEnableSliderBack();
        m_isExitGame = false;
        Subscribe<ExitGameEventArgs>(_ => m_isExitGame = true);
        Subscribe<EnterProcedureGameEventArgs>(OnEnterGame);
        GameEntry.UIMgr.CloseAllPopupUI();
        // Removing the flag uses it up, so a later entry from the home screen waits for that form
        // to go.
        EnterProcedureGame(isLaunch: Variables.Remove(kIsLaunch)).Forget();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!m_isExitGame) return;
        ChangeState<ProcedureMain>();
        GameEntry.CardGameMgr.playingTableUI?.HideGame();
        SceneVariables.HomeForm?.Visible = true;
        SceneVariables.GameForm?.Visible = false;
    }

    protected override void OnLeave(bool isShutdown)
    {
        Log.Info("ProcedureGame OnLeave");
        GameEntry.UIMgr.bProcedureGame = false;
        base.OnLeave(isShutdown);
    }

    /// <summary>
    /// Rounds asked for from the lobby are skipped here, because entering the procedure begins
    /// them.
    /// </summary>
    private static void OnEnterGame(EnterProcedureGameEventArgs e)
    {
        // A deal refused in its cool-down leaves the round on the table, which must not be dealt and started again.
        var cardGame = GameEntry.CardGameMgr;
        if (!e.IsFromLobby && cardGame.playingTableUI?.gameRound != cardGame.CurrentRound) BeginRound(e.DirectlyLicensing);
    }

    private static void BeginRound(bool directlyLicensing)
    {
        // Without a current round nothing is dealt and no start task runs.
        if (GameEntry.CardGameMgr.CurrentRound is not { } round) return;
        StartCardGame(directlyLicensing);

        var start = GameStartInfo.Create();
        (start.hasInterstitial, start.isResume, start.isChallenge) = (TryShowInterstitial(), round.IsResume(), round.IsChallenge());
        // The data stage runs before the UI stage on the same object, which then returns to the
        // pool, so a task must not keep a reference to it.
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.GameStartData, start);
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.GameStartAutoUI, start);
        ReferencePool.Release(start);
    }

    /// <summary>
    /// True means that an ad was requested, and only then does today's count rise.
    /// </summary>
    private static bool TryShowInterstitial()
    {
        if (!ADMgr.S.AskForAnInterstitial(kStartInterstitial)) return false;
        TAData.Event.Send(new TAData.Event.ad_should_show(kStartInterstitial, "fullscreen"));
        ADMgr.S.ShowInterstitialAD(kStartInterstitial, kInterstitialLoading, bShowAdBreak: false);
        GameEntry.Data.adInfo.TodayWatchInterAdsCount++;
        return true;
    }
}
