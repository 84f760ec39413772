/*
 * Builds the store's cards and, along with them, the list of shelves that the rest of the form
 * works from. Each card method calls Stock, which makes the buy button and records it with its
 * offer, reward text and sold-out mark. OnInit then wires a click for each shelf and LayoutButtons
 * fills in prices and rewards, so Build has to run before both.
 */
namespace Solitaire.Game;

partial class UIIAPForm
{
    /// <summary>
    /// Two cards and one medium gap add up to the content width.
    /// </summary>
    private const float kPackWidth = (Space.kContentWidth - Space.kMedium) / 2;

    private readonly List<Shelf> m_shelves = [];
    private readonly Button m_buttonClose = Kit.CloseButton();

    /// <summary>
    /// The order counts: OnInit gives the first button the test coins and the second TestClearNoAd.
    /// </summary>
    private readonly Button[] m_buttonTest =
    [
        Kit.Button("TestAddCoins", ButtonStyle.Other, ButtonSize.Small),
        Kit.Button("TestRestoreAds", ButtonStyle.Other, ButtonSize.Small),
    ];

    protected override Node Build()
    {
        var goods = Kit.Column(
            BundleCard(),
            Kit.Row(
                PackCard(StoreOffer.SmallPack, "BuySmallPack", Kit.Icon(Icon.CoinPile, 220)),
                PackCard(StoreOffer.LargePack, "BuyLargePack", Kit.Picture("Assets/UI/Rewards/ChestOpen", 260, 250))
                    .Holding(Kit.Tag("StoreMostCoins").At(-104, -8))),
            NoAdsCard());
        var awning = Kit.Box(Space.kDialogWidth, 96, StoreParts.Picture("Awning", 1000, 300).At(Anchor.Top, 0, 40));
        return WithCoinBar(
            Kit.Dialog("StoreTitle", m_buttonClose, goods).Topped(awning).Footed(Kit.Row(m_buttonTest[0], m_buttonTest[1])),
            canPlus: false);
    }

    private Node BundleCard()
    {
        // The button and the sold-out mark share one spot on the card, and LayoutButtons activates
        // one or the other by IsSoldOut.
        var shelf = Stock(StoreOffer.Bundle, "BuyBundle", Kit.Value(TypeStyle.Prize with { Size = 72 }), StoreParts.SoldOut());
        return Kit.Box(Space.kContentWidth, 360,
            StoreParts.Picture("BundleCard", Space.kContentWidth, 360),
            StoreParts.BundleGoods().At(-176, 0),
            Kit.Text("StoreNoAds", TypeStyle.Title with { Size = 52, Wraps = false }).Sized(320, 72).At(216, 112),
            Kit.Amount(Icon.Coin, shelf.Reward!, 64).At(216, 32),
            shelf.Button.At(216, -92),
            shelf.SoldOut!.At(216, -92),
            Kit.Tag("StoreBestDeal").Anchored(Anchor.TopLeft, 104, -12).Rotated(9));
    }

    private Node PackCard(StoreOffer offer, string buttonName, Node picture)
    {
        // Without a sold-out mark the spot would be left empty if IsSoldOut were true, for
        // LayoutButtons hides the button all the same.
        var shelf = Stock(offer, buttonName, Kit.Figure(), soldOut: null);
        return Kit.Box(kPackWidth, 496,
            Kit.CardFace(),
            Kit.Glow(380, Palette.Gold.WithAlpha(0.8f)).At(0, 104),
            picture.At(0, 108),
            shelf.Reward!.At(0, -52),
            shelf.Button.At(0, -160));
    }

    private Node NoAdsCard()
    {
        var shelf = Stock(StoreOffer.NoAds, "BuyNoAds", reward: null, StoreParts.SoldOut());
        return Kit.Box(Space.kContentWidth, 200,
            Kit.CardFace(),
            Kit.Icon(Icon.NoAds, 144).At(Anchor.Left, Space.kMedium),
            Kit.Text("StoreNoAds", TypeStyle.Heading with { Align = Anchor.Left, Wraps = false }).Sized(272, 64).At(-76, 44),
            Kit.Text("StoreNoAdsNote", TypeStyle.Caption with { Size = 28, Align = Anchor.TopLeft }).Sized(272, 88).At(-76, -36),
            shelf.Button.At(216, 0),
            shelf.SoldOut!.At(216, 0));
    }

    /// <summary>
    /// Pass null for a part the product lacks, and LayoutButtons skips it. A caller may use the
    /// null-forgiving mark only on a part that it passed in itself.
    /// </summary>
    private Shelf Stock(StoreOffer offer, string buttonName, Text? reward, Node? soldOut)
    {
        m_shelves.Add(new Shelf(offer, StoreParts.BuyButton(buttonName), reward, soldOut));
        return m_shelves[^1];
    }
}
