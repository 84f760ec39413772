namespace Solitaire.Engine;

/// <summary>The hint of last resort: draw, or turn the waste back into the stock.</summary>
public sealed class HintSolutionDraw(GameMode gameMode) : ComSolution
{
    // Index 0 would be the ace of spades, and a tap on that ace would be taken for this hint.
    private const int kNoCard = Const.CardCommon.kNoneCardIndex;

    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var (stock, waste) = (table.hand.pile, table.waste.pile);
        if (!stock.IsEmpty)
        {
            var draw = new HintStep(kNoCard, stock, waste, stock.Top, waste.Top)
            {
                solutionType = ComSolutionType.Draw,
                hintSolutionType = HintSolutionType.Draw,
            };
            return [draw.Draw(table, gameMode)];
        }

        if (waste.IsEmpty) return null;
        var recycle = new HintStep(kNoCard, waste, stock)
        {
            solutionType = ComSolutionType.WasteToHand,
            hintSolutionType = HintSolutionType.WasteToHand,
        };
        return [recycle.Recycle(table)];
    }
}
