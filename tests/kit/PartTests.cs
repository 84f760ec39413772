/*
 * Checks the kit's buttons, switches and icons by tapping them in a TestWorld and reading their
 * state, colour or size. Kit.OnClick is shared by the whole kit, so a test that sets it relies on
 * Dispose to clear it.
 */
namespace Solitaire.Look.Tests;

public sealed class PartTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose()
    {
        // Otherwise this test's handler would go on hearing the clicks of later tests.
        Kit.OnClick = null;
        m_world.Dispose();
    }

    [Fact]
    public void Every_click_sounds_once_unless_the_button_is_silent_or_disabled()
    {
        List<string> heard = [];
        Kit.OnClick = button => heard.Add(button.Node.Name);
        var (plain, silent, disabled) = (Kit.Button("OK", ButtonStyle.GoOn), Kit.IconButton(Icon.Home), Kit.VideoButton("Free"));
        (silent.IsSilent, disabled.Interactable) = (true, false);
        // The sound does not hang on the button's own listeners: with all of them removed, "OK" is
        // still heard.
        plain.RemoveAllListeners();
        var column = Kit.Column(plain, silent, disabled, Kit.Switch("Sound"), Kit.Link("Close")).Under(Scene.Root);
        m_world.Step();

        foreach (var child in column.Node.Children) m_world.Tap(child);

        Assert.Equal(["OK", "Sound", "Close"], heard);
    }

    [Fact]
    public void A_button_sinks_while_the_game_is_paused_and_is_at_rest_after_being_hidden_mid_press()
    {
        var button = Kit.Button("OK", ButtonStyle.GoOn).Under(Scene.Root);
        float rest = button.Slab!.Face.Node.Y;
        // The press has to move on real time, since game time now stands still.
        Time.Scale = 0;

        // Only a press is sent, with no release, so the button is still held down when it is
        // hidden.
        m_world.Step(InputEvent.Down(VirtualDevice.PixelOf(button)));
        m_world.Run(0.2);
        Assert.True(button.Slab.Face.Node.Y < rest);
        button.SetActive(false);

        // No step comes between hiding and this check, so the button must return to rest at once,
        // not through an animation.
        Assert.Equal((rest, 1), (button.Slab.Face.Node.Y, button.Body.Scale));
    }

    [Fact]
    public void A_button_recoloured_while_disabled_shows_its_new_colour_only_once_enabled()
    {
        var button = Kit.Button("OK", ButtonStyle.GoOn);
        button.Interactable = false;

        // While disabled the slab stays Stone; the new colour is remembered and shows when the
        // button is enabled.
        Assert.Equal(Palette.Stone, button.Recolour(Palette.Red).Slab!.Tone);
        button.Interactable = true;
        Assert.Equal(Palette.Red, button.Slab!.Tone);
    }

    [Fact]
    public void Buttons_in_a_row_share_a_dialogs_width_and_long_words_stay_on_their_face()
    {
        var (left, right) = (Kit.Button("StartFailedAdvice", ButtonStyle.Other, icon: Icon.Home), Kit.Button("OK", ButtonStyle.GoOn));
        Kit.Dialog("OK", Kit.Row(left, right)).Under(Scene.Root);
        m_world.Step();

        // Two equal buttons share what one gap leaves of the content width, even though the left
        // one has far longer words and an icon.
        Assert.Equal((Space.kContentWidth - Space.kMedium) / 2, left.Node.Width);
        Assert.Equal(left.Node.Width, right.Node.Width);
        Assert.True(left.Node.WorldRect.Contains(left.Label.Node.WorldRect.Max));
        Assert.True(left.Node.WorldRect.Contains(left.Picture.Node.WorldRect.Min));
    }

    /// <summary>
    /// Both lists are sorted because directory order is not guaranteed. An icon without a file
    /// fails, and so does a file without an icon.
    /// </summary>
    [Fact]
    public void Icons_and_their_files_match_one_for_one() => Assert.Equal(
        Directory.GetFiles(AssetFiles.FullPath("Assets/UI/Kit/Icons")).Select(Path.GetFileNameWithoutExtension).Order(),
        Enum.GetNames<Icon>().Order());

    [Fact]
    public void A_dialog_of_controls_draws_without_a_complaint_and_comes_to_rest_after_use()
    {
        var (tab, toggle, radio) = (Kit.Tab("Free"), Kit.Switch("Sound"), Kit.Radio("OK"));
        // Holds every icon, so that the capture below has the chance to draw each kind.
        var icons = new Grid(8, [.. Enum.GetValues<Icon>().Select(icon => Kit.Icon(icon).Node)]);
        Kit.Dialog("OK", Kit.Tabs(Kit.Tab("Close"), tab), Kit.Well(toggle, radio), Kit.Progress(Palette.Green), Kit.Scroll(900, icons))
            .Under(Scene.Root).Animator.Play(Frame.kAppear);
        foreach (var control in (Toggle[])[tab, toggle, radio])
        {
            m_world.Run(0.5);
            m_world.Tap(control);
            Assert.True(control.IsOn);
        }
        m_world.Run(0.5);
        // The picture itself is not needed; taking it makes the dialog draw, and anything logged
        // on the way shows up in Notices.
        VirtualDevice.Capture().Dispose();
        m_world.Run(1);

        Assert.Empty(m_world.Notices);
        // Nothing may still be moving a second after the last use, or the loop would go on drawing
        // a still screen.
        Assert.False(Loop.NeedsDraw);
    }
}
