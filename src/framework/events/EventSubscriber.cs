/*
 * Records the handlers that one owner puts on the event bus, so that one call can take them all
 * off again. Create binds a pooled record to the scene's bus, and Subscribe and UnSubscribe then
 * keep the local list and the bus in step. UnSubscribeAll has to run before the record goes back
 * to the pool, because Clear forgets the list without touching the bus.
 */
namespace Solitaire.Framework;

/// <summary>One owner's subscriptions to the event bus, so that they can all be ended at once.</summary>
public sealed class EventSubscriber : IReference
{
    private readonly List<(int Id, EventHandler<GameEventArgs> Handler)> m_subscriptions = [];
    private EventComponent m_events = null!;

    public object? Owner { get; private set; }

    public static EventSubscriber Create(object owner)
    {
        var subscriber = ReferencePool.Acquire<EventSubscriber>();
        (subscriber.Owner, subscriber.m_events) = (owner, ComponentRegistry.Require<EventComponent>());
        return subscriber;
    }

    public void Subscribe(int id, EventHandler<GameEventArgs> handler)
    {
        // A null handler throws before the list or the bus has changed.
        m_subscriptions.Add((id, handler ?? throw new FrameworkException("Event handler is invalid.")));
        m_events.Subscribe(id, handler);
    }

    public void UnSubscribe(int id, EventHandler<GameEventArgs> handler)
    {
        if (!m_subscriptions.Remove((id, handler))) throw new FrameworkException($"Event '{id}' not exists specified handler.");
        m_events.Unsubscribe(id, handler);
    }

    public void UnSubscribeAll()
    {
        foreach (var (id, handler) in m_subscriptions) m_events.Unsubscribe(id, handler);
        m_subscriptions.Clear();
    }

    public void Clear()
    {
        m_subscriptions.Clear();
        Owner = null;
    }
}
