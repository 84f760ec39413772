using ButtonEvent = Solitaire.Desktop.ClickEchoFilter.ButtonEvent;

namespace Solitaire.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const int kMaster = 2;
    private const int kMouse = 4;
    private const int kPen = 9;

    // What the window heard from X11 when a test tool clicked, in order: a press or a release, from the mouse or the pen itself or
    // from the master pointer that it moves, and where the window got the focus. SDL acts on the master's copy of a mouse's click
    // whenever it comes, and on the mouse's own only while the window has the focus; of a pen's, it acts on the pen's own alone.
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
            return device == kPen;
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
            if (filter.IsEcho(new ButtonEvent(isFromMaster ? kMaster : source, source))) continue;
            if (isFromPen ? isFromMaster : !(isFromMaster || isFocused)) continue;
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
        bool isPen = false;
        var filter = new ClickEchoFilter(_ => isPen);
        Assert.True(filter.IsEcho(new ButtonEvent(kPen, kPen)));
        isPen = true; // A tablet plugged in takes the number of a mouse that was pulled out.
        Assert.True(filter.IsEcho(new ButtonEvent(kPen, kPen)));
        filter.ForgetDevices();
        Assert.False(filter.IsEcho(new ButtonEvent(kPen, kPen)));
        Assert.False(filter.IsEcho(new ButtonEvent(kMaster, kPen)));
    }
}
