namespace Solitaire.Platform;

/// <summary>
/// The window and its three spaces: pixels (from the top left, Y down), canvas units and world units (both from the centre, Y up).
/// The canvas is the smallest that has the window's shape and holds 1080 x 1920, so a portrait design always fits it.
/// </summary>
public static class Screen
{
    public const float kUnitsPerWorldUnit = 192;

    public static readonly Vector2 kDesignSize = new(1080, 1920);

    /// <summary>Raised once the scene has the new size.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; } = 1080;
    public static int Height { get; private set; } = 1920;

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Math.Min(Width / kDesignSize.X, Height / kDesignSize.Y);

    public static Vector2 CanvasSize => new Vector2(Width, Height) / Scale;

    /// <summary>The pixels that a notch covers at the top. A window has none.</summary>
    public static float TopInset { get; set; }

    /// <summary>The canvas units that a banner covers at the foot of the window just now.</summary>
    public static float BannerHeight { get; set; }

    /// <summary>The pixels that nothing covers.</summary>
    public static Rect SafeArea => new(new Vector2(0, TopInset), new Vector2(Width, Height));

    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        Scene.FitCanvas();
        Log.Guard(Resized);
    }

    public static Vector2 WorldToPixel(Vector3 world) =>
        new Vector2(Width, Height) / 2 + new Vector2(world.X, -world.Y) * (kUnitsPerWorldUnit * Scale);

    public static Vector3 PixelToWorld(Vector2 pixel) =>
        new Vector3(pixel.X - Width / 2f, Height / 2f - pixel.Y, 0) / (kUnitsPerWorldUnit * Scale);

    internal static void Begin(int width, int height) =>
        (Width, Height, TopInset, BannerHeight, Resized) = (width, height, 0, 0, null);
}
