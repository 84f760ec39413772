namespace Solitaire.Engine;

/// <summary>The route search under the ordinary rules, which sees the top three cards of the waste.</summary>
public class TableauDetectComSolutionNew(Dictionary<int, CardHintModel> cardHintModelDict) : RouteSearch(cardHintModelDict, kFiveShortest)
{
    private const int kVisibleWasteCards = 3;
    private static readonly RouteHeap kFiveShortest = new(keep: 5, lowerCardRises: false);

    /// <summary>On its own the search has no goal; its subclasses give it one.</summary>
    public override List<Route>? FindAll(Table table, GameMode gameMode) => null;

    public override bool CheckCardAvailable(Card targetCard) => targetCard.region switch
    {
        RegionType.Tableau => targetCard.faceUp,
        RegionType.Hand => false,
        RegionType.Foundation => targetCard.IsTop,
        RegionType.Waste => targetCard.RunLength <= kVisibleWasteCards,
        _ => true,
    };

    /// <summary>Drops the records that depend on two cards, once there is a record for every card.</summary>
    public void UpdateHintModel(Table table, Card? lastActionCard, Card? newCard)
    {
        if (cardHintModelDict.Count < Const.CardCommon.kCards) return;
        if (lastActionCard != null) UpdateRelatedCard(table, lastActionCard, []);
        if (newCard != null) UpdateRelatedCard(table, newCard, []);
    }

    protected override void UpdateCardOutFromWasteSolution(Table table, Card card, int fromCardIndex)
    {
        var record = RecordOf(card);
        if (card.pile.Top is not { Below: { } second } top || top == card)
        {
            if (FindCardInSolution(table, card, fromCardIndex) is null) record.cardOutFoundationSolution = null;
            return;
        }

        if (record.fromCardInIndexArr.Contains(fromCardIndex)) return;

        var topCanLeave = FindCardInSolution(table, top, fromCardIndex) != null
            && FindCardOutSolution(table, top, second.index)?.GetOutRoutes() is [_, ..];
        if (!topCanLeave || FindCardInSolution(table, second, fromCardIndex) is null)
        {
            record.cardInSolution = null;
        }
        else if (card != second)
        {
            record.cardIn = second;
            record.fromCardInIndexArr.Add(fromCardIndex);
            record.cardInSolution = FindRoutesPast(table, second, card);
        }
    }

    /// <summary>The routes that free the second card of the waste and then take it off the third.</summary>
    private List<Route>? FindRoutesPast(Table table, Card second, Card third) =>
        FindCardOutSolution(table, second, third.index) is { cardInSolution: { } frees } record
            ? Heap.Trim([.. frees.EachJoinedWith(record.GetOutRoutes())])
            : null;

    private void UpdateRelatedCard(Table table, Card relatedCard, HashSet<Card> cardExclusive)
    {
        var suitMates = table.cards.Where(card => card.Follows(relatedCard) || relatedCard.Follows(card));
        foreach (var card in table.GetChildren(relatedCard).Concat(table.GetParents(relatedCard)).Concat(suitMates))
        {
            if (cardExclusive.Add(card)) CheckCardHintModel(table, card, cardExclusive);
        }
    }

    private void CheckCardHintModel(Table table, Card currCard, HashSet<Card> cardExclusive)
    {
        if (cardHintModelDict.Remove(currCard.index) || CheckCardAvailable(currCard)) UpdateRelatedCard(table, currCard, cardExclusive);
    }
}
