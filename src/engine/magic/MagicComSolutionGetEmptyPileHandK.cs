namespace Solitaire.Engine;

/// <summary>Helps to empty a pile for a useful king that the draws can reach.</summary>
public sealed class MagicComSolutionGetEmptyPileHandK() : MagicComSolution(4)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        var kings = table.GetCards(Card.Value.VK)
            .Where(king => gameMode == GameMode.Draw3Cards ? king.IsFreeInDrawThree : king.IsInStock || king.IsInWaste);
        return Sorted(kings, Card.CompareToFirstFlip).Exists(king => WouldUncover(table, king, gameMode))
            ? TryGenerateEmptyPile(table)
            : null;
    }
}
