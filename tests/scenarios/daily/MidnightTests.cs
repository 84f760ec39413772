/*
 * Starts the app half a minute before midnight, takes up a reward, and moves the clock past
 * midnight before or after claiming it. Each case then checks two things: that the reward was
 * paid, or its offer used up, and that the counters and tiles of the new day are untouched by it.
 * The cases share one theory and are chosen by their description, and PastMidnight makes the
 * crossing in each.
 */
namespace Solitaire.Scenarios;

/// <summary>Rewards on either side of midnight: each belongs to the day on which it was taken up, and the new day starts whole.</summary>
public sealed class MidnightTests
{
    private static readonly DateTime kEve = new(2027, 3, 1, 23, 59, 30);
    /// <summary>
    /// Two seconds into the next day, so the date has changed beyond doubt.
    /// </summary>
    private static readonly DateTime kMidnight = kEve.Date.AddDays(1).AddSeconds(2);

    /// <summary>
    /// These texts are both the names in the test report and the labels of the switch, so a case
    /// and its label must be changed together.
    /// </summary>
    [Theory]
    [InlineData("the day's first spin, claimed after midnight")]
    [InlineData("the day's last flip game, claimed after midnight")]
    [InlineData("the day's last flip game, claimed before midnight")]
    [InlineData("the sign-in, claimed after midnight")]
    [InlineData("a share, made after midnight from the old day's offer")]
    [InlineData("a share, made before midnight")]
    public void A_reward_is_booked_to_its_own_day_and_the_new_day_offers_everything_again(string reward)
    {
        using var app = App.Install().SetClock(kEve);
        switch (reward)
        {
            case "the day's first spin, claimed after midnight":
                app.Set("LuckSpin_IsFirstOpenLuckySpin", 0).StartAtBareHome(wins: 4).Tap("LuckySpin").WaitFor("Double").Wait(0.6);
                PastMidnight(app).Tap("Close").Wait(2);
                Assert.Equal(["wheel"], app.Gains.Select(gain => gain.Type));
                // Read before the wheel is opened again, since that next spin is the new day's own
                // first one and would use the flag up.
                Assert.Equal(1, app.Preference("LuckSpin_todayFirstInGameSpin"));
                Assert.DoesNotContain("Tap to Stop", app.Tap("LuckySpin").WaitFor("Double", limit: 5).State.Texts); // It stops by itself.
                break;

            case "the day's last flip game, claimed after midnight":
            case "the day's last flip game, claimed before midnight":
                // Two games are already counted, so this pick is the third and last. Claimed on
                // either side of midnight, it must leave the new day's count at 0 and its tile
                // showing 3 games.
                app.Set("AdInfo_todayFlipCardCount", 2).StartAtBareHome(wins: 5).OpenFlipCards().PickFlipCard(0);
                if (reward.EndsWith("after midnight", StringComparison.Ordinal)) PastMidnight(app).Tap("Claim").Wait(3);
                else PastMidnight(app.Tap("Claim").Wait(3));
                Assert.Equal(["luckycoin"], app.Gains.Select(gain => gain.Type));
                Assert.Equal(0, app.Get(static () => GameEntry.Data.adInfo.TodayFlipCardCount));
                Assert.True(app.Get(static () => Scene.Find("FlipTile")!.GetAllInChildren<Text>().Any(text => text.Value == "3")));
                Assert.Contains(nameof(EnumUIForm.UIFlipCardForm), app.Tap("FlipTile").Wait(0.5).Forms);
                break;

            case "the sign-in, claimed after midnight":
                app.AlreadyRated().Set("Player_totalWinCount", 5).Set("Task_6_DailyChallengeOpen", true).Start().WaitFor("Collect");
                PastMidnight(app).Collect();
                Assert.Equal([(1, 40)], app.GainsOf("sign"));
                // The old day's sign-in counts toward the week, yet today still stands as
                // unsigned.
                Assert.Equal((1, 0), (app.Preference("Task_4_TotalSignCount"), app.Preference("Task_4_TodayIsSigned")));
                break;

            case "a share, made after midnight from the old day's offer":
                // The share form is opened on the old day and used on the new one, so the 50 coins
                // are paid without spending the new day's share.
                PastMidnight(app.StartAtBareHome(wins: 6).Tap("ShareTile").WaitFor(EnumUIForm.UIShareForm));
                app.Tap("ShareNow").WaitFor("HostAccept").Wait(0.5).Tap("HostAccept").Wait(2);
                Assert.Equal([("share", 50)], app.Gains);
                Assert.Equal(0, app.Preference("IsTodayShareOnce"));
                Assert.True(app.CanTap("ShareTile"));
                break;

            case "a share, made before midnight":
                app.StartAtBareHome(wins: 6).Tap("ShareTile").WaitFor(EnumUIForm.UIShareForm);
                app.Tap("ShareNow").WaitFor("HostAccept").Wait(0.5).Tap("HostAccept").Wait(2);
                Assert.False(app.CanTap("ShareTile"));
                // The tile went dead with the share just made, so midnight alone brings it back.
                Assert.True(PastMidnight(app).CanTap("ShareTile"));
                break;
        }
    }

    /// <summary>
    /// The wait gives the running app time to notice the new date before the next step.
    /// </summary>
    private static App PastMidnight(App app) => app.SetClock(kMidnight).Wait(1.5);
}
