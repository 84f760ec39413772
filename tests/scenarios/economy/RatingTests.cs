/*
 * Checks when the rating prompt opens and what each answer does, under a new rule and an old one
 * that the host's settings choose. Some tests win real games through Win and watch when the prompt
 * comes; others open it directly through Asked or put the question to ShouldShowRateUs with
 * prepared data. Reports turns the logged events into short texts that show the order of openings
 * and closings.
 */
namespace Solitaire.Scenarios;

/// <summary>When the player is asked for a rating, and where each answer leads.</summary>
public sealed class RatingTests
{
    private const string kForm = nameof(EnumUIForm.UIRatingForm);
    private const string kOldRule = """{"organic": false, "country": "US", "remote": {"Rating_Popup": false}}""";

    [Fact]
    public void The_prompt_follows_the_third_wins_logo_once_and_holds_the_result_back()
    {
        // With one win stored, the game below is the second win and must not bring the prompt; the
        // one after it is the third.
        using var app = App.Launch().Run(() => GameEntry.Data.Player.TotalWinCount = 1);
        Win(app).WaitFor(EnumUIForm.UIGameSettleForm).Wait(1).Tap("Continue").Wait(4);
        Assert.Empty(Reports(app));

        Assert.DoesNotContain(kForm, Win(app).WaitFor(EnumUIForm.UIGameWinLogoForm).Forms);
        // Ten seconds later the prompt is still on top, so the result waits for an answer and
        // doesn't come by itself.
        Assert.Equal(kForm, app.WaitFor(EnumUIForm.UIRatingForm).Wait(10).Forms[^1]);
        app.Press(Key.Escape).WaitFor(EnumUIForm.UIGameSettleForm).Wait(1).Tap("Home").Wait(3).DismissPopups();

        Win(app.Tap("NewDeal").Wait(4)).WaitFor(EnumUIForm.UIGameSettleForm);
        // Closing without a star reports 0, and the fourth win adds no second opening.
        Assert.Equal(["open:", "close:0"], Reports(app));
    }

    [Fact]
    public void Under_the_new_rule_a_rating_can_be_changed_and_five_stars_go_to_the_review()
    {
        using var app = Asked(App.Install(), newRule: true);
        Assert.False(app.CanTap("RatingOk") || app.CanTap("RatingContact"));
        // Four stars and then two leave two lit, so the later tap replaces the earlier.
        Assert.Equal(2, LitStars(app.Tap("Star4").Tap("Star2").Wait(1)));
        app.Tap("RatingContact").Wait(0.5);
        Assert.StartsWith("mailto:", app.Get(() => ((VirtualDevice)Application.Device).OpenedUrls.Single()), StringComparison.Ordinal);

        // Five stars bring up the host's review panel with no further button, and the prompt is
        // gone once that is accepted.
        app.Run(() => TaskRating.ShowRating()).Wait(1).Tap("Star5").WaitFor("HostReviewPanel").Wait(0.5).Tap("HostAccept").Wait(1);
        Assert.False(app.CanTap("HostAccept"));
        Assert.DoesNotContain(kForm, app.Forms);
        // The first close carries the two stars that were set when the contact was chosen.
        Assert.Equal(["open:", "close:2", "open:", "close:5"], Reports(app));
    }

    [Theory]
    [InlineData(2, "Later", true, false)]
    [InlineData(3, "OK", false, false)]
    [InlineData(5, "Go to Store", false, true)]
    public void Under_the_old_rule_the_first_answer_counts(int stars, string button, bool offersContact, bool opensStore)
    {
        using var app = Asked(App.Install().WithHost("""{"organic": false, "remote": {"69_RateInStoreProb": 0}}"""), newRule: false);
        // The tap on the first star comes too late to change the answer, unlike under the new
        // rule.
        Assert.Equal(stars, LitStars(app.Tap($"Star{stars}").Tap("Star1").Wait(1)));
        Assert.Contains(button, app.State.Texts);
        Assert.Equal(offersContact, app.CanTap("RatingContact"));
        // All three answers have the same button, but only with five stars does it lead to the
        // host's panel.
        Assert.Equal(opensStore, app.Tap("RatingOk").Wait(1).CanTap("HostAccept"));
    }

    [Fact]
    public void The_old_rule_asks_at_home_after_the_ninth_win_and_then_lets_the_player_through()
    {
        // Eight stored wins make the next game the ninth, and even then nothing may open before
        // the player is back home.
        using var app = App.Install().WithHost(kOldRule).Start().Run(() => GameEntry.Data.Player.TotalWinCount = 8);
        Win(app.Set("LastX7RewardWinCount", 9)).WaitFor(EnumUIForm.UIGameSettleForm).Wait(1);
        Assert.Empty(Reports(app));

        app.Tap("Home").Wait(3).DismissPopups();
        Assert.Equal(["open:"], Reports(app));
        app.Tap("NewDeal").WaitFor(EnumUIForm.UIGameForm);
    }

    [Fact]
    public void The_old_rule_asks_at_most_three_times_three_days_apart_on_days_with_five_wins()
    {
        // The first prompt needs nine wins in all and no more. Later ones need three days since
        // the last and five wins today: two days or four wins are too few. After three prompts
        // none is due, however long ago the last was.
        using var app = App.Install().WithHost(kOldRule).Start();
        (int Asked, int DaysAgo, int Today, int Total, bool IsDue)[] cases =
        [
            (0, 9, 8, 8, false), (0, 0, 1, 9, true), (1, 3, 5, 20, true), (1, 2, 5, 20, false), (2, 3, 4, 20, false), (2, 3, 5, 20, true),
            (3, 9, 9, 20, false),
        ];
        foreach (var (asked, daysAgo, today, total, isDue) in cases)
        {
            Assert.Equal(isDue, app.Get(() =>
            {
                var data = GameEntry.Data;
                (data.Rating.RatingPopCount, data.Player.TodayWinCount, data.Player.TotalWinCount) = (asked, today, total);
                // The time is counted back from midnight today, so the distance is in whole days
                // whatever the hour of the run.
                data.Rating.RatingPopTime = (int)Vexlon.Utils.ConvertToLocalTimestamp(Clock.Today.AddDays(-daysAgo));
                return GameEntry.Task.GetTask<TaskRating>()!.ShouldShowRateUs();
            }));
        }
    }

    [Theory]
    [InlineData("[US,DE]", false)]
    [InlineData("[ALL]", false)]
    [InlineData("[DE]", true)]
    public void The_old_rule_never_asks_in_a_hidden_country(string hidden, bool isDue)
    {
        // The list of countries is put into the JSON text in front of the Rating_Popup key, so
        // that key has to stay in kOldRule. The player's country there is US, which [US,DE] and
        // [ALL] cover but [DE] doesn't.
        var host = kOldRule.Replace("\"Rating_Popup\"", $"\"69_RateHiddenCountries\": \"{hidden}\", \"Rating_Popup\"");
        using var app = App.Install().WithHost(host).Start().Run(() => GameEntry.Data.Player.TotalWinCount = 9);
        Assert.Equal(isDue, app.Get(() => GameEntry.Task.GetTask<TaskRating>()!.ShouldShowRateUs()));
    }

    /// <summary>
    /// Tapping this card finishes the prepared deal. The forms that follow take time, so callers
    /// wait for the one they need.
    /// </summary>
    private static App Win(App app) => app.DealAlmostWon().Tap("C_2_Q");

    /// <summary>
    /// Opens the prompt with the rule passed in, whatever the number of wins.
    /// </summary>
    private static App Asked(App app, bool newRule) => app.Start().Open(EnumUIForm.UIRatingForm, () => OpenRatingFormParam.Create(newRule));

    /// <summary>
    /// Counts the nodes called "active" that are switched on, one for each lit star.
    /// </summary>
    private static int LitStars(App app) =>
        app.Get(() => Scene.Find<UIRatingForm>()!.Node.Branch().Count(node => node is { Name: "active", ActiveSelf: true }));

    /// <summary>
    /// An opening has no next step and reads "open:", while a close names the stars, as in
    /// "close:5".
    /// </summary>
    private static string[] Reports(App app) =>
        [.. app.Events("five_star_review").Select(report => $"{report.GetProperty("function_state")}:{report.GetProperty("next_step")}")];
}
