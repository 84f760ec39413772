/*
 * Turns the host's ad messages into calls on the ad facade, OVAd. Receive finds a handler here by
 * the message's name and passes it the payload; the handler adds the ad type and calls the OVAd
 * hook for that stage of the ad's life. Where this class has an event for the stage, Report runs
 * the hook first and the listeners second. The method names are the host's message names, so
 * renaming a handler cuts its message off.
 */
using static Solitaire.Sdk.OVAd.AdType;

namespace Solitaire.Sdk;

// The life of each kind of ad. Where the messenger has an event of its own, it follows that of the ad facade.
partial class PXVelderMessenger
{
    public static event OnVelderMessenger? eventBbannerShown, eventNativeAdShown, eventRewardedVideoShown;
    public static event OnVelderMessenger? eventInterstitialShown, eventInterstitialClicked, eventInterstitialDismissed;

    public void onBannerLoaded(string message) => OVAd.OnAdLoadMessage(Banner, message);
    public void onBannerShown(string message) => OVAd.OnAdPresentMessage(Banner, message);
    public void onBannerClicked(string message) => OVAd.OnAdClickMessage(Banner, message);

    public void onBbannerLoaded(string message) => OVAd.OnAdLoadMessage(Bbanner, message);
    public void onBbannerShown(string message) => Report(OVAd.OnAdPresentMessage, Bbanner, message, eventBbannerShown);
    public void onBbannerClicked(string message) => OVAd.OnAdClickMessage(Bbanner, message);

    public void onNativeAdLoaded(string message) => OVAd.OnAdLoadMessage(Native, message);
    public void onNativeAdShown(string message) => Report(OVAd.OnAdPresentMessage, Native, message, eventNativeAdShown);
    public void onNativeAdClicked(string message) => OVAd.OnAdClickMessage(Native, message);

    public void onInterstitialLoaded(string message) => OVAd.OnAdLoadMessage(Interstitial, message);
    /// <summary>
    /// A different message from interstitialDidShow, which raises eventInterstitialDidShow and does
    /// not go through OVAd.
    /// </summary>
    public void onInterstitialShown(string message) => Report(OVAd.OnAdPresentMessage, Interstitial, message, eventInterstitialShown);
    public void onInterstitialClicked(string message) => Report(OVAd.OnAdClickMessage, Interstitial, message, eventInterstitialClicked);
    public void onInterstitialDismissed(string message) =>
        Report(OVAd.OnAdDismissMessage, Interstitial, message, eventInterstitialDismissed);

    public void onRewardedVideoLoaded(string message) => OVAd.OnAdLoadMessage(RewardedVideo, message);
    public void onRewardedVideoShown(string message) => Report(OVAd.OnAdPresentMessage, RewardedVideo, message, eventRewardedVideoShown);
    public void onRewardedVideoClicked(string message) => OVAd.OnAdClickMessage(RewardedVideo, message);
    public void onRewardedVideoDismissed(string message) => OVAd.OnAdDismissMessage(RewardedVideo, message);
    /// <summary>
    /// The reward hook is reached from here and not from the dismissal, so closing the video does
    /// not by itself call OnAdRewardMessage.
    /// </summary>
    public void onRewardedVideoCompleted(string message) => OVAd.OnAdRewardMessage(RewardedVideo, message);

    public void onSplashAdDidLoad(string message) => OVAd.OnAdLoadMessage(Splash, message);
    public void onSplashAdDidShown(string message) => OVAd.OnAdPresentMessage(Splash, message);
    public void onSplashAdDidClicked(string message) => OVAd.OnAdClickMessage(Splash, message);
    public void onSplashAdDidDismissed(string message) => OVAd.OnAdDismissMessage(Splash, message);
    /// <summary>
    /// The hook takes no payload, but the parameter must stay, because kHandlers binds every public
    /// instance method as a delegate that takes one string.
    /// </summary>
    public void onSplashAdFinished(string message) => OVAd.OnAdFinishedMessage(Splash);

    /// <summary>
    /// The listeners are read as an argument before the hook runs, so one that subscribes inside
    /// the hook misses this message and one that unsubscribes there still gets it. If the hook
    /// throws, no listener is called.
    /// </summary>
    private static void Report(Action<OVAd.AdType, string> hook, OVAd.AdType adType, string message, OnVelderMessenger? listeners)
    {
        hook(adType, message);
        listeners?.Invoke(message);
    }
}
