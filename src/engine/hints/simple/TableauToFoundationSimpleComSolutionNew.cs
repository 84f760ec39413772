using static Solitaire.Engine.StepSelectedType;

namespace Solitaire.Engine;

/// <summary>Finds a move home that uncovers a card or empties a pile worth emptying, aces first.</summary>
public sealed class TableauToFoundationSimpleComSolutionNew : SimpleComSolutionNew
{
    protected override (List<Card>, StepSelectedType)[] GetQuestions(Table table)
    {
        var tops = OrderedTableauTops(table);
        var aces = tops.FindAll(card => card.IsAce);
        return [(aces, flip), (aces, emptyPile), (tops, flip), (tops, emptyPile)];
    }

    protected override bool Qualifies(Table table, Card card, StepSelectedType effect) => card.IsTop && OpensPile(table, card, effect);

    protected override Pile? GetTarget(Table table, Card card) => GetFoundationTarget(table, card);
}
