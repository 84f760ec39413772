namespace Solitaire.Game;

/// <summary>Owns the feature tasks and runs their handlers stage by stage: by priority, and in creation order among equals.</summary>
public sealed class TasksManagerComponent : FrameworkComponent, CommonTaskMgrDelegate
{
    private readonly List<BaseTaskBehaviour> m_modules = [];

    /// <summary>The handlers that the latest asynchronous run has yet to start.</summary>
    private Queue<AsyncTaskHandler> m_runningAsyncTask = [];

    public IReadOnlyList<BaseTaskBehaviour> tasks => m_modules;

    public void InitTasks() => AddTasks(
    [
        new TaskMainGame(),
        new TaskLevelUp(),
        new TaskFreeCoin(),
        new TaskFlipCard(),
        new TaskDailySign(),
        new TaskStarChest(),
        new TaskDailyGoal(),
        new TaskRating(),
        new TaskDailyChallenge(),
        new TaskLuckSpin(),
        new TaskVersionUpgrade(),
        new TaskShare(),
        new TaskCloudBackup(),
        new TaskSolitaireGift(),
        new TaskWinAnimation(),
    ]);

    public T? GetTask<T>() where T : BaseTaskBehaviour => m_modules.OfType<T>().FirstOrDefault();

    public void RunMainGameTaskSync(EnumTaskType enumMain, object? userData = null)
    {
        var handlers = m_modules.Select(task => task.GetTaskHandler(enumMain)).OfType<TaskHandler>();
        foreach (var handler in handlers.OrderBy(handler => handler.Priority)) handler.TaskAction(userData);
    }

    /// <summary>The token is looked at only here, at the start: each handler ends its own waits.</summary>
    public async Task RunMainGameTaskAsync(EnumTaskType enumMain, CancellationToken token, object? userData = null)
    {
        if (token.IsCancellationRequested) return;
        m_runningAsyncTask.Clear();
        var waiting = m_runningAsyncTask = new(AsyncHandlersOf(enumMain).OrderBy(handler => handler.Priority));
        while (waiting.TryDequeue(out var handler))
        {
            if (handler.IsParallel) Run(handler).Forget();
            else await Run(handler);
        }

        // Also turns what a handler throws before its first wait into a failed task.
        async Task Run(AsyncTaskHandler handler) => await handler.TaskAction(token, userData);
    }

    /// <summary>Lets the run in progress start nothing more, and has every handler of the stage tidy up, started or not.</summary>
    public void CancelMainPageUndoneAsyncTask(EnumTaskType enumMain)
    {
        m_runningAsyncTask.Clear();
        foreach (var handler in AsyncHandlersOf(enumMain)) handler.OnCancel?.Invoke();
    }

    public void OnNewDay() => m_modules.ForEach(task => task.OnNewDay());

    public void FlushTime() => m_modules.ForEach(task => task.FlushTime());

    public void OnWatchVideo() => m_modules.ForEach(task => task.OnWatchVideo());

    internal void AddTasks(IEnumerable<BaseTaskBehaviour> newTasks) => m_modules.AddRange(newTasks.Select(task => task.Under(Node)));

    protected override void OnCreated()
    {
        base.OnCreated();
        CommonTaskMgr.S.theDelegate = this;
    }

    private IEnumerable<AsyncTaskHandler> AsyncHandlersOf(EnumTaskType stage) =>
        m_modules.Select(task => task.GetAsyncTaskHandler(stage)).OfType<AsyncTaskHandler>();
}
