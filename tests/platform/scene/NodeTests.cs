/*
 * Checks how nodes are laid out, how they change parents, when the hooks of behaviours run, and
 * when the scene asks for a new frame. The tests build nodes under Scene.Root and drive them
 * through TestWorld, where Step runs one frame and Run a span of seconds. Order is checked through
 * a shared list of strings that the small behaviours at the end write to from their hooks.
 */
namespace Solitaire.Platform.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Anchored_nodes_follow_the_window_when_it_changes_shape()
    {
        var corner = new Node("Corner").Sized(192).At(Anchor.TopRight, -96, -96).Under(Scene.Root);
        var inset = new Node("Inset").Stretched(10, 20, 30, 40).Under(Scene.Root);
        // The canvas is 1080 by 1920 units here, so insets of 10 and 30 leave 1040 across, and 20
        // and 40 leave 1860 down. A unit is half a pixel, so the corner's 96 pixels are 192 units:
        // its offset of 96 and half its side.
        Assert.Equal(new Vector2(1040, 1860), inset.Size);
        Assert.Equal(new Vector2(540 - 96, 96), VirtualDevice.PixelOf(corner), Near);

        Screen.Resize(1920, 960);
        // The scale is still half a pixel to a unit, so 1920 pixels make 3840 units, less 40 for
        // the insets. The height has not changed.
        Assert.Equal(new Vector2(3800, 1860), inset.Size);
        Assert.Equal(new Vector2(1920 - 96, 96), VirtualDevice.PixelOf(corner), Near);
    }

    /// <summary>
    /// The card must take on the inverse of its new parent's placement, such as half the size
    /// turned back by 30 degrees in the first case. The negative scale checks that mirroring does
    /// not swap the corners.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(-0.5f, 0)]
    public void Changing_parents_can_keep_the_world_placement(float scale, float angle)
    {
        var card = new Node("Card").Sized(142, 204).At(100, 200).Under(Scene.Root);
        var other = new Node("Other").Sized(300).At(Anchor.BottomLeft, 50, 70).Scaled(scale).Rotated(angle).Under(Scene.Root);
        var before = card.WorldRect;

        card.SetParent(other, keepWorld: true);

        Assert.Equal(before.Min, card.WorldRect.Min, Near);
        Assert.Equal(before.Max, card.WorldRect.Max, Near);
    }

    [Fact]
    public void Hooks_run_phase_by_phase_and_one_failure_stops_no_other()
    {
        List<string> calls = [];
        var branch = new Node("Branch", new Recorder("a", calls) { Throws = true }, new Recorder("b", calls));
        // Behaviours of a node that is not yet in the scene get no hook, not even OnCreated.
        Assert.Empty(calls);

        branch.Under(Scene.Root);
        m_world.Step();
        branch.Destroy();
        // Destroy only marks the branch. It runs one more frame, and then OnDestroyed is called
        // and the lifetime is cancelled.
        Assert.False(branch.Lifetime.IsCancellationRequested);
        m_world.Run(1);

        // Each phase finishes for both behaviours before the next begins. The first one throws in
        // both of its OnFrame calls, which gives the two errors, and the second still runs after
        // it.
        Assert.Equal("a+ b+ a1 b1 a. b. a. b. a- b-", string.Join(' ', calls));
        Assert.True(branch.Lifetime.IsCancellationRequested);
        Assert.Equal(2, m_world.TakeErrors().Count);
    }

    [Fact]
    public void A_behaviour_turned_off_and_on_runs_once_a_frame_and_not_while_off()
    {
        List<string> calls = [];
        var recorder = new Recorder("a", calls);
        recorder.Node.Under(Scene.Root);
        m_world.Step();
        recorder.Enabled = false;
        m_world.Step();
        recorder.Enabled = true;
        m_world.Step();
        recorder.Enabled = false;
        recorder.Enabled = true;
        m_world.Step();
        recorder.Node.SetActive(false);
        m_world.Step();
        recorder.Node.SetActive(true);
        m_world.Step();

        // Four of the six steps find the recorder on, which gives four dots. Turning it off and on
        // between two steps does not make it run twice, and coming back repeats neither OnCreated
        // nor OnFirstFrame.
        Assert.Equal("a+ a1 a. a. a. a.", string.Join(' ', calls));
    }

    [Fact]
    public void Frame_hooks_found_in_a_base_class_or_a_generic_one_run_in_the_order_the_behaviours_started()
    {
        List<string> calls = [];
        var node = new Node("Hooks").Under(Scene.Root);
        node.Add(new Inheriting("base", calls));
        node.Add(new Still());
        node.Add(new Ticker<int>("generic", calls));
        node.Add(new Animated("animated", calls));
        m_world.Step();
        // Drops the calls of the starting frame, so that only a plain frame is compared.
        calls.Clear();

        m_world.Step();

        Assert.Equal(["base", "generic", "animated"], calls);
    }

    [Fact]
    public void A_still_scene_asks_for_no_frame_and_allocates_nothing()
    {
        var hidden = new Node("Hidden").Hidden().Under(Scene.Root);
        var shown = new Node("Shown").Sized(500).Solid().Under(Scene.Root);
        Wait.Seconds(100).Forget();
        m_world.Step(InputEvent.Move(VirtualDevice.PixelOf(shown)));
        // The pointer move, these frames and the capture let everything that allocates on first
        // use do so before the count is read.
        m_world.Run(0.1);
        VirtualDevice.Capture().Dispose();

        long before = GC.GetAllocatedBytesForCurrentThread();
        (hidden.X, shown.X) = (5, 0);
        // Moving a hidden node and setting X to the value it already has must neither ask for a
        // draw nor allocate. The pending wait of 100 seconds must not allocate either while it
        // counts down.
        m_world.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Loop.NeedsDraw);
        shown.X = 1;
        Assert.True(Loop.NeedsDraw);
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

    private class Ticker<T>(string name, List<string> calls) : Behaviour
    {
        protected internal override void OnFrame() => calls.Add(name);
    }

    /// <summary>
    /// Overrides nothing itself, so its OnFrame is only found by looking through its base classes.
    /// </summary>
    private sealed class Inheriting(string name, List<string> calls) : Ticker<string>(name, calls);

    private sealed class Still : Behaviour;

    private sealed class Animated(string name, List<string> calls) : Behaviour, IAnimated
    {
        public void Animate() => calls.Add(name);
    }

    private sealed class Recorder(string name, List<string> calls) : Behaviour
    {
        public bool Throws { get; init; }

        protected internal override void OnCreated() => calls.Add(name + "+");

        protected internal override void OnFirstFrame() => calls.Add(name + "1");

        protected internal override void OnDestroyed() => calls.Add(name + "-");

        protected internal override void OnFrame()
        {
            calls.Add(name + ".");
            // Thrown after the call is noted, so that a failing hook still shows in the list.
            if (Throws) throw new InvalidOperationException();
        }
    }
}
