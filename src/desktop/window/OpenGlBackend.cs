using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws on the graphics card, straight into the window's frame buffer.</summary>
internal sealed unsafe class OpenGlBackend(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IBackend
{
    private const int kStencilBits = 8;
    private const SKColorType kColorType = SKColorType.Rgba8888;

    private GRBackendRenderTarget? m_target;
    private SKSurface? m_surface;

    /// <summary>Must come before the window is created.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, kStencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static OpenGlBackend? TryCreate(SDL_Window* window)
    {
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null) return null;

        // GLX hands out an address for any name at all, and Skia would then call the EGL functions that it believes to exist.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new OpenGlBackend(window, context, gpu);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Action<SKCanvas> draw)
    {
        if (m_surface == null || m_target?.Size != new SKSizeI(Screen.Width, Screen.Height))
        {
            DropSurface();
            var frameBuffer = new GRGlFramebufferInfo(0, kColorType.ToGlSizedFormat());
            m_target = new GRBackendRenderTarget(Screen.Width, Screen.Height, sampleCount: 0, kStencilBits, frameBuffer);
            m_surface = SKSurface.Create(gpu, m_target, GRSurfaceOrigin.BottomLeft, kColorType);
        }
        draw(m_surface.Canvas);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
    }
}
