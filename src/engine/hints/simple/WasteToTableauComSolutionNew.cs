namespace Solitaire.Engine;

/// <summary>Finds the leftmost tableau pile for the top card of the waste.</summary>
public sealed class WasteToTableauComSolutionNew : SimpleComSolutionNew
{
    protected override (List<Card>, StepSelectedType)[] GetQuestions(Table table) => [(WasteTop(table), StepSelectedType.move)];

    protected override bool Qualifies(Table table, Card card, StepSelectedType effect) => card is { IsInWaste: true, IsTop: true };

    protected override Pile? GetTarget(Table table, Card card) => table.TableauPilesFor(card).FirstOrDefault();
}
