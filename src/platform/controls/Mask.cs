/*
 * Clips drawing to the node's bounds and can fade the clipped content out near the sides.
 * BeginClip sets the clip and, when Softness is set, opens a layer; EndClip then erases the edges
 * of what was drawn into it. Neither restores the clip or that layer, so the caller must.
 */
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>Confines its node's children to the node's rectangle.</summary>
public class Mask : Behaviour, IClipper
{
    private static readonly SKPaint m_eraser = new() { BlendMode = SKBlendMode.DstOut };
    private static readonly SKShader m_fade = SKShader.CreateLinearGradient(
        new(0, 0), new(0, 1), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);

    public float Radius { get; init; }

    /// <summary>How far from each side the children begin to fade out.</summary>
    public Insets Softness
    {
        get;
        set
        {
            if (field != value) Scene.Invalidate();
            field = value;
        }
    }

    public void BeginClip(in DrawContext context)
    {
        if (Radius > 0) context.Canvas.ClipRounded(context.Bounds, Radius);
        else context.Canvas.ClipRect(context.Bounds);
        // The layer keeps the erasing in EndClip to the children; without it, the background
        // already on the canvas would be erased too.
        if (Softness != default) context.Canvas.SaveLayer();
    }

    public void EndClip(in DrawContext context)
    {
        if (Softness == default) return;

        var (canvas, bounds) = (context.Canvas, context.Bounds);
        Fade(canvas, new(bounds.Left, bounds.Top), 0, bounds.Width, Softness.Top);
        Fade(canvas, new(bounds.Right, bounds.Top), 90, bounds.Height, Softness.Right);
        Fade(canvas, new(bounds.Right, bounds.Bottom), 180, bounds.Width, Softness.Bottom);
        Fade(canvas, new(bounds.Left, bounds.Bottom), 270, bounds.Height, Softness.Left);
    }

    /// <summary>Erases along the side that runs clockwise from a corner.</summary>
    private static void Fade(SKCanvas canvas, SKPoint corner, float degrees, float length, float depth)
    {
        if (depth <= 0) return;

        canvas.Save();
        canvas.Translate(corner);
        canvas.RotateDegrees(degrees);
        canvas.Scale(length, depth);
        m_eraser.Shader = m_fade;
        // In these scaled units the side runs from x 0 to 1 and the fade from y 0 to 1. With a
        // depth of 20, a pixel 5 inside keeps a quarter of its opacity.
        canvas.DrawRect(-1, -1, 3, 2, m_eraser);
        canvas.Restore();
    }
}
