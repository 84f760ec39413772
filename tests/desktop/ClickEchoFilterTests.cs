using ButtonEvent = Solitaire.Desktop.ClickEchoFilter.ButtonEvent;

namespace Solitaire.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const int kMaster = 2;
    private const int kMouse = 4;

    // What the window heard from X11 when a test tool clicked, in order: a press or a release, from the mouse itself or from the
    // master pointer that it moves, and where the window got the focus. SDL acts on the master's copy whenever it comes, and on the
    // mouse's own only while the window has the focus.
    [Theory]
    [InlineData(true, "mouse:P mouse:R master:P master:R")] // A window manager holds the master's copies until the click ends.
    [InlineData(false, "mouse:P mouse:R focus master:P master:R")] // It gives the focus before it lets them go.
    [InlineData(false, "mouse:P focus master:P mouse:R master:R")] // A slow click there.
    [InlineData(true, "mouse:P master:P mouse:R master:R")] // Without a window manager.
    [InlineData(false, "mouse:P master:P mouse:R master:R")]
    public void A_click_reaches_the_game_once_whether_or_not_the_window_had_the_focus(bool isFocused, string heard)
    {
        int presses = 0, releases = 0;
        bool isDown = false;
        foreach (string written in heard.Split(' '))
        {
            if (written == "focus")
            {
                isFocused = true;
                continue;
            }
            bool isFromMaster = written.StartsWith("master", StringComparison.Ordinal);
            if (ClickEchoFilter.IsEcho(new ButtonEvent(isFromMaster ? kMaster : kMouse, kMouse)) || !(isFromMaster || isFocused)) continue;
            bool isPress = written.EndsWith('P');
            if (isPress == isDown) continue; // SDL hears only a change of the button's state.
            isDown = isPress;
            if (isPress) presses++;
            else releases++;
        }
        Assert.Equal((1, 1), (presses, releases));
    }
}
