using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>A line along an edge: inside a shape, around the letters of a text.</summary>
public readonly record struct Stroke(Color Color, float Width);

/// <summary>A silhouette that lies <paramref name="Drop"/> units lower. Without blur it reads as a lip.</summary>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0)
{
    /// <summary>How far beyond its caster it can be seen.</summary>
    internal float Reach => Math.Abs(Drop) + 1.5f * Blur;

    internal SKMaskFilter CreateBlur() => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2);
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
