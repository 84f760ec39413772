using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>The one window. It keeps <see cref="Screen"/> at its size in real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const string kTitle = "Solitaire";

    private const string kIcon = "Assets/UI/Kit/Icons/App.svg";
    private const int kIconSide = 128;
    private const SDL_WindowFlags kFlags = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);

    private readonly WindowMemory m_memory;
    private readonly SDL_Window* m_window;
    private readonly IBackend m_backend;
    private readonly SDL_Cursor* m_hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool m_isDisplayLost;

    internal GameWindow(WindowMemory memory)
    {
        m_memory = memory;
        var (width, height) = memory.Recall(DesktopSize());
        OpenGlBackend.AskForFormat();
        m_window = SDL_CreateWindow(kTitle, width, height, kFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (OpenGlBackend.TryCreate(m_window) is { } openGl)
        {
            m_backend = openGl;
        }
        else
        {
            Log.Warning($"OpenGL is not available, so the game is drawn in software ({SDL_GetError()}).");
            if (m_window != null) SDL_DestroyWindow(m_window);
            m_window = SDL_CreateWindow(kTitle, width, height, kFlags);
            m_backend = m_window != null ? new SoftwareBackend(m_window) : throw new DisplayException();
        }

        SDL_SetWindowMinimumSize(m_window, WindowMemory.kShortestSide, WindowMemory.kShortestSide);
        SetIcon();
        SDL_ShowWindow(m_window);
        FitScreen();
    }

    internal bool UsesOpenGl => m_backend is OpenGlBackend;

    internal bool ShowsHandCursor
    {
        set
        {
            if (m_isDisplayLost) return;
            var cursor = value && m_hand != null ? m_hand : SDL_GetDefaultCursor();
            if (cursor != SDL_GetCursor()) SDL_SetCursor(cursor);
        }
    }

    /// <summary>Whether typing, and the system's input method with it, is on.</summary>
    internal bool TakesText
    {
        set
        {
            if (m_isDisplayLost) return;
            if (value != SDL_TextInputActive(m_window)) _ = value ? SDL_StartTextInput(m_window) : SDL_StopTextInput(m_window);
        }
    }

    /// <summary>The X11 display that the window is on, or 0 on any other kind of desktop.</summary>
    internal nint X11Display => (nint)SDL_GetPointerProperty(SDL_GetWindowProperties(m_window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>The window's X11 window, if it has one.</summary>
    internal nuint X11Window => (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(m_window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Draws one frame and shows it.</summary>
    /// <param name="isIdle">Whether the frame shows nothing new but idle motions, as <see cref="Loop.DrawsIdleFrame"/> tells.</param>
    public void Present(Action<SKCanvas> draw, bool isIdle = false)
    {
        if (!m_isDisplayLost) m_backend.Present(draw, isIdle);
    }

    /// <summary>
    /// Leaves the display alone from now on, once the connection to it is lost: a request on a lost connection comes back to Xlib's
    /// handler, which can only end the process, and the game may not have been saved yet.
    /// </summary>
    internal void LoseDisplay() => m_isDisplayLost = true;

    /// <summary>Keeps the window's size for the next start.</summary>
    internal void Remember() => m_memory.Save();

    public void Dispose()
    {
        Remember();
        m_backend.Dispose();
        SDL_DestroyWindow(m_window);
    }

    internal Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(m_window);

    internal void FitScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(m_window, &width, &height);
        Screen.Resize(width, height);

        if (((ulong)SDL_GetWindowFlags(m_window) & (SDL_WINDOW_MAXIMIZED | SDL_WINDOW_FULLSCREEN)) != 0) return;
        SDL_GetWindowSize(m_window, &width, &height);
        m_memory.Size = new WindowMemory.Extent(width, height);
    }

    private static WindowMemory.Extent DesktopSize()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new(bounds.w, bounds.h) : throw new DisplayException();
    }

    private void SetIcon()
    {
        using var pixels = new SKBitmap(kIconSide, kIconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        Sprite.Load(kIcon).PaintInto(canvas, SKRect.Create(kIconSide, kIconSide));
        var icon = SDL_CreateSurfaceFrom(kIconSide, kIconSide, SoftwareBackend.kPixelFormat, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(m_window, icon);
        SDL_DestroySurface(icon);
    }
}
