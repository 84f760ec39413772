namespace Solitaire.Engine;

/// <summary>Pulls a useful king out of the face-down cards and onto an empty pile.</summary>
public sealed class MagicComSolutionTableauSwapForceK() : MagicComSolution(5)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        if (table.tableau.GetEmptyPiles() is not [var empty, ..]) return null;

        var kings = table.tableau.piles.SelectMany(pile => pile.SelectCards(-1, (int)Card.Value.VK, Pile.CardSelectType.notFaceUp));
        return Sorted(kings, Card.CompareToLargeToSmall).Find(king => WouldUncover(table, king, gameMode)) is { } found
            ? MagicMove(found, empty)
            : null;
    }
}
