/*
 * Start freezes the run that begins at the refused card and chains it together, so that shaking
 * one card moves them all. The end of the shake calls Stop, which undoes the chain, and then
 * Finish.
 */
namespace Solitaire.CardTable;

/// <summary>Shakes a refused card, with those that lie on it, while the rest of the table settles.</summary>
public sealed class TableAnimationUserOperationWrong(string aTag, CardUI card, IReadOnlyList<CardUIStatus> from, float animationDuration)
    : TableAnimation(aTag)
{
    private CardUI[] m_animatedCards = [];

    protected override void Start()
    {
        m_animatedCards = TableUI.RunFrom(card);
        Freeze(m_animatedCards);
        foreach (var (below, above) in m_animatedCards.Zip(m_animatedCards.Skip(1))) above.SetToParent(below);
        card.DoShakeAnimation(animationDuration, () =>
        {
            Stop();
            Finish();
        });

        // The shake goes on regardless, but the settling below looks up each card's old status by
        // its index.
        if (!AllCardsAreBound) return;
        foreach (var other in TableUI.PlayingPiles.Where(pile => !pile.cardUIs.Contains(card)).SelectMany(pile => pile.cardUIs))
        {
            other.DoChangeUIStatusAnimation(from[other.Card.index], TableUI.transContainer, animationDuration, null);
        }
    }

    protected override void Stop()
    {
        card.CancelAnimation(keepStatus: true);
        // Cards in the middle of a drag are skipped, so that the revert does not pull them away.
        foreach (var link in m_animatedCards.Where(link => !link.isDraging)) link.RevertToRealStatus();
    }
}
