/*
 * Shows the statistics of one draw mode and one period in a table that asks this form for its
 * rows. A change of tab, of language or of the records leads to Reload, which rebuilds the row
 * array and the gap and then tells the table to reload. The table calls back for the count, height
 * and cell of its rows, and these read the same two fields, so both must be set before ReloadData.
 */
namespace Solitaire.Game;

/// <summary>The player's records in each draw mode: today's, and those of all time.</summary>
public sealed partial class UIStatisticsForm : UGuiPopupForm, IBackable, UITableViewDataSource, UITableViewDelegate
{
    private const string kFunction = "statistics";

    private StatisticsCellInfo[] m_usingCellInfo = [];

    /// <summary>What a page shorter than the list leaves between its rows, so that both pages fill the same height.</summary>
    private float m_rowGap;

    uint UITableViewDataSource.NumberOfCells(UITableView table) => (uint)m_usingCellInfo.Length;

    UITableViewCell UITableViewDataSource.CellForIndex(UITableView table, int index)
    {
        var info = m_usingCellInfo[index];
        // The row type's name is the reuse identifier. A cell that comes back may still show
        // another row of its type, so SetData runs on reused and new cells alike.
        var cell = table.DequeueReusableCellWithIdentifier(info.Type.ToString()) as UIStatisticCell ?? new UIStatisticCell(info.Type);
        cell.SetData(info);
        return cell;
    }

    /// <summary>
    /// The last row gets no gap, so that the heights add up to the table's. With a table of 1000
    /// and four rows of 200, the gap is 200 / 3, and three rows of about 266.7 plus one of 200 make
    /// 1000.
    /// </summary>
    float UITableViewDelegate.HeightForIndex(UITableView table, int index) =>
        UIStatisticCell.GetCellHeight(m_usingCellInfo[index].Type) + (index < m_usingCellInfo.Length - 1 ? m_rowGap : 0);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (m_table.Datasource, m_table.Delegate) = (this, this);
        m_buttonClose.Clicked += Close;
        m_buttonReset.Clicked += () =>
            GameEntry.UIMgr.ShowCommonPopup("", Loc.Get("ResetInfo"), "", OnResetAnswered, showClose: true, ButtonStyle.Destroy);

        // Each is one of a pair of tabs, so it hears of every change of the pair.
        m_buttonOverview.ValueChanged += _ => Reload();
        m_buttonThreeCard.ValueChanged += _ => Reload();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Set silently, since a notification could run Reload through the tab's handler just
        // before the call below.
        m_buttonDaily.SetIsOnWithoutNotify(true);
        Reload();
        Terms.LanguageChanged += Reload;
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Terms.LanguageChanged -= Reload;
        // A shutdown closes the form without reporting that the player left it.
        if (!isShutdown) TAData.Event.SendFunction(kFunction, isIn: false);
    }

    private void Reload()
    {
        var records = GameEntry.Data.Record;
        bool is3Cards = m_buttonThreeCard.IsOn;
        var total = records.GetTotalRecord(isHistory: m_buttonOverview.IsOn, is3Cards);
        m_usingCellInfo = m_buttonOverview.IsOn
            ? StatisticsRows.Overview(total)
            : StatisticsRows.Today(records.GetRoundRecord(is3Cards), total);
        float spare = m_table.Node.Height - m_usingCellInfo.Sum(info => UIStatisticCell.GetCellHeight(info.Type));
        // Rows taller than the table leave a negative spare, which counts as no gap. One row or
        // none has nothing to part, and the test also avoids dividing by zero.
        m_rowGap = m_usingCellInfo.Length > 1 ? Math.Max(spare, 0) / (m_usingCellInfo.Length - 1) : 0;
        m_table.ScrollToOffset(Vector2.Zero);
        m_table.ReloadData();
    }

    private void OnResetAnswered(bool confirmed)
    {
        if (!confirmed) return;
        GameEntry.Data.Record.Reset();
        Reload();
    }
}
