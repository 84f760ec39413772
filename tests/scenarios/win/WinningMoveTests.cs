/*
 * Checks that a win is booked in the frame of its last move and booked once, under stray input, a
 * killed app, a resumed round or a win by the wand. A test lays out a table one move from its win,
 * takes PaidOnceMore as the expected totals, makes the move, and compares Paid with them at once
 * and again after the next deal or a restart. PaidOnceMore must therefore be called before the
 * move, or it would count the win twice. PlayTheLastMove drives the input frame by frame, so it
 * runs inside the app through Run.
 */
using System.Numerics;

namespace Solitaire.Scenarios;

/// <summary>The winning move pays for the round there and then, once, whatever the player does in its frame or after it.</summary>
public sealed class WinningMoveTests
{
    /// <summary>Every card is home but the king of the last suit, which lies alone in the first column.</summary>
    private static readonly string kOneMoveLeft = string.Join('/', [
        .. Enumerable.Range(0, 4).Select(suit =>
            string.Join(',', Enumerable.Range(suit * 13, suit == 3 ? 12 : 13).Select(card => $"{card}-1"))),
        "", "", "51-1", "", "", "", "", "", "", ""]);

    /// <summary>
    /// PlayTheLastMove looks up each of these before the king moves, so all six must be on screen
    /// at that time. A theory input with one of these names is played as a tap on that button.
    /// </summary>
    private static readonly string[] kBarButtons = ["Themes", "Magic", "AutoComplete", "Undo", "Hint", "Pause"];

    [Theory]
    [InlineData("Escape")]
    [InlineData("Themes")]
    [InlineData("Drop")]
    [InlineData("Magic")]
    [InlineData("AutoComplete")]
    [InlineData("Undo")]
    [InlineData("Hint")]
    [InlineData("Resize")]
    [InlineData("Minimise")]
    public void A_win_is_paid_at_once_and_once_only_whatever_lands_in_the_frame_of_its_last_move(string input)
    {
        using var app = AtTheLastMove();
        var once = PaidOnceMore(app);

        app.Run(() => PlayTheLastMove(input));
        // Nothing is waited for in between: the payment must not depend on the flight, the logo or
        // the result form.
        Assert.Equal(once, Paid(app));

        // A minimised app is paused, so it has to be brought back before the result form can be
        // awaited.
        if (input == "Minimise") app.Run(Restore);
        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).Tap("Continue");
        // A playing round with no moves is the new deal. The two seconds after it give a late
        // second payment time to show.
        app.WaitUntil(static () => GameEntry.CardGameMgr.CurrentRound is { status: Round.Status.Playing, moves: 0 }).Wait(2);
        Assert.Equal(once, Paid(app));
    }

    [Theory]
    [InlineData("InTheAir")]
    [InlineData("Minimised")]
    [InlineData("Logo")]
    [InlineData("Result")]
    [InlineData("NextDeal")]
    public void A_kill_at_any_moment_of_the_win_neither_loses_it_nor_pays_it_twice(string moment)
    {
        using var app = AtTheLastMove();
        var once = PaidOnceMore(app);

        // "None" matches no case in PlayTheLastMove, so the king goes home with nothing else
        // happening.
        app.Run(() => PlayTheLastMove(moment == "Minimised" ? "Minimise" : "None"));
        // Taken right after the move, because the round is replaced by the next deal and lost with
        // the kill; the record read after the restart must match it.
        var won = app.Get(static () => GameEntry.CardGameMgr.CurrentRound is { } round ? (round.score, round.moves, round.timePassed) : default);
        // "InTheAir" and "Minimised" have no case and are killed straight after the move.
        switch (moment)
        {
            case "Logo": app.WaitFor(EnumUIForm.UIGameWinLogoForm); break;
            case "Result": app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60); break;
            case "NextDeal":
                app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).Tap("Continue");
                app.WaitUntil(static () => GameEntry.CardGameMgr.CurrentRound is { status: Round.Status.Playing, moves: 0 }).Wait(2);
                break;
        }

        app.Kill().Start().Wait(3);
        Assert.Equal(once, Paid(app));
        Assert.Equal(won, app.Get(static () => GameEntry.Data.Record.GetRoundRecord(false) is var last ? (last.Score, last.Moves, last.Time) : default));
        // After the next deal that new round is the one to come back; at the earlier moments no
        // saved game may remain, or the won round could be resumed and won again.
        if (moment == "NextDeal") Assert.Equal(0, app.Round.Moves);
        else Assert.Null(app.Preference(CardGameMgrComponent.kSaveKey));
    }

    [Fact]
    public void A_wand_that_wins_takes_Auto_Finish_away_at_once_pays_for_the_round_and_is_celebrated_once_its_cards_are_home()
    {
        using var app = AtTheLastMove().Run(static () => GameEntry.Data.Currency.MagicFree = true);
        int coins = app.Coins;
        // Auto Finish must be on offer first, or its absence after the win would prove nothing.
        Assert.True(app.CanTap("AutoComplete"));

        app.Tap("Magic").WaitFor(EnumUIForm.UIMagicForm).Wait(0.5).Tap("MagicFree").Wait(0.1);
        // The status is already Win 0.1 seconds after the tap, while the card may still be flying.
        Assert.Equal(Round.Status.Win, (Round.Status)app.Round.Status);
        Assert.False(app.Get(static () => Reach.Shown().Any(node => node.Name == "AutoComplete")), "Auto Finish still shows.");
        Assert.Equal(coins + 25, app.Coins);
        // The logo marks the start of the celebration, and by then the table may have no animation
        // running.
        app.WaitUntil(static () => Driver.Forms.Contains(nameof(EnumUIForm.UIGameWinLogoForm)), limit: 60);
        Assert.False(app.Get(static () => GameEntry.CardGameMgr.playingTableUI is { tableAnimation: not null }), "The cards still fly.");
        // The sum is compared again at the result form, to catch a second payment made by the
        // celebration.
        Assert.Equal(coins + 25, app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Coins);
    }

    [Fact]
    public void A_round_resumed_one_move_from_its_win_is_paid_once_when_it_is_won()
    {
        // Saved by hand, since the table was dealt by the test and the kill must leave something
        // to resume.
        using var app = AtTheLastMove().Run(static () => GameEntry.CardGameMgr.SaveGame());
        app.Kill().Start().WaitFor("C_4_K").Wait(0.5);
        // Proves that the round came back from the save and was not dealt anew.
        Assert.Equal("true", app.Get(static () => GameEntry.CardGameMgr.CurrentRound?.GetUserExtraInfo("IsResume")));
        // Read after the restart, so the expected totals build on what the resumed app has loaded.
        var once = PaidOnceMore(app);

        app.Run(() => PlayTheLastMove("None"));
        Assert.Equal(once, Paid(app));
        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).Tap("Continue");
        app.WaitUntil(static () => GameEntry.CardGameMgr.CurrentRound is { status: Round.Status.Playing, moves: 0 }).Wait(2);
        Assert.Equal(once, Paid(app));
    }

    [Fact]
    public void The_developers_win_is_paid_once_as_well()
    {
        // The TestWin button is switched on through the host's settings and wins without any card
        // being played.
        using var app = App.Install().WithoutAds().WithHost("""{ "testSwitches": ["TestWin"] }""").StartAtTable(wins: 3).Wait(1);
        var once = PaidOnceMore(app);

        app.Tap("TestWin");
        Assert.Equal(once, Paid(app));
        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).Tap("Continue");
        app.WaitUntil(static () => GameEntry.CardGameMgr.CurrentRound is { status: Round.Status.Playing, moves: 0 }).Wait(2);
        Assert.Equal(once, Paid(app));
    }

    [Theory]
    [InlineData("MagicCoins")]
    [InlineData("MagicFree")]
    public void A_wand_that_wins_is_paid_for_even_if_the_game_is_killed_at_once(string payment)
    {
        bool isFree = payment == "MagicFree";
        using var app = AtTheLastMove().Run(() => GameEntry.Data.Currency.MagicFree = isFree);
        // The cost is read from the game's own definition, so the sum holds if the price changes.
        int price = isFree ? 0 : app.Get(static () => GameEntry.Define.MAGIC_COST);
        int coins = app.Coins;

        app.Tap("Magic").WaitFor(EnumUIForm.UIMagicForm).Wait(0.5).Tap(payment);
        // The win must be in place before the kill, as the sums after the restart include its 25
        // coins.
        Assert.Equal(Round.Status.Win, (Round.Status)app.Round.Status);

        app.Kill().Start().Wait(3);
        // Price and prize must be stored together: a free wand gives coins + 25 and is used up, a
        // bought one gives coins - MAGIC_COST + 25.
        Assert.Equal((coins - price + 25, false), (app.Coins, app.Get(static () => GameEntry.Data.Currency.MagicFree)));
    }

    /// <summary>A player with some wins, who has once been stuck so that the wand shows, and has auto-complete off.</summary>
    private static App AtTheLastMove() => App.Install()
        .WithoutAds()
        .Set("Player_HasOnceDead", 1)
        .StartAtTable(wins: 3)
        .Run(static () => GameEntry.CardGameSetting.AutoComplete = false)
        .Deal(kOneMoveLeft)
        .Wait(0.5);

    /// <summary>Sends the king home, with the input landing in the frame of its release or, for a tap or a drag, in those just after.</summary>
    private static void PlayTheLastMove(string input)
    {
        var driver = Driver.Current;
        // Places are taken before the move, so a button that the win hides is still tapped where
        // it stood. A missing button throws instead of letting the case pass untested.
        var places = kBarButtons.ToDictionary(name => name, name => Reach.Find(name)?.Pixel ?? throw new InvalidOperationException(name));
        // Card 51 of the layout, 3 × 13 + 12, the only one not yet home.
        var king = Reach.PointOn("C_4_K");
        var otherKing = Reach.PointOn("C_1_K");
        driver.Step(InputEvent.Down(king));
        // Release and Escape go into one step and so reach the game in the same frame; the other
        // inputs follow in later steps.
        driver.Step([InputEvent.Up(king), InputEvent.Leave(), .. input == "Escape" ? [InputEvent.Press(Key.Escape)] : (InputEvent[])[]]);
        switch (input)
        {
            case "Drop":
                // Drags a king that is already home 300 pixels down, as if to take it back out of
                // its pile.
                var column = otherKing + new Vector2(0, 300);
                driver.Step(InputEvent.Down(otherKing));
                // Four moves at 1/4, 2/4, 3/4 and 4/4 of the way, 75 pixels each, so that it reads
                // as a drag and not as a tap.
                for (int step = 1; step <= 4; step++) driver.Step(InputEvent.Move(Vector2.Lerp(otherKing, column, step / 4f)));
                driver.Step(InputEvent.Up(column), InputEvent.Leave());
                break;
            case "Resize":
                Screen.Resize(720, 900);
                driver.Step();
                break;
            case "Minimise":
                Application.SetFocused(false);
                Application.SetPaused(true);
                break;
            // Last and guarded by the lookup, so "Escape" and "None" fall through the switch
            // without a tap.
            case var button when places.TryGetValue(button, out var place):
                driver.Tap(place);
                break;
        }
    }

    /// <summary>
    /// Undoes "Minimise" in reverse order: first the pause, then the focus.
    /// </summary>
    private static void Restore()
    {
        Application.SetPaused(false);
        Application.SetFocused(true);
    }

    /// <summary>What one more win comes to: its 25 coins, a win, a star, and a win in the statistics.</summary>
    private static (int Coins, int Wins, int Stars, int WinsInStatistics) PaidOnceMore(App app) =>
        Paid(app) is var (coins, wins, stars, inStatistics) ? (coins + 25, wins + 1, stars + 1, inStatistics + 1) : default;

    /// <summary>
    /// All four totals are read in a single Get, so they belong to the same moment.
    /// </summary>
    private static (int Coins, int Wins, int Stars, int WinsInStatistics) Paid(App app) => app.Get(static () => (
        GameEntry.Data.Currency.CurrentCoin,
        GameEntry.Data.Player.TotalWinCount,
        GameEntry.Data.StarChest.CurrentStarCount,
        GameEntry.Data.Record.GetTotalRecord(true, false).WinCount));
}
