/*
 * Asks the inherited search how the card after a foundation's top gets home, and keeps the
 * shortest route for each such card. Aces are not sought, since the search starts from cards
 * already home.
 */
namespace Solitaire.Engine;

/// <summary>Finds the shortest route that brings a foundation its next card, without taking any card back from one.</summary>
public sealed class TableauCollectDetectComSolutionNew(Dictionary<int, CardHintModel> cardHintModelDict)
    : TableauDetectComSolutionNew(cardHintModelDict)
{
    public override List<Route>? FindAll(Table table, GameMode gameMode)
    {
        List<(Card Card, Route Route)> choices = [];
        foreach (var top in GetFoundationLastCards(table).Where(top => !top.IsKing))
        {
            var next = table.GetCard(top.index + 1);
            if (FindCardOutSolution(table, next, kNobody)?.cardOutFoundationSolution is not { } routes) continue;

            // Placeholders go before the lengths are compared, and the removal changes the
            // record's own list.
            routes.RemoveAll(route => route.TranslateComSteps().Exists(step => step.fromPile?.regionType == RegionType.Foundation));
            if (routes.Count == 0) continue;

            Heap.MinHeapSort(routes);
            choices.Add((next, routes[^1]));
        }

        // Length outranks card value: two steps for a nine beat three for a four.
        return choices.Count > 0 ? [choices.MinBy(choice => (choice.Route.Count, choice.Card.value, choice.Card.pile.index)).Route] : null;
    }
}
