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

    /// <summary>
    /// The release before serials, on the desk that shares the cloud folder or run again on the laptop's own data folder, writes the
    /// account or the laptop's state without what it does not know. The laptop stays signed in, and its win that is not yet in the
    /// cloud is kept: the desk's newer upload is offered, not taken; and so it goes on through another round of both releases.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_earlier_release_on_the_same_cloud_or_data_folder_leaves_the_player_signed_in_with_their_progress(bool isCloud, bool isHost)
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Win(Bind(Guest(coins: 55)), games: 1);
        var unsent = ProgressOf(laptop);
        Earn(desk, levels: 1).Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);

        WriteAsAnEarlierRelease(laptop.Quit(), isCloud, isHost);
        laptop.Start().WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseDevice").Tap("Confirm").Wait(1).DismissPopups();
        Assert.Equal((unsent, true), (ProgressOf(laptop), IsBound(laptop)));

        WriteAsAnEarlierRelease(laptop.Quit(), isCloud, isHost);
        Assert.False(IsAsked(laptop.Start()));
        Assert.Equal((unsent, true), (ProgressOf(laptop.DismissPopups()), IsBound(laptop)));
        Assert.True(IsAsked(desk.Relaunch()));
    }

    /// <summary>
    /// Where the host cannot tell which account the install was signed in to, as its memory of it is damaged, the player is told that
    /// they are signed out and keeps the progress here; signing in again asks before the cloud's older progress takes its place.
    /// </summary>
    [Fact]
    public void A_sign_in_lost_to_damage_is_told_and_signing_in_again_asks_before_the_cloud_replaces_this_devices_progress()
    {
        using var laptop = Win(Bind(Guest(coins: 55)), games: 1);
        var unsent = ProgressOf(laptop);
        string path = laptop.Quit().PathOf("host-state.json");
        var state = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        state["boundProfile"] = 7;
        File.WriteAllText(path, state.ToJsonString());

        laptop.Start();
        string told = laptop.Get(() => Loc.Get("SignInExpired"));
        laptop.WaitUntil(() =>
            GameEntry.UI.GetUIForm(EnumUIForm.UIAlertMessage)?.Node.GetAllInChildren<Text>().Any(text => text.Value == told) == true);
        Assert.Equal((unsent, false), (ProgressOf(laptop.DismissPopups()), IsBound(laptop)));

        laptop.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start();
        laptop.WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseDevice").Tap("Confirm").Wait(1).DismissPopups();
        Assert.Equal((unsent, true), (ProgressOf(laptop), IsBound(laptop)));
        Assert.False(IsAsked(laptop.Relaunch()));
        Assert.Equal(unsent, ProgressOf(laptop.DismissPopups()));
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

    /// <summary>
    /// The install that uploaded a backup which this one cannot read is gone. Signing in puts this device's progress over it, with the
    /// backup kept aside, and says so; a later start asks nothing.
    /// </summary>
    [Fact]
    public void A_second_install_signs_in_over_a_backup_that_it_cannot_read()
    {
        Bind(Guest(coins: 1000)).Dispose();
        string file = Assert.Single(Directory.GetFiles(CloudFolder));
        var account = JsonNode.Parse(File.ReadAllText(file))!;
        var backup = JsonNode.Parse((string)account["userData"]!)!;
        backup[PlayerBackupData.kTypesKey] = "not a list";
        account["userData"] = backup.ToJsonString();
        File.WriteAllText(file, account.ToJsonString());

        using var laptop = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Wait(1);
        Assert.Contains(laptop.Get(() => Loc.Get("NoticeBackupDamaged")), laptop.State.Texts);
        Assert.DoesNotContain(nameof(UISocialForm), laptop.Forms);
        Assert.Equal((55, true), (ProgressOf(laptop).Coins, IsBound(laptop)));

        var uploaded = JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(file))!["userData"]!)!;
        Assert.Equal(55, (int)uploaded["Player_coins"]!);
        Assert.Contains("not a list", File.ReadAllText(file + ".damaged-1"));
        Assert.False(IsAsked(laptop.Relaunch()));
        Assert.Equal((55, true), (ProgressOf(laptop).Coins, IsBound(laptop)));
        Assert.All(laptop.TakeErrors(), error => Assert.Contains("A backup was rejected", error));
    }

    /// <summary>A newer release has uploaded since: each sign-out says why it cannot go through, and none says to try again.</summary>
    [Fact]
    public void Each_sign_out_under_a_newer_releases_backup_says_the_same_why_it_cannot_go_through()
    {
        using var app = Bind(Guest(coins: 1000)).OpenSettings("SaveProgress");
        string file = Assert.Single(Directory.GetFiles(CloudFolder));
        var account = JsonNode.Parse(File.ReadAllText(file))!;
        var backup = JsonNode.Parse((string)account["userData"]!)!;
        backup[PlayerBackupData.kVersionKey] = $"{int.MaxValue}";
        (account["userData"], account["backupId"]) = (backup.ToJsonString(), (int)account["backupId"]! + 1);
        File.WriteAllText(file, account.ToJsonString());

        var (newer, failed) = app.Get(() => (Loc.Get("NoticeBackupNewer"), Loc.Get("SystemError")));
        for (int tap = 0; tap < 3; tap++)
        {
            var texts = app.Tap("LogOut").Wait(1).State.Texts;
            Assert.Contains(newer, texts);
            Assert.DoesNotContain(failed, texts);
            Assert.True(app.Wait(12).CanTap("LogOut"));
        }
        Assert.Equal((1000, true), (ProgressOf(app).Coins, IsBound(app)));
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

    /// <summary>
    /// The game ends while a sign-out's upload, and a purchase's behind it, are on their way: killed before the cloud's answer to the
    /// first is heard, or to the second, or after both and the wipe; or closed in order. The cloud then holds a backup of this install's
    /// own, which the next start, or the next sign-out if the cloud is out of reach at the start, follows with the device's progress
    /// unasked. A backup that another install uploads in between is still put before the player.
    /// </summary>
    [Theory]
    [InlineData(0, "kill", "start")]
    [InlineData(1, "kill", "start")]
    [InlineData(2, "kill", "start")]
    [InlineData(0, "close", "start")]
    [InlineData(0, "kill", "out of reach")]
    [InlineData(1, "kill", "overtaken")]
    public void A_sign_out_cut_short_never_passes_this_installs_own_backup_for_another_installs(int answersHeard, string end, string then)
    {
        using var desk = Bind(Guest(coins: 1000)).OpenSettings("SaveProgress");
        desk.Run(static () =>
        {
            Scene.Find("LogOut")!.Get<Button>()!.Click();
            GameEntry.Data.Currency.CurrentCoin += 1200; // Bought, saved at once and uploaded, as a purchase is.
            Preferences.Flush();
            GameEntry.BackUp.UploadData();
        });
        for (int answer = 0; answer < answersHeard; answer++) desk.Run(static () => Bridge.Deliver());
        if (end == "kill") desk.Kill();
        else desk.Quit();

        using var laptop = then == "overtaken" ? Earn(Bind(Guest(coins: 55)), levels: 1) : null;
        laptop?.Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);
        string away = CloudFolder + "-away";
        if (then == "out of reach") Directory.Move(CloudFolder, away);
        Assert.Equal(then == "overtaken", IsAsked(desk.Start()));
        if (then == "overtaken") return;
        if (then == "out of reach") Directory.Move(away, CloudFolder);

        bool isSignedOut = answersHeard == 2;
        Assert.Equal((isSignedOut ? 1000 : 2200, !isSignedOut), (ProgressOf(desk.DismissPopups()).Coins, IsBound(desk)));
        if (!isSignedOut) Assert.Equal(1000, ProgressOf(LogOut(desk)).Coins);
        Assert.Equal((2200, false), (CoinsInTheCloud(), IsBound(desk)));
        Assert.Equal(2200, ProgressOf(Bind(desk)).Coins);
    }

    private int CoinsInTheCloud()
    {
        var account = JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(CloudFolder))))!;
        return (int)JsonNode.Parse((string)account["userData"]!)!["Player_coins"]!;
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
