/*
 * Forwards level and login-day milestones, payments and banner calls to the host's facades. Both
 * kinds of milestone go through ReportMilestone, which reacts only to counts listed in the tables
 * and uses a count's position there to find its attribution token.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>The numbers by which the host tells banners apart.</summary>
public enum MvStaBannerTracker
{
    /// <summary>
    /// ShowAD passes these to the host as ints, 0 to 2 in this order, so reordering them changes
    /// which banner is meant.
    /// </summary>
    Banner,
    HBanner,
    SpreadBanner,
}

/// <summary>Reports the player's milestones and payments to the host's services.</summary>
public static class MvStaRecord
{
    /// <summary>
    /// Order matters: level 10 sits at index 2 and takes the third attribution token, so an
    /// inserted level shifts the tokens of those after it.
    /// </summary>
    private static readonly int[] kSdkEventLevelPassed = [3, 5, 10, 20, 30, 50, 60, 70, 80, 90, 100, 120, 150];
    private static readonly int[] kSdkEventLogins = [2, 3, 4, 5, 6, 7, 8, 9, 10, 14];

    public static int LastOpenDays { get => CommonDataMgr.S.LastOpenDays; set => CommonDataMgr.S.LastOpenDays = value; }

    public static void OnEventLevelPassed(int levelId) =>
        ReportMilestone("level", levelId, kSdkEventLevelPassed, OrvaneConfigMgr.AdjustLevelPassedTokens);

    /// <summary>Reports the login-day milestone, once for each new count of app-open days.</summary>
    public static void OnEventAppOpen()
    {
        int days = OVSta.GetAppOpenDays();
        if (days == LastOpenDays) return;
        OnEventLogin(days, OVSta.GetAppOpenDaysCont());
        // Stored only after the report, so a report that throws is tried again at the next call.
        LastOpenDays = days;
    }

    public static void OnEventLogin(int days, int daysCont) =>
        ReportMilestone("day", days, kSdkEventLogins, OrvaneConfigMgr.AdjustLoginTokens);

    public static void OnPay(float value, int payId, OVSta.IapType iapType, MvStaIapPageId pageId, int levelId)
    {
        // Only dollar payments depend on this check; other kinds are passed on regardless.
        if (iapType == OVSta.IapType.Dollars && !OVSta.ShouldTrackIap()) return;
        var extra = pageId == MvStaIapPageId.None ? "" : new JsonObject { ["page_id"] = (int)pageId }.ToJsonString();
        OVSta.OnPay(value, payId, levelId, iapType, extra);
    }

    public static void ShowAD(bool show, bool top, string token, MvStaBannerTracker tracker) =>
        KQJni.ShowAD(show, top, token, (int)tracker);

    // No service counts these moments as milestones.
    public static void OnEventLevelEnd() { }

    public static void OnEventAdPresent(OVSta.AdType adType) { }

    public static void OnEventAdClick(OVSta.AdType adType) { }

    public static void OnEventAdRewarded(OVSta.AdType adType) { }

    private static void ReportMilestone(string prefix, int count, int[] milestones, IReadOnlyList<string> attributionTokens)
    {
        // The match is exact: day 11 falls between 10 and 14 and reports nothing.
        int index = Array.IndexOf(milestones, count);
        if (index < 0) return;
        OVFacebook.LogEvent($"{prefix}{count}", "");
        OVFirebase.AnalyticsLogEvent($"{prefix}{count}", "");
        // With fewer tokens than milestones, the later ones still reach Facebook and Firebase but
        // skip attribution.
        if (index < attributionTokens.Count) SDKAdjust.AdjustTrackEvent(attributionTokens[index]);
    }
}
