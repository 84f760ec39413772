/*
 * Passes ad requests to the host through OVAd_Android and turns the host's replies into C# events.
 * The internal On...Message methods take in what the host reports; the ones for load, present,
 * click, dismiss and reward go through Raise, which reads token and platform from the JSON text
 * and calls the subscribers. The consent question takes its own path: ShowConsent subscribes to
 * the messenger and asks the host, and OnConsentDismissMessage stores that the question is settled
 * before it passes on the answer. That stored value decides whether NeedConsent asks the host at
 * all.
 */
using System.Text.Json;

namespace Solitaire.Sdk;

/// <summary>The host's ad mediation: what is cached, showing it, the life of each ad, and the consent question.</summary>
public static class OVAd
{
    private const string kConsentKey = "ad_gdpr";

    private static readonly HostClass OVAd_Android = new(HostClass.kTemplate);

    /// <summary>The kinds of ad, as the host numbers them.</summary>
    [Flags]
    public enum AdType
    {
        /// <summary>
        /// The values are single bits, so kinds can be combined: Banner | Interstitial is 1 + 8 =
        /// 9.
        /// </summary>
        Unknown = 0,
        Banner = 1,
        Hbanner = 2,
        Bbanner = 4,
        Interstitial = 8,
        RewardedVideo = 16,
        Native = 32,
        Splash = 64,
    }

    public delegate void AdCallback(AdType adType, string? token, string? platform);
    public delegate void AdConsentDimissCallback(bool consent);
    public delegate void AdFinishedCallback();

    public static event AdCallback? eventLoad, eventPresent, eventClick, eventDismiss, eventReward;
    public static event AdConsentDimissCallback? eventConsentDimiss;
    internal static event AdFinishedCallback? eventSplashAd;

    public static void EnablePlacement(string placement, bool enable) => OVAd_Android.Call("enableEcpmPlacement", placement, enable);

    public static void EnablePlacementSubs(string placement) => OVAd_Android.Call("enablePlacementSubs", placement);

    /// <summary>
    /// The cast widens the unsigned grades to a long, so a value with the top bit set stays
    /// positive on its way to the host.
    /// </summary>
    public static bool HasAdWithGrades(uint grades, string placement) =>
        OVAd_Android.Call<bool>("hasAdWithGrades", (long)grades, placement);

    public static bool HasAdWithPlatforms(string placement, long platforms) =>
        OVAd_Android.Call<bool>("hasAdWithPlatforms", placement, platforms);

    public static int AdCacheCount(AdType adType) => OVAd_Android.Call<int>("cacheCount", (long)adType);

    public static int AdCacheCountWithGrades(AdType adType, uint grades) =>
        OVAd_Android.Call<int>("cacheCountWithGrades", (long)adType, (long)grades);

    public static bool IsAdPresent() => OVAd_Android.Call<bool>("isAdPresent");

    public static void ShowAdWithPlatforms(string token, string placement, long platforms) =>
        OVAd_Android.CallAway("showAdWithPlatforms", token, placement, platforms);

    public static void ShowVideoOnly(string token) => OVAd_Android.CallAway("showVideoOnly", token);

    public static void ShowADMobInterstitialOnly(string token, string placement) =>
        OVAd_Android.CallAway("showADMobInterstitialOnly", token, placement);

    /// <summary>Whether the consent question is settled, by either answer.</summary>
    public static bool HasConsent() => Preferences.GetInt(kConsentKey, -1) == 1;

    /// <summary>
    /// Once the question is settled, the &amp;&amp; stops here and the host is not asked.
    /// </summary>
    public static bool NeedConsent() => !HasConsent() && OVAd_Android.Call<bool>("needConsent");

    /// <summary>Waives the consent question for a player who comes from an older version.</summary>
    public static void OnAppUpdate()
    {
        // A stored value of whatever kind is left alone; the waiver is written just when the key
        // is absent.
        if (!Preferences.HasKey(kConsentKey)) SettleConsent();
    }

    public static void ShowConsent()
    {
        // Removing the handler first keeps it subscribed once when the question is shown again
        // before an answer came; removing an absent handler does nothing. Subscribing comes before
        // the host call, so an answer that arrives during the call is still heard.
        PXVelderMessenger.eventConsentDismiss -= OnConsentDismissMessage;
        PXVelderMessenger.eventConsentDismiss += OnConsentDismissMessage;
        OVAd_Android.Call("showConsent");
    }

    /// <summary>Reads an ad message; false when it names neither a token nor a network.</summary>
    public static bool ParseAdMessage(string? message, out string? token, out string? platform)
    {
        (token, platform) = (null, null);
        try
        {
            // Both values are read before either is assigned, so a malformed message leaves both
            // null and the method returns false.
            var data = PXVelderMessenger.ParsePayload(message);
            (token, platform) = (JsonHelper.GetString(data, "token"), JsonHelper.GetString(data, "platform"));
        }
        catch (JsonException exception)
        {
            // The event is still raised: a dismissal that nobody hears would leave the ad-break overlay up.
            Log.Error($"An ad message is malformed: {exception.Message}");
        }
        return token != null || platform != null;
    }

    internal static void OnConsentDismissMessage(string message)
    {
        // Unsubscribing comes first, so a listener that calls ShowConsent again keeps its new
        // subscription. Settling precedes the event, so a listener that asks HasConsent already
        // gets true. The answer itself goes to the listeners and is not stored here: "1" gives
        // true, other text gives false, and both store the same 1.
        PXVelderMessenger.eventConsentDismiss -= OnConsentDismissMessage;
        SettleConsent();
        eventConsentDimiss?.Invoke(message == "1");
    }

    internal static void OnAdLoadMessage(AdType adType, string message) => Raise(eventLoad, adType, message);

    internal static void OnAdPresentMessage(AdType adType, string message) => Raise(eventPresent, adType, message);

    internal static void OnAdClickMessage(AdType adType, string message) => Raise(eventClick, adType, message);

    internal static void OnAdDismissMessage(AdType adType, string message) => Raise(eventDismiss, adType, message);

    internal static void OnAdRewardMessage(AdType adType, string message) => Raise(eventReward, adType, message);

    internal static void OnAdFinishedMessage(AdType adType)
    {
        // A finished ad of another kind raises nothing.
        if (adType == AdType.Splash) eventSplashAd?.Invoke();
    }

    private static void Raise(AdCallback? listeners, AdType adType, string message)
    {
        // An event without subscribers arrives here as null, and its message is then not parsed,
        // so a malformed one is not logged either.
        if (listeners == null) return;
        // The returned bool is ignored on purpose: subscribers are called even when token and
        // platform are both null, and must cope with that.
        ParseAdMessage(message, out var token, out var platform);
        listeners(adType, token, platform);
    }

    private static void SettleConsent()
    {
        Preferences.SetInt(kConsentKey, 1);
        Preferences.Save();
    }
}
