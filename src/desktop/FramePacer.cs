namespace Solitaire.Desktop;

/// <summary>Holds the loop to sixty frames a second, and sleeps in between.</summary>
internal sealed class FramePacer
{
    private const ulong kSecond = 1_000_000_000;
    private const ulong kPeriod = kSecond / 60;

    private ulong? m_frameStart;
    private ulong m_due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        ulong now = SDL_GetTicksNS();
        ulong elapsed = now - m_frameStart ?? kPeriod;
        m_frameStart = now;
        return (float)elapsed / kSecond;
    }

    public void AwaitNextFrame()
    {
        ulong now = SDL_GetTicksNS();
        m_due = Math.Max(m_due + kPeriod, now); // Time lost to a slow frame is not made up with a burst of quick ones.
        if (m_due > now) SDL_DelayNS(m_due - now);
    }
}
