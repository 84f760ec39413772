namespace Solitaire.Sdk;

/// <summary>Decides whether an ad may show at a place in the game, shows it, and tells the caller how it went.</summary>
public sealed partial class ADMgr : TSingleton<ADMgr>
{
    private const string kVideoPlacement = "rewardedvideo_0";
    private const string kInterstitialPlacement = "fullscreen_0";

    private readonly List<RewardVideoListenerGroup> m_allRewardVideoListeners = [];
    private readonly SortedDictionary<int, Action<AdType>> m_allAdFillListeners = [];
    private int m_currentAdFillListenerID;
    private bool m_adIsPresenting;

    internal ADMgr()
    {
        adConfig = new AdConfig(this);
        OVAd.eventPresent += AdPresentCallback;
        OVAd.eventDismiss += AdDismissCallback;
        OVAd.eventLoad += AdLoadCallback;
    }

    /// <summary>What a slot would show now. <see cref="CoolDownTime"/> stands for every reason to be blocked.</summary>
    public enum AdType
    {
        CoolDownTime = -1,
        None = 0,
        Banner = 1,
        Interstitial = 2,
        RewardedVideo = 3,
        BBanner = 4,
        Native = 5,
        CrossPromotion = 6,
    }

    /// <summary>The quality of an ad, in the host's numbers.</summary>
    public enum AdGrade : uint
    {
        Default = 0,
        Hight = 1,
        Middle = 2,
        Low = 4,
    }

    public AdConfig adConfig { get; }

    public ADMgrDelegate? theDelegate { get; set; }

    public int currentLevel => CommonDataMgr.S.totalWinCount + 1;

    public int totalPlayCount => CommonDataMgr.S.totalPlayCount;

    /// <summary>Whether an ad, or the break before it, is on screen.</summary>
    public bool GetAdIsPresenting() => m_adIsPresenting;

    public void SetAdIsPresenting(bool isPresenting) => m_adIsPresenting = isPresenting;

    /// <summary>Waits for the end of a video. The listener added last hears it, whatever its ad id, and only once.</summary>
    public void AddRewardVideoListener(int nADID, Action<bool, AdType> listener)
    {
        RemoveRewardVideoListener(nADID);
        m_allRewardVideoListeners.Add(new(nADID, listener));
    }

    /// <summary>Whether the video under way will end by calling the listener of this ad id.</summary>
    public bool IsVideoUnderWayFor(int nADID) => IsVideoUnderWay && m_allRewardVideoListeners is [.., { adId: var last }] && last == nADID;

    public void RemoveRewardVideoListener(int nADID) => m_allRewardVideoListeners.RemoveAll(group => group.adId == nADID);

    /// <summary>Listens for moments when the cache of a kind of ad may have changed, and gives the id by which to stop.</summary>
    public int AddAdFillChangedListener(Action<AdType> listener)
    {
        m_allAdFillListeners[++m_currentAdFillListenerID] = listener;
        return m_currentAdFillListenerID;
    }

    public void RemoveAdFillChangedListener(int id) => m_allAdFillListeners.Remove(id);

    private void NotifyFillChanged(AdType adType)
    {
        // A listener may add and remove others.
        foreach (int id in m_allAdFillListeners.Keys.ToArray()) m_allAdFillListeners.GetValueOrDefault(id)?.Invoke(adType);
    }

    private void NotifyLastRewardListener(bool result, AdType adType)
    {
        if (m_allRewardVideoListeners is not [.., var last]) return;
        m_allRewardVideoListeners.Remove(last);
        last.listener(result, adType);
    }

    private void AdPresentCallback(OVAd.AdType adType, string? token, string? platform) =>
        theDelegate?.AdPresentCallback(adType, token, platform);

    // The closing of the ad that shows for the video under way also ends it, so that a result that never comes does not keep the
    // next one from showing. An interstitial shown elsewhere may close as a video begins, and ends nothing.
    private void AdDismissCallback(OVAd.AdType adType, string? token, string? platform)
    {
        if (adType is OVAd.AdType.RewardedVideo or OVAd.AdType.Interstitial) CloseAdBreak();
        bool showsTheVideo = (adType, m_videoUnderWay) is (OVAd.AdType.RewardedVideo, AdType.RewardedVideo)
            or (OVAd.AdType.Interstitial, AdType.Interstitial);
        if (showsTheVideo) m_videoUnderWay = AdType.None;
        theDelegate?.AdDismissCallback(adType, token, platform);
    }

    private void AdLoadCallback(OVAd.AdType adType, string? token, string? platform)
    {
        if (adType == OVAd.AdType.RewardedVideo) NotifyFillChanged(AdType.RewardedVideo);
        if (adType == OVAd.AdType.Interstitial) NotifyFillChanged(AdType.Interstitial);
    }

    private sealed record RewardVideoListenerGroup(int adId, Action<bool, AdType> listener);
}
