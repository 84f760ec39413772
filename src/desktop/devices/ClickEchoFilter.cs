namespace Solitaire.Desktop;

/// <summary>
/// Picks the copy of a click that SDL is to hear. X11 reports each button event to the window twice, with one server time: once from
/// the device and once from the master pointer that carries it. SDL acts on the master's copy whenever it comes, but on the device's
/// own only while the window has the focus, so a click on a focused window would count twice if both went on. Under a window manager
/// that grabs the buttons to focus on click, the master's copies are held until the grab ends and come after the release; on a window
/// without the focus, a quick click's own copies come before the focus, and the master's after it are the only ones heard.
/// A pen is the other way round: SDL takes any pointer with a pressure valuator for one, and hears only its own copies. But X sends a
/// device's own copy of an event to the window where the pointer was before it, and puts it there (with the new point's fraction);
/// only the master's goes where the pointer is. So a pen that comes down with no motion would press the window that it was over, or
/// press nothing when it comes from outside, and SDL would press and lift it where the pen's own last motion left it: one motion
/// behind. So SDL hears the press and release of a pen's tip from the master's copy alone, taken for the pen's own, and each acts
/// where that copy puts it. A device that is set apart from every master pointer has no copies but its own, which stay.
/// </summary>
/// <param name="kindOf">Tells what a device is. It is asked once for each device, until <see cref="ForgetDevices"/>.</param>
internal sealed class ClickEchoFilter(Func<int, ClickEchoFilter.Pointer> kindOf)
{
    private readonly Dictionary<int, Pointer> m_kinds = [];
    private readonly Queue<PenTip> m_penTips = [];

    /// <summary>What a device that reports buttons is to the filter.</summary>
    internal enum Pointer
    {
        /// <summary>A mouse, or anything else that SDL does not take for a pen.</summary>
        Mouse,

        /// <summary>What SDL takes for a pen: a pointer with a valuator of pressure.</summary>
        Pen,

        /// <summary>A device that moves no master pointer, whose own copies are all there is.</summary>
        Floating,
    }

    /// <summary>What SDL is to make of a button event.</summary>
    internal enum Hearing
    {
        /// <summary>Nothing: a copy of what the other copy reports.</summary>
        None,

        /// <summary>What X says.</summary>
        AsSent,

        /// <summary>The master's copy of a pen's press or release, as the pen's own.</summary>
        AsPensOwn,
    }

    /// <summary>What SDL is to make of a button event.</summary>
    public Hearing Hear(in ButtonEvent button)
    {
        bool isOwn = button.Device == button.Source;
        var kind = KindOf(button.Source);
        if (kind == Pointer.Floating) return Hearing.AsSent;
        if (kind == Pointer.Mouse) return isOwn ? Hearing.None : Hearing.AsSent;
        if (button.Button != 1) return Hearing.AsSent; // SDL hears the barrel's buttons from the pen's own copies alone.
        if (isOwn) return Hearing.None;
        m_penTips.Enqueue(new(button.IsPress, button.At));
        return Hearing.AsPensOwn;
    }

    /// <summary>
    /// Where the press or release of a pen's tip that SDL tells next is to act, in the window's coordinates, given where SDL put it.
    /// Presses and releases that SDL told nothing for, as of a state that the tip was already in, are passed over.
    /// </summary>
    public Vector2 PlaceOfPen(bool isPress, Vector2 told)
    {
        while (m_penTips.TryDequeue(out var tip))
        {
            if (tip.IsPress == isPress) return tip.At;
        }
        return told; // X told nothing of it.
    }

    /// <summary>Forgets the places of the pen's presses and releases, once SDL has told all that it heard.</summary>
    public void ForgetPlaces() => m_penTips.Clear();

    /// <summary>Forgets what each device is, as devices come and go and their numbers are given to others.</summary>
    public void ForgetDevices() => m_kinds.Clear();

    private Pointer KindOf(int device)
    {
        if (!m_kinds.TryGetValue(device, out var kind)) m_kinds[device] = kind = kindOf(device);
        return kind;
    }

    /// <summary>A press or release of a pen's tip that SDL is to hear, and where it was.</summary>
    private readonly record struct PenTip(bool IsPress, Vector2 At);

    /// <summary>
    /// A press or release of a button, as reported by the device <paramref name="Device"/>, which <paramref name="Source"/> moved, at
    /// <paramref name="At"/> in the window. Button 1 is the left, or a pen's tip.
    /// </summary>
    internal readonly record struct ButtonEvent(int Device, int Source, bool IsPress = true, Vector2 At = default, int Button = 1);
}
