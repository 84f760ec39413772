namespace Solitaire.Game;

/// <summary>One month of the challenge calendar, laid out in weeks that start on Sunday.</summary>
public sealed class MonthlyRecord
{
    private const int kWeekLength = 7;

    /// <summary>
    /// The first and the last day of the months that fill whole weeks of dates: 1 January of year 1 is a Monday and 31 December 9999
    /// a Friday, so the week around either runs into a date that does not exist.
    /// </summary>
    public static readonly DateTime kFirstDay = new(1, 2, 1), kLastDay = new(9999, 11, 30);

    private int m_selectedDay;

    /// <summary>Lays out a month's challenges, day 1 first. Those after <paramref name="lastOpenDay"/> are locked.</summary>
    public MonthlyRecord(IReadOnlyList<Challenge> challenges, int lastOpenDay, MonthlyMedal medal)
    {
        MonthDay = challenges[0].Day;
        MonthlyMedal = medal;
        FirstWeekNoneDay = (int)MonthDay.DayOfWeek;
        DailyRecords =
            [.. challenges.Select((it, i) => new DailyRecord(it.Day, i < lastOpenDay ? EnumDayType.Opened : EnumDayType.Locked, it))];

        var weeks = (FirstWeekNoneDay + challenges.Count + kWeekLength - 1) / kWeekLength;
        AllDailyRecords = [.. Enumerable.Range(-FirstWeekNoneDay, weeks * kWeekLength).Select(CellAt)];
        WeeklyRecords = [.. AllDailyRecords.Chunk(kWeekLength).Select((cells, row) => new WeeklyRecord(row + 1, cells))];
        SelectLatestOpenDay(lastOpenDay);
    }

    /// <summary>Day 1 of the month.</summary>
    public DateTime MonthDay { get; }

    public MonthlyMedal MonthlyMedal { get; }

    /// <summary>The number of fillers in front of day 1.</summary>
    public int FirstWeekNoneDay { get; }

    public IReadOnlyList<WeeklyRecord> WeeklyRecords { get; }

    /// <summary>Every cell, fillers included, row by row.</summary>
    public IReadOnlyList<DailyRecord> AllDailyRecords { get; }

    /// <summary>The month's own days; day 1 is at index 0.</summary>
    public IReadOnlyList<DailyRecord> DailyRecords { get; }

    /// <summary>The selected day of the month. A day that cannot be played is refused.</summary>
    public int SelectedDay
    {
        get => m_selectedDay;
        set
        {
            if (CellAt(value - 1).DayType is EnumDayType.None or EnumDayType.Locked) return;
            if (m_selectedDay > 0) SelectedDailyRecord.DayType = EnumDayType.Opened;
            m_selectedDay = value;
            SelectedDailyRecord.DayType = EnumDayType.Selected;
        }
    }

    public DailyRecord SelectedDailyRecord => DailyRecords[m_selectedDay - 1];

    /// <summary>Whether the month of a date can be laid out; see <see cref="kFirstDay"/>.</summary>
    public static bool CanLayOut(DateTime date) => date.Date >= kFirstDay && date.Date <= kLastDay;

    public bool Contains(DateTime date) => date.Year == MonthDay.Year && date.Month == MonthDay.Month;

    /// <summary>Selects the last day up to the limit that is still to be won, or the limit when all are.</summary>
    internal void SelectLatestOpenDay(int limit) =>
        SelectedDay = DailyRecords.Take(limit).LastOrDefault(day => !day.IsDone)?.Day.Day ?? limit;

    private DailyRecord CellAt(int index) => DailyRecords.ElementAtOrDefault(index) ?? new(MonthDay.AddDays(index), EnumDayType.None, null);
}
