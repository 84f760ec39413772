/*
 * Each scenario runs the game through App, stops or disturbs it, and compares what is left: the
 * table, the preferences, the reported events. Calls chain on one app, so their order is the
 * player's order, and the numbers given to Wait are seconds. Whatever must be there when the game
 * loads is set between Install and Start.
 */
namespace Solitaire.Scenarios;

public sealed class SavedGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_or_killing_the_game_keeps_the_table_and_its_undo_history(bool kill)
    {
        using var app = App.Launch();
        string dealt = app.Round.Snapshot;
        var played = app.Tap("Stock").Wait(0.5).Round;

        (kill ? app.Wait(2).Kill() : app.Quit()).Start();

        Assert.Equal(played, app.Round);
        // Undo after the restart can reach the dealt table only if the history was saved along
        // with the cards.
        Assert.Equal(dealt, app.Tap("Undo").Wait(1).Round.Snapshot);
        Assert.Empty(app.Events("game_finish"));
    }

    [Fact]
    public void A_wand_that_was_paid_for_survives_a_kill()
    {
        // With the free wand off, the tap on MagicCoins has to be paid for.
        using var app = App.Install().WithoutAds().Start().Run(static () => GameEntry.Data.Currency.MagicFree = false).GetStuck();
        var played = app.Tap("MagicCoins").Wait(2.5).Round;

        app.Kill().Start();

        // Comparing both at once catches a table that is kept while the payment is lost, and the
        // reverse.
        Assert.Equal((played.Snapshot, 200), (app.Round.Snapshot, app.Coins));
    }

    [Fact]
    public void Minutes_are_counted_only_until_the_first_win()
    {
        using var app = App.Launch().Wait(61);
        Assert.Equal(1, app.Preference("GameMgr_HeartbeatTimePassed"));

        // A second stretch of 61 seconds would bring the count to 2 if minutes still counted after
        // a win.
        app.Set("Player_totalWinCount", 1).Run(static () => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.NewDeal)).Wait(61);
        Assert.Equal(1, app.Preference("GameMgr_HeartbeatTimePassed"));
    }

    [Fact]
    public void An_unreadable_save_is_set_aside_and_a_new_game_is_dealt()
    {
        // The JSON breaks off inside an array, so it cannot be parsed.
        const string kCutOff = """{"m_gameMode":0,"m_defaultDatas":[1,2""";
        using var app = App.Install().Set("GameMgr_Save", kCutOff).Start();

        Assert.Equal(0, app.Round.Moves);
        Assert.Single(app.TakeErrors());
        Assert.Equal(kCutOff, File.ReadAllText(Directory.GetFiles(app.DataFolder, "unreadable-game-*").Single()));
    }

    [Fact]
    public void A_new_deal_over_a_running_game_is_one_loss_and_a_second_within_a_second_is_none()
    {
        // This second separates the launch's own deal from the first NewDeal, which must not be
        // refused.
        using var app = App.Launch().Wait(1);

        // Both calls run in one delegate, so no wait comes between them.
        bool secondWasRefused = app.Get(static () =>
        {
            var round = GameEntry.CardGameMgr.NewDeal();
            return round != null && GameEntry.CardGameMgr.NewDeal() == null && GameEntry.CardGameMgr.CurrentRound == round;
        });

        Assert.True(secondWasRefused);
        Assert.False(Assert.Single(app.Events("game_finish")).GetProperty("is_clear").GetBoolean());
        Assert.Equal(1, app.Get(static () => GameEntry.Data.Record.GetTotalRecord(isHistory: true, is3Cards: false).PlayCount));
    }

    [Theory]
    [InlineData(4, "NewPlayer")]
    [InlineData(5, "ClassicWin")]
    public void The_gentle_deals_end_with_the_fifth_win(int wins, string file)
    {
        // Four wins make this the fifth game, still a gentle one; five wins make it the sixth.
        // Assert.Single also requires that the start itself dealt nothing.
        using var app = App.Install().Set("Player_totalWinCount", wins).Start().Run(static () => GameEntry.CardGameMgr.NewDeal());

        Assert.Equal(file, Assert.Single(app.Events("game_start")).GetProperty("game_mode").GetString());
    }
}
