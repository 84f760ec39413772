/*
 * Works out what a slot would show at the moment of asking. Gates come first, such as the switch,
 * the opening level and the cool-down; a shut gate gives CoolDownTime. Behind open gates the cells
 * of the slot's fill policy are matched against the ads the host has cached, and None means that
 * nothing matched. The showing code calls RecordShow, which writes the counter that IsCoolingDown
 * later compares with.
 */
namespace Solitaire.Sdk;

// Whether a slot may show now, and what.
partial class ADMgr
{
    // Cool-downs are shared by policy name and kept in memory only.
    private readonly Dictionary<(AdCoolDownPolicy.Type, string), long> m_lastAppearances = [];
    /// <summary>
    /// Videos and interstitials have separate records, each cleared when a show of its kind starts.
    /// </summary>
    private readonly NoFillRecord m_videoNoFills = new();
    private readonly NoFillRecord m_interNoFills = new();

    /// <summary>Whether the slot shows a banner. A banner never lacks a fill, so there is none to record.</summary>
    public bool AskForABanner(int nADID, bool recordNoFill = false) => GetBannerType(nADID) == AdType.Banner;

    public bool AskForAnInterstitial(int nADID, bool recordNoFill = false)
    {
        var adType = GetInterstitialADType(nADID);
        // Only None is reported as a missed fill; a blocked slot answers CoolDownTime and is left
        // out.
        if (adType == AdType.None && recordNoFill) OVSta.OnAdPresent(TokenOf(nADID), OVSta.AdType.Interstitial, shown: false);
        return IsShowable(adType);
    }

    public bool AskForAVideo(int nADID, bool recordNoFill = false)
    {
        var adType = GetVideoADType(nADID);
        if (adType == AdType.None && recordNoFill) OVSta.OnAdPresent(TokenOf(nADID), OVSta.AdType.Rewardedvideo, shown: false);
        // Sent at each call that finds an ad, so asking has a side effect.
        if (IsShowable(adType)) BaseTAData.BaseEvent.Send(new BaseTAData.BaseEvent.reward_button_show(nADID));
        return IsShowable(adType);
    }

    public AdType GetBannerType(int nADID) =>
        KQJni.IsLowEndDevice() || KQJni.IsIAPNoAD() || !IsOpen(nADID) ? AdType.CoolDownTime : AdType.Banner;

    public AdType GetInterstitialADType(int nADID) => IsFullScreenBlocked(nADID)
        ? AdType.CoolDownTime
        : m_interNoFills.Fill(nADID, adConfig.GetAdFillPolicy(nADID), cell => MatchInterstitial(nADID, cell));

    public AdType GetCrossPromotionADType(int nADID)
    {
        if (IsFullScreenBlocked(nADID)) return AdType.CoolDownTime;
        return OVCB.HasInterstitial() ? AdType.CrossPromotion : AdType.None;
    }

    /// <summary>
    /// The cap blocks once the count reaches it: with a cap of 5, the sixth video is refused.
    /// </summary>
    public AdType GetVideoADType(int nADID) =>
        !IsOpen(nADID) || CommonDataMgr.S.todayWatchVideoCount >= adConfig.GetOneDayMaxVideoCount() || IsCoolingDown(nADID)
            ? AdType.CoolDownTime
            : m_videoNoFills.Fill(nADID, adConfig.GetAdFillPolicy(nADID), MatchVideo);

    private static bool IsShowable(AdType adType) => adType is not (AdType.None or AdType.CoolDownTime);

    private string TokenOf(int adId) => OVSta.GetToken(adId, currentLevel);

    private bool IsOpen(int adId) => adConfig.GetAdSwitchConfig(adId) && currentLevel >= adConfig.GetAdOpenLevelConfig(adId);

    private bool IsFullScreenBlocked(int adId) => !IsOpen(adId) || OVAd.IsAdPresent() || IsCoolingDown(adId);

    private bool IsCoolingDown(int adId)
    {
        var policy = adConfig.GetAdCoolDownPolicy(adId);
        // With a Deals policy of 3 and a show at play count 10, count 12 is blocked (3 > 2) and 13
        // is free (3 > 3 fails). Without a recorded show, or for a type without a counter, nothing
        // is blocked.
        return m_lastAppearances.TryGetValue((policy.cdType, policy.cdName), out long last) && policy.cdValue > Reading(policy) - last;
    }

    private void RecordShow(int adId)
    {
        var policy = adConfig.GetAdCoolDownPolicy(adId);
        // The key is the policy, so a show in one slot also cools down the others that use the
        // same policy.
        if (Reading(policy) is { } now) m_lastAppearances[(policy.cdType, policy.cdName)] = now;
    }

    /// <summary>Where the counter stands that a cool-down goes by.</summary>
    private long? Reading(AdCoolDownPolicy policy) => policy.cdType switch
    {
        AdCoolDownPolicy.Type.Deals => totalPlayCount,
        AdCoolDownPolicy.Type.Times => Utils.GetSystemTimeTicks(),
        _ => null,
    };

    /// <summary>
    /// The first entry that can show wins, so the order in the cell is the priority. Without a
    /// match the default pair has type 0, which is None.
    /// </summary>
    private AdType MatchInterstitial(int adId, AdFillPolicyCell cell) =>
        cell.sortedAdTypes.Zip(cell.sortedAdGrades).FirstOrDefault(entry => entry switch
        {
            (AdType.Interstitial, var grade) => HasInterstitial(adId, grade),
            (AdType.CrossPromotion, _) => GetCrossPromotionADType(OrvaneConfigMgr.ad_dcb_altFull) == AdType.CrossPromotion,
            _ => false,
        }).First;

    private bool HasInterstitial(int adId, AdGrade grade)
    {
        long platforms = adConfig.GetAdPlatformFilter(adId);
        // The required number is compared with the interstitials of all grades together; the grade
        // and the platforms are checked separately.
        return OVAd.AdCacheCount(OVAd.AdType.Interstitial) >= adConfig.GetAdRequireNums(adId)
            && OVAd.HasAdWithGrades((uint)grade, kInterstitialPlacement)
            && (platforms == AdConfig.kAnyPlatform || OVAd.HasAdWithPlatforms(kInterstitialPlacement, platforms));
    }

    private AdType MatchVideo(AdFillPolicyCell cell)
    {
        Dictionary<AdType, int> cached = [];
        foreach (var (adType, grade) in cell.sortedAdTypes.Zip(cell.sortedAdGrades))
        {
            if (!CanServeAsVideo(adType, grade)) continue;
            // ParseCell sets a count for each type it adds, so this lookup finds one.
            int required = cell.adRequireNums[adType];
            if (required == 1) return adType;

            var hostType = adType == AdType.RewardedVideo ? OVAd.AdType.RewardedVideo : OVAd.AdType.Interstitial;
            // Counts add up over the grades of a type. If two are required, one cached ad of grade
            // 1 and one of grade 2 are enough at the second entry.
            cached[adType] = cached.GetValueOrDefault(adType) + OVAd.AdCacheCountWithGrades(hostType, (uint)grade);
            if (cached[adType] >= required) return adType;
        }
        return AdType.None;
    }

    /// <summary>
    /// An interstitial may stand in only if its substitute slot could itself show now, so that
    /// slot's gates and fill policy count too.
    /// </summary>
    private bool CanServeAsVideo(AdType adType, AdGrade grade) => adType switch
    {
        AdType.RewardedVideo => OVAd.HasAdWithGrades((uint)grade, kVideoPlacement),
        AdType.Interstitial => !SDKAdjust.IsOrganic()
            && IsShowable(GetInterstitialADType(OrvaneConfigMgr.ad_inter_altVideo))
            && OVAd.HasAdWithGrades((uint)grade, kInterstitialPlacement),
        _ => false,
    };
}
