namespace Solitaire.Game;

/// <summary>An even, clockwise slowing from a speed to rest at a target. Angles are in degrees, anticlockwise.</summary>
public readonly record struct WheelBraking(float From, float Target, float Speed)
{
    /// <summary>The turn that is left: at least half a circle, and less than one and a half.</summary>
    public float Turn => -180 - ((From - Target - 180) % 360 + 360) % 360;

    public float Duration => -2 * Turn / Speed;

    public float AngleAt(float time) => time < Duration ? From - Speed * time + Speed / Duration * time * time / 2 : Target;
}
