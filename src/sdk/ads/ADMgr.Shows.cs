/*
 * Starts ads that the decision methods allow and handles their end. A show subscribes a handler to
 * a PXVelderMessenger event, opens the ad break if wanted and presents the ad after a timed wait;
 * the handler removes itself when it runs. A video, or the ad replacing it, also sets
 * m_videoUnderWay, and its end clears that, counts the watch and calls the reward listener added
 * last. Old handlers must be dropped before a new video subscribes, or one ending could be handled
 * twice.
 */
namespace Solitaire.Sdk;

// Showing ads and hearing them end. Waits are in real time, because the ad break stops the game clock, and are never cancelled.
partial class ADMgr
{
    private const float kVideoLoadingDuration = 0.6f;
    /// <summary>
    /// The ad break is given 0.2 seconds more than the wait before the video is shown.
    /// </summary>
    private const float kVideoLockDuration = 0.8f;

    /// <summary>
    /// Tells OnCrossPromotionDismiss whether the closing ad has to be rewarded like a video.
    /// </summary>
    private bool m_crossPromotionReplacesVideo;

    /// <summary>What shows for the video under way: the video, an interstitial or a cross-promotion ad; or None.</summary>
    private AdType m_videoUnderWay;

    /// <summary>Whether a video, or what stands in for it, was asked for and has not yet ended.</summary>
    public bool IsVideoUnderWay => m_videoUnderWay != AdType.None;

    /// <summary>
    /// Checks no gate itself; AskForABanner is what tells whether the slot may show one.
    /// </summary>
    public void ShowBanner(int nADID) => KQJni.ShowAD(show: true, top: false, TokenOf(nADID), (int)MvStaBannerTracker.Banner);

    /// <summary>Shows the slot's interstitial, or the cross-promotion in its place, and tells whether a show was started.</summary>
    public bool ShowInterstitialAD(int nADID, float loadingDuration, bool bShowAdBreak) =>
        IsShowable(StartInterstitial(nADID, loadingDuration, bShowAdBreak));

    public bool ShowCrossPromotion(int nADID, float loadingDuration, bool bShowAdBreak)
    {
        if (GetCrossPromotionADType(nADID) != AdType.CrossPromotion) return false;
        After(loadingDuration, () =>
        {
            // Removing before adding keeps a single subscription, so a second show does not make
            // one closing count twice.
            PXVelderMessenger.eventInterstitialDidClose -= OnCrossPromotionDismiss;
            PXVelderMessenger.eventInterstitialDidClose += OnCrossPromotionDismiss;
            OVCB.ShowInterstitial("");
        });
        if (bShowAdBreak) CommonUIMgr.S.ShowADBreak(true, loadingDuration, null);
        // The cool-down starts with the request, not when the ad appears after the wait.
        RecordShow(nADID);
        return true;
    }

    /// <summary>Shows the slot's rewarded video, or an interstitial in its place, and tells whether a show was started.</summary>
    public bool ShowVideoAD(int nADID, bool showNoAdAlert, bool bShowAdBreak)
    {
        // Sent before any check, so clicks that find no ad are counted too.
        BaseTAData.BaseEvent.Send(new BaseTAData.BaseEvent.reward_ad_click(nADID));
        var token = TokenOf(nADID);
        var adType = GetVideoADType(nADID);
        if (!IsShowable(adType))
        {
            if (showNoAdAlert) CommonUIMgr.Notify(LocalizationMgr.S.GetText("Warning"), "video is not available");
            if (adType == AdType.None) ReportNoFill(token, OVSta.AdType.Rewardedvideo, kVideoPlacement);
            return false;
        }

        // The substitute is decided afresh and may turn out to be an interstitial, a
        // cross-promotion or nothing, so the result is checked again.
        var shown = adType == AdType.RewardedVideo ? StartVideo(token) : StartVideoSubstitute(bShowAdBreak);
        if (!IsShowable(shown)) return false;
        RecordShow(nADID);
        m_videoNoFills.Clear();
        // Holds what really shows, because AdDismissCallback compares it with the kind of ad that
        // closed.
        m_videoUnderWay = shown;
        return true;
    }

    /// <summary>A video has ended. The player cancelling its ad break by hand counts as having watched it.</summary>
    public void OnVideoDismiss(bool result)
    {
        // Unsubscribing first means that a result arriving after the player cancelled the break is
        // not handled again.
        PXVelderMessenger.eventRewardedVideoResult -= OnVideoDismiss;
        m_videoUnderWay = AdType.None;
        if (result) CommonTaskMgr.S.OnWatchVideo();
        // Must come before the listener is notified, since notifying removes it from the list.
        // Without a listener the video does not use up the daily cap.
        if (result && m_allRewardVideoListeners.Count > 0) CommonDataMgr.S.todayWatchVideoCount++;
        NotifyLastRewardListener(result, AdType.RewardedVideo);
        NotifyFillChanged(AdType.RewardedVideo);
    }

    private static void After(float seconds, Action action) => Timer.S.Post2Really(_ => action(), seconds);

    private static void CloseAdBreak() => CommonUIMgr.S.ShowADBreak(false, 0, null);

    private static void ReportNoFill(string token, OVSta.AdType adType, string placement)
    {
        OVSta.OnAdPresent(token, adType, shown: false);
        OVAd.EnablePlacementSubs(placement);
    }

    private AdType StartInterstitial(int adId, float loadingDuration, bool showAdBreak)
    {
        var token = TokenOf(adId);
        // CoolDownTime matches no case below and is returned as it is, with nothing started or
        // reported.
        var adType = GetInterstitialADType(adId);
        switch (adType)
        {
            case AdType.None:
                ReportNoFill(token, OVSta.AdType.Interstitial, kInterstitialPlacement);
                break;
            case AdType.CrossPromotion:
                if (!ShowCrossPromotion(OrvaneConfigMgr.ad_dcb_altFull, loadingDuration, showAdBreak)) return AdType.None;
                PXVelderMessenger.eventInterstitialDismissed -= OnInterstitialDismiss;
                m_interNoFills.Clear();
                break;
            case AdType.Interstitial:
                long platforms = adConfig.GetAdPlatformFilter(adId);
                // The waits follow each other: with a delay of 0.5 and a loading time of 0.6
                // seconds, the break opens at 0.5 and the ad is presented at 1.1.
                After(adConfig.GetAdDelay(adId), () =>
                {
                    After(loadingDuration, () => PresentInterstitial(token, platforms));
                    if (showAdBreak) CommonUIMgr.S.ShowADBreak(true, loadingDuration, null);
                });
                m_interNoFills.Clear();
                RecordShow(adId);
                break;
        }
        return adType;
    }

    private void PresentInterstitial(string token, long platforms)
    {
        PXVelderMessenger.eventInterstitialDismissed -= OnInterstitialDismiss;
        PXVelderMessenger.eventInterstitialDismissed += OnInterstitialDismiss;
        if (platforms == AdConfig.kAnyPlatform) OVAd.ShowADMobInterstitialOnly(token, kInterstitialPlacement);
        else OVAd.ShowAdWithPlatforms(token, kInterstitialPlacement, platforms);
    }

    private AdType StartVideo(string token)
    {
        CommonUIMgr.S.ShowADBreak(true, kVideoLockDuration, () => OnVideoDismiss(true));
        // Drops the handlers of an earlier video or substitute, so that only the one added next
        // hears the end.
        StopAwaitingReward();
        PXVelderMessenger.eventRewardedVideoResult += OnVideoDismiss;
        After(kVideoLoadingDuration, () => OVAd.ShowVideoOnly(token));
        return AdType.RewardedVideo;
    }

    private AdType StartVideoSubstitute(bool showAdBreak)
    {
        var substitute = StartInterstitial(OrvaneConfigMgr.ad_inter_altVideo, kVideoLoadingDuration, showAdBreak);
        if (!IsShowable(substitute)) return substitute;
        // Has to precede the next step, because it also resets the flag that is set there.
        StopAwaitingReward();
        if (substitute == AdType.CrossPromotion) m_crossPromotionReplacesVideo = true; // It ends with a message of its own.
        else PXVelderMessenger.eventInterstitialDismissed += OnInterstitialAltVideoDismiss;
        return substitute;
    }

    private void StopAwaitingReward()
    {
        PXVelderMessenger.eventRewardedVideoResult -= OnVideoDismiss;
        PXVelderMessenger.eventInterstitialDismissed -= OnInterstitialAltVideoDismiss;
        m_crossPromotionReplacesVideo = false;
    }

    /// <summary>
    /// Reached from the interstitial's own event or through OnCrossPromotionDismiss. Neither
    /// carries a result, so the closing counts as watched, and listeners are told Interstitial in
    /// both cases.
    /// </summary>
    private void OnInterstitialAltVideoDismiss(string token)
    {
        // Comes before the listener is called, so a video started from the listener keeps its new
        // handlers.
        StopAwaitingReward();
        m_videoUnderWay = AdType.None;
        CommonTaskMgr.S.OnWatchVideo();
        CommonDataMgr.S.todayWatchVideoCount++;
        NotifyLastRewardListener(true, AdType.Interstitial);
        NotifyFillChanged(AdType.Interstitial);
    }

    private void OnInterstitialDismiss(string token)
    {
        PXVelderMessenger.eventInterstitialDismissed -= OnInterstitialDismiss;
        NotifyFillChanged(AdType.Interstitial);
    }

    private void OnCrossPromotionDismiss(string token)
    {
        PXVelderMessenger.eventInterstitialDidClose -= OnCrossPromotionDismiss;
        // Cross-promotions are shown through OVCB, so the break is closed here as well as in the
        // handler of OVAd's dismissals.
        CloseAdBreak();
        if (m_crossPromotionReplacesVideo) OnInterstitialAltVideoDismiss(token);
    }
}
