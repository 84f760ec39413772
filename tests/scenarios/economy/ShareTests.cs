/*
 * Plays the daily share reward from the home screen and reads its effect from the balance, the
 * list of gains and the texts on show. Offer opens the share form from its tile and Share then
 * answers the host's dialog, so a scenario calls them in that order. An app is installed afresh
 * for each case and disposed at its end.
 */
namespace Solitaire.Scenarios;

/// <summary>The daily reward for sharing the game.</summary>
public sealed class ShareTests
{
    [Fact]
    public void Sharing_pays_50_once_a_day_and_nothing_when_cancelled()
    {
        using var app = App.Install().StartAtBareHome(wins: 6);
        Share(Offer(app), "HostCancel");
        Assert.Contains("+50", app.State.Texts);
        Assert.Empty(app.Gains);

        // A cancelled share leaves the form open with its "+50", so this second try needs no Offer
        // first. The install starts with 300 coins, hence 350 afterwards.
        Share(app, "HostAccept").Wait(2);
        Assert.Equal([("share", 50)], app.Gains);
        Assert.Contains("350", app.State.Texts);
        Assert.False(app.CanTap("ShareTile"));
        Assert.False(app.Relaunch().DismissPopups().CanTap("ShareTile"));

        // The clock moves on a day before the relaunch, and the tile is back: 350 + 50 = 400.
        app.SetClock(app.Get(() => Clock.Now).AddDays(1)).Wait(2).Relaunch().DismissPopups();
        Share(Offer(app), "HostAccept");
        Assert.Equal(400, app.Coins);
        Assert.True(app.Wait(2).Run(() => GameEntry.Task.GetTask<TaskShare>()!.ClearTodayShare()).Wait(0.1).CanTap("ShareTile"));
    }

    [Fact]
    public void Hammering_the_share_button_and_the_back_key_pays_once_and_leaves_the_screen_free()
    {
        using var app = App.Install().StartAtBareHome(wins: 6);
        Assert.True(Offer(app).Press(Key.Escape).Wait(0.5).CanTap("ShareTile"));

        // The button's pixel is read once, so that the loop can hammer one fixed spot. The host's
        // dialog is answered first whenever it is up, and a turn with nothing to tap lets 0.05
        // seconds pass.
        var button = Offer(app).Get(() => Screen.WorldToPixel(Scene.Find("ShareNow")!.Position));
        for (int taps = 0; taps < 40; taps++)
        {
            if (app.CanTap("HostAccept")) app.Tap("HostAccept");
            else if (app.CanTap("ShareNow")) app.Tap(button.X, button.Y);
            else app.Wait(0.05);
        }
        Assert.Equal([("share", 50)], app.Wait(3).Gains);
        Assert.True(app.CanTap("NewDeal"));
    }

    // Whatever comes while the coins fly, the bar at home ends on the balance once nothing flies to it.
    [Theory]
    [InlineData("close the flight")]
    [InlineData("away")]
    [InlineData("themes")]
    [InlineData("escape")]
    public void The_shared_coins_show_on_the_home_bar_whatever_comes_during_their_flight(string what)
    {
        using var app = App.Install().StartAtBareHome(wins: 6);
        Offer(app).Tap("ShareNow").WaitFor("HostAccept").Wait(0.5).Tap("HostAccept").WaitFor(EnumUIForm.UITokensFlyEffectForm);
        // Each arm disturbs the flight just after its form has appeared, and all of them must end
        // alike.
        _ = what switch
        {
            "close the flight" => app.Run(static () => GameEntry.UI.CloseUIForm(EnumUIForm.UITokensFlyEffectForm)),
            "away" => app.Run(static () => GameEntry.Data.Player.TodayWinCount = 2).Away(31).WaitFor(EnumUIForm.UIPauseForm).Tap("PauseStart"),
            "themes" => app.Tap("Themes").WaitFor(EnumUIForm.UIThemeForm).Wait(1).Press(Key.Escape),
            _ => app.Press(Key.Escape),
        };
        app.Wait(3);
        Assert.Equal((350, 350), (app.Coins, app.ShownCoins));
        // Reads the label itself as well, since the balance and the shown amount could agree while
        // the text lags.
        Assert.Equal("350", app.Get(static () => SceneVariables.CoinPart!.Node.Branch().First(node => node.Name == "Coins").Get<Text>()!.Value));
    }

    [Fact]
    public void There_is_no_offer_before_the_sixth_win()
    {
        using var app = App.Install().StartAtBareHome(wins: 5);
        Assert.False(app.CanTap("ShareTile"));
    }

    private static App Offer(App app) => app.Tap("ShareTile").WaitFor(EnumUIForm.UIShareForm);

    private static App Share(App app, string answer) => app.Tap("ShareNow").WaitFor(answer).Wait(0.5).Tap(answer).Wait(1);
}
