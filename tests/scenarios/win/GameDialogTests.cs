/*
 * Opens the dialogs that interrupt a game and checks what each answer does to the deal, the coins
 * and the count of losses. WithWand prepares the wand's price through the ad host and the free
 * wand flag, and GetStuck then brings up the offer. Purse and Losses read the results from the
 * app's data and its logged events, and a round's snapshot tells whether the cards have changed.
 */
namespace Solitaire.Scenarios;

/// <summary>The wand's offer, giving up, and the draw-mode prompt.</summary>
public sealed class GameDialogTests
{
    private static readonly string[] kPrices = ["MagicFree", "MagicVideo", "MagicCoins"];

    /// <summary>
    /// A free wand goes before a video, and a video before coins. Only the last case costs any: 300
    /// less 100 leaves 200.
    /// </summary>
    [Theory]
    [InlineData(true, true, "MagicFree", 300)]
    [InlineData(false, true, "MagicVideo", 300)]
    [InlineData(false, false, "MagicCoins", 200)]
    public void A_stuck_game_offers_the_wand_at_exactly_one_price(bool isFree, bool hasVideo, string price, int coinsLeft)
    {
        using var app = WithWand(isFree, hasVideo).GetStuck();
        string stuck = app.Round.Snapshot;
        // Filters all three buttons, so a second price on offer would fail the test too.
        Assert.Equal([price], kPrices.Where(app.CanTap));

        (price == "MagicVideo" ? app.WatchVideo(price) : app.Tap(price)).Wait(8);
        // A changed snapshot means that the wand has really played.
        Assert.NotEqual(stuck, app.Round.Snapshot);
        // The free wand is used up when it is taken; in the other cases there was none.
        Assert.Equal((coinsLeft, false), Purse(app));
    }

    [Theory]
    [InlineData(true, "MagicFree")]
    [InlineData(false, "MagicCoins")]
    public void A_wand_that_refuses_to_play_costs_nothing(bool isFree, string price)
    {
        using var app = WithWand(isFree, hasVideo: false).GetStuck();
        string before = app.Round.Snapshot;
        // In standby the round does not let the wand play, so the tap on the price has to end
        // without payment.
        app.Run(() => GameEntry.CardGameMgr.CurrentRound!.UpdateRoundStatus(Round.Status.Standby)).Tap(price).Wait(2);
        Assert.Equal(before, app.Round.Snapshot);
        // The coins stay at 300 and a free wand is still there for later.
        Assert.Equal((300, isFree), Purse(app));
        Assert.Empty(app.Events("coin_cost"));
    }

    /// <summary>
    /// Closing all popups gives the dialog no answer. If its wait lived on, the next opening would
    /// have two waits, and one tap would pay or lose twice.
    /// </summary>
    [Fact]
    public void A_dialog_closed_from_outside_leaves_no_wait_to_answer_its_next_opening()
    {
        using var app = WithWand(isFree: false, hasVideo: false).GetStuck().Run(CloseAll).Wait(1);
        // Brings the offer up again after the first one was closed unanswered.
        app.Run(() => GameEntry.CardGameMgr.Die()).WaitFor(EnumUIForm.UIMagicForm).Tap("MagicCoins").Wait(8);
        Assert.Single(app.Events("coin_cost"));

        app.Run(CloseAll).Wait(1).Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Run(CloseAll).Wait(1);
        // Counted just before the tap, so that only this replay is measured.
        int losses = Losses(app);
        app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Tap("Replay").Wait(1);
        Assert.Equal(losses + 1, Losses(app));

        static void CloseAll() => GameEntry.UIMgr.CloseAllPopupUI();
    }

    [Fact]
    public void Before_the_first_win_the_pause_panel_only_resumes_or_replays()
    {
        using var app = App.Launch();
        string dealt = app.Round.Snapshot;
        app.Play(2).Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm);
        // With no win yet, neither a new deal nor the way home is on offer.
        Assert.Equal(["Close", "Replay", "Resume"], app.State.Buttons.Order());

        // Escape first opens the panel and then closes it again, which must count as resuming.
        app.Tap("Resume").Wait(0.5).Press(Key.Escape).WaitFor(EnumUIForm.UIGiveupForm).Press(Key.Escape).Wait(0.5);
        // Both moves are kept and no loss is counted.
        Assert.Equal((2, 0), (app.Round.Moves, Losses(app)));

        app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Tap("Replay").Wait(5);
        // Replay brings back the very same deal and counts one loss.
        Assert.Equal((dealt, 1), (app.Round.Snapshot, Losses(app)));
    }

    [Fact]
    public void New_deal_and_home_each_cost_one_loss()
    {
        // A single win is enough for the panel to offer NewDeal and Home.
        using var app = App.Launch().Run(() => GameEntry.Data.Player.TotalWinCount = 1).Wait(0.5);
        string first = app.Round.Snapshot;
        app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Tap("NewDeal").Wait(5);
        Assert.NotEqual(first, app.Round.Snapshot);

        app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Tap("Home").WaitFor(EnumUIForm.UIHomeForm);
        Assert.Equal(2, Losses(app));
        // Going home gives the game up, so no saved game may be left to carry on with.
        Assert.Null(app.Preference(CardGameMgrComponent.kSaveKey));
    }

    [Fact]
    public void A_challenge_can_be_left_or_replayed_but_not_swapped_for_a_new_deal()
    {
        using var app = App.Launch().Open(EnumUIForm.UIGiveupForm, () => OpenGiveUpFormParam.Create(isNewUser: false, isChallenge: true));
        Assert.Equal(["Close", "Home", "Replay", "Resume"], app.State.Buttons.Order());
    }

    [Theory]
    [InlineData("GiveUp", 1)]
    [InlineData("PlayOn", 0)]
    public void The_confirmation_gives_up_at_most_once_however_it_is_tapped(string answer, int losses)
    {
        // The action passed in replays the deal as a loss, so each time it runs the count of
        // losses goes up by one.
        using var app = App.Launch().Open(EnumUIForm.UIGiveupConfirmForm, () => OpenGiveupConfirmFormParam.Create(
            () => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.Replay), new() { Sprite = Kit.SpriteOf(Icon.Crown) }));
        app.Run(() =>
        {
            // Clicks two buttons within one call, before the form has time to close. The first
            // answer must win: PlayOn followed by GiveUp gives no loss, and GiveUp twice gives
            // one.
            foreach (string name in (string[])[answer, "GiveUp"]) Reach.Find(name)!.Value.Node.Get<Button>()!.Click();
        });
        Assert.DoesNotContain(nameof(EnumUIForm.UIGiveupConfirmForm), app.Wait(1).Forms);
        Assert.Equal(losses, Losses(app));
    }

    [Fact]
    public void The_draw_mode_prompt_deals_again_only_when_asked()
    {
        // The setting changes after the deal, so the round in play still has the old mode when the
        // prompt opens.
        using var app = App.Launch().Play(1).Run(() => GameEntry.CardGameSetting.Draw3Card = true);
        // Escape keeps the round, with its one move.
        Assert.Equal(1, Prompt().Press(Key.Escape).Wait(1).Round.Moves);
        Assert.Equal(0, Prompt().Tap("NewDeal").Wait(4).Round.Moves);
        // The new deal takes up the changed setting.
        Assert.Equal(GameMode.Draw3Cards, app.Get(() => GameEntry.CardGameMgr.CurrentRound!.gameMode));

        App Prompt() => app.Open(EnumUIForm.UISwitchGameModeForm, () => OpenSwitchGameModeFormParam.Create(null));
    }

    /// <summary>
    /// The adFill value decides whether a video can be had, and so whether the price is a video or
    /// coins once there is no free wand.
    /// </summary>
    private static App WithWand(bool isFree, bool hasVideo) => App.Install()
        .WithHost($$"""{"adFill": {{(hasVideo ? "true" : "false")}}}""")
        .Start()
        .Run(() => GameEntry.Data.Currency.MagicFree = isFree);

    private static (int Coins, bool IsFree) Purse(App app) =>
        (app.Get(() => GameEntry.Data.Currency.CurrentCoin), app.Get(() => GameEntry.Data.Currency.MagicFree));

    /// <summary>
    /// Counts finished games without looking at how they ended, which works here because these
    /// tests only give games up.
    /// </summary>
    private static int Losses(App app) => app.Events("game_finish").Length;
}
