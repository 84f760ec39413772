namespace Solitaire.Sdk;

/// <summary>The system's share sheet.</summary>
public static class OVVelderShare
{
    private static readonly HostClass OVVelderShare_Android = new(HostClass.kShare);

    public delegate void ShareResultCallback(bool completed);

    public static event ShareResultCallback? eventShareResult;

    /// <summary>Opens the sheet. The host places it by itself, so <paramref name="sourceRect"/> is not passed on.</summary>
    public static void ShareViaOS(string? text, string? url, string? imageFilePath, Rect sourceRect)
    {
        PXVelderMessenger.eventVelderShareResult -= OnVelderShareResult;
        PXVelderMessenger.eventVelderShareResult += OnVelderShareResult;
        OVVelderShare_Android.Call("shareViaOS", text ?? "", url ?? "", imageFilePath ?? "");
    }

    private static void OnVelderShareResult(string message) => eventShareResult?.Invoke(message == "true");
}
