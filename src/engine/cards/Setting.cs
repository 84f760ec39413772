namespace Solitaire.Engine;

/// <summary>How cards are displayed.</summary>
public sealed record Setting
{
    /// <summary>Names the settings.</summary>
    public enum Type { CardSize, AnimationSpeed, Hand, Hint }

    /// <summary>The size of a card.</summary>
    public enum CardSize { Medium, Large }

    /// <summary>The pace of card animations.</summary>
    public enum AnimationSpeed { Slow, Normal, Fast }

    /// <summary>The side of the table that the stock lies on.</summary>
    public enum Hand { Left, Right }

    public CardSize cardSize { get; init; } = CardSize.Medium;
    public AnimationSpeed animationSpeed { get; init; } = AnimationSpeed.Normal;
    public Hand hand { get; init; } = Hand.Right;
}
