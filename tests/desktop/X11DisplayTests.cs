using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Solitaire.Desktop.Tests;

/// <summary>The events are written at the offsets of Xlib's own 64-bit layout, as the server's answers reach the game.</summary>
public sealed class X11DisplayTests
{
    private const ulong kWindow = 0x200037;
    private const ulong kOther = 0x200040;
    private const ulong kRoot = 0x3b0;

    [Theory]
    [InlineData(17, kWindow, kWindow, true)] // DestroyNotify of the window, heard on it.
    [InlineData(17, kRoot, kWindow, true)] // Heard on its parent.
    [InlineData(17, kWindow, kOther, false)] // A window inside it.
    [InlineData(18, kWindow, kWindow, false)] // UnmapNotify: hidden, not gone.
    public void Only_the_destruction_of_the_window_itself_ends_it(int type, ulong heardOn, ulong window, bool ends)
    {
        var xevent = new byte[192];
        BitConverter.TryWriteBytes(xevent.AsSpan(0), type);
        BitConverter.TryWriteBytes(xevent.AsSpan(32), heardOn);
        BitConverter.TryWriteBytes(xevent.AsSpan(40), window);
        Assert.Equal(ends, X11Display.Destroys(MemoryMarshal.Read<X11Display.DestroyWindowEvent>(xevent), (nuint)kWindow));
    }

    [Theory]
    [InlineData(3, kWindow, true)] // BadWindow on the window.
    [InlineData(9, kWindow, true)] // BadDrawable: drawing on it.
    [InlineData(3, kOther, false)] // Another window, such as one that the pointer left.
    [InlineData(8, kWindow, false)] // BadMatch: the window is there, the request was wrong.
    public void A_request_refused_because_the_server_no_longer_knows_the_window_ends_it(byte code, ulong resource, bool ends)
    {
        var refusal = new byte[40];
        BitConverter.TryWriteBytes(refusal.AsSpan(16), resource);
        refusal[32] = code;
        Assert.Equal(ends, X11Display.Destroys(MemoryMarshal.Read<X11Display.ErrorEvent>(refusal), (nuint)kWindow));
    }

    [Fact]
    public unsafe void A_quit_hook_that_touches_the_window_once_the_display_is_lost_reaches_nothing_and_the_game_is_saved()
    {
        // SDL's stand-in drivers need no display, and keep what is asked of them where the test can see it.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        string folder = Directory.CreateTempSubdirectory("solitaire-").FullName;
        try
        {
            using (var app = new WindowedApp(folder))
            {
                Application.Device.Clipboard = "before";
                var shown = SDL_GetKeyboardFocus();
                var pixel = SDL_CreateSurface(1, 1, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
                var drawn = SDL_CreateColorCursor(pixel, 0, 0); // Any cursor but the one that the hook asks for.
                SDL_SetCursor(drawn);
                var hook = new Node("LastWords").Add(new TouchesTheWindow(app.Window));
                hook.Node.SetParent(Scene.Root);

                Assert.True(app.EndWithoutDisplay());
                Assert.Equal((0, false, "before", ""), (hook.Draws, (bool)SDL_TextInputActive(shown), SDL_GetClipboardText(), hook.Pasted));
                Assert.True(SDL_GetCursor() == drawn);
                SDL_DestroyCursor(drawn);
                SDL_DestroySurface(pixel);
            }
            Assert.Contains("\"quit\"", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Does what a frame does with the window, and writes down that it ran.</summary>
    private sealed class TouchesTheWindow(GameWindow window) : Behaviour
    {
        public int Draws { get; private set; }

        public string? Pasted { get; private set; }

        protected override void OnAppQuit()
        {
            window.ShowsHandCursor = true;
            window.TakesText = true;
            window.Present(_ => Draws++);
            Pasted = Application.Device.Clipboard;
            Application.Device.Clipboard = "after";
            Preferences.SetInt("quit", 1);
        }
    }
}
