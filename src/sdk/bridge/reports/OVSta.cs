using System.Text.Json;

namespace Solitaire.Sdk;

/// <summary>The maker's statistics service, and the record of the last seven days' payments that is kept on the device.</summary>
public static class OVSta
{
    private const string kPay7DayKey = "OVSta_Pay7D";
    private const int kPayDays = 7;

    private static readonly HostClass OVSta_Android = new(HostClass.kStats);

    private static List<PayRecord> m_pay7Day = [];

    /// <summary>The kinds of ad, as the statistics number them.</summary>
    public enum AdType
    {
        Banner,
        Hbanner,
        Interstitial,
        Rewardedvideo,
        Native,
        Spread,
        Bbanner,
        Splash,
    }

    /// <summary>What a payment was made in.</summary>
    public enum IapType
    {
        Dollars,
        Coins,
    }

    /// <summary>The kinds of local notification.</summary>
    public enum NoticeType
    {
        DailyChallenge = 1,
        Wakeup,
        DailyReward,
        DailyTask,
        NextDayNoon,
        NormalNight,
        SaturdayNoon,
    }

    /// <summary>The dollars paid on the day that starts at <c>time</c>, in Unix seconds.</summary>
    private readonly record struct PayRecord(double time, float value);

    public static string? sAppId { get; private set; }

    public static string sABVersion { get; private set; } = "";

    public static string[] sABVersionParts => sABVersion.Split('.');

    public static string sAppVersion { get; private set; } = "";

    public static void Start(string appId, string deviceId, string abtest, string version, string extra)
    {
        (sAppId, sABVersion, sAppVersion) = (appId, abtest, version);
        m_pay7Day =
        [
            .. JsonHelper.Elements(Preferences.GetString(kPay7DayKey, ""))
                .Select(day => new PayRecord(JsonHelper.GetDouble(day, "time"), JsonHelper.GetFloat(day, "value")))
                .Where(day => double.IsFinite(day.time) && float.IsFinite(day.value)), // JSON could not write the others back.
        ];
        RecordDollars(0);
        OVSta_Android.Call("startV2", appId, deviceId, abtest, version, extra);
    }

    public static bool IsStarted() => !string.IsNullOrEmpty(sAppId);

    public static string? GetAppId() => sAppId;

    public static void SetABVersionByCloud(string abversion) => sABVersion = abversion;

    public static int GetAppOpenDays() => OVSta_Android.Call<int>("getAppOpenDays");

    /// <summary>The run of consecutive days on which the app was opened.</summary>
    public static int GetAppOpenDaysCont() => OVSta_Android.Call<int>("getAppOpenDaysCont");

    public static string GetCountryCode() => OVSta_Android.Call<string>("getCountryCode").ToLowerInvariant();

    public static bool ShouldTrackIap() => !"CN".Equals(KQJni.GetCountryCode(), StringComparison.OrdinalIgnoreCase);

    public static void OnPay(float value, int payId, int levelId, IapType type, string extra)
    {
        if (type == IapType.Dollars) RecordDollars(value);
        OVSta_Android.Call("onPay", value, payId, levelId, (int)type, extra);
    }

    /// <summary>The token that names one request for an ad in every later report about it.</summary>
    public static string GetToken(int adId, int levelId) => OVSta_Android.Call<string>("getToken", adId, levelId);

    /// <summary>Reports an ad shown, or a missed chance to show one.</summary>
    public static void OnAdPresent(string token, AdType adType, bool shown) =>
        OVSta_Android.Call("onAdPresentByToken", token, (int)adType, shown);

    public static void OnPlayLevel(int levelId, string extra = "") => OVSta_Android.Call("onPlayLevel", levelId, extra);

    public static void OnLevelEnd(int levelId, bool passed, int moves, string extra) =>
        OVSta_Android.Call("onLevelEnd", levelId, passed, moves, extra);

    public static void OnEvent(int eventId, int levelId, string extra) => OVSta_Android.Call("onEvent", eventId, levelId, extra);

    public static void LogTestData(string json) => OVSta_Android.Call("logTestData", json);

    /// <summary>A notification has fired. The service has no report for that, so nothing is sent.</summary>
    public static void ClientPushAwoke(NoticeType type, double time, double awakeTime) { }

    private static void RecordDollars(float value)
    {
        var now = UtilsHelper.ConvertToUnixTimestamp(Clock.UtcNow);
        var today = UtilsHelper.ConvertToUnixTimestamp(Clock.Today);

        // A day on which the clocks go back outlasts the 24 hours.
        var index = m_pay7Day.FindIndex(day => day.time == today || Math.Abs(now - day.time) < TimeSpan.SecondsPerDay);
        if (index >= 0 && value <= 0) return;

        if (index >= 0) m_pay7Day[index] = m_pay7Day[index] with { value = m_pay7Day[index].value + value };
        else m_pay7Day = [.. m_pay7Day.Append(new(today, value)).TakeLast(kPayDays)];
        Preferences.SetString(kPay7DayKey, JsonSerializer.Serialize(m_pay7Day));
        Preferences.Save();
    }
}
