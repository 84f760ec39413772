using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Solitaire.Platform;

/// <summary>A run of glyphs and their places, for a font size of 1.</summary>
internal sealed record ShapedRun(FontFace Face, ushort[] Glyphs, SKPoint[] Places, float Width);

/// <summary>One typeface, and the words lately shaped in it.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    private const float kShapingSize = 512;

    private readonly SKShaper m_shaper = new(typeface);
    private readonly LruCache<string, ShapedRun> m_words = new(2048);

    private readonly SKFont m_font = new(typeface)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    public bool Has(Rune character) => m_font.ContainsGlyph(character.Value);

    /// <summary>The face's one font object, good until the next call.</summary>
    public SKFont At(float size)
    {
        m_font.Size = size;
        return m_font;
    }

    public ShapedRun Shape(string word)
    {
        if (m_words.TryGet(word, out var run)) return run;

        var shaped = m_shaper.Shape(word, At(kShapingSize));
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        var places = Array.ConvertAll(shaped.Points, place => new SKPoint(place.X / kShapingSize, place.Y / kShapingSize));
        return m_words.Add(word, new ShapedRun(this, glyphs, places, shaped.Width / kShapingSize));
    }
}
