/*
 * Queues callbacks posted from any thread until RunPosted runs them on the thread that calls it.
 * Enter makes the one shared context current, so that awaits begun after it post here.
 */
using System.Collections.Concurrent;

namespace Solitaire.Platform;

/// <summary>Brings every <c>await</c> back to the loop's thread, also after work on another.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private static readonly LoopContext m_shared = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_posted = [];

    public static void Enter() => SetSynchronizationContext(m_shared);

    public static void RunPosted()
    {
        // Counts first, so that callbacks posted meanwhile wait for the next call.
        for (int left = m_shared.m_posted.Count; left > 0 && m_shared.m_posted.TryDequeue(out var posted); left--)
        {
            Log.Guard(static it => it.Callback(it.State), posted);
        }
    }

    public static void DropPosted() => m_shared.m_posted.Clear();

    public override void Post(SendOrPostCallback d, object? state) => m_posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;
}
