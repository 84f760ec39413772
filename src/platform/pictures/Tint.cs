using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>How a graphic is coloured as it is drawn. Its paints are all one shared object, good until the next is asked for.</summary>
internal readonly record struct Tint(SKColor Color, bool Grey = false, bool Additive = false)
{
    private static readonly LruCache<Tint, SKColorFilter> m_filters = new(512);
    private static readonly SKPaint m_paint = new();

    public static Tint None => new(SKColors.White);

    /// <summary>The part that changes colours, and can be baked into a bitmap.</summary>
    public Tint Dye => new(Color.WithAlpha(byte.MaxValue), Grey);

    /// <summary>The rest: what is left to do to a bitmap that has the dye baked in.</summary>
    public Tint Blend => new(SKColors.White.WithAlpha(Color.Alpha), Additive: Additive);

    /// <summary>For a bitmap or a gradient, which is multiplied by the colour.</summary>
    public SKPaint Multiplying() => Prepare(Blend.Color, Dye);

    /// <summary>For drawing in the colour itself.</summary>
    public SKPaint Solid() => Prepare(Color, None with { Grey = Grey });

    private SKPaint Prepare(SKColor color, Tint dye)
    {
        m_paint.Reset();
        m_paint.IsAntialias = true;
        m_paint.Color = color;
        if (dye != None) m_paint.ColorFilter = m_filters.TryGet(dye, out var filter) ? filter : m_filters.Add(dye, dye.CreateFilter());
        if (Additive) m_paint.BlendMode = SKBlendMode.Plus;
        return m_paint;
    }

    /// <summary>A filter of its own, for a thread that may not share the cached ones.</summary>
    public SKColorFilter CreateFilter()
    {
        if (!Grey) return SKColorFilter.CreateBlendMode(Color, SKBlendMode.Modulate);

        const float kRed = 0.299f, kGreen = 0.587f, kBlue = 0.114f;
        var tint = (SKColorF)Color;
        ReadOnlySpan<float> matrix =
        [
            kRed * tint.Red, kGreen * tint.Red, kBlue * tint.Red, 0, 0,
            kRed * tint.Green, kGreen * tint.Green, kBlue * tint.Green, 0, 0,
            kRed * tint.Blue, kGreen * tint.Blue, kBlue * tint.Blue, 0, 0,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
