using System.Text;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The weights of the game's typeface.</summary>
public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}

/// <summary>Finds the face for a character: Open Sans, or a font of the system where that has no glyph.</summary>
public static class Fonts
{
    private static readonly Dictionary<FontWeight, FontFace> m_bundled = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> m_system = [];
    private static readonly LruCache<(Rune, FontWeight, string), FontFace> m_fallbacks = new(4096);

    /// <summary>Apps that run side by side in one process, as the tools' do, share these faces.</summary>
    private static readonly Lock m_gate = new();

    /// <summary>The language shown, such as "ja" or "zh-TW": East Asian languages draw shared characters differently.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Whether there is a glyph for every character, so that none would be drawn as an empty box.</summary>
    public static bool Covers(string text) =>
        text.EnumerateRunes().All(character => Rune.IsControl(character) || For(character, FontWeight.Regular).Has(character));

    internal static FontFace For(Rune character, FontWeight weight)
    {
        lock (m_gate)
        {
            var bundled = Bundled(weight);
            if (character.IsAscii || bundled.Has(character)) return bundled;

            var key = (character, weight, Language);
            return m_fallbacks.TryGet(key, out var face) ? face : m_fallbacks.Add(key, FromSystem(character, weight) ?? bundled);
        }
    }

    private static FontFace Bundled(FontWeight weight)
    {
        if (m_bundled.TryGetValue(weight, out var face)) return face;

        var file = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font '{file}' is missing or damaged.", file);
        return m_bundled[weight] = new FontFace(typeface);
    }

    private static FontFace? FromSystem(Rune character, FontWeight weight)
    {
        var typeface = SKFontManager.Default.MatchCharacter(
            "sans-serif", (int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [Language], character.Value);
        if (typeface is null) return null;

        var key = (typeface.FamilyName, typeface.FontWeight);
        return m_system.TryGetValue(key, out var face) ? face : m_system[key] = new FontFace(typeface);
    }
}
