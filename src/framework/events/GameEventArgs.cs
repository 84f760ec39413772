namespace Solitaire.Framework;

/// <summary>A record on the event bus. It goes back to the pool once delivered, so handlers never keep it.</summary>
public abstract class GameEventArgs : EventArgs, IReference
{
    private static int m_lastId;

    public abstract int Id { get; }

    public virtual void Clear()
    {
    }

    private protected static int NewId() => ++m_lastId;
}

/// <summary>Gives an event class an id of its own and its records from the pool.</summary>
public abstract class GameEventArgs<TSelf> : GameEventArgs where TSelf : GameEventArgs<TSelf>, new()
{
    public static int EventId { get; } = NewId();

    public sealed override int Id => EventId;

    protected static TSelf Acquire() => ReferencePool.Acquire<TSelf>();
}
