/*
 * Builds the bar's picture, figure and plus into one counter, and adds to its node the LandingBump
 * that TryPlayAnimation looks up.
 */
namespace Solitaire.Game;

partial class UICoinPart
{
    public UICoinPart()
    {
        m_imageCoin = Kit.Icon(Icon.Coin);
        m_textCoin = Kit.Value(TypeStyle.FeltFigure with { Size = 42 }).Named("Coins");
        m_plusButton = Kit.PlusButton().Named("MoreCoins");
        Node.Named("CoinBar").Sized(368, Space.kTouch).With(new LandingBump(m_imageCoin))
            .Holding(Kit.Counter(m_imageCoin, m_textCoin, m_plusButton, width: 288));
    }
}
