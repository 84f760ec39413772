namespace Solitaire.CardTable;

/// <summary>Moves that are not the player's: gifts, and ways to set a table up.</summary>
public sealed class UtilsTool(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    private const float kSetUpDuration = 0.1f;

    public override bool CanUse() => true;

    public override bool Use() => true;

    public override void OnAnimationCompleteProcess(TableAnimation animation)
    {
        if (animation.tag != AnimationTag.kHand2Tableau) return;
        Canvas.Reload(forceFold: false);
        Canvas.DoMoveCallback();
    }

    /// <summary>
    /// Slips a card of the stock into a column, no higher than its face-up cards. This is not a move, and cannot be undone.
    /// </summary>
    public bool Hand2Tableau(int fromIndex, int pileIndex, int toIndex)
    {
        if (Canvas.gameRound is not { } round) return false;
        var (stock, column) = (round.table.hand.pile, round.table.tableau.piles[pileIndex]);
        int firstUp = column.GetFirstFaceUpCardIndex();
        if (stock.Count == 0 || stock.Count < fromIndex || (firstUp >= 0 && firstUp < toIndex)) return false;

        var transfer = new OperationPileTrans(stock, column, 1, fromIndex, toIndex);
        var moved = stock.GetCardAtIndex(Math.Clamp(fromIndex, 0, stock.Count - 1));
        var step = new BeforeRoundStep { operations = { transfer.Revealing(column.IsEmpty ? moved : null) } };
        round.DoOneStep(step, forward: true, addMoveCount: false);
        round.RefreshStatus(step);
        Canvas.DoRealCardUIStatusChangedAnimation(kSetUpDuration, AnimationTag.kHand2Tableau, forceFold: false);
        return true;
    }

    public bool Any2Foundation(Card.Suit suit, Card.Value value) => Any2Foundation(Card.IndexOf(suit, value));

    /// <summary>Sends a card home from wherever it lies, if it is the next of its suit. The caller shows the move.</summary>
    public bool Any2Foundation(int cardIndex)
    {
        if (Canvas.gameRound is not { } round) return false;
        var card = round.table.GetCard(cardIndex);
        if (card.region == SolitaireRegion.Type.Foundation) return false;
        if (round.table.GetFoundationPileByCard(card) is not { } home || home.Count != (int)card.value) return false;

        var revealed = card is { faceUp: true, region: SolitaireRegion.Type.Tableau } ? card.Below : card;
        var step = new Any2FoundationStep { targetCard = card, operations = { Moves.Lift(card, home, home.Count).Revealing(revealed) } };
        Play(round, step);
        round.RefreshStatus(step);
        return true;
    }

    /// <summary>Deals two more cards of the stock under each column; false if the stock has too few.</summary>
    public bool LicensingExtraCard()
    {
        if (Canvas.gameRound == null || Canvas.GoHandPile.pileInfo?.Count < TableAnimationLicensingExtraCard.kCards) return false;
        var deal = new TableAnimationLicensingExtraCard(AnimationTag.kLicensingExtraCard, SolitaireTableCanvas.kMoveDuration);
        Canvas.ShowAnimation(deal, cancelCurrent: true, parallel: false);
        return true;
    }
}
