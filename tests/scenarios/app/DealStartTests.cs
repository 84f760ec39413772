/*
 * Starts games through the card game manager and judges them by the events they log, the cards
 * they hold and the preferences they leave. Launching the app already starts a game, so the lists
 * of game_start events begin with that deal and the tests allow for it.
 */
namespace Solitaire.Scenarios;

public sealed class DealStartTests
{
    [Fact]
    public void After_the_first_win_the_gentle_deals_go_round_and_never_back_to_the_first()
    {
        using var app = App.Launch();
        int count = app.Get(static () => GameEntry.CardGameMgr.newPlayerRounds.Count);
        // One win and the last stage make the next deal the last of the list. The ids then run
        // count - 1, 1, 2, passing over 0, which the launch dealt.
        app.Set("Player_totalWinCount", 1).Set("GameMgr_NewPlayerStage", count - 1);

        for (int game = 0; game < 3; game++) app.Run(static () => GameEntry.CardGameMgr.StartGradedGame());

        Assert.Equal(["0", $"{count - 1}", "1", "2"], app.Events("game_start").Select(start => start.GetProperty("game_id").GetString()));
    }

    [Fact]
    public void A_random_deal_and_its_replay_hold_every_card_and_count_no_play()
    {
        using var app = App.Launch().Run(static () => GameEntry.CardGameMgr.StartRandomGame());
        var dealt = app.Get(Deal);

        app.Run(static () => GameEntry.CardGameMgr.Replay());

        // Sorting shows that the deal holds 0 to 51 once each. The next check leaves the order
        // alone, so the replay must repeat the deal card for card.
        Assert.Equal(Enumerable.Range(0, 52), dealt.Order());
        Assert.Equal(dealt, app.Get(Deal));
        Assert.Equal(["random NewDeal", "random Restart"],
            app.Events("game_start")[1..].Select(start => $"{start.GetProperty("game_mode")} {start.GetProperty("start_type")}"));
        // The 1 is the launch's own deal; the random deal and its replay add nothing to it.
        Assert.Equal(1, app.Get(static () => GameEntry.Data.Player.TotalPlayCount));

        static int[] Deal() => [.. GameEntry.CardGameMgr.CurrentRound!.defaultDatas];
    }

    [Fact]
    public void A_deal_refused_within_a_second_of_the_last_does_not_deal_the_new_game_again()
    {
        using var app = App.Install().WithoutAds().WithGiftWins(10).StartAtTable(wins: 7).Wait(3);
        app.Run(static () => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.NewDeal)).Wait(0.3);

        // Asked 0.3 seconds after the last deal, so within the second. The long wait gives a
        // wrongly repeated deal time to show.
        app.Run(static () => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.NewDeal)).Wait(4);

        Assert.DoesNotContain(nameof(EnumUIForm.UISolitaireGiftApplyForm), app.Forms);
        Assert.Equal(2, app.Round.Snapshot.Split('/')[..4].Count(foundation => foundation != ""));
        Assert.Single(app.Events("game_finish"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_win_switches_quick_play_on_unless_the_player_has_chosen(bool hasSwitchedItOff)
    {
        using var app = App.Launch();
        if (hasSwitchedItOff) app.Run(static () => GameEntry.CardGameSetting.QuickPlay = false);

        app.Celebrate(0);

        Assert.Equal(!hasSwitchedItOff, app.Get(static () => GameEntry.CardGameSetting.QuickPlay));
        // Nothing is saved even after an orderly quit, so a won round does not come back at the
        // next start.
        Assert.Null(app.Quit().Preference(CardGameMgrComponent.kSaveKey));
    }
}
