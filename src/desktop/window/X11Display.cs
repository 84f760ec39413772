using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>
/// Keeps Xlib from ending the game by itself. Left alone, it prints a request that the server refused and exits with 1, and ends the
/// process as soon as the connection to the server is lost. Here a refusal is logged, a window that another program destroyed is a
/// quit, and a lost display saves the player's progress before the process ends.
/// </summary>
internal static unsafe class X11Display
{
    private const int kDestroyNotify = 17;
    private const int kBadWindow = 3;
    private const int kBadDrawable = 9;
    private const int kErrorTextLength = 160;

    private static nuint s_window;
    private static Func<bool>? s_endWithoutDisplay;
    private static bool s_isWindowGone;
    private static bool s_isEnding;

    /// <summary>
    /// Watches the window's X display, if it is on one. Once the display is lost, nothing more can be drawn or read, so
    /// <paramref name="endWithoutDisplay"/> must end the game in order without asking anything more of it (a request on the lost
    /// connection comes back here), and say whether the progress reached the disk; the process then exits with the app's code.
    /// </summary>
    public static void Watch(GameWindow window, Func<bool> endWithoutDisplay)
    {
        nint display = window.X11Display;
        if (display == 0) return;
        (s_window, s_endWithoutDisplay) = (window.X11Window, endWithoutDisplay);
        XSetErrorHandler(&OnRefused);
        XSetIOErrorHandler(&OnLost);
        X11Clicks.Watch(display);
        SDL_SetX11EventHook(&Hear, 0);
    }

    /// <summary>Whether an X event says that the window is gone.</summary>
    internal static bool Destroys(in DestroyWindowEvent xevent, nuint window) => xevent.type == kDestroyNotify && xevent.window == window;

    /// <summary>Whether a refused request says that the window is gone: the server no longer knows it.</summary>
    internal static bool Destroys(in ErrorEvent refusal, nuint window) =>
        refusal.error_code is kBadWindow or kBadDrawable && refusal.resourceid == window;

    /// <summary>Whether SDL is to go on with an event: false drops it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hear(nint userdata, nint xevent)
    {
        if (Destroys(*(DestroyWindowEvent*)xevent, s_window)) LoseWindow();
        return X11Clicks.Hear(xevent);
    }

    private static void LoseWindow()
    {
        if (s_isWindowGone) return;
        s_isWindowGone = true;
        if (Application.ExitCode != null) return; // The game destroyed it itself, on its way out.
        Log.Info("The window was destroyed by another program, so the game quits.");
        Application.Quit();
    }

    /// <summary>Xlib's handler of a refused request. What it returns is ignored.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefused(nint display, ErrorEvent* refusal)
    {
        try
        {
            // Requests that SDL made before it heard of the window's end come back refused; and so do those on the way out.
            if (Destroys(*refusal, s_window)) LoseWindow();
            if (s_isWindowGone) return 0;
            var text = stackalloc byte[kErrorTextLength];
            XGetErrorText(display, refusal->error_code, text, kErrorTextLength);
            Log.Warning(Describe(*refusal, Marshal.PtrToStringUTF8((nint)text) ?? ""));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return 0;
    }

    /// <summary>Xlib's handler of a lost connection. Xlib ends the process if it returns, so it ends the game itself.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        if (!s_isEnding)
        {
            s_isEnding = true;
            string name = Marshal.PtrToStringUTF8(XDisplayString(display)) ?? "";
            bool isSaved = false;
            try
            {
                Application.Quit();
                isSaved = s_endWithoutDisplay?.Invoke() == true;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            Console.Error.WriteLine(isSaved
                ? $"Solitaire lost its display {name}, so it saved the game and quit."
                : $"Solitaire lost its display {name} and quit, but could not save the game.");
        }
        Environment.Exit(Application.ExitCode ?? 0);
        return 0;
    }

    private static string Describe(in ErrorEvent refusal, string reason) =>
        $"The X server refused request {refusal.request_code}.{refusal.minor_code} on resource 0x{refusal.resourceid:x} ({reason}); " +
        "the game goes on without it.";

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XDisplayString(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XGetErrorText(nint display, int code, byte* buffer, int length);

    // Xlib's XDestroyWindowEvent and XErrorEvent, as laid out on 64-bit systems.
#pragma warning disable CS0649, IDE1006 // Filled in by Xlib, under Xlib's names.
    internal struct DestroyWindowEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public nuint @event;
        public nuint window;
    }

    internal struct ErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }
#pragma warning restore CS0649, IDE1006
}
