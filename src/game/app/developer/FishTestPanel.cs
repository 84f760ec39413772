/*
 * Holds the actions behind the developer panel's buttons, which the constructor in the class's
 * other half wires up. The handlers act directly on the player's live data, the settings, the
 * tasks or the stored preferences, or fire an event for others to answer. The panel itself
 * remembers only the state of the banner switch.
 */
namespace Solitaire.Game;

/// <summary>The main developer panel: gifts to the player, chosen positions, stored data and the language.</summary>
public sealed partial class FishTestPanel : TestPanel
{
    private const int kCoins = 10000;
    private const int kExp = 50;

    private bool m_isBannerSwitched;

    private static CardGameMgrComponent CardGame => GameEntry.CardGameMgr;

    public static void ShowTableData() => Log.Warning(CardGame.GetCurrentRoundCode());

    protected override void OnEnabled()
    {
        // Read again whenever the panel is enabled, so a change made while it stays open does not
        // show until the next time.
        m_textAB.Value = ABTestMgr.S.abVersion;
        m_textLocalAB.Value = ABTestMgr.S.GetLocalABString();
    }

    private static void AddCoin()
    {
        GameEntry.Data.Currency.CurrentCoin += kCoins;
        // Changing the balance and refreshing the number on display are separate steps.
        GameEntry.Data.Currency.RefreshDisplayingCoin();
    }

    private static void AddExp()
    {
        GameEntry.Data.Level.AddExp(kExp);
        GameEntry.Data.Level.RefreshDisplayingLevelAndExp();
    }

    private static void ClearData()
    {
        // Saving straight away writes the deletion out instead of leaving it pending.
        Preferences.DeleteAll();
        Preferences.Save();
    }

    private static void Back()
    {
        if (GameEntry.UIMgr.IsUIBackExit()) GameEntry.UI.OpenUIForm(EnumUIForm.UIExitAppForm);
    }

    private static void ClearSolutionStatus()
    {
        // Both keys are set to true, not removed.
        SettingMgr.Instance.SetBool("SolutionFirstTriggered", true, isBackup: false);
        SettingMgr.Instance.SetBool("SolutionWrongDragStepFirstTriggered", true, isBackup: false);
    }

    private static void ClearTodaySign() => GameEntry.Task.GetTask<TaskDailySign>()?.ClearTodaySign();

    private static void NewDayDailyGoal() => GameEntry.Task.GetTask<TaskDailyGoal>()?.NewDayDailyGoal();

    /// <summary>The canvas always fits the window, so only the fitters on it need telling.</summary>
    private void ForceAspect() => GameEntry.Event.Fire(this, ForceAspectEventArgs.Create());

    /// <summary>
    /// The flag flips inside the argument, so the first click sends true and the second false.
    /// </summary>
    private void SwitchBanner() => GameEntry.Event.Fire(this, BannerSwitchEventArgs.Create(m_isBannerSwitched = !m_isBannerSwitched));

    private void SetCacheInfo()
    {
        string key = m_inputCacheKey.Value;
        // An empty key is ignored. Store answers null on success, or else the term of a refusal,
        // which is shown with the key filled in.
        if (key != "" && TypedEntry.Store(key, m_inputCacheInfo.Value) is { } refusal) GameEntry.UIMgr.ShowMessage(Terms.Format(refusal, key));
    }
}
