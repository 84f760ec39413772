namespace Solitaire.Sdk;

/// <summary>The client of the cloud-save service. Each request is answered once, by the event of its name, with the reply unread.</summary>
public static class OVCloudClient
{
    private static readonly HostClass OVCloudClient_Android = new(HostClass.kCloudClient);

    private static bool m_listening;

    public delegate void CloudCallback(string res);

    public static event CloudCallback? eventDeviceLogin, eventFacebookLogin, eventDeleteAccount, eventCancelDeleteAccount;
    public static event CloudCallback? eventUploadPlayer, eventDownloadPlayer, eventDeletePlayer;
    internal static event CloudCallback? eventAppleLogin, eventBindInfo, eventRefreshToken;

    public static void Init(int gameId, string deviceid, string secretKey, string accountHost, string gameDataHost)
    {
        if (!m_listening) Listen();
        OVCloudClient_Android.Call("init", gameId, deviceid, secretKey, accountHost, gameDataHost);
    }

    public static void SetDebug(bool isDebug) => OVCloudClient_Android.Call("setDebug", isDebug);

    public static void DeviceLogin() => OVCloudClient_Android.Call("deviceLogin");

    public static void FacebookLogin(string accessToken, string userId, bool isTokenRequest) =>
        OVCloudClient_Android.Call("facebookLogin", accessToken, userId, isTokenRequest);

    public static void DeleteAccount(bool isTokenRequest) => OVCloudClient_Android.Call("deleteAccount", isTokenRequest);

    public static void CancelDeleteAccount(bool isTokenRequest) => OVCloudClient_Android.Call("cancelDeleteAccount", isTokenRequest);

    /// <param name="isLeaving">The install signs out of an account that waits to be deleted, which the service then still serves.</param>
    public static void DownloadPlayer(int bakupId, bool isTokenRequest, bool isLeaving = false) =>
        OVCloudClient_Android.Call("downloadPlayer", bakupId, isTokenRequest, isLeaving);

    /// <summary>Uploads data that follows the backup named; the service refuses it while it holds a newer one.</summary>
    /// <param name="isOverUnreadable">The backup named could not be read, and the service keeps it aside rather than lose it.</param>
    /// <param name="isLeaving">The install signs out of an account that waits to be deleted, which keeps the data for the day the
    /// deletion is cancelled.</param>
    public static void UploadPlayer(
        string userData, int bakupId, bool isTokenRequest, bool isOverUnreadable = false, bool isLeaving = false) =>
        OVCloudClient_Android.Call("uploadPlayer", userData, bakupId, isTokenRequest, isOverUnreadable, isLeaving);

    private static void Listen()
    {
        m_listening = true;
        PXVelderMessenger.eventOnDeviceLogin += res => eventDeviceLogin?.Invoke(res);
        PXVelderMessenger.eventOnFacebookLogin += res => eventFacebookLogin?.Invoke(res);
        PXVelderMessenger.eventOnAppleLogin += res => eventAppleLogin?.Invoke(res);
        PXVelderMessenger.eventOnBindInfo += res => eventBindInfo?.Invoke(res);
        PXVelderMessenger.eventOnDeleteAccount += res => eventDeleteAccount?.Invoke(res);
        PXVelderMessenger.eventOnCancelDeleteAccount += res => eventCancelDeleteAccount?.Invoke(res);
        PXVelderMessenger.eventOnUploadPlayer += res => eventUploadPlayer?.Invoke(res);
        PXVelderMessenger.eventOnDownloadPlayer += res => eventDownloadPlayer?.Invoke(res);
        PXVelderMessenger.eventOnDeletePlayer += res => eventDeletePlayer?.Invoke(res);
        PXVelderMessenger.eventOnRefreshToken += res => eventRefreshToken?.Invoke(res);
    }
}
