using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Draws one graphic's artwork frame after frame. At rest the bitmap has the very size shown and lies on whole pixels, which is both
/// the crispest and the cheapest way to draw it. While the size is changing, a bitmap that is near enough is stretched instead.
/// </summary>
internal struct Blitter
{
    private const float kTolerance = 0.01f;
    private const float kMaxStretch = 1.15f;
    private const float kMaxSqueeze = 0.6f;

    // Slower than this many pixels a frame, a picture that jumps from pixel to pixel is seen to stutter.
    private const float kGlideSpeed = 1.5f;

    private static readonly SKPaint kCopying = new() { BlendMode = SKBlendMode.Src };

    private SKSize m_lastSize;
    private SKSizeI m_lastRaster;
    private (SKSizeI Size, Tint Dye) m_shown;
    private (SKSizeI Size, Tint Dye)? m_painting;
    private SKPoint m_lastCorner;
    private Tint m_lastDye;
    private int m_lastFrame;
    private bool m_wasDrawn;
    private bool m_wasForeseen;
    private bool m_isExact;
    private bool m_wasShowing;

    /// <summary>Whether the artwork is solid all over, so that it can be copied instead of blended.</summary>
    public bool IsOpaque { get; set; }

    private readonly bool DrawnJustNow => m_wasDrawn && Time.Frame - m_lastFrame is 1 or 2;

    /// <summary>How many pixels a size measures along its own two sides.</summary>
    public static SKSize Pixels(in SKMatrix matrix, SKSize size) =>
        new(size.Width * float.Hypot(matrix.ScaleX, matrix.SkewY), size.Height * float.Hypot(matrix.SkewX, matrix.ScaleY));

    /// <summary>May leave the canvas with another matrix; the renderer sets it anew for each graphic.</summary>
    public void Draw(
        in DrawContext context, RasterCache cache, IArtwork artwork, SKRect area, Tint tint, SKFilterMode filter = SKFilterMode.Linear)
    {
        var (canvas, matrix) = (context.Canvas, context.Matrix);
        if (canvas.QuickReject(area)) return;
        if (context.IsKept) this = default; // With no past, it is drawn as at rest.

        var corner = new SKPoint(area.Left * matrix.ScaleX + matrix.TransX, area.Top * matrix.ScaleY + matrix.TransY);
        var gliding = DrawnJustNow && SKPoint.Distance(corner, m_lastCorner) is > kTolerance and < kGlideSpeed;

        // A colour filter makes a blit many times slower, so a tint that has stopped changing is baked into a bitmap of its own.
        var baked = !m_wasDrawn || tint.Dye == m_lastDye;
        (m_lastCorner, m_lastDye) = (corner, tint.Dye);
        if (ChooseRaster(cache, artwork, Pixels(matrix, area.Size)) is not { } size) return;

        var raster = Raster(cache, artwork, size, baked ? tint.Dye : Tint.None);
        if (baked) tint = tint.Blend;
        if (gliding) Scene.Invalidate();
        if (gliding || !m_isExact || !IsUpright(matrix) || !Fills(raster, m_lastSize))
        {
            canvas.DrawImage(raster, area, new SKSamplingOptions(filter), tint.Multiplying());
            return;
        }

        var paint = tint != Tint.None ? tint.Multiplying() : IsOpaque ? kCopying : null;
        canvas.ResetMatrix();
        canvas.DrawImage(raster, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// Foresees the bitmap of its first draw, the one that cannot wait: later ones follow a size as it changes. A graphic that stays
    /// hidden is foreseen only once.
    /// </summary>
    public void Foresee(RasterCache cache, IArtwork artwork, SKSize size, Tint dye)
    {
        if (m_wasDrawn || m_wasForeseen || size is not { Width: >= 0.5f, Height: >= 0.5f }) return;

        m_wasForeseen = true;
        cache.Foresee(artwork, RasterCache.Exact(size), dye);
    }

    /// <summary>The size of bitmap to show at a size in pixels, or null if that is too small to see.</summary>
    public SKSizeI? ChooseRaster(RasterCache cache, IArtwork artwork, SKSize size)
    {
        var resized = m_wasDrawn && Math.Abs(size.Width - m_lastSize.Width) + Math.Abs(size.Height - m_lastSize.Height) > kTolerance;
        var reusable = resized && Serves(m_lastRaster, size) && cache.Contains(artwork, m_lastRaster);

        // A graphic that was hidden or unchanged until now is more likely to have been given a new size than to be in mid-tween.
        m_wasShowing = DrawnJustNow;
        m_isExact = !reusable && !(resized && m_wasShowing);
        (m_lastSize, m_lastFrame, m_wasDrawn) = (size, Time.Frame, true);
        if (size is not { Width: >= 0.5f, Height: >= 0.5f }) return null;

        if (!m_isExact) Scene.Invalidate(); // Once the size rests, one more frame makes it crisp.
        return reusable ? m_lastRaster : m_lastRaster = m_isExact ? RasterCache.Exact(size) : RasterCache.Stepped(size);
    }

    /// <summary>
    /// The bitmap of a size that <see cref="ChooseRaster"/> chose. A graphic that is showing and only changes size, as in a tween or
    /// as it comes to rest, keeps its last bitmap for one more frame while another core paints the new one, which the next frame
    /// takes, waiting for it if need be, even if it then needs yet another. So the frames of a screen that pops in do not wait for
    /// its pictures at each new size.
    /// </summary>
    public SKImage Raster(RasterCache cache, IArtwork artwork, SKSizeI size, Tint dye)
    {
        var (shown, painting) = (m_shown, m_painting);
        (m_shown, m_painting) = ((size, dye), null);
        if (!m_wasShowing || shown == (size, dye) || shown.Dye != dye || cache.IsAtHand(artwork, size, dye))
        {
            return cache.Get(artwork, size, dye);
        }

        // First, as recording the artwork may draw other bitmaps into the cache and push the stand-in out.
        cache.Foresee(artwork, size, dye);
        SKImage? standIn;
        if (painting is { } last && last.Dye == dye && cache.IsAtHand(artwork, last.Size, dye))
        {
            (shown, standIn) = (last, cache.Get(artwork, last.Size, dye));
        }
        else if (!cache.TryGet(artwork, shown.Size, dye, out standIn)) return cache.Get(artwork, size, dye);

        (m_shown, m_painting, m_isExact) = (shown, (size, dye), false);
        Scene.Invalidate();
        return standIn;
    }

    private static bool Serves(SKSizeI raster, SKSize size) =>
        Math.Max(size.Width / raster.Width, size.Height / raster.Height) is >= kMaxSqueeze and <= kMaxStretch;

    private static bool Fills(SKImage raster, SKSize size) => size.Width - raster.Width < 1 && size.Height - raster.Height < 1;

    private static bool IsUpright(in SKMatrix matrix) =>
        matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < 1e-5f;
}
