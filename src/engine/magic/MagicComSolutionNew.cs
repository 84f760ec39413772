namespace Solitaire.Engine;

/// <summary>The route search with magic allowed: a hidden card may be taken from wherever it lies.</summary>
public sealed class MagicComSolutionNew(Dictionary<int, CardHintModel> cardHintModelDict) : RouteSearch(cardHintModelDict, kSixShortest)
{
    private static readonly RouteHeap kSixShortest = new(keep: 6, lowerCardRises: true);

    /// <summary>A card under the top of a foundation: the only kind that even magic leaves alone.</summary>
    public static bool CheckCardNotAvailableMagic(Card targetCard) => targetCard is { IsHome: true, IsTop: false };

    /// <summary>The foundation that the card belongs on, or the one that its suit would start.</summary>
    public static Pile? GetFoundationPile(Table table, Card targetCard) => GetFoundationPileBySuit(targetCard.suit, table);

    /// <summary>The leftmost tableau pile whose top card takes this one.</summary>
    public static Pile? GetTableauDestPile(Table table, Card targetCard) => table.TableauPilesFor(targetCard).Find(pile => !pile.IsEmpty);

    /// <summary>The magic steps of a route that has some and makes them all first; else null, and a depth of -1.</summary>
    /// <param name="depth">The number of steps in the whole route.</param>
    public static List<HintStep>? FilterMagicStep(Route steps, out int depth)
    {
        var moves = steps.FindAll(step => step.toPile != null);
        var magic = moves.FindAll(step => step.hintSolutionType == HintSolutionType.Magic);
        var leads = magic.Count > 0 && magic.SequenceEqual(moves.Take(magic.Count));
        depth = leads ? moves.Count : -1;
        return leads ? magic : null;
    }

    public override List<Route>? FindAll(Table table, GameMode gameMode) => throw new NotSupportedException("The wand gives no hints.");

    public override bool CheckCardAvailable(Card targetCard) => targetCard.region switch
    {
        RegionType.Tableau => targetCard.faceUp,
        RegionType.Foundation or RegionType.Waste => targetCard.IsTop,
        var other => other != RegionType.Hand,
    };

    /// <summary>The magic steps of the shortest route that opens a tableau pile. Among equals, a route home wins.</summary>
    public List<HintStep>? FindMagicSolution(Table table)
    {
        cardHintModelDict.Clear();
        (List<HintStep>? Steps, int Depth) best = (null, int.MaxValue);
        foreach (var card in GetCardsWorthMoving(table))
        {
            var record = FindCardOutSolution(table, card, kNobody);
            if (Pick(record?.cardOutFoundationSolution) is { } home && home.Depth <= best.Depth) best = home;
            if (Pick(record?.cardOutTableauSolution) is { } across && across.Depth < best.Depth) best = across;
        }

        return best.Steps;
    }

    protected override bool CanMove(Card card) => !CheckCardNotAvailableMagic(card);

    protected override HintStep CreateStep(Card card, Pile to, Card? parent) => CheckCardAvailable(card)
        ? base.CreateStep(card, to, parent)
        : new HintStep(card.index, card.pile, to, card.Below, parent)
        {
            hintSolutionType = HintSolutionType.Magic,
            operations = { Moves.Lift(card, to, to.Count).Revealing(card) },
        };

    private (List<HintStep> Steps, int Depth)? Pick(List<Route>? routes)
    {
        if (routes is null) return null;

        routes.ForEach(route => route.TranslateComSteps());
        Heap.MinHeapSort(routes);
        foreach (var route in Enumerable.Reverse(routes))
        {
            if (FilterMagicStep(route, out var depth) is { } steps) return (steps, depth);
        }

        return null;
    }
}
