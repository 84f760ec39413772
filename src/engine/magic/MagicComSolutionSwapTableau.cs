namespace Solitaire.Engine;

/// <summary>Fetches the missing link between a pile's top card and a run that lies on face-down cards.</summary>
public sealed class MagicComSolutionSwapTableau() : MagicComSolution(2)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        var tops = Sorted(ComSolutionNew.GetTableauLastCards(table, PreCardStatus.none, prevAllowNull: true), Card.CompareToSmallToLarge);
        var moves =
            from run in Sorted(GetTableauFirstFaceUpCard(table), Card.CompareToLeastCards)
            from top in tops
            where top.value - run.value >= 2
            from link in table.GetChildren(top)
            where IsHidden(link) && FindSolution(table, link, run, gameMode)
            select MagicMove(link, top.pile);
        return moves.FirstOrDefault();
    }
}
