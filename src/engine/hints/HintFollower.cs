namespace Solitaire.Engine;

/// <summary>Plays a round as a player would who taps whatever the hint shows.</summary>
public static class HintFollower
{
    /// <summary>Hints can, rarely, send one card to and fro for ever. No honest win takes this many moves.</summary>
    public const int kMoveLimit = 400;

    /// <summary>Plays the current hint; false when there is none.</summary>
    public static bool Step(Round round)
    {
        if (round.nextHintSteps is not [HintStep hint, ..]) return false;

        var stock = round.table.hand.pile;
        var card = hint.IsStockAction ? stock.Top : round.table.GetCard(hint.cardIndex);
        round.HintShow = true;
        return card is null ? round.PileClicked(stock) : round.CardClicked(card) is { solutionType: not UserSolutionType.NoSolution };
    }

    /// <summary>Follows the hints, and lets quick play run, until the round is won (true) or first fails.</summary>
    public static bool PlayOut(Round round)
    {
        var limit = round.moves + kMoveLimit;
        var moved = true;
        while (moved && round.isPlaying && round.moves < limit) moved = round.DoQuickPlay() || Step(round);
        return round.status == Round.Status.Win;
    }
}
