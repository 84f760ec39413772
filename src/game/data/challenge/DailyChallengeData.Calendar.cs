namespace Solitaire.Game;

// Reading the calendar out of the store, and finding days in it.
partial class DailyChallengeData
{
    private readonly Dictionary<int, MonthlyRecord> m_monthlyRecords = [];
    private readonly Dictionary<int, YearlyMedal> m_yearlyMedals = [];
    private MonthlyRecord? m_currentMonthlyRecord;
    private DateTime m_readOn;

    /// <summary>The month that a screen shows; this month until one asks for another.</summary>
    public MonthlyRecord CurrentMonthlyRecord
    {
        get => m_currentMonthlyRecord ?? ReadMonthlyRecord(true);
        set => m_currentMonthlyRecord = value;
    }

    /// <summary>Last month and this month, by month number.</summary>
    public IReadOnlyDictionary<int, MonthlyRecord> MonthlyRecords => m_monthlyRecords;

    /// <summary>The medals of every month from the first win to today, by year.</summary>
    public IReadOnlyDictionary<int, YearlyMedal> YearlyMedals => m_yearlyMedals;

    /// <summary>A loaded month has an unwon day no later in the month than today is.</summary>
    public bool HasNew => m_monthlyRecords.Values.Any(month => month.DailyRecords.Take(Clock.Today.Day).Any(day => !day.IsDone));

    /// <summary>Reloads the medals and both months, and leaves this month current.</summary>
    public void RefreshRecord()
    {
        m_readOn = Clock.Today;
        ReadYearlyMedals();
        m_monthlyRecords.Clear();
        foreach (var month in (MonthlyRecord[])[ReadMonthlyRecord(false), ReadMonthlyRecord(true)])
        {
            m_monthlyRecords.Add(month.MonthDay.Month, month);
        }
    }

    /// <summary>
    /// Reads both months again if they were read on another date, as when the clock has been set back: days after today stay
    /// locked, and last month is the clock's. The day change is left to its own rules. True if the months were read again.
    /// </summary>
    public bool FollowClock()
    {
        if (m_readOn == Clock.Today) return false;
        RefreshRecord();
        UpdateDataAfterGameResume();
        return true;
    }

    public void ReadYearlyMedals()
    {
        m_yearlyMedals.Clear();
        var today = Clock.Today;
        var start = kFirstDay.Get() is { } firstDay && firstDay < today ? firstDay : today;
        for (var month = FirstOfMonth(start); month <= today; month = month.AddMonths(1))
        {
            m_yearlyMedals.TryAdd(month.Year, new(month.Year, []));
            m_yearlyMedals[month.Year].MonthlyMedals.Add(new(month.Year, month.Month, StoredMedals(month).Get()));
        }
    }

    /// <summary>Builds this month or last month afresh and makes it current. <see cref="MonthlyRecords"/> keeps its own.</summary>
    public MonthlyRecord ReadMonthlyRecord(bool isThisMonthly)
    {
        var lastOpenDay = LastOpenDay(isThisMonthly);
        return m_currentMonthlyRecord = ReadMonth(lastOpenDay, lastOpenDay.Day);
    }

    public DailyRecord? GetDailyRecord(int month, int day) =>
        m_monthlyRecords.GetValueOrDefault(month)?.DailyRecords.ElementAtOrDefault(day - 1);

    public DailyRecord? GetDailyRecord(DateTime date) => LoadedMonth(date)?.DailyRecords[date.Day - 1];

    public Challenge? GetChallenge(int month, int day) => GetDailyRecord(month, day)?.Challenge;

    public Challenge? GetChallenge(DateTime date) => GetDailyRecord(date)?.Challenge;

    /// <summary>
    /// The challenge of a loaded day, or of a day that has not come, which only a game begun before the clock went back can be for.
    /// </summary>
    public Challenge? FindChallenge(DateTime date) => MonthOf(date)?.DailyRecords[date.Day - 1].Challenge;

    /// <summary>Moves the selection off a day that has been won.</summary>
    public void ResetSelectedDay()
    {
        var month = CurrentMonthlyRecord;
        if (month.SelectedDailyRecord.IsDone) month.SelectLatestOpenDay(LastOpenDay(month.Contains(Clock.Today)).Day);
    }

    private static StoredText StoredDays(DateTime month) => new($"Task_6_MonthlyRecord_{month.Year}_{month.Month}");

    private static StoredCount StoredMedals(DateTime month) =>
        new($"Task_6_Medals_{month.Year}_{month.Month}", Max: DateTime.DaysInMonth(month.Year, month.Month));

    private static DateTime FirstOfMonth(DateTime day) => day.Date.AddDays(1 - day.Day);

    private static DateTime LastOpenDay(bool isThisMonth) => isThisMonth ? Clock.Today : FirstOfMonth(Clock.Today).AddDays(-1);

    private static IEnumerable<Challenge> ChallengesOf(MonthlyRecord month) => month.DailyRecords.Select(day => day.Challenge!);

    private MonthlyRecord? LoadedMonth(DateTime date) => m_monthlyRecords.Values.FirstOrDefault(month => month.Contains(date));

    /// <summary>The loaded month of a day, or the stored month of a day that has not come, with its days locked.</summary>
    private MonthlyRecord? MonthOf(DateTime date) =>
        LoadedMonth(date) ?? (date > Clock.Today && MonthlyRecord.CanLayOut(date) ? ReadMonth(date, 0) : null);

    /// <summary>
    /// The month that a stored challenge is resumed in: the one of a day to come, or else this month or last month, made current.
    /// </summary>
    private MonthlyRecord? MonthToResume(DateTime date)
    {
        if (date > Clock.Today) return MonthOf(date);
        if (!CurrentMonthlyRecord.Contains(date)) ReadMonthlyRecord(date > CurrentMonthlyRecord.MonthDay);
        return CurrentMonthlyRecord;
    }

    /// <summary>A month as stored, its days open up to <paramref name="openDays"/>. It is neither current nor entered in the map.</summary>
    private MonthlyRecord ReadMonth(DateTime date, int openDays)
    {
        var days = StoredDays(date).Read(text => PackedMonth.IsWhole(text) ? text : null) ?? "";
        var challenges = PackedMonth.Unpack(days, FirstOfMonth(date));
        var medal = RecountedMedal(date, challenges.Count(challenge => challenge.IsDone));
        return new(challenges, openDays, medal);
    }

    /// <summary>A month's medal, put right if it disagrees with the days won.</summary>
    private MonthlyMedal RecountedMedal(DateTime month, int daysWon)
    {
        var medal = m_yearlyMedals.GetValueOrDefault(month.Year)?.MonthlyMedals.Find(medal => medal.Month == month.Month);
        if (medal == null) return new(month.Year, month.Month, daysWon);
        if (medal.Medals != daysWon) StoredMedals(month).Set(medal.Medals = daysWon);
        return medal;
    }
}
