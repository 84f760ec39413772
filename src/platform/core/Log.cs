using System.Collections.Concurrent;

namespace Solitaire.Platform;

/// <summary>How serious a log notice is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the log.</summary>
public readonly record struct LogNotice(string Message, string StackTrace, LogType Type);

/// <summary>The one log. It keeps nothing itself: the console, the crash reporter and tests listen to it.</summary>
public static class Log
{
    private static readonly HashSet<Action<LogNotice>> m_busy = [];

    /// <summary>
    /// The notices held back on each worker thread that runs work aside, by the thread's id. Not in a thread static: the pool's
    /// threads outlive a world whose code is unloaded, and what they keep for the thread statics of such code has been seen to
    /// corrupt the statics of the worlds that go on.
    /// </summary>
    private static readonly ConcurrentDictionary<int, List<LogNotice>> m_heldBack = [];

    public static event Action<LogNotice>? Noticed;

    public static void Info(string message) => Notify(new(message, "", LogType.Info));

    public static void Warning(string message) => Notify(new(message, "", LogType.Warning));

    public static void Error(string message) => Notify(new(message, "", LogType.Error));

    /// <summary>
    /// Reports a failure that nobody handled: what went wrong, the method of ours that it came out of, the object, when one is known,
    /// and the reason. Cancellation is not a failure.
    /// </summary>
    /// <param name="source">The object whose code failed, if it is a behaviour or a node.</param>
    public static void Exception(Exception exception, object? source = null) => Report(exception, source, null);

    /// <summary>
    /// Runs work on a worker thread. Its notices are held back until it ends and then told on the thread that awaits it, since the
    /// listeners belong to the loop. Unlike a plain <see cref="Task.Run(Func{T}, CancellationToken)"/>, the task never ends before
    /// the work does, even when cancelled, so the work should heed the token itself. Work that is already aside runs more work aside
    /// on its own thread, before the task is returned, so that its notices wait with those of the work around it.
    /// </summary>
    public static async Task<T> RunAside<T>(Func<T> work, CancellationToken token = default)
    {
        if (m_heldBack.ContainsKey(Environment.CurrentManagedThreadId))
        {
            token.ThrowIfCancellationRequested();
            return work();
        }
        List<LogNotice> held = [];
        try
        {
            return await Workers.Run(() =>
            {
                int thread = Environment.CurrentManagedThreadId;
                m_heldBack[thread] = held;
                try
                {
                    return work();
                }
                finally
                {
                    m_heldBack.TryRemove(thread, out _);
                }
            }, token);
        }
        finally
        {
            foreach (var notice in held) Notify(notice);
        }
    }

    /// <summary>Runs someone else's callback, so that its failure becomes a notice, and the caller and other listeners go on.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Report(exception, listener.Target, null);
            }
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Report(exception, argument, listener.Target);
            }
        }
    }

    private static void Report(Exception exception, object? source, object? otherSource)
    {
        if (exception is OperationCanceledException) return;
        string reason = exception.Message is { Length: > 0 } message ? message : "no reason was given";
        string place = FailurePlace.Of(exception) is { } method ? $"thrown in {method}" : "thrown outside the game's code";
        if ((FailurePlace.Describe(source) ?? FailurePlace.Describe(otherSource)) is { } owner) place += $", on {owner}";
        Notify(new($"{exception.GetType().Name}: {reason} ({place})", exception.StackTrace ?? "", LogType.Exception));
    }

    private static void Notify(LogNotice notice)
    {
        if (m_heldBack.TryGetValue(Environment.CurrentManagedThreadId, out var held))
        {
            held.Add(notice);
            return;
        }
        foreach (var listener in Delegate.EnumerateInvocationList(Noticed))
        {
            if (!m_busy.Add(listener)) continue; // A listener that logs would otherwise hear itself for ever.
            Guard(listener, notice);
            m_busy.Remove(listener);
        }
    }
}
