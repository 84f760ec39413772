/*
 * Builds the fixed parts of a card face's row: the tray, which is itself the main button, the four
 * card places, the column with count, progress and eye button, and the price button. The
 * constructor makes every part once, including those that exclude each other, such as the wrapped
 * cards and the samples. RefreshData then only shows, hides and fills them, so a cell can serve
 * any face.
 */
namespace Solitaire.Game;

partial class UIThemeCardFaceCell
{
    private const float kSideWidth = 184;

    private readonly Button m_mainButton, m_priceButton, m_buttonMinute;
    private readonly Text m_priceText = new(), m_countText;
    private readonly ProgressBar m_goUnlockStatus;
    private readonly SampleCards m_goCardUI;
    private readonly Node m_lockObj, m_goSelect, m_newTagObj, m_goLoading;

    public UIThemeCardFaceCell()
    {
        var cards = new Node("Cards",
            m_goCardUI = new SampleCards(Lay),
            m_lockObj = new Node("Locked", [.. Enumerable.Range(0, 4).Select(WrappedCard), Kit.Icon(Icon.Lock, 128).At(0, -40)]),
            m_goLoading = Kit.Spinner(Space.kTouch));
        var side = new Node("Owned",
            m_countText = Kit.Value(TypeStyle.FeltFigure with { Size = 46 }).Named("Count").Sized(kSideWidth, 64).At(0, 80),
            m_goUnlockStatus = Kit.FeltProgress(Palette.Orange, 152, 28).At(0, 30),
            m_buttonMinute = Kit.IconButton(Icon.Eye, ButtonStyle.Other, ButtonSize.Small).Named("CardList").At(0, -56));
        var wide = ButtonSize.Medium with { Width = 600, Height = 108 };
        m_priceButton = Kit.PriceButton("ThemeNextCard", m_priceText, ButtonStyle.Reward, wide);
        Node.Holding(
            m_mainButton = ShopArt.Picture("Tray").Stretched(0, Space.kMedium, 0, Space.kSmall).Node.Add<Button>(),
            m_goSelect = new Node("Selected", Kit.Highlight(Palette.Green), ShopArt.InUseBadge().Anchored(Anchor.TopLeft, 128))
                .Stretched(0, Space.kMedium, 0, Space.kSmall),
            cards.Anchored(Anchor.Top, -kSideWidth / 2, -178),
            side.Anchored(Anchor.TopRight, -128, -178),
            m_priceButton.At(Anchor.Bottom, 0, 52),
            m_newTagObj = Kit.Tag("TagNew").At(-44, -Space.kLarge));
    }

    /// <summary>
    /// Centres four places around 0: places 0 to 3 stand at -234, -78, 78 and 234.
    /// </summary>
    private static void Lay(Node card, int place) => card.At((place - 1.5f) * 156, 0).Scaled(1.04f);

    /// <summary>
    /// Uses the same Lay as the samples, so unlocking a face does not shift its cards.
    /// </summary>
    private static Node WrappedCard(int place)
    {
        Node card = ShopArt.Wrapping(14).Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y);
        Lay(card, place);
        return card;
    }
}
