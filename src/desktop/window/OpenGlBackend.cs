using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws on the graphics card, straight into the window's frame buffer.</summary>
/// <param name="isDrawnByProcessor">Whether the driver draws in software, on the processor, as Mesa's llvmpipe does.</param>
internal sealed unsafe class OpenGlBackend(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, bool isDrawnByProcessor)
    : IBackend
{
    private const int kStencilBits = 8;
    private const SKColorType kColorType = SKColorType.Rgba8888;
    private const uint kGlRenderer = 0x1F01;

    /// <summary>What drivers that draw on the processor call themselves.</summary>
    private static readonly string[] kSoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer"];

    /// <summary>The picture is the whole frame: nothing under it shows through.</summary>
    private static readonly SKPaint kReplacing = new() { BlendMode = SKBlendMode.Src };

    private GRBackendRenderTarget? m_target;
    private SKSurface? m_surface;
    private SKSurface? m_idleFrame;
    private SKSizeI m_idleFrameSize;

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
            return new OpenGlBackend(window, context, gpu, IsDrawnByProcessor());
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>
    /// A driver that draws on the processor fills each pixel of a frame at some cost, and a screen's idle motions redraw it whole
    /// many times over: there an idle frame is drawn by Skia on the processor, several times faster, and shown as one picture.
    /// Frames that answer the player are drawn on the driver as always.
    /// </summary>
    public void Present(Action<SKCanvas> draw, bool isIdle)
    {
        if (m_surface == null || m_target?.Size != new SKSizeI(Screen.Width, Screen.Height))
        {
            DropSurface();
            var frameBuffer = new GRGlFramebufferInfo(0, kColorType.ToGlSizedFormat());
            m_target = new GRBackendRenderTarget(Screen.Width, Screen.Height, sampleCount: 0, kStencilBits, frameBuffer);
            m_surface = SKSurface.Create(gpu, m_target, GRSurfaceOrigin.BottomLeft, kColorType);
        }
        if (isIdle && isDrawnByProcessor) DrawIdle(draw);
        else draw(m_surface.Canvas);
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

    private void DrawIdle(Action<SKCanvas> draw)
    {
        var size = new SKSizeI(Screen.Width, Screen.Height);
        if (m_idleFrame == null || m_idleFrameSize != size)
        {
            m_idleFrame?.Dispose();
            // In Skia's own order of colours, that of the cached bitmaps drawn into it, which it then copies without reordering them.
            m_idleFrame = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            m_idleFrameSize = size;
        }
        draw(m_idleFrame.Canvas);
        using var pixels = m_idleFrame.PeekPixels();
        using var frame = SKImage.FromPixels(pixels);
        m_surface!.Canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default, kReplacing);
    }

    private static bool IsDrawnByProcessor()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string renderer = getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(kGlRenderer)) ?? "";
        return kSoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    private void DropSurface()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
        m_idleFrame?.Dispose();
        m_idleFrame = null;
    }
}
