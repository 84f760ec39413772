/*
 * Start queues one callback per card, 0.2 seconds apart, and each runs Send, which gets the card's
 * starting status from the table and animates the card from there. Stop kills the queue, so no
 * later Send runs, and then freezes the cards.
 */
namespace Solitaire.CardTable;

/// <summary>
/// Sends the gift aces home one after another. It makes each move itself, so those not reached when it is cancelled stay.
/// </summary>
public sealed class TableAnimationSolitaireGift(string aTag, IReadOnlyList<CardUI> cardUIs, float animationDuration) : TableAnimation(aTag)
{
    private const float kStagger = 0.2f;

    private Sequence? m_seq;

    protected override void Start()
    {
        // An empty list has to finish here, because no callback would ever count as the last.
        if (!AllCardsAreBound || cardUIs.Count == 0 || TableUI is not SolitaireTableCanvasVT table)
        {
            Finish();
            return;
        }
        m_seq = Tween.Sequence().WithTarget(table);
        foreach (var (index, card) in cardUIs.Index())
        {
            // With three cards the callbacks fall at 0, 0.2 and 0.4 seconds, and only index 2
            // leads to Finish.
            m_seq.InsertCallback(index * kStagger, () => Send(table, card, index == cardUIs.Count - 1));
        }
    }

    protected override void Stop()
    {
        m_seq?.Kill();
        Freeze(cardUIs);
    }

    private void Send(SolitaireTableCanvasVT table, CardUI card, bool isLast)
    {
        var from = table.GetSolitaireGiftCardUIStatus(card, out var uncovered, out var uncoveredFrom);
        card.DoChangeUIStatusAnimation(from, table.transContainer, animationDuration, isLast ? _ => After(kReportDelay, Finish) : null);
        if (uncoveredFrom != null) uncovered?.DoChangeUIStatusAnimation(uncoveredFrom, table.transContainer, animationDuration, null);
        table.goFoundationPiles.FirstOrDefault(pile => pile.cardUIs.Contains(card))?.PlayCollectionEffect();
    }
}
