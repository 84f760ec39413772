using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>Rearranges the piles of a won table for its animation. The cards keep their faces and their own idea of their pile.</summary>
public abstract class OperationWinAnimation : SolitaireOperation
{
    /// <summary>A win is final: there is nothing to go back to.</summary>
    public override void Revert() { }

    public override JsonNode Serialize() => 0;

    protected static void Gather(Table table, List<Card> cards, Pile target)
    {
        foreach (var pile in table.SnapshotPiles.Append(table.animationArea.pile)) pile.ClearCards();
        cards.ForEach(target.AddCard);
    }
}

/// <summary>Lays the cards on the animation pile, from the aces to the kings.</summary>
public sealed class OperationShowWinAnimation(Table table) : OperationWinAnimation
{
    public override OperationType type => OperationType.ShowWinAnimation;

    public override void Apply()
    {
        var home = table.foundation.piles.SelectMany(pile => pile.cards).OrderBy(card => card.value);
        Gather(table, [.. table.animationArea.pile.cards, .. home], table.animationArea.pile);
    }
}

/// <summary>Gathers the deck in the stock, in index order.</summary>
public sealed class OperationEndWinAnimation(Table table) : OperationWinAnimation
{
    public override OperationType type => OperationType.EndWinAnimation;

    public override void Apply() => Gather(table, table.cards, table.hand.pile);
}
