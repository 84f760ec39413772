namespace Solitaire.Engine;

/// <summary>Sends home an ace, or a foundation's next card that is out of reach, when that turns a card or leads to one turning.</summary>
public sealed class MagicComSolutionToFoundation() : MagicComSolution(1)
{
    private const int kLookAhead = 50;

    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        foreach (var ace in table.GetCards(Card.Value.VA))
        {
            if (ace.IsHome || table.GetEmptyFoundationPile() is not { } empty) continue;
            var step = MagicMove(ace, empty);
            if (TurnsCard(step) || LeadsToFlip(table, ace, empty, gameMode)) return step;
        }

        foreach (var (card, home) in GetNextCards(table))
        {
            if (card.IsFreeInDrawThree || card.IsFaceUpInTableau) continue; // In draw-one too.
            if (LeadsToFlip(table, card, home, gameMode)) return MagicMove(card, home);
        }

        return null;
    }

    private static bool TurnsCard(SolitaireStep step) => step.GetOperationsByType<OperationFlip>().Count > 0;

    /// <summary>Whether, with the card home, plain play without a draw reaches a move that uncovers a card.</summary>
    private static bool LeadsToFlip(Table table, Card card, Pile home, GameMode gameMode)
    {
        var trial = table.Clone();
        Moves.Lift(trial.GetCard(card.index), trial.foundation.piles[home.index]).Apply();

        var hints = new HintSolution();
        for (var pass = 0; pass < kLookAhead; pass++)
        {
            var steps = hints.Find(trial, gameMode).FindAll(step => !step.IsStockAction);
            if (steps.Count == 0) return false;
            if (steps.Exists(TurnsCard)) return true;
            steps[0].Apply();
        }

        return false;
    }
}
