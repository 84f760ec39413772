namespace Solitaire.Game;

/// <summary>Pays for sharing the game, once a day, from the sixth win on.</summary>
public sealed class TaskShare : BaseTaskBehaviour
{
    public const string IS_TASK_ON = "IsShareTaskOn";

    private static readonly StoredBool kTaskOn = new(IS_TASK_ON);

    private HomeSideShareButton? m_buttonShare;

    public static bool IsTaskOn { get => kTaskOn.Get(); private set => kTaskOn.Set(value); }

    private static ShareData Today => GameEntry.Data.Share;

    /// <summary>Offers today's reward again.</summary>
    public void ClearTodayShare()
    {
        Today.IsTodayShareOnce = false;
        m_buttonShare?.SetActive(true);
    }

    /// <summary>The new day's offer shows at once, not from the next visit home.</summary>
    public override void OnNewDay() => RefreshButton();

    protected override void OnFirstFrame()
    {
        Handle(EnumTaskType.EnterProcedureMainData, 999, CheckCondition);
        HandleAsync(EnumTaskType.EnterProcedureMain, 4, _ => BindShareButton(), parallel: true);
    }

    private static bool Condition() => GameEntry.Data.GetTotalWinCount() > 5;

    private static void CheckCondition()
    {
        if (!IsTaskOn && Condition()) IsTaskOn = true;
    }

    private async Task BindShareButton()
    {
        if (SceneVariables.HomeForm is not { } home) return;
        m_buttonShare ??= await home.GetSideButtonByType<HomeSideShareButton>();
        m_buttonShare.RegisterClickEvent(OnClickShare);
        RefreshButton();
    }

    private void RefreshButton() => m_buttonShare?.SetActive(IsTaskOn && !Today.IsTodayShareOnce);

    private void OnClickShare()
    {
        if (GameEntry.UI.HasUIForm(EnumUIForm.UIShareForm)) return;
        int day = GameEntry.Data.DayCount; // The offer is the day's on which it was opened, however late the share ends.
        GameEntry.UI.OpenUIForm(EnumUIForm.UIShareForm, OpenShareFormParam.Create(success => ShareCallback(success, day)));
    }

    private void ShareCallback(bool success, int day)
    {
        if (!success) return;
        int reward = GameEntry.Define.kMessengerShareReward;
        if (day == GameEntry.Data.DayCount)
        {
            Today.IsTodayShareOnce = true;
            m_buttonShare?.SetActive(false);
        }
        CoinLedger.Gain("share", reward);
        SceneVariables.CoinPart?.FlyCoinEffect(reward).Forget();
    }
}
