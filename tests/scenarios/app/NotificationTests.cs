/*
 * Follows the daily reminders from the permission question to the launch credited to one. Leaving
 * the app plans them and coming back cancels them, so the tests send it away or end it, then read
 * the host calls from the journal, the logged events or the stored preferences. Clock and time
 * zone are set where the hour matters. The questions about permission and consent share one rule:
 * only an answer stops them from coming again.
 */
namespace Solitaire.Scenarios;

public sealed class NotificationTests
{
    private const string kNotYetAllowed = """{ "notificationsAllowed": false }""";
    private const string kAskingConsent = """{ "needConsent": true }""";

    /// <summary>
    /// The days that get a reminder. Each id is 11100 plus the day, so they run from 11101 to 11107
    /// and end with 11114.
    /// </summary>
    private static readonly int[] kDays = [1, 2, 3, 4, 5, 6, 7, 14];
    /// <summary>
    /// A zone made this way has no daylight saving, so a day is always 24 hours here, whatever zone
    /// the machine is in.
    /// </summary>
    private static readonly TimeZoneInfo kFarEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");

    [Fact]
    public void Leaving_at_night_plans_eight_different_reminders_for_the_mornings_and_coming_back_cancels_them()
    {
        using var app = App.Launch(new() { Zone = kFarEast }).SetClock(new(2027, 3, 1, 22, 30, 0)).Away(5).Wait(0.1);

        var planned = Calls(app, "setNotificationNew");
        Assert.Equal(kDays.Select(day => 11100 + day), planned.Select(call => call.Args[3].GetInt32()));
        // The delay is in seconds. Day 1 gives 24 + 10.5 = 34.5 hours, which from 22:30 is 09:00
        // two dates on. Rounding to a hundredth of an hour hides a few seconds of drift.
        Assert.Equal(kDays.Select(day => (day * 24) + 10.5), planned.Select(call => Math.Round(call.Args[2].GetInt32() / 3600.0, 2)));
        string[] texts = [.. planned.Select(call => call.Args[0].GetString()!).Distinct()];
        // Distinct comes first, so eight means that no two reminders share a text. A text that
        // still starts with DailyPush does not count, though the launch event's push_content does
        // start that way.
        Assert.Equal(8, texts.Count(text => !text.Contains('#') && !text.StartsWith("DailyPush", StringComparison.Ordinal)));
        Assert.Equal(8, Calls(app, "cancelNotificationNew").Length);
    }

    [Theory]
    [InlineData(0.5, true, 11101)]
    [InlineData(2, false, -1)]
    public void A_launch_within_an_hour_of_a_reminder_is_credited_to_it(double hoursLater, bool isCredited, int pushId)
    {
        var options = new AppOptions { Zone = kFarEast };
        // The clock moves while the app is dead, to a day and some time after the first start:
        // half an hour past is credited to day 1's reminder, two hours is not, and logs -1.
        using var app = App.Launch(options).Quit().Kill().SetClock(options.Now.AddDays(1).AddHours(hoursLater)).Start();

        var launch = app.Events("app_launch")[^1];
        Assert.Equal((isCredited, pushId), (launch.GetProperty("is_from_push").GetBoolean(), launch.GetProperty("push_id").GetInt32()));
        Assert.StartsWith("DailyPush", launch.GetProperty("push_content").GetString());
    }

    [Theory]
    [InlineData("HostAccept", 8)]
    [InlineData("HostCancel", 0)]
    public void The_permission_is_asked_for_once_and_its_answer_counts_at_once(string answer, int reminders)
    {
        using var app = App.Install().WithHost(kNotYetAllowed).WaitFor(answer).Wait(1);
        app.Run(static () => GameEntry.Notification.RequestNotificationPermission()).Tap(answer).WaitFor("Stock");
        Assert.False(app.Wait(1).CanTap(answer)); // Asked again while the question was up, but the question is one.

        Assert.Equal(reminders, Calls(app.Away(5), "setNotificationNew").Length);
        Assert.False(app.Relaunch().Wait(1).CanTap(answer));
    }

    public enum Ending { Kill, Quit, Escape, AnswerThenKill }

    /// <summary>
    /// Killing or quitting leaves the question open, so it returns. Escape counts as an answer,
    /// just as tapping does, for both questions.
    /// </summary>
    public static TheoryData<string, string, Ending, bool> Endings => new()
    {
        { kNotYetAllowed, "NotificationFormHasPop", Ending.Kill, true },
        { kNotYetAllowed, "NotificationFormHasPop", Ending.Quit, true },
        { kNotYetAllowed, "NotificationFormHasPop", Ending.Escape, false },
        { kNotYetAllowed, "NotificationFormHasPop", Ending.AnswerThenKill, false },
        { kAskingConsent, "ad_gdpr", Ending.Kill, true },
        { kAskingConsent, "ad_gdpr", Ending.Quit, true },
        { kAskingConsent, "ad_gdpr", Ending.Escape, false },
        { kAskingConsent, "ad_gdpr", Ending.AnswerThenKill, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_question_that_got_no_answer_comes_again_at_the_next_start(string host, string answerKey, Ending ending, bool isAskedAgain)
    {
        using var app = App.Install().WithHost(host).WaitFor("HostCancel").Wait(1);
        switch (ending)
        {
            case Ending.Kill: app.Kill(); break;
            case Ending.Quit: app.Quit(); break;
            case Ending.Escape: app.Press(Key.Escape).WaitFor("Stock"); break;
            // The kill has to wait for the answer's key to be stored, or this case would be no
            // different from a plain kill.
            case Ending.AnswerThenKill: app.Tap("HostCancel").WaitUntil(() => Preferences.HasKey(answerKey)).Kill(); break;
        }

        Assert.Equal(isAskedAgain, app.Start().Wait(3).CanTap("HostCancel"));
    }

    [Theory]
    [InlineData("{ cut")]
    [InlineData("null")]
    [InlineData("""{ "hasPushedNotis": [null, {}] }""")]
    public void A_damaged_record_of_the_plan_is_replaced(string stored)
    {
        using var app = App.Install().Set(NotificationComponent.KEY, stored).Start().Away(5);

        // 11114 is the reminder for day 14, the last of the plan, so finding it shows that a bad
        // record did not stop the planning part way.
        Assert.Contains("11114", (string)app.Preference(NotificationComponent.KEY)!);
    }

    /// <summary>
    /// Keeps the journal's order, on which the comparisons with kDays rely.
    /// </summary>
    private static JournalEntry[] Calls(App app, string method) => [.. app.Journal.Where(entry => entry.Method == method)];
}
