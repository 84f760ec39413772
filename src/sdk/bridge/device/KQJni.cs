namespace Solitaire.Sdk;

/// <summary>The last banner request; <c>visible</c> is what the host was really told.</summary>
public readonly record struct KQBannerData(int tracker, bool top, bool visible, string token);

/// <summary>The host's device and app services: banner, safe area, notifications, identity and test switches.</summary>
public static class KQJni
{
    private static readonly HostClass KQJni_Android = new(HostClass.kTemplate);

    /// <summary>The app itself is sending the player to another screen, so the coming pause is not the player leaving.</summary>
    public static bool sIsPausedByApp { get; set; }

    /// <inheritdoc cref="sIsPausedByApp"/>
    public static bool IsPausedByApp { get => sIsPausedByApp; set => sIsPausedByApp = value; }

    public static KQBannerData banner { get; private set; }

    public static void DoInitSdk() => KQJni_Android.Call("doInitSdk");

    public static bool IsTestOn(string key) => KQJni_Android.Call<bool>("isTestOn", key);

    public static string GetAppVersion() => KQJni_Android.Call<string>("getAppVersion");

    public static int GetAppVersionCode() => KQJni_Android.Call<int>("getAppVersionCode");

    public static string GetAppId() => KQJni_Android.Call<string>("getAppID");

    public static string GetDeviceId() => KQJni_Android.Call<string>("getDeviceId");

    public static string GetCountryCode() => KQJni_Android.Call<string>("getCountryCode");

    public static string GetBundleDisplayName() => KQJni_Android.Call<string>("getBundleDisplayName");

    public static bool IsLowEndDevice() => false;

    public static void GotoRateApp() => KQJni_Android.Call("gotoRateApp");

    public static void ShowPrivacyPolicy() => KQJni_Android.Call("showPrivacyPolicy");

    public static void Toast(string? message)
    {
        if (!string.IsNullOrEmpty(message)) KQJni_Android.Call("toast", message);
    }

    public static void DoNotificationAuthorization() => KQJni_Android.Call("doNotificationAuthorization");

    public static void SetNotification(string body, string title, int seconds, int nid) =>
        KQJni_Android.Call("setNotificationNew", body, title, seconds, nid);

    public static void CancelNotification(int nid) => KQJni_Android.Call("cancelNotificationNew", nid);

    /// <summary>Shows or hides the banner. It stays hidden for a player who has bought no-ads.</summary>
    public static void ShowAD(bool show, bool top, string token, int tracker)
    {
        banner = new(tracker, top, visible: show && !IsIAPNoAD(), token);
        KQJni_Android.Call("showAD", banner.visible, top, tracker, token);
    }

    /// <summary>The banner's height in canvas units.</summary>
    public static float GetAdHeight() => KQJni_Android.Call<float>("getAdHeight") / UtilsHelper.GetCanvasScaleY();

    public static void CacheStartInterstitial()
    {
        if (!IsIAPNoAD()) KQJni_Android.Call("cacheStartInterstitial");
    }

    /// <summary>The inset at the bottom of the screen, in pixels.</summary>
    public static int GetSafeAreaBottom() => KQJni_Android.Call<int>("getSafeAreaBottom");

    /// <summary>Whether the screen has a notch or an inset to keep clear of.</summary>
    public static bool IsIphoneX() => Screen.SafeArea.Size != new Vector2(Screen.Width, Screen.Height) || GetSafeAreaBottom() != 0;

    /// <summary>The safe area with y measured from the top, in canvas units whatever <paramref name="scaled"/> says.</summary>
    public static Rect GetSafetyArea(bool scaled = true)
    {
        var (safe, scale) = (Screen.SafeArea, UtilsHelper.GetCanvasScaleY());
        return new Rect(new Vector2(0, safe.Min.Y) / scale, new Vector2(safe.Width, safe.Max.Y - GetSafeAreaBottom()) / scale);
    }

    public static bool IsIAPNoAD() => OVIAP.IsIAPNoAD();

    public static bool IsIAPSupported() => OVIAP.IsIAPSupported();

    public static void Startpurchase(string pid) => OVIAP.StartPurchase(pid);

    public static void FinishPurchase(string orderId) => OVIAP.FinishPurchase(orderId);

    public static void QueryPurchases() => OVIAP.QueryPurchases();

    public static void ValidateIAPIds(IEnumerable<string> ids) => OVIAP.ValidateIAPIds(ids);
}
