namespace Solitaire.Engine;

/// <summary>The tableau piles for the top card of the waste; for the wand, the way to a card that three-card draws skip.</summary>
public sealed class ComSolutionWasteToTableau : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order) => table.waste.pile.Top is not { IsAce: false } card ? null : OrNull(
        from target in table.GetTableauNextCardsConditions(order)[card.index] ?? []
        select Step(ComSolutionType.WasteToTableau).Move(card, target, Score.WasteToTableau));

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        if (!targetCard.IsInWaste && !targetCard.IsInStock) return null;
        if (gameMode != GameMode.Draw3Cards || targetCard.IsFreeInDrawThree) return [];

        var (homes, targets) = (table.GetFoundationNextCardsConditions(), table.GetTableauNextCardsConditions(order));
        List<ComStep> steps = [];
        (Card Card, Pile Pile)? sent = null;
        foreach (var (card, position) in GetBlockers(targetCard))
        {
            var to = homes[card.index] ?? targets[card.index]?[0];
            if (to is null && sent is var (last, pile) && Continues(card, last, pile)) to = pile;
            if (to is null) return null;

            var type = to.regionType == RegionType.Foundation ? ComSolutionType.WasteToFoundation : ComSolutionType.WasteToTableau;
            steps.Add(Step(type, new(card.pile, to, 1, position)));
            sent = (card, to);
        }

        return steps;
    }

    private static bool Continues(Card card, Card last, Pile pile) =>
        pile.regionType == RegionType.Foundation ? card.Follows(last) : card.FitsOn(last);

    /// <summary>The one or two cards that a draw lays on this one, topmost first, each with its position when its turn comes.</summary>
    private static IEnumerable<(Card Card, int Position)> GetBlockers(Card card)
    {
        var (pile, position) = (card.pile, card.Position);
        if (card.IsInWaste)
        {
            for (var i = Math.Min(position - position % 3 + 2, pile.Count - 1); i > position; i--) yield return (pile.GetCardAtIndex(i), i);
            yield break;
        }

        var first = position < 2 ? 0 : position - (position - pile.Count % 3) % 3;
        for (var i = first; i < position; i++) yield return (pile.GetCardAtIndex(i), first);
    }
}
