/*
 * Draws one side's progress as a card with a picture, a name, the coins and the level. The
 * constructor puts both the cloud and the device picture in the tree, and Show switches between
 * them and fills in the texts. One card can therefore stand for either side in turn, as the
 * confirmation's card does.
 */
namespace Solitaire.Game;

/// <summary>A card with the coins and the level of the progress in the cloud, or on the device. Children stack beneath them.</summary>
internal sealed class DataSummaryCard : Behaviour
{
    /// <summary>
    /// Shared by the name, both lines and the button that UIPlayerDataPart adds, so that their
    /// edges line up.
    /// </summary>
    public const float kContentWidth = 344;

    private readonly Node m_cloud = AccountArt.Cloud(208);
    private readonly Node m_device = AccountArt.Device(208);
    private readonly Text m_textDataName = Kit.Value(TypeStyle.Heading with { Size = 44, Wraps = false }).Sized(kContentWidth, 0);
    private readonly Text m_textCoinCount = Figure("Coins");
    private readonly Text m_textLevel = Figure("LevelNumber");

    public DataSummaryCard() =>
        Node.Named("Summary").With(new Column { Spacing = Space.kSmall, Padding = Space.kMedium }).Holding(
            Kit.CardFace(), m_cloud, m_device, m_textDataName,
            Line(Icon.Coin, "AccountCoins", m_textCoinCount), Line(Icon.ExpStar, "Level", m_textLevel));

    /// <summary>
    /// Sets everything that differs between the sides, so nothing of an earlier call is left. The
    /// level comes from the summary's rank.
    /// </summary>
    public void Show(DataSummary summary, bool isCloud)
    {
        m_cloud.SetActive(isCloud);
        m_device.SetActive(!isCloud);
        m_textDataName.SetTerm(isCloud ? "CloudData" : "CurrentData");
        (m_textCoinCount.Value, m_textLevel.Value) = (Terms.Number(summary.coins), Terms.Number(summary.rank));
    }

    private static Text Figure(string name) => Kit.Value(TypeStyle.Figure with { Size = 48, Align = Anchor.Left }).Named(name);

    /// <summary>
    /// Puts the caption over its figure, in a column that takes the width left beside the icon.
    /// </summary>
    private static Row Line(Icon icon, string term, Text figure)
    {
        var words = new Column(Kit.Text(term, TypeStyle.Caption with { Size = 28, Align = Anchor.Left }), figure) { FillsAcross = true };
        return new Row(Kit.WellFace(), Kit.Icon(icon, 80), words.Flexible())
        {
            Spacing = Space.kMedium,
            Padding = new Insets(20, Space.kTiny),
        }.Sized(kContentWidth, 0);
    }
}
