using ButtonEvent = Solitaire.Desktop.ClickEchoFilter.ButtonEvent;

namespace Solitaire.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const int kMouse = 4;

    // Each event is written as press or release, button, source device and server time; a star marks those to drop. The orders
    // are those that the window heard from X11 when a test tool clicked.
    [Theory]
    [InlineData("P1@10 R1@10 *P1@10 *R1@10 P1@95 R1@96 *P1@95 *R1@96")] // Two clicks under a window manager that grabs them.
    [InlineData("P1@10 P1@10 R1@11 R1@11 P1@12 P1@12 R1@12 R1@12")] // Without one, the copies come while the button is held.
    [InlineData("P1@10 R1@11 *P1@10 *R1@11 P1@11 R1@11 *P1@11 *R1@11")] // A second click in the millisecond of the first release.
    [InlineData("P1@10 R1@10 P3@10 R3@10")] // Another button in the same millisecond.
    public void Only_a_press_that_repeats_the_time_of_a_press_already_released_is_dropped_with_its_release(string events)
    {
        var filter = new ClickEchoFilter();
        foreach (string written in events.Split(' '))
        {
            var button = Parse(written.TrimStart('*'));
            Assert.True(written.StartsWith('*') == filter.IsEcho(button), written);
        }
    }

    [Fact]
    public void A_press_from_another_device_at_the_same_time_is_its_own()
    {
        var filter = new ClickEchoFilter();
        Assert.False(filter.IsEcho(Parse("P1@10")));
        Assert.False(filter.IsEcho(Parse("R1@10")));
        Assert.False(filter.IsEcho(new ButtonEvent(IsPress: true, 1, kMouse + 1, 10)));
    }

    private static ButtonEvent Parse(string written)
    {
        var (kind, rest) = (written[0], written[1..].Split('@'));
        return new ButtonEvent(kind == 'P', int.Parse(rest[0]), kMouse, ulong.Parse(rest[1]));
    }
}
