namespace Solitaire.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const ulong kMillisecond = 1_000_000;

    [Theory]
    [InlineData(1, 0, 1, true)] // The copy that X11 sends under a focus-on-click window manager.
    [InlineData(80, 0, 1, false)] // A quick double click.
    [InlineData(1, 40, 1, false)] // A second button's press elsewhere.
    [InlineData(1, 0, 3, false)]
    public void Only_a_press_repeated_at_once_at_the_same_point_is_dropped_with_its_release(
        int afterMilliseconds, float dx, byte secondButton, bool isEcho)
    {
        var filter = new ClickEchoFilter();
        ulong time = 5000 * kMillisecond;
        Assert.False(filter.IsEcho(Button(down: true, 1, 100, time)));
        Assert.False(filter.IsEcho(Button(down: false, 1, 100, time)));

        ulong again = time + (ulong)afterMilliseconds * kMillisecond;
        Assert.Equal(isEcho, filter.IsEcho(Button(down: true, secondButton, 100 + dx, again)));
        Assert.Equal(isEcho, filter.IsEcho(Button(down: false, secondButton, 100 + dx, again)));
        Assert.False(filter.IsEcho(Button(down: true, 1, 100, again + 200 * kMillisecond)));
    }

    private static SDL_MouseButtonEvent Button(bool down, byte button, float x, ulong timestamp) =>
        new() { down = down, button = button, x = x, y = 300, timestamp = timestamp };
}
