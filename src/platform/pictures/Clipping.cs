using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The curved clips of images and masks.</summary>
internal static class Clipping
{
    private static readonly SKRoundRect m_rounded = new();

    /// <summary>A radius too large for the rectangle gives a pill, not an ellipse.</summary>
    public static float LimitRadius(SKRect area, float radius) => Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));

    public static void ClipRounded(this SKCanvas canvas, SKRect area, float radius)
    {
        radius = LimitRadius(area, radius);
        m_rounded.SetRect(area, radius, radius);
        canvas.ClipRoundRect(m_rounded, antialias: true);
    }

    /// <summary>Keeps a slice about the centre, clockwise from twelve o'clock.</summary>
    public static void ClipSector(this SKCanvas canvas, SKRect area, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, degrees, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
