namespace Solitaire.Desktop;

/// <summary>
/// Picks the copy of a click that SDL is to hear. X11 reports each button event to the window twice, with one server time: once from
/// the device and once from the master pointer that carries it. SDL acts on the master's copy whenever it comes, but on the device's
/// own only while the window has the focus, so a click on a focused window would count twice if both went on. Under a window manager
/// that grabs the buttons to focus on click, the master's copies are held until the grab ends and come after the release; on a window
/// without the focus, a quick click's own copies come before the focus, and the master's after it are the only ones heard.
/// A pen is the other way round: SDL takes any pointer with a pressure valuator for one, and hears only its own copies, so those stay.
/// But X puts a device's own copy of an event where the pointer was before it (with the new point's fraction), and only the master's,
/// which follows, where it is. SDL places a pen's press and release where the pen's own last motion left it: one motion behind, or
/// at the last touch when the press came with no motion. So the place of each press and release of the tip that SDL hears is taken
/// from the master's copy of it, which carries the same server time. And a pen that comes down on the window with no motion from
/// outside it sends its own copy to the window where it was, and only the master's here: that one is heard as the pen's own.
/// </summary>
/// <param name="isPen">Tells whether a device is a pen. It is asked once for each device, until <see cref="ForgetDevices"/>.</param>
internal sealed class ClickEchoFilter(Func<int, bool> isPen)
{
    /// <summary>How long a pen's press or release waits for the place that the master's copy tells.</summary>
    internal const ulong kPlaceWaitMilliseconds = 250;

    private readonly Dictionary<int, bool> m_isPen = [];
    private readonly List<PenTip> m_penTips = [];
    private readonly Dictionary<bool, uint> m_lastOwnTimes = [];
    private ulong? m_waitedSince;

    /// <summary>What SDL is to make of a button event.</summary>
    internal enum Hearing
    {
        /// <summary>Nothing: the device's own copy of what its master pointer also reports.</summary>
        None,

        /// <summary>What X says.</summary>
        AsSent,

        /// <summary>The pen's own copy, which X sent to another window.</summary>
        AsPensOwn,
    }

    /// <summary>What SDL is to make of a button event.</summary>
    public Hearing Hear(in ButtonEvent button)
    {
        bool isOwn = button.Device == button.Source, isPen = IsPen(button.Source);
        if (isPen && button.Button == 1 && HearTip(button, isOwn)) return Hearing.AsPensOwn;
        return !isOwn || isPen ? Hearing.AsSent : Hearing.None;
    }

    /// <summary>
    /// Where the press or release of a pen's tip that SDL tells next is to act, in the window's coordinates, given where SDL put it
    /// and the milliseconds' count; null while the master's copy may yet come. A window manager that grabs the buttons to give the
    /// focus holds that copy until it has; one that never lets it go leaves the event where SDL put it. Presses and releases that SDL
    /// told nothing for, as of a state that the tip was already in, are passed over.
    /// </summary>
    public Vector2? PlaceOfPen(bool isPress, Vector2 told, ulong now)
    {
        while (m_penTips.Count > 0 && m_penTips[0].IsPress != isPress) m_penTips.RemoveAt(0);
        if (m_penTips.Count == 0) return told; // X told nothing of it, so there is nothing to wait for.
        if (m_penTips[0].At is { } at)
        {
            m_penTips.RemoveAt(0);
            m_waitedSince = null;
            return at;
        }
        // The wait is not begun again for what waited with it.
        m_waitedSince ??= now;
        if (now - m_waitedSince < kPlaceWaitMilliseconds) return null;
        m_penTips.RemoveAt(0);
        return told;
    }

    /// <summary>Forgets the places of the pen's presses and releases, once SDL has told all that it heard.</summary>
    public void ForgetPlaces()
    {
        m_penTips.Clear();
        m_waitedSince = null;
    }

    /// <summary>Forgets what each device is, as devices come and go and their numbers are given to others.</summary>
    public void ForgetDevices() => m_isPen.Clear();

    /// <summary>
    /// Notes a press or release of a pen's tip that SDL hears from the pen's own copy, or gives it the place that the master's copy
    /// tells: the first of the same time and kind without one, as a quick tap can press and lift within one millisecond. True for a
    /// master's copy that came without the pen's own, which X sends first: SDL is to hear it in its place, where the master's puts it.
    /// </summary>
    private bool HearTip(in ButtonEvent button, bool isOwn)
    {
        if (isOwn)
        {
            m_penTips.Add(new(button.Time, button.IsPress));
            m_lastOwnTimes[button.IsPress] = (uint)button.Time;
            return false;
        }
        for (int i = 0; i < m_penTips.Count; i++)
        {
            if (m_penTips[i] is { At: null } tip && tip.Time == button.Time && tip.IsPress == button.IsPress)
            {
                m_penTips[i] = tip with { At = button.At };
                return false;
            }
        }
        // The server's time is of 32 bits, and turns over; a copy that came too late for its own has the same time as it, or earlier.
        if (m_lastOwnTimes.TryGetValue(button.IsPress, out uint last) && (int)((uint)button.Time - last) <= 0) return false;
        m_penTips.Add(new(button.Time, button.IsPress, button.At));
        return true;
    }

    private bool IsPen(int device)
    {
        if (!m_isPen.TryGetValue(device, out bool isDevicePen)) m_isPen[device] = isDevicePen = isPen(device);
        return isDevicePen;
    }

    /// <summary>A press or release of a pen's tip that SDL heard, and where it was, once the master's copy has told.</summary>
    private readonly record struct PenTip(ulong Time, bool IsPress, Vector2? At = null);

    /// <summary>
    /// A press or release of a button, as reported by the device <paramref name="Device"/>, which <paramref name="Source"/> moved, at
    /// <paramref name="At"/> in the window, and the server's <paramref name="Time"/>. Button 1 is the left, or a pen's tip.
    /// </summary>
    internal readonly record struct ButtonEvent(
        int Device,
        int Source,
        bool IsPress = true,
        Vector2 At = default,
        int Button = 1,
        ulong Time = 0);
}
