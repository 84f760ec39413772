/*
 * Drives the game screen through its buttons, the back key and the passing of time, and checks the
 * clock, the bars, the hints, the bubble of a stuck game and the automatic finish. Scenarios start
 * from a launch, a table or a prepared deal, act through App, and then read the forms, the texts
 * or the current round. Clock checks compare two readings of SecondsPlayed, since the round's own
 * seconds are exact where the bar shows only text. The back key acts on whatever is on top, so the
 * order of the presses matters.
 */
using Solitaire.Host;

namespace Solitaire.Scenarios;

/// <summary>The game screen, played through its bars and the back key.</summary>
public sealed class GameScreenTests
{
    private const string kBubbleText = "No more moves!";

    [Fact]
    public void The_back_key_waits_for_the_deal_opens_the_pause_panel_and_asks_to_quit_at_home()
    {
        using var app = App.Install().StartAtBareHome(wins: 1).Press(Key.Escape).WaitFor(EnumUIForm.UIExitAppForm);
        // isLicensing holds while the cards are dealt, so 0.3 seconds later the deal is still
        // under way and neither Pause nor the back key may open the panel.
        app.Press(Key.Escape).Wait(1).Tap("NewDeal").WaitUntil(() => SceneVariables.GameForm!.isLicensing).Wait(0.3);
        Assert.False(app.CanTap("Pause"));
        Assert.DoesNotContain("UIGiveupForm", app.Press(Key.Escape).Wait(0.2).Forms);

        // The stock can be tapped only once the deal is over. From then on one press opens the
        // panel and the next closes it.
        app.WaitFor("Stock").Press(Key.Escape).WaitFor(EnumUIForm.UIGiveupForm);
        Assert.Equal("UIGameForm", app.Press(Key.Escape).Wait(1).Forms[^1]);

        app.Run(() => GameEntry.UIMgr.ShowMessage("A toast")).Wait(0.2).Press(Key.Escape).Wait(0.2);
        Assert.DoesNotContain("UIGiveupForm", app.Forms);
    }

    [Fact]
    public void The_clock_stands_until_the_last_pop_up_has_closed()
    {
        using var app = App.Launch().Tap("Stock").Wait(2).Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm);
        int stoppedAt = SecondsPlayed(app);
        // A second form opens and closes above the pause panel. The clock must not restart with
        // that first closing, because the panel below is still open.
        app.Open(EnumUIForm.UIExitAppForm).Wait(3).Press(Key.Escape).Wait(3);
        Assert.Equal(("UIGiveupForm", stoppedAt), (app.Forms[^1], SecondsPlayed(app)));

        // Waiting 62 seconds takes the bar past a minute, and the range allows a second either way
        // for the closing and for whole-second counting.
        app.Press(Key.Escape).Wait(62);
        Assert.InRange(SecondsPlayed(app) - stoppedAt, 61, 63);
        Assert.Contains(app.State.Texts, text => text.StartsWith("01:0", StringComparison.Ordinal));
    }

    [Fact]
    public void Settings_stop_the_clock_under_the_statistics_too_and_the_back_key_closes_one_at_a_time()
    {
        using var app = App.Launch().Tap("Stock").Wait(2).Tap("Settings").WaitFor(EnumUIForm.UISettingForm);
        int stoppedAt = SecondsPlayed(app);
        // Three seconds pass under both forms and three more under the settings alone, and none of
        // the six may be counted.
        app.Tap("Statistics").WaitFor(EnumUIForm.UIStatisticsForm).Wait(3).Press(Key.Escape).Wait(3);
        Assert.Equal(("UISettingForm", stoppedAt), (app.Forms[^1], SecondsPlayed(app)));
        Assert.InRange(SecondsPlayed(app.Press(Key.Escape).Wait(5)) - stoppedAt, 4, 6);
    }

    [Fact]
    public void A_new_deal_never_shows_the_time_of_the_game_before()
    {
        // The clock first runs to five seconds, so that a stale time would be seen. The replay is
        // then checked after only 0.3 seconds.
        using var app = App.Launch().Tap("Stock").WaitUntil(() => Reach.Shown("GameTime")[0].Children[1].Get<Text>()!.Value == "00:05");
        app.Run(() => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.Replay)).Wait(0.3);
        Assert.Contains("00:00", app.State.Texts);
    }

    [Fact]
    public void A_pop_up_that_is_closed_by_the_next_deal_does_not_stop_later_ones_from_pausing()
    {
        using var app = App.Launch().Open(EnumUIForm.UIExitAppForm).Wait(1);
        // The deal closes the form here, not the player. If its pause were left behind or lifted
        // twice, the two readings around the later three seconds could differ.
        app.Run(() => GameEntry.CardGameMgr.DealInstead(GameEntry.CardGameMgr.NewDeal)).Wait(0.5).WaitFor("Stock").Tap("Stock").Wait(1);
        int stoppedAt = SecondsPlayed(app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm));
        Assert.Equal(stoppedAt, SecondsPlayed(app.Wait(3)));
    }

    [Fact]
    public void The_bars_show_the_round_follow_the_hand_and_never_show_a_negative_score()
    {
        using var app = App.Launch().Tap("C_4_A").Wait(1);
        string[] texts = app.State.Texts;
        Assert.Equal(($"{app.Round.Score}", "1"), (After(texts, "SCORE"), After(texts, "MOVES")));

        // The round's score really falls below zero, and only the bar stops at 0. The undo makes
        // the bar show the changed score.
        app.Run(() => GameEntry.CardGameMgr.CurrentRound!.AddScores(-40)).Tap("Undo").Wait(1);
        Assert.True(app.Round.Score < 0);
        Assert.Equal("0", After(app.State.Texts, "SCORE"));

        // Each pair is checked in both orders, because switching the hand must mirror the bars as
        // a whole.
        Assert.True(IsLeftOf(app, "Pause", "Undo") && IsLeftOf(app, "GameScore", "GameMoves") && IsLeftOf(app, "Settings", "GameTime"));
        app.Run(() => GameEntry.CardGameSetting.RightHand = false).Wait(0.1);
        Assert.True(IsLeftOf(app, "Undo", "Pause") && IsLeftOf(app, "GameMoves", "GameScore") && IsLeftOf(app, "GameTime", "Settings"));

        // Takes the text that follows the caption, so it relies on a value standing right after
        // its caption in the list. An absent caption gives index -1 and therefore the first text.
        static string After(string[] texts, string caption) => texts[Array.IndexOf(texts, caption) + 1];
        static bool IsLeftOf(App app, string left, string right) =>
            app.Get(() => Reach.Shown(left)[0].Position.X < Reach.Shown(right)[0].Position.X);
    }

    [Fact]
    public void An_idle_player_is_hinted_after_twenty_seconds_and_every_twelve_from_then_on()
    {
        using var app = App.Install().StartAtTable(wins: 1).DealAlmostWon();
        // The waits add up: no hint at 19 seconds, the first by 21 and the second by 33, which
        // fits 20 and 20 + 12.
        Assert.Equal([0, 1, 2], [HintsAfter(19), HintsAfter(2), HintsAfter(12)]);

        app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm).Press(Key.Escape);
        // Opening and closing the pause panel ends the series: another 25 seconds bring no third
        // hint.
        Assert.Equal(2, HintsAfter(25));

        int HintsAfter(double seconds) => app.Wait(seconds).Get(() => GameEntry.CardGameMgr.CurrentRound!.autoHintNums);
    }

    [Fact]
    public void A_stuck_game_keeps_its_bubble_over_a_relaunch_and_the_wand_plays_on_from_it()
    {
        using var app = App.Launch();
        Assert.False(app.CanTap("Magic"));
        app.GetStuck().Press(Key.Escape).WaitFor("BubbleNewDeal");
        Assert.True(app.CanTap("Magic"));
        Assert.False(app.CanTap("BubbleReplay"));

        // The snapshot is taken after the relaunch, so the later difference can come only from the
        // wand. The bubble is also back without any new move.
        string stuck = app.Relaunch().WaitFor("BubbleMagic").Round.Snapshot;
        app.Tap("BubbleMagic").WaitFor(EnumUIForm.UIMagicForm).Tap("MagicFree").WaitFor(EnumUIForm.UIMagicEffectForm);
        Assert.False(app.CanTap("Undo"));

        app.WaitFor("Undo").Wait(1);
        Assert.NotEqual(stuck, app.Round.Snapshot);
        Assert.DoesNotContain(kBubbleText, app.State.Texts);
        // The effect must hand the cards back: each one lies under the table again and at its
        // normal scale.
        Assert.True(app.Get(() => Driver.Table!.RealCardUIs.All(card => card.Node.IsWithin(Driver.Table) && card.Node.Scale == 1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bars_take_no_tap_as_they_slide_in_under_a_resumed_deal_and_the_game_plays_on(bool wide)
    {
        using var app = App.Install(new() { Size = wide ? new(1600, 900) : new(540, 960) }).WithoutAds().StartAtTable(wins: 3)
            .Tap("Stock").Wait(1);
        string played = app.Round.Snapshot;
        // Quitting and starting by hand leaves the frames of the resumed deal to the loop below,
        // which looks for a button in each one.
        app.Quit().Start(static () =>
        {
            DesktopHost.Install();
            GameApp.Launch();
        });

        // A hint takes the deal's place as the table's animation, and the undo's then stops the deal's cards short of its end, which is
        // what gives the table back to the player.
        int taps = app.Get(static () =>
        {
            string[] tools = ["Hint", "Undo"];
            int taps = 0;
            for (int frame = 0; frame < 300; frame++)
            {
                // The length check comes first, as it guards the index into tools. A tool is
                // tapped only in a frame where the deal is running and the button can be reached.
                // In any other case the frame is simply stepped, up to 300 of them.
                if (taps < tools.Length && Driver.Table != null && SceneVariables.GameForm is { isLicensing: true }
                    && Reach.Find(tools[taps]) is { Pixel: var pixel })
                {
                    Driver.Current.Tap(pixel);
                    taps++;
                }
                else Driver.Current.Step();
            }
            return taps;
        });
        Assert.Equal(0, taps);
        Assert.Equal(played, app.WaitFor("Stock", limit: 5).Round.Snapshot);
    }

    [Theory]
    [InlineData("BubbleClose")]
    [InlineData("BubbleNewDeal")]
    public void Leaving_the_bubble_gives_the_columns_their_room_back(string button)
    {
        using var app = App.Launch().GetStuck().Press(Key.Escape).WaitFor(button);
        // A negative offset means that the columns are pushed together to make room for the
        // bubble.
        Assert.True(app.Get(() => Driver.Table!.tableauPileOffsetY) < 0);

        app.Tap(button).Wait(0.5).WaitFor("Hint");
        Assert.Equal(0, app.Get(() => Driver.Table!.tableauPileOffsetY));
        Assert.DoesNotContain(kBubbleText, app.State.Texts);
        // Works both ways: a new deal must start at no moves, and closing the bubble must keep the
        // moves already made.
        Assert.Equal(button == "BubbleNewDeal", app.Round.Moves == 0);
    }

    [Fact]
    public void A_stuck_challenge_is_reported_once_and_can_only_be_replayed()
    {
        // The stuck round is turned into a challenge before the back key brings up the bubble, so
        // the bubble already treats it as one.
        using var app = App.Launch().GetStuck().Run(() =>
        {
            GameEntry.Data.DailyChallenge.PlayingChallenge = new Challenge { Day = new DateTime(2027, 2, 3) };
            GameEntry.CardGameMgr.CurrentRound!.SetUserExtraInfo("RoundInfo", "Challenge_33");
        });
        // The two further draws give the stuck game a chance to be reported again, and still one
        // entry and one event are expected.
        app.Press(Key.Escape).WaitFor("BubbleReplay").Tap("Stock").Wait(1).Tap("Stock").Wait(1);
        Assert.False(app.CanTap("BubbleNewDeal"));
        Assert.Equal([34], app.Get(() => GameEntry.Data.Player.newPlayerDeadGameReportList.ToArray()));
        Assert.Single(app.Events("dead_game_info"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_decided_game_finishes_by_itself_or_offers_to(bool isSwitchedOn)
    {
        using var app = App.Install().Set("Setting_AutoComplete", isSwitchedOn ? 1 : 0).Start().DealAlmostWon().Tap("C_2_Q");
        if (!isSwitchedOn)
        {
            // Undoing the deciding move withdraws the offer, and playing the same card again
            // brings it back.
            app.WaitFor("AutoComplete").Tap("Undo").Wait(1);
            Assert.False(app.CanTap("AutoComplete"));
            app.Tap("C_2_Q").WaitFor("AutoComplete").Tap("AutoComplete");
        }
        app.WaitUntil(() => Driver.Table!.gameRound!.status == Round.Status.Autocompleting);
        Assert.False(app.CanTap("Undo"));

        app.WaitUntil(() => GameEntry.Data.Player.TotalWinCount == 1).Wait(0.5);
        Assert.DoesNotContain("SCORE", app.State.Texts);
        // The event is expected once, even where the offer has been on show twice.
        Assert.Single(app.Events("game_mid_record"), record => record.GetProperty("mid_record_id").GetString() == "auto");
    }

    [Fact]
    public void A_tap_skips_the_win_animation()
    {
        using var app = App.Launch().DealAlmostWon().Tap("C_2_Q").WaitFor("Blocker");
        // The limit of two seconds is the real check, since a win that is left to play out gets up
        // to 60 elsewhere.
        app.Tap("Blocker").WaitFor(EnumUIForm.UIGameSettleForm, limit: 2);
        Assert.False(app.Get(() => SceneVariables.GameForm!.blockerCount > 0));
    }

    private static int SecondsPlayed(App app) => app.Get(() => GameEntry.CardGameMgr.CurrentRound!.timePassed);
}
