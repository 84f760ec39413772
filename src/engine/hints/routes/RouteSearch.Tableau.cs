namespace Solitaire.Engine;

partial class RouteSearch
{
    /// <summary>The card's two possible parents; of two in the tableau, the one further left first.</summary>
    private static Card[] SortNextCard(Table table, Card card)
    {
        var parents = table.GetParents(card);
        return parents is [{ IsInTableau: true } first, { IsInTableau: true } second] && second.pile.index < first.pile.index
            ? [second, first]
            : parents;
    }

    private void UpdateCardOutTableauSolution(Table table, Card card, CardHintModel record, int fromCardIndex)
    {
        if (card.IsKing)
        {
            AddKingRoutes(table, card, record, fromCardIndex);
            return;
        }

        if (FindCardInSolution(table, card, fromCardIndex) is null)
        {
            record.cardOutTableauSolution = null;
            return;
        }

        List<Route> routes = [];
        foreach (var parent in SortNextCard(table, card))
        {
            if (!CanMove(parent) || Heap.Trim([.. Prepare(table, card, parent, fromCardIndex) ?? []]) is not { } preparations) continue;
            routes.AddRange(Heap.Trim(preparations.EachFollowedBy(CreateStep(card, parent.pile, parent))) ?? []);
        }

        if (routes.Count > 0) record.cardOutTableauSolution = routes;
    }

    /// <summary>A king may go to any pile that is empty or can be emptied. Its routes pile up untrimmed, question after question.</summary>
    private void AddKingRoutes(Table table, Card king, CardHintModel record, int fromCardIndex)
    {
        if (king is { IsFaceUpInTableau: true, IsBottom: true }) return;
        if (king.IsInWaste)
        {
            UpdateCardOutFromWasteSolution(table, king, fromCardIndex);
            if (record.cardInSolution is null) return;
        }

        foreach (var pile in table.tableau.piles)
        {
            if (pile.Bottom is { faceUp: false }) continue;

            var clearings = pile.Bottom is { } bottom ? FindCardOutSolution(table, bottom, king.index)?.GetOutRoutes() ?? [] : [[]];
            var frees = king.IsInWaste ? record.cardInSolution ?? [] : [[]];
            if (frees.Count == 0 || clearings.Count == 0) continue;

            var step = CreateStep(king, pile, null);
            var routes = record.cardOutTableauSolution ??= [];
            foreach (var free in frees) routes.AddRange(clearings.Select<Route, Route>(clearing => [.. free, .. clearing, step]));
        }
    }

    /// <summary>The routes after which <paramref name="parent"/> lies on top of a tableau pile, ready for the card.</summary>
    private IEnumerable<Route>? Prepare(Table table, Card card, Card parent, int fromCardIndex)
    {
        if (parent.IsHome || !CheckCardAvailable(parent)) return FindCardOutSolution(table, parent, card.index)?.cardOutTableauSolution;
        return parent.IsInWaste ? PrepareInWaste(table, card, parent, fromCardIndex) : PrepareInTableau(table, card, parent, fromCardIndex);
    }

    private IEnumerable<Route>? PrepareInWaste(Table table, Card card, Card parent, int fromCardIndex)
    {
        if (card.IsInWaste && parent.Position < card.Position) return null;

        var record = RecordOf(parent);
        UpdateCardOutFromWasteSolution(table, parent, fromCardIndex);
        if (record.cardInSolution is null) return null;

        FindCardOutSolution(table, parent, card.index);
        return parent.IsTop ? record.cardOutTableauSolution : record.cardInSolution?.EachJoinedWith(record.cardOutTableauSolution);
    }

    private IEnumerable<Route>? PrepareInTableau(Table table, Card card, Card parent, int fromCardIndex)
    {
        if (card.Below == parent || FindCardInSolution(table, parent, fromCardIndex) is not { } parentFrees) return null;

        // A tableau card takes the cards on it along, but a covered waste card has to be freed first.
        var direct = card is { IsInWaste: true, IsTop: false } ? [] : parentFrees;
        return direct.Concat(RecordOf(card).cardInSolution?.EachJoinedWith(parentFrees) ?? []);
    }
}
