using System.Diagnostics;
using SkiaSharp;
using Solitaire.Desktop;

namespace Solitaire.Devkit;

/// <summary>Times whole frames, update and drawing, from inside an app. It draws in memory until it is given a window.</summary>
internal static class FrameMeter
{
    public static readonly AppOptions kOptions = new() { Size = new WindowSize(1080, 1920), FullSpeed = true };

    private const int kFloorFrames = 30;

    private static readonly Action<SKCanvas> kDrawScene = Loop.Draw;
    private static SKSurface? m_memory;
    private static GameWindow? m_window;
    private static Floor? m_floor;

    /// <summary>Draws in the game's own window from now on, without waiting for the display's refresh.</summary>
    public static void OpenWindow()
    {
        new WindowMemory(Application.DataFolder) { Size = new(Screen.Width, Screen.Height) }.Save();
        _ = new DesktopDevice();
        m_window = new GameWindow(new WindowMemory(Application.DataFolder));
        if (!m_window.UsesOpenGl) throw new InvalidOperationException("The window has no OpenGL.");
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
    }

    /// <summary>Draws the scene if it has changed, as the window would.</summary>
    public static void Draw()
    {
        if (Loop.NeedsDraw) Present(kDrawScene, Loop.DrawsIdleFrame);
    }

    /// <summary>Runs and draws one frame, and returns its milliseconds.</summary>
    public static double Frame(params ReadOnlySpan<InputEvent> inputs)
    {
        long start = Stopwatch.GetTimestamp();
        Driver.Current.Step(inputs);
        Present(kDrawScene, Loop.DrawsIdleFrame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    /// <summary>Times the frames of the table's animation, from now to its end.</summary>
    public static double[] FramesOfAnimation()
    {
        List<double> frames = [];
        var table = Driver.Table!;
        for (var animation = table.tableAnimation; animation != null && table.tableAnimation == animation;) frames.Add(Frame());
        return [.. frames];
    }

    public static double[] FloorFrames()
    {
        Action<SKCanvas> draw = (m_floor ??= new Floor()).Draw;
        return [.. Enumerable.Range(0, kFloorFrames).Select(_ => Samples.Milliseconds(() => Present(draw)))];
    }

    /// <param name="isIdle">Whether the scene shows nothing new but idle motions; never so for a picture of the meter's own.</param>
    private static void Present(Action<SKCanvas> draw, bool isIdle = false)
    {
        if (m_window != null) m_window.Present(draw, isIdle);
        else draw((m_memory ??= SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height))).Canvas);
    }
}
