using System.Globalization;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The one loop. The window steps it with real time and devices, tests with a virtual clock and synthetic input.</summary>
public static class Loop
{
    /// <summary>Raised first in every frame: the moment for the host's queued messages.</summary>
    public static event Action? FrameStarting;

    /// <summary>Raised last in every frame, after deferred destruction.</summary>
    public static event Action? FrameEnded;

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>, and it is time to show it.</summary>
    public static bool NeedsDraw => Scene.IsDirty || Scene.IsIdlyDirty && Renderer.IsIdleFrameDue;

    /// <summary>Whether the next <see cref="Draw"/> shows nothing new but the screen's idle motions.</summary>
    public static bool DrawsIdleFrame => Renderer.IsIdleFrame;

    /// <summary>Begins an empty world on the calling thread.</summary>
    /// <exception cref="FolderInUseException">Another process has the data folder.</exception>
    public static void Begin(IDevice device, string dataFolder, int width, int height)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        NativeHeap.Begin();
        (FrameStarting, FrameEnded) = (null, null);
        NativeHeap.HandLargeBlocksBack();
        NativeHeap.BoundDrawingCache();
        Time.Begin();
        Application.Begin(device, dataFolder);
        Screen.Begin(width, height);
        Pointer.Begin();
        Keyboard.Begin();
        Scene.Begin();
        Renderer.Begin();
        Audio.Begin();
        Preferences.Open(dataFolder);
        LoopContext.Enter();
    }

    public static void Step(float seconds, params ReadOnlySpan<InputEvent> inputs)
    {
        LoopContext.Enter();
        Time.Advance(seconds);
        Log.Guard(FrameStarting);
        Keyboard.Handle(inputs);
        Pointer.Handle(inputs);
        Scene.RunFrameHooks();
        LoopContext.RunPosted();
        Wait.Resume(endOfFrame: false);
        Tween.AdvanceAll();
        Scene.Animate();
        Audio.Step(seconds);
        Scene.Arrange();
        Wait.Resume(endOfFrame: true);
        Scene.DestroyCondemned();
        Log.Guard(FrameEnded);
        Scene.Arrange();
        Preferences.Step(seconds);
        NativeHeap.Step();
    }

    public static void Draw(SKCanvas canvas) => Renderer.Draw(canvas);
}
