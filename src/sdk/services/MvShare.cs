/*
 * Sends the player out of the game, either to the share sheet or to a mail program. A share is a
 * round trip: the call hooks a handler to the share plugin's result event, and that handler
 * unhooks itself and passes the result on. Feedback only opens a mailto address and hears nothing
 * back.
 */
namespace Solitaire.Sdk;

/// <summary>Opens the system's share sheet and the feedback e-mail.</summary>
public static class MvShare
{
    /// <summary>Whether the player went through with the share.</summary>
    public static event Action<bool>? eventMessengerShare;

    public static void Share2Messenger(Rect sourceRect)
    {
        // Removing a handler that is absent does nothing; after a share that never reported, it
        // keeps one result from being raised twice.
        OVVelderShare.eventShareResult -= OnOSShareDidFinished;
        OVVelderShare.eventShareResult += OnOSShareDidFinished;
        OVVelderShare.ShareViaOS(LocalizationMgr.S.GetText("ShareMessageContent"), OrvaneConfigMgr.kFacebookURL, "", sourceRect);
    }

    public static void Feedback2Mail(bool bodyAddPackageName = false, string? otherInfo = null)
    {
        var subject = string.Format(LocalizationMgr.S.GetText("Email Title"), KQJni.GetBundleDisplayName(), KQJni.GetAppVersion());
        var body = LocalizationMgr.S.GetText("Email Body")
            + (string.IsNullOrEmpty(otherInfo) ? "" : $"\n{otherInfo}")
            + $"\n\n{CommonDataMgr.S.adjustId}\n {SystemInfo.DeviceModel} {SystemInfo.OperatingSystem}"
            + (bodyAddPackageName ? $" \n{KQJni.GetAppId()}" : "");
        // Both texts are escaped because a raw "&" or line break would cut the body short.
        Application.Device.OpenUrl(
            $"mailto:{OrvaneConfigMgr.kMailFeedback}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    private static void OnOSShareDidFinished(bool succeed)
    {
        OVVelderShare.eventShareResult -= OnOSShareDidFinished;
        eventMessengerShare?.Invoke(succeed);
    }
}
