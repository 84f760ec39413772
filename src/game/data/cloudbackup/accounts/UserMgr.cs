/*
 * Keeps both accounts in memory and mirrors them to Preferences. The records are loaded when the
 * manager is constructed, and a change goes through the two Update methods, which set the field
 * and then store it. Logins are handed to the helper of the requested service, whose outcome is
 * raised through BindSocialAccountEvent; the record itself is not touched by that. Init must
 * supply the device id before SaveGuestUserData, which stamps it on the guest.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>The guest and the social account, kept across launches. A social account is bound while its record exists.</summary>
public sealed class UserMgr
{
    public const string kGuestKey = "CloudBackupGuestUserCacheKey";
    public const string kSocialKey = "CloudBackupSocialUserCacheKey";

    private readonly SocialHelperBase[] m_socialHelpers = [new SocialHelperFacebook()];
    private UserDataGuest? m_guestUserData = Load<UserDataGuest>(kGuestKey);
    private UserDataSocial? m_socialUserData = Load<UserDataSocial>(kSocialKey);
    private string m_sDeviceId = "";

    internal UserMgr() { }

    public event Action<EnumCloudBackupErrorCode, CloudReply?>? BindSocialAccountEvent;

    public static UserMgr Instance => CloudBackupMgr.Instance.Users;

    public void Init(string deviceId) => m_sDeviceId = deviceId;

    public UserDataGuest? GetGuestUserData() => m_guestUserData;

    public UserDataSocial? GetSocialUserData() => m_socialUserData;

    public T? GetSocialHelper<T>() where T : SocialHelperBase => (T?)Array.Find(m_socialHelpers, helper => helper.GetType() == typeof(T));

    /// <summary>Replaces the guest with the one in a device-login reply.</summary>
    public void SaveGuestUserData(JsonNode? jsonData) => UpdateGuestUserDataCache(UserDataGuest.FromReply(jsonData, m_sDeviceId));

    /// <summary>The account in a bind reply. It is not bound until it is cached.</summary>
    public UserDataSocial CreateSocialUserData(JsonNode? jsonData) => UserDataSocial.FromReply(jsonData);

    public void UpdateGuestUserDataCache(UserDataGuest? userDataGuest) => Store(kGuestKey, m_guestUserData = userDataGuest);

    /// <summary>
    /// Null unbinds the account and deletes its stored text. A record changed in place must be
    /// passed here again to be stored.
    /// </summary>
    public void UpdateSocialUserDataCache(UserDataSocial? userDataSocial) => Store(kSocialKey, m_socialUserData = userDataSocial);

    /// <summary>Starts a service's login; false, and nothing follows, when there is no helper for it.</summary>
    public bool BindSocialAccount(EnumSocialBindType socialBindType)
    {
        var helper = HelperFor(socialBindType);
        // The helper may call back before Login returns, as it does when the SDK is unsupported,
        // so the event can be raised before this method answers true.
        helper?.Login((code, reply) => BindSocialAccountEvent?.Invoke(code, reply));
        return helper != null;
    }

    public void LogoutSocialAccount(EnumSocialBindType socialBindType)
    {
        if (HelperFor(socialBindType) is not { } helper) return;
        helper.Logout();
        if (m_socialUserData is not { } social) return;
        // Flips just this service's flag: Facebook alone becomes None. The record stays, so the
        // account still counts as bound.
        social.BindSocialBindType ^= socialBindType;
        UpdateSocialUserDataCache(social);
    }

    internal void CancelLogins() => Array.ForEach(m_socialHelpers, helper => helper.Cancel());

    private static T? Load<T>(string key) where T : UserDataBase, new()
    {
        // No text means no account. A damaged text still gives a record, with default values,
        // because Parse returns early.
        if (Preferences.GetString(key) is not { Length: > 0 } text) return null;
        var record = new T();
        record.Parse(text);
        return record;
    }

    private static void Store(string key, UserDataBase? record)
    {
        if (record == null) Preferences.DeleteKey(key);
        else Preferences.SetString(key, record.ToString());
        Preferences.Flush();
    }

    /// <summary>
    /// Matches one exact service, so None or a combination of flags finds no helper.
    /// </summary>
    private SocialHelperBase? HelperFor(EnumSocialBindType service) =>
        Array.Find(m_socialHelpers, helper => helper.SocialBindType == service);
}
