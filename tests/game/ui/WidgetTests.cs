/*
 * Checks single widgets and UIAnimation in a bare test world, without the game's components. Nodes
 * go straight under the scene's root, and input and time come from m_world or, where exact steps
 * matter, from Loop. Hold presses the centre and keeps the pointer down, so that a later move can
 * test what leaving a pressed widget does.
 */
namespace Solitaire.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// The screen point that lies over a node placed under the root without an offset.
    /// </summary>
    private static readonly Vector2 kCentre = new(270, 480);

    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_pressed_button_shrinks_and_darkens_with_the_game_stopped_and_snaps_back_when_the_pointer_leaves()
    {
        var face = new Image(Color.White).Sized(200).With(new ClickScale { IsDarken = true }).Under(Scene.Root);
        // With game time stopped, the press can only animate on a clock that ignores the scale.
        Time.Scale = 0;
        Hold();
        Assert.Equal((0.97f, 0.7f), (face.Node.Scale, face.Color.R));
        // A single step with no run after it: the scale and the colour must return at once, not
        // ease back.
        m_world.Step(InputEvent.Move(Vector2.Zero));
        Assert.Equal((1, Color.White), (face.Node.Scale, face.Color));
    }

    /// <summary>
    /// The pointer leaves both buttons while it is down: the first returns to scale 1, the second
    /// stays pressed at 0.9.
    /// </summary>
    [Theory]
    [InlineData(typeof(PointerButton), 1)]
    [InlineData(typeof(ETButton), 0.9f)]
    public void Leaving_releases_an_extended_button_only_if_its_source_keeps_both_registrations(Type source, float scaleAfterLeaving)
    {
        Node button = ((BaseButton)Activator.CreateInstance(source)!).Sized(200).Under(Scene.Root);
        button.Add(new UGUIButtonEx { fade = new(0.5f) });
        Hold();
        Assert.Equal((0.9f, 0.5f), (button.Scale, button.Find("FadeObj")!.Alpha));
        m_world.Step(InputEvent.Move(Vector2.Zero));
        m_world.Run(0.3);
        Assert.Equal(scaleAfterLeaving, button.Scale);
        // Deactivation resets either button, even the one still held at 0.9, and hides its fade
        // object.
        button.SetActive(false);
        Assert.Equal((1, false), (button.Scale, button.Find("FadeObj")!.ActiveSelf));
    }

    [Fact]
    public void The_guide_mask_lets_through_only_taps_on_its_target()
    {
        // The target is 200 wide and the other lies 300 to the side, so they do not overlap. The
        // stretched mask is added last and covers both.
        var (target, other) = (new Button().Sized(200).Under(Scene.Root), new Button().Sized(200).At(300, 0).Under(Scene.Root));
        var mask = new UIGuideMask { target = target }.Stretched().Under(Scene.Root);
        Assert.Equal((target.Node, mask.Node), (Pointer.HitTest(target.Node.Position), Pointer.HitTest(other.Node.Position)));
    }

    [Fact]
    public void The_guide_mask_takes_its_pictures_size_as_any_image_does()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(64, 32));
        // No size is given, so 64 by 32 can only come from the sprite.
        var mask = new UIGuideMask { Sprite = Sprite.FromImage(surface.Snapshot()) }.Under(Scene.Root);
        Assert.Equal(new Vector2(64, 32), mask.Node.Size);
    }

    [Fact]
    public void A_filtered_field_takes_letters_of_any_script_and_no_emoji()
    {
        var field = new TextField(new Text()).With(new InputFilter()).Under(Scene.Root);
        // The letter with a diaeresis and the Chinese character stay; the face, the heart and the
        // heart's variation selector go.
        field.OnText("Zoë😀❤️猫");
        Assert.Equal("Zoë猫", field.Value);
    }

    [Fact]
    public void A_button_hidden_during_its_pop_in_is_left_whole()
    {
        var animator = new Animator(new Clip("appear", 0.4f).Track("", Channel.Scale, (0, 0.5f), (0.4f, 1)));
        Node button = animator.With(new ButtonDelaySacle(animator)).Under(Scene.Root);
        Assert.Equal(0, button.Scale);
        // The clip grows from 0.5 to 1 in 0.4 s, so after 0.2 s the button is caught partway;
        // hiding it there must leave it at 1.
        m_world.Run(0.2);
        Assert.InRange(button.Scale, 0.5f, 0.9f);
        button.SetActive(false);
        m_world.Run(1);
        Assert.Equal(1, button.Scale);
    }

    /// <summary>
    /// The move from 0 to 100 takes 0.5 s and is read at half time: easing in gives 100 × 0.5³ =
    /// 12.5, easing out 100 × (1 − 0.5³) = 87.5, linear 50. Afterwards None rests at 100 and
    /// destroys the animation, Repeat is back at 0, and Reverse is at 100, about to return.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.Style.EaseIn, UIAnimation.LoopType.None, 12.5f, 100)]
    [InlineData(UIAnimation.Style.EaseOut, UIAnimation.LoopType.Repeat, 87.5f, 0)]
    [InlineData(UIAnimation.Style.Linear, UIAnimation.LoopType.Reverse, 50, 100)]
    public void An_animation_eases_and_then_ends_repeats_or_turns_back(
        UIAnimation.Style style, UIAnimation.LoopType loop, float half, float after)
    {
        var node = new Node("Moved").Under(Scene.Root);
        var animation = UIAnimation.PositionX(node, 100, 0.5f, from: 0);
        (animation.style, animation.loopType) = (style, loop);
        animation.Play();
        Loop.Step(0.25f);
        Assert.Equal(half, node.X);
        Loop.Step(0.25f);
        // A step of no time lets the animation act on having ended without moving it any further.
        Loop.Step(0);
        Assert.Equal((after, loop == UIAnimation.LoopType.None), (node.X, animation.IsDestroyed));
    }

    [Fact]
    public void Animations_that_share_an_id_play_and_stop_together_and_leave_the_others_alone()
    {
        var node = new Node("Moved").Under(Scene.Root);
        UIAnimation[] animations =
            [Made(UIAnimation.Type.PositionX, "pulse"), Made(UIAnimation.Type.PositionY, "pulse"), Made(UIAnimation.Type.Alpha, "fade")];

        UIAnimation.PlayAllById(node, "pulse");
        Assert.Equal([true, true, false], animations.Select(animation => animation.IsPlaying));
        UIAnimation.StopAllById(node, "pulse");
        Assert.DoesNotContain(animations, animation => animation.IsPlaying);
        UIAnimation.DestroyAllAnimations(node);
        Assert.Empty(node.Behaviours.OfType<UIAnimation>());

        // All three sit on one node, so only the id can tell them apart; adding one does not start
        // it.
        UIAnimation Made(UIAnimation.Type type, string id) => node.Add(new UIAnimation { type = type, id = id, duration = 1, toValue = 1 });
    }

    [Fact]
    public void A_swapped_text_changes_while_it_is_invisible()
    {
        var text = new Text("old").Under(Scene.Root);
        UIAnimation.SwapText(text, "new", 1);
        // Stops at the first moment the new text is in place, when the fade must have reached
        // zero.
        m_world.RunUntil(() => text.Value == "new");
        Assert.Equal(0, text.Alpha);
        m_world.Run(1);
        Assert.Equal(1, text.Alpha);
    }

    private void Hold()
    {
        m_world.Step(InputEvent.Down(kCentre));
        m_world.Run(0.3);
    }
}
