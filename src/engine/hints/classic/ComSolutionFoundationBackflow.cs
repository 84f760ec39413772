namespace Solitaire.Engine;

/// <summary>Foundation cards that can come back to the tableau and carry the top of the waste, and a run on that.</summary>
public sealed class ComSolutionFoundationBackflow : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order) => table.waste.pile.Top is not { } link ? null : OrNull(
        from back in Returns(table, order)
        where link.FitsOn(back.Card)
        from run in Runs(table, order)
        where run.FitsOn(link)
        from target in back.Targets
        select Step(ComSolutionType.FoundationBackflow)
            .Move(back.Card, target, Score.FoundationToTableau)
            .Move(link, target, Score.WasteToTableau)
            .Move(run, target));

    /// <summary>The wand does not look this far.</summary>
    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) => null;
}
