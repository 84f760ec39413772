using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>What a graphic draws with. The canvas is in the node's own units, with the pivot at the origin and Y down.</summary>
/// <param name="Matrix">The canvas's matrix, from those units to pixels.</param>
/// <param name="Bounds">The node's rectangle in those units.</param>
/// <param name="Alpha">The product of the group alphas down to the node.</param>
/// <param name="PixelScale">Pixels per canvas unit, before any node's scale.</param>
/// <param name="IsKept">Whether this goes into a bitmap that is kept, so that no later frame can make it crisp.</param>
public readonly record struct DrawContext(SKCanvas Canvas, SKMatrix Matrix, SKRect Bounds, float Alpha, float PixelScale, bool IsKept);
