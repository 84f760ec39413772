using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The loop's other end: a virtual clock, a seeded random source, a synthetic pointer and a picture in memory.</summary>
public class VirtualDevice : IDevice
{
    public const float kFrame = 1f / 60;

    private const int kDragSteps = 8;

    /// <summary>Begins a new world, at ten in the morning of 1 March 2027 in Greenwich.</summary>
    public VirtualDevice(string dataFolder, int width = 540, int height = 960, int seed = 1)
    {
        Clock.Provider = WallClock;
        Rng.Seed(seed);
        Loop.Begin(this, dataFolder, width, height);
    }

    public VirtualClock WallClock { get; } = new(new DateTimeOffset(2027, 3, 1, 10, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
    public string Locale { get; set; } = "en";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public static Vector2 PixelOf(Node node) => Screen.WorldToPixel(new Vector3(node.WorldRect.Center, 0));

    /// <summary>Draws the scene as it stands into a PNG file.</summary>
    public static void Capture(string file)
    {
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Loop.Draw(surface.Canvas);
        if (Loop.NeedsDraw) Loop.Draw(surface.Canvas); // A picture whose size has just changed is crisp only the second time.
        return surface.Snapshot();
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>Runs one frame.</summary>
    public virtual void Step(params ReadOnlySpan<InputEvent> inputs)
    {
        WallClock.Now += TimeSpan.FromSeconds(kFrame);
        Loop.Step(kFrame, inputs);
    }

    public void Run(double seconds)
    {
        for (long frames = (long)Math.Ceiling(seconds / kFrame - 1e-3); frames > 0; frames--) Step();
    }

    /// <summary>Runs frames until the condition holds, and tells whether it came to.</summary>
    public bool RunUntil(Func<bool> condition, double limit = 30)
    {
        for (double end = Time.Real + limit; !condition(); Step())
        {
            if (Time.Real >= end) return false;
        }
        return true;
    }

    public void Tap(Node node) => Tap(PixelOf(node));

    public void Tap(Vector2 pixel)
    {
        Step(InputEvent.Down(pixel));
        Step(InputEvent.Up(pixel), InputEvent.Leave());
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Step(InputEvent.Down(from));
        for (int i = 1; i <= kDragSteps; i++) Step(InputEvent.Move(Vector2.Lerp(from, to, (float)i / kDragSteps)));
        Step(InputEvent.Up(to), InputEvent.Leave());
    }
}
