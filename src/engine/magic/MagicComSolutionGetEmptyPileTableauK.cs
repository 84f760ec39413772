namespace Solitaire.Engine;

/// <summary>Helps to empty a pile for a king that lies on face-down cards.</summary>
public sealed class MagicComSolutionGetEmptyPileTableauK() : MagicComSolution(3)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode) =>
        GetTableauFirstFaceUpCard(table).Exists(card => card.IsKing) ? TryGenerateEmptyPile(table) : null;
}
