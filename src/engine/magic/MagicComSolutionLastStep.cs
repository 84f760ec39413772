namespace Solitaire.Engine;

/// <summary>The last resort: any card that a foundation takes, as long as no face-up run has to be broken for it.</summary>
public sealed class MagicComSolutionLastStep() : MagicComSolution(6)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        var aces = table.GetCards(Card.Value.VA).FindAll(ace => !ace.IsHome);
        var empty = table.GetEmptyFoundationPile();
        if (empty != null && aces.Find(IsOutOfReach) is { } hidden) return MagicMove(hidden, empty);

        foreach (var (card, home) in GetNextCards(table))
        {
            if (!card.IsFaceUpInTableau || card.IsTop) return MagicMove(card, home);
        }

        return empty != null && aces is [var first, ..] ? MagicMove(first, empty) : null;

        bool IsOutOfReach(Card ace) => ace.IsInTableau ? !ace.faceUp : gameMode == GameMode.Draw3Cards && !ace.IsFreeInDrawThree;
    }
}
