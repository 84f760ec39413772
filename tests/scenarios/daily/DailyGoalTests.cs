/*
 * Drives the installed game by taps, waits and a movable clock, then checks the goals form, the
 * coins and the reports that reach the host's journal. Tests start from AtGoals, which presets the
 * progress along with three wins, or build an install of their own; both bring the form up from
 * home through Open. What a claim pays depends on its place in the order of claiming, not on its
 * slot, and a claim under way outlives a midnight or a restart. The coin totals rest on an opening
 * balance of 300.
 */
namespace Solitaire.Scenarios;

/// <summary>The day's three goals, on a moved clock.</summary>
public sealed class DailyGoalTests
{
    private const string kForm = nameof(EnumUIForm.UIDailyGoalForm);

    /// <summary>
    /// The midnight that ends the app's default starting day, taken from the same options so that
    /// the two stay in step.
    /// </summary>
    private static readonly DateTime kMidnight = new AppOptions().Now.Date.AddDays(1);

    [Fact]
    public void The_third_win_unlocks_the_goals_and_counts_toward_all_but_the_challenge()
    {
        // Two preset wins leave the goals locked, and the win played next is the third. It turns
        // 0, 0 and 5 into 1/3, 0/1 and 6/6, as an ordinary win does nothing for the challenge
        // goal.
        using var app = App.Install().WithGoals(0, 0, 5).StartAtBareHome(wins: 2);
        Assert.False(app.CanTap("DailyGoals"));

        app.Tap("NewDeal").Wait(3).WinAndGoHome().Wait(1);
        Open(app.DismissPopups());
        Assert.Equal(["1/3", "0/1", "6/6"], app.State.Texts.Where(text => text is [_, '/', _]).TakeLast(3));
        Assert.Equal(["""{"task_id":2,"task_day":"2027-03-01"}"""], Reports(app));

        Assert.Contains("Win 5 games to unlock the Daily Challenge.", app.Tap("Play1").Wait(0.6).State.Texts);
        Assert.True(Open(app.Wait(3)).Tap("Play0").Wait(3).CanTap("Stock"));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    public void Claims_pay_50_100_and_150_in_any_order(int first, int second, int third)
    {
        using var app = AtGoals(3, 1, 6);
        foreach (var (slot, shown) in ((int, string)[])[(first, "+50"), (second, "+100"), (third, "+150")])
        {
            // Close and Escape come 0.1 seconds into the claim and must neither cancel it nor keep
            // Collect from appearing.
            app.Tap($"Claim{slot}").Wait(0.1).Tap("Close").Press(Key.Escape).WaitFor("Collect");
            Assert.Contains(shown, app.State.Texts);
            app.Collect();
        }
        Assert.Equal([(first, 50), (second, 100), (third, 150)], app.GainsOf("dailytask"));
        Assert.Equal((600, 600), Coins(app));
        Assert.DoesNotContain(kForm, app.Press(Key.Escape).Wait(0.5).Forms);
    }

    [Fact]
    public void Any_rewarded_video_finishes_the_third_goal()
    {
        using var app = App.Install().StartAtBareHome(wins: 5).Tap("DailySign").WaitFor(EnumUIForm.UIDailySignForm);
        app.WatchVideo("TopUp").Wait(2);
        // Finished by a video, the third goal is reported as task 3 and reads 1/1; finished by six
        // wins, it is task 2 and reads 6/6.
        Assert.Equal(["""{"task_id":3,"task_day":"2027-03-01"}"""], Reports(app));
        Assert.Contains("1/1", Open(app).State.Texts);
        Assert.Contains("Win 6 games or watch a video", app.State.Texts);
        Assert.True(app.CanTap("Claim2"));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(3)]
    public void Midnight_during_a_claim_keeps_its_coins_and_lets_the_other_goals_lapse(double secondsIntoClaim)
    {
        using var app = AtGoals(3, 1, 0).Tap("Claim0").Wait(secondsIntoClaim).SetClock(kMidnight).Wait(1.5);
        Assert.DoesNotContain(kForm, app.Forms);
        // Slot 0 was claimed, so 300 + 50 = 350. Slot 1 was complete as well but unclaimed, and
        // after midnight it offers Play again.
        Assert.Equal((350, 350), Coins(app));

        Assert.Equal(["Play0", "Play1", "Play2"], Open(app).State.Buttons.Where(name => name != "Close").Order());
        Assert.DoesNotContain(kForm, app.Tap("Close").Wait(0.5).Forms);
    }

    [Fact]
    public void A_relaunch_during_a_claim_keeps_its_coins_and_does_not_offer_it_again()
    {
        using var app = AtGoals(3, 1, 0).Tap("Claim1").Wait(1.2).Kill().Start().DismissPopups();
        Assert.False(Open(app).CanTap("Claim1"));
        // Slot 1 took the first sum of 50 before the kill, so slot 0 gets the second: 300 + 50 +
        // 100 = 450.
        Assert.Equal((450, 450), Coins(app.Tap("Claim0").Collect()));
    }

    [Fact]
    public void A_goal_of_an_earlier_day_shows_what_it_paid_and_is_replaced()
    {
        using var app = AtGoals(3, 0, 0).Run(() => GameEntry.Data.DailyGoal.goalsDatas[0].acceptDate = Clock.Today.AddDays(-1));
        Assert.Contains("+50", app.Tap("Claim0").WaitFor("Collect").State.Texts);
        Assert.Equal((350, 350), Coins(app.Collect()));
        Assert.True(Open(app.Tap("Close").Wait(0.5)).CanTap("Play0"));
    }

    private static App AtGoals(params int[] progress) => Open(App.Install().WithGoals(progress).StartAtBareHome(wins: 3));

    private static App Open(App app) => app.Tap("DailyGoals").WaitFor(EnumUIForm.UIDailyGoalForm);

    private static (int Stored, int Shown) Coins(App app) => (app.Coins, app.ShownCoins);

    private static IEnumerable<string?> Reports(App app) =>
        app.Journal.Where(entry => entry.Method == "onGameEvent" && entry.Args[0].GetString() == "daily_task")
            .Select(entry => entry.Args[1].GetString());
}
