/*
 * Shows the week and turns the player's choice into one number, the multiplier, for the opener's
 * delegate. For an unsigned day, today's cell unwraps itself and calls duiAnimationFinish, which
 * brings in the claim buttons and then lets Back work. For a signed day there is nothing to
 * present, and the form offers a top-up or just OK. Closing cancels the token that the cells and
 * the presentation share, so nothing of an old opening runs on into the next.
 */
namespace Solitaire.Game;

/// <summary>The week of sign-ins. An unsigned day cannot be left unclaimed; a signed one can still be doubled. Its opener pays.</summary>
public sealed partial class UIDailySignForm : UGuiPopupForm, IBackable
{
    private const string kFunction = "dailySign";
    private const int kVideo = 29;

    private readonly LatestRun m_opening = new();
    private Action<int>? m_clickClaimDelegate;
    private int m_mulCount;
    /// <summary>
    /// The state when the form opened; a claim does not change it.
    /// </summary>
    private bool m_wasSigned;
    /// <summary>
    /// Up while a video is showing, so that a second click starts no other; VideoDismiss takes it
    /// down.
    /// </summary>
    private bool m_isAding;

    /// <summary>Today's reward has been presented, or needs no presenting.</summary>
    public bool IsAnimationFinished { get; private set; }

    public int TodayIndex { get; private set; }

    private static bool HasVideo => ADMgr.S.AskForAVideo(kVideo);
    private UIDailySignCell Today => m_dailySignCells[TodayIndex];

    public bool Back()
    {
        // Refused while the reward is still being presented.
        if (!IsAnimationFinished) return false;
        if (m_wasSigned)
        {
            Close();
            return true;
        }
        // Back on an unsigned day claims the plain reward. It returns false since the form does
        // not close itself here: the opener does so when it pays.
        ClickClaim();
        // Makes another press of Back fall at the first check and not claim again.
        IsAnimationFinished = false;
        return false;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        doneButtonNew.Clicked += ClickClaim;
        videoButtonNew.Clicked += ClickMultipleClaim;
        m_claimMultipleButton.Clicked += ClickMultipleClaimSupplement;
        m_claimButton.Clicked += Close;
        m_okButton.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenDailySignParam param)
        {
            Show(param, m_opening.Restart(Lifetime));
            // Show has copied what it needs by now; the param belongs to the pool from here on.
            ReferencePool.Release(param);
        }
        ShowNextRefresh();
        InvokeRepeating(ShowNextRefresh, delay: 1, period: 1);
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        CancelInvokes();
        m_opening.Cancel();
        base.OnClose(isShutdown, userData);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void Show(OpenDailySignParam param, CancellationToken token)
    {
        (TodayIndex, m_clickClaimDelegate, m_mulCount) = (param.todayIndex, param.m_clickClaimDelegate, param.mulCount);
        // A signed day counts as presented from the start, so Back can close it at once.
        IsAnimationFinished = m_wasSigned = param.hasSignedTody;
        m_claimMultipleButton.Label.Value = videoButtonNew.Label.Value = $"x{m_mulCount}";
        foreach (var info in param.dailySignCellInfos)
        {
            // Every cell gets the callback, but only today's, when unsigned, ever uses it.
            m_dailySignCells[info.index].SetData(info, () => duiAnimationFinish(token).Forget(), token);
        }

        // Offered only if today was taken plain and a video is ready. The lookup by TodayIndex
        // relies on the infos being in day order.
        bool offersTopUp = m_wasSigned && param.dailySignCellInfos[TodayIndex].mul == 1 && HasVideo;
        m_okButton.SetActive(m_wasSigned && !offersTopUp);
        ShowClaimButtons(offersTopUp);
        m_textHint.SetActive(!m_wasSigned);
        m_buttonPanel.SetActive(false);
        m_imageClaimMask.SetActive(false);
    }

    private void ShowNextRefresh() => m_textNextRefreshTime.Value = $"{Loc.Get("NextRefreshDailyTime")} {Midnight.Countdown}";

    private void ShowClaimButtons(bool show)
    {
        m_claimButton.SetActive(show);
        m_claimMultipleButton.SetActive(show);
    }

    private void ClickClaim()
    {
        ShowClaimButtons(false);
        m_clickClaimDelegate?.Invoke(1);
    }

    private void ClickMultipleClaim()
    {
        if (!m_isAding) m_isAding = RewardedVideo.Show(kVideo, VideoDismiss);
    }

    private void ClickMultipleClaimSupplement()
    {
        if (m_isAding) return;
        m_isAding = RewardedVideo.Show(kVideo, VideoDismiss, showNoAdAlert: false);
        // The player's own alert is switched off above, so this message is what tells of a missing
        // video.
        if (!m_isAding) GameEntry.UIMgr.ShowMessage(Loc.Get("video is not available"));
    }

    private void VideoDismiss(bool isRewarded)
    {
        m_isAding = false;
        // A video left early pays nothing, but with the flag down it can be tried again.
        if (!isRewarded) return;
        m_clickClaimDelegate?.Invoke(m_mulCount);
        ShowClaimButtons(false);
        m_okButton.SetActive(true);
        // For a top-up, Coin is the plain amount, so 48 becomes 96.
        Today.NumText.Value = Terms.Number(Today.Coin * m_mulCount);
    }
}
