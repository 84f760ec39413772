/*
 * Checks what a spin of the wheel costs and pays. Spin opens the form with the wheel turning,
 * UnderPointer reads the amount at the top once it rests, and the tests compare that amount with
 * the reported gains. A first spin of the day stops by itself, while a later one needs a video or
 * an unused pass to stop. The last test leaves the form out and draws straight from SpinPrizes.
 */
namespace Solitaire.Scenarios;

/// <summary>The wheel, from its side button to the coin bar.</summary>
public sealed class LuckySpinTests
{
    private const string kClaimCount = "VideoLuckySpinClaimCount";

    [Fact]
    public void The_first_spin_ever_stops_by_itself_and_doubles_without_an_ad()
    {
        using var app = Spin(App.Install().StartAtBareHome(wins: 4)).Press(Key.Escape).WaitFor("Double").Wait(0.6);
        int prize = UnderPointer(app);
        // The prize was read before the tap, because the text now shows the sum: 150 would give
        // "150 x2 = 300".
        Assert.Contains($"{prize} x2 = {2 * prize}", app.Tap("Double").Wait(1).State.Texts);

        app.Tap("ClaimOrStop").Wait(3);
        Assert.Equal([("wheel", 2 * prize)], app.Gains);
        Assert.Equal(300 + 2 * prize, app.ShownCoins);
        Assert.Equal(1, app.Preference(kClaimCount));
        Assert.Empty(app.Events("reward_ad_click"));
    }

    [Fact]
    public void A_tester_can_have_the_wheel_spin_again_as_if_for_the_first_time()
    {
        // The app starts as one that has spun today and has a count of 5, so the free double and
        // the count of 1 at the end can only come from ClearFirstSpin.
        using var app = App.Install().HavingSpunToday().Set(kClaimCount, 5).StartAtBareHome(wins: 4);
        Spin(app.Run(() => TaskLuckSpin.ClearFirstSpin())).Press(Key.Escape).WaitFor("Double").Wait(0.6);
        int prize = UnderPointer(app);
        app.Tap("Double").Wait(1).Tap("ClaimOrStop").Wait(3);
        Assert.Equal([("wheel", 2 * prize)], app.Gains);
        Assert.Equal(1, app.Preference(kClaimCount));
        Assert.Empty(app.Events("reward_ad_click"));
    }

    [Fact]
    public void Hammering_the_back_key_pays_once_and_the_unused_pass_stops_the_next_spin()
    {
        using var app = Spin(App.Install().StartAtBareHome(wins: 4)).WaitFor("Double").Wait(0.6);
        int first = UnderPointer(app);
        // The back key claims the plain prize, and the two further presses must not pay it again.
        app.Press(Key.Escape).Press(Key.Escape).Press(Key.Escape).Wait(3);
        Assert.Equal([("wheel", first)], app.Gains);

        // The free double wasn't used on the first spin, so this stop needs no video, and no ad
        // click is reported below.
        Spin(app).Tap("ClaimOrStop").Wait(0.3).Press(Key.Escape).WaitFor("ClaimOrStop");
        int second = UnderPointer(app);
        app.Press(Key.Escape).Press(Key.Escape).Wait(3);
        Assert.Equal([("wheel", first), ("wheel", second)], app.Gains);
        Assert.Empty(app.Events("reward_ad_click"));
        Assert.True(app.CanTap("NewDeal"));
    }

    [Fact]
    public void A_later_spin_needs_a_whole_video_and_always_pays_what_the_pointer_shows()
    {
        using var app = Spin(App.Install().HavingSpunToday().StartAtBareHome(wins: 4));
        app.Tap("ClaimOrStop").WaitFor("AdClose").Tap("AdClose").Wait(4);
        // After a video that was broken off the wheel must still be turning, and closing it then
        // pays nothing.
        Assert.Contains("Tap to Stop", app.State.Texts);
        Assert.Empty(app.Tap("Close").Wait(0.5).Gains);

        List<int> shown = [];
        // Spins until three different amounts have come up, so that a wheel that always pays the
        // same can't pass. The limit of 12 keeps the loop from running on, and the last assertion
        // then fails.
        while (shown.Distinct().Count() < 3 && shown.Count < 12)
        {
            shown.Add(UnderPointer(Spin(app).WatchVideo("ClaimOrStop").WaitFor("ClaimOrStop").Wait(0.6)));
            app.Tap("ClaimOrStop").Wait(2);
        }
        Assert.Equal(shown, app.Gains.Select(gain => gain.Coins));
        Assert.Equal(3, shown.Distinct().Count());
    }

    [Fact]
    public void A_new_day_stops_by_itself_again_but_its_double_takes_a_video()
    {
        using var app = App.Install().HavingSpunToday().StartAtBareHome(wins: 4);
        Spin(app.SetClock(app.Get(() => Clock.Now).AddDays(1)).Wait(1.5).DismissPopups()).WaitFor("Double").Wait(0.6);
        int prize = UnderPointer(app);
        // Breaking off the video leaves the offer to double open; a whole one doubles the prize,
        // and Close collects it.
        app.Tap("Double").WaitFor("AdClose").Tap("AdClose").Wait(1).WatchVideo("Double").Wait(0.5).Tap("Close").Wait(1);
        Assert.Equal([("wheel", 2 * prize)], app.Gains);
    }

    [Fact]
    public void Quitting_pays_a_prize_that_shows_or_that_a_video_has_earned_and_no_other()
    {
        // Quitting while the wheel still turns pays nothing, as no prize shows and no video was
        // watched.
        using var app = Spin(App.Install().StartAtBareHome(wins: 4)).Relaunch().DismissPopups();
        Assert.Empty(app.Gains);

        int prize = UnderPointer(Spin(app).WaitFor("Double").Wait(0.6));
        app.WatchVideo("Double").Relaunch().DismissPopups();
        Assert.Equal([("wheel", 2 * prize)], app.Gains);

        // This spin is quit before any video and the next one after it. Only the second may pay,
        // which brings the gains to two.
        Spin(app).WaitFor("ClaimOrStop").Relaunch().DismissPopups();
        Spin(app).WaitFor("ClaimOrStop").WatchVideo("ClaimOrStop").Relaunch().DismissPopups();
        Assert.Equal(2, app.Gains.Length);
        Assert.Equal(300 + app.Gains.Sum(gain => gain.Coins), app.ShownCoins);
    }

    [Fact]
    public void The_odds_follow_the_count_of_videos_and_start_over_from_the_fourth()
    {
        // Counts 2 and 3 share their prizes, while 7 gives those of a new start and is stored as
        // 0. The 200 draws let the slots that have any weight show themselves, and sorting by slot
        // makes the text the same on every run.
        using var app = App.Install().StartAtBareHome();
        (int Count, string Prizes, int CountAfter)[] rows =
            [(0, "200 175 150 125", 0), (1, "175 150 125", 1), (2, "150 125 110", 2), (3, "150 125 110", 3), (7, "200 175 150 125", 0)];
        foreach (var (count, prizes, countAfter) in rows)
        {
            Assert.Equal(prizes, app.Get(() =>
            {
                GameEntry.Data.LuckSpin.ClaimCount = count;
                var weights = SpinPrizes.TakeWeights(GameEntry.Data.LuckSpin);
                var slots = Enumerable.Range(0, 200).Select(_ => SpinPrizes.DrawSlot(weights)).Distinct().Order();
                return string.Join(' ', slots.Select(slot => SpinPrizes.Coins[slot]));
            }));
            Assert.Equal(countAfter, app.Preference(kClaimCount));
        }
    }

    private static App Spin(App app) => app.Tap("LuckySpin").WaitFor(EnumUIForm.UILuckySpinForm).Wait(0.2);

    /// <summary>The amount that is written at the very top of the disc.</summary>
    private static int UnderPointer(App app) => app.Get(() =>
    {
        // The disc's texts turn with it, so the winning one is within 0.01 of the middle line and
        // above 1. Single throws when none or several fit, as when the wheel rests between two
        // slots.
        var top = Scene.Find<LuckyWheel>()!.Prizes.GetAllInChildren<Text>()
            .Single(text => text.Node.Position is { X: > -0.01f and < 0.01f, Y: > 1 });
        return int.Parse(top.Value, System.Globalization.CultureInfo.InvariantCulture);
    });
}
