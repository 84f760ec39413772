/*
 * Builds the medal room's nodes and places them for the shape of the window. Build creates the
 * page and fills the fields that the form's handlers and refresh methods use, so it has to run
 * before them. Arrange then only moves and scales the two main parts, the display and the cabinet,
 * and can be repeated when the size changes.
 */
namespace Solitaire.Game;

// The trophy on show above the cabinet of months, or beside it in a wide window.
partial class UIMedalRoomForm : ILayout
{
    private const float kCellGap = 22;
    private const float kDisplayHeight = 720;
    private const float kWideAspect = 1.2f;
    private const float kWideDisplayScale = 1.36f;

    private Page m_page = null!;
    private Node m_display = null!, m_cabinet = null!;

    void ILayout.Arrange()
    {
        // Strictly wider than 1.2 times the height: 1600 by 1000 counts as wide, 1200 by 1000 does
        // not.
        bool isWide = Node.Width > Node.Height * kWideAspect;
        m_page.Content.Width = (isWide ? 2 : 1) * Screen.kDesignSize.X;
        if (isWide)
        {
            // The width is divided by the scale that is then applied, so the display ends up one
            // design width across, which is half of the doubled content. The anchor at 0.25
            // centres it in the left half, and the cabinet starts at 0.5.
            m_display.Sized(Screen.kDesignSize.X / kWideDisplayScale, kDisplayHeight).Scaled(kWideDisplayScale)
                .Anchored(new Vector2(0.25f, 0.5f));
            m_cabinet.Stretched(Space.kMargin, 0, 0, Space.kSmall).AnchorMin = new Vector2(0.5f, 0);
        }
        else
        {
            // The scale is put back to 1 because the same node may have been enlarged by an
            // earlier wide arrangement.
            m_display.Across(Anchor.Top, kDisplayHeight).Scaled(1);
            // The top inset equals the display's height, so the cabinet begins where the display
            // ends.
            m_cabinet.Stretched(0, kDisplayHeight, 0, Space.kSmall);
        }
    }

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        m_page = Kit.Page("MedalRoomTitle", m_buttonClose = Kit.BackButton(), m_display = Display(), m_cabinet = Cabinet());
        // The negative bottom inset carries the backdrop a sixth of the design height past the
        // page's lower edge.
        m_page.Backdrop.Stretched(0, 0, 0, -Screen.kDesignSize.Y / 6);
        return m_page;
    }

    private Node Display() => new("Display",
        Kit.Box(440, 440,
            m_imageLight = new Node("Light", Kit.Rays(640), Kit.Glow(560), Kit.Sparkles(480)),
            Kit.Picture(ChallengeArt.kPodium, 440, 120).At(0, -216),
            m_challengeTrophyImage = new UIDailyChallengeTrophyImage(1.32f).Pivoted(Anchor.Bottom).At(0, -208)).At(Anchor.Top, 0, -12),
        m_textDate = Kit.Value(TypeStyle.Prize with { Size = 64, Wraps = false }).Named("Date").Across(Anchor.Bottom, 88, 120),
        m_textContent = Kit.Value(TypeStyle.FeltBody with { Size = 36 }).Named("Next").Across(Anchor.Bottom, 104, 16, Space.kMargin));

    private Node Cabinet()
    {
        // Six vacancies make two rows of three, matching the columns of the month grid. They are
        // added here, ahead of the cells that AddCell later puts under the same grid, so empty
        // places show through only where no month covers them.
        var vacancies = new Grid(3, [.. Enumerable.Range(0, 6).Select(_ => UIMedalRoomCell.Vacancy())]) { Spacing = kCellGap };
        m_goMedalContent = new Grid(3, vacancies.At(Anchor.TopLeft).Floating()) { Spacing = kCellGap }.Named("Months");
        m_scroll = Kit.Scroll(0, m_goMedalContent);
        var years = new Node("Years",
            m_buttonLastYear = Kit.DiscButton(Icon.ArrowLeft, Palette.Orange).Named("LastYear").At(-240, 0),
            m_textShowYear = Kit.Figure().Named("Year"),
            m_buttonNextYear = Kit.DiscButton(Icon.ArrowRight, Palette.Orange).Named("NextYear").At(240, 0));
        return new Node("Cabinet",
            Kit.PanelFace(),
            years.Across(Anchor.Top, 120, -Space.kSmall),
            Kit.WellFace().Stretched(Space.kMedium, 140, Space.kMedium, Space.kMedium).Holding(m_scroll.Stretched()));
    }
}
