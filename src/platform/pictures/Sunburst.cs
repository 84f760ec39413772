using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Rays cut from a round light, alternately narrow and wide. Only their outlines turn with the node while the light stays upright,
/// which costs a tenth of what turning a picture of them would.
/// </summary>
public sealed class Sunburst(Sprite light) : Graphic
{
    private const int kRays = 16;
    private const int kLightSide = 512;

    /// <summary>Half the width of a narrow and of a wide ray, in degrees.</summary>
    private static readonly float[] kSpreads = [4.2f, 6];

    private static readonly SKPathBuilder m_outline = new();

    protected internal override void OnEnabled()
    {
        light.Prepare();
        Renderer.ForeseeNextFrame();
    }

    protected internal override void OnForesee(in DrawContext context) =>
        RasterCache.Pictures.Foresee(light.Artwork, new(kLightSide, kLightSide), new Tint(Color.ToSkia(context.Alpha), Grey).Dye);

    protected internal override void OnDraw(in DrawContext context)
    {
        var (canvas, matrix, bounds) = (context.Canvas, context.Matrix, context.Bounds);
        if (canvas.QuickReject(bounds)) return;

        var tint = new Tint(Color.ToSkia(context.Alpha), Grey);
        var centre = matrix.MapPoint(bounds.MidX, bounds.MidY);
        float side = Blitter.Pixels(matrix, bounds.Size).Width;
        var placing = SKMatrix.CreateScaleTranslation(side / kLightSide, side / kLightSide, centre.X - side / 2, centre.Y - side / 2);
        using var shader = RasterCache.Pictures.Get(light.Artwork, new(kLightSide, kLightSide), tint.Dye)
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, placing);
        var paint = tint.Blend.Multiplying();
        paint.Shader = shader;

        canvas.ResetMatrix();
        for (int ray = 0; ray < kRays; ray++)
        {
            float direction = 360f * ray / kRays, spread = kSpreads[ray % kSpreads.Length];
            m_outline.MoveTo(centre);
            m_outline.LineTo(OnRim(direction - spread));
            m_outline.LineTo(OnRim(direction + spread));
            using var outline = m_outline.Detach();
            canvas.DrawPath(outline, paint);
        }

        SKPoint OnRim(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return matrix.MapPoint(bounds.MidX + sin * bounds.Width / 2, bounds.MidY - cos * bounds.Height / 2);
        }
    }
}
