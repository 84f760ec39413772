/*
 * Connects the goals' saved data with the home button, the goals' form and the game's events. Wins
 * and videos raise the progress of unfinished goals and are saved; entering the main procedure
 * shows the button, and a click opens the form with one info for each goal. The cells call back
 * into OnPlayClick and ClaimReward with their slot, which indexes goalsDatas. After each change
 * the button is redrawn from the data by FlushDailyGoalButtonUI.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>Runs the day's three goals: counts wins and videos toward them, and pays more for each one that is claimed.</summary>
public sealed class TaskDailyGoal : BaseTaskBehaviour
{
    /// <summary>The first claim of a day pays this once, the second twice, the third three times.</summary>
    public const int kCoinsPerClaim = 50;

    /// <summary>
    /// Total wins the player needs before the goals unlock.
    /// </summary>
    private const int kDailyGoalWinCondition = 3;
    private const string kDailyGoalPlayText = "Win {0} random deals";

    /// <summary>
    /// Null until the main procedure has first been entered, so code that may run earlier has to
    /// check it.
    /// </summary>
    private HomeSideDailyGoalButton? m_buttonDailyGoal;
    /// <summary>
    /// Holds the claim animation's run: a new claim restarts it, and closing the form cancels it.
    /// </summary>
    private readonly LatestRun m_animationCts = new();

    /// <summary>A win has finished a goal since the app started.</summary>
    public bool NewGoalReach { get; private set; }

    private static DailyGoalData DailyGoal => GameEntry.Data.DailyGoal;
    private static UIDailyGoalForm? Form => GameEntry.UI.GetUIForm(EnumUIForm.UIDailyGoalForm) as UIDailyGoalForm;

    public static bool Condition() => GameEntry.Data.Player.TotalWinCount >= kDailyGoalWinCondition;

    public static int GetClaimableCount() => DailyGoal.unclaimedCount;

    /// <summary>For the developer panel: three fresh goals at once.</summary>
    public void NewDayDailyGoal() => DailyGoal.OnNewDay();

    /// <summary>
    /// The open form would still show cells made from the goals as they were, so it is closed.
    /// </summary>
    public override void OnNewDay()
    {
        GameEntry.UI.CloseUIForm(EnumUIForm.UIDailyGoalForm);
        FlushDailyGoalButtonUI();
    }

    public override void OnWatchVideo()
    {
        foreach (var goal in DailyGoal.goalsDatas)
        {
            // Skips goals that are already finished or claimed and those that a video can't
            // finish.
            if (goal is not { IsFinishedOrClaimed: false, conditionType: DailyGoalType.PlayOrWatchVideo }) continue;
            // A marker rather than a count: CellInfoOf shows such a goal as 1/1.
            goal.progressValue = SingleGoalData.kFinishedByVideo;
            m_buttonDailyGoal?.PlayAnimation();
            ReportFinished(goal, taskId: goal.goalID + 1); // One past its slot, which tells a video from six wins.
        }
        DailyGoal.SaveAllGoalDatas();
        FlushDailyGoalButtonUI();
    }

    public override void FlushTime() => Midnight.Tick(m_buttonDailyGoal, static button => button.OnTimeUpdate(Midnight.Countdown));

    protected override void OnFirstFrame()
    {
        HandleAsync(EnumTaskType.EnterProcedureMain, 5, ShowDailyGoalButton, parallel: true);
        Handle(EnumTaskType.GameWinData, 10, OnGameWin);
    }

    /// <summary>
    /// The day is the one the goal was accepted on, which for an old goal is not today.
    /// </summary>
    private static void ReportFinished(SingleGoalData goal, int taskId) => OVGamePlugin.OnGameEvent("daily_task", CompactJson.Write(
        new JsonObject { ["task_id"] = taskId, ["task_day"] = goal.acceptDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) }));

    /// <summary>
    /// Fills the condition's number into the text's {0}; a kind without a term of its own gets the
    /// English fallback.
    /// </summary>
    private static string Describe(SingleGoalData goal) => string.Format(CultureInfo.InvariantCulture, goal.conditionType switch
    {
        DailyGoalType.Play => Loc.Get("DailyGoalWinRandomDeals"),
        DailyGoalType.Challenge => Loc.Get("DailyGoalsWinChallengeB"),
        DailyGoalType.PlayOrWatchVideo => Loc.Get("DailyGoalWatchVideo"),
        _ => kDailyGoalPlayText,
    }, goal.conditionValue);

    private async Task ShowDailyGoalButton(CancellationToken token)
    {
        if (m_buttonDailyGoal is null)
        {
            // Fetched once and kept, so the click is registered a single time. The home form must
            // exist by now.
            m_buttonDailyGoal = await SceneVariables.HomeForm!.GetSideButtonByType<HomeSideDailyGoalButton>();
            m_buttonDailyGoal.RegisterClickEvent(ClickDailyGoalButton);
        }
        m_buttonDailyGoal.SetActive(Condition());
        if (!Condition()) return;

        FlushDailyGoalButtonUI();
        FlushTime();
        // NewGoalReach is not set back, so the button hops on each later entry too.
        if (NewGoalReach) m_buttonDailyGoal.PlayAnimation();
    }

    private void OnGameWin()
    {
        if (!Condition()) return;
        bool isChallenge = GameEntry.Data.DailyChallenge.PlayingChallenge != null;
        foreach (var goal in DailyGoal.goalsDatas)
        {
            // A challenge goal counts only wins in a challenge, while the other kinds count those
            // and random deals alike.
            if (goal.IsFinishedOrClaimed || (goal.conditionType == DailyGoalType.Challenge && !isChallenge)) continue;
            goal.progressValue++;
            // Only the win that completes a goal is reported; later ones are skipped by the check
            // above.
            if (!goal.IsFinished) continue;
            NewGoalReach = true;
            ReportFinished(goal, taskId: goal.goalID);
        }
        DailyGoal.SaveAllGoalDatas();
    }

    private void FlushDailyGoalButtonUI()
    {
        if (m_buttonDailyGoal is not { } button) return;
        button.SetClaimableCount();
        // The red dot is a reminder to play: it needs today's flag, nothing to claim and at least
        // one goal unfinished.
        button.ShowRedDot(DailyGoal is { TodayShowRed: true, unclaimedCount: 0, finishedCount: < DailyGoalData.kDailyGoalsCount });
        button.SetActivated(GetClaimableCount() > 0);
    }

    private void ClickDailyGoalButton() => OpenDailyGoalForm().Forget();

    private async Task OpenDailyGoalForm()
    {
        var param = OpenDailyGoalFormParam.Create([.. DailyGoal.goalsDatas.Select(CellInfoOf)]);
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIDailyGoalForm, param) is not { Logic: UIDailyGoalForm form } opening) return;
        // Seeing the goals uses up today's reminder. The flag falls before the flush below, which
        // then hides the dot.
        if (m_buttonDailyGoal is { IsRedShow: true }) DailyGoal.TodayShowRed = false;

        await form.EnterAnim();
        DailyGoal.SaveAllGoalDatas();
        FlushDailyGoalButtonUI();
        FlushTime();

        // Waits for this opening to close, then stops a claim animation that is still running on
        // its cells.
        await opening.WaitClose(Lifetime);
        m_animationCts.Cancel();
    }

    /// <summary>
    /// The slot is the goal's position in goalsDatas, and comes back as the argument of both
    /// delegates.
    /// </summary>
    private DailyGoalCellInfo CellInfoOf(SingleGoalData goal, int slot)
    {
        var info = ReferencePool.Acquire<DailyGoalCellInfo>();
        (info.index, info.nExpValue, info.sDescription) = (slot, goal.expValue, Describe(goal));
        (info.nProgressValue, info.nConditionValue) = goal.IsFinishedByWatchingVideo ? (1, 1) : (goal.progressValue, goal.conditionValue);
        (info.bClaimed, info.bFinished) = (goal.isClaimed, goal.IsFinished);
        (info.claimRewardDelegate, info.playClickDelegate) = (ClaimReward, OnPlayClick);
        return info;
    }

    /// <summary>
    /// Taps are ignored while the form animates. The form closes first, then a random deal starts,
    /// or for a challenge goal the challenge form opens, or a message says that it is locked.
    /// </summary>
    private void OnPlayClick(int slot)
    {
        if (Form is not { isAnimationing: false } form) return;
        form.Close();
        if (DailyGoal.goalsDatas[slot].conditionType != DailyGoalType.Challenge)
        {
            var round = GameEntry.CardGameMgr.NewDeal();
            GameEntry.Event.Fire(this, EnterProcedureGameEventArgs.Create(round, isFromLobby: true, directlyLicensing: true));
        }
        else if (TaskDailyChallenge.IsUnlocked)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIDailyChallengeForm);
        }
        else
        {
            GameEntry.UIMgr.ShowMessage(Loc.Get("Unlock Challenge"));
        }
    }

    private void ClaimReward(UIDailyGoalCell cell, int slot)
    {
        var goal = DailyGoal.goalsDatas[slot];
        // A second tap on the same goal stops here, because isClaimed is set before anything is
        // paid.
        if (Form is not { isAnimationing: false } form || goal is not { IsFinished: true, isClaimed: false }) return;

        // Set before the count below, which therefore includes this claim: the second one counts 2
        // and pays 2 × 50 = 100 coins.
        goal.isClaimed = true;
        int claimed = DailyGoal.finishedAndClaimedCount; // Taken now: a goal of an earlier day is about to be replaced.
        CoinLedger.Gain("dailytask", claimed * kCoinsPerClaim, gainTypeId: slot);
        // A goal left from an earlier day makes way for a fresh one once it is paid, and the save
        // below then stores the new goal.
        if (goal.acceptDate < Clock.Today) DailyGoal.goalsDatas[slot] = DailyGoal.NewGoalData(slot);
        DailyGoal.SaveSingleGoalData(slot);
        FlushDailyGoalButtonUI();

        // Coins and goal are already settled, so cancelling the animation costs the player
        // nothing.
        form.PlayClaimAnimation(cell, claimed, m_animationCts.Restart(Lifetime)).Forget();
    }
}
