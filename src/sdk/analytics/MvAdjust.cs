/*
 * Listens to the ad events of OVAd and forwards each to the attribution service under a token
 * chosen by ad type. The token is looked up in the remote settings at every event, so Launch needs
 * no token to be present yet.
 */
namespace Solitaire.Sdk;

/// <summary>Sends an attribution event for every ad shown and every video rewarded, where a remote token is set for it.</summary>
public static class MvAdjust
{
    public static bool sLaunched { get; private set; }

    public static void Launch()
    {
        // A second subscription would track every ad twice, so later calls do nothing.
        if (sLaunched) return;
        sLaunched = true;
        OVAd.eventPresent += OnAdPresent;
        OVAd.eventReward += OnAdReward;
    }

    /// <summary>
    /// The event's own token and platform play no part; the ad type alone picks the remote key.
    /// </summary>
    public static void OnAdPresent(OVAd.AdType adType, string? token, string? platform) => Track(GetAdjustTokenAdPresent(adType));

    public static void OnAdReward(OVAd.AdType adType, string? token, string? platform) => Track(GetAdjustTokenAdReward(adType));

    public static string GetAdjustTokenAdPresent(OVAd.AdType adType) => adType switch
    {
        OVAd.AdType.Banner => Remote("adjust_banner_present"),
        OVAd.AdType.Bbanner => Remote("adjust_bb_present"),
        OVAd.AdType.Interstitial => Remote("adjust_full_present"),
        OVAd.AdType.RewardedVideo => Remote("adjust_video_present"),
        OVAd.AdType.Native => Remote("adjust_native_present"),
        _ => "",
    };

    public static string GetAdjustTokenAdReward(OVAd.AdType adType) =>
        adType == OVAd.AdType.RewardedVideo ? Remote("adjust_video_reward") : "";

    private static string Remote(string key) => MvAppConfig.GetGameFunctionSettingString(key, "");

    private static void Track(string token)
    {
        // Empty means either an ad type without a key or a key without a setting; both send
        // nothing.
        if (token != "") SDKAdjust.AdjustTrackEvent(token);
    }
}
