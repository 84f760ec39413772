using System.Diagnostics.CodeAnalysis;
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

    /// <summary>A foreseen bitmap that nothing has asked for after this many frames is let go, as its graphic may never be shown.</summary>
    private const int kFramesForeseen = 120;

    private readonly LruCache<(IArtwork, SKSizeI, Tint), SKImage> m_images;
    private readonly Dictionary<(IArtwork, SKSizeI, Tint), (Lazy<SKBitmap> Painting, int Frame)> m_foreseen = [];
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

    /// <summary>Whether a bitmap is kept or being painted, so that asking for it would not paint it here.</summary>
    public bool IsAtHand(IArtwork artwork, SKSizeI size, Tint dye) =>
        m_images.Contains((artwork, size, dye)) || m_foreseen.ContainsKey((artwork, size, dye));

    /// <summary>A bitmap that is kept, as <see cref="Get(IArtwork, SKSizeI, Tint)"/> gives it, but never one that is not.</summary>
    public bool TryGet(IArtwork artwork, SKSizeI size, Tint dye, [NotNullWhen(true)] out SKImage? image) =>
        m_images.TryGet((artwork, size, dye), out image);

    /// <summary>The image belongs to the cache: draw it at once and do not keep it.</summary>
    public SKImage Get(IArtwork artwork, SKSizeI size) => Get(artwork, size, Tint.None);

    /// <inheritdoc cref="Get(IArtwork, SKSizeI)"/>
    public SKImage Get(IArtwork artwork, SKSizeI size, Tint dye)
    {
        if (m_images.TryGet((artwork, size, dye), out var image)) return image;

        Misses++;
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var key = (artwork, size, dye);
        using var bitmap = m_foreseen.Remove(key, out var foreseen) ? foreseen.Painting.Value : Paint(artwork, info, dye);
        bitmap.SetImmutable(); // Lets the image take the pixels over without a copy.

        long side = Math.Max(kLeastSquareSide, Math.Max(Screen.Width, Screen.Height));
        m_images.Budget = (long)(m_squares * side * side * info.BytesPerPixel);
        m_held[artwork] = m_held.GetValueOrDefault(artwork) + 1;
        return m_images.Add(key, SKImage.FromBitmap(bitmap), info.BytesSize64);
    }

    /// <summary>
    /// Starts painting a bitmap on another core, for a graphic that is soon to be drawn for the first time, so that a screen's
    /// pictures are painted side by side, and those of one made behind another while that shows, rather than one after another.
    /// The <see cref="Get(IArtwork, SKSizeI, Tint)"/> that asks for it waits for it, or paints it itself if no core has begun, rather
    /// than wait behind the work queued before it.
    /// </summary>
    public void Foresee(IArtwork artwork, SKSizeI size, Tint dye)
    {
        var key = (artwork, size, dye);
        if (m_images.Contains(key) || m_foreseen.ContainsKey(key)) return;

        // Artwork may be read on this thread only, so the other paints from a recording of it.
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var drawing = Recorded(artwork, info);
        var painting = new Lazy<SKBitmap>(() =>
        {
            using (drawing)
            {
                if (dye == Tint.None) return Painted(drawing, info);

                using var plain = Painted(drawing, info);
                plain.SetImmutable();
                using var image = SKImage.FromBitmap(plain);
                using var filter = dye.CreateFilter();
                using var dyeing = new SKPaint { IsAntialias = true, Color = SKColors.White, ColorFilter = filter };
                return Dyed(image, info, dyeing);
            }
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        Workers.Queue(static painting => Settle(painting), painting);
        m_foreseen[key] = (painting, Time.Frame);
    }

    /// <summary>Lets go of the foreseen bitmaps that have waited too long.</summary>
    public void ForgetForeseen()
    {
        if (m_foreseen.Count == 0) return;

        foreach (var (key, (painting, frame)) in m_foreseen)
        {
            if (Time.Frame - frame <= kFramesForeseen) continue;
            m_foreseen.Remove(key);
            Workers.Queue(static painting => Settle(painting)?.Dispose(), painting);
        }
    }

    /// <summary>Paints a foreseen bitmap here if no thread has yet. A failure is kept for the draw that asks for it to report.</summary>
    private static SKBitmap? Settle(Lazy<SKBitmap> painting)
    {
        try
        {
            return painting.Value;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void Forget(IArtwork artwork)
    {
        if (m_held[artwork] > 1) m_held[artwork]--;
        else m_held.Remove(artwork);
    }

    private SKBitmap Paint(IArtwork artwork, SKImageInfo info, Tint dye)
    {
        if (dye != Tint.None) return Dyed(Get(artwork, info.Size), info, dye.Multiplying());

        if (info.Width * info.Height >= kLarge)
        {
            using var drawing = Recorded(artwork, info);
            return Painted(drawing, info);
        }

        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        artwork.Paint(canvas, info.Size);
        return bitmap;
    }

    private static SKPicture Recorded(IArtwork artwork, SKImageInfo info)
    {
        using var recorder = new SKPictureRecorder();
        artwork.Paint(recorder.BeginRecording(info.Rect), info.Size);
        return recorder.EndRecording();
    }

    private static SKBitmap Painted(SKPicture drawing, SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        if (info.Width * info.Height < kLarge)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawPicture(drawing);
            return bitmap;
        }

        var pixels = bitmap.GetPixels();
        Workers.For(0, (info.Height + kBandHeight - 1) / kBandHeight, band =>
        {
            int top = band * kBandHeight;
            var strip = info with { Height = Math.Min(kBandHeight, info.Height - top) };
            using var surface = SKSurface.Create(strip, pixels + top * info.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(drawing);
        });
        return bitmap;
    }

    private static SKBitmap Dyed(SKImage plain, SKImageInfo info, SKPaint dyeing)
    {
        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, dyeing);
        return bitmap;
    }

    private static int Side(float pixels) => (int)Math.Clamp(pixels, 1, kMaxSide);

    private static int Step(float pixels) => Side(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(pixels, kMinStep))) / 2));
}
