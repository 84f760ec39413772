/*
 * Checks how dialogs and stages fit windows of different shapes, with or without a banner at the
 * foot. Each test builds its own TestWorld, puts a frame under Scene.Root and lets the world step
 * or run before it measures, since sizes and places settle then. Gaps between world rectangles are
 * multiplied by Screen.kUnitsPerWorldUnit to compare them with lengths in layout units.
 */
namespace Solitaire.Look.Tests;

public class FrameTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1000)]
    public void A_dialog_too_tall_for_the_window_shrinks_until_all_of_it_shows_under_the_top_bar(int width, int height)
    {
        const float kBarFoot = 144; // The home screen's round buttons reach this far down, whatever a dialog's scale.
        using var world = new TestWorld(width, height);
        var (close, link) = (Kit.CloseButton(), Kit.Link("Close"));
        var dialog = Kit.Dialog("OK", close, Kit.Box(100, 3000)).Footed(link).Under(Scene.Root);
        world.Step();

        var window = Scene.Root.WorldRect;
        Assert.All([dialog.Ribbon, dialog.Panel, close.Node, link.Node],
            node => Assert.True(window.Contains(node.WorldRect.Min) && window.Contains(node.WorldRect.Max), node.Name));
        // The lower bound keeps the ribbon clear of the bar; the upper one fails a dialog that
        // shrinks or sinks further than it must.
        Assert.InRange((window.Max.Y - dialog.Ribbon.WorldRect.Max.Y) * Screen.kUnitsPerWorldUnit, kBarFoot, kBarFoot + Space.kLarge);
    }

    [Theory]
    [InlineData(1400, 0)]
    [InlineData(3000, 0)]
    [InlineData(3000, 168)]
    public void A_dialog_stays_just_clear_of_the_banner_whether_or_not_its_form_gave_way(float height, float givenWay)
    {
        using var world = new TestWorld();
        Screen.BannerHeight = 168;
        var banner = new Node("Banner").Across(Anchor.Bottom, Screen.BannerHeight).Under(Scene.Root);
        var dialog = Kit.Dialog("OK", Kit.Box(100, height)).Stretched(0, 0, 0, givenWay).Under(Scene.Root);
        world.Step();

        // The banner must be counted once, whoever makes room for it. If the dialog kept clear by
        // 168 again after its form had given way by 168, the gap would exceed 64; if neither did,
        // the gap would be negative.
        Assert.InRange((dialog.Panel.WorldRect.Min.Y - banner.WorldRect.Max.Y) * Screen.kUnitsPerWorldUnit, 0, 64);
        Assert.True(Scene.Root.WorldRect.Contains(dialog.Ribbon.WorldRect.Max));
    }

    [Fact]
    public void A_dialog_is_as_tall_as_what_shows_in_it()
    {
        using var world = new TestWorld();
        var extra = Kit.Box(100, 200).Hidden();
        var dialog = Kit.Dialog("OK", Kit.Body("Loading"), extra).Under(Scene.Root);
        world.Step();
        float before = dialog.Panel.Height;

        extra.SetActive(true);
        world.Step();

        // A hidden child takes neither height nor spacing, so showing the box adds its 200 and one
        // spacing.
        Assert.Equal(before + 200 + dialog.Content.Spacing, dialog.Panel.Height, 0.01f);
    }

    [Fact]
    public void A_dialog_swallows_taps_meant_for_what_is_behind_it_even_in_a_banners_gap()
    {
        using var world = new TestWorld();
        var behind = Kit.RoundButton(Icon.Gear).At(Anchor.BottomLeft).Under(Scene.Root);
        // The handler is the test's only check: the test passes when the tap never reaches this
        // button, which sits in the bottom 168 units that the dialog leaves free.
        behind.Clicked += () => Assert.Fail("The tap went through.");
        Kit.Dialog("OK").Stretched(0, 0, 0, 168).Under(Scene.Root);

        world.Tap(behind);
    }

    [Fact]
    public void A_dialog_that_has_disappeared_appears_whole_again()
    {
        using var world = new TestWorld();
        var dialog = Kit.Dialog("OK", Kit.Body("Loading")).Under(Scene.Root);
        byte[] first = Picture();

        dialog.Animator.Play("Disappear");
        world.Run(0.216);
        // Shows that Disappear changed the picture; without this, the last comparison would also
        // pass if neither animation did anything.
        Assert.NotEqual(first, Picture());
        dialog.Animator.Play("Appear");
        world.Run(0.216);
        // Appear has to be over within the 0.216 seconds just run, so the last picture shows the
        // dialog at rest.
        Assert.False(dialog.Animator.IsPlaying);
        Assert.Equal(first, Picture());

        byte[] Picture()
        {
            world.Run(0.1);
            using var image = VirtualDevice.Capture();
            // The span points into the image's own memory, so the pixels are copied before the
            // image is disposed.
            return image.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(400, 1000, 0)]
    [InlineData(540, 960, 168)]
    public void A_stage_keeps_its_width_and_spans_the_height_that_it_is_given_while_its_corners_span_all_of_it(
        int width, int height, float banner)
    {
        using var world = new TestWorld(width, height);
        var stage = Kit.Stage(Ground.None).Stretched(0, 0, 0, banner).Under(Scene.Root);
        var close = Kit.CloseButton().At(Anchor.TopRight).Under(stage.Corners);
        world.Step();

        Assert.Equal(1080, stage.Content.Width);
        // Content.Height is in the content's own units, before scaling. With the 168 banner the
        // stage is shorter, yet its content still measures about 1920 and is scaled to fill the
        // stage exactly, as the next line checks. The 0.1 below 1920 allows for rounding.
        Assert.InRange(stage.Content.Height, 1919.9f, 3000);
        Assert.Equal(stage.Node.WorldRect.Height, stage.Content.WorldRect.Height, 0.001f);
        Assert.Equal(0, Vector2.Distance(stage.Node.WorldRect.Max, close.Node.WorldRect.Max), 0.001f);
    }
}
