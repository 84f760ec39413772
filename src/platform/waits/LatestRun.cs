namespace Solitaire.Platform;

/// <summary>The cancellation of something that runs once at a time: starting it again calls off the run before.</summary>
public sealed class LatestRun
{
    private CancellationTokenSource? m_source;

    /// <summary>Whether a run has been started, and not called off since.</summary>
    public bool IsStarted => m_source != null;

    /// <summary>Cancels the run under way, and gives the token for the next, which also ends with <paramref name="lifetime"/>.</summary>
    public CancellationToken Restart(CancellationToken lifetime = default)
    {
        Cancel();
        return (m_source = CancellationTokenSource.CreateLinkedTokenSource(lifetime)).Token;
    }

    public void Cancel()
    {
        using var source = m_source;
        m_source = null; // First, because what the cancellation wakes may start the next run.
        source?.Cancel();
    }
}
