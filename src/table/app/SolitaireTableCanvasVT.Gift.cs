namespace Solitaire.CardTable;

// For the gift aces, which go straight to their foundations after the deal.
partial class SolitaireTableCanvasVT
{
    /// <summary>The suit of a gift, the first being number 0.</summary>
    public static Card.Suit GetSuitByOrder(int order) => order switch
    {
        1 => Card.Suit.Spade,
        2 => Card.Suit.Diamond,
        3 => Card.Suit.Club,
        _ => Card.Suit.Heart,
    };

    /// <summary>The aces of the first so many gifts.</summary>
    public List<CardUI> GetSolitaireGiftCardUIs(int count) =>
        [.. Enumerable.Range(0, count).Select(order => GetCardUI(GetSuitByOrder(order), Card.Value.VA)).OfType<CardUI>()];

    public void ApplySolitaireGiftLogic(CardUI cardUI) => DoAny2Foundation(cardUI.Card.suit, cardUI.Card.value);

    /// <summary>Makes a gift's move. Tells where its card was and, if the move turned another card up, which and how that lay.</summary>
    public CardUIStatus GetSolitaireGiftCardUIStatus(CardUI cardUI, out CardUI? flipCardUI, out CardUIStatus? flipCardUIStatus)
    {
        ApplySolitaireGiftLogic(cardUI);
        var from = Resync();
        var uncovered = gameRound?.lastStep?.FlippedCards.FirstOrDefault(card => card != cardUI.Card);
        (flipCardUI, flipCardUIStatus) = uncovered == null ? (null, null) : (GetCardUI(uncovered), from[uncovered.index]);
        return from[cardUI.Card.index];
    }
}
