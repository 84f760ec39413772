/*
 * Plays the part of an ad network for the game. DesktopHost finds the public methods by name and
 * exact parameter types, so their signatures are a contract with the callers of the bridge. Stock
 * depends on the settings and on the placements switched off, full-screen ads go through Present,
 * and the outcome goes back as messages over the bridge.
 */
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>Ad mediation with one network, the house's own, whose stock of each kind never runs out.</summary>
internal sealed class AdService(HostSettings settings, HostState state, HostLayer layer)
{
    private const int kCached = 3;

    /// <summary>
    /// IsInStock consults this first, so a placement listed here is missing from the cache counts
    /// and the banner as well.
    /// </summary>
    private readonly HashSet<string> m_disabledPlacements = [];
    private Node? m_banner;
    /// <summary>
    /// Full-screen ads handed to the layer and not yet answered. Banners do not count.
    /// </summary>
    private int m_adsPresent;
    /// <summary>
    /// Grows with each tip taken, for a banner or a full-screen ad. With 5 open days and 4 tips
    /// shown, NextTip takes (5 + 4) % 8 = 1, the tip "Kings".
    /// </summary>
    private int m_tipsShown;

    public bool hasAdWithGrades(long grades, string placement) => IsInStock(placement);

    public bool hasAdWithPlatforms(string placement, long platforms) => IsInStock(placement);

    public bool hasOrvaneInterstitialOnly() => settings.AdFill.Contains(HouseAd.CrossPromotion);

    public int cacheCount(long adType) => (OVAd.AdType)adType switch
    {
        OVAd.AdType.Interstitial when IsInStock("fullscreen_0") => kCached,
        OVAd.AdType.RewardedVideo when IsInStock("rewardedvideo_0") => kCached,
        _ => 0,
    };

    public int cacheCountWithGrades(long adType, long grades) => cacheCount(adType);

    public void enableEcpmPlacement(string placement, bool enable)
    {
        if (enable) m_disabledPlacements.Remove(placement);
        else m_disabledPlacements.Add(placement);
    }

    public bool isAdPresent() => m_adsPresent > 0;

    public bool needConsent() => settings.NeedConsent;

    public void showConsent() => layer.Show(QuestionPanel.Consent(), given => Bridge.Send("onConsentDismissWithResult", given ? "1" : "0"));

    /// <summary>In pixels.</summary>
    public float getAdHeight() => Banner.kHeight * Screen.Scale;

    public void showAD(bool visible, bool top, int tracker, string token)
    {
        // Comes before the checks, so a call that shows nothing still takes the old banner away,
        // and a new one never lies over another.
        HideBanner();
        if (!visible || state.AreAdsRemoved || !IsInStock("banner_0")) return;
        m_banner = layer.Pin(Banner.Build(NextTip(), top));
        // Only a banner at the bottom sets a height here; one at the top leaves it at 0.
        Screen.BannerHeight = top ? 0 : Banner.kHeight;
        Report("onBannerShown", token);
    }

    public void showVideoOnly(string token)
    {
        Report("onRewardedVideoShown", token);
        Present(new AdPanel(NextTip(), isVideo: true), watched =>
        {
            // Completion is reported before dismissal, and only for a video that ran its time. The
            // loaded message comes last, with an empty token, as it belongs to no particular show.
            if (watched) Report("onRewardedVideoCompleted", token);
            Report("onRewardedVideoDismissed", token);
            Bridge.Send("videoDismiss", watched ? "1" : "0");
            Report("onRewardedVideoLoaded", "");
        });
    }

    public void showAdWithPlatforms(string token, string placement, long platforms) => showADMobInterstitialOnly(token, placement);

    public void showADMobInterstitialOnly(string token, string placement)
    {
        Report("onInterstitialShown", token);
        Present(new AdPanel(NextTip(), isVideo: false), _ =>
        {
            Report("onInterstitialDismissed", token);
            Report("onInterstitialLoaded", "");
        });
    }

    public void showOrvaneInterstitialOnly(string token)
    {
        // This kind has its own pair of messages, which carry the bare token instead of the JSON
        // that Report builds.
        Bridge.Send("interstitialDidShow", token);
        Present(new AdPanel(NextTip(), isVideo: false), _ => Bridge.Send("interstitialDidClose", token));
    }

    /// <summary>
    /// Internal, so the bridge cannot call it: only public methods are looked up. The store service
    /// is given it as a callback. It does no harm when there is no banner.
    /// </summary>
    internal void HideBanner()
    {
        m_banner?.DestroyNow();
        (m_banner, Screen.BannerHeight) = (null, 0);
    }

    private static void Report(string message, string token) =>
        Bridge.Send(message, JsonSerializer.Serialize(new { token, platform = "house" }));

    /// <summary>
    /// An unknown placement is out of stock, whether or not it was enabled.
    /// </summary>
    private bool IsInStock(string placement) => !m_disabledPlacements.Contains(placement) && placement switch
    {
        "banner_0" => settings.AdFill.Contains(HouseAd.Banner),
        "fullscreen_0" => settings.AdFill.Contains(HouseAd.Interstitial),
        "rewardedvideo_0" => settings.AdFill.Contains(HouseAd.Video),
        _ => false,
    };

    /// <summary>The tips take turns, and each day starts at another. Drawing lots would disturb a seeded run.</summary>
    /// <remarks>The count comes from a file that may be damaged, and may be negative or wrap: as unsigned, every count picks a tip.</remarks>
    private Tip NextTip() => Tip.All[(int)((uint)(state.OpenDays + m_tipsShown++) % Tip.All.Count)];

    private void Present(HostPanel ad, Action<bool> answer)
    {
        m_adsPresent++;
        layer.Show(ad, watched =>
        {
            // Lowered before the answer runs, so that isAdPresent no longer counts this ad when
            // the game hears that it closed.
            m_adsPresent--;
            answer(watched);
        });
    }
}
