namespace Solitaire.Framework;

/// <summary>The event bus. Firing only queues; events are delivered on a later frame, first in, first out.</summary>
public sealed class EventComponent : FrameworkComponent
{
    // Each list is replaced, never changed, so that handlers may subscribe and unsubscribe during a delivery.
    private readonly Dictionary<int, Subscription[]> m_subscriptions = [];
    private readonly Queue<(object? Sender, GameEventArgs Args, int Frame)> m_queue = [];

    /// <summary>Adds a handler. One that is subscribed twice is called twice.</summary>
    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => m_subscriptions[id] = [.. SubscriptionsTo(id), new(handler)];

    /// <summary>Removes one subscription of a handler, if it has any.</summary>
    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler)
    {
        var subscriptions = SubscriptionsTo(id);
        if (Array.Find(subscriptions, subscription => subscription.Handler == handler) is not { } ended) return;
        ended.Handler = null;
        m_subscriptions[id] = Array.FindAll(subscriptions, subscription => subscription != ended);
    }

    public void Fire(object? sender, GameEventArgs e) => m_queue.Enqueue((sender, e, Time.Frame));

    protected override void OnFrame()
    {
        while (m_queue.TryPeek(out var next) && next.Frame < Time.Frame)
        {
            m_queue.Dequeue();
            foreach (var subscription in SubscriptionsTo(next.Args.Id))
            {
                Log.Guard(static call => call.Handler?.Invoke(call.Sender, call.Args), (subscription.Handler, next.Sender, next.Args));
            }

            ReferencePool.Release(next.Args);
        }
    }

    private Subscription[] SubscriptionsTo(int id) => m_subscriptions.GetValueOrDefault(id, []);

    private sealed class Subscription(EventHandler<GameEventArgs> handler)
    {
        public EventHandler<GameEventArgs>? Handler { get; set; } = handler;
    }
}
