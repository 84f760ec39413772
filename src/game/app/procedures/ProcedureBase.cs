namespace Solitaire.Game;

/// <summary>One step of the app's life. A procedure changes to the next only from its update: callbacks just set a flag for it.</summary>
public abstract class ProcedureBase : Procedure
{
    /// <summary>Present from the end of the start-up until the home or the game procedure has been entered.</summary>
    protected const string kIsLaunch = "IsLaunch";

    private readonly List<(int Id, EventHandler<GameEventArgs> Handler)> m_subscriptions = [];

    /// <summary>Whether a dialog asked for now is the system's own, because no form can be opened yet.</summary>
    public virtual bool UseNativeDialog => true;

    /// <summary>Handles an event until the procedure is left.</summary>
    protected void Subscribe<T>(Action<T> handler) where T : GameEventArgs<T>, new()
    {
        m_subscriptions.Add((GameEventArgs<T>.EventId, (_, e) => handler((T)e)));
        GameEntry.Event.Subscribe(GameEventArgs<T>.EventId, m_subscriptions[^1].Handler);
    }

    protected override void OnLeave(bool isShutdown)
    {
        foreach (var (id, handler) in m_subscriptions) GameEntry.Event.Unsubscribe(id, handler);
        m_subscriptions.Clear();
    }
}
