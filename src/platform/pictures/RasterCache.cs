using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>Something that can be drawn at any size, but too slowly to do so every frame.</summary>
internal interface IArtwork
{
    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    void Paint(SKCanvas canvas, SKSize size);
}

/// <summary>Bitmaps of artwork at the sizes lately shown, bounded in bytes.</summary>
internal sealed class RasterCache
{
    private const int kMaxSide = 4096;
    private const int kMinStep = 16;
    private const int kLeastSquareSide = 1920;
    private const int kBandHeight = 96;

    /// <summary>From this many pixels on, a bitmap is worth painting on all cores.</summary>
    private const int kLarge = 200_000;

    private readonly LruCache<(IArtwork, SKSizeI, Tint), SKImage> m_images;
    private readonly Dictionary<IArtwork, int> m_held = [];
    private readonly float m_squares;

    /// <param name="squares">
    /// The bound, in squares on the window's longer side, as a background is one. It so holds a screen's pictures at any size.
    /// </param>
    public RasterCache(float squares)
    {
        m_squares = squares;
        m_images = new(budget: 0) { Evicted = key => Forget(key.Item1) };
    }

    public static RasterCache Pictures { get; } = new(squares: 4);

    /// <summary>Apart from the pictures, so that a running counter cannot push the cards out.</summary>
    public static RasterCache Texts { get; } = new(squares: 0.5f);

    public long Bytes => m_images.Cost;

    /// <summary>How many bitmaps have been made so far.</summary>
    public int Misses { get; private set; }

    /// <summary>The nearest size in whole pixels.</summary>
    public static SKSizeI Exact(SKSize size) => new(Side(MathF.Round(size.Width)), Side(MathF.Round(size.Height)));

    /// <summary>The next size up on a ladder of half octaves, which a changing size climbs with few bitmaps.</summary>
    public static SKSizeI Stepped(SKSize size) => new(Step(size.Width), Step(size.Height));

    public bool Contains(IArtwork artwork, SKSizeI size) => m_images.Contains((artwork, size, Tint.None));

    /// <summary>Whether it keeps any bitmap of the artwork, at any size or colour.</summary>
    public bool Holds(IArtwork artwork) => m_held.ContainsKey(artwork);

    /// <summary>The image belongs to the cache: draw it at once and do not keep it.</summary>
    public SKImage Get(IArtwork artwork, SKSizeI size) => Get(artwork, size, Tint.None);

    /// <inheritdoc cref="Get(IArtwork, SKSizeI)"/>
    public SKImage Get(IArtwork artwork, SKSizeI size, Tint dye)
    {
        if (m_images.TryGet((artwork, size, dye), out var image)) return image;

        Misses++;
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (dye != Tint.None) canvas.DrawImage(Get(artwork, size), 0, 0, SKSamplingOptions.Default, dye.Multiplying());
        else if (size.Width * size.Height < kLarge) artwork.Paint(canvas, size);
        else PaintInBands(artwork, bitmap);
        bitmap.SetImmutable(); // Lets the image take the pixels over without a copy.

        long side = Math.Max(kLeastSquareSide, Math.Max(Screen.Width, Screen.Height));
        m_images.Budget = (long)(m_squares * side * side * info.BytesPerPixel);
        m_held[artwork] = m_held.GetValueOrDefault(artwork) + 1;
        return m_images.Add((artwork, size, dye), SKImage.FromBitmap(bitmap), info.BytesSize64);
    }

    private void Forget(IArtwork artwork)
    {
        if (m_held[artwork] > 1) m_held[artwork]--;
        else m_held.Remove(artwork);
    }

    private static void PaintInBands(IArtwork artwork, SKBitmap bitmap)
    {
        var (info, pixels) = (bitmap.Info, bitmap.GetPixels());
        using var recorder = new SKPictureRecorder();
        artwork.Paint(recorder.BeginRecording(info.Rect), info.Size);
        using var picture = recorder.EndRecording();
        Parallel.For(0, (info.Height + kBandHeight - 1) / kBandHeight, band =>
        {
            int top = band * kBandHeight;
            var strip = info with { Height = Math.Min(kBandHeight, info.Height - top) };
            using var surface = SKSurface.Create(strip, pixels + top * info.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(picture);
        });
    }

    private static int Side(float pixels) => (int)Math.Clamp(pixels, 1, kMaxSide);

    private static int Step(float pixels) => Side(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(pixels, kMinStep))) / 2));
}
