namespace Solitaire.Game;

/// <summary>How a button's look moves when it is pressed or released.</summary>
public sealed record PressTiming(float Duration, Ease Ease)
{
    public static readonly PressTiming Default = new(0.2f, Ease.OutQuint);
}
