/*
 * Fills one place in the grid of a face's 52 cards. The constructor builds the real card and the
 * locked blank on top of each other, and Show turns on just one of them. The grid's renderer calls
 * Show with the card's index and whether it is owned, so a call has to set everything that an
 * earlier card may have left behind.
 */
namespace Solitaire.Game;

/// <summary>A place in the list of a face's cards: the card, or a lock on a blank that names it.</summary>
public sealed class UICardFaceDisplayCell : Behaviour
{
    private const float kScale = 1.25f;

    /// <summary>
    /// Indexed by the card's value, so the order must stay ace first, king last.
    /// </summary>
    private static readonly string[] kRanks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    private readonly CardUI m_cardUI = new CardUISolitaire();
    private readonly Text m_textRank = Kit.Value(TypeStyle.Figure with { Size = 46, Align = Anchor.Left });
    private readonly Image m_imageSuit = Kit.Icon(Icon.Spade, 40);
    private readonly Node m_goLock;

    public UICardFaceDisplayCell()
    {
        m_goLock = new Shape(Palette.Groove, 14).Named("Locked").Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y).Holding(
            m_textRank.At(Anchor.TopLeft, 12),
            m_imageSuit.At(Anchor.TopRight, -12, -12),
            Kit.Icon(Icon.Lock, 72).At(0, -Space.kMedium));
        Node.Sized(196, 274).Holding(m_goLock.Scaled(kScale), m_cardUI.Scaled(kScale));
    }

    public void Show(CardFaceTheme theme, int cardIndex, bool isOwned)
    {
        var card = new Card(cardIndex) { faceUp = true };
        m_cardUI.SetActive(isOwned);
        m_goLock.SetActive(!isOwned);
        if (isOwned) m_cardUI.PresentSpecifiedThemeAndInfo(theme, card);
        m_textRank.Value = kRanks[(int)card.value];
        // Counts on from the spade, so the four suit icons must stand together in the same order
        // as the card's suits.
        m_imageSuit.Sprite = Kit.SpriteOf(Icon.Spade + (int)card.suit);
        m_textRank.Color = m_imageSuit.Color = (card.IsRed ? Palette.CardRed : Palette.Ink).WithAlpha(0.45f);
    }
}
