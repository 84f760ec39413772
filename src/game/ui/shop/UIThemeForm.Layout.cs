/*
 * Builds the shop front: a window for the themes, an awning and sign above it, and a counter of
 * tabs below. Build fills the fields that the rest of the form works with, and Tab adds one toggle
 * and one dot to their lists for each entry of kPages. Positions in those lists serve as page
 * numbers, so their order must stay that of kPages.
 */
namespace Solitaire.Game;

partial class UIThemeForm
{
    private const float kAwningTop = 136;
    private const float kAwningHeight = 260;
    /// <summary>
    /// The awning reaches from 136 to 396 below the top edge and so overlaps the window by 76. With
    /// the lintel of 72 the window's content starts at 392.
    /// </summary>
    private const float kWindowTop = 320;
    private const float kCounterHeight = 236;
    private const float kCollectionHeight = 112;
    private const float kLintel = 72;
    private const float kPost = 36;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        var lettering = TypeStyle.Prize with { Size = 64, Wraps = false, Outline = new(Palette.Ink, 4), Shadow = new(Palette.Ink, 5) };
        var stage = Kit.Stage(Ground.Felt,
            Window().Stretched(Space.kMedium, kWindowTop, Space.kMedium, kCounterHeight - Space.kMedium),
            ShopArt.Picture("Awning").Across(Anchor.Top, kAwningHeight, -kAwningTop).Solid(),
            ShopArt.Picture("Sign").Sized(640, 160).At(Anchor.Top, 0, -kAwningTop + Space.kSmall).Holding(
                m_textTitle = Kit.Value(lettering).Named("Title").Stretched(72, 32, 72, 40)),
            Counter().Across(Anchor.Bottom, kCounterHeight),
            Kit.Row(m_buttonTest = ShopArt.TestButton("ThemeAward"), m_buttonSkip = ShopArt.TestButton("ThemeSkip"))
                .At(Anchor.Top, 88, -Space.kSmall));
        stage.Corners.Holding(
            m_uiCoinPart = new UICoinPart().At(Anchor.TopLeft, Space.kLarge, -Space.kSmall),
            m_buttonClose = Kit.CloseButton().Anchored(Anchor.TopRight, -88, -72));
        // The negative inset stretches the backdrop past the bottom edge by a sixth of the design
        // height.
        stage.Backdrop.Stretched(0, 0, 0, -Screen.kDesignSize.Y / 6).Holding(Kit.Wallpaper());
        return stage;
    }

    private Node Window()
    {
        // One prefab for each page, in page order, because RefreshPage picks the prefab by page
        // number.
        m_uGridListView = new UGridListView([.. kPages.Select(page => new Prefab(page.NewCell))]);
        // The grid and the card face table share this space, and only one shows at a time. The
        // table may reach lower, since the collection plank is hidden on its page.
        return ShopArt.Picture("Window").Holding(
            m_uGridListView.Named("Grid").Stretched(kPost, kLintel, kPost, kCollectionHeight),
            m_uiCardFaceTableView = new UICardFaceTableView().Stretched(kPost, kLintel, kPost, Space.kMedium),
            m_objCollectionStatus = Collection().Across(Anchor.Bottom, kCollectionHeight, 0, 28));
    }

    private Node Collection()
    {
        var bar = Kit.FeltProgress(Palette.Orange, 640, 56);
        (m_imgCollectionProgress, m_txtCollectionStatus) = (bar.Fill, bar.Label.Named("Owned"));
        m_imgProgressIcon = new Image().Named("Kind").Scaled(0.52f);
        var medallion = new Shape(Palette.Felt, Shape.kRound) { Stroke = new(Palette.Gold, 4) }.Sized(84, 84).Holding(m_imgProgressIcon);
        return ShopArt.Picture("Plank").Named("Collection").Holding(Kit.Capped(bar.At(Space.kSmall, Space.kTiny), medallion));
    }

    private Node Counter()
    {
        // Filling the array runs Tab for each page at once, which fills m_bottomToggles. The group
        // on the next line copies that list, so it has to come second.
        Node[] tabs = [.. kPages.Select(Tab)];
        _ = new ToggleGroup([.. m_bottomToggles]);
        return ShopArt.Picture("Counter").Holding(new Row(tabs) { Spacing = Space.kTiny }.At(0, -Space.kSmall));
    }

    private Node Tab(ShopPage page)
    {
        var lit = new Slab(Palette.Orange, Space.kWellRadius, lip: 8);
        var picture = Kit.Picture(page.Picture, 104, 104).Named("Picture");
        var label = Kit.Text(page.Term, TypeStyle.Bar with { Size = 28, Outline = new(Palette.Ink, 3) }).Named("Label");
        var dot = Kit.Dot().Hidden();
        var body = new Node("Body", Kit.BarFace(Space.kWellRadius).Faded(0.6f), lit, picture, label.Across(Anchor.Bottom, 40, 14, 10), dot);
        // At 0 the orange slab is invisible and the picture has its plain size at height 22; at 1
        // the slab is opaque and the picture is 1.24 times as large at height 38.
        var toggle = new KitToggle(body.Stretched(), on => (lit.Node.Alpha, picture.Scaled(1 + 0.24f * on).Node.Y) = (on, 22 + 16 * on));
        m_bottomToggles.Add(toggle);
        m_newTagObjects.Add(dot);
        return toggle.Named($"{page.Term}Tab").Sized(200, 168);
    }
}
