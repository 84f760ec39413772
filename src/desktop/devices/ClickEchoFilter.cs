namespace Solitaire.Desktop;

/// <summary>
/// Finds the second copy of a click. X11 reports each button event to the window twice, once from the device and once from the
/// master pointer that carries it, with one server time. Mostly the copy comes while the button is already down, or up, and changes
/// nothing. Under a window manager that grabs the buttons to focus on click, the master's copies are held until the grab ends and
/// come after the release, as a second click; but they still carry the time of the press they repeat, and a real press, however
/// quick, a later one.
/// </summary>
internal sealed class ClickEchoFilter
{
    private ButtonEvent? m_lastPress;
    private bool m_isReleased;
    private bool m_isEchoing;

    /// <summary>Whether a button event repeats a click that has already ended, and is to be dropped.</summary>
    public bool IsEcho(in ButtonEvent button)
    {
        if (button.IsPress)
        {
            m_isEchoing = m_isReleased && button == m_lastPress;
            if (!m_isEchoing) (m_lastPress, m_isReleased) = (button, false);
            return m_isEchoing;
        }

        bool isEcho = m_isEchoing && button.IsSameButton(m_lastPress);
        m_isEchoing = false;
        if (!isEcho && button.IsSameButton(m_lastPress)) m_isReleased = true;
        return isEcho;
    }

    /// <summary>A press or release of a button of a pointing device, at the server's time in milliseconds.</summary>
    internal readonly record struct ButtonEvent(bool IsPress, int Button, int Device, ulong ServerTime)
    {
        public bool IsSameButton(ButtonEvent? other) => other is { } it && (it.Button, it.Device) == (Button, Device);
    }
}
