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

        Share(app, "HostAccept").Wait(2);
        Assert.Equal([("share", 50)], app.Gains);
        Assert.Contains("350", app.State.Texts);
        Assert.False(app.CanTap("ShareTile"));
        Assert.False(app.Relaunch().DismissPopups().CanTap("ShareTile"));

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

    [Fact]
    public void There_is_no_offer_before_the_sixth_win()
    {
        using var app = App.Install().StartAtBareHome(wins: 5);
        Assert.False(app.CanTap("ShareTile"));
    }

    private static App Offer(App app) => app.Tap("ShareTile").WaitFor(EnumUIForm.UIShareForm);

    private static App Share(App app, string answer) => app.Tap("ShareNow").WaitFor(answer).Wait(0.5).Tap(answer).Wait(1);
}
