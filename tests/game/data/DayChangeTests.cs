/*
 * Checks when a new day begins for the player, across midnights, journeys between time zones, long
 * absences, restored backups and damaged stored dates. The tests set the zone and the clock, call
 * Data.CheckNewDay or let the world run, and read the login count and the daily counters. Launch
 * in the middle of a test stands for a restart, after which only stored values survive. The common
 * rule is that a day is new only when the local date is later than the last one stored, wherever
 * the player is.
 */
using System.Globalization;

namespace Solitaire.Game.Tests;

public sealed class DayChangeTests : DataFixture
{
    /// <summary>Month ends, leap days and changes of the clocks. Santiago's change skips midnight itself.</summary>
    public static TheoryData<string, string, string> Eves => new()
    {
        { "Pacific/Kiritimati", "tr-TR", "2027-12-31" },
        { "Europe/Istanbul", "tr-TR", "2028-02-28" },
        { "America/Los_Angeles", "de-DE", "2028-02-29" },
        { "Europe/Berlin", "de-DE", "2027-03-27" },
        { "Europe/Berlin", "de-DE", "2027-10-30" },
        { "America/New_York", "th-TH", "2027-03-13" },
        { "America/New_York", "tr-TR", "2027-11-06" },
        { "America/Santiago", "de-DE", "2027-09-04" },
        { "America/Santiago", "de-DE", "2027-04-02" },
        { "Europe/London", "de-DE", "2038-01-19" },
        { "America/Sao_Paulo", "th-TH", "2038-02-28" },
        { "Australia/Lord_Howe", "tr-TR", "2040-02-28" },
        { "Asia/Tokyo", "de-DE", "2099-12-31" },
    };

    /// <summary>Where the player goes, from a zone and local time to another: a new day only if the local date is later.</summary>
    public static TheoryData<string, string, string, string, bool> Journeys => new()
    {
        { "America/New_York", "2027-03-10 10:00", "America/Los_Angeles", "2027-03-10 12:00", false },
        { "America/Los_Angeles", "2027-03-10 12:00", "America/New_York", "2027-03-10 16:00", false },
        { "America/New_York", "2027-03-10 23:00", "America/Los_Angeles", "2027-03-11 00:30", true },
        { "America/Los_Angeles", "2027-03-10 20:00", "America/New_York", "2027-03-11 00:30", true },
        { "Asia/Tokyo", "2027-03-11 01:00", "America/Los_Angeles", "2027-03-10 09:00", false },
        { "Asia/Tokyo", "2027-03-11 01:00", "America/Los_Angeles", "2027-03-11 09:00", false },
        { "Europe/Berlin", "2027-03-10 08:00", "Pacific/Auckland", "2027-03-10 22:00", false },
        { "America/New_York", "2039-03-10 10:00", "America/Los_Angeles", "2039-03-10 12:00", false },
        { "Europe/Berlin", "2039-03-10 23:00", "Asia/Tokyo", "2039-03-11 08:00", true },
        { "Pacific/Auckland", "2027-03-11 08:00", "America/Los_Angeles", "2027-03-11 09:00", false },
        { "Pacific/Pago_Pago", "2027-03-10 10:00", "Pacific/Tongatapu", "2027-03-11 12:00", true },
        { "Pacific/Tongatapu", "2027-03-11 10:00", "Pacific/Pago_Pago", "2027-03-11 09:00", false },
        { "Pacific/Honolulu", "2027-03-10 10:00", "Pacific/Kiritimati", "2027-03-11 12:00", true },
    };

    [Theory]
    [MemberData(nameof(Eves))]
    public void Each_local_midnight_starts_exactly_one_day(string zone, string culture, string eve)
    {
        // The zone comes first, because SetClock converts its local reading to UTC; set the other
        // way round, the clock would show another local time.
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        // Thai dates count years in the Buddhist era by default and Turkish has its own casing of
        // i, so stored or parsed text must not follow the culture.
        CultureInfo.CurrentCulture = new(culture);
        SetClock($"{eve} 12:00");
        var firstDay = Clock.Today;
        Data.DailyChallenge.RefreshRecord();

        // Steps of 30 real minutes for 96 hours from noon pass four midnights. A change of the
        // clocks shifts the local time by an hour or less, far from noon's distance to midnight.
        for (var halfHour = 0; halfHour < 4 * 48; halfHour++, World.WallClock.Now += TimeSpan.FromMinutes(30))
        {
            Data.CheckNewDay();
            var days = (Clock.Today - firstDay).Days;
            // Repeated checks within a day add nothing: on the third date LoginDays is 3 and
            // PlayDays is 2.
            Assert.Equal((days + 1, days), (Data.Player.LoginDays, Data.Player.PlayDays));
            Assert.Equal(Clock.Today, Data.DailyChallenge.CurrentMonthlyRecord.SelectedDailyRecord.Day);
        }

        Launch();
        Assert.Equal(Clock.Today, Data.DailyGoal.goalsDatas[0].acceptDate);
    }

    [Theory]
    [MemberData(nameof(Journeys))]
    public void A_new_day_is_a_later_local_date_in_whatever_zone(
        string zone, string reading, string otherZone, string otherReading, bool isNew)
    {
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        SetClock(reading);
        Data.CheckNewDay();
        (Data.Player.TodayWinCount, Data.LuckSpin.TodayLuckySpinCount) = (1, 1);
        // Puts the goals and their date in the store, so that Launch in the other zone finds them.
        Data.DailyGoal.SaveAllGoalDatas();

        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById(otherZone);
        SetClock(otherReading);
        Launch();
        Data.CheckNewDay();

        // Elapsed time does not count. From 08:00 in Auckland to 09:00 in Los Angeles, both on 11
        // March, 22 hours pass but no day begins.
        Assert.Equal(isNew ? (2, 0, 0) : (1, 1, 1), (Data.Player.LoginDays, Data.Player.TodayWinCount, Data.LuckSpin.TodayLuckySpinCount));
        // Without a new day the goals keep their first date, even if it lies ahead: after Tokyo on
        // the 11th, Los Angeles shows the 10th and the goals still say the 11th.
        var goalDay = isNew ? Clock.Today : DateTime.Parse(reading, CultureInfo.InvariantCulture).Date;
        Assert.Equal(goalDay, Data.DailyGoal.goalsDatas[0].acceptDate);
    }

    [Theory]
    [InlineData("0001-01-01T00:00:00Z", "0001-03-02")]
    [InlineData("9999-12-31T12:00:00Z", "9999-11-29")]
    public void Past_the_ends_of_the_calendar_the_clock_stops_at_the_last_day_it_can_show_whole(string moment, string today)
    {
        World.WallClock.Now = DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture);
        Launch();
        Data.CheckNewDay();
        Data.DailyChallenge.RefreshRecord();

        // Today's month and the one before it stay clear of January of year 1 and December 9999,
        // whose whole weeks would leave the range of DateTime.
        Assert.Equal(DateTime.Parse(today, CultureInfo.InvariantCulture), Clock.Today);
        Assert.Equal(Clock.Today, Data.DailyChallenge.CurrentMonthlyRecord.SelectedDailyRecord.Day);
        // A full day remains, so the stopped clock stands at the very start of its day.
        Assert.Equal("24:00:00", Midnight.Countdown);
    }

    [Fact]
    public void A_long_absence_is_one_day_change_which_resets_the_day_and_nothing_else()
    {
        // With this set, the running world checks for a new day by itself, so the test never calls
        // CheckNewDay.
        Data.StartGameLogicTimeUpdate = true;
        World.Step();
        (Data.Player.TodayWinCount, Data.Player.TotalWinCount, Data.LuckSpin.TodayLuckySpinCount) = (2, 2, 3);
        Data.Share.IsTodayShareOnce = Data.Theme.TodaySelectedCardFace = Data.DailyChallenge.IsTodayChallenge = true;
        Data.DailyGoal.goalsDatas[0].progressValue = 3;

        SetClock("2027-03-04 08:00");
        World.Run(3);

        // The gap adds one login day however long it is; the total of wins survives while today's
        // count returns to 0.
        Assert.Equal((2, 0, 2), (Data.Player.LoginDays, Data.Player.TodayWinCount, Data.Player.TotalWinCount));
        Assert.Equal((0, 0), (Data.LuckSpin.TodayLuckySpinCount, Data.DailyGoal.finishedCount));
        Assert.All([Data.Share.IsTodayShareOnce, Data.Theme.TodaySelectedCardFace, Data.DailyChallenge.IsTodayChallenge], Assert.False);

        // Setting the clock back to an earlier date must not begin a day.
        SetClock("2027-03-02 08:00");
        World.Run(3);
        Assert.Equal(2, Data.Player.LoginDays);
    }

    [Fact]
    public void The_previous_day_is_stored_in_UTC_and_the_other_days_by_the_wall_clock()
    {
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        SetClock("2024-05-01 15:00");
        // StartGameLogicTimeUpdate is not set here, so running the world begins no day and stores
        // none.
        World.Run(2);
        Assert.False(Preferences.HasKey("DataMgr_PreDay"));

        Data.CheckNewDay();
        Data.DailyGoal.SaveSingleGoalData(1);

        Assert.Equal(0, Data.Player.PlayDays);
        // The values differ by 7200 seconds, Berlin's two summer hours. The first is 30 April
        // 22:00 UTC, the moment of local midnight; the second is 1 May 00:00 read as if it were
        // UTC.
        Assert.Equal((1714514400, 1714521600), (Preferences.GetInt("DataMgr_PreDay"), Preferences.GetInt("Player_FirstDay")));
        // The space after the opening quotes keeps them apart from the quote that starts the text;
        // Trim removes it again.
        Assert.Equal(
            """{"goalID":1,"conditionType":2,"progressValue":0,"conditionValue":1,"isClaimed":false,"expValue":100,"""
            + """ "acceptDate":"2024-05-01T00:00:00+02:00","bIsNew":true,"IsFinished":false,"IsFinishedOrClaimed":false,""".Trim()
            + """ "IsFinishedAndClaimed":false,"IsFinishedByWatchingVideo":false}""".Trim(),
            Preferences.GetString("DailyGoal_1"));
    }

    [Fact]
    public void Days_stored_before_read_as_the_same_days_and_days_past_2038_are_kept_as_dates()
    {
        // As they were stored in Berlin on 1 May 2024: the previous day in UTC, the others on the wall clock.
        Preferences.SetInt("DataMgr_PreDay", 1714514400);
        // Nine days before 1 May, on the wall clock, so PlayDays must come out as 9 below.
        Preferences.SetInt("Player_FirstDay", 1714521600 - 9 * 86400);
        Preferences.SetString("Task_6_playingChallenge", """{"dayTimestamp":1714521600,"Type":2,"IsDone":false,"IsNowDone":false}""");
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles");
        SetClock("2024-05-01 12:00");
        Launch();
        Data.CheckNewDay();
        Data.DailyChallenge.RefreshRecord();
        Data.DailyChallenge.UpdateDataAfterGameResume();
        // In Los Angeles the stored moment is 30 April, 15:00, but it must still count as 1 May;
        // otherwise LoginDays would be 2.
        Assert.Equal((1, 9), (Data.Player.LoginDays, Data.Player.PlayDays));
        Assert.Equal(new DateTime(2024, 5, 1), Data.DailyChallenge.PlayingChallenge?.Day);

        // This date no longer fits in 32-bit seconds, which end in January 2038.
        SetClock("2039-03-01 12:00");
        Data.CheckNewDay();
        Data.DailyChallenge.PlayingChallenge = Data.DailyChallenge.GetChallenge(Clock.Today);
        Data.Rating.RatingPopTime = (long)Utils.ConvertToLocalTimestamp(Clock.Today);
        Launch();
        Data.CheckNewDay();
        Data.DailyChallenge.RefreshRecord();
        Data.DailyChallenge.UpdateDataAfterGameResume();

        // 5426 is the 5417 days from 1 May 2024 to 1 March 2039 plus the 9 before.
        Assert.Equal((2, 5426), (Data.Player.LoginDays, Data.Player.PlayDays));
        Assert.Equal(Clock.Today, Data.DailyChallenge.PlayingChallenge?.Day);
        Assert.Equal(Clock.Today, Utils.ConvertFromLocalTimestamp(Data.Rating.RatingPopTime));
        Assert.Equal("2039-03-01T00:00:00", Preferences.GetString("DataMgr_PreDay"));
        var document = PlayerBackupData.TryParse(CloudBackupMgr.Instance.GetLocalPlayerCacheDataJson());
        // The same key holds an integer for earlier days, so the backup has to record that it is
        // text here.
        Assert.Equal(typeof(string), document?.BackupValuesTypes["DataMgr_PreDay"]);
    }

    [Fact]
    public void A_day_begun_in_Auckland_is_the_same_day_where_its_backup_comes_down_in_Los_Angeles()
    {
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Auckland");
        SetClock("2027-03-11 08:00");
        Data.CheckNewDay();
        // Auckland's midnight of 11 March is 10 March 11:00 UTC, which is also midnight of the
        // 10th at UTC-11. The moment alone cannot tell the two dates apart.
        var backup = CloudBackupMgr.Instance.GetLocalPlayerCacheDataJson();

        // Leaves nothing but the backup to restore from. It must be applied before Launch, which
        // reads the store.
        Preferences.DeleteAll();
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles");
        SetClock("2027-03-11 09:00");
        SettingMgr.Instance.ApplyPlayerBackupData(PlayerBackupData.TryParse(backup));
        Launch();
        Data.CheckNewDay();

        Assert.Equal(1, Data.Player.LoginDays);
    }

    [Theory]
    [InlineData("2027-03-11", false)]
    [InlineData("2027-03-45", true)]
    public void The_date_beside_the_last_days_moment_counts_only_while_the_moment_agrees(string date, bool isDamaged)
    {
        // Auckland's midnight of 15 March, as a version that keeps only the moment wrote it after the date beside it.
        Preferences.SetInt("DataMgr_PreDay", 1805022000);
        Preferences.SetString("DataMgr_PreDay_Date", date);
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Auckland");
        SetClock("2027-03-15 10:00");
        Launch();
        Data.CheckNewDay();

        // The moment means 15 March, which is today. Had the date of the 11th counted, a second
        // login day would appear.
        Assert.Equal(1, Data.Player.LoginDays);
        // A valid date that disagrees is passed over silently; only one that cannot be read, such
        // as 45 March, brings a warning.
        Assert.Equal(isDamaged, World.Notices.Any(notice => notice.Type == LogType.Warning && notice.Message.Contains("PreDay_Date")));
    }

    /// <summary>
    /// February 2039 has 28 days; the two stamps lie far beyond the year 9999 and before year 1.
    /// </summary>
    [Theory]
    [InlineData("DataMgr_PreDay", "2039-02-30T00:00:00")]
    [InlineData("Task_6_playingChallenge", """{"dayTimestamp":100000000000000000,"Type":2}""")]
    [InlineData("Task_6_playingChallenge", """{"dayTimestamp":-100000000000,"Type":2}""")]
    public void A_stored_day_beyond_the_calendar_is_dropped_with_a_warning(string key, string text)
    {
        SetClock("2039-03-01 12:00");
        Preferences.SetString(key, text);
        Launch();
        Data.CheckNewDay();
        Data.DailyChallenge.RefreshRecord();
        Data.DailyChallenge.UpdateDataAfterGameResume();

        // With its stored day dropped, the player is on a first day, not a second.
        Assert.Equal(1, Data.Player.LoginDays);
        Assert.Null(Data.DailyChallenge.PlayingChallenge);
        Assert.Contains(World.Notices, notice => notice.Type == LogType.Warning && notice.Message.Contains(key, StringComparison.Ordinal));
    }
}
