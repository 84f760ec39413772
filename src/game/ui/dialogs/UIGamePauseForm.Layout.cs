/*
 * Builds the magic offer: a hat with three cards rising from it, and one button for each way to
 * pay. The buttons are public because the flow that opens the form listens to them, and OnOpen
 * leaves just one of the three showing.
 */
namespace Solitaire.Game;

partial class UIGamePauseForm
{
    private readonly UICoinPart m_coinPart = new();
    /// <summary>
    /// The order here is the order in which PopIn shows the parts: cards, wand, sparkles.
    /// </summary>
    private Node[] m_goAnims = [];

    public Button buttonClose { get; } = Kit.CloseButton();
    public Button buttonMagicAD { get; } = Kit.VideoButton("MagicUse").Named("MagicVideo");
    public Button buttonMagicFree { get; } = Kit.Button("MagicFree", ButtonStyle.GoOn, icon: Icon.Wand);
    public Button buttonMagicCoin { get; } = Kit.PriceButton("MagicUse", new Text($"{GameEntry.Define.MAGIC_COST}")).Named("MagicCoins");

    protected override Node Build()
    {
        m_goAnims =
        [
            Conjured("K", Icon.Club, angle: 24),
            Conjured("Q", Icon.Heart, angle: 0),
            Conjured("A", Icon.Spade, angle: -24),
            Kit.Icon(Icon.Wand, 240).At(-270, -30).PoppingIn().Wiggling(),
            Kit.Sparkles(620, 8),
        ];
        var night = new Shape(Gradient.Vertical(Palette.Purple.Lip, Palette.Purple.Dark), Space.kWellRadius).Stretched();
        // Later children cover earlier ones: the cards stand between the hat's back and front
        // halves and so seem to come out of it, while wand and sparkles lie over everything.
        var trick = Kit.Box(Space.kContentWidth, 540,
            night.With(new Mask { Radius = Space.kWellRadius }).Holding(Kit.Rays(1100), Kit.Glow(620).Faded(0.8f)),
            Hat("HatBack"), m_goAnims[0], m_goAnims[1], m_goAnims[2], Hat("HatFront"), m_goAnims[3], m_goAnims[4]);
        return Kit.Dialog("MagicTitle",
                buttonClose,
                trick,
                Kit.Body("MagicText"),
                Kit.Column(buttonMagicFree, buttonMagicAD, buttonMagicCoin).Pulsing(0.02f))
            .Topped(Kit.Column(m_coinPart, Kit.Gap()));

        static Node Hat(string half) => Kit.Picture($"Assets/UI/Dialogs/{half}", 400, 290).At(0, -106);

        // The pivot lies 0.3 of a card's height below its lower edge, so that angles of 24, 0 and
        // -24 spread the cards like a fan.
        static Node Conjured(string rank, Icon suit, float angle) =>
            CardPicture.Face(rank, suit, 160).Pivoted(new Vector2(0.5f, -0.3f)).At(0, -112).Rotated(angle).PoppingIn();
    }
}
