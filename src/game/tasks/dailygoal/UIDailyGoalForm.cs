/*
 * Shows how many goals are claimed today, and presents a new claim when its caller asks for it.
 * Opening sets the bar, chests and cells at once from stored data; PlayClaimAnimation then runs
 * strictly in turn through the cell, the flying star, the bar with its chest and dialog, and the
 * coins. While it runs, isAnimationing makes Back refuse. Closing hides the dialog and stops the
 * sounds collected on the way, so that the next opening starts afresh.
 */
namespace Solitaire.Game;

/// <summary>The day's goals under their three chests. It only shows a claim: the coins are stored before the show begins.</summary>
public sealed partial class UIDailyGoalForm : CoinBarPopupForm, IBackable
{
    private const string kFunction = "dailyGoals";
    private const int kCellEntranceMilliseconds = 100;

    private readonly List<int> m_SoundSerialId = [];

    /// <summary>A claim is being shown; the form refuses every button and the back key meanwhile.</summary>
    public bool isAnimationing { get; private set; }

    public bool Back()
    {
        if (isAnimationing) return false;
        Close();
        return true;
    }

    /// <summary>
    /// The last of the three cells starts at 200 ms; this waits 300 ms, one more interval, for it
    /// to come in.
    /// </summary>
    public Task EnterAnim() => Wait.Milliseconds(kCellEntranceMilliseconds * m_cells.Length, Lifetime);

    /// <summary>Shows the claim of a cell's goal, which is number <paramref name="claimed"/> of its day, from 1.</summary>
    public async Task PlayClaimAnimation(UIDailyGoalCell cell, int claimed, CancellationToken token)
    {
        isAnimationing = true;
        try
        {
            await cell.DoCellClaimBonusAnimation(token);
            await FlyExp(cell.Node.Position);
            await DoTaskFinishAnimation(claimed, duration: 0.3f, token);
            await FlyCoin(CoinsOf(claimed));
        }
        finally
        {
            // In a finally block because a cancelled token throws out of the steps above; a flag
            // left up would keep Back refusing.
            isAnimationing = false;
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Goes through Back and not straight to Close, so the button too is refused during a
        // claim.
        m_buttonClose.Clicked += () => Back();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenDailyGoalFormParam param)
        {
            int claimed = GameEntry.Data.DailyGoal.finishedAndClaimedCount;
            m_imageProgressBar.Value = MeterOf(claimed);
            CreateBoxs(claimed);
            // The infos are read before the param goes back to its pool, and must not be used
            // after that.
            foreach (var info in param.infos) m_cells[info.index].SetData(info);
            ReferencePool.Release(param);
        }
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
        if (isShutdown) return;

        m_dailyGoalRewardDialog.SetActive(false);
        m_flyEffect.StopFlyEffect(UIFlyEffect.FlyType.EXP);
        m_SoundSerialId.ForEach(SoundMgr.S.StopSound);
        m_SoundSerialId.Clear();
    }

    /// <summary>
    /// What one claim pays, not a running total: the first pays one share, the third three.
    /// </summary>
    private static int CoinsOf(int claimed) => claimed * TaskDailyGoal.kCoinsPerClaim;

    /// <summary>
    /// The cast comes before the division; whole numbers would give 0 for every claim but the last.
    /// </summary>
    private static float MeterOf(int claimed) => (float)claimed / DailyGoalData.kDailyGoalsCount;

    private void CreateBoxs(int claimed)
    {
        // With 2 claimed, chests 0 and 1 stand open and chest 2 is shut.
        foreach (var (index, chest) in m_goRewardBoxs.Index()) chest.Show(isOpen: index < claimed);
    }

    private async Task FlyExp(Vector3 start)
    {
        PlaySound(EnumUISound.AddExp);
        await m_flyEffect.PlayFlyExpEffect(start, m_imageTopExp.Node.Position);
        m_flyEffect.StopFlyEffect(UIFlyEffect.FlyType.EXP);
    }

    private async Task DoTaskFinishAnimation(int claimed, float duration, CancellationToken token)
    {
        PlaySound(EnumUISound.AddDailyGoalExp);
        _ = m_imageTopExp.Punch();
        await m_imageProgressBar.GlideTo(MeterOf(claimed), duration).WaitAsync(token);
        // Claims count from 1 and chests from 0, so claimed must be at least 1 here.
        await m_goRewardBoxs[claimed - 1].Open(token);

        var dialog = m_dailyGoalRewardDialog;
        dialog.SetActive(true);
        _ = dialog.button.Scaled(0).Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        PlaySound(EnumUISound.OpenDailyGoalsChest);
        dialog.SetData(claimed - 1, CoinsOf(claimed));
        await Wait.Until(() => !dialog.Node.ActiveSelf, token);
    }

    private async Task FlyCoin(int coins)
    {
        // OnClose hides the reward dialog, which also ends the wait before this step, so the form
        // may already be closed by now.
        if (!UIForm.IsOpen) return;
        await PlayCoinFlyEffect(coins);
        m_flyEffect.StopFlyEffect(UIFlyEffect.FlyType.COIN);
    }

    private void PlaySound(EnumUISound sound) => m_SoundSerialId.Add(SoundMgr.S.PlayUISound(sound));
}
