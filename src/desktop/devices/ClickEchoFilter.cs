namespace Solitaire.Desktop;

/// <summary>
/// Picks the copy of a click that SDL is to hear. X11 reports each button event to the window twice, with one server time: once from
/// the device and once from the master pointer that carries it. SDL acts on the master's copy whenever it comes, but on the device's
/// own only while the window has the focus, so a click on a focused window would count twice if both went on. Under a window manager
/// that grabs the buttons to focus on click, the master's copies are held until the grab ends and come after the release; on a window
/// without the focus, a quick click's own copies come before the focus, and the master's after it are the only ones heard.
/// </summary>
internal static class ClickEchoFilter
{
    /// <summary>Whether a button event is the device's own copy of what its master pointer also reports, and is to be dropped.</summary>
    public static bool IsEcho(in ButtonEvent button) => button.Device == button.Source;

    /// <summary>A press or release of a button, as reported by the device <paramref name="Device"/>, which <paramref name="Source"/> moved.</summary>
    internal readonly record struct ButtonEvent(int Device, int Source);
}
