using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>The connection to the desktop: its display, language, clipboard and browser.</summary>
internal sealed unsafe class DesktopDevice : IDevice, IDisposable
{
    private bool m_isDisplayLost;

    /// <exception cref="DisplayException">There is no display.</exception>
    public DesktopDevice()
    {
        SDL_SetAppMetadata(GameWindow.kTitle, Application.Version, "solitaire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL falls back to a driver that draws where nobody can see it.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException();
        Locale = PreferredLocale();
    }

    public string Locale { get; }

    public string Clipboard
    {
        get => m_isDisplayLost ? "" : SDL_GetClipboardText() ?? "";
        set
        {
            if (!m_isDisplayLost) SDL_SetClipboardText(value);
        }
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    /// <summary>Leaves the display alone from now on, once the connection to it is lost (see <see cref="GameWindow.LoseDisplay"/>).</summary>
    public void LoseDisplay() => m_isDisplayLost = true;

    public void Dispose() => SDL_Quit();

    private static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "en";
        var (language, country) = (Marshal.PtrToStringUTF8((nint)locales[0].language), Marshal.PtrToStringUTF8((nint)locales[0].country));
        return country == null ? language ?? "en" : $"{language}-{country}";
    }
}
