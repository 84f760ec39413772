/*
 * Builds the home screen's node tree and fits it to the window's shape. Build fills the node
 * fields that the form's other methods use, and Arrange then moves and scales those same nodes, so
 * it needs Build to have run. Arrange sets its values for both shapes, so that a window can change
 * from one to the other and back.
 */
namespace Solitaire.Game;

// The bars and columns hold on to the window's edges, so that they leave it when they slide away, however wide it is.
partial class UIHomeForm : ILayout
{
    internal const float kBarY = -88;
    internal const float kCoinBarX = -356;

    private const float kButtonRowHeight = 360;

    /// <summary>
    /// The width must exceed the height this many times: 1300 by 1000 counts as wide, 1100 by 1000
    /// does not.
    /// </summary>
    private const float kWideAspect = 1.2f;

    /// <summary>A wide window has one row of bars, which leaves the height to show everything larger.</summary>
    private const float kWideHeight = 1400;

    private Node m_content = null!;

    void ILayout.Arrange()
    {
        bool isWide = Node.Width > Node.Height * kWideAspect;
        m_content.Scale = isWide ? Node.Height / kWideHeight : 1;
        // Dividing by the scale makes the content still cover the window: at a height of 700 a
        // wide window has the scale 0.5, and its content is laid out 1400 high.
        m_content.Size = Node.Size / m_content.Scale;
        m_starChestBar.Node.Y = isWide ? kBarY : -240;
        m_leftRoot.Y = m_rightRoot.Y = isWide ? -192 : -344;
        m_leftRoot.Get<Column>()!.Spacing = m_rightRoot.Get<Column>()!.Spacing = isWide ? 64 : 96;
        // The insets keep the emblem between the two columns and above the button row.
        m_emblem.Stretched(kColumnWidth, isWide ? 176 : kTopHeight, kColumnWidth, kButtonRowHeight);
    }

    protected override Node Build()
    {
        (m_openAnimType, m_bannerPosition, m_fixLongScreenLongScreenType) = (AnimType.None, BannerPosition.Bottom, FixLongScreenType.Full);
        return m_content = new Node("Content",
            m_emblem = new HomeEmblem(),
            m_leftRoot = SideColumn("Left", Anchor.TopLeft),
            m_rightRoot = SideColumn("Right", Anchor.TopRight),
            m_topRoot = TopBar().Across(Anchor.Top, kTopHeight),
            m_buttonRoot = ButtonRow().Across(Anchor.Bottom, kButtonRowHeight),
            m_goBlocker = new Node("Blocker").Stretched().Solid().Hidden());
    }

    private static Column SideColumn(string name, Vector2 corner) => new Column().Named(name).Sized(kColumnWidth, 0).At(corner);

    private Node TopBar() => new("Top",
        (m_expPart = new UIExpPart()).Anchored(Anchor.TopLeft, 244, kBarY),
        (m_coinPart = new UICoinPart()).Anchored(Anchor.TopRight, kCoinBarX, kBarY),
        (m_buttonSetting = Kit.RoundButton(Icon.Gear)).Named("Settings").Anchored(Anchor.TopRight, -88, kBarY),
        (m_starChestBar = new UIStarChestBar()).Anchored(Anchor.Top));

    private Node ButtonRow()
    {
        var theme = Kit.RoundButton(Icon.Cards, 144).Named("Themes");
        var newTag = Kit.Tag("TagNew").Anchored(Anchor.TopRight, -16, -8).Hidden().Under(theme.Body);
        return new Node("Buttons",
            theme.With(new ButtonTheme(newTag)).With(new UIReceiveEffect()).Anchored(Anchor.BottomLeft, kColumnWidth / 2, 112),
            (m_buttonNewDeal = Kit.Button("NewDeal", ButtonStyle.Reward, ButtonSize.Hero)).Anchored(Anchor.Bottom, 0, 240).Pulsing(0.02f));
    }
}
