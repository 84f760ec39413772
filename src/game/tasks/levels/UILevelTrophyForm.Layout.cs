/*
 * Builds the gallery's page and fills the fields that OnInit and OnOpen rely on, so it has to run
 * before them.
 */
namespace Solitaire.Game;

partial class UILevelTrophyForm
{
    private Page m_page = null!;

    protected override Node GetFixBannerRectTransform() => m_page.Body;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        // The table does not load on start because OnOpen calls ReloadData itself, after it has
        // set the scroll offset.
        m_page = Kit.Page("LevelTrophiesTitle", m_buttonClose = Kit.BackButton(),
            (m_scroller = new UITableView { reloadOnStart = false, LookAhead = 1000 }).Named("Trophies")
                .Stretched(0, -Space.kSmall, 0, -Space.kSmall),
            m_goTextBox = Kit.Row(
                (m_fieldTest = Kit.Field("Level")).Named("TestLevel").Sized(320, Space.kTouch),
                m_buttonTest = Kit.Button("LevelTestSet", ButtonStyle.Other, ButtonSize.Small)).At(Anchor.Bottom));
        m_page.Backdrop.Holding(Kit.Wallpaper());
        return m_page;
    }
}
