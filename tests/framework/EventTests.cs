/*
 * Checks the event component, the subscriber helper and the reference pool behind the event
 * records. Fire only queues: handlers run when the world steps, and afterwards the record is
 * cleared and returned to its pool. Handlers write the text of each Ping into Journal, and the
 * tests compare it through Seen.
 */
namespace Solitaire.Framework.Tests;

public class EventTests : FrameworkFixture
{
    private static EventComponent Events => The<EventComponent>();

    [Fact]
    public void Events_arrive_in_order_on_a_later_frame_and_then_go_back_to_the_pool()
    {
        Events.Subscribe(Ping.EventId, Note);
        // Fires from inside a delivery; the reply must wait for the frame after, as the two steps
        // below show.
        Events.Subscribe(Ping.EventId, (_, e) =>
        {
            if (e is Ping { Text: "a" }) Events.Fire(this, Ping.Create("reply"));
        });
        // Kept in a variable so that its emptied Text can be seen after the delivery.
        var last = Ping.Create("b");
        Events.Fire(this, Ping.Create("a"));
        Events.Fire(this, last);
        Assert.Empty(Journal);
        World.Step();
        Assert.Equal(("a b", ""), (Seen, last.Text));
        World.Step();
        Assert.Equal("a b reply", Seen);
    }

    [Fact]
    public void A_handler_removed_during_a_delivery_is_not_called_and_a_failing_one_stops_no_other()
    {
        // Removes one of the three Notes and then throws. The other two must still run, hence "a
        // a" and a single error.
        Events.Subscribe(Ping.EventId, (_, _) =>
        {
            Events.Unsubscribe(Ping.EventId, Note);
            throw new InvalidOperationException();
        });
        for (var i = 0; i < 3; i++) Events.Subscribe(Ping.EventId, Note);
        Events.Fire(this, Ping.Create("a"));
        World.Step();
        Assert.Equal("a a", Seen);
        Assert.Single(World.TakeErrors());
    }

    [Fact]
    public void A_subscriber_ends_only_its_own_subscriptions()
    {
        Events.Subscribe(Ping.EventId, Note);
        var subscriber = EventSubscriber.Create(this);
        // Note is subscribed at this point, but not through this subscriber, so it may not remove
        // it.
        Assert.Throws<FrameworkException>(() => subscriber.UnSubscribe(Ping.EventId, Note));
        subscriber.Subscribe(Ping.EventId, Note);
        subscriber.Subscribe(Ping.EventId, Note);
        subscriber.UnSubscribeAll();
        Events.Fire(this, Ping.Create("a"));
        World.Step();
        // Both subscriptions made through the subscriber are gone, and the direct one still
        // answers once.
        Assert.Equal("a", Seen);
    }

    [Fact]
    public void A_record_released_twice_is_handed_out_once()
    {
        var ping = Ping.Create("a");
        ReferencePool.Release(ping);
        ReferencePool.Release(ping);
        // Had the record entered the pool twice, both calls would return the same object.
        Assert.NotSame(Ping.Create("b"), Ping.Create("c"));
    }

    private void Note(object? sender, GameEventArgs e) => Journal.Add(((Ping)e).Text);

    private sealed class Ping : GameEventArgs<Ping>
    {
        public string Text { get; private set; } = "";

        public static Ping Create(string text)
        {
            // Acquire may hand back a used record, so the text is set on each call.
            var ping = Acquire();
            ping.Text = text;
            return ping;
        }

        public override void Clear() => Text = "";
    }
}
