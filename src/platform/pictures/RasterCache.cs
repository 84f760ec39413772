using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>Something that can be drawn at any size, but too slowly to do so every frame.</summary>
internal interface IArtwork
{
    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    void Paint(SKCanvas canvas, SKSize size);
}

/// <summary>Bitmaps of artwork at the sizes lately shown, bounded in bytes.</summary>
internal sealed class RasterCache(long budgetBytes)
{
    private const int kMaxSide = 4096;
    private const int kMinStep = 16;

    private readonly LruCache<(IArtwork, SKSizeI, Tint), SKImage> m_images = new(budgetBytes);

    public static RasterCache Pictures { get; } = new(192 << 20);

    /// <summary>Apart from the pictures, so that a running counter cannot push the cards out.</summary>
    public static RasterCache Texts { get; } = new(32 << 20);

    public long Bytes => m_images.Cost;

    /// <summary>How many bitmaps have been made so far.</summary>
    public int Misses { get; private set; }

    /// <summary>The nearest size in whole pixels.</summary>
    public static SKSizeI Exact(SKSize size) => new(Side(MathF.Round(size.Width)), Side(MathF.Round(size.Height)));

    /// <summary>The next size up on a ladder of half octaves, which a changing size climbs with few bitmaps.</summary>
    public static SKSizeI Stepped(SKSize size) => new(Step(size.Width), Step(size.Height));

    public bool Contains(IArtwork artwork, SKSizeI size) => m_images.Contains((artwork, size, Tint.None));

    /// <summary>The image belongs to the cache: draw it at once and do not keep it.</summary>
    public SKImage Get(IArtwork artwork, SKSizeI size) => Get(artwork, size, Tint.None);

    /// <inheritdoc cref="Get(IArtwork, SKSizeI)"/>
    public SKImage Get(IArtwork artwork, SKSizeI size, Tint dye)
    {
        if (m_images.TryGet((artwork, size, dye), out var image)) return image;

        Misses++;
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (dye == Tint.None) artwork.Paint(surface.Canvas, size);
        else surface.Canvas.DrawImage(Get(artwork, size), 0, 0, SKSamplingOptions.Default, dye.Multiplying());
        return m_images.Add((artwork, size, dye), surface.Snapshot(), info.BytesSize64);
    }

    private static int Side(float pixels) => (int)Math.Clamp(pixels, 1, kMaxSide);

    private static int Step(float pixels) => Side(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(pixels, kMinStep))) / 2));
}
