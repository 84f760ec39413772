namespace Solitaire.Game;

/// <summary>
/// A step of the start's update that waits on a server or on the disk. The steps share one bound, from the version check on, after
/// which the game starts on what it has: what has arrived by then is kept, and the rest comes at the next start.
/// </summary>
public abstract class ResourceWaitProcedure : ProcedureBase
{
    private const string kWaitEnds = "ResourceWaitEnds";

    private CancellationTokenSource m_stop = new();

    /// <summary>Cancelled when the procedure is left, as it is once the bound has passed.</summary>
    protected CancellationToken StopWaiting => m_stop.Token;

    /// <summary>Begins the bound. The version check, the first step, calls it.</summary>
    protected void StartWaiting() => Variables.Set(kWaitEnds, Time.Real + GameEntry.BuiltinData.BuildInfo.ResourceWaitSeconds);

    /// <summary>Goes on to the preload if the bound has passed. A step calls it on each update until its work is done.</summary>
    protected void GoOnWhenOverdue()
    {
        if (Time.Real < Variables.Get<double>(kWaitEnds)) return;
        Log.Warning("The resource servers have had their time; the game starts on what it has, and the rest comes next time.");
        ChangeState<ProcedurePreload>();
    }

    protected override void OnEnter()
    {
        m_stop.Dispose();
        m_stop = new();
    }

    protected override void OnLeave(bool isShutdown)
    {
        m_stop.Cancel();
        base.OnLeave(isShutdown);
    }
}
