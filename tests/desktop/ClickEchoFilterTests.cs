using ButtonEvent = Solitaire.Desktop.ClickEchoFilter.ButtonEvent;
using Hearing = Solitaire.Desktop.ClickEchoFilter.Hearing;
using Pointer = Solitaire.Desktop.ClickEchoFilter.Pointer;

namespace Solitaire.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const int kMaster = 2;
    private const int kMouse = 4;
    private const int kPen = 9;

    // What the window heard from X11 when a test tool clicked, in order: a press or a release, from the mouse or the pen itself or
    // from the master pointer that it moves, and where the window got the focus. SDL acts on the master's copy of a mouse's click
    // whenever it comes, and on the mouse's own only while the window has the focus; of a pen's, it acts on what it takes for the
    // pen's own alone.
    [Theory]
    [InlineData(true, "mouse:P mouse:R master:P master:R")] // A window manager holds the master's copies until the click ends.
    [InlineData(false, "mouse:P mouse:R focus master:P master:R")] // It gives the focus before it lets them go.
    [InlineData(false, "mouse:P focus master:P mouse:R master:R")] // A slow click there.
    [InlineData(true, "mouse:P master:P mouse:R master:R")] // Without a window manager.
    [InlineData(false, "mouse:P master:P mouse:R master:R")]
    [InlineData(true, "pen:P pen:R master:P master:R")] // A stylus, or a touchscreen that reports pressure, under a window manager.
    [InlineData(false, "pen:P pen:R focus master:P master:R")]
    [InlineData(false, "pen:P focus master:P pen:R master:R")]
    [InlineData(true, "pen:P master:P pen:R master:R")]
    [InlineData(false, "pen:P master:P pen:R master:R")]
    public void A_click_reaches_the_game_once_whether_or_not_the_window_had_the_focus(bool isFocused, string heard)
    {
        int presses = 0, releases = 0, lookups = 0;
        bool isDown = false;
        var filter = new ClickEchoFilter(device =>
        {
            lookups++;
            return KindOf(device);
        });
        foreach (string written in heard.Split(' '))
        {
            if (written == "focus")
            {
                isFocused = true;
                continue;
            }
            bool isFromMaster = written.StartsWith("master", StringComparison.Ordinal);
            bool isFromPen = heard.StartsWith("pen", StringComparison.Ordinal);
            int source = isFromPen ? kPen : kMouse;
            var hearing = filter.Hear(new ButtonEvent(isFromMaster ? kMaster : source, source, written.EndsWith('P')));
            if (hearing == Hearing.None) continue;
            if (isFromPen ? hearing != Hearing.AsPensOwn : !(isFromMaster || isFocused)) continue;
            bool isPress = written.EndsWith('P');
            if (isPress == isDown) continue; // SDL hears only a change of the button's state.
            isDown = isPress;
            if (isPress) presses++;
            else releases++;
        }
        Assert.Equal((1, 1), (presses, releases));
        Assert.Equal(1, lookups);
    }

    [Fact]
    public void What_a_device_is_is_asked_again_once_devices_have_come_or_gone()
    {
        var kind = Pointer.Mouse;
        var filter = new ClickEchoFilter(_ => kind);
        Assert.Equal(Hearing.AsSent, filter.Hear(new ButtonEvent(kMaster, kPen)));
        kind = Pointer.Pen; // A tablet plugged in takes the number of a mouse that was pulled out.
        Assert.Equal(Hearing.AsSent, filter.Hear(new ButtonEvent(kMaster, kPen)));
        filter.ForgetDevices();
        Assert.Equal(Hearing.AsPensOwn, filter.Hear(new ButtonEvent(kMaster, kPen)));
        Assert.Equal(Hearing.AsSent, filter.Hear(new ButtonEvent(kPen, kPen, Button: 2))); // The barrel's button.
    }

    // What the window heard from a real X server as a pen tapped, in order: a motion (M), a press (P) or a release (R) of the tip, or
    // of the barrel's button (P2, R2), from the pen itself or from the master pointer, and the point where each copy puts it. A bar
    // ends what SDL read in one frame. X sends a device's own copy of an event to the window where the pointer was before it, and
    // puts it there, so after a move the pen's first copy still names the point it came from; the master's copy, which follows, names
    // the new one. SDL moves a pen only by the pen's own motions, which began at A. A pen that was outside the window has its own
    // copies sent to the window that it was over (elsewhere), until it has moved onto this one.
    [Theory]
    [InlineData("pen:P@A master:P@B pen:R@B master:R@B")] // No motion before the press.
    [InlineData("pen:M@A master:M@B pen:P@B master:P@B pen:R@B master:R@B")] // One, as a touchscreen sends with each touch.
    [InlineData("pen:M@A master:M@B pen:M@B master:M@B pen:P@B master:P@B pen:R@B master:R@B")] // A pen that hovers first.
    [InlineData("pen:M@A master:M@B pen:P@B master:P@B | pen:R@B master:R@B")] // Lifted a frame later.
    [InlineData("pen:P@A master:P@B pen:R@B master:R@B pen:M@B master:M@C pen:P@C master:P@C pen:R@C master:R@C")] // Two taps.
    [InlineData("pen:M@A master:M@B pen:P@B master:P@B | pen:M@B master:M@C pen:M@C master:M@C pen:R@C master:R@C")] // A drag.
    [InlineData("pen:P2@A master:P2@B pen:R2@B master:R2@B pen:M@B master:M@C pen:P@C master:P@C pen:R@C master:R@C")]
    [InlineData("pen:P@A pen:R@B master:P@B master:R@B")] // A window manager holds the master's copies while it gives the focus,
    [InlineData("pen:P@A pen:R@B | | master:P@B master:R@B")] // and may let them go frames later,
    [InlineData("pen:M@A master:M@B pen:P@B pen:R@B | master:P@B | master:R@B pen:M@B master:M@C pen:P@C master:P@C")]
    [InlineData("pen:P@A pen:R@B | | | pen:M@B master:M@C pen:P@C master:P@C")] // or keep them, for a click that it takes.
    [InlineData("elsewhere:P@A master:P@B pen:R@B master:R@B")] // No motion from outside the window,
    [InlineData("elsewhere:P@A master:P@B elsewhere:R@B master:R@B")] // where a window that hears the pen took it in a grab,
    [InlineData("pen:P@A master:P@B pen:R@B master:R@B elsewhere:P@B master:P@C pen:R@C master:R@C")] // after a tap on this one,
    [InlineData("elsewhere:M@A master:M@B elsewhere:P@A master:P@B | pen:M@B master:M@C pen:R@C master:R@C")] // or a drag.
    [InlineData("pen:P@A pen:R@B | pen:M@B master:M@C pen:P@C master:P@C pen:R@C master:R@C")] // Down on another window from here.
    public void A_pens_press_and_release_act_where_the_master_pointers_copy_puts_them(string heard)
    {
        var filter = new ClickEchoFilter(KindOf);
        var meant = heard.Split(' ').Where(it => it is ['m', .., 'P' or 'R', '@', _]).Select(it => s_points[it[^1]]);
        Assert.Equal(meant, Tap(filter, heard));
    }

    [Theory]
    [InlineData("pen:P@A master:P@B pen:R@B master:R@B pen:P@B master:P@C pen:R@C master:R@C")]
    [InlineData("pen:P@A pen:R@B pen:P@B pen:R@C | master:P@B master:R@B master:P@C master:R@C")] // Under a window manager.
    public void Two_quick_taps_of_a_pen_each_act_where_x_puts_them(string heard)
    {
        var filter = new ClickEchoFilter(KindOf);
        Assert.Equal([s_points['B'], s_points['B'], s_points['C'], s_points['C']], Tap(filter, heard));
    }

    // A tablet that the player set apart from the master pointer, to use it in some programs alone, moves no pointer: X sends it
    // nothing but its own copies, and puts them where it is.
    [Fact]
    public void A_device_set_apart_from_the_master_pointer_is_heard_from_its_own_copies_where_it_is()
    {
        var filter = new ClickEchoFilter(_ => Pointer.Floating);
        Assert.Equal(Hearing.AsSent, filter.Hear(new ButtonEvent(kPen, kPen, IsPress: true, At: s_points['B'])));
        Assert.Equal(s_points['B'], filter.PlaceOfPen(true, s_points['B']));
        Assert.Equal(Hearing.AsSent, filter.Hear(new ButtonEvent(kPen, kPen, IsPress: false, At: s_points['C'])));
        Assert.Equal(s_points['C'], filter.PlaceOfPen(false, s_points['C']));
    }

    private static Pointer KindOf(int device) => device == kPen ? Pointer.Pen : Pointer.Mouse;

    private static readonly Dictionary<char, Vector2> s_points = new()
    {
        ['A'] = new(270, 480),
        ['B'] = new(497, 150),
        ['C'] = new(270, 700),
    };

    /// <summary>
    /// Plays what the window heard through the filter as SDL and the window read it, and gives where the game hears each press and
    /// release of the tip.
    /// </summary>
    private static List<Vector2> Tap(ClickEchoFilter filter, string heard)
    {
        var sdlPen = s_points['A'];
        bool isDown = false;
        List<Vector2> placed = [];
        foreach (string frame in heard.Split('|', StringSplitOptions.TrimEntries))
        {
            foreach (string written in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int colon = written.IndexOf(':');
                string from = written[..colon];
                var (isOwn, kind, at) = (from != "master", written[(colon + 1)..^2], s_points[written[^1]]);
                if (kind == "M")
                {
                    if (from == "pen") sdlPen = at;
                    continue;
                }
                if (from == "elsewhere") continue;
                var button = new ButtonEvent(isOwn ? kPen : kMaster, kPen, kind[0] == 'P', at, kind.Length > 1 ? 2 : 1);
                var hearing = filter.Hear(button);
                isOwn |= hearing == Hearing.AsPensOwn;
                if (hearing == Hearing.None || !isOwn || button.Button != 1 || button.IsPress == isDown) continue;
                isDown = button.IsPress;
                placed.Add(filter.PlaceOfPen(isDown, sdlPen)); // SDL tells it at once.
            }
            filter.ForgetPlaces();
        }
        return placed;
    }
}
