/*
 * Checks what analytics and crash reporting send to the native side, by comparing the recorded
 * calls with exact text. Settings go in through Remote, Answers and Preferences, and time passes
 * only when a test moves it through OnUpdateTime, World.Run or World.WallClock. The order of steps
 * within a test matters, as login, logout, milestones, payments and crashes each leave a state
 * that decides what is sent next.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Sdk.Tests;

public sealed class AnalyticsTests : SdkTest
{
    [Fact]
    public void An_event_sends_its_fields_but_not_floats_and_nothing_goes_out_after_a_logout()
    {
        var sample = new sample_event();
        BaseTAData.BaseEvent.Send(sample);
        BaseTAData.Logout();
        BaseTAData.BaseEvent.Send(sample);
        App.Data.Commons.win_rate.Value = 0.5f;
        // The float amount is missing while the null note is kept, and the fields of the base
        // class follow the event's own. The win rate set after the logout adds no second entry.
        Assert.Equal(["""sample_event {"note":null,"cards":[1,2],"stage_id":"3","is_clear":true}"""], Calls("track", "setSuperProperties"));
        Assert.Equal(1, sample.SendCount);
    }

    [Fact]
    public void A_rate_that_is_not_a_number_is_left_out()
    {
        App.Data.Commons.win_rate.Value = float.NaN;
        // The valid rate goes out although the one before it was dropped.
        App.Data.Commons.win_rate.Value = 0.5f;
        (App.Data.Set.rate.Value, App.Data.Set.since.Value) = (float.PositiveInfinity, new(Clock.Now));
        App.Data.OnUpdateTime();
        Assert.Equal(["""{"win_rate":0.5}""", """{"since":"2027-03-01 10:00:00"}"""],
            Calls("setSuperProperties", "userSet", "userSetOnce"));
    }

    [Fact]
    public void User_properties_go_up_on_a_slowing_schedule_with_their_latest_value()
    {
        for (int tick = 1; tick <= 1000; tick++)
        {
            App.Data.Set.level.Value = tick;
            App.Data.OnUpdateTime();
        }
        // Each level equals the number of its update, so the list shows when it was sent: the gaps
        // are 120, 180, 300 and 300 updates.
        Assert.Equal([1, 121, 301, 601, 901], Calls("userSet").Select(json => (int)JsonNode.Parse(json)!["level"]!));
    }

    [Fact]
    public void The_account_waits_for_the_attribution_id_and_only_the_first_login_is_first()
    {
        Answers["adjustGetAdid"] = "";
        App.Data.Login();
        App.Data.Login();
        // Two logins have been asked for, and neither may go out before an attribution id is
        // known.
        Assert.Empty(Calls("login"));
        Hear("onDataDidChange", """{"key":"attribution","data":{"adid":"late"}}""");
        // One login results from both requests, its account made of the late id and the system
        // ticks.
        Assert.Equal([$"late{Utils.GetSystemTimeTicks()}"], Calls("login"));
        Assert.Equal(1, App.Data.FirstLogins);
    }

    [Fact]
    public void Milestones_are_reported_once_and_with_a_token_where_there_is_one()
    {
        // Level 4 is no milestone, 50 has both an event and a token, and 60 has only an event.
        foreach (int level in new[] { 4, 50, 60 }) MvStaRecord.OnEventLevelPassed(level);
        Answers["getAppOpenDaysCont"] = 1;
        // Day 2 comes twice and is reported once; day 11 is no milestone.
        foreach (int days in new[] { 2, 2, 11 })
        {
            Answers["getAppOpenDays"] = days;
            MvStaRecord.OnEventAppOpen();
        }
        Assert.Equal(["level50 ", "lvl050", "level60 ", "day2 ", "day002"], Calls("analyticsLogEvent", "adjustTrackEvent"));
    }

    [Fact]
    public void Payments_add_up_by_the_local_day_and_seven_days_are_kept()
    {
        World.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        World.WallClock.Now += TimeSpan.FromHours(8); // Three in the morning there, and still yesterday in Greenwich.
        // Eight local days, each with a start and two dollar payments, so day 1 comes to 1 + 0.5 =
        // 1.5.
        for (int day = 1; day <= 8; day++, World.WallClock.Now += TimeSpan.FromDays(1))
        {
            OVSta.Start("app", "device", "a.b", "", "");
            OVSta.OnPay(day, 20, 1, OVSta.IapType.Dollars, "");
            OVSta.OnPay(0.5f, 20, 1, OVSta.IapType.Dollars, "");
            // Coins are not money: 100 of them must not show in the day's sum.
            OVSta.OnPay(100, 20, 1, OVSta.IapType.Coins, "");
        }
        var days = JsonNode.Parse(Preferences.GetString("OVSta_Pay7D"))!.AsArray();
        // Day 1's 1.5 has dropped out as the oldest of eight, leaving days 2 to 8.
        Assert.Equal([2.5, 3.5, 4.5, 5.5, 6.5, 7.5, 8.5], days.Select(day => (double)day!["value"]!));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""[{"time":1e999},{"value":1e39}]""")]
    public void A_damaged_payment_record_does_not_stop_the_start(string stored)
    {
        // Either an object where a list belongs, or numbers too large: 1e999 for a double and 1e39
        // for a float.
        Preferences.SetString("OVSta_Pay7D", stored);
        OVSta.Start("app", "device", "a.b", "", "");
        Assert.Single(JsonNode.Parse(Preferences.GetString("OVSta_Pay7D"))!.AsArray());
    }

    /// <summary>
    /// "Timeout" is enough to match TimeoutException, and the last two match the test's own
    /// namespace in the crash. An ignored crash neither reports nor quits; a discarded one quits
    /// without a report.
    /// </summary>
    [Theory]
    [InlineData("CrashId", 7f, true, true)]
    [InlineData("CrashReportOn", false, false, false)]
    [InlineData("CrashExceptionIgnores", "Other,,Timeout", false, false)]
    [InlineData("CrashIgnores", "Solitaire.Sdk.Tests", false, false)]
    [InlineData("CrashDiscards", "Solitaire.Sdk.Tests", false, true)]
    public void A_crash_is_reported_once_and_quits_unless_the_settings_say_otherwise(string key, object value, bool reports, bool quits)
    {
        (Remote[key], Time.Scale) = (value, 0);
        new CrashReporter().Under(Scene.Root);
        // The same exception twice, which must still give a single report.
        for (int i = 0; i < 2; i++) Log.Guard(() => throw new TimeoutException("Late"));
        // The quit is due between 0.7 and 0.9 seconds, and must come although the time scale is 0.
        World.Run(0.7);
        Assert.Null(Application.ExitCode);
        World.Run(0.2);
        Assert.Equal(quits, Application.ExitCode != null);
        Assert.Equal(reports ? 1 : 0, Calls("onEvent").Length);
        Assert.Equal(reports, World.TakeErrors().Exists(error => error.Contains("\"trace\"")));
    }

    [Theory]
    [InlineData(2f, @"a\nb")]
    [InlineData(0f, @"a\nb\nc")]
    public void A_crash_report_keeps_the_first_lines_of_the_stack(float lines, string trace)
    {
        Remote["CrashLines"] = lines;
        // With CrashLines at 2 the third line is cut off, while 0 sets no limit and keeps all
        // three.
        new CrashReporter().Under(Scene.Root).HandleLog("", "a\nb\nc", LogType.Exception);
        Assert.Equal([$$"""1000 -1 {"trace":"{{trace}}"}"""], Calls("onEvent"));
    }

    /// <summary>
    /// The type's name is sent as the event's name, so renaming it changes the text expected above.
    /// </summary>
    public sealed class sample_event() : BaseTAData.BaseEvent.game_finish_base("3", true)
    {
        public string? note;
        /// <summary>
        /// Here only to be left out of what is sent, being a float.
        /// </summary>
        public float amount = 1.5f;
        public List<int> cards = [1, 2];
    }
}
