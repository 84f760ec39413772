namespace Solitaire.Game;

/// <summary>The wheel of coins. The day's first spin stops by itself and a video doubles it; a later one takes a video to stop.</summary>
public sealed partial class UILuckySpinForm : UGuiPopupForm, IBackable
{
    private const int VIDEO_AD_ID = TaskLuckSpin.AD_VIDEO_GAME_HIGH;
    private const string kFunction = "luckySpin";
    private const float kCloseDelay = 0.4f;

    private IReadOnlyList<int> m_weights = [];
    private Action<bool>? m_closeCallBack;
    private int m_bonusIndex = -1;
    private bool m_bIsAutoStop;
    private bool m_isVideoShowing;
    private bool m_isWatchedVideo;
    private bool m_isClaimed;

    /// <summary>The day on which the wheel opened; its first spin is that day's, however late it is claimed.</summary>
    private int m_openingDay;

    /// <summary>The very first opening's free pass, which stands in for one video. Unused, it lasts as long as this instance.</summary>
    private bool m_bIsFirstOpenLuckSpin;

    private static LuckSpinData Counters => GameEntry.Data.LuckSpin;

    private int Prize => SpinPrizes.Coins[m_bonusIndex];

    public bool Back()
    {
        OnCloseButtonClicked();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_weights = SpinPrizes.TakeWeights(Counters);
        m_buttonClaimOrStop.Clicked += OnMainButtonClicked;
        m_buttonWatchAd.Clicked += WatchVideo;
        m_buttonClose.Clicked += OnCloseButtonClicked;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TAData.Event.SendFunction(kFunction, isIn: true);
        if (userData is OpenLuckySpinFormParam param)
        {
            m_closeCallBack = param.CloseCallBack;
            ReferencePool.Release(param);
        }

        m_isWatchedVideo = m_isVideoShowing = m_isClaimed = false;
        m_wheelStatus = WheelStatus.Prepare;
        (m_bIsAutoStop, m_openingDay) = (Counters.TodayFirstInGameSpin, GameEntry.Data.DayCount);
        if (Counters.IsFirstOpenLuckySpin) (m_bIsFirstOpenLuckSpin, Counters.IsFirstOpenLuckySpin) = (true, false);
        ShowOpening();
        WheelSpeedUpBegan();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        StopSound();
        ClearShow();
        ADMgr.S.RemoveRewardVideoListener(VIDEO_AD_ID);
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    /// <summary>A prize that shows, or that a video has earned, is not lost with the window.</summary>
    protected override void OnAppQuit()
    {
        if (m_wheelStatus == WheelStatus.Stop || m_isWatchedVideo) Claim();
    }

    private void OnMainButtonClicked()
    {
        if (m_wheelStatus == WheelStatus.Prepare) WheelPrepare();
        else if (m_wheelStatus == WheelStatus.LoopRoating) WatchVideo();
        else if (m_wheelStatus == WheelStatus.Stop) Claim();
    }

    /// <summary>Once a prize has been drawn, the only way out is to take it.</summary>
    private void OnCloseButtonClicked()
    {
        if (m_wheelStatus == WheelStatus.Stop) Claim();
        else if (!m_bIsAutoStop && m_wheelStatus != WheelStatus.SpeedDown) DoCloseAnimation();
    }

    private void WatchVideo()
    {
        if (m_isVideoShowing || m_isWatchedVideo || m_isClaimed) return;
        if (m_bIsFirstOpenLuckSpin) OnVideoDismiss(isRewarded: true);
        else m_isVideoShowing = RewardedVideo.Show(VIDEO_AD_ID, OnVideoDismiss);
    }

    private void OnVideoDismiss(bool isRewarded)
    {
        m_isVideoShowing = false;
        if (!isRewarded || m_isClaimed) return;
        (m_isWatchedVideo, m_bIsFirstOpenLuckSpin) = (true, false);
        Counters.ClaimCount++;
        if (m_bIsAutoStop)
        {
            ShowDoubled();
        }
        else
        {
            ShowStopping();
            WheelSpeedDownBegan();
        }
    }

    /// <summary>Pays the prize under the pointer, once per opening.</summary>
    private void Claim()
    {
        if (m_isClaimed) return; // The back key still reaches us until the form closes.
        m_isClaimed = true;
        ShowClaimed();

        int coins = m_bIsAutoStop && m_isWatchedVideo ? 2 * Prize : Prize;
        if (m_bIsAutoStop && m_openingDay == GameEntry.Data.DayCount) Counters.TodayFirstInGameSpin = false;
        CoinLedger.Gain("wheel", coins);
        UICoinPart.FlyToHomeBar(coins).Forget();
        Invoke(DoCloseAnimation, kCloseDelay);
    }

    private void DoCloseAnimation()
    {
        Close();
        m_closeCallBack?.Invoke(m_isWatchedVideo);
    }
}
