namespace Solitaire.Engine;

/// <summary>The draw, or the recycle once the stock is empty.</summary>
public sealed class ComSolutionDraw(GameMode gameMode) : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        if (!table.hand.pile.IsEmpty) return [Step(ComSolutionType.Draw).Draw(table, gameMode)];
        return table.waste.pile.IsEmpty ? null : [Step(ComSolutionType.WasteToHand).Recycle(table)];
    }
}
