/*
 * Drives buttons, toggles, sliders, text fields and masks through simulated input, as a player
 * would. Each test puts its control in the middle of Scene.Root, sends events through the world's
 * Step, Tap or Drag, and then reads the control's state or what its listeners heard. Events given
 * to one Step fall within one frame. The mask has no input and is judged by the pixels of a Shot.
 */
using SkiaSharp;

namespace Solitaire.Platform.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The middle of the screen in pointer coordinates, where a node without an offset lies. One
    /// pointer unit spans two layout units.
    /// </summary>
    private static readonly Vector2 kCentre = new(270, 480);

    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_button_clicks_only_when_released_on_it_while_interactable()
    {
        var clicks = 0;
        var button = new Button().Sized(200).Under(Scene.Root);
        button.Clicked += () => clicks++;

        m_world.Step(InputEvent.Down(kCentre));
        Assert.True(button.IsPressed && Pointer.ShowsHandCursor);
        m_world.Step(InputEvent.Move(Vector2.Zero));
        Assert.False(button.IsPressed);
        // The release outside must not click, so the single click counted below comes from the
        // tap.
        m_world.Step(InputEvent.Up(Vector2.Zero));
        m_world.Tap(button);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        m_world.Tap(button);
        m_world.Step(InputEvent.Move(kCentre));
        Assert.Equal((1, false), (clicks, Pointer.ShowsHandCursor));
    }

    /// <summary>
    /// A touchscreen's tap can come whole within one frame, and the finger then leaves: nothing is left pressed or hovered, as the
    /// button under it would stay lit until the mouse next passed over it.
    /// </summary>
    [Fact]
    public void A_finger_that_taps_and_leaves_within_one_frame_leaves_the_button_unlit()
    {
        var clicks = 0;
        var button = new Button().Sized(200).Under(Scene.Root);
        button.Clicked += () => clicks++;

        m_world.Step(InputEvent.Move(kCentre), InputEvent.Down(kCentre), InputEvent.Up(kCentre), InputEvent.Leave());

        Assert.Equal((1, false, false, false), (clicks, button.IsPressed, button.IsHovered, Pointer.ShowsHandCursor));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_listeners_already_see_the_new_one()
    {
        Toggle first = new() { IsOn = true }, second = new Toggle().Sized(200).Under(Scene.Root);
        first.Group = second.Group = new ToggleGroup();
        List<(bool Value, bool SecondIsOn)> heard = [];
        first.ValueChanged += on => heard.Add((on, second.IsOn));
        second.ValueChanged += on => heard.Add((on, second.IsOn));

        m_world.Tap(second);
        m_world.Tap(second);
        // The first toggle hears that it is off before the second hears that it is on, yet both
        // see the second on already. The second tap changes nothing and is not announced.
        Assert.Equal([(false, true), (true, true)], heard);

        // The group still turns the other toggle off, but the count of notices stays at two.
        first.SetIsOnWithoutNotify(true);
        Assert.Equal((2, false), (heard.Count, second.IsOn));
    }

    [Fact]
    public void A_slider_shows_its_value_and_follows_the_pointer_only_when_interactable()
    {
        var fill = new Shape();
        // Initialisers run in written order, so the maximum is 20 before the value is set. The
        // slider does not yet take input: a tap in its middle would otherwise move the fill from 5
        // / 20 = 0.25 to a half.
        var slider = new Slider { Fill = fill, MaxValue = 20, Value = 5 }.Sized(400, 100).Under(Scene.Root);
        m_world.Tap(slider);
        Assert.Equal(0.25f, fill.FillAmount);

        slider.Interactable = true;
        // The drag covers 400 layout units, though the slider ends 200 from its centre, so the
        // value is held at 20.
        m_world.Drag(kCentre, kCentre + new Vector2(200, 0));
        Assert.Equal((20, 1), (slider.Value, fill.FillAmount));
    }

    [Fact]
    public void A_field_edits_at_the_caret_within_its_limit_and_filter()
    {
        var hint = new Text("Name");
        var field = new TextField(new Text(), hint) { CharacterLimit = 6, Accepts = unit => unit != '#' }.Sized(600, 100).Under(Scene.Root);
        // Nothing has the focus yet, so this text must go nowhere.
        m_world.Step(InputEvent.Type("lost"));
        m_world.Tap(field);

        // The filter drops '#' and the field itself the line break. The emoji is two UTF-16 units,
        // yet one Left past the 'd' and one Backspace remove it whole, leaving the caret between
        // 'A' and 'd'.
        m_world.Step(InputEvent.Type("A#\n😀d"), InputEvent.Press(Key.Left), InputEvent.Press(Key.Backspace));
        Assert.Equal(("Ad", false), (field.Value, hint.Node.ActiveSelf));

        m_world.Clipboard = "lfre-too-long";
        // Two of six places are taken, so only "lfre" is pasted, giving "Alfred"; Home and Delete
        // then take the 'A'.
        m_world.Step(InputEvent.Press(Key.Paste), InputEvent.Press(Key.Home), InputEvent.Press(Key.Delete));
        // A tap away from the field ends its focus, so the "x" is lost.
        m_world.Tap(Vector2.Zero);
        m_world.Step(InputEvent.Type("x"));
        Assert.Equal("lfred", field.Value);
    }

    [Fact]
    public void A_listener_may_rewrite_what_was_typed()
    {
        var field = new TextField(new Text()).Sized(600, 100).Under(Scene.Root);
        field.ValueChanged += value => field.Value = value.Replace("!", "");
        field.Focus();

        // The 'b' comes in the same frame and must land behind the shortened "a", not where the
        // caret stood after "a!!".
        m_world.Step(InputEvent.Type("a!!"), InputEvent.Type("b"));
        Assert.Equal("ab", field.Value);
    }

    [Fact]
    public void A_mask_cuts_corners_and_fades_edges()
    {
        new Mask { Radius = 100, Softness = new Insets(0, 100, 0, 0) }.Sized(400)
            .Holding(new Image(Color.White).Sized(900)).Under(Scene.Root);

        using var shot = new Shot();
        // The mask reaches 200 from its centre, so -190 is inside and -210 outside. The point
        // (190, -190) is about 127 from the corner's centre at (100, -100), beyond the radius of
        // 100.
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.Black], [shot[0, -190], shot[0, -210], shot[190, -190]]);
        // The top edge fades over 100 units, and 150 lies halfway through them, so white comes out
        // near 127.
        Assert.InRange(shot[0, 150].Red, 115, 140);
    }
}
