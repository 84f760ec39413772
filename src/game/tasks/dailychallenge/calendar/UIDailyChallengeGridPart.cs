/*
 * Shows one month as a seven-column sheet of cells and keeps the selection in that month's record.
 * ReloadData is the centre: it lets the data follow the clock, announces the theme, picks the
 * record, rebuilds the cells and then calls RefreshCells. A tapped cell comes back through
 * SelectCell, which changes the selected day and refills the existing cells without rebuilding
 * them. Every refill ends with an event by which the surrounding form updates itself.
 */
namespace Solitaire.Game;

/// <summary>The calendar's sheet: one month's days under its title, with the switches between last month and this.</summary>
public sealed class UIDailyChallengeGridPart : Behaviour
{
    private const int kWeekLength = 7;
    /// <summary>
    /// The most rows a month can touch: 31 days after 6 blank places make 37 cells, which need a
    /// sixth row.
    /// </summary>
    private const int kMostWeeks = 6;
    private const float kColumnGap = 30;
    /// <summary>
    /// Shorter months are spread out by this much for each row they lack: six weeks give a gap of
    /// 0, five give 15 and four give 30.
    /// </summary>
    private const float kRowGapPerSpareWeek = 15;
    private const float kTitleHeight = 120;

    private readonly Prefab m_dailyChallengeCellPrefab = new(() => new UIDailyChallengeCell());
    private readonly Text m_textMonthly = Kit.Value(TypeStyle.Heading with { Size = 60, Wraps = false }).Named("Month");
    private readonly Grid m_gridGroupTransform = new Grid(kWeekLength) { Spacing = kColumnGap }.Named("Days");
    private readonly Button m_buttonPreviewLeft = Kit.DiscButton(Icon.ArrowLeft, Palette.Orange).Named("LastMonth");
    private readonly Button m_buttonPreviewRight = Kit.DiscButton(Icon.ArrowRight, Palette.Orange).Named("ThisMonth");

    /// <param name="titleGround">What lies behind the month's title.</param>
    public UIDailyChallengeGridPart(Node titleGround)
    {
        var title = new Node("Title", titleGround, m_textMonthly,
            m_buttonPreviewLeft.At(Anchor.Left, 40), m_buttonPreviewRight.At(Anchor.Right, -40));
        var weekdays = new Row([.. Enum.GetValues<DayOfWeek>().Select(Weekday)]) { Spacing = kColumnGap };
        Node.Named("Sheet").Holding(
            title.Across(Anchor.Top, kTitleHeight),
            weekdays.At(Anchor.Top, 0, -kTitleHeight - Space.kTiny),
            m_gridGroupTransform.Anchored(Anchor.Bottom, 0, kMostWeeks * UIDailyChallengeCell.kSize / 2));
    }

    /// <summary>The month on show.</summary>
    public MonthlyRecord MonthlyRecord { get => field ?? Data.CurrentMonthlyRecord; private set; }

    public string StrDay => ChallengeDates.MonthTitle(MonthlyRecord.MonthDay);

    public bool IsNowMonth => MonthlyRecord.MonthDay.Month == Clock.Today.Month;

    private static DailyChallengeData Data => GameEntry.Data.DailyChallenge;

    public void SetData()
    {
        Data.FollowClock(); // Before this month is taken from the months read, which may be those of another date.
        ReloadData(Data.CurrentMonthlyRecord.MonthDay.Month);
    }

    public void ReloadData(int month)
    {
        Data.FollowClock(); // The clock may have moved since the months were read, and the day change is yet to notice or never will.
        GameEntry.Event.Fire(this, RefreshChallengeThemeEventArgs.Create(month));
        // A month that is not held falls back to the current one. The arrows and title below are
        // worked out from the record chosen here, not from the number asked for.
        MonthlyRecord = Data.MonthlyRecords.GetValueOrDefault(month) ?? Data.CurrentMonthlyRecord;
        m_buttonPreviewLeft.SetActive(IsNowMonth);
        m_buttonPreviewRight.SetActive(!IsNowMonth);
        m_textMonthly.Value = StrDay;

        m_gridGroupTransform.Node.DestroyChildren();
        m_gridGroupTransform.RowSpacing = kRowGapPerSpareWeek * (kMostWeeks - MonthlyRecord.WeeklyRecords.Count);
        // One cell for each entry of AllDailyRecords, blanks included, because RefreshCells pairs
        // cells and records by index. The old cells must be gone first, or the indexes would run
        // past the records.
        foreach (var _ in MonthlyRecord.AllDailyRecords) m_dailyChallengeCellPrefab.Instantiate(m_gridGroupTransform);
        RefreshCells();
    }

    public void SelectCell(int index)
    {
        // Turns a place in the sheet into a day of the month. With 3 blank places before the
        // first, index 3 gives day 1 and index 10 gives day 8.
        MonthlyRecord.SelectedDay = index - MonthlyRecord.FirstWeekNoneDay + 1;
        RefreshCells();
    }

    protected override void OnCreated()
    {
        // The clock is read at the click, not when the handler is added. AddMonths handles the
        // turn of the year, so January leads to 12, and it shortens the day where needed, so 31
        // March still gives February.
        m_buttonPreviewLeft.Clicked += () => ReloadData(Clock.Today.AddMonths(-1).Month);
        m_buttonPreviewRight.Clicked += () => ReloadData(Clock.Today.Month);
    }

    private static Node Weekday(DayOfWeek day) =>
        Kit.Text($"Weekday{day}", TypeStyle.Caption with { Weight = FontWeight.Bold, Wraps = false }).Sized(UIDailyChallengeCell.kSize, 48);

    private void RefreshCells()
    {
        foreach (var (index, cell) in m_gridGroupTransform.Node.GetAllInChildren<UIDailyChallengeCell>().Index())
        {
            cell.SetData(index, MonthlyRecord.AllDailyRecords[index], SelectCell);
        }
        // Fired after the cells are filled, once for the whole sheet, so listeners see the final
        // selection.
        GameEntry.Event.Fire(this, RefreshDailyChallengeEventArgs.Create());
    }
}
