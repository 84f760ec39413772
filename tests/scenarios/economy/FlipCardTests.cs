/*
 * Plays the flip-card game through its buttons, each test on a newly installed app. A round goes
 * from the tile through the pick and its video to the claim. The tests compare what the cards
 * showed with the reported gains, the coin totals and the stored count of games played. They also
 * break rounds off by closing, hammering or quitting, to find where a game starts to count and
 * that it pays once.
 */
using System.Globalization;

namespace Solitaire.Scenarios;

/// <summary>The flip-card game, from its tile on the home screen.</summary>
public sealed class FlipCardTests
{
    private const string kForm = nameof(EnumUIForm.UIFlipCardForm);
    private const string kPlayed = "AdInfo_todayFlipCardCount";

    [Fact]
    public void A_day_has_three_games_each_paying_the_picked_card_and_a_fourth_tap_says_so()
    {
        using var app = App.Install().StartAtBareHome(wins: 5);
        // The amounts of the first, second and third game, in rising order because the cards are
        // compared without regard to their places.
        int[][] offers = [[25, 50, 75, 100, 125], [25, 25, 50, 50, 75], [25, 25, 25, 50, 75]];
        List<int> picked = [];
        foreach (int[] offer in offers)
        {
            // The count of earlier picks serves as the card's index, so the three games pick cards
            // 0, 1 and 2.
            app.OpenFlipCards().PickFlipCard(picked.Count);
            Assert.Equal(offer, Enumerable.Range(0, 5).Select(card => ShownOn(app, card)).Order());
            picked.Add(ShownOn(app, picked.Count));
            app.Tap("Claim").Wait(3);
        }
        Assert.Equal(picked, Gains(app));
        Assert.Contains($"{300 + picked.Sum()}", app.State.Texts);
        Assert.Contains("Finished", app.State.Texts);

        Assert.Contains("That's all for today. Come back tomorrow!", app.Tap("FlipTile").Wait(0.5).State.Texts);
        Assert.DoesNotContain(kForm, app.Forms);

        app.SetClock(app.Get(() => Clock.Now).AddDays(1)).Wait(2).Relaunch().DismissPopups();
        Assert.Contains(kForm, app.Tap("FlipTile").Wait(0.5).Forms);
    }

    [Fact]
    public void Clearing_gives_a_finished_day_its_games_back()
    {
        using var app = App.Install().Set(kPlayed, 3).StartAtBareHome(wins: 5);
        app.Run(() => GameEntry.Task.GetTask<TaskFlipCard>()!.ClearFlipCard());
        // Only the first game of a day offers 125, so seeing it shows that the count has started
        // over.
        Assert.Contains("125", app.Tap("FlipTile").Wait(2.5).State.Texts);
    }

    [Fact]
    public void Closing_at_any_point_before_the_pick_uses_no_game_and_spoils_no_later_one()
    {
        using var app = App.Install().StartAtBareHome(wins: 5);
        // Each pass reopens the form that the one before has closed, so anything left behind by an
        // early close would also show in the later ones.
        foreach (double seconds in (double[])[0.3, 1.2, 3.5, 5.5])
        {
            Assert.DoesNotContain(kForm, app.Tap("FlipTile").Wait(seconds).Press(Key.Escape).Wait(0.4).Forms);
        }
        // The point is kept in pixels because a tap by name is refused once its target is hidden
        // or covered.
        var card = app.OpenFlipCards().Get(() => Screen.WorldToPixel(Vector3.Zero));
        app.Tap("Close").Tap(card.X, card.Y).Wait(2); // The card is still there, fading.
        Assert.False(app.CanTap("AdClose"));
        Assert.Equal(0, app.Get(() => GameEntry.Data.adInfo.TodayFlipCardCount));

        // The same point is tapped before the cards can be picked: all five must still be buttons,
        // and no amount may show.
        app.Tap("FlipTile").Wait(5.3).Tap(card.X, card.Y).Wait(1);
        Assert.Equal(["Close", .. Enumerable.Range(0, 5).Select(i => $"PrizeCard{i}")], app.State.Buttons.Order());
        Assert.DoesNotContain("125", app.State.Texts);
        int prize = ShownOn(app.PickFlipCard(3), 3);
        Assert.Equal([prize], Gains(app.Tap("Claim").Wait(1)));
    }

    [Fact]
    public void After_the_pick_only_the_claim_leaves_and_hammering_it_pays_once()
    {
        using var app = App.Install().StartAtBareHome(wins: 5).OpenFlipCards().Tap("PrizeCard0").Press(Key.Escape);
        // Closing the video early doesn't lose the prize here: the claim still appears and pays
        // the 125.
        app.WaitFor("AdClose").Tap("AdClose").Wait(1).Press(Key.Escape);
        Assert.Equal(["Claim"], app.State.Buttons);

        // The first tap may take the button away, so the later ones go to its remembered place
        // instead of its name.
        var claim = app.Get(() => Screen.WorldToPixel(Scene.Find("Claim")!.Position));
        for (int taps = 0; taps < 4; taps++) app.Tap(claim.X, claim.Y);
        Assert.Equal([125], Gains(app.Wait(3)));
        Assert.Equal(1, app.Preference(kPlayed));
        Assert.True(app.CanTap("FlipTile"));
    }

    [Fact]
    public void Quitting_pays_a_picked_card_once_and_before_the_pick_uses_no_game()
    {
        using var app = App.Install().StartAtBareHome(wins: 5).OpenFlipCards().Relaunch().DismissPopups();
        Assert.Equal(300, app.Coins);

        app.OpenFlipCards().Tap("PrizeCard0").WaitFor("AdClose").Relaunch().DismissPopups();
        // Quitting during the video pays the pick: 300 + 125 = 425, both in the stored coins and
        // on the bar.
        Assert.Equal((425, 425), (app.Coins, app.ShownCoins));

        app.OpenFlipCards().PickFlipCard(0).Tap("Claim").Relaunch();
        // The 125 comes from the game that was quit after its pick, the 75 from the one quit right
        // after its claim. The round left before a pick adds neither a gain nor a game.
        Assert.Equal([125, 75], Gains(app));
        Assert.Equal(2, app.Preference(kPlayed));
    }

    [Fact]
    public void The_tile_waits_for_the_fifth_win_and_opens_nothing_without_an_ad()
    {
        using var app = App.Install().WithHost("""{"adFill": false}""").StartAtBareHome(wins: 4);
        Assert.False(app.CanTap("FlipTile"));

        // The fifth win is written straight to the preferences, and the relaunch makes the game
        // read it.
        app.Set("Player_totalWinCount", 5).Relaunch().DismissPopups().Tap("FlipTile").Wait(0.5);
        Assert.Contains(app.State.Texts, text => text.StartsWith("No video is available", StringComparison.Ordinal));
        Assert.DoesNotContain(kForm, app.Forms);
    }

    /// <summary>
    /// Throws unless exactly one text on the card is active and holds a whole number, so it can
    /// only be used while the amount shows.
    /// </summary>
    private static int ShownOn(App app, int card) => int.Parse(
        app.Get(() => Scene.Find($"PrizeCard{card}")!.GetAllInChildren<Text>().Single(text => text.Node.ActiveInHierarchy).Value),
        CultureInfo.InvariantCulture);

    private static int[] Gains(App app) => [.. from gain in app.Gains where gain.Type == "luckycoin" select gain.Coins];
}
