/*
 * Covers the calendar of daily challenges: its layout, its medals and trophies, and the challenge
 * in play. OpenOn sets the clock, restarts the data from the store and rebuilds the records; Win
 * then makes a day's challenge the one in play and reports a won game. Opening another day in the
 * same test keeps the earlier wins, because they are read back from Preferences. The calendar
 * offers the current month and the one before it.
 */
using System.Globalization;

namespace Solitaire.Game.Tests;

public sealed class DailyChallengeTests : DataFixture
{
    private static DailyChallengeData Calendar => Data.DailyChallenge;

    private static MonthlyRecord Shown => Calendar.CurrentMonthlyRecord;

    /// <summary>
    /// May 2027 starts on a Saturday, so 6 fillers come first; 6 + 31 days need 6 weeks, and 42 -
    /// 31 leaves 11 cells of type None, 5 of them at the end.
    /// </summary>
    [Theory]
    [InlineData("2026-02-10", 0, 4, 28)]
    [InlineData("2027-05-10", 6, 6, 31)]
    [InlineData("2028-02-10", 2, 5, 29)]
    public void A_month_is_laid_out_in_whole_weeks_from_Sunday(string today, int fillersInFront, int weeks, int days)
    {
        OpenOn(today);

        Assert.Equal((fillersInFront, weeks, days), (Shown.FirstWeekNoneDay, Shown.WeeklyRecords.Count, Shown.DailyRecords.Count));
        // Fillers carry real dates too, so each week reads Sunday to Saturday even where its cells
        // lie outside the month.
        Assert.All(Shown.WeeklyRecords, week =>
            Assert.Equal(Enum.GetValues<DayOfWeek>(), week.DailyRecords.Select(it => it.Day.DayOfWeek)));
        Assert.Equal(weeks * 7 - days, Shown.AllDailyRecords.Count(cell => cell.DayType == EnumDayType.None));

        // Today is the 10th, so choosing the 11th leaves the selection alone. DailyRecords has no
        // fillers: index 10 is the 11th.
        Shown.SelectedDay = 11;
        Assert.Equal((10, EnumDayType.Locked), (Shown.SelectedDay, Shown.DailyRecords[10].DayType));
    }

    [Fact]
    public void Wins_are_packed_by_day_and_remember_whether_they_were_on_time()
    {
        OpenOn("2027-03-01");
        Win(3, 1);
        OpenOn("2027-03-31");
        // Starts the 31st with IsTodayChallenge cleared, so the checks below show that winning the
        // 2nd leaves it false and winning the 31st sets it.
        Calendar.OnNewDay();
        Win(3, 2);
        Assert.False(Calendar.IsTodayChallenge);
        Win(3, 31);
        Win(3, 31);

        Assert.Equal("AAAAUAAAAAAAAAA4", Preferences.GetString("Task_6_MonthlyRecord_2027_3"));
        // Four wins give 3 medals, because the 31st counts once. Only the 1st and the 31st were
        // won on their own day, hence 2 crowns.
        Assert.Equal((3, 2, true), (Calendar.AllTimeMedal, Calendar.CrownSuperNum, Calendar.IsTodayChallenge));
        Assert.Null(Calendar.PlayingChallenge);

        OpenOn("2027-04-02");
        Assert.Equal([(true, true), (true, false), (false, false), (true, true)], new[] { 1, 2, 3, 31 }.Select(day => StateOf(3, day)));
        Assert.Equal([3, 0], Calendar.YearlyMedals[2027].MonthlyMedals.Select(month => month.Medals));

        // A day without a challenge gives (false, false), the same as one not yet won.
        static (bool, bool) StateOf(int month, int day) =>
            Calendar.GetChallenge(month, day) is { } it ? (it.IsDone, it.IsNowDone) : default;
    }

    /// <summary>
    /// After the 3rd is won, the 2nd is the latest open day and stays so when the 1st is won. With
    /// nothing left open, the selection returns to today, the 3rd.
    /// </summary>
    [Fact]
    public void The_selection_rests_on_the_latest_day_still_to_be_won()
    {
        OpenOn("2027-03-03");
        List<int> selections = [];
        foreach (var day in new[] { 3, 1, 2 })
        {
            Win(3, day);
            Calendar.ResetSelectedDay();
            selections.Add(Shown.SelectedDay);
        }

        Assert.Equal([2, 2, 3], selections);
        Assert.Single(Shown.DailyRecords, cell => cell.DayType == EnumDayType.Selected);
    }

    [Fact]
    public void Last_months_wins_earn_its_trophies_by_its_own_length_and_leave_this_month_alone()
    {
        OpenOn("2028-03-05");
        List<(int Day, int Level)> trophies = [];
        for (var day = 1; day <= 29; day++)
        {
            Win(2, day);
            if (Calendar.IsNewTrophy) trophies.Add((day, Calendar.MonthlyRecords[2].MonthlyMedal.MedalLevel));
            // Cleared by hand so that one trophy is not noted again on the next day.
            Calendar.IsNewTrophy = false;
        }

        // The third level takes the whole month, here the 29 days of a leap February.
        Assert.Equal([(10, 1), (20, 2), (29, 3)], trophies);
        Assert.Equal((2, 3, 0), (Calendar.NewTrophyMonth, Shown.MonthDay.Month, Shown.MonthlyMedal.Medals));
    }

    [Fact]
    public void A_first_win_in_last_month_shows_when_that_month_is_read_again()
    {
        OpenOn("2027-03-05");
        Win(2, 7);
        Assert.Equal(1, Calendar.ReadMonthlyRecord(false).MonthlyMedal.Medals);
    }

    /// <summary>
    /// February 2029 has the same month number as the leap day but another year, so the challenge
    /// must go.
    /// </summary>
    [Theory]
    [InlineData("2028-03-01", true)]
    [InlineData("2028-04-01", false)]
    [InlineData("2029-02-10", false)]
    public void A_challenge_in_play_lasts_only_while_its_own_month_is_offered(string later, bool isKept)
    {
        OpenOn("2028-02-29");
        var leapDay = Clock.Today;
        Calendar.PlayingChallenge = Calendar.GetChallenge(leapDay);
        // The stamp is midnight of the local date counted as if it were UTC, so it does not depend
        // on the zone.
        Assert.Equal(
            """{"dayTimestamp":1835395200,"Type":2,"IsDone":false,"IsNowDone":false}""", Preferences.GetString("Task_6_playingChallenge"));

        OpenOn(later);
        Calendar.UpdateDataAfterGameResume();

        Assert.Equal(isKept ? leapDay : null, Calendar.PlayingChallenge?.Day);
        Assert.Equal(isKept, Calendar.GetChallenge(leapDay) != null);
        Assert.Equal(isKept, Preferences.GetString("Task_6_playingChallenge") != "");
    }

    /// <summary>A stored challenge in a month that no calendar lays out in whole weeks, its first or its last, is dropped.</summary>
    [Theory]
    [InlineData("0001-01-01")]
    [InlineData("9999-12-15")]
    [InlineData("9999-12-31")]
    public void A_challenge_stored_for_a_day_at_the_ends_of_the_calendar_is_dropped_with_a_warning(string day)
    {
        OpenOn("2027-03-20");
        // Whole weeks around these months leave the range of DateTime: 1 January 0001 is a Monday,
        // and 31 December 9999 is a Friday. The challenge is therefore built and stored by hand.
        var limit = new Challenge { Type = Challenge.kCalendarType, Day = DateTime.Parse(day, CultureInfo.InvariantCulture) };
        Preferences.SetString("Task_6_playingChallenge", limit.ToJson());

        Calendar.OnNewDay();
        Calendar.FindChallenge(limit.Day);

        Assert.Null(Calendar.PlayingChallenge);
        Assert.Equal("", Preferences.GetString("Task_6_playingChallenge"));
        Assert.Contains(World.Notices, notice => notice.Type == LogType.Warning && notice.Message.Contains("Task_6_playingChallenge"));
    }

    /// <summary>A clock that has lost its setting reads 1970: its first day's stored stamp is 0.</summary>
    [Theory]
    [InlineData("1970-01-01")]
    [InlineData("1970-02-03")]
    public void The_first_day_of_1970_is_laid_out_won_and_resumed_like_any_other(string today)
    {
        OpenOn(today);
        var firstDay = new DateTime(1970, 1, 1);
        Calendar.PlayingChallenge = Calendar.GetChallenge(firstDay);
        Launch();
        Calendar.RefreshRecord();
        Calendar.UpdateDataAfterGameResume();
        Calendar.UpdateDataAfterGameWin();

        Assert.Equal([firstDay, firstDay.AddDays(30)], new[] { 1, 31 }.Select(day => Calendar.GetChallenge(1, day)?.Day));
        Assert.Equal(1, Calendar.MonthlyRecords[1].MonthlyMedal.Medals);
        // Weeks start on Sunday, so the number of fillers equals the weekday number of the 1st: 4,
        // a Thursday.
        Assert.Equal(DayOfWeek.Thursday, (DayOfWeek)Calendar.MonthlyRecords[1].FirstWeekNoneDay);
    }

    private static void Win(int month, int day)
    {
        Calendar.PlayingChallenge = Calendar.GetChallenge(month, day);
        Calendar.UpdateDataAfterGameWin();
    }

    /// <summary>
    /// The clock must be set before Launch, and RefreshRecord must follow it, since the tests read
    /// the month records straight afterwards.
    /// </summary>
    private void OpenOn(string day)
    {
        SetClock($"{day} 12:00");
        Launch();
        Calendar.RefreshRecord();
    }
}
