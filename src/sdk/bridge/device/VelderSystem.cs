/*
 * Forwards one switch to the host, which turns the system's back gesture on or off.
 */
namespace Solitaire.Sdk;

/// <summary>Switches the system's back gesture.</summary>
public static class VelderSystem
{
    private static readonly HostClass VelderSystem_Android = new(HostClass.kSystem);

    public static void SetEnableSlideBack(bool isEnable) => VelderSystem_Android.Call("setEnableSlideBack", isEnable);
}
