using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws with the processor, for a desktop without OpenGL.</summary>
internal sealed unsafe class SoftwareBackend : IBackend
{
    /// <summary>SDL's name for Skia's <see cref="SKColorType.Bgra8888"/>.</summary>
    public const SDL_PixelFormat kPixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private readonly SDL_Window* m_window;

    public SoftwareBackend(SDL_Window* window)
    {
        m_window = window;
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) == null) throw new DisplayException();
    }

    public void Present(Action<SKCanvas> draw, bool isIdle)
    {
        var screen = SDL_GetWindowSurface(m_window); // A resize replaces it.
        if (screen == null) return;
        if (screen->format is kPixelFormat or SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
        {
            DrawOn(screen, draw);
        }
        else
        {
            var picture = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            DrawOn(picture, draw);
            SDL_BlitSurface(picture, null, screen, null);
            SDL_DestroySurface(picture);
        }
        SDL_UpdateWindowSurface(m_window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(m_window);

    private static void DrawOn(SDL_Surface* target, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        draw(surface.Canvas);
    }
}
