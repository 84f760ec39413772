using static Solitaire.Engine.StepSelectedType;

namespace Solitaire.Engine;

/// <summary>Finds a move of a whole run to another pile that uncovers a card or empties a pile worth emptying, kings first.</summary>
public sealed class TableauSwapSimpleComSolutionNew : SimpleComSolutionNew
{
    protected override (List<Card>, StepSelectedType)[] GetQuestions(Table table)
    {
        var runs = Ordered(GetTableauLastFaceUpCard(table));
        return [(runs.FindAll(card => card.IsKing), flip), (runs, flip), (runs, emptyPile)];
    }

    protected override bool Qualifies(Table table, Card card, StepSelectedType effect) =>
        OpensPile(table, card, effect) && !(card.IsKing && effect == emptyPile);

    protected override Pile? GetTarget(Table table, Card card)
    {
        var piles = table.TableauPilesFor(card);
        return (card.IsKing ? SortEmptyPiles(piles, card.pile) : piles).FirstOrDefault();
    }
}
