/*
 * Builds a card's node tree once, in the constructor, and passes its button's events on to
 * callbacks that the table supplies.
 */
namespace Solitaire.CardTable;

partial class CardUI
{
    private readonly Image m_imageCardNum;
    private readonly Image m_imageCardMainSuit;
    private readonly Image m_imageCardSubSuit;
    private readonly Node m_imageHintLight;
    private readonly SolutionMark m_solutionMark;

    public CardUI()
    {
        // CardCover clips what is under Pictures, so the light and the mark stay outside it. It
        // also tests the card's last child as a carried card; with nothing carried that is the
        // mark, which has no CardUI, so the next sibling decides.
        Node.Sized(kCardSize.X, kCardSize.Y).With(MovableButton).Holding(
            new Node("Pictures").Stretched().With(new CardCover(this)).Holding(
                goShadow = TableArt.CardShadow(),
                imageCardBack = new Image().Named("Back").Stretched(),
                imageCardFront = new Image().Named("Front").Stretched().With(new Flattened()).Hidden().Holding(
                    new Node("Middle", m_imageCardMainSuit = new Image().Named("MainSuit").Sized(136)).At(0, -31),
                    m_imageCardNum = new Image().Named("Rank").Sized(60, 56).At(Anchor.TopLeft, 6, -6),
                    m_imageCardSubSuit = new Image().Named("SubSuit").Sized(48).At(Anchor.TopRight, -8, -8))),
            m_imageHintLight = TableArt.Glow().Named("HintLight").Hidden(),
            m_solutionMark = new SolutionMark().Stretched());

        // Callbacks are looked up when an event fires, since the table assigns them only after
        // this constructor has run.
        MovableButton.onClick += () => cardDidClickedCallback?.Invoke(this);
        MovableButton.onBeginDrag += () => cardWillDragedCallback?.Invoke(this);
        MovableButton.onEndDrag += () => cardDidDragedCallback?.Invoke(this);
        MovableButton.onPointerDown += () => cardDidPointerDownCallback?.Invoke(this);
        MovableButton.onPointerUp += () => cardDidPointerUpCallback?.Invoke(this);
        // With no callback set, dragging is allowed.
        MovableButton.checkDragAvailable = () => checkDragAvailale?.Invoke(this) ?? true;
    }

    public Image imageCardBack { get; }
    public Image imageCardFront { get; }
    /// <summary>
    /// While this is active, a card squared up on top of this one leaves its own shadow undrawn.
    /// </summary>
    public Node goShadow { get; }
}
