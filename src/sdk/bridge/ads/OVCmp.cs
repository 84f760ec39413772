namespace Solitaire.Sdk;

/// <summary>The callbacks for the reports of the host's consent platform.</summary>
public static class OVCmp
{
    public delegate void OnCMPLoadCallback(int result);
    public delegate void OnCMPShowCallback(bool result);

    public static OnCMPLoadCallback? myEventOnCmpLoadResult { get; set; }

    public static OnCMPShowCallback? myEventOnShowCMP { get; set; }
}
