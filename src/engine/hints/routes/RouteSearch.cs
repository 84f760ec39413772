namespace Solitaire.Engine;

/// <summary>
/// Finds moves that need preparing, for the hint detectors and the wand. A card can leave once the cards on it have left, can join the
/// tableau once its parent is free, and can go home once the card below it in its suit has; each question leads to the next.
/// </summary>
/// <remarks>
/// A record is worked out again for each new card that asks, also while an earlier question about it is still open. So a record's lists
/// may change during any call that searches, and are read only after it.
/// </remarks>
public abstract partial class RouteSearch(Dictionary<int, CardHintModel> records, RouteHeap heap) : ComSolutionNew
{
    /// <summary>Who asks when the question does not come from another card.</summary>
    protected const int kNobody = -1;

    protected Dictionary<int, CardHintModel> cardHintModelDict { get; } = records;
    protected RouteHeap Heap { get; } = heap;

    /// <summary>Whether ordinary moves may start from the card.</summary>
    public abstract bool CheckCardAvailable(Card targetCard);

    /// <summary>The cards whose leaving would uncover another, or empty a pile worth emptying.</summary>
    protected static List<Card> GetCardsWorthMoving(Table table) =>
        GetTableauLastFaceUpCard(table).FindAll(card => !card.IsBottom || IsUsefulEmptyTableauPile(table));

    /// <summary>Whether the search may move the card at all.</summary>
    protected virtual bool CanMove(Card card) => CheckCardAvailable(card);

    /// <summary>The move of a card onto a pile. A parent's pile is where it lies now, wherever the route may take it.</summary>
    protected virtual HintStep CreateStep(Card card, Pile to, Card? parent) => CreateMove(card, to, card.Below, parent);

    /// <summary>Works out the free routes of a card in the waste.</summary>
    protected virtual void UpdateCardOutFromWasteSolution(Table table, Card card, int fromCardIndex) =>
        FindCardInSolution(table, card, fromCardIndex);

    protected CardHintModel RecordOf(Card card)
    {
        if (!cardHintModelDict.TryGetValue(card.index, out var record)) cardHintModelDict[card.index] = record = new CardHintModel();
        return record;
    }

    /// <summary>Works out the routes that take a card away.</summary>
    /// <returns>The card's record; null when the card cannot move.</returns>
    protected CardHintModel? FindCardOutSolution(Table table, Card card, int fromCardIndex)
    {
        if (!CanMove(card)) return null;

        var record = RecordOf(card);
        if (IsFirstRequest(record.fromCardTableauIndexArr, fromCardIndex)) UpdateCardOutTableauSolution(table, card, record, fromCardIndex);
        if (!card.IsHome) UpdateCardOutFoundationSolution(table, card, record, fromCardIndex);
        return record;
    }

    /// <summary>Works out the routes that free a card where it lies.</summary>
    /// <returns>Those routes; null when there is no way.</returns>
    protected List<Route>? FindCardInSolution(Table table, Card card, int fromCardIndex)
    {
        if (!CanMove(card)) return null;

        var record = RecordOf(card);
        if (!IsFirstRequest(record.fromCardInIndexArr, fromCardIndex)) return record.cardInSolution;

        // A card that only magic can move is taken from where it lies.
        record.cardIn = CheckCardAvailable(card) ? card.Above : null;
        return record.cardInSolution = record.cardIn is { } cover
            ? Heap.Trim(FindCardOutSolution(table, cover, card.index)?.GetOutRoutes() ?? [])
            : Routes.AlreadyFree();
    }

    private static bool IsFirstRequest(List<int> askers, int asker)
    {
        if (askers.Contains(asker)) return false;
        askers.Add(asker);
        return true;
    }
}
