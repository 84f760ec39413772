namespace Solitaire.Engine;

/// <summary>Where each card could be played right now, by card index, wherever that card lies.</summary>
internal static class Targets
{
    /// <summary>The foundation that takes each card next. An ace that is not yet home gets the first empty one.</summary>
    public static Pile?[] GetFoundationNextCardsConditions(this Table table)
    {
        var targets = new Pile?[Const.CardCommon.kCards];
        foreach (var pile in table.foundation.piles)
        {
            if (pile.Top is { IsKing: false } top) targets[top.index + 1] = pile;
        }

        if (table.GetEmptyFoundationPile() is not { } empty) return targets;
        foreach (var ace in table.GetCards(Card.Value.VA).Where(ace => !ace.IsHome)) targets[ace.index] = empty;
        return targets;
    }

    /// <summary>The tableau piles that take each card, in scan order. A king gets only the first empty one.</summary>
    public static List<Pile>?[] GetTableauNextCardsConditions(this Table table, ComSolution.FindOrder order = ComSolution.FindOrder.L2R)
    {
        var targets = new List<Pile>?[Const.CardCommon.kCards];
        foreach (var pile in table.tableau.piles.InOrder(order))
        {
            if (pile.Top is { } top)
            {
                foreach (var child in table.GetChildren(top)) (targets[child.index] ??= []).Add(pile);
            }
            else
            {
                foreach (var king in table.GetCards(Card.Value.VK)) targets[king.index] ??= [pile];
            }
        }

        return targets;
    }

    /// <summary>Every foundation that takes this one card, lowest index first.</summary>
    public static List<Pile> FoundationsFor(this Table table, Card card) =>
        table.foundation.piles.FindAll(pile => pile.Top is { } top ? card.Follows(top) : card.IsAce);

    /// <summary>Every tableau pile that takes this one card, lowest index first.</summary>
    public static List<Pile> TableauPilesFor(this Table table, Card card) =>
        table.tableau.piles.FindAll(pile => pile.Top is { } top ? card.FitsOn(top) : card.IsKing);

    public static IEnumerable<Pile> InOrder(this List<Pile> piles, ComSolution.FindOrder order) =>
        order == ComSolution.FindOrder.L2R ? piles : Enumerable.Reverse(piles);
}
