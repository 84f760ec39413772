namespace Solitaire.Game;

partial class UIMedalRoomForm
{
    private const float kCellGap = 22;
    private const float kDisplayHeight = 720;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        var page = Kit.Page("MedalRoomTitle", m_buttonClose = Kit.BackButton(),
            Display().Across(Anchor.Top, kDisplayHeight),
            Cabinet().Stretched(0, kDisplayHeight, 0, Space.kSmall));
        page.Backdrop.Stretched(0, 0, 0, -Screen.kDesignSize.Y / 6);
        return page;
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
