/*
 * Checks which node the pointer finds and which handlers it calls, in what order. Small behaviours
 * at the end of the class write a word for each call into a shared list, and Calls joins the words
 * so that a test can compare the whole sequence. Pads of equal size lie on one another in the
 * middle of the screen, so only order and hit settings decide between them. Hovering is followed
 * through frames without input as well.
 */
namespace Solitaire.Platform.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 kCentre = new(270, 480);

    private readonly TestWorld m_world = new();
    private readonly List<string> m_calls = [];

    private string Calls => string.Join(' ', m_calls);

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void The_topmost_node_is_hit_by_sorting_order_and_then_by_tree_order()
    {
        Node raised = Pad("raised"), first = Pad("first"), last = Pad("last");
        // This pad comes first in the tree, so it can win only by its sorting order.
        raised.SortingOrder = 1;
        Assert.Equal(raised, Pointer.HitTest(default));
        raised.IgnoresHits = true;
        Assert.Equal(last, Pointer.HitTest(default));
        // At scale zero the node covers no area, and the hit falls to the one below.
        last.Scale = 0;
        Assert.Equal(first, Pointer.HitTest(default));
    }

    [Fact]
    public void A_drag_stays_with_its_node_when_that_changes_parents_and_ends_with_up_click_end()
    {
        var card = new Draggable(m_calls).Sized(400).Under(Scene.Root);
        // A move of 2 is too short to count as a drag, so only the press is heard.
        m_world.Step(InputEvent.Down(kCentre), InputEvent.Move(kCentre + new Vector2(2, 0)));
        Assert.Equal("down", Calls);

        m_world.Step(InputEvent.Move(kCentre + new Vector2(20, 0)));
        // Keeping the world position leaves the card under the pointer; the running drag must go
        // on although the path to the node has changed.
        card.Node.SetParent(new Node("Top").Under(Scene.Root), keepWorld: true);
        // The release lies 10 further on, which gives a second move before the "up". As the card
        // itself was dragged and is still under the pointer, it gets its tap too.
        m_world.Step(InputEvent.Up(kCentre + new Vector2(30, 0)));

        Assert.Equal("down start move move up tap end", Calls);
    }

    [Fact]
    public void Dragging_a_list_by_its_button_releases_the_button_without_a_tap()
    {
        List<string> list = [];
        // The inner node handles no drags, so the drag goes to the outer one, and the press it had
        // begun ends with "up" alone.
        new Draggable(list).Sized(900).Holding(new Tappable(m_calls).Sized(400)).Under(Scene.Root);

        m_world.Drag(kCentre, kCentre + new Vector2(0, 80));

        Assert.Equal("down up", Calls);
        // The number of moves depends on how Drag divides its way, so repeats are dropped.
        Assert.Equal(["start", "move", "end"], list.Distinct());
    }

    [Fact]
    public void A_still_pointer_hovers_whatever_comes_to_lie_under_it()
    {
        var below = Hoverable("below");
        m_world.Step(InputEvent.Move(kCentre));
        var above = Hoverable("above");
        // No input comes in this step: the new node has to be noticed by itself, and the old one
        // is left before the new one is entered.
        m_world.Step();
        Assert.Equal("below+ below- above+", Calls);

        above.IgnoresHits = true;
        m_world.Step();
        // Both settings change before the next frame, and either way the hit goes to the pad
        // below, so no call is added.
        above.IgnoresHits = false;
        above.TakesHits = false;
        m_world.Step();
        below.X = 600;
        m_world.Step();

        Assert.Equal("below+ below- above+ above- below+ below-", Calls);
    }

    [Fact]
    public void A_still_pointer_over_a_still_scene_seeks_nothing_until_a_hole_is_cut_under_it()
    {
        var pad = Hoverable("pad");
        var holes = pad.Add(new Holes());
        m_world.Step(InputEvent.Move(kCentre));
        m_world.Run(1);
        // One search for the move, and none for the frames of the following second.
        Assert.Equal(1, holes.Asked);

        holes.IsOpen = true;
        m_world.Run(1);

        // Opening the hole costs a single further search, not one per frame.
        Assert.Equal(2, holes.Asked);
        Assert.Equal("pad+ pad-", Calls);
    }

    private static Node Pad(string name) => new Node(name).Sized(200).Solid().Under(Scene.Root);

    private Node Hoverable(string name)
    {
        var pad = Pad(name);
        pad.Add(new Hovered(name, m_calls));
        return pad;
    }

    private sealed class Hovered(string name, List<string> calls) : Behaviour, IHoverHandler
    {
        public bool ShowsHandCursor => false;

        public void OnHover(bool inside) => calls.Add(name + (inside ? "+" : "-"));
    }

    /// <summary>
    /// Counts how often it is asked, which shows how many searches reached this node.
    /// </summary>
    private sealed class Holes : Behaviour, IHitFilter
    {
        public int Asked { get; private set; }

        public bool IsOpen
        {
            get;
            set
            {
                field = value;
                // The answer of Stops changes without any change to the scene, so a still pointer
                // would otherwise keep its old target.
                Scene.InvalidateHits();
            }
        }

        public bool Stops(Vector3 world)
        {
            Asked++;
            return !IsOpen;
        }
    }

    private class Tappable(List<string> calls) : Behaviour, IPressHandler, ITapHandler
    {
        /// <summary>
        /// Lets the derived class use the list without capturing its own constructor parameter a
        /// second time.
        /// </summary>
        protected List<string> Calls => calls;

        public void OnPressed(PointerEvent pointer) => calls.Add("down");

        public void OnReleased(PointerEvent pointer) => calls.Add("up");

        public void OnTapped(PointerEvent pointer) => calls.Add("tap");
    }

    private sealed class Draggable(List<string> calls) : Tappable(calls), IDragHandler
    {
        public void OnDragStarted(PointerEvent pointer) => Calls.Add("start");

        public void OnDragMoved(PointerEvent pointer) => Calls.Add("move");

        public void OnDragEnded(PointerEvent pointer) => Calls.Add("end");
    }
}
