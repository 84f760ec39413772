using System.Globalization;

namespace Solitaire.Sdk;

/// <summary>Remembers when each local notification is due, to tell later whether it fired and brought the player back.</summary>
public sealed class MvPush : TMonoSingleton<MvPush>
{
    public const int kPushNotificationBaseId = 11000;
    public const string kAwakenStatus = "MvPush_AwakenStatus";
    public const string kAwakenPushTime = "MvPush_AwakenTime";

    private const string kSettingPrefix = "MvPush_";
    private const int kPlanned = 0;
    private const int kHandled = 1;

    /// <summary>System notifications always count as allowed, whatever is set or reported.</summary>
    public bool isSystemPushOpen { get => true; set { } }

    public bool GetSystemPushIsOpen() => isSystemPushOpen;

    public void OnQueryNoticeSetting(bool open) => isSystemPushOpen = open;

    public void DoNotificationAuthorization()
    {
        KQJni.sIsPausedByApp = true;
        KQJni.DoNotificationAuthorization();
    }

    public void RefreshNotification() => CommonDataMgr.S.OnRefreshPush();

    public void SetAwakenPushTime(int pushId, double pushTimeUnix)
    {
        Preferences.SetString(kAwakenPushTime + pushId, pushTimeUnix.ToString(CultureInfo.InvariantCulture));
        Store(kAwakenStatus + pushId, kPlanned);
    }

    public void CancelAwakenPush(int pushId) => Store(kAwakenStatus + pushId, kHandled);

    /// <inheritdoc cref="CheckRetain(int, OVSta.NoticeType, out bool, double)"/>
    public bool CheckRetain(int pushId, OVSta.NoticeType type, double nowUnix = 0) => CheckRetain(pushId, type, out _, nowUnix);

    /// <summary>Whether the notification has fired since it was planned; true only once. A time below 1 means now.</summary>
    public bool CheckRetain(int pushId, OVSta.NoticeType type, out bool isRetain, double nowUnix = 0)
    {
        if (nowUnix < 1) nowUnix = Utils.GetSystemTimeTicks();
        isRetain = false;
        if (Preferences.GetInt(kAwakenStatus + pushId) != kPlanned) return false;
        var planned = Preferences.GetString(kAwakenPushTime + pushId);
        if (!double.TryParse(planned, CultureInfo.InvariantCulture, out double fireTime) || !(nowUnix > fireTime)) return false;

        Preferences.SetInt(kAwakenStatus + pushId, kHandled);
        isRetain = IsRetain(nowUnix, fireTime);
        OVSta.ClientPushAwoke(type, fireTime, isRetain ? nowUnix : 0);
        return true;
    }

    /// <summary>Whether the player came back within an hour of the notification.</summary>
    public bool IsRetain(double nowstamp, double timestamp) => timestamp < nowstamp && nowstamp < timestamp + TimeSpan.SecondsPerHour;

    public string FormatPushStr(string oldStr) => oldStr.Replace("#BundleName#", LocalizationMgr.S.GetText("BundleDisplayName"));

    public bool GetSettingBool(string key, bool defaultValue) => Preferences.GetInt(kSettingPrefix + key, defaultValue ? 1 : 0) == 1;

    /// <summary>Stores a switch. It belongs to this device and is never backed up, whatever <paramref name="backup"/> says.</summary>
    public void SetSettingBool(string key, bool value, bool backup = false) => Store(kSettingPrefix + key, value ? 1 : 0);

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
