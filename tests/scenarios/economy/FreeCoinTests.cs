/*
 * Checks the ways to get coins for a video: the side button at home and the dialog that a shortage
 * leads to. Most scenarios start with 300 coins, watch or break off a video through the ad's own
 * buttons, and compare the reported gains with the coins shown. The last ones change the supply of
 * videos and check through Slot whether the wheel or the free coins can be tapped.
 */
namespace Solitaire.Scenarios;

/// <summary>Coins for videos, and the slot that their button shares with the wheel's.</summary>
public sealed class FreeCoinTests
{
    [Fact]
    public void The_side_button_pays_100_for_a_whole_video_however_often_it_is_tapped()
    {
        using var app = App.Install().StartAtBareHome();
        // AdClose breaks the video off, which pays nothing, while AdContinue below sees it
        // through.
        app.Tap("FreeCoins").WaitFor("AdClose").Tap("AdClose").Wait(1);
        Assert.Empty(app.Gains);

        // The three clicks fall in one step, before the video can cover the button, so the button
        // itself must see to it that only one payment follows.
        app.Run(() => Array.ForEach([1, 2, 3], _ => Scene.Find("FreeCoins")!.Get<Button>()!.Click()));
        app.WaitFor("AdContinue").Tap("AdContinue").Wait(3);
        Assert.Equal([("rewardvideo", 100)], app.Gains);
        Assert.Equal(400, app.ShownCoins);
        Assert.True(app.CanTap("FreeCoins"));
    }

    [Fact]
    public void A_tap_while_another_video_is_starting_starts_nothing_and_leaves_the_button_for_the_next()
    {
        const int kMoreCoinsVideo = 26;
        using var app = App.Install().StartAtBareHome();
        app.Run(static () =>
        {
            // The other video has to be requested first, so that the button's click finds it
            // already starting.
            Assert.True(RewardedVideo.Show(kMoreCoinsVideo, static _ => { }));
            Scene.Find("FreeCoins")!.Get<Button>()!.Click();
        });
        app.WaitFor("AdContinue").Tap("AdContinue").Wait(3);
        Assert.Empty(app.Gains);

        app.WatchVideo("FreeCoins").Wait(3);
        Assert.Equal([("rewardvideo", 100)], app.Gains);
    }

    [Fact]
    public void A_shortage_leads_to_one_dialog_that_pays_for_each_video_and_stays_open()
    {
        using var app = App.Install().StartAtBareHome().OpenPopup(nameof(UINotEnoughCoinsForm));
        app.Press(Key.Escape).Press(Key.Escape).WaitFor(EnumUIForm.UIMoreCoinsForm).WatchVideo("Video").Wait(1.5);
        Assert.Equal(400, app.ShownCoins);
        // The box for testers needs the TestCoins switch, which this app's host doesn't give.
        Assert.False(app.CanTap("TestAddCoins"));

        // Closing right after the second video must leave the bar at the full 500 and not partway
        // through counting up.
        app.WatchVideo("Video").Press(Key.Escape).Wait(0.1);
        Assert.Equal((500, 500), (app.Coins, app.ShownCoins));
        Assert.Equal(nameof(EnumUIForm.UIHomeForm), app.Forms[^1]);
    }

    [Fact]
    public void With_no_video_the_free_coins_keep_the_slot_and_say_so()
    {
        using var app = App.Install().WithHost("""{ "adFill": false }""").StartAtBareHome(wins: 4);
        // Four wins would put the wheel in the slot, so it is the lack of videos that gives it to
        // the free coins.
        Assert.Equal((false, true), Slot(app));
        Assert.Contains(app.Tap("FreeCoins").Wait(0.5).State.Texts, text => text.StartsWith("No video", StringComparison.Ordinal));
    }

    /// <summary>
    /// A hundred million is added whole, one more comes down to 99,999,999, and text that isn't a
    /// number adds nothing.
    /// </summary>
    [Theory]
    [InlineData("100000000", 100_000_000)]
    [InlineData("100000001", 99_999_999)]
    [InlineData("many", 0)]
    public void The_test_box_adds_a_bounded_number(string typed, int added)
    {
        using var app = App.Install().WithHost("""{ "testSwitches": ["TestCoins"] }""").StartAtBareHome().Open(EnumUIForm.UIMoreCoinsForm);
        Assert.Equal(300 + added, app.Tap("TestCoinAmount").Type(typed).Tap("TestAddCoins").Coins);
    }

    [Fact]
    public void The_slot_always_holds_one_button_also_when_the_videos_come_back_at_once()
    {
        using var app = App.Install().StartAtBareHome(wins: 4);
        Assert.Equal((true, false), Slot(app));
        // The supply changes back after 0.1 seconds, while the first swap may still be under way;
        // the last change must decide who holds the slot.
        Assert.Equal((true, false), Slot(Stock(Stock(app, false).Wait(0.1), true).Wait(1)));
        Assert.Equal((false, true), Slot(Stock(app, false).Wait(1)));
        Assert.Equal((false, true), Slot(Stock(Stock(app, true).Wait(0.1), false).Wait(1)));

        static App Stock(App app, bool hasVideo) => app.Run(() =>
        {
            OVAd.EnablePlacement("rewardedvideo_0", hasVideo);
            // The event is sent for either change, after the placement is set, so that the game
            // looks again and finds the new state.
            Bridge.Send("onRewardedVideoLoaded", "{}");
        });
    }

    private static (bool Spin, bool FreeCoins) Slot(App app) => (app.CanTap("LuckySpin"), app.CanTap("FreeCoins"));
}
