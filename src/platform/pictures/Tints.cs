using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The paints that colour a graphic as it is drawn.</summary>
internal static class Tints
{
    private static readonly LruCache<(SKColor, bool), SKColorFilter> m_filters = new(512);
    private static readonly SKPaint m_paint = new();

    /// <summary>For drawing a bitmap or a gradient multiplied by a colour. It is one shared paint, good until the next call.</summary>
    public static SKPaint Paint(SKColor tint, bool grey, bool additive = false)
    {
        var opaque = tint.WithAlpha(byte.MaxValue);
        return Prepare(SKColors.White.WithAlpha(tint.Alpha), opaque == SKColors.White && !grey ? null : Filter(opaque, grey), additive);
    }

    /// <summary>The same paint, for drawing in one colour.</summary>
    public static SKPaint Solid(SKColor color, bool grey, bool additive = false) =>
        Prepare(color, grey ? Filter(SKColors.White, grey) : null, additive);

    private static SKPaint Prepare(SKColor color, SKColorFilter? filter, bool additive)
    {
        m_paint.Reset();
        m_paint.IsAntialias = true;
        m_paint.Color = color;
        if (filter is not null) m_paint.ColorFilter = filter;
        if (additive) m_paint.BlendMode = SKBlendMode.Plus;
        return m_paint;
    }

    /// <summary>Multiplies by an opaque colour, after draining the picture's own colours if <paramref name="grey"/>.</summary>
    private static SKColorFilter Filter(SKColor tint, bool grey) =>
        m_filters.TryGet((tint, grey), out var filter)
            ? filter
            : m_filters.Add((tint, grey), grey ? Greyed((SKColorF)tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    private static SKColorFilter Greyed(SKColorF tint)
    {
        const float kRed = 0.299f, kGreen = 0.587f, kBlue = 0.114f;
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
