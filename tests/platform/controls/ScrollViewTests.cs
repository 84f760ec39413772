/*
 * Scrolls a button 9000 high inside a view 1000 high, by drag, by wheel and by setting the
 * position. The constructor builds the pair, and the tests read the content's Y through Scrolled,
 * which runs from 0 at the top to 8000 at the bottom. NormalizedPosition runs the other way, from
 * 1 at the top to 0.
 */
namespace Solitaire.Platform.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 kCentre = new(270, 480);

    private readonly TestWorld m_world = new();
    /// <summary>
    /// A button serves as content so that a drag mistaken for a tap would be heard.
    /// </summary>
    private readonly Button m_content = new Button().Sized(0, 9000);
    private readonly ScrollView m_view;

    public ScrollViewTests() => m_view = new ScrollView(m_content).Sized(800, 1000).Under(Scene.Root);

    private float Scrolled => m_content.Node.Y;

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_flick_clicks_nothing_coasts_on_and_comes_to_rest()
    {
        m_content.Clicked += () => Assert.Fail("The drag was taken for a click.");
        m_world.Drag(kCentre, kCentre - new Vector2(40, 160));
        // The 160 pointer units make about 320 layout units; what is added later is coasting.
        var released = Scrolled;
        m_world.Run(5);

        Assert.InRange(released, 300, 380);
        Assert.InRange(Scrolled, released + 500, released + 2000);
        // The sideways part of the drag is ignored.
        Assert.Equal(0, m_content.Node.X);
        // Drawing settles what the motion had asked for, so NeedsDraw then tells only of new
        // requests.
        VirtualDevice.Capture().Dispose();
        m_world.Step();
        Assert.False(Loop.NeedsDraw);
    }

    [Fact]
    public void An_end_resists_the_pull_and_springs_back()
    {
        m_world.Drag(kCentre, kCentre + new Vector2(0, 200));
        // A free pull would reach -400.
        Assert.InRange(Scrolled, -250, -100);

        m_world.Run(1.5);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_listeners_hear_of_every_move()
    {
        // No valid position is -1, so a listener that was never called would fail the test.
        var heard = -1f;
        m_view.ValueChanged += position => heard = position.Y;
        m_world.Step(InputEvent.Wheel(kCentre, 100));
        m_world.Run(1.5);
        Assert.Equal(8000, Scrolled, 0.5f);
        Assert.Equal(0, heard, 0.001f);

        m_view.NormalizedPosition = new(0, 0.75f);
        m_world.Step();
        // (1 - 0.75) × 8000 = 2000.
        Assert.Equal(2000, Scrolled, 0.01f);
        Assert.Equal(0.75f, heard, 0.001f);
    }

    [Fact]
    public void Content_that_has_become_short_returns_to_the_top()
    {
        // From the very bottom, content shorter than the view leaves 0 as the only place to rest.
        m_view.NormalizedPosition = Vector2.Zero;
        m_content.Node.Height = 300;
        m_world.Run(1.5);

        Assert.Equal(0, Scrolled, 0.02f);
    }
}
