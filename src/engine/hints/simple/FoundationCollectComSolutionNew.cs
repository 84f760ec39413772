namespace Solitaire.Engine;

/// <summary>Finds a move home that neither uncovers a card nor empties a useful pile: aces first, then the waste.</summary>
public sealed class FoundationCollectComSolutionNew : SimpleComSolutionNew
{
    protected override (List<Card>, StepSelectedType)[] GetQuestions(Table table)
    {
        List<Card> free = [.. WasteTop(table), .. OrderedTableauTops(table)];
        return [(free.FindAll(card => card.IsAce), StepSelectedType.collect), (free, StepSelectedType.collect)];
    }

    protected override bool Qualifies(Table table, Card card, StepSelectedType effect) =>
        card.IsTop && (card.IsInWaste || (card.IsInTableau && (card.Below?.faceUp ?? !IsUsefulEmptyTableauPile(table))));

    protected override Pile? GetTarget(Table table, Card card) => GetFoundationTarget(table, card);
}
