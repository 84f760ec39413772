namespace Solitaire.CardTable;

/// <summary>The deal, pile by pile: every card flies to its place face down, and those that are face up then turn over.</summary>
public class TableAnimationLicensing(string aTag, float animationDuration, IReadOnlyList<CardUIStatus> uiStatusFrom) : TableAnimation(aTag)
{
    protected const float kStagger = 0.015f;

    private int m_cardsToTurn;

    /// <summary>Its cards fly on, too.</summary>
    protected override bool FinishesWhenCancelled => true;

    protected override void Start()
    {
        CardGameSoundMgr.Game(EnumGameSound.DealCards);
        m_cardsToTurn = TableUI.RealCardUIs.Count(card => card.Card.faceUp);
        DealColumns(DealPiles([TableUI.GoWastePile, .. TableUI.goFoundationPiles], 0));
    }

    protected virtual void DealColumns(float delay) => DealPiles(TableUI.goTableauPiles, delay);

    /// <summary>Sends a card off after <paramref name="delay"/>; it rises above the piles after <paramref name="layerDelay"/>.</summary>
    protected void Deal(CardUI card, float delay, float layerDelay) => ((CardUISolitaire)card)
        .DoUILicensingAnimation(uiStatusFrom[card.Card.index], TableUI.transContainer, animationDuration, OnLanded, delay, layerDelay);

    /// <summary>Tells when the last of their cards sets off.</summary>
    private float DealPiles(IEnumerable<PileUI> piles, float delay)
    {
        foreach (var card in piles.SelectMany(pile => pile.cardUIs)) Deal(card, delay += kStagger, 0);
        return delay;
    }

    private void OnLanded(CardUI card)
    {
        if (card.Card.faceUp) card.TurnUp(animationDuration, OnTurned);
    }

    private void OnTurned(CardUI card)
    {
        if (--m_cardsToTurn == 0) Finish();
    }
}
