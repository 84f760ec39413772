using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>The account's screens, tapped through on installs that share one cloud folder.</summary>
public sealed class AccountTests : IDisposable
{
    private const string kSystemError = "Something went wrong. Please try again.";

    private readonly DirectoryInfo m_disk = Directory.CreateTempSubdirectory("solitaire-cloud-");

    public enum Damage { Missing, Unwritable, Rubbish, Huge }

    public static TheoryData<Damage> BrokenClouds => new(Enum.GetValues<Damage>());

    private string CloudFolder => Path.Combine(m_disk.FullName, "cloud");

    public void Dispose() => m_disk.Delete(recursive: true);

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

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Signing_out_of_an_account_deleted_on_another_install_says_where_it_stands_and_wipes_only_once_answered(
        bool isGone, bool isUploadUnderWay)
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Bind(Guest(coins: 55)).OpenSettings("SaveProgress");
        if (isUploadUnderWay) laptop.Run(() => SignOutAsAWinUploads());
        Delete(desk);
        if (isGone) laptop.SetClock(new DateTime(2027, 6, 1));
        if (!isUploadUnderWay) laptop.Tap("LogOut");

        laptop.WaitFor(isGone ? EnumUIForm.UIAccountDeletedForm : EnumUIForm.UIAccountDeletingForm);
        Assert.Equal((1000, true), (ProgressOf(laptop).Coins, IsBound(laptop)));

        if (isGone) laptop.Tap("Continue").Wait(0.5);
        else laptop.Tap("CancelDeletion").Wait(1).Tap("LogOut").Wait(0.5);
        Assert.Equal((55, false), (ProgressOf(laptop.Start().DismissPopups()).Coins, IsBound(laptop)));

        // The win's upload is answered first, and must not pass for the answer to the sign-out.
        static void SignOutAsAWinUploads()
        {
            GameEntry.BackUp.UploadData();
            Scene.Find("LogOut")!.Get<Button>()!.Click();
        }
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

    [Fact]
    public void A_deletion_needs_the_exact_word_and_can_be_cancelled_until_it_takes_the_account()
    {
        using var app = Earn(Bind(Guest(coins: 55)), levels: 2).OpenSettings("DeleteAccount").Tap("Delete").Type("delete");
        var progress = ProgressOf(app);
        Assert.DoesNotContain("Delete", app.State.Buttons);

        Delete(app.Press(Key.Escape).Press(Key.Escape)).Press(Key.Escape).Tap("Quit");
        Assert.True(app.HasEnded);

        // The back key asks nothing of the home screen beneath either notice.
        app.Start().WaitFor(EnumUIForm.UIAccountDeletingForm);
        for (int press = 0; press < 2; press++) Assert.DoesNotContain(nameof(UIExitAppForm), app.Press(Key.Escape).Wait(0.5).Forms);
        app.Tap("CancelDeletion").Wait(1);
        Assert.DoesNotContain(nameof(UIAccountDeletingForm), app.Forms);
        Assert.DoesNotContain(nameof(UIExitAppForm), app.Forms);
        Assert.Equal(progress, ProgressOf(app));

        Delete(app.Relaunch().DismissPopups()).SetClock(new DateTime(2027, 6, 1)).Tap("Quit");
        app.Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Press(Key.Escape).Wait(0.5);
        Assert.Equal(nameof(UIAccountDeletedForm), app.Forms[^1]);
        app.Tap("Continue").Wait(0.5).Start();
        Assert.Equal((55, false), (ProgressOf(app).Coins, IsBound(app)));

        Bind(app.DismissPopups()); // The name on offer is no longer the deleted one.
        Assert.Equal((55, true), (ProgressOf(app).Coins, IsBound(app)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // but comes back to it after a while away
    public void An_account_deleted_on_another_install_is_told_of_on_the_table(bool isRelaunched)
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Bind(Guest(coins: 55)).Tap("NewDeal").WaitFor("Stock").Tap("Stock").Wait(1);
        Delete(desk).Tap("Quit");

        laptop.SetClock(new DateTime(2027, 6, 1));
        if (isRelaunched) laptop.Quit().Start();
        else laptop.Run(() => GameEntry.Data.Player.TodayWinCount = 2).Away(31).WaitFor(EnumUIForm.UIPauseForm).Tap("PauseStart");
        laptop.WaitFor(EnumUIForm.UIAccountDeletedForm, limit: 10);
        Assert.Equal(nameof(ProcedureGame), laptop.Get(() => GameEntry.Procedure.CurrentProcedure?.GetType().Name));

        // Another download, after a while away with the notice up, finds the account gone again, and the notice is still one.
        laptop.Run(() => GameEntry.Data.Player.TodayWinCount = 2).Away(31).WaitFor(EnumUIForm.UIPauseForm).Tap("PauseStart").Wait(2);
        Assert.Single(laptop.Forms, nameof(UIAccountDeletedForm));

        laptop.Tap("Continue").Wait(0.5);
        Assert.Equal((55, false), (ProgressOf(laptop.Start().DismissPopups()).Coins, IsBound(laptop)));
    }

    [Fact]
    public void Signing_in_to_an_account_that_is_being_deleted_goes_on_once_the_deletion_is_cancelled()
    {
        using var desk = Delete(Bind(Guest(coins: 1000)));
        using var laptop = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn();
        laptop.Tap("CancelDeletion").WaitFor("Profile0").Tap("Profile0").Wait(1).Start();
        Assert.Equal((1000, true), (ProgressOf(laptop).Coins, IsBound(laptop)));
    }

    [Fact]
    public void An_install_that_cannot_reach_the_cloud_wipes_nothing_and_hears_of_the_deletion_cancelled_once_it_answers()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        var progress = ProgressOf(desk);
        Delete(desk).Tap("Quit");
        using var laptop = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn();
        laptop.Tap("CancelDeletion").WaitFor("Profile0").Tap("Profile0").Wait(1).Start();

        Directory.Move(CloudFolder, CloudFolder + ".away");
        desk.SetClock(new DateTime(2027, 6, 1)).Start().Wait(3);
        Assert.Contains(desk.Get(() => Loc.Get("NoticeCloudUnreachable")), desk.State.Texts);
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), desk.Forms);
        Assert.Equal((progress, true), (ProgressOf(desk.Relaunch().Wait(3)), IsBound(desk)));
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), desk.Forms);

        Directory.Move(CloudFolder + ".away", CloudFolder);
        desk.Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);
        Assert.Equal((progress, true), (ProgressOf(desk.Relaunch().Wait(3)), IsBound(desk)));
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), desk.Forms);
        Assert.DoesNotContain(nameof(UIAccountDeletingForm), desk.Forms);
    }

    [Fact]
    public void An_install_that_picked_an_account_being_deleted_can_sign_out_to_its_own_progress_and_the_owner_keeps_it()
    {
        using var desk = Delete(Earn(Bind(Guest(coins: 1000)), levels: 2));
        var owned = ProgressOf(desk);
        desk.Tap("Quit");
        using var laptop = Earn(Guest(coins: 55), levels: 1);
        var own = ProgressOf(laptop);
        laptop.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Tap("Quit").Start();

        laptop.WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("LogOut").Wait(0.5).Start().DismissPopups();
        Assert.Equal((own, false), (ProgressOf(laptop), IsBound(laptop)));
        Assert.False(laptop.Relaunch().Wait(3).Forms.Contains(nameof(UIAccountDeletingForm)));
        Assert.True(laptop.DismissPopups().CanTap("CloudTile"));

        desk.Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("CancelDeletion").Wait(1);
        Assert.Equal((owned, true), (ProgressOf(desk), IsBound(desk)));
    }

    [Fact]
    public void The_owner_can_sign_out_of_an_account_being_deleted_to_the_guests_progress()
    {
        using var app = Guest(coins: 55);
        var guest = ProgressOf(app);
        Delete(Earn(Bind(app), levels: 2).Run(() => GameEntry.BackUp.UploadData()).Wait(0.5)).Tap("Quit");

        app.Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("LogOut").Wait(0.5).Start().DismissPopups();
        Assert.Equal((guest, false), (ProgressOf(app), IsBound(app)));

        app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().WaitFor(EnumUIForm.UIAccountDeletingForm);
        Assert.Equal(guest.Coins + 200, ProgressOf(app.Tap("CancelDeletion").WaitFor("Profile0").Tap("Profile0").Wait(1).Start()).Coins);
    }

    [Fact]
    public void A_deleted_account_is_purged_by_any_install_and_its_name_starts_a_new_one()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        Delete(desk).Tap("Quit");
        using var laptop = Guest(coins: 55).SetClock(new DateTime(2027, 6, 1)).Relaunch();

        var account = JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(CloudFolder))))!.AsObject();
        Assert.Null(account["userData"]);
        Assert.Equal(0, (int)account["backupId"]!);

        desk.SetClock(new DateTime(2027, 6, 1)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Tap("Continue").Wait(0.5).Start();
        Assert.Equal((1000, false), (ProgressOf(desk).Coins, IsBound(desk)));

        string name = laptop.Get(() => Loc.Get("HostProfileDefault"));
        laptop.DismissPopups().Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("HostCancel");
        Assert.False(laptop.CanTap("Profile0"));
        for (int letter = 0; letter < 12; letter++) laptop.Press(Key.Backspace);
        laptop.Type(name).Tap("HostAccept").Wait(1).Start().DismissPopups();
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), laptop.Forms);
        Assert.Equal((55, true), (ProgressOf(laptop).Coins, IsBound(laptop)));
    }

    [Fact]
    public void An_install_still_signed_in_to_a_deleted_account_never_meets_the_new_account_under_its_name()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        Delete(desk).Tap("Quit");
        using var laptop = Guest(coins: 55).SetClock(new DateTime(2027, 6, 1)).Relaunch();
        string name = laptop.Get(() => Loc.Get("HostProfileDefault"));
        laptop.DismissPopups().Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("HostCancel");
        for (int letter = 0; letter < 12; letter++) laptop.Press(Key.Backspace);
        var newcomer = ProgressOf(Win(laptop.Type(name).Tap("HostAccept").Wait(1).Start().DismissPopups(), games: 1));

        desk.SetClock(new DateTime(2027, 6, 2)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm);
        desk.Run(() => GameEntry.BackUp.UploadData()).Wait(0.5).Tap("Continue").Wait(0.5).Start();
        Assert.Equal((1000, false), (ProgressOf(desk).Coins, IsBound(desk)));

        Assert.False(IsAsked(laptop.Relaunch()));
        Assert.Equal((newcomer, true), (ProgressOf(laptop), IsBound(laptop)));
    }

    [Theory]
    [MemberData(nameof(BrokenClouds))]
    public void A_broken_cloud_refuses_a_bind_with_an_error_and_loses_nothing(Damage damage)
    {
        Bind(Guest(coins: 1000)).Dispose();
        using var app = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm);
        var guest = ProgressOf(app);

        While(damage, () =>
        {
            if (damage == Damage.Unwritable) File.Delete(Assert.Single(Directory.GetFiles(CloudFolder))); // Only a new profile writes.
            Assert.Contains("Couldn't sign in. Please try again.", app.SignIn().State.Texts);
        });

        Assert.True(app.Press(Key.Escape).Wait(3).CanTap("CloudTile"));
        Assert.Equal((guest, false), (ProgressOf(app.Relaunch()), IsBound(app)));
        Assert.All(app.TakeErrors(), error => Assert.Contains("Cannot write", error));
    }

    [Theory]
    [MemberData(nameof(BrokenClouds))]
    public void A_broken_cloud_refuses_a_deletion_and_its_cancellation_with_an_error_and_loses_nothing(Damage damage)
    {
        using var app = Earn(Bind(Guest(coins: 1000)), levels: 2);
        var progress = ProgressOf(app);

        While(damage, () => Assert.Contains(kSystemError, Delete(app.Relaunch().DismissPopups()).State.Texts));
        app.Wait(3).Tap("Delete").WaitFor("Quit").Tap("Quit").Start().WaitFor(EnumUIForm.UIAccountDeletingForm);

        While(damage, () => Assert.Contains(kSystemError, app.Tap("CancelDeletion").Wait(0.6).State.Texts));
        Assert.DoesNotContain(nameof(UIAccountDeletingForm), app.Tap("CancelDeletion").Wait(1).Forms);

        Assert.Equal((progress, true), (ProgressOf(app), IsBound(app)));
        Assert.All(app.TakeErrors(), error => Assert.Contains("Cannot write", error));
    }

    [Theory]
    [MemberData(nameof(BrokenClouds))]
    public void A_broken_cloud_refuses_a_sign_out_with_an_error_and_loses_nothing(Damage damage)
    {
        using var app = Earn(Bind(Guest(coins: 1000)), levels: 2).OpenSettings("SaveProgress");
        var progress = ProgressOf(app);

        While(damage, () => Assert.Contains(kSystemError, app.Tap("LogOut").Wait(0.6).State.Texts));
        Assert.Equal((progress, true, true), (ProgressOf(app), IsBound(app), app.CanTap("LogOut")));

        Assert.DoesNotContain(nameof(UISocialForm), app.Press(Key.Escape).Wait(0.6).Forms);
        Assert.Equal(progress, ProgressOf(Bind(LogOut(app.Press(Key.Escape).Wait(0.6)))));
        Assert.All(app.TakeErrors(), error => Assert.Contains("Cannot write", error));
    }

    private static App Bind(App app) => app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start().DismissPopups();

    private static App LogOut(App app) => app.OpenSettings("SaveProgress").Tap("LogOut").Wait(0.5).Start().DismissPopups();

    private static App Delete(App app) => app.OpenSettings("DeleteAccount").Tap("Delete").Type("DELETE").Tap("Delete").Wait(0.6);

    private static bool IsAsked(App app) => app.Wait(3).Forms.Contains(nameof(UIChoosePlayerDataForm));

    private static bool IsBound(App app) => app.Get(() => CloudBackupMgr.Instance.IsSyncActive);

    /// <summary>Stands in for weeks of play: levels, as many medals, coins and a theme.</summary>
    private static App Earn(App app, int levels) => app.Run(() =>
    {
        var data = GameEntry.Data;
        data.Level.CurrentLevel += levels;
        data.Level.RefreshDisplayingLevelAndExp();
        data.DailyChallenge.AllTimeMedal += levels;
        data.Currency.CurrentCoin += 100 * levels;
        data.Theme.GetAllLockedCardBacks()[0].Status = ItemStatus.Normal;
        data.Theme.SaveCardBackCache();
    });

    /// <summary>Wins games, each from the home screen and back to it.</summary>
    private static App Win(App app, int games)
    {
        for (int game = 0; game < games; game++)
        {
            app.Tap("NewDeal").Wait(3).DealAlmostWon().Win();
            app.WaitFor(EnumUIForm.UIGameSettleForm).WaitFor("Home").Tap("Home").Wait(5).DismissPopups();
        }
        return app;
    }

    private static Progress ProgressOf(App app) => app.Get(() =>
    {
        var data = GameEntry.Data;
        int themes = data.Theme.GetCollectionNum(data.Theme.CardBackItems);
        return new Progress(data.Currency.CurrentCoin, data.Level.CurrentLevel, themes, data.DailyChallenge.AllTimeMedal);
    });

    private App Newcomer() =>
        App.Install().WithHost(JsonSerializer.Serialize(new { cloudFolder = CloudFolder, adFill = false })).StartAtBareHome()
            .Run(() => GameEntry.Data.Player.TotalWinCount = 1); // Only what the game has written itself is backed up.

    private App Guest(int coins) => Newcomer().Run(() => GameEntry.Data.Currency.CurrentCoin = coins);

    private void While(Damage damage, Action play)
    {
        string account = Assert.Single(Directory.GetFiles(CloudFolder));
        string sound = File.ReadAllText(account);
        if (damage == Damage.Missing) m_disk.Delete(recursive: true);
        else if (damage == Damage.Rubbish) File.WriteAllText(account, "{ half synced");
        else if (damage == Damage.Huge) File.WriteAllText(account, WithBackupOf(sound, new string('x', 40 << 20)));
        else Directory.CreateDirectory($"{account}.tmp"); // Unlike a permission, this stops an administrator's writes too.

        play();

        if (Directory.Exists(CloudFolder)) m_disk.Delete(recursive: true);
        Directory.CreateDirectory(CloudFolder);
        File.WriteAllText(account, sound);
    }

    private static string WithBackupOf(string account, string backup)
    {
        var json = JsonNode.Parse(account)!;
        json["userData"] = backup;
        return json.ToJsonString();
    }

    private sealed record Progress(int Coins, int Level, int Themes, int Medals);
}
