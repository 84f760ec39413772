namespace Solitaire.Engine;

/// <summary>Moves cards that the rules would not: one for the wand, or all of them home for auto-complete.</summary>
public sealed class MagicSolution
{
    private static readonly MagicComSolution[] kSolutions =
    [
        new MagicComSolutionToFoundation(),
        new MagicComSolutionSwapTableau(),
        new MagicComSolutionGetEmptyPileTableauK(),
        new MagicComSolutionGetEmptyPileHandK(),
        new MagicComSolutionTableauSwapForceK(),
        new MagicComSolutionLastStep(),
    ];

    /// <summary>The lowest card that a foundation takes next, from wherever it lies; null when all are home.</summary>
    public MagicStep? Find(Table table, bool bAuto)
    {
        var homes = table.GetFoundationNextCardsConditions();
        var card = table.cards.Where(card => homes[card.index] != null).MinBy(card => card.value);
        if (card is null || homes[card.index] is not { } home) return null;

        var transfer = Moves.Lift(card, home, home.Count);
        if (card is { IsInTableau: true, IsTop: true, Below: { faceUp: false } below })
        {
            return new MagicStep { targetCard = card, scoreHints = Score.UseMagic }.Add(transfer, below);
        }

        var score = bAuto ? Score.AutoComplete : Score.UseMagic;
        return new() { targetCard = card, scoreHints = score, operations = [transfer.Revealing(card)] };
    }

    /// <summary>The move of the first strategy that has one. The strategies try things out on copies, so the table is untouched.</summary>
    public MagicStep? FindNew(Table table, GameMode gameMode) =>
        kSolutions.Select(solution => solution.FindMagicCard(table, gameMode)).FirstOrDefault(step => step != null);
}
