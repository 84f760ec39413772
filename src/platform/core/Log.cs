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

    public static event Action<LogNotice>? Noticed;

    public static void Info(string message) => Notify(new(message, "", LogType.Info));

    public static void Warning(string message) => Notify(new(message, "", LogType.Warning));

    public static void Error(string message) => Notify(new(message, "", LogType.Error));

    /// <summary>Reports a failure that nobody handled. Cancellation is not a failure.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is OperationCanceledException) return;
        Notify(new($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception));
    }

    /// <summary>Runs someone else's callback, so that its failure becomes a notice, and the caller and other listeners go on.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback)) Guard(static run => run(), listener);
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
                Exception(exception);
            }
        }
    }

    private static void Notify(LogNotice notice)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Noticed))
        {
            if (!m_busy.Add(listener)) continue; // A listener that logs would otherwise hear itself for ever.
            Guard(listener, notice);
            m_busy.Remove(listener);
        }
    }
}
