/*
 * Asks the host whether the cross-promotion interstitial is there and shows it, and hands the
 * host's "more ready" report to subscribers as two numbers.
 */
namespace Solitaire.Sdk;

/// <summary>The maker's own full-screen cross-promotion.</summary>
public static class OVCB
{
    private static readonly HostClass OVCB_Android = new(HostClass.kTemplate);

    public delegate void ReadyCallback(ulong size, ulong caches);

    internal static event ReadyCallback? eventReadyMore;

    public static bool HasInterstitial() => OVCB_Android.Call<bool>("hasOrvaneInterstitialOnly");

    public static void ShowInterstitial(string token) => OVCB_Android.CallAway("showOrvaneInterstitialOnly", token);

    internal static void OnMoreReadyMessage(string? message)
    {
        // Without a subscriber the message is not parsed; a payload that parses to null is dropped
        // without raising the event.
        if (eventReadyMore is not { } listeners || PXVelderMessenger.ParsePayload(message) is not { } data) return;
        listeners((ulong)JsonHelper.GetLong(data, "size"), (ulong)JsonHelper.GetLong(data, "caches"));
    }
}
