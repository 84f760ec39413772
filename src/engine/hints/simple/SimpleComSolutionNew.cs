/*
 * Turns questions, each a list of cards with a wanted effect, into routes of a single step.
 * Subclasses supply the questions, the test and the target pile; the base class asks them in order
 * and builds the moves. The first route found therefore answers the earliest question that has an
 * answer.
 */
namespace Solitaire.Engine;

/// <summary>A finder of one-move hints. It asks about cards in a fixed order, and that order is their priority.</summary>
public abstract class SimpleComSolutionNew : ComSolutionNew
{
    public sealed override List<Route>? FindAll(Table table, GameMode gameMode)
    {
        List<Route>? routes = null;
        foreach (var (cards, effect) in GetQuestions(table))
        {
            foreach (var card in cards)
            {
                // A card listed under two questions can add its route twice. The list is created
                // on the first find, so no find returns null.
                if (FindCardSoultion(table, card, effect) is { } route) (routes ??= []).Add(route);
            }
        }

        return routes;
    }

    public sealed override Route? FindCardSoultion(Table table, Card targetCard, StepSelectedType selectedType)
    {
        // The test runs before the target is looked up, so GetTarget sees only cards that qualify.
        if (!Qualifies(table, targetCard, selectedType) || GetTarget(table, targetCard) is not { } target) return null;
        var step = CreateMove(targetCard, target);
        HintSolutionNew.UpdateSolutionType(step);
        return [step];
    }

    /// <summary>
    /// Sorts the caller's own list and returns it; List.Sort may swap cards that compare as equal.
    /// </summary>
    protected static List<Card> Ordered(List<Card> cards)
    {
        cards.Sort(SortByFaceDownCardNum);
        return cards;
    }

    protected static List<Card> OrderedTableauTops(Table table) =>
        Ordered(GetTableauLastCards(table, PreCardStatus.none, prevAllowNull: true));

    protected static List<Card> WasteTop(Table table) => table.waste.pile.Top is { } top ? [top] : [];

    /// <summary>Whether taking a tableau card away, with the cards on it, has the effect asked for.</summary>
    protected static bool OpensPile(Table table, Card card, StepSelectedType effect) => card.IsFaceUpInTableau && effect switch
    {
        StepSelectedType.flip => card.Below is { faceUp: false },
        StepSelectedType.emptyPile => card.IsBottom && IsUsefulEmptyTableauPile(table),
        _ => true,
    };

    protected abstract (List<Card> Cards, StepSelectedType Effect)[] GetQuestions(Table table);

    protected abstract bool Qualifies(Table table, Card card, StepSelectedType effect);

    /// <summary>
    /// Null means that the card has nowhere to go, and it then yields no route.
    /// </summary>
    protected abstract Pile? GetTarget(Table table, Card card);
}
