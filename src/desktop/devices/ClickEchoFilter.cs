namespace Solitaire.Desktop;

/// <summary>
/// Picks the copy of a click that SDL is to hear. X11 reports each button event to the window twice, with one server time: once from
/// the device and once from the master pointer that carries it. SDL acts on the master's copy whenever it comes, but on the device's
/// own only while the window has the focus, so a click on a focused window would count twice if both went on. Under a window manager
/// that grabs the buttons to focus on click, the master's copies are held until the grab ends and come after the release; on a window
/// without the focus, a quick click's own copies come before the focus, and the master's after it are the only ones heard.
/// A pen is the other way round: SDL takes any pointer with a pressure valuator for one, and hears only its own copies, so those stay.
/// </summary>
/// <param name="isPen">Tells whether a device is a pen. It is asked once for each device, until <see cref="ForgetDevices"/>.</param>
internal sealed class ClickEchoFilter(Func<int, bool> isPen)
{
    private readonly Dictionary<int, bool> m_isPen = [];

    /// <summary>Whether a button event is the device's own copy of what its master pointer also reports, and is to be dropped.</summary>
    public bool IsEcho(in ButtonEvent button) => button.Device == button.Source && !IsPen(button.Source);

    /// <summary>Forgets what each device is, as devices come and go and their numbers are given to others.</summary>
    public void ForgetDevices() => m_isPen.Clear();

    private bool IsPen(int device)
    {
        if (!m_isPen.TryGetValue(device, out bool isDevicePen)) m_isPen[device] = isDevicePen = isPen(device);
        return isDevicePen;
    }

    /// <summary>A press or release of a button, as reported by the device <paramref name="Device"/>, which <paramref name="Source"/> moved.</summary>
    internal readonly record struct ButtonEvent(int Device, int Source);
}
