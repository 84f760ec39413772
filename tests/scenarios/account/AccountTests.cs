using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>Signing in and out, and choosing between two installs' progress, on installs that share one cloud folder.</summary>
public sealed class AccountTests : AccountScenario
{
    [Theory]
    [InlineData("ChooseCloud")]
    [InlineData("ChooseDevice")]
    public void Two_installs_share_progress_and_a_choice_gives_exactly_that_side(string choice)
    {
        using var desk = Win(Bind(Earn(Guest(coins: 1000), levels: 4)), games: 2);
        Assert.False(desk.CanTap("CloudTile"));

        using var laptop = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start();
        Assert.False(IsAsked(laptop));
        Assert.Equal(ProgressOf(desk), ProgressOf(laptop));

        Win(Earn(laptop.DismissPopups(), levels: 1), games: 1);
        Win(Earn(Earn(desk, levels: 3), levels: 2), games: 3);
        var (cloud, device) = (ProgressOf(desk), ProgressOf(laptop));
        Assert.True(cloud.Coins != device.Coins && cloud.Level != device.Level && cloud.Themes != device.Themes);

        var compared = laptop.Relaunch().WaitFor(EnumUIForm.UIChoosePlayerDataForm).State.Texts;
        Assert.All(
            [cloud.Coins, cloud.Level, device.Coins, device.Level],
            figure => Assert.Contains(laptop.Get(() => Terms.Number(figure)), compared));
        laptop.Tap(choice).Tap("Confirm").Wait(1).Start();
        Assert.Equal(choice == "ChooseCloud" ? cloud : device, ProgressOf(laptop));

        Assert.False(IsAsked(laptop.Relaunch()));
        Assert.Equal(choice == "ChooseDevice", IsAsked(desk.Relaunch()));
    }

    [Fact]
    public void A_backup_without_coins_shows_the_defaults_and_a_second_choice_can_be_confirmed_too()
    {
        using var desk = Bind(Newcomer());
        using var laptop = Earn(Bind(Guest(coins: 55)), levels: 6);
        for (int round = 1; round <= 2; round++)
        {
            desk.Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);
            if (round == 2) desk.WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseDevice").Tap("Confirm").Wait(0.5); // Since the laptop's.
            laptop.Run(() => GameEntry.Data.Player.TodayWinCount = 2).Away(31).WaitFor(EnumUIForm.UIPauseForm).Tap("PauseStart");
            Assert.Equal(["300", "1"], laptop.WaitFor(EnumUIForm.UIChoosePlayerDataForm).Get(() => FiguresOfChoice()));

            Assert.True(laptop.Tap("ChooseCloud").Press(Key.Escape).CanTap("ChooseDevice"));
            laptop.Tap("ChooseDevice").Tap("Confirm").DismissPopups();
            Assert.Equal(round, laptop.Events("account_progress_choose").Length);
        }

        static string[] FiguresOfChoice() =>
        [
            .. GameEntry.UI.GetUIForm(EnumUIForm.UIChoosePlayerDataForm)!.Node.GetAllInChildren<Text>()
                .Where(text => text.Node.Name is "Coins" or "LevelNumber").Take(2).Select(text => text.Value),
        ];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_upload_replaces_progress_that_the_player_has_not_turned_down(bool isBoundDuringDeletion)
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Guest(coins: 55);
        if (isBoundDuringDeletion)
        {
            Delete(desk);
            laptop.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Tap("Quit").Start();
            laptop.WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("CancelDeletion");
        }
        else
        {
            Bind(laptop);
            Earn(desk, levels: 3).Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);
            laptop.Relaunch().WaitFor(EnumUIForm.UIChoosePlayerDataForm).Press(Key.Escape);
        }

        Win(laptop.DismissPopups(), games: 2).WaitFor(EnumUIForm.UIChoosePlayerDataForm);
        Assert.Contains(laptop.Get(static () => Terms.Number(GameEntry.Data.Currency.CurrentCoin)), laptop.State.Texts);
        Assert.Equal(ProgressOf(desk), ProgressOf(laptop.Tap("ChooseCloud").Tap("Confirm").Wait(1).Start()));
    }

    [Fact]
    public void Logging_out_brings_back_the_guest_and_the_backup_button()
    {
        using var app = Guest(coins: 55);
        var guest = ProgressOf(app);
        string id = Earn(Bind(app), levels: 2).OpenSettings("CopyAccountID").Get(() => Application.Device.Clipboard);
        Assert.Contains($"Your ID: {id}", app.State.Texts);

        app.Tap("SaveProgress").WaitFor(EnumUIForm.UISocialForm).Tap("LogOut").Wait(0.5).Start().DismissPopups();
        Assert.Equal(guest, ProgressOf(app));
        Assert.True(app.CanTap("CloudTile"));
    }

    [Fact]
    public void Signing_out_first_backs_up_what_was_bought_since_the_last_backup()
    {
        using var app = Bind(Newcomer());
        int guest = ProgressOf(app).Coins;
        app.OpenStore().Buy("BuyLargePack").Press(Key.Escape).Wait(0.6);
        Assert.Equal(guest + 7500, ProgressOf(app).Coins);

        Assert.Equal(guest, ProgressOf(LogOut(app)).Coins);
        Assert.Equal(guest + 7500, ProgressOf(Bind(app)).Coins);
    }

    [Fact]
    public void Coins_bought_while_a_sign_out_uploads_reach_the_cloud_before_the_wipe()
    {
        using var app = Bind(Guest(coins: 1000)).OpenSettings("SaveProgress");
        app.Run(static () =>
        {
            Scene.Find("LogOut")!.Get<Button>()!.Click();
            GameEntry.Data.Currency.CurrentCoin += 1200; // A purchase confirmed while the sign-out uploads, and uploaded at once.
            GameEntry.BackUp.UploadData();
        }).Wait(1).Start().DismissPopups();
        Assert.False(IsBound(app));

        var account = JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(CloudFolder))))!;
        var backup = JsonNode.Parse((string)account["userData"]!)!;
        Assert.Equal(2200, (int)backup["Player_coins"]!);
    }

    [Fact]
    public void What_a_guest_earns_after_a_logout_goes_to_a_new_profile_and_survives_the_next_logout()
    {
        using var app = Earn(LogOut(Bind(Guest(coins: 55))), levels: 2);
        var guest = ProgressOf(app);

        app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("Profile0");
        app.Type("Second").Tap("HostAccept").Wait(1).Start().DismissPopups();
        Assert.Equal((guest, true), (ProgressOf(app), IsBound(app)));
        Assert.Equal(guest, ProgressOf(LogOut(app)));
    }

    [Fact]
    public void The_banner_of_one_player_does_not_outstay_the_restart_that_brings_back_a_beginner()
    {
        using var app = App.Install().StartAtBareHome().Run(() => GameEntry.Data.Player.TotalWinCount = 0);
        Bind(app).Run(() => GameEntry.Data.Player.TotalWinCount = 1).Relaunch().DismissPopups();
        Assert.True(HasBanner());

        app.OpenSettings("SaveProgress").Tap("LogOut").Wait(0.5).Start().Wait(3);
        Assert.False(HasBanner());

        bool HasBanner() => app.Get(() => Scene.Find("HostBanner") != null);
    }
}
