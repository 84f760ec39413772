namespace Solitaire.Game;

/// <summary>A task's handler of a synchronous stage. Lower priorities run first.</summary>
public sealed record TaskHandler(Action<object?> TaskAction, int Priority);

/// <summary>A task's handler of an asynchronous stage. A parallel one is started and not waited for.</summary>
public sealed record AsyncTaskHandler(Func<CancellationToken, object?, Task> TaskAction, int Priority, bool IsParallel, Action? OnCancel);

/// <summary>A synchronous handler with a result. The pipeline runs none of these.</summary>
public sealed record TaskHandler<T>(Func<object?, T> TaskAction, int Priority);

/// <summary>An asynchronous handler with a result. The pipeline runs none of these.</summary>
public sealed record AsyncTaskHandler<T>(Func<CancellationToken, object?, Task<T>> TaskAction, int Priority, bool IsParallel);
