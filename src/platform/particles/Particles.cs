using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Throws small pictures from random points of its node's rectangle: a <see cref="Burst"/> at each <see cref="Play"/>, then a steady
/// <see cref="Rate"/>. Given no sprites it throws slips of plain colour. Lengths are canvas units, angles degrees anticlockwise from right.
/// </summary>
public sealed class Particles(params Sprite[] sprites) : Graphic, IAnimated
{
    private const float kPrewarmStep = 0.1f;

    private static readonly SKSamplingOptions kSampling = new(SKFilterMode.Linear);

    private readonly List<Particle> m_particles = [];
    private bool m_isEmitting;
    private float m_owed;

    /// <summary>Whether it plays each time its node becomes active.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Starts as if it had been playing for a whole life already.</summary>
    public bool Prewarms { get; init; }

    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Further particles a second for each 1000 x 1000 units of its rectangle: for filling an area of any size alike.</summary>
    public float Density { get; init; }

    public Between Life { get; init; } = 1;
    public Between Size { get; init; } = 32;
    public Between Speed { get; init; }
    public Between Direction { get; init; } = (0, 360);
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>How far it drifts from side to side.</summary>
    public Between Sway { get; init; }

    /// <summary>Turns a second about its own horizontal axis, as paper falls.</summary>
    public Between Flutter { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly it loses speed: by the factor e in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The alpha through a life, which runs from 0 to 1.</summary>
    public Keyframe[] AlphaOverLife { get; init; } = [(0.7f, 1), (1, 0)];

    /// <summary>The scale through a life, which runs from 0 to 1.</summary>
    public Keyframe[] ScaleOverLife { get; init; } = [(0, 1)];

    public bool Additive { get; init; }

    public int Count => m_particles.Count;

    public void Play()
    {
        m_isEmitting = true;
        for (int i = 0; i < Burst; i++) Emit();
        for (float time = 0; Prewarms && time < Life.Max; time += kPrewarmStep) Advance(kPrewarmStep);
    }

    /// <summary>Throws no more. Those in the air live on, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        m_isEmitting = false;
        if (clear) m_particles.Clear();
        Invalidate();
    }

    void IAnimated.Animate()
    {
        if (Time.Delta > 0) Advance(Time.Delta);
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenShown) Play();
    }

    protected internal override void OnDisabled() => Stop(clear: true);

    protected internal override void OnDraw(in DrawContext context)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            float lived = particle.Age / particle.Life;
            float scale = Keyframe.Sample(ScaleOverLife, lived);
            var centre = particle.Position + Vector2.UnitX * particle.Sway * MathF.Sin(particle.Phase + particle.Age * 1.5f);
            float tilt = particle.Flutter == 0 ? 1 : MathF.Cos(particle.Phase + particle.Age * particle.Flutter * MathF.Tau);
            context.Canvas.SetMatrix(context.Matrix
                .PreConcat(SKMatrix.CreateTranslation(centre.X, -centre.Y))
                .PreConcat(SKMatrix.CreateRotationDegrees(-particle.Angle - particle.Spin * particle.Age))
                .PreConcat(SKMatrix.CreateScale(scale, scale * tilt)));

            var tint = new Tint((particle.Color * Color).ToSkia(context.Alpha * Keyframe.Sample(AlphaOverLife, lived)), Grey, Additive);
            var size = particle.Size * new Vector2(1, particle.Sprite is { } shape ? shape.Size.Y / shape.Size.X : 0.55f);
            var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
            var pixels = size * context.PixelScale;
            if (particle.Sprite is null) context.Canvas.DrawRect(area, tint.Solid());
            else context.Canvas.DrawImage(particle.Sprite.Raster(pixels.X, pixels.Y), area, kSampling, tint.Multiplying());
        }
    }

    private void Advance(float seconds)
    {
        if (m_isEmitting) m_owed += (Rate + Density * Node.Size.X * Node.Size.Y / 1e6f) * seconds;
        for (; m_owed >= 1; m_owed--) Emit();
        if (m_particles.Count == 0) return;

        float kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            particle.Velocity = particle.Velocity * kept + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        m_particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Invalidate();
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        m_particles.Add(new(
            sprites.Length == 0 ? null : Rng.Pick(sprites), Rng.Pick(Colors), Life.Draw(), Size.Draw(),
            Angle.Draw(), Spin.Draw(), Sway.Draw(), Flutter.Draw(), Phase: Rng.Value * MathF.Tau)
        {
            Position = Node.Rect.Min + Node.Size * new Vector2(Rng.Value, Rng.Value),
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
        });
    }

    private record struct Particle(
        Sprite? Sprite, Color Color, float Life, float Size, float Angle, float Spin, float Sway, float Flutter, float Phase)
    {
        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
        public float Age { get; set; }
    }
}
