namespace Solitaire.Game.Tests;

public sealed class ProgressTests : DataFixture
{
    [Fact]
    public void A_fresh_install_has_300_coins_level_1_a_free_wand_and_the_usual_switches()
    {
        Assert.Equal((300, 300, true), (Data.Currency.CurrentCoin, Data.Currency.DisplayingCoin, Data.Currency.MagicFree));
        Assert.Equal((1, 0, 1), (Data.Level.CurrentLevel, Data.Level.CurrentExp, Data.Player.LoginDays));

        var switches = GameEntry.CardGameSetting;
        Assert.All([switches.RightHand, switches.AutoComplete, switches.SoundOn, switches.HapticOn, switches.AutoHint], Assert.True);
        Assert.All([switches.Draw3Card, switches.QuickPlay, switches.FlipCardHint, switches.QuickPlaySetBefore()], Assert.False);
    }

    [Fact]
    public void A_switch_reaches_the_engine_its_listeners_and_analytics_but_is_on_only_at_exactly_1()
    {
        var switches = GameEntry.CardGameSetting;
        List<bool> heard = [];
        switches.OnQuickPlaySwitch += heard.Add;
        switches.On3CardsSwitch += heard.Add;

        (switches.QuickPlay, switches.Draw3Card) = (false, true);
        World.Step();

        Assert.Equal([false], heard);
        Assert.True(switches.QuickPlaySetBefore());
        Assert.Equal(GameMode.Draw3Cards, CardGameSettingMgr.S.GameMode());
        Assert.Equal("""{"three_cards_is_on":true,"quickplay_is_on":false}""", Host.CallsOf("userSet").Single()[0]);

        Preferences.SetInt("Setting_draw3", 2);
        Assert.False(switches.Draw3Card);
    }

    [Theory]
    [InlineData(1, 0, 0, 1, 0)]
    [InlineData(1, 0, 99, 1, 99)]
    [InlineData(1, 90, 10, 2, 0)]
    [InlineData(1, 0, 260, 3, 10)]
    [InlineData(60, 0, 450, 62, 50)]
    [InlineData(2099, 0, 999, 2100, 0)]
    [InlineData(2100, 0, 10, 2100, 0)]
    public void Experience_climbs_the_table_repeats_its_last_step_and_stops_at_the_cap(
        int level, int exp, int gain, int newLevel, int newExp)
    {
        UseShortLevelTable();
        (Data.Level.CurrentLevel, Data.Level.CurrentExp) = (level, exp);

        Assert.Equal(newLevel > level, Data.Level.AddExp(gain));
        Assert.Equal((newLevel, newExp, gain), (Data.Level.CurrentLevel, Data.Level.CurrentExp, Data.Level.TotalExp));
        Assert.Equal(1, Data.Level.DisplayingLevel);
    }

    [Fact]
    public void Data_that_holds_only_a_total_of_experience_is_given_its_level()
    {
        Preferences.SetInt("Player_totalExp", 1000);
        UseShortLevelTable();

        Assert.Equal((6, 150, 6), (Data.Level.CurrentLevel, Data.Level.CurrentExp, Data.Level.DisplayingLevel));
        Assert.Equal(550, Data.Level.GetTotalExpBetweenLevels(2, 5));
        Assert.True(Data.ParseBackupData(JsonHelper.Parse("""{"Player_coins":7,"Player_totalExp":260}"""), out var coins, out var level));
        Assert.Equal((7, 3), (coins, level));
        Assert.False(Data.ParseBackupData(JsonHelper.Parse("""{"LevelData_level":4}"""), out _, out _));
    }

    [Fact]
    public void Only_the_first_win_makes_room_for_the_banner()
    {
        var notices = 0;
        GameEntry.Event.Subscribe(FixBannerEventArgs.EventId, (_, _) => notices++);
        Data.Player.TotalWinCount++;
        Data.Player.TotalWinCount++;
        World.Run(0.1);

        Assert.Equal(1, notices);
        Assert.Contains(Host.CallsOf("setSuperProperties"), call => call is ["""{"stage":3}"""]);
    }

    [Fact]
    public void Records_are_stored_after_every_game_and_flag_what_beat_today()
    {
        Data.Record.AddNewRecord(true, true, 620, 130, 245);
        Assert.Equal("620,1,130,1,245,1", Preferences.GetString("Record_round_3"));

        Launch();
        Data.Record.AddNewRecord(true, true, 400, 90, 320);
        Assert.Equal("400,0,90,1,320,0", Preferences.GetString("Record_round_3"));

        Data.Record.AddNewRecord(false, true, 0, int.MaxValue, int.MaxValue);
        Assert.Equal("0,0,2147483647,0,2147483647,0", Preferences.GetString("Record_round_3"));
        Assert.Equal("620,90,245,2,3,565", Preferences.GetString("Record_daily_3"));

        Data.Record.OnNewDay();
        Data.Record.AddNewRecord(true, true, 100, 200, 500);
        Assert.Equal("100,1,200,1,500,1", Preferences.GetString("Record_round_3"));
        Assert.Equal("620,90,245,3,4,1065", Preferences.GetString("Record_history_3"));
        Assert.False(Preferences.HasKey("Record_history_1"));
    }

    [Fact]
    public void Resetting_the_statistics_leaves_only_the_count_of_resets()
    {
        Data.Record.AddNewRecord(true, true, 620, 130, 245);
        Data.Record.Reset();

        Assert.Equal(["Record_StatisticsResetTimes"], Preferences.Keys.Where(key => key.StartsWith("Record_")));
        Assert.Equal((0, int.MaxValue), (Data.Record.GetTotalRecord(true, true).PlayCount, Data.Record.GetRoundRecord(true).Moves));
    }

    [Fact]
    public void Damaged_values_read_as_unset()
    {
        Preferences.SetString("Record_daily_1", "1,2,3,4,5");
        Preferences.SetString("Record_history_1", "1,2,x,4,5,6");
        Preferences.SetString("Player_deadGameReport", "12,,x,40");
        Preferences.SetString("DailyGoal_0", """{"goalID":0,"progr""");
        Preferences.SetString("Task_4_DailyAwardMultipleList", "2,x");
        Preferences.SetString("Task_6_MonthlyRecord_2027_3", "AAAA");
        Preferences.SetString("Task_6_playingChallenge", "{");

        Assert.Equal((0, 0), (Data.Record.GetTotalRecord(false, false).Score, Data.Record.GetTotalRecord(true, false).Score));
        Assert.Equal([12, 40], Data.Player.newPlayerDeadGameReportList);
        Assert.Equal(3, Data.DailyGoal.goalsDatas[0].conditionValue);
        Assert.Equal(0, Data.DailySign.GetDailyAwardMultiple(6));
        Data.DailyChallenge.OnNewDay();
        Assert.Equal((0, null), (Data.DailyChallenge.CurrentMonthlyRecord.MonthlyMedal.Medals, Data.DailyChallenge.PlayingChallenge));
    }

    [Fact]
    public void The_sign_in_knows_its_day_and_the_multiplier_of_each()
    {
        var sign = Data.DailySign;
        sign.TotalSignCount = 3;
        sign.SetDailyAwardMultiple(2, 0);
        Assert.Equal([2, 1, 0, 2], new[] { 0, 2, 4, 9 }.Select(sign.GetDailyAwardMultiple));

        (sign.TotalSignCount, sign.TodayIsSigned) = (8, true);
        Assert.Equal((0, "1803895200"), (sign.DayIndex, Preferences.GetString("Task_4_DailyAwardTime")));

        sign.SetDailyAwardMultiple(-1, 5);
        Assert.Equal("0,0,0,0,0,0,0", sign.DailyAwardMultipleList);
    }

    [Theory]
    [InlineData("", "1.10.0", "2-1;5-3", "2-1;5-3")]
    [InlineData("1.9.9", "1.10.0", "2-1;5-3", "0-1;1-1")]
    [InlineData("1.9.9", "1.10.0", null, null)]
    [InlineData("1.2.100", "1.3.0", "2-1;5-3", "2-1;5-3")]
    [InlineData("2.0.0", "1.0.0", "2-1;5-3", "2-1;5-3")]
    [InlineData("1.x.0", "1.10.0", "2-1;5-3", "0-1;1-1")]
    [InlineData("1.0.99999999999", "1.10.0", "2-1;5-3", "0-1;1-1")]
    public void Only_an_upgrade_migrates_the_win_animations(string last, string current, string? stored, string? migrated)
    {
        Preferences.SetString("Public_Task_LastVersion", last);
        if (stored != null) Preferences.SetString("Theme_WinAnimation", stored);
        Host.Answers["getAppVersion"] = current;

        Data.CheckUpgrade();

        Assert.Equal(migrated, Preferences.Find("Theme_WinAnimation"));
        Assert.Equal(current, Preferences.GetString("Public_Task_LastVersion"));
    }

    private static void UseShortLevelTable()
    {
        Table<DRLevel>("\t1\t100\n\t2\t250\n\t3\t450");
        Data.Level.PreloadLevelData();
    }
}
