using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>Colours spread evenly over a shape or a line of text.</summary>
public sealed class Gradient : IArtwork
{
    private const int kRampLength = 256;

    private readonly Course m_course;
    private readonly SKColor[] m_colors;

    private Gradient(Course course, Color[] colors) => (m_course, m_colors) = (course, Array.ConvertAll(colors, color => color.ToSkia()));

    private enum Course
    {
        Down,
        Across,
        Outwards,
    }

    /// <summary>From top to bottom.</summary>
    public static Gradient Vertical(params Color[] colors) => new(Course.Down, colors);

    /// <summary>From left to right.</summary>
    public static Gradient Horizontal(params Color[] colors) => new(Course.Across, colors);

    /// <summary>From the centre to the middle of the farther sides.</summary>
    public static Gradient Radial(params Color[] colors) => new(Course.Outwards, colors);

    void IArtwork.Paint(SKCanvas canvas, SKSize size)
    {
        using var shader = CreateShader(SKRect.Create(size));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>The same colours from a small stretched bitmap, which the processor draws ten times as fast as a true gradient.</summary>
    internal SKShader CreateRampShader(SKRect area, Tint dye)
    {
        var size = new SKSizeI(m_course == Course.Down ? 1 : kRampLength, m_course == Course.Across ? 1 : kRampLength);
        if (m_course == Course.Outwards)
        {
            float side = Math.Max(area.Width, area.Height);
            area.Inflate((side - area.Width) / 2, (side - area.Height) / 2);
        }
        var placing = SKMatrix.CreateScaleTranslation(area.Width / size.Width, area.Height / size.Height, area.Left, area.Top);
        return RasterCache.Pictures.Get(this, size, dye)
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, placing);
    }

    internal SKShader CreateShader(SKRect area) => m_course switch
    {
        Course.Down => SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), m_colors, SKShaderTileMode.Clamp),
        Course.Across => SKShader.CreateLinearGradient(new(area.Left, 0), new(area.Right, 0), m_colors, SKShaderTileMode.Clamp),
        _ => SKShader.CreateRadialGradient(
            new(area.MidX, area.MidY), Math.Max(area.Width, area.Height) / 2, m_colors, SKShaderTileMode.Clamp),
    };
}
