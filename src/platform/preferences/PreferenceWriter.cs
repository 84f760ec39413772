using Snapshot = System.Collections.Immutable.ImmutableDictionary<string, object>;

namespace Solitaire.Platform;

/// <summary>Writes snapshots in the background, one at a time and newest last, and reports their ends on the main thread.</summary>
/// <param name="saved">Called on the main thread for each write that reached the disk.</param>
internal sealed class PreferenceWriter(PreferenceFile file, Snapshot loaded, Action saved)
{
    private Snapshot? m_accepted = loaded;
    private Snapshot? m_waiting;
    private Task<Exception?>? m_write;

    /// <summary>Why the last write failed, or null if it succeeded.</summary>
    public SaveFailure? Failure { get; private set; }

    /// <summary>Whether these values are on the disk or on their way there.</summary>
    public bool Has(Snapshot values) => ReferenceEquals(values, m_accepted);

    public void Write(Snapshot values)
    {
        if (Has(values)) return;
        m_accepted = m_waiting = values;
        Poll();
    }

    /// <summary>Collects a finished write and starts the next.</summary>
    public void Poll()
    {
        if (m_write is { IsCompleted: true }) Collect(m_write.Result);
        if (m_write != null || m_waiting == null) return;
        m_write = Start(m_waiting);
        m_waiting = null;
    }

    public void Finish()
    {
        while (m_write != null)
        {
            m_write.Wait();
            Poll();
        }
    }

    private Task<Exception?> Start(Snapshot values) => Workers.Run(Exception? () =>
    {
        try
        {
            file.Write(values);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    });

    private void Collect(Exception? failure)
    {
        m_write = null;
        if (failure != null && Failure == null) Log.Error($"The preferences could not be saved, and will be tried again: {failure.Message}");
        Failure = failure == null ? null : SaveFailures.Of(failure);
        if (Failure != null && m_waiting == null) m_accepted = null;
        if (failure == null) saved();
    }
}
