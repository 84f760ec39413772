/*
 * Shows the trophies won, one year of cells at a time, with the selected month enlarged in the
 * display. OnOpen takes a list of all monthly medals and the current time, and both stay fixed
 * while the form is open. RefreshYear and RefreshMedalCell fill the cells for a year, while
 * RefreshContentInfo fills the display from m_selectedTime. Turning the year leaves the selection
 * alone, so the display keeps its month and the highlight returns with its year.
 */
namespace Solitaire.Game;

/// <summary>The trophies of every month since the first challenge won, a year at a time.</summary>
public sealed partial class UIMedalRoomForm : UGuiPopupForm, IBackable
{
    public const int ALL_MONTH = 12;

    private const string kFunction = "trophyRoom";

    private readonly List<UIMedalRoomCell> m_listMedalCells = [];
    private Text m_textShowYear = null!, m_textDate = null!, m_textContent = null!;
    private Node m_goMedalContent = null!, m_imageLight = null!;
    private ScrollView m_scroll = null!;
    private UIDailyChallengeTrophyImage m_challengeTrophyImage = null!;
    private Button m_buttonLastYear = null!, m_buttonNextYear = null!, m_buttonClose = null!;
    private List<MonthlyMedal> m_listMedal = [];
    private DateTime m_todayTime, m_selectedTime;
    private int m_nCurrentYear, m_nMinYear, m_nMinMonth;

    public bool Back()
    {
        OnClickClose();
        return true;
    }

    public void GetMinDate() =>
        (m_nMinYear, m_nMinMonth) = m_listMedal.Select(medal => (medal.Year, medal.Month))
            .DefaultIfEmpty((m_todayTime.Year, m_todayTime.Month)).Min();

    public int GetMedalRecordByDate(int year, int month) =>
        m_listMedal.Find(medal => (medal.Year, medal.Month) == (year, month))?.Medals ?? 0;

    public void RefreshYear(int year)
    {
        m_nCurrentYear = year;
        m_textShowYear.SetWords(() => ChallengeDates.YearTitle(year));
        RefreshMedalCell();
        // The arrows are the only limit on the year, since the click handlers do not check it.
        // With records from 2023 and today in 2025, 2023 hides the left arrow and 2025 the right
        // one.
        m_buttonLastYear.SetActive(m_nMinYear < year);
        m_buttonNextYear.SetActive(year < m_todayTime.Year);
        m_scroll.ScrollToTop();
    }

    public void RefreshMedalCell()
    {
        // The twelve cells are made at the first refresh and reused for every year and every later
        // opening.
        if (m_listMedalCells.Count == 0) m_listMedalCells.AddRange(Enumerable.Range(0, ALL_MONTH).Select(AddCell));
        foreach (var cell in m_listMedalCells)
        {
            // Newest first: index 0 is December and index 11 is January.
            var (year, month) = (m_nCurrentYear, ALL_MONTH - cell.Index);
            var firstDay = new DateTime(year, month, 1);
            // Comparing first days lets the current month in: on 15 March, 1 March has passed but
            // 1 April has not. Months before the earliest record are left out as well.
            var isShown = firstDay >= new DateTime(m_nMinYear, m_nMinMonth, 1) && firstDay <= m_todayTime;
            if (isShown) cell.SetMedalDate(year, month, GetMedalRecordByDate(year, month));
            // Compares the year too, so the same month of another year is not highlighted.
            cell.IsSelected = (year, month) == (m_selectedTime.Year, m_selectedTime.Month);
            cell.SetActive(isShown);
        }
    }

    public void RefreshContentInfo()
    {
        var (year, month, _) = m_selectedTime;
        var medal = new MonthlyMedal(year, month, GetMedalRecordByDate(year, month));
        m_textDate.SetWords(() => ChallengeDates.MonthAndYear(year, month));
        // Each level names the next goal and how many medals are missing. At silver with 25 medals
        // in a month of 30 days, gold needs 5 more. The local values are captured, so the words
        // keep to this month if they are worked out again.
        m_textContent.SetWords(() => (EnumTrophyLevel)medal.MedalLevel switch
        {
            EnumTrophyLevel.None => More(MonthlyMedal.kBronzeMedals, "Bronze"),
            EnumTrophyLevel.Bronze => More(MonthlyMedal.kSilverMedals, "Silver"),
            EnumTrophyLevel.Silver => More(medal.Days, "Gold"),
            _ => Loc.Get("Won All Medals"),
        });
        m_challengeTrophyImage.SetTrophy(month, medal.MedalLevel);
        m_imageLight.SetActive(medal.Medals >= MonthlyMedal.kBronzeMedals);

        string More(int goal, string trophy) => Terms.Format("More Medal", medal.Medals, medal.Days, goal - medal.Medals, Loc.Get(trophy));
    }

    public void MedalCellDidSelected(UIMedalRoomCell cell)
    {
        // Sets all cells in one pass, which clears the old selection and keeps a single cell
        // selected.
        foreach (var other in m_listMedalCells) other.IsSelected = other == cell;
        m_selectedTime = new DateTime(cell.Year, cell.Month, 1);
        RefreshContentInfo();
        m_challengeTrophyImage.Punch(0.08f);
    }

    public void OnClickClose() => Close();

    public void OnClickLastYear() => RefreshYear(m_nCurrentYear - 1);

    public void OnClickNextYear() => RefreshYear(m_nCurrentYear + 1);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += OnClickClose;
        m_buttonLastYear.Clicked += OnClickLastYear;
        m_buttonNextYear.Clicked += OnClickNextYear;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TAData.Event.SendFunction(kFunction, isIn: true);
        var data = GameEntry.Data.DailyChallenge;
        // The yearly medals are read before the list is copied from them. The date fields come
        // next because GetMinDate falls back on today, and RefreshYear needs the earliest date for
        // its arrows and cells.
        data.ReadYearlyMedals();
        m_listMedal = [.. data.YearlyMedals.Values.SelectMany(year => year.MonthlyMedals)];
        m_todayTime = m_selectedTime = Clock.Now;
        GetMinDate();
        RefreshYear(m_todayTime.Year);
        RefreshContentInfo();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (!isShutdown) TAData.Event.SendFunction(kFunction, isIn: false);
    }

    /// <summary>
    /// Starts hidden, and RefreshMedalCell shows it once it has a date. The name follows the month,
    /// so index 0 becomes Month12.
    /// </summary>
    private UIMedalRoomCell AddCell(int index) => new UIMedalRoomCell { Index = index, OnSelectedCallback = MedalCellDidSelected }
        .Named($"Month{ALL_MONTH - index}").Hidden().Under(m_goMedalContent);
}
