/*
 * Checks how many aces a new game sends home for the wins of the day, and when the gift introduces
 * itself, is switched off or starts over. Each five wins earn one ace, up to four at twenty.
 * AtHome stores the day's wins before the start, and AtBox goes on to a new deal and waits for the
 * gift's box. AcesHome then reads the foundations, and Reported reads what the round has noted
 * about the gift.
 */
namespace Solitaire.Scenarios;

/// <summary>The aces that a day's wins earn.</summary>
public sealed class GiftAcesTests
{
    private const string kHearts = "C_2_A", kSpades = "C_1_A";
    private const string kBox = nameof(EnumUIForm.UISolitaireGiftApplyForm);

    [Fact]
    public void Ten_wins_send_the_ace_of_hearts_home_then_the_ace_of_spades()
    {
        // The wait ends as soon as the first ace is home, so the next line can check that hearts
        // came alone. The second ace has 0.25 seconds to follow.
        using var app = AtBox(todayWins: 10).WaitUntil(() => AcesHome().Length > 0);
        Assert.Equal([kHearts], app.Get(AcesHome));
        // The names are sorted, so this compares which aces are home and not the order of their
        // arrival.
        Assert.Equal([kSpades, kHearts], app.Wait(0.25).Get(AcesHome).Order());
        Assert.Equal("2", Reported(app));

        Assert.DoesNotContain(kBox, app.Wait(1.5).Forms);
        int moves = app.Round.Moves;
        // One tap on the stock must count as exactly one move, which shows that the game takes
        // input again after the show.
        Assert.Equal(moves + 1, app.Tap("Stock").Wait(0.5).Round.Moves);
    }

    [Fact]
    public void A_resumed_game_gets_no_aces()
    {
        // The wins are stored after the game was dealt, and the relaunch resumes that game. Ten
        // wins would give a fresh deal two aces.
        using var app = App.Install().WithoutAds().StartAtTable(wins: 30).WithGiftWins(10).Relaunch().Wait(4);
        Assert.Empty(app.Get(AcesHome));
        Assert.True(app.CanTap("Stock"));
    }

    [Fact]
    public void A_cancelled_show_closes_its_own_box_at_once_and_spares_the_next()
    {
        using var app = App.Launch().WithGiftWins(5).Run(() =>
        {
            var stage = new CancellationTokenSource();
            GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.AfterLicensing, stage.Token).Forget();
            // The token is cancelled half a second into the show. The box must still be open at
            // 0.4 seconds and gone at 0.55.
            Tween.After(0.5f, stage.Cancel);
        });
        Assert.Contains(kBox, app.Wait(0.4).Forms);
        Assert.DoesNotContain(kBox, app.Wait(0.15).Forms);

        // The default token cannot be cancelled, so this second show runs to its end and gives the
        // one ace that five wins earn.
        app.Run(() => GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.AfterLicensing, default).Forget());
        Assert.Contains(kBox, app.Wait(1).Forms);
        Assert.Equal([kHearts], app.Wait(2).Get(AcesHome));
    }

    [Fact]
    public void The_gift_introduces_itself_after_the_fifth_win_which_does_not_count_towards_it()
    {
        using var app = App.Install().WithoutAds().StartAtBareHome(wins: 4);
        Assert.False(app.CanTap("GiftTile"));
        app.Tap("NewDeal").Wait(3);
        // The round notes -2 before the gift has been introduced, -1 when it is switched off, and
        // otherwise the number of aces given.
        Assert.Equal("-2", Reported(app));

        app.DealAlmostWon().Tap("C_2_Q").WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Run(() => GameEntry.UIMgr.CloseAllPopupUI());
        app.WaitUntil(() =>
        {
            // The daily sign-in may open first and stand in the way, so it is closed on each check
            // until the gift's own form appears.
            GameEntry.UI.CloseUIForm(EnumUIForm.UIDailySignForm);
            return Driver.Forms.Contains(nameof(EnumUIForm.UISolitaireGiftForm));
        });
        // The fifth win unlocks the gift but does not count towards it, so the tally begins at 0
        // of 5.
        Assert.Contains("0/5", app.Wait(0.5).State.Texts);
        Assert.True(app.Tap("OK").DismissPopups().CanTap("GiftTile"));
    }

    [Fact]
    public void The_screen_shows_one_tip_at_a_time_and_its_switch_stops_the_gift()
    {
        // A no-break space stands before the 3, and the comparison fails with a plain one.
        const string kTip = "Win 15 games today to earn Ace number\u00A03.";
        using var app = AtHome(todayWins: 7).Tap("GiftTile").WaitFor(EnumUIForm.UISolitaireGiftForm);
        Assert.Contains("7/10", app.State.Texts);
        // The tip is still there after 3.9 seconds and must be gone after 4.6.
        Assert.Contains(kTip, app.Tap("Milestone3").Wait(3.9).State.Texts);
        Assert.DoesNotContain(kTip, app.Wait(0.7).State.Texts);
        // A tap on another milestone must take the first tip away at once, well before its time is
        // up.
        app.Tap("Milestone3").Wait(0.3).Tap("Milestone1").Wait(0.3);
        Assert.DoesNotContain(app.State.Texts, text => text.StartsWith("Win ", StringComparison.Ordinal));

        Assert.False(app.Tap("SwitchOn").CanTap("Gift1"));
        app.Press(Key.Escape).Wait(0.3).Tap("NewDeal").Wait(6);
        Assert.Empty(app.Get(AcesHome));
        Assert.Equal("-1", Reported(app));
    }

    [Fact]
    public void Wins_count_up_to_twenty_and_midnight_takes_them_away()
    {
        using var app = AtHome(todayWins: 19);
        app.Run(() =>
        {
            // The handler is called directly, as though two more games were won. 19 + 2 would be
            // 21, but the count stops at 20.
            var count = GameEntry.Task.GetTask<TaskSolitaireGift>()!.GetTaskHandler(EnumTaskType.GameWinData)!.TaskAction;
            count(null);
            count(null);
        });
        Assert.Equal(20, app.Preference("SolitaireGift_TodayWinCount"));
        // The clock is set to the start of the next day, and the count must fall to 0 without a
        // relaunch.
        Assert.Equal(0, app.SetClock(app.Get(() => Clock.Today).AddDays(1)).Wait(1.5).Preference("SolitaireGift_TodayWinCount"));
    }

    [Fact]
    public void A_window_that_changes_shape_or_is_minimised_during_the_show_still_gets_all_four_aces()
    {
        // The shape changes once during the box and again after the first ace has landed, and then
        // the window is away for two seconds. Twenty wins must still bring four aces.
        using var app = AtBox(todayWins: 20).Wait(0.5).Resize(1280, 720);
        app.WaitUntil(() => AcesHome().Length > 0).Resize(540, 960).Away(2).Wait(3);
        Assert.Equal(4, app.Get(AcesHome).Length);
        Assert.True(app.CanTap("Stock"));
    }

    private static App AtHome(int todayWins) => App.Install().WithoutAds().WithGiftWins(todayWins).StartAtBareHome(wins: 30);

    private static App AtBox(int todayWins) =>
        AtHome(todayWins).Tap("NewDeal").WaitFor(EnumUIForm.UISolitaireGiftApplyForm);

    private static string? Reported(App app) => app.Get(() => GameEntry.CardGameMgr.CurrentRound!.GetUserExtraInfo("solitaireGift"));

    private static string[] AcesHome() =>
        [.. Driver.Table!.goFoundationPiles.SelectMany(pile => pile.cardUIs).Select(ace => ace.Node.Name)];
}
