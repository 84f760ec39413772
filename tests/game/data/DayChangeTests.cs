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
    };

    [Theory]
    [MemberData(nameof(Eves))]
    public void Each_local_midnight_starts_exactly_one_day(string zone, string culture, string eve)
    {
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        CultureInfo.CurrentCulture = new(culture);
        SetClock($"{eve} 12:00");
        var firstDay = Clock.Today;
        Data.DailyChallenge.RefreshRecord();

        for (var halfHour = 0; halfHour < 4 * 48; halfHour++, World.WallClock.Now += TimeSpan.FromMinutes(30))
        {
            Data.CheckNewDay();
            var days = (Clock.Today - firstDay).Days;
            Assert.Equal((days + 1, days), (Data.Player.LoginDays, Data.Player.PlayDays));
            Assert.Equal(Clock.Today, Data.DailyChallenge.CurrentMonthlyRecord.SelectedDailyRecord.Day);
        }

        Launch();
        Assert.Equal(Clock.Today, Data.DailyGoal.goalsDatas[0].acceptDate);
    }

    [Fact]
    public void A_long_absence_is_one_day_change_which_resets_the_day_and_nothing_else()
    {
        Data.StartGameLogicTimeUpdate = true;
        World.Step();
        (Data.Player.TodayWinCount, Data.Player.TotalWinCount, Data.LuckSpin.TodayLuckySpinCount) = (2, 2, 3);
        Data.Share.IsTodayShareOnce = Data.Theme.TodaySelectedCardFace = Data.DailyChallenge.IsTodayChallenge = true;
        Data.DailyGoal.goalsDatas[0].progressValue = 3;

        SetClock("2027-03-04 08:00");
        World.Run(3);

        Assert.Equal((2, 0, 2), (Data.Player.LoginDays, Data.Player.TodayWinCount, Data.Player.TotalWinCount));
        Assert.Equal((0, 0), (Data.LuckSpin.TodayLuckySpinCount, Data.DailyGoal.finishedCount));
        Assert.All([Data.Share.IsTodayShareOnce, Data.Theme.TodaySelectedCardFace, Data.DailyChallenge.IsTodayChallenge], Assert.False);

        SetClock("2027-03-02 08:00");
        World.Run(3);
        Assert.Equal(2, Data.Player.LoginDays);
    }

    [Fact]
    public void The_previous_day_is_stored_in_UTC_and_the_other_days_by_the_wall_clock()
    {
        World.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        SetClock("2024-05-01 15:00");
        World.Run(2);
        Assert.False(Preferences.HasKey("DataMgr_PreDay"));

        Data.CheckNewDay();
        Data.DailyGoal.SaveSingleGoalData(1);

        Assert.Equal(0, Data.Player.PlayDays);
        Assert.Equal((1714514400, 1714521600), (Preferences.GetInt("DataMgr_PreDay"), Preferences.GetInt("Player_FirstDay")));
        Assert.Equal(
            """{"goalID":1,"conditionType":2,"progressValue":0,"conditionValue":1,"isClaimed":false,"expValue":100,"""
            + """ "acceptDate":"2024-05-01T00:00:00+02:00","bIsNew":true,"IsFinished":false,"IsFinishedOrClaimed":false,""".Trim()
            + """ "IsFinishedAndClaimed":false,"IsFinishedByWatchingVideo":false}""".Trim(),
            Preferences.GetString("DailyGoal_1"));
    }
}
