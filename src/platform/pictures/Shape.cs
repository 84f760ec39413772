using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>A rounded rectangle: a panel, a well, a bar, a disc. Its colour fills it, or multiplies its gradient.</summary>
public class Shape : Graphic, IFillable
{
    /// <summary>The radius of a pill or a disc, whatever its size.</summary>
    public const float kRound = float.MaxValue;

    private static readonly LruCache<(Gradient, SKRect, Tint), SKShader> m_shaders = new(256);
    private static readonly LruCache<float, SKMaskFilter> m_blurs = new(32);

    public Shape()
    {
    }

    public Shape(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public Shape(Gradient gradient, float radius = 0) => (Gradient, Radius) = (gradient, radius);

    public float Radius { get; set => Change(ref field, value); }

    public Gradient? Gradient { get; set => Change(ref field, value); }

    /// <summary>Runs inside the edge.</summary>
    public Stroke? Stroke { get; set => Change(ref field, value); }

    public Shadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>Leaves the inside empty, for a ring or a frame.</summary>
    public bool Hollow { get; set => Change(ref field, value); }

    /// <summary>How much of its width it takes, from the left; it stays rounded at both ends.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override void OnDraw(in DrawContext context)
    {
        var area = context.Bounds with { Right = context.Bounds.Left + context.Bounds.Width * FillAmount };
        if (area is not { Width: > 0, Height: > 0 }) return;

        // A bar that has only just begun is a small bead, which stays inside its round-ended track.
        if (FillAmount < 1) area.Inflate(0, Math.Min(area.Width / 2 - Clipping.LimitRadius(context.Bounds, Radius), 0));

        var radius = Clipping.LimitRadius(area, Radius);
        if (Shadow is { } shadow) DrawShadow(context, area, radius, shadow);
        if (!Hollow) context.Canvas.DrawRoundRect(area, radius, radius, FacePaint(context));
        if (Stroke is { } stroke) DrawStroke(context, area, radius, stroke);
    }

    private static SKMaskFilter BlurOf(Shadow shadow) =>
        m_blurs.TryGet(shadow.Blur, out var blur) ? blur : m_blurs.Add(shadow.Blur, shadow.CreateBlur());

    private void DrawShadow(in DrawContext context, SKRect area, float radius, Shadow shadow)
    {
        var paint = new Tint(shadow.Color.ToSkia(context.Alpha * Alpha), Grey).Solid();
        if (shadow.Blur > 0) paint.MaskFilter = BlurOf(shadow);
        area.Offset(0, shadow.Drop);
        context.Canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private SKPaint FacePaint(in DrawContext context)
    {
        var tint = new Tint(Color.ToSkia(context.Alpha), Grey);
        if (Gradient is null) return tint.Solid();

        var key = (Gradient, context.Bounds, tint.Dye);
        if (!m_shaders.TryGet(key, out var shader)) shader = m_shaders.Add(key, Gradient.CreateRampShader(context.Bounds, tint.Dye));
        var paint = tint.Blend.Multiplying();
        paint.Shader = shader;
        return paint;
    }

    private void DrawStroke(in DrawContext context, SKRect area, float radius, Stroke stroke)
    {
        // The rim of a translucent bar keeps its own strength: only group alpha fades it.
        var paint = new Tint(stroke.Color.ToSkia(context.Alpha), Grey).Solid();
        (paint.IsStroke, paint.StrokeWidth) = (true, stroke.Width);
        var inner = Math.Max(radius - stroke.Width / 2, 0);
        context.Canvas.DrawRoundRect(SKRect.Inflate(area, -stroke.Width / 2, -stroke.Width / 2), inner, inner, paint);
    }
}
