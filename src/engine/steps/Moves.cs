namespace Solitaire.Engine;

/// <summary>The shapes of move that every finder builds its steps from.</summary>
public static class Moves
{
    /// <summary>Adds the move of a card, and turns up the face-down tableau card that it leaves on top.</summary>
    /// <param name="length">How many cards will move, where an earlier operation changes that; else the card and all on it.</param>
    public static T Move<T>(this T step, Card card, Pile to, Score score = Score.None, int? length = null) where T : SolitaireStep
    {
        step.scoreHints |= score;
        return step.Add(new OperationPileTrans(card.pile, to, length ?? card.RunLength), card.IsInTableau ? card.Below : null);
    }

    /// <summary>Adds a transfer, grouped with the flip of <paramref name="revealed"/> if that card is face down.</summary>
    public static T Add<T>(this T step, OperationPileTrans transfer, Card? revealed) where T : SolitaireStep
    {
        if (revealed is { faceUp: false }) step.scoreHints |= Score.TableauUncover;
        step.operations.Add(transfer.Revealing(revealed));
        return step;
    }

    public static Operation Revealing(this OperationPileTrans transfer, Card? card) =>
        card is { faceUp: false } ? new OperationGroup(transfer, new OperationFlip(card)) : transfer;

    /// <summary>Takes one card from wherever it lies; the cards on it stay.</summary>
    public static OperationPileTrans Lift(Card card, Pile to, int toPosition = OperationPileTrans.kTop) =>
        new(card.pile, to, 1, card.Position, toPosition);

    public static T Draw<T>(this T step, Table table, GameMode gameMode) where T : SolitaireStep
    {
        step.operations.Add(TurnOver(table.hand.pile, table.waste.pile, gameMode == GameMode.Draw3Cards ? 3 : 1));
        return step;
    }

    public static T Recycle<T>(this T step, Table table) where T : SolitaireStep
    {
        step.scoreHints |= Score.WasteToHand;
        step.operations.Add(TurnOver(table.waste.pile, table.hand.pile, table.waste.pile.Count));
        return step;
    }

    private static OperationGroup TurnOver(Pile from, Pile to, int count)
    {
        var group = new OperationGroup();
        for (var node = from.cards.Last; node != null && count-- > 0; node = node.Previous)
        {
            group.operations.Add(new OperationFlip(node.Value));
            group.operations.Add(new OperationPileTrans(from, to, 1));
        }

        return group;
    }
}
