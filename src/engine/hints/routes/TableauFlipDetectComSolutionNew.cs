namespace Solitaire.Engine;

/// <summary>Finds the shortest route that uncovers a face-down card or empties a pile worth emptying.</summary>
public sealed class TableauFlipDetectComSolutionNew(Dictionary<int, CardHintModel> cardHintModelDict)
    : TableauDetectComSolutionNew(cardHintModelDict)
{
    public override List<Route>? FindAll(Table table, GameMode gameMode)
    {
        List<Route> shortest = [];
        foreach (var card in GetCardsWorthMoving(table))
        {
            if (FindCardOutSolution(table, card, kNobody) is not { } record) continue;

            var home = SortStepListsByHintType(record.cardOutFoundationSolution);
            var across = SortStepListsByHintType(record.cardOutTableauSolution);
            var pick = home is null || across?.Count < home.Count ? across : home;
            var best = shortest is [var first, ..] ? first.Count : int.MaxValue;
            if (pick is null || pick.Count > best) continue;

            if (pick.Count < best) shortest.Clear();
            shortest.Add(pick);
        }

        return shortest.Count > 0 ? [SortStepLists(shortest)] : null;
    }

    /// <summary>The route with the most welcome first move. Of equals, the last among up to three routes, else the first.</summary>
    internal static Route SortStepLists(List<Route> routes)
    {
        var lowest = routes.Min(route => route[0].hintSolutionType);
        var equals = routes.FindAll(route => route[0].hintSolutionType == lowest);
        return routes.Count <= 3 ? equals[^1] : equals[0];
    }

    /// <summary>The best of one card's shortest routes. Placeholders count towards the length here, and are then removed.</summary>
    private Route? SortStepListsByHintType(List<Route>? routes)
    {
        if (routes is null or []) return null;

        Heap.MinHeapSort(routes);
        var length = routes[^1].Count;
        return SortStepLists(routes.FindAll(route => route.Count == length).ConvertAll(Routes.TranslateComSteps));
    }
}
