namespace Solitaire.Engine;

/// <summary>The top card of the waste, if it can go home; for quick play, only if that is safe.</summary>
public sealed class ComSolutionWasteToFoundation(bool isQuickPlay) : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        if (table.waste.pile.Top is not { } card || table.FoundationsFor(card) is not [var home, ..]) return null;
        if (isQuickPlay && !CheckQuickPlayCard(table, card)) return [];
        return [Step(ComSolutionType.WasteToFoundation).Move(card, home, Score.WasteToFoundation)];
    }
}
