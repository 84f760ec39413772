/*
 * Plays whole rounds and challenges and checks how one win feeds the chest, the goals, the sign-in
 * and the challenge calendar together. After a return home, TapThroughPopups answers what appears
 * and gives back the names in order, which the tests compare with what that win should bring.
 * OpenGoals and Progress then read the three goal counters. Pop-ups have to be cleared before the
 * goals are opened, as they cover the home screen's buttons.
 */
namespace Solitaire.Scenarios;

/// <summary>The chest, the goals, the sign-in and the challenge, played together.</summary>
public sealed class ProgressionTests
{
    private const string kHome = nameof(EnumUIForm.UIHomeForm);

    private static readonly DateTime kMarch15 = new(2027, 3, 15, 10, 0, 0);

    /// <summary>What a player taps to get past each pop-up of the home screen.</summary>
    private static readonly Dictionary<string, string> kWayOn = new()
    {
        [nameof(EnumUIForm.UILevelUpForm)] = "LevelUpDone",
        [nameof(EnumUIForm.UIStarChestRewardForm)] = "Claim",
        [nameof(EnumUIForm.UIDailySignForm)] = "Collect",
        [nameof(EnumUIForm.UISolitaireGiftForm)] = "OK",
        [nameof(EnumUIForm.UIDailyChallengeOpenForm)] = "ChallengeNotNow",
    };

    [Fact]
    public void The_first_six_wins_bring_each_pop_up_in_its_turn_and_one_at_a_time()
    {
        using var app = App.Install().AlreadyRated().WithoutAds().Start();
        // Indexed by win less one: the second win brings a level-up, the third and sixth the
        // chest, the fifth four forms in exactly this order, the first and fourth nothing.
        EnumUIForm[][] greetings =
        [
            [],
            [EnumUIForm.UILevelUpForm],
            [EnumUIForm.UIStarChestRewardForm],
            [],
            [EnumUIForm.UILevelUpForm, EnumUIForm.UIDailySignForm, EnumUIForm.UISolitaireGiftForm, EnumUIForm.UIDailyChallengeOpenForm],
            [EnumUIForm.UIStarChestRewardForm],
        ];
        for (int win = 1; win <= greetings.Length; win++)
        {
            Assert.Equal(greetings[win - 1].Select(form => $"{form}"), TapThroughPopups(app.WinAndGoHome()));
            Assert.Equal(app.Coins, app.ShownCoins);
            Assert.Equal((win >= 3, win >= 5, win >= 5), (app.CanTap("DailyGoals"), app.CanTap("DailySign"), app.CanTap("ChallengeTile")));
            // Deals the round that the next pass wins. The first pass needs no deal, as a fresh
            // install starts at a table.
            app.Tap("NewDeal").Wait(4);
        }
    }

    [Fact]
    public void A_challenge_won_counts_toward_every_goal_and_the_chest_and_the_next_day_starts_afresh()
    {
        // Two stars are in the chest, and the challenge's win fills it, as a third win does in the
        // test above.
        using var app = App.Install().WithoutAds().WithStars(2).StartWithChallenge(kMarch15);
        OpenGoals(app).Tap("Play1").WaitFor(EnumUIForm.UIDailyChallengeForm).Tap("ChallengePlay");
        app.WaitFor(EnumUIForm.UIDailyChallengeStartBanner).WaitFor("Stock").Win().WaitFor("Home", limit: 60).Wait(1).Tap("Home");

        Assert.Contains(nameof(EnumUIForm.UIStarChestRewardForm), TapThroughPopups(app));
        Assert.Contains("1/31", app.State.Texts);
        Assert.Equal(["1/3", "1/1", "1/6"], Progress(OpenGoals(app)));
        // The challenge goal sits in slot 1 but is the first claim of the day, so it pays 50.
        Assert.Equal([(1, 50)], app.Tap("Claim1").Collect().GainsOf("dailytask"));

        app.Quit().SetClock(kMarch15.AddDays(1)).Start();
        Assert.Equal([nameof(EnumUIForm.UIDailySignForm)], TapThroughPopups(app));
        Assert.Equal(["0/3", "0/1", "0/6"], Progress(OpenGoals(app)));
    }

    [Fact]
    public void A_challenge_won_after_midnight_earns_a_medal_in_its_own_month_and_counts_toward_the_new_goals()
    {
        using var app = App.Install().WithoutAds().StartWithChallenge(new DateTime(2027, 3, 31, 23, 50, 0));
        app.OpenCalendar().Tap("ChallengePlay").WaitFor(EnumUIForm.UIDailyChallengeStartBanner).WaitFor("Stock");
        // The clock moves while the challenge is on the table. Its medal goes to March, where it
        // was started, while the calendar shows April's 0/30 and the win counts for the goals of 1
        // April.
        TapThroughPopups(app.SetClock(new DateTime(2027, 4, 1)).Wait(1.5).Win().WaitFor("Home", limit: 60).Wait(1).Tap("Home"));

        Assert.Equal((1, null), (app.Preference("Task_6_Medals_2027_3"), app.Preference("Task_6_crown_super_num")));
        Assert.Contains("0/30", app.State.Texts);
        Assert.Equal(["1/3", "1/1", "1/6"], Progress(OpenGoals(app)));
    }

    [Fact]
    public void A_challenge_given_up_leaves_the_next_deal_an_ordinary_one()
    {
        using var app = App.Install().WithoutAds().StartWithChallenge(kMarch15);
        app.OpenCalendar().Tap("ChallengePlay").WaitFor(EnumUIForm.UIDailyChallengeStartBanner).WaitFor("Stock");
        app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Tap("Home").WaitFor(EnumUIForm.UIGiveupConfirmForm).Wait(0.6);
        app.Tap("GiveUp").WaitFor("DailyGoals").Wait(2);

        // Midnight passes during the ordinary deal, so the goals are new and hold this win alone.
        // The middle one staying at 0/1 shows that the deal wasn't taken for a challenge.
        TapThroughPopups(OpenGoals(app).Tap("Play0").Wait(3).SetClock(kMarch15.AddDays(1)).Wait(1.5).WinAndGoHome());
        Assert.Equal(["1/3", "0/1", "1/6"], Progress(OpenGoals(app)));
    }

    private static App OpenGoals(App app) => app.Tap("DailyGoals").WaitFor(EnumUIForm.UIDailyGoalForm).Wait(0.5);

    private static IEnumerable<string> Progress(App app) => app.State.Texts.Where(text => text is [_, '/', _]).TakeLast(3);

    /// <summary>Answers the pop-ups of a home entry by real taps, until home is left alone, and names them in their order.</summary>
    private static List<string> TapThroughPopups(App app)
    {
        List<string> seen = [];
        // Home must be the top form for six looks in a row, about three seconds, because the next
        // pop-up may come a moment after the last one closes.
        for (int tick = 0, quiet = 0; quiet < 6; tick++)
        {
            Assert.True(tick < 120, $"Home is still held by {app.Forms[^1]}.");
            var forms = app.Wait(0.5).Forms;
            quiet = forms[^1] == kHome ? quiet + 1 : 0;
            // SingleOrDefault throws if two known pop-ups are up together, which is how the rule
            // of one at a time is enforced.
            if (forms.SingleOrDefault(kWayOn.ContainsKey) is not { } popup) continue;
            // A pop-up often stays up for several looks, so it's named once.
            if (!seen.Contains(popup)) seen.Add(popup);
            // The button may not take taps yet; the loop then simply looks again half a second
            // later.
            if (app.CanTap(kWayOn[popup])) app.Wait(0.6).Tap(kWayOn[popup]);
        }
        return seen;
    }
}
