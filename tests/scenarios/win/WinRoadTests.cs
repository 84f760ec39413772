/*
 * Follows a win through the result form, the video offers, the reward chest and the coin flight,
 * checking the stored balance, the balance on show and the listed gains at each stop. Most tests
 * begin with AtResult, which sets the number of earlier wins, plays the last card and waits for
 * the result. The sums start from a balance of 300, to which a win adds 25. Later tests open the
 * result form or an ad break directly, without playing a round.
 */
namespace Solitaire.Scenarios;

/// <summary>From the last card to the next game.</summary>
public sealed class WinRoadTests
{
    [Fact]
    public void The_first_win_is_cheered_pays_25_and_flies_the_coins_in_at_home()
    {
        using var app = App.Launch().Win().WaitFor(EnumUIForm.UIGameWinLogoForm);
        Assert.Equal(325, app.Coins); // Stored before any of the show.

        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1.5);
        Assert.Equal(["+10", "+25"], app.State.Texts.Where(text => text.StartsWith('+')));
        Assert.Contains(app.Get(() => Terms.Number(GameEntry.Data.Record.GetRoundRecord(false).Score)), app.State.Texts);
        Assert.Equal(3, app.State.Texts.Count(text => text == "BEST"));

        app.Tap("Home").WaitFor(EnumUIForm.UITokensFlyEffectForm);
        // The 25 coins are already stored, but the balance on show stays at 300 until the flight
        // brings them in.
        Assert.Equal(300, app.ShownCoins);
        app.WaitUntil(() => GameEntry.Data.Currency.DisplayingCoin == 325).Wait(0.1);
        Assert.Contains("325", app.State.Texts);
        Assert.Equal([("result", 25)], app.Gains);
    }

    /// <summary>
    /// The row shows the whole sum and the video adds the rest: 25 + 150 = 175 on the tenth win, 25
    /// + 100 = 125 on the first.
    /// </summary>
    [Theory]
    [InlineData(9, "+175", 150)]
    [InlineData(0, "+125", 100)]
    public void The_video_multiplies_the_coins_once_and_Continue_deals_again(int winsBefore, string row, int extra)
    {
        using var app = AtResult(App.Install(), winsBefore).WatchVideo("Video");
        // The button must be gone after one video, or the coins could be multiplied again.
        Assert.False(app.CanTap("Video"));
        Assert.Contains(row, app.Wait(1).State.Texts);

        app.Tap("Continue").Wait(1);
        Assert.DoesNotContain(nameof(EnumUIForm.UIResultRewardForm), app.Forms);
        Assert.Equal([("result", 25), ("resultAD", extra)], app.Gains);
        // Stored and shown balances must agree here, because Continue skips the flight at home.
        Assert.Equal((325 + extra, 325 + extra), (app.Coins, app.ShownCoins));
        Assert.Equal(0, app.Round.Moves);
    }

    [Theory]
    [InlineData("the result", "once it has paid")]
    [InlineData("the result", "while the video thanks the player")]
    [InlineData("the result", "as the video fades")]
    [InlineData("the chest", "once it has paid")]
    [InlineData("the chest", "while the video thanks the player")]
    [InlineData("the chest", "as the video fades")]
    public void Quitting_under_a_video_of_the_win_keeps_its_coins(string screen, string when)
    {
        // With 9 wins before and the last offer at 6, this win is the tenth and the fourth since
        // then, so Continue leads to the chest.
        using var app = AtResult(App.Install().Set("LastX7RewardWinCount", 6), winsBefore: 9);
        if (screen == "the chest") app.Tap("Continue").WaitFor(EnumUIForm.UIResultRewardForm).WaitFor("NoThanks").Wait(0.6);
        // The three moments are after the whole video, before its thanks are dismissed, and 0.1
        // seconds after they are.
        _ = when switch
        {
            "once it has paid" => app.WatchVideo("Video"),
            "while the video thanks the player" => app.Tap("Video").WaitFor("AdContinue").Wait(0.5),
            _ => app.Tap("Video").WaitFor("AdContinue").Tap("AdContinue").Wait(0.1),
        };
        // The result and the chest end alike: 300 + 25 + 150 = 475, read after a new start so that
        // only stored coins count.
        Assert.Equal(475, app.Relaunch().Coins);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_back_key_cannot_slip_under_it()
    {
        using var app = AtResult(App.Install(), winsBefore: 9).Tap("Continue").WaitFor("NoThanks").Wait(0.6);
        // Escape comes 0.2 seconds after the tap, while the video is opening, and must not close
        // the chest beneath it.
        app.Tap("Video").Wait(0.2).Press(Key.Escape).WaitFor("AdClose").Tap("AdClose").Wait(1);
        Assert.True(app.CanTap("Video"));
        // A clock left stopped by the video would freeze the game behind it.
        Assert.Equal(1, app.Get(() => Time.Scale));

        app.Press(Key.Escape).Wait(1);
        Assert.DoesNotContain(nameof(EnumUIForm.UIResultRewardForm), app.Forms);
        Assert.Equal(325, app.Coins);
        // The offer is remembered by the win it came with, the tenth, even though its video paid
        // nothing.
        Assert.Equal(10, app.Preference("LastX7RewardWinCount"));
    }

    [Fact]
    public void The_chest_counts_to_seven_times_the_coins_before_it_offers_its_video()
    {
        using var app = AtResult(App.Install().Set("LastX7RewardWinCount", 6), winsBefore: 9).Tap("Continue");
        // Escape is pressed while the sum is still counting up; the form must stay, with no button
        // to tap yet.
        app.WaitFor(EnumUIForm.UIResultRewardForm).Press(Key.Escape);
        Assert.Empty(app.State.Buttons);

        // Seven times the 25 coins of the win.
        Assert.Contains("+175", app.WaitFor("NoThanks").Wait(0.6).State.Texts);
        app.WatchVideo("Video");
        Assert.Equal(475, app.Coins);
    }

    [Fact]
    public void The_chest_waits_for_a_fourth_win_since_its_last_offer()
    {
        // The tenth win is only the third since 7, so there is no offer and the stored count stays
        // as it was.
        using var app = AtResult(App.Install().Set("LastX7RewardWinCount", 7), winsBefore: 9).Tap("Continue").Wait(1);
        Assert.DoesNotContain(nameof(EnumUIForm.UIResultRewardForm), app.Forms);
        Assert.Equal(7, app.Preference("LastX7RewardWinCount"));
    }

    [Fact]
    public void Without_ads_there_is_no_offer_and_a_result_closed_from_outside_leads_home()
    {
        using var app = AtResult(App.Install().WithHost("""{"adFill": false}"""), winsBefore: 0);
        // The exact list also proves that Video is absent.
        Assert.Equal(["Continue", "Home", "Statistics"], app.State.Buttons.Order());
        app.Run(() => GameEntry.UIMgr.CloseAllPopupUI()).WaitFor(EnumUIForm.UIHomeForm);
    }

    [Fact]
    public void A_game_started_while_the_coins_fly_ends_the_flight_and_shows_the_balance()
    {
        using var app = AtResult(App.Install(), winsBefore: 0).Tap("Home").WaitFor(EnumUIForm.UITokensFlyEffectForm);
        app.Tap("NewDeal").Wait(0.2);
        Assert.DoesNotContain(nameof(EnumUIForm.UITokensFlyEffectForm), app.Forms);
        Assert.Equal(325, app.ShownCoins);
    }

    [Fact]
    public void A_win_that_must_go_home_offers_no_next_deal()
    {
        using var app = App.Launch().Open(EnumUIForm.UIGameSettleForm, () => OpenGameSettleFormParam.Create(
            new GameWinDataInfo { ForceBackHomePage = true }, 61, 90, 500, false, false, false, WinBonus.kNone, null, null));
        // ForceBackHomePage takes Continue away, and the 61 seconds passed in read as 01:01.
        Assert.Equal(["Home", "Statistics"], app.State.Buttons.Order());
        Assert.Contains("01:01", app.State.Texts);
    }

    [Fact]
    public void The_ad_break_locks_then_freezes_and_a_tap_restores_the_clock()
    {
        using var app = App.Launch().Run(() =>
        {
            // An unusual scale shows that the break gives back the clock it found, not simply 1.
            Time.Scale = 0.5f;
            GameEntry.UIMgr.ShowADBreak(true, lockDuration: 0.8f, manualCancel: () => GameEntry.Data.Currency.CurrentCoin++);
        });
        // At 0.3 seconds the 0.8 second lock still holds: the tap does nothing and the clock runs
        // on at 0.5.
        Assert.Equal((0.5f, true), Break(app.Wait(0.3).Tap(270, 480)));
        // At 1.0 second the lock has run out, so the clock stands still and the next tap can end
        // the break.
        Assert.Equal((0, true), Break(app.Wait(0.7)));
        Assert.Equal((0.5f, false), Break(app.Tap(270, 480)));
        // One coin more than 300 shows that the tap ran manualCancel, and ran it once.
        Assert.Equal(301, app.Coins);

        // This break is withdrawn at 0.3 seconds, inside its lock; the freeze due at 0.8 must not
        // arrive afterwards.
        app.Run(() => GameEntry.UIMgr.ShowADBreak(true, 0.8f)).Wait(0.3).Run(() => GameEntry.UIMgr.ShowADBreak(false));
        Assert.Equal((0.5f, false), Break(app.Wait(1)));

        static (float Scale, bool IsPresenting) Break(App app) => (app.Get(() => Time.Scale), app.Get(() => ADMgr.S.GetAdIsPresenting()));
    }

    /// <summary>
    /// The win count is set after the start and before the winning tap, so winsBefore: 9 makes this
    /// win the tenth. The install must be fully set up by the caller, since Start is called here.
    /// </summary>
    private static App AtResult(App app, int winsBefore) =>
        app.AlreadyRated().Start().Run(() => GameEntry.Data.Player.TotalWinCount = winsBefore)
            .DealAlmostWon().Tap("C_2_Q").WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1);
}
