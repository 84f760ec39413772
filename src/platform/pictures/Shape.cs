using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>A rounded rectangle: a panel, a well, a bar, a disc. Its colour fills it, or multiplies its gradient.</summary>
public class Shape : Graphic, IFillable
{
    /// <summary>The radius of a pill or a disc, whatever its size.</summary>
    public const float kRound = float.MaxValue;

    private static readonly LruCache<(Gradient, SKRect, Tint), SKShader> m_shaders = new(256);
    private static readonly LruCache<float, SKMaskFilter> m_blurs = new(32);

    private Look? m_look;
    private int m_lookRevision;
    private Blitter m_blitter;
    private SKSize m_lastPixels;
    private bool m_isForeseen;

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

    protected internal override void OnEnabled() => Renderer.ForeseeNextFrame();

    /// <summary>A new shape that can be kept is drawn from its bitmap from its first frame on, as though it had settled.</summary>
    protected internal override void OnForesee(in DrawContext context)
    {
        if (m_look is not null) return;

        var (look, area) = LookOf(context, out _);
        var pixels = Blitter.Pixels(context.Matrix, area.Size);
        if (!look.CanBeKept(context, pixels)) return;
        (m_lastPixels, m_isForeseen) = (pixels, true);
        m_blitter.Foresee(RasterCache.Pictures, look, pixels, Tint.None);
    }

    protected internal override void OnDraw(in DrawContext context)
    {
        var (look, area) = LookOf(context, out bool settled);
        var pixels = Blitter.Pixels(context.Matrix, area.Size);
        settled &= pixels == m_lastPixels;
        m_lastPixels = pixels;
        bool keepable = look.CanBeKept(context, pixels);
        bool foreseen = m_isForeseen;
        m_isForeseen = false;
        if (settled && keepable)
        {
            // Its first frame asks for another, as when it is drawn directly: foresight changes when a screen is ready, not its frames.
            if (foreseen) Scene.Invalidate();
            m_blitter.Draw(context, RasterCache.Pictures, look, area, new Tint(Color.White.ToSkia(context.Alpha)));
            return;
        }

        look.Paint(context.Canvas, context.Bounds, context.Alpha);
        if (keepable) Scene.Invalidate(); // So that a still screen always ends looking the same.
    }

    /// <summary>Its look, made anew if it has changed, and where that lies.</summary>
    private (Look Look, SKRect Area) LookOf(in DrawContext context, out bool settled)
    {
        var margin = Look.MarginOf(Shadow, context.Matrix);
        settled = m_look is { } kept && m_lookRevision == Revision && (kept.Size, kept.Margin) == (context.Bounds.Size, margin);
        if (!settled) (m_look, m_lookRevision) = (new Look(this, context.Bounds.Size, margin), Revision);
        var area = m_look!.Padded;
        area.Offset(context.Bounds.Left, context.Bounds.Top);
        return (m_look, area);
    }

    private static SKMaskFilter BlurOf(Shadow shadow) =>
        m_blurs.TryGet(shadow.Blur, out var blur) ? blur : m_blurs.Add(shadow.Blur, shadow.CreateBlur());

    /// <summary>
    /// All that a shape shows, but for the fading of its branch. Drawing its bitmap costs far less than drawing the shape, whose
    /// rounded edges and gradients go pixel by pixel, so a shape that has stopped changing is kept as one. Equal shapes share it.
    /// </summary>
    private sealed record Look(
        SKSize Size, SKSize Margin, float Radius, Gradient? Gradient, Color Color, bool Grey, Stroke? Stroke, Shadow? Shadow,
        bool Hollow, float FillAmount) : IArtwork
    {
        /// <summary>Larger ones are mostly plain panels, drawn about as fast as copied, which would crowd the pictures out.</summary>
        private const float kLargestKept = 160_000;

        public Look(Shape shape, SKSize size, SKSize margin)
            : this(size, margin, shape.Radius, shape.Gradient, shape.Color, shape.Grey, shape.Stroke, shape.Shadow, shape.Hollow,
                shape.FillAmount)
        {
        }

        /// <summary>Its rectangle at the origin, with room for the shadow and the edges' smoothing.</summary>
        public SKRect Padded => SKRect.Inflate(SKRect.Create(Size), Margin.Width, Margin.Height);

        /// <summary>Whole pixels, so that a shape on whole pixels keeps to them in its bitmap.</summary>
        public static SKSize MarginOf(Shadow? shadow, in SKMatrix matrix)
        {
            float reach = 1 + (shadow?.Reach ?? 0);
            var pixels = Blitter.Pixels(matrix, new SKSize(1, 1));
            return pixels is { Width: > 0, Height: > 0 }
                ? new(MathF.Ceiling(reach * pixels.Width) / pixels.Width, MathF.Ceiling(reach * pixels.Height) / pixels.Height)
                : new(reach, reach);
        }

        /// <summary>
        /// A bitmap that is turned or stretched is softer than the shape, and one of layers that is faded as a whole lets less of the
        /// lower ones through.
        /// </summary>
        public bool CanBeKept(in DrawContext context, SKSize pixels) => !context.IsKept
            && context.Matrix is { ScaleX: > 0, ScaleY: > 0, SkewX: 0, SkewY: 0 } && pixels.Width * pixels.Height <= kLargestKept
            && (context.Alpha >= 1 || (Shadow is null && (Stroke is null || Hollow)));

        void IArtwork.Paint(SKCanvas canvas, SKSize size)
        {
            var padded = Padded;
            canvas.Scale(size.Width / padded.Width, size.Height / padded.Height);
            canvas.Translate(-padded.Left, -padded.Top);
            Paint(canvas, SKRect.Create(Size), alpha: 1);
        }

        public void Paint(SKCanvas canvas, SKRect bounds, float alpha)
        {
            var area = bounds with { Right = bounds.Left + bounds.Width * FillAmount };
            if (area is not { Width: > 0, Height: > 0 }) return;

            // A bar that has only just begun is a small bead, which stays inside its round-ended track.
            if (FillAmount < 1) area.Inflate(0, Math.Min(area.Width / 2 - Clipping.LimitRadius(bounds, Radius), 0));

            var radius = Clipping.LimitRadius(area, Radius);
            if (Shadow is { } shadow) DrawShadow(canvas, area, radius, shadow, alpha);
            if (!Hollow) canvas.DrawRoundRect(area, radius, radius, FacePaint(bounds, alpha));
            if (Stroke is { } stroke) DrawStroke(canvas, area, radius, stroke, alpha);
        }

        private void DrawShadow(SKCanvas canvas, SKRect area, float radius, Shadow shadow, float alpha)
        {
            var paint = new Tint(shadow.Color.ToSkia(alpha * Color.A), Grey).Solid();
            if (shadow.Blur > 0) paint.MaskFilter = BlurOf(shadow);
            area.Offset(0, shadow.Drop);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        private SKPaint FacePaint(SKRect bounds, float alpha)
        {
            var tint = new Tint(Color.ToSkia(alpha), Grey);
            if (Gradient is null) return tint.Solid();

            var key = (Gradient, bounds, tint.Dye);
            if (!m_shaders.TryGet(key, out var shader)) shader = m_shaders.Add(key, Gradient.CreateRampShader(bounds, tint.Dye));
            var paint = tint.Blend.Multiplying();
            paint.Shader = shader;
            return paint;
        }

        private void DrawStroke(SKCanvas canvas, SKRect area, float radius, Stroke stroke, float alpha)
        {
            // The rim of a translucent bar keeps its own strength: only group alpha fades it.
            var paint = new Tint(stroke.Color.ToSkia(alpha), Grey).Solid();
            (paint.IsStroke, paint.StrokeWidth) = (true, stroke.Width);
            var inner = Math.Max(radius - stroke.Width / 2, 0);
            canvas.DrawRoundRect(SKRect.Inflate(area, -stroke.Width / 2, -stroke.Width / 2), inner, inner, paint);
        }
    }
}
