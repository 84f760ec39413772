/*
 * Keeps colours as floats that parsing, blending and tinting handle channel by channel without
 * limiting them; only the conversion to Skia's bytes clamps each to 0 to 1.
 */
using System.Globalization;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>A colour, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads a colour as HTML writes it: "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Brings each form to eight digits, RRGGBBAA, opaque where no alpha is written: "#F80"
        // becomes "FF8800FF". Other shapes fail the parse below.
        string digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}FF",
            ['#', .. { Length: 6 } rgb] => rgb + "FF",
            ['#', .. { Length: 8 } rgba] => rgba,
            _ => "",
        };
        bool parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value);
        // The low byte is alpha, the rest RRGGBB. A failed parse leaves 0 here, hence transparent
        // black.
        color = Hex(value >> 8, (byte)value / 255f);
        return parsed;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
