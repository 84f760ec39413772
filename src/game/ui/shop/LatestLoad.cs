namespace Solitaire.Game;

/// <summary>Lets only the latest load of a reused view finish, so that a late picture never lands where another is wanted.</summary>
internal sealed class LatestLoad : Behaviour
{
    /// <summary>The priority of every picture that the shop asks for.</summary>
    public const int kPriority = 30;

    private CancellationTokenSource? m_source;

    /// <summary>Cancels the load under way, and gives the token for the next.</summary>
    public CancellationToken Restart()
    {
        Cancel();
        return (m_source = new CancellationTokenSource()).Token;
    }

    public void Cancel()
    {
        m_source?.Cancel();
        m_source?.Dispose();
        m_source = null;
    }

    protected override void OnDestroyed() => Cancel();
}
