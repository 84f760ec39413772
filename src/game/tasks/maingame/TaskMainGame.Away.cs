/*
 * Measures how long the app was in the background and decides what a return sets off. Over 120
 * seconds counts as a new launch in the reports; over 30 may bring a cloud sync and the pause
 * form. A pause that the app caused itself skips the pushes and the pause form.
 */
namespace Solitaire.Game;

// Going to the background, and coming back from it.
partial class TaskMainGame
{
    private const double kComeBackSeconds = 30;
    private const double kRelaunchSeconds = 120;
    private const int kNoPush = -1;

    /// <summary>
    /// Unix seconds of the latest pause; 0 means none yet, so a resume without a pause is not
    /// treated as a return.
    /// </summary>
    private double m_lastPausedSecs;

    protected override void OnAppPause(bool paused)
    {
        double now = Utils.ConvertToUnixTimestamp(Clock.UtcNow);
        if (paused)
        {
            if (!KQJni.sIsPausedByApp) GameEntry.Notification.UpdatePush();
            m_lastPausedSecs = now;
        }
        else
        {
            MvStaRecord.OnEventAppOpen();
            if (m_lastPausedSecs > 0) OnReturn(secondsAway: now - m_lastPausedSecs);
        }
    }

    private static void OnReturn(double secondsAway)
    {
        // Before the notifications are cancelled, which forgets the one that brought the player back.
        if (secondsAway > kRelaunchSeconds) ReportLaunch(isFirstLaunch: false);

        if (KQJni.sIsPausedByApp)
        {
            // Cleared here so that it covers one return only.
            KQJni.sIsPausedByApp = false;
            return;
        }
        if (secondsAway > kComeBackSeconds) SystemComeBack();
        GameEntry.Notification.CancelPush();
    }

    private static void SystemComeBack()
    {
        // Needs at least two wins today, and no ad on screen.
        if (ADMgr.S.GetAdIsPresenting() || GameEntry.Data.Player.TodayWinCount <= 1) return;
        if (GameEntry.Procedure.CurrentProcedure is not (ProcedureMain or ProcedureGame)) return;
        GameEntry.BackUp.SyncCloudBackup();
        GameEntry.UI.OpenUIForm(EnumUIForm.UIPauseForm);
    }

    private static void ReportLaunch(bool isFirstLaunch)
    {
        // Without a notification the report carries kNoPush and an empty text.
        bool isFromPush = GameEntry.Notification.CheckRetain(out var notification);
        TAData.Event.Send(new TAData.Event.app_launch(isFirstLaunch)
        {
            is_from_push = isFromPush,
            push_id = isFromPush ? notification!.pushId : kNoPush,
            push_content = notification?.bodyKey ?? "",
        });
    }
}
