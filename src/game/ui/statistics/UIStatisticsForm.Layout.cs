/*
 * Sets out the statistics dialog: tabs for the two pages, a choice between one and three cards,
 * the table of records and the reset link. The controls are made as fields, before Build puts them
 * in place.
 */
namespace Solitaire.Game;

partial class UIStatisticsForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonReset = Kit.Link("StatisticsReset").Named("Reset");
    private readonly Toggle m_buttonDaily = Kit.Tab("StatisticsToday", Icon.Calendar).Named("Daily");
    private readonly Toggle m_buttonOverview = Kit.Tab("StatisticsOverview", Icon.Trophy).Named("Overview");
    private readonly Toggle m_buttonSingleCard = Kit.Radio("SwitchModeOne").Named("SingleCard");
    private readonly Toggle m_buttonThreeCard = Kit.Radio("SwitchModeThree").Named("ThreeCard");
    private readonly UITableView m_table = new UITableView { reloadOnStart = false }.Named("Records").Sized(Space.kContentWidth, 936);

    protected override Node Build()
    {
        // Sharing a group makes the two choices exclude each other.
        m_buttonSingleCard.Group = m_buttonThreeCard.Group = new ToggleGroup();
        // Chosen silently, so no change handler runs while the dialog is still being built.
        m_buttonSingleCard.SetIsOnWithoutNotify(true);
        var dialog = Kit.Dialog("StatisticsTitle",
            m_buttonClose,
            Kit.Tabs(m_buttonDaily, m_buttonOverview),
            Kit.Row(m_buttonSingleCard, Kit.Gap(Space.kTouch), m_buttonThreeCard),
            m_table,
            m_buttonReset);
        dialog.Content.Spacing = Space.kSmall;
        return dialog;
    }
}
