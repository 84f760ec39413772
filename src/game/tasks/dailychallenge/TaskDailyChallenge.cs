/*
 * Connects the daily challenge to the game's task events. A game start finds the challenge being
 * played, which is held in DailyChallengeData.PlayingChallenge until a win or a give-up drops it.
 * A win books the result and sets flags that the next home entry works through: it counts a block
 * for each form that is due, fetches the tile, plays the crown's arrival, and then shows the
 * forms, giving back one block after each.
 */
using System.Globalization;

namespace Solitaire.Game;

/// <summary>Runs the daily challenge: unlocks it, books its wins, and brings the player home to see a new trophy.</summary>
public sealed class TaskDailyChallenge : BaseTaskBehaviour
{
    private const int kUnlockWins = 5;
    private const float kCrownSeconds = 2;

    private HomeSideDailyChallengeButton? m_dailyChallengeButton;
    /// <summary>
    /// Set by the first win of a day's challenge, and cleared when the tile starts to show the
    /// crown or when that step is cancelled.
    /// </summary>
    private bool m_bIsUpdateChallengeProgress;
    private bool m_bIsTodayChallenge;

    /// <summary>The next home entry opens the calendar, to present a trophy.</summary>
    public bool ForceOpenForm { get; private set; }

    /// <summary>This home entry shows the guide.</summary>
    public bool ForceGuideForm { get; private set; }

    public static bool IsUnlocked => GameEntry.Data.Player.TotalWinCount >= kUnlockWins;

    private static DailyChallengeData DailyChallengeData => GameEntry.Data.DailyChallenge;
    /// <summary>
    /// Null both without a round and for a round that is no challenge, so callers need a single
    /// check.
    /// </summary>
    private static Round? ChallengeRound => GameEntry.CardGameMgr.CurrentRound is { } round && round.IsChallenge() ? round : null;

    public void ClearDailyChallengeData() => DailyChallengeData.ClearDailyChallengeData();

    public override void OnNewDay() => RefreshViews();

    /// <summary>The tile and an open calendar follow a clock that was set back, though that starts no day.</summary>
    public override void FlushTime()
    {
        if (DailyChallengeData.FollowClock()) RefreshViews();
    }

    protected override void OnFirstFrame()
    {
        GameEntry.Resource.AddFactory(ChallengeArt.FindDrawing);
        DailyChallengeData.RefreshRecord();
        HandleAsync(EnumTaskType.EnterProcedureMain, 6, EnterProcedureMain, parallel: true);
        HandleAsync(EnumTaskType.MainPageAutoRewardUI, 5, OnMainPageAutoReward, onCancel: CancelFlyCrown);
        HandleAsync(EnumTaskType.MainPagePopupUI, 9, OnMainPagePopupUI);
        Handle(EnumTaskType.GameStartData, 10, OnGameStart);
        Handle<GameWinDataInfo>(EnumTaskType.GameWinData, 10, OnGameWin);
        Handle<GameGiveupInfo>(EnumTaskType.OnGameWillGiveup, 999, OnGameWillGiveup);
        Handle(EnumTaskType.OnGameGiveup, 999, OnGameGiveup);
        Handle<GameWinDataInfo>(EnumTaskType.OnContinueRound, 999, OnContinueRound);
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 999, EnterProcedureMainData);
        HandleAsync(EnumTaskType.AfterLicensing, 6, TryShowDailyChallengeBanner);
        GameEntry.Event.Subscribe(OpenUIFormSuccessEventArgs.EventId, OnUiFormOpen);
    }

    private static void OnClickDailyChallenge() => GameEntry.UI.OpenUIForm(EnumUIForm.UIDailyChallengeForm);

    private static async Task Present(EnumUIForm id, object? param = null) =>
        await GameEntry.UI.WaitUIFormClose(await GameEntry.UI.OpenUIFormAsync(id, param));

    // A game that is resumed or replayed has only its label to say which day it is for.
    private static void OnGameStart()
    {
        // A challenge that is already known is kept, and the label is read only when there is
        // none.
        if (ChallengeRound is not { } round || DailyChallengeData.PlayingChallenge != null) return;
        var label = round.GetUserExtraInfo("RoundInfo");
        // "Challenge20270519" gives 19 May 2027. The quotes make the word literal, as letters such
        // as h would otherwise be read as parts of a time. A label of another form, or a day for
        // which FindChallenge has no challenge, leaves PlayingChallenge null.
        if (DateTime.TryParseExact(label, "'Challenge'yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            && DailyChallengeData.FindChallenge(day) is { } challenge)
        {
            DailyChallengeData.PlayingChallenge = challenge;
        }
    }

    /// <summary>
    /// Without a challenge round the comparison is between null and false, which is not equal, so
    /// the banner shows only for a round that exists and is not resumed.
    /// </summary>
    private static Task TryShowDailyChallengeBanner(CancellationToken token) =>
        DailyChallengeData.PlayingChallenge is { } challenge && ChallengeRound?.IsResume() == false
            ? Present(EnumUIForm.UIDailyChallengeStartBanner, OpenDailyChallengeStartBannerParam.Create(challenge.Day))
            : Task.CompletedTask;

    /// <summary>
    /// The challenge is dropped here and not in OnGameWillGiveup, which still needs its day to
    /// choose the picture.
    /// </summary>
    private static void OnGameGiveup() => DailyChallengeData.PlayingChallenge = null;

    private void EnterProcedureMainData(EnterProcedureMainDataParam entry)
    {
        // The guide is due once the feature is unlocked, if it has not been opened and no
        // challenge has been played. The guide and the calendar can both be due at one entry,
        // which then adds two blocks; OnMainPagePopupUI must reduce one for each.
        if (IsUnlocked && !DailyChallengeData.DailyChallengeOpen && GameEntry.Data.Player.ChallengePlayCount <= 0)
        {
            ForceGuideForm = true;
            entry.BlockCount++;
        }
        if (ForceOpenForm) entry.BlockCount++;
    }

    private async Task EnterProcedureMain(CancellationToken token)
    {
        if (!IsUnlocked) return;
        // The tile is fetched once, at the first home entry after the unlock. Until then the field
        // is null, and the methods that use the tile do nothing with it.
        if (m_dailyChallengeButton is null)
        {
            m_dailyChallengeButton = await SceneVariables.HomeForm!.GetSideButtonByType<HomeSideDailyChallengeButton>();
            m_dailyChallengeButton.RegisterClickEvent(OnClickDailyChallenge);
            RefreshButton();
        }
        // Quiets the idea animation before the crown arrives; PlayCrownArrival starts it again.
        if (m_bIsUpdateChallengeProgress) m_dailyChallengeButton.ResetIdeaAnim();
        await Wait.NextFrame(token);
    }

    private async Task OnMainPageAutoReward(CancellationToken token)
    {
        if (m_dailyChallengeButton is null || !m_bIsUpdateChallengeProgress) return;
        // Cleared before the flight, so that the next home entry does not play the same crown
        // again.
        m_bIsUpdateChallengeProgress = false;
        // Not awaited, since this step keeps its own time: the arrival's waits add up to 1.3
        // seconds, so the new count appears within the two seconds below.
        m_dailyChallengeButton.RefreshProgress(needProgressTween: true, m_bIsTodayChallenge).Forget();
        await Wait.Seconds(kCrownSeconds, token);
    }

    private void CancelFlyCrown()
    {
        // A refresh without the tween brings the final count at once, in place of the flight that
        // was cut short.
        RefreshButton();
        m_bIsUpdateChallengeProgress = false;
    }

    private async Task OnMainPagePopupUI(CancellationToken token)
    {
        if (ForceGuideForm)
        {
            (DailyChallengeData.DailyChallengeOpen, ForceGuideForm) = (true, false);
            // DailyChallengeOpen is already true here, so the guide is not asked for again even if
            // the player leaves while it is open.
            await Present(EnumUIForm.UIDailyChallengeOpenForm);
            ReduceBlock("DailyChallengeGuide");
        }
        if (ForceOpenForm)
        {
            ForceOpenForm = false;
            await Present(EnumUIForm.UIDailyChallengeForm);
            ReduceBlock("DailyChallenge");
        }
        await Wait.NextFrame(token);
    }

    private void OnGameWin(GameWinDataInfo win)
    {
        var data = DailyChallengeData;
        if (win.IsDailyChallenge)
        {
            if (data.PlayingChallenge is not { } challenge) return;
            // IsDone has to be read before the win is booked below. Winning a day again that was
            // already done therefore brings no new crown.
            if (!challenge.IsDone) (m_bIsUpdateChallengeProgress, m_bIsTodayChallenge) = (true, challenge.Day == Clock.Today);
            data.UpdateDataAfterGameWin();
            data.ResetSelectedDay();
            // The player is sent home for a new trophy, or if the day that is selected after the
            // reset is done already. Only the trophy also opens the calendar there.
            if (data.IsNewTrophy || data.CurrentMonthlyRecord.SelectedDailyRecord.IsDone)
            {
                (win.ForceBackHomePage, ForceOpenForm) = (true, data.IsNewTrophy);
            }
            GameEntry.Event.Fire(this, RefreshDailyChallengeEventArgs.Create());
        }
        // An ordinary win clears it too, so that no challenge stays attached to the next game.
        data.PlayingChallenge = null;
    }

    private void OnContinueRound(GameWinDataInfo win)
    {
        if (!win.IsDailyChallenge) return;
        RefreshButton();
        // OnGameWin has cleared the challenge, so the next round takes the one of the day that is
        // selected now.
        DailyChallengeData.PlayingChallenge = DailyChallengeData.CurrentMonthlyRecord.SelectedDailyRecord.Challenge;
    }

    private void OnGameWillGiveup(GameGiveupInfo loss)
    {
        // The loss gets a picture only if a challenge is being played whose day has not been won
        // yet.
        if (DailyChallengeData.PlayingChallenge is not { IsDone: false } challenge) return;
        m_bIsTodayChallenge = challenge.Day == Clock.Today;
        loss.Sprite = ChallengeArt.Reward(m_bIsTodayChallenge);
    }

    private void OnUiFormOpen(object? sender, GameEventArgs e)
    {
        // The event comes for other forms too. Clearing the dot here also covers a calendar that
        // was opened by OnMainPagePopupUI, without a tap on the tile.
        if (e is not OpenUIFormSuccessEventArgs { UIForm.Logic: UIDailyChallengeForm }) return;
        DailyChallengeData.IsShowButtonRedPoint = false;
        RefreshButton();
    }

    private void RefreshViews()
    {
        RefreshButton();
        (GameEntry.UI.GetUIForm(EnumUIForm.UIDailyChallengeForm) as UIDailyChallengeForm)?.OnNewDay();
    }

    /// <summary>
    /// Without the tween RefreshProgress meets no wait and runs to its end within this call, so
    /// nothing is left running. Before the unlock there is no tile and nothing happens.
    /// </summary>
    private void RefreshButton() => m_dailyChallengeButton?.RefreshProgress(needProgressTween: false, isTodayChallenge: false).Forget();
}
