/*
 * Checks small widgets one at a time: turning nodes, fanned-out children, underlines, a scroll
 * guard, replayed animations, tabs, toggles and greyed pictures. Each test hangs its widget under
 * the scene root and, where the result needs a frame or some time, steps or runs the test world
 * before reading the nodes. xUnit creates a new instance of the class for each test, so every test
 * gets its own world, disposed afterwards.
 */
namespace Solitaire.Game.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_turning_node_turns_clockwise_for_its_time_and_then_stands_as_it_did()
    {
        var turning = new Rotate { rotateTime = 0.5f, rotateSpeed = 90, speedFactor = 2 };
        var node = new Node("Wheel").Rotated(10).With(turning).Under(Scene.Root);
        m_world.Step();
        m_world.Run(0.25);
        // 90 * 2 degrees a second for 0.25 seconds is 45, and clockwise lowers the angle: 10 - 45
        // = -35, in the middle of the range.
        Assert.InRange(node.Angle, 10 - 50, 10 - 40);
        // This goes past the rotateTime of 0.5 seconds, so the node must have stopped and returned
        // to its starting angle.
        m_world.Run(0.5);
        Assert.Equal(10, node.Angle);
    }

    /// <summary>
    /// The first child stays at 0 and the others follow to one side: Left gives 0, 50, 100 and
    /// Right gives 0, -50, -100.
    /// </summary>
    [Theory]
    [InlineData(AutomaticLayout.LayoutType.Left, 50)]
    [InlineData(AutomaticLayout.LayoutType.Right, -50)]
    public void Children_are_fanned_out_from_the_centre_one_step_apart(AutomaticLayout.LayoutType type, float step)
    {
        var layout = new AutomaticLayout(type: type);
        var row = new Node("Row", new Node("A"), new Node("B"), new Node("C")).With(layout).Under(Scene.Root);
        layout.SetLayout();
        Assert.Equal([0, step, 2 * step], row.Children.Select(child => child.X));
    }

    /// <summary>
    /// The last case is a letter narrower than an underscore, which must still get one.
    /// </summary>
    [Theory]
    [InlineData("____", 4)]
    [InlineData("_", 1)]
    [InlineData("i", 1)]
    public void An_underline_is_as_wide_as_its_text_in_underscores_and_never_empty(string words, int underscores)
    {
        var text = new Text(words, 40).With(new UIUnderline()).Under(Scene.Root);
        m_world.Step();
        Assert.Equal(new string('_', underscores), text.Node.Find("Underline")!.Get<Text>()!.Value);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(40)]
    public void A_line_under_words_is_as_wide_as_they_are_but_never_wider_than_their_box(float box)
    {
        // Without wrapping, the preferred width is that of the whole sentence on one line. It fits
        // in the box of 1000 but not in that of 40, where the box sets the limit.
        var text = new Text("Claim your reward", 40) { Wrap = false }.Sized(box, 60).Under(Scene.Root);
        var line = new Node("Line").With(new Underline(text)).Under(text.Node);
        m_world.Step();
        Assert.Equal(Math.Min(text.PreferredWidth, box), line.Width);
    }

    [Fact]
    public void A_protected_list_pulled_past_its_end_is_back_at_the_end_on_the_next_frame()
    {
        var view = new ScrollView(new Node("Content").Sized(400, 1000)).Sized(400, 300).With(new ScrollRectProtect()).Under(Scene.Root);
        m_world.Step();
        // 1 is the end of the range, so 1.5 lies half the scrollable length beyond it; a single
        // frame must bring it back, with no slow spring.
        view.NormalizedPosition = new Vector2(0, 1.5f);
        m_world.Step();
        Assert.Equal(1, view.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void A_node_shown_again_plays_its_state_from_the_start()
    {
        // Idle holds the scale at 1 while appear raises it from 0 to 1 in a second. A scale near 0
        // after reactivation therefore proves that appear has started again from its beginning.
        var animator = new Animator(
            new Clip("idle", 1).Track("", Channel.Scale, (0, 1), (1, 1)),
            new Clip("appear", 1).Track("", Channel.Scale, (0, 0), (1, 1)));
        animator.DefaultState = "idle";
        Node node = animator.With(new AnimationOnEnable("appear")).Under(Scene.Root);
        m_world.Run(2);
        node.SetActive(false);
        node.SetActive(true);
        m_world.Step();
        Assert.InRange(node.Scale, 0, 0.1f);
    }

    [Fact]
    public void Tapping_a_tab_shows_its_chosen_look_and_every_other_tab_its_plain_one()
    {
        var group = new ToggleButtonGroup();
        // ToArray runs this once; a lazy sequence would build new tabs in each assertion. Tabs 200
        // wide stand 300 apart, so the tap on the middle one touches no neighbour.
        var tabs = Enumerable.Range(0, 3).Select(index =>
        {
            var (chosen, plain) = (new Node("Chosen"), new Node("Plain"));
            var tab = new ToggleButton { SelectObjs = [chosen], DisSelectObjs = [plain] };
            tab.Node.Holding(chosen, plain).Sized(200).At(index * 300 - 300, 0).Under(Scene.Root);
            tab.SetGroup(group);
            return tab;
        }).ToArray();
        m_world.Step();
        m_world.Tap(tabs[1].Node);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.SelectObjs[0].ActiveSelf));
        Assert.Equal([true, false, true], tabs.Select(tab => tab.DisSelectObjs[0].ActiveSelf));
    }

    [Fact]
    public void A_toggle_shows_its_checked_content_only_while_it_is_on()
    {
        var (on, off) = (new Node("On"), new Node("Off"));
        var toggle = new Toggle();
        var look = new UIToggleExt(on, off);
        toggle.Node.Holding(on, off).With(look).Under(Scene.Root);
        // Sets the look for the state the toggle starts in; the change of IsOn below must update
        // it without another call.
        look.RefreshState();
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        toggle.IsOn = true;
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
    }

    [Fact]
    public void Destroying_a_fixed_toggle_silences_its_whole_group_and_no_other()
    {
        UIFixedToggle[] toggles = [new(), new(), new()];
        // Only the first two toggles share a group; the third is there to show that the silence
        // does not spread.
        _ = new ToggleGroup(toggles[0], toggles[1]);
        List<int> heard = [];
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Under(Scene.Root);
            // The index is a new variable in each round, so every handler records its own toggle.
            toggle.ValueChanged += _ => heard.Add(index);
        }

        m_world.Step();
        toggles[0].Node.DestroyNow();
        // This toggle still exists, but the destruction of its group mate must keep its change
        // from being heard.
        toggles[1].IsOn = true;
        toggles[2].IsOn = true;
        Assert.Equal([2], heard);
    }

    [Fact]
    public void A_greyable_group_greys_what_was_in_colour_at_its_first_call_only()
    {
        var (coloured, grey, later) = (new Image(Color.White), new Image(Color.White) { Grey = true }, new Image(Color.White));
        var group = new GrayableGroup();
        new Node("Group", coloured, grey).With(group).Under(Scene.Root);
        // The first call settles which images the group controls: those in colour at that moment.
        // The one already grey is left out, so SetGray(false) does not give it colour.
        group.SetGray(true);
        later.Under(group.Node);
        group.SetGray(false);
        Assert.Equal((false, true, false), (coloured.Grey, grey.Grey, later.Grey));
        // The image added after the first call is still not among those controlled, and so keeps
        // its colour.
        group.SetGray(true);
        Assert.Equal((true, false), (coloured.Grey, later.Grey));
    }

    [Fact]
    public void A_grey_button_greys_its_pictures_and_swaps_what_shows_while_its_ad_is_missing()
    {
        var (picture, noVideo, price) = (new Image(Color.White), new Node("NoVideo"), new Node("Price"));
        var button = new GrayButton { ShowOnGray = [noVideo], HideOnGray = [price] };
        new Node("Button", picture, noVideo, price).With(button).Under(Scene.Root);
        // No ad makes the button grey: its pictures lose their colour, ShowOnGray appears and
        // HideOnGray goes. A filled ad must undo all of it.
        button.OnAdFill(false);
        Assert.Equal((true, true, true, false), (button.isGray, picture.Grey, noVideo.ActiveSelf, price.ActiveSelf));
        button.OnAdFill(true);
        Assert.Equal((false, false, false, true), (button.isGray, picture.Grey, noVideo.ActiveSelf, price.ActiveSelf));
    }
}
