/*
 * Checks two parts that views rely on: the blocker that asks an open bubble to close, and the pool
 * of combo texts. Both tests step the world after acting, before they look at the outcome.
 */
namespace Solitaire.Game.Tests;

public class ViewPartTests : UIFixture
{
    [Fact]
    public void A_tap_or_the_start_of_a_drag_behind_a_bubble_asks_it_to_close_without_force()
    {
        List<bool> forced = [];
        GameEntry.Event.Subscribe(CancelBubbleEventArgs.EventId, (_, e) => forced.Add(((CancelBubbleEventArgs)e).force));
        var blocker = new UICancelBubbleBlocker().Stretched().Under(Scene.Root);
        World.Tap(blocker.Node);
        World.Step();
        Assert.Equal([false], forced);
        // The pointer goes down and moves far without being released, so the second request comes
        // from the drag and not from a tap.
        World.Step(InputEvent.Down(new Vector2(100, 100)), InputEvent.Move(new Vector2(100, 400)));
        World.Step();
        Assert.Equal([false, false], forced);
    }

    [Fact]
    public void A_combo_pool_destroys_its_texts_with_it()
    {
        var pool = GameEntry.ObjectPool.CreateSingleSpawnObjectPool<UIComboObject>("comboObject", 5);
        var text = new Text("x3").Under(Scene.Root);
        pool.Register(UIComboObject.Create(text.Node), spawned: false);
        GameEntry.ObjectPool.DestroyObjectPool(pool);
        World.Step();
        Assert.True(text.Node.IsDestroyed);
    }
}
