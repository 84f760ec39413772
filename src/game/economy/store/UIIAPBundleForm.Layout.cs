/*
 * Lays out the bundle dialog: a card with the goods, a list of what they contain, and the price
 * button. OnOpen fills in coins and price.
 */
namespace Solitaire.Game;

partial class UIIAPBundleForm
{
    private readonly Text m_coinNumText = Kit.Figure();
    private readonly KitButton m_priceButton = StoreParts.BuyButton("BuyBundle", ButtonSize.Large);
    private readonly Button m_closeButton = Kit.CloseButton();

    /// <summary>
    /// The goods are 440 by 280, so at 1.15 they take 506 by 322 and stay within the card's height
    /// of 360.
    /// </summary>
    protected override Node Build() =>
        Kit.Dialog("BundleTitle",
            m_closeButton,
            Kit.Box(Space.kContentWidth, 360,
                StoreParts.Picture("BundleCard", Space.kContentWidth, 360),
                StoreParts.BundleGoods().Scaled(1.15f)),
            Kit.Well(
                Kit.ListRow(Icon.NoAds, "BundleNoAds", Kit.Icon(Icon.Done, 64)),
                Kit.Divider(),
                Kit.ListRow(Icon.Coin, "BundleCoins", m_coinNumText)),
            Kit.Caption("BundleNote"),
            m_priceButton.Pulsing(0.02f));
}
