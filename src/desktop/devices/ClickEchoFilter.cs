namespace Solitaire.Desktop;

/// <summary>
/// Finds the second copy of a click. Under a window manager that grabs the buttons to focus on click, X11 delivers each click
/// through both of its input protocols, and SDL passes on both: the copy follows the original within a millisecond, at its point.
/// </summary>
internal sealed class ClickEchoFilter
{
    /// <summary>No hand clicks twice this quickly.</summary>
    private const ulong kEchoNanoseconds = 10_000_000;

    private SDL_MouseButtonEvent? m_lastRelease;
    private bool m_isEchoing;

    /// <summary>Whether a button event is the copy of a click that has just been handled, and is to be dropped.</summary>
    public bool IsEcho(in SDL_MouseButtonEvent button)
    {
        if (button.down)
        {
            m_isEchoing = m_lastRelease is { } last && button.button == last.button && (button.x, button.y) == (last.x, last.y)
                && button.timestamp - last.timestamp < kEchoNanoseconds;
            return m_isEchoing;
        }

        bool isEcho = m_isEchoing;
        m_isEchoing = false;
        if (!isEcho) m_lastRelease = button;
        return isEcho;
    }
}
