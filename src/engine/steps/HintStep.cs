namespace Solitaire.Engine;

/// <summary>The kinds of hinted move, the most welcome first.</summary>
public enum HintSolutionType
{
    WasteToFoundation,
    TableauToFoundation,
    WasteToTableau,
    TableauSwapSingle,
    FoundationBackflow,
    Draw,
    WasteToHand,
    Magic,
}

/// <summary>A move to show to the player. It holds the transfer alone, without the flip of a card that it would uncover.</summary>
public sealed class HintStep(int cardIndex, Pile? fromPile, Pile? toPile, Card? fromParentCard = null, Card? toParentCard = null) : ComStep
{
    /// <summary>The lowest of the moving cards; none for a draw or a recycle.</summary>
    public int cardIndex { get; } = cardIndex;

    public Pile? fromPile { get; } = fromPile;
    public Pile? toPile { get; } = toPile;

    /// <summary>The card that the move uncovers, where the finder tracks it.</summary>
    public Card? fromParentCard { get; } = fromParentCard;

    /// <summary>The card that the move lands on, where the finder tracks it.</summary>
    public Card? toParentCard { get; } = toParentCard;

    public HintSolutionType hintSolutionType { get; set; }
}
