namespace Solitaire.Game;

/// <summary>A feature of the game. On its first frame it says which stages it handles; the pipeline calls it from then on.</summary>
public abstract class BaseTaskBehaviour : Behaviour
{
    private readonly Dictionary<EnumTaskType, TaskHandler> m_taskHandlersDict = [];
    private readonly Dictionary<EnumTaskType, AsyncTaskHandler> m_asyncTaskHandlersDict = [];

    public TaskHandler? GetTaskHandler(EnumTaskType stage) => m_taskHandlersDict.GetValueOrDefault(stage);

    public AsyncTaskHandler? GetAsyncTaskHandler(EnumTaskType stage) => m_asyncTaskHandlersDict.GetValueOrDefault(stage);

    /// <summary>The local date has changed, and the data sections have had their day change.</summary>
    public virtual void OnNewDay() { }

    /// <summary>A rewarded video has been watched to its end.</summary>
    public virtual void OnWatchVideo() { }

    /// <summary>Runs once a second.</summary>
    public virtual void FlushTime() { }

    /// <summary>Tells the home screen's input blocker that one of the pop-ups it was counting is over.</summary>
    protected static void ReduceBlock(string tag) => GameEntry.Event.Fire(tag, ReduceBlockEventArgs.Create());

    protected void Handle(EnumTaskType stage, int priority, Action action) => m_taskHandlersDict.Add(stage, new(_ => action(), priority));

    /// <summary>Handles a synchronous stage whose user data is a <typeparamref name="TData"/>.</summary>
    protected void Handle<TData>(EnumTaskType stage, int priority, Action<TData> action) =>
        m_taskHandlersDict.Add(stage, new(data => action((TData)data!), priority));

    protected void HandleAsync(
        EnumTaskType stage, int priority, Func<CancellationToken, Task> action, bool parallel = false, Action? onCancel = null) =>
        m_asyncTaskHandlersDict.Add(stage, new((token, _) => action(token), priority, parallel, onCancel));

    /// <summary>Handles an asynchronous stage whose user data is a <typeparamref name="TData"/>.</summary>
    protected void HandleAsync<TData>(
        EnumTaskType stage, int priority, Func<CancellationToken, TData, Task> action, bool parallel = false, Action? onCancel = null) =>
        m_asyncTaskHandlersDict.Add(stage, new((token, data) => action(token, (TData)data!), priority, parallel, onCancel));
}
