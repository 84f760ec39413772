namespace Solitaire.Platform;

/// <summary>Maps the elapsed share of a motion, from 0 to 1, to the share of the way gone. Any such curve serves as an ease.</summary>
public sealed class Ease(Func<float, float> curve)
{
    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2)), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Ease InQuad = new(t => t * t), OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Ease InCubic = new(t => t * t * t), OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Ease InQuart = new(t => MathF.Pow(t, 4)), InOutQuart = InOut(InQuart);
    public static readonly Ease InQuint = new(t => MathF.Pow(t, 5)), OutQuint = Out(InQuint);
    public static readonly Ease InCirc = new(t => 1 - MathF.Sqrt(1 - t * t)), OutCirc = Out(InCirc);
    public static readonly Ease InBack = new(t => t * t * (2.70158f * t - 1.70158f)), OutBack = Out(InBack);

    public static readonly Ease OutBounce = new(t => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    });

    /// <summary>Stays at the start, and jumps at the end.</summary>
    public static readonly Ease Hold = new(_ => 0);

    /// <summary>The curve at <paramref name="t"/>. Every ease starts exactly at 0 and lands exactly on 1.</summary>
    public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : curve(t);

    private static Ease Out(Ease easeIn) => new(t => 1 - easeIn.At(1 - t));

    private static Ease InOut(Ease easeIn) => new(t => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2);
}
