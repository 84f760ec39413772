namespace Solitaire.Platform;

/// <summary>A number drawn anew for each particle. Written as a pair, <c>(20, 40)</c>, or as one fixed number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Rng.Range(Min, Max);
}
