/*
 * Unlocks the sign-in after enough wins, opens its form on the way home or on a click, and pays
 * what the form reports. Each opening rebuilds the seven cell infos, fixes the day it is for, and
 * passes OnClaim to the form; Pay then books the coins, updates the stored data and closes the
 * form. The home button only mirrors that data, so FlushButton and FlushTime must run after a
 * change to it.
 */
namespace Solitaire.Game;

/// <summary>Runs the seven-day sign-in: offers it at home until today's is made, and pays it and its doubling.</summary>
public sealed class TaskDailySign : BaseTaskBehaviour
{
    private const string IS_TASK_ON = "IsDailySignTaskOn";
    private const int kUnlockWins = 5;
    private const int kVideoMultiple = 2;
    private const int kWeek = DailySignData.kCycleDays;

    /// <summary>
    /// One amount per day of the cycle, indexed from 0, so it needs at least kWeek entries.
    /// </summary>
    private static readonly int[] kdailySignCoins = [40, 44, 48, 52, 56, 60, 72];
    private static readonly StoredBool kIsTaskOn = new(IS_TASK_ON);

    private readonly List<UIDailySignCellInfo> m_cellInfos = [];
    private HomeSideDailySignButton? m_dailySignButton;

    public static bool IsTaskOn { get => kIsTaskOn.Get(); private set => kIsTaskOn.Set(value); }

    public static int DayIndex => DailySignData.DayIndex;

    /// <summary>
    /// Today's signature is left out, so the week turns only on the next day: seven signatures with
    /// today signed give 6 / 7 = 0, and the day after 7 / 7 = 1.
    /// </summary>
    public static int WeekIndex => (DailySignData.TotalSignCount - (DailySignData.TodayIsSigned ? 1 : 0)) / kWeek;

    /// <summary>The steps of the week that are filled: all seven for the rest of its last day.</summary>
    public static int SignedIndex => DayIndex + (DailySignData.TodayIsSigned ? 1 : 0);

    private static DailySignData DailySignData => GameEntry.Data.DailySign;
    private static float RingFill => (float)SignedIndex / kWeek;

    public static bool Condition() => IsTaskOn && !DailySignData.TodayIsSigned;

    /// <summary>For the developer panel: the next sign-in can be made at once.</summary>
    public void ClearTodaySign() => OnNewDay();

    public override void OnNewDay()
    {
        (DailySignData.TodayIsSigned, DailySignData.TodayShowRed) = (false, true);
        FlushButton();
    }

    public override void FlushTime() => Midnight.Tick(m_dailySignButton,
        static button => button.SetText(DailySignData.TodayIsSigned ? Loc.Get("Finished") : Midnight.Countdown));

    protected override void OnFirstFrame()
    {
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 999, HandleSignData);
        HandleAsync(EnumTaskType.MainPagePopupUI, 4, OnMainPagePopupUI);
        HandleAsync(EnumTaskType.EnterProcedureMain, 7, BindDailySignButton, parallel: true);
    }

    private static void HandleSignData(EnterProcedureMainDataParam entry)
    {
        // Comes before the check below, so the win that unlocks the sign-in already counts as a
        // block. OnMainPagePopupUI takes that block away again.
        if (!IsTaskOn && GameEntry.Data.Player.TotalWinCount >= kUnlockWins) IsTaskOn = true;
        if (Condition()) entry.BlockCount++;
    }

    private static UIDailySignCellInfo CellInfoOf(int day)
    {
        // The info comes from a pool and its Clear resets nothing, so every property has to be set
        // here. With todayIndex 2, days 0 and 1 are signed before today's claim, and day 2 as well
        // after it.
        var info = ReferencePool.Acquire<UIDailySignCellInfo>();
        (info.index, info.todayIndex, info.today, info.signed) = (day, DayIndex, day == DayIndex, day < SignedIndex);
        (info.coin, info.mul) = (kdailySignCoins[day], DailySignData.GetDailyAwardMultiple(day));
        return info;
    }

    private async Task OnMainPagePopupUI(CancellationToken token)
    {
        if (!Condition()) return;
        await OpenDailySignForm();
        // The call above can return on the claim itself, so this waits until the form has really
        // closed before the block is lifted.
        await GameEntry.UI.WaitUIFormClose(EnumUIForm.UIDailySignForm, token);
        ReduceBlock("DailySign");
        GameEntry.Notification.RequestNotificationPermission();
    }

    private async Task BindDailySignButton(CancellationToken token)
    {
        if (m_dailySignButton is null)
        {
            m_dailySignButton = await SceneVariables.HomeForm!.GetSideButtonByType<HomeSideDailySignButton>();
            m_dailySignButton.RegisterClickEvent(OnClickDailySign);
            FlushTime();
            m_dailySignButton.SetFill(RingFill);
            if (IsTaskOn) FlushButton();
        }
        // Runs on every entry, not just the first, since the sign-in may have been unlocked since
        // the button was bound.
        m_dailySignButton.SetActive(IsTaskOn);
        await Wait.NextFrame(token);
    }

    private void OnClickDailySign() => OpenDailySignForm().Forget();

    private async Task OpenDailySignForm()
    {
        RebuildCellInfos();

        // Taken now, since midnight may pass before the claim.
        var (day, isTopUp, dayCount) = (DayIndex, DailySignData.TodayIsSigned, GameEntry.Data.DayCount);
        bool isClaimed = false;
        var param = OpenDailySignParam.Create(m_cellInfos, day, kVideoMultiple, OnClaim, isTopUp);
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIDailySignForm, param) is not { Logic: UIDailySignForm } opening) return;

        await Wait.Until(() => isClaimed || !opening.IsOpen, Lifetime);
        // Closing a signed day's form without taking the doubling puts out the dot for today. An
        // unsigned day keeps its dot.
        if (!isClaimed && DailySignData.TodayIsSigned && m_dailySignButton is { IsRedDot: true }) DailySignData.TodayShowRed = false;
        FlushButton();

        // Paid as it comes: a video's claim may come as the app quits, when no later frame would pay it.
        void OnClaim(int multiple)
        {
            // One opening pays once, however many claims the form reports.
            if (isClaimed) return;
            isClaimed = true;
            Pay(day, multiple, isTopUp, isToday: dayCount == GameEntry.Data.DayCount);
        }
    }

    private void RebuildCellInfos()
    {
        m_cellInfos.ForEach(ReferencePool.Release);
        m_cellInfos.Clear();
        // Nothing signed in this week yet, so the multipliers of the last one must not reach the
        // new cells.
        if (SignedIndex == 0) DailySignData.ClearDailySignMultipleList();
        m_cellInfos.AddRange(Enumerable.Range(0, kWeek).Select(CellInfoOf));
    }

    /// <summary>Books a claim to the day of the form that took it; one claimed after midnight leaves the new day to sign.</summary>
    private void Pay(int day, int multiple, bool isTopUp, bool isToday)
    {
        // A top-up pays only the part not yet paid. Day index 2 is worth 48: taken plain and then
        // doubled it pays 48 + 48 * (2 - 1) = 96, the same as 48 * 2 at once.
        int coins = kdailySignCoins[day] * (isTopUp ? multiple - 1 : multiple);
        CoinLedger.Gain("sign", coins, gainTypeId: day + 1);
        DailySignData.SetDailyAwardMultiple(multiple, day);
        if (!isTopUp)
        {
            DailySignData.TotalSignCount++;
            DailySignData.TodayIsSigned = isToday;
            // RingFill reads the signed state, so this has to follow its update.
            m_dailySignButton?.DoFillAnimation(RingFill, 0.15f);
        }

        GameEntry.UI.CloseUIForm(EnumUIForm.UIDailySignForm);
        m_dailySignButton?.PlayAnimation();
        FlushTime();
        SceneVariables.CoinPart?.FlyCoinEffect(coins).Forget();
    }

    private void FlushButton()
    {
        if (m_dailySignButton is not { } button) return;
        // A signed day still has something to give while its multiplier is 1, that is, taken
        // without a video.
        bool hasReward = !DailySignData.TodayIsSigned || DailySignData.GetDailyAwardMultiple(DayIndex) == 1;
        button.SetActivated(hasReward);
        button.ShowRedDot(hasReward && DailySignData.TodayShowRed);
    }
}
