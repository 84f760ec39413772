namespace Solitaire.Platform;

/// <summary>
/// Tasks that the loop resumes. None finishes inside the call that makes it, and a cancelled one ends when the loop next looks at it,
/// never inside the canceller's call.
/// </summary>
public static class Wait
{
    private static readonly List<Waiter> m_waiters = [];

    public static Task NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Task Frames(int count, CancellationToken token = default)
    {
        int due = Time.Frame + count;
        return Until(() => Time.Frame >= due, token);
    }

    /// <summary>Resumes after this frame's layout, before it is drawn.</summary>
    public static Task EndOfFrame(CancellationToken token = default) => Begin(static () => true, endOfFrame: true, token);

    /// <summary>Game time: the wait stands still while <see cref="Time.Scale"/> is 0.</summary>
    public static Task Seconds(double seconds, CancellationToken token = default) => Elapsed(static () => Time.Game, seconds, token);

    /// <inheritdoc cref="Seconds"/>
    public static Task Milliseconds(int milliseconds, CancellationToken token = default) => Seconds(milliseconds / 1000.0, token);

    public static Task RealSeconds(double seconds, CancellationToken token = default) => Elapsed(static () => Time.Real, seconds, token);

    public static Task Until(Func<bool> condition, CancellationToken token = default) => Begin(condition, endOfFrame: false, token);

    /// <summary>The index of whichever task ends first. Its failure or cancellation is passed on.</summary>
    public static async Task<int> First(params Task[] tasks)
    {
        var first = await Task.WhenAny(tasks);
        await first;
        return Array.IndexOf(tasks, first);
    }

    /// <summary>Lets a task run on unwatched: its failure is logged, its cancellation is silent.</summary>
    public static void Forget(this Task task)
    {
        LoopContext.Enter(); // Another context, such as a test runner's, would wait for a task that only the loop can finish.
        Watch();

        async void Watch()
        {
            try
            {
                await task;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Resume(bool endOfFrame)
    {
        // Waits begun by the ones resumed here have their turn next time.
        for (int i = 0, count = m_waiters.Count; i < Math.Min(count, m_waiters.Count); i++)
        {
            if (m_waiters[i].IsForEndOfFrame == endOfFrame) m_waiters[i].Poll();
        }
        m_waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    internal static void DropAll()
    {
        m_waiters.Clear();
        LoopContext.DropPosted();
    }

    private static Task Elapsed(Func<double> clock, double seconds, CancellationToken token)
    {
        var (frame, due) = (Time.Frame, clock() + seconds - 1e-6);
        return Until(() => Time.Frame > frame && clock() >= due, token);
    }

    private static Task Begin(Func<bool> isDue, bool endOfFrame, CancellationToken token)
    {
        LoopContext.Enter();
        var waiter = new Waiter(isDue, endOfFrame, token);
        m_waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Func<bool> isDue, bool endOfFrame, CancellationToken token) : TaskCompletionSource
    {
        public bool IsForEndOfFrame => endOfFrame;

        public void Poll()
        {
            try
            {
                if (token.IsCancellationRequested) TrySetCanceled(token);
                else if (isDue()) TrySetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
