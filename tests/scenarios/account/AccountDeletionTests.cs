using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>An account deleted, or being deleted, as the install that deleted it and others signed in to it see it.</summary>
public sealed class AccountDeletionTests : AccountScenario
{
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
        // The laptop's win reached the cloud before the desk's deletion could upload, so the desk chooses first.
        if (isUploadUnderWay)
        {
            desk.WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseDevice").Tap("Confirm").Wait(0.6).Tap("Delete").Wait(0.6);
        }
        if (isGone) laptop.SetClock(new DateTime(2027, 6, 1));
        if (!isUploadUnderWay) laptop.Tap("LogOut");

        laptop.WaitFor(isGone ? EnumUIForm.UIAccountDeletedForm : EnumUIForm.UIAccountDeletingForm);
        Assert.Equal((1000, true), (ProgressOf(laptop).Coins, IsBound(laptop)));

        if (isGone) laptop.Tap("Continue").Wait(0.5);
        else laptop.Tap("CancelDeletion").Wait(1).Tap("LogOut").WaitFor(EnumUIForm.UIChoosePlayerDataForm) // Since the desk's upload.
            .Tap("ChooseDevice").Tap("Confirm").Wait(1).Tap("LogOut").Wait(0.5);
        Assert.Equal((55, false), (ProgressOf(laptop.Start().DismissPopups()).Coins, IsBound(laptop)));

        // The win's upload is answered first, and must not pass for the answer to the sign-out.
        static void SignOutAsAWinUploads()
        {
            GameEntry.BackUp.UploadData();
            Scene.Find("LogOut")!.Get<Button>()!.Click();
        }
    }

    /// <summary>A win not yet uploaded is in the account when its deletion is cancelled, though the player signed out meanwhile.</summary>
    [Fact]
    public void A_deletion_keeps_what_was_not_yet_uploaded_for_the_day_the_account_is_kept()
    {
        using var app = Bind(Guest(coins: 55));
        int won = ProgressOf(Win(app, games: 1)).Coins;
        Assert.NotEqual(55, won);

        Delete(app).Tap("Quit");
        app.Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("LogOut").Wait(0.5).Start().DismissPopups();
        Assert.Equal((55, false), (ProgressOf(app).Coins, IsBound(app)));

        app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().WaitFor(EnumUIForm.UIAccountDeletingForm);
        app.Tap("CancelDeletion").WaitFor("Profile0").Tap("Profile0").Wait(1).Start();
        Assert.Equal((won, true), (ProgressOf(app).Coins, IsBound(app)));
    }

    /// <summary>
    /// The game is killed while the upload of a sign-out on "Still Time" is on its way, before its answer is heard. Signing out again
    /// there finds that backup in the cloud, knows it for this install's own, follows it, and signs out with that one tap.
    /// </summary>
    [Fact]
    public void A_sign_out_of_an_account_being_deleted_that_a_kill_cut_short_goes_through_at_the_next_tap()
    {
        using var app = Bind(Guest(coins: 55));
        int won = ProgressOf(Win(app, games: 1)).Coins;
        Delete(app).Tap("Quit");
        app.Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Run(static () => Scene.Find("LogOut")!.Get<Button>()!.Click()).Kill();

        app.Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("LogOut").Wait(1);
        Assert.False(IsBound(app));
        Assert.Equal((55, false), (ProgressOf(app.Start().DismissPopups()).Coins, IsBound(app)));

        app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().WaitFor(EnumUIForm.UIAccountDeletingForm);
        app.Tap("CancelDeletion").WaitFor("Profile0").Tap("Profile0").Wait(1).Start();
        Assert.Equal((won, true), (ProgressOf(app).Coins, IsBound(app)));
    }

    /// <summary>
    /// The desk deletes the account while the laptop has a win that it has not uploaded. The laptop signs out on the notice: the desk's
    /// later upload is put before it to choose from, its own is taken, and the desk that keeps the account is offered it in turn.
    /// </summary>
    [Fact]
    public void A_second_install_that_signs_out_of_an_account_being_deleted_leaves_its_progress_for_the_day_it_is_kept()
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start().DismissPopups();
        int won = ProgressOf(Win(laptop, games: 1)).Coins;
        Delete(desk).Tap("Quit");

        laptop.Relaunch().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("LogOut").WaitFor(EnumUIForm.UIChoosePlayerDataForm);
        laptop.Tap("ChooseDevice").Tap("Confirm").Wait(1);
        Assert.Equal(nameof(UIAccountDeletingForm), laptop.Forms[^1]);
        laptop.Tap("LogOut").Wait(0.5).Start().DismissPopups();
        Assert.Equal((55, false), (ProgressOf(laptop).Coins, IsBound(laptop)));

        desk.Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("CancelDeletion").Wait(1);
        desk.Relaunch().WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseCloud").Tap("Confirm").Wait(1).Start();
        Assert.Equal((won, true), (ProgressOf(desk).Coins, IsBound(desk)));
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

    /// <summary>
    /// The laptop's notice of the deletion stands while its time passes, or while the desk, its clock moved on, purges the account.
    /// Keeping the account then says that it is gone, and the guest's progress comes back only once the player has read that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keeping_an_account_that_has_gone_under_its_notice_says_so_before_the_guests_progress_comes_back(bool isPurgedElsewhere)
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Bind(Guest(coins: 55));
        Delete(desk).Tap("Quit");
        laptop.Relaunch().WaitFor(EnumUIForm.UIAccountDeletingForm);
        if (isPurgedElsewhere) desk.SetClock(new DateTime(2027, 6, 1)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm);
        else laptop.SetClock(new DateTime(2027, 6, 1));

        laptop.Tap("CancelDeletion").WaitFor(EnumUIForm.UIAccountDeletedForm);
        Assert.Equal((1000, true), (ProgressOf(laptop).Coins, IsBound(laptop)));
        laptop.Kill().Start().WaitFor(EnumUIForm.UIAccountDeletedForm); // Unanswered, it comes again.
        Assert.Equal((1000, true), (ProgressOf(laptop).Coins, IsBound(laptop)));
        laptop.Tap("Continue").Wait(0.5).Start();
        Assert.Equal((55, false), (ProgressOf(laptop.DismissPopups()).Coins, IsBound(laptop)));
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

        // The notice tells of both ways on, not only of the one that cancels someone else's deletion.
        var texts = laptop.WaitFor(EnumUIForm.UIAccountDeletingForm).State.Texts;
        Assert.DoesNotContain(laptop.Get(() => Loc.Get("AccountDeletingAdvice")), texts);
        Assert.Contains(laptop.Get(() => Loc.Get("AccountDeletingSignedInAdvice")), texts);
        laptop.Tap("LogOut").Wait(0.5).Start().DismissPopups();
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

    /// <summary>
    /// A second install, never signed in, first starts with its clock five weeks ahead, past the deletion time. Its clock is its own
    /// business: the desk's grace runs on, and the account's data goes only once that install has counted a whole grace of its own.
    /// </summary>
    [Fact]
    public void A_clock_set_ahead_on_another_install_ends_no_grace_and_the_data_goes_once_that_clock_has_counted_one()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        Delete(desk).Tap("Quit");
        var ahead = new AppOptions().Now.AddDays(35);
        using var other = Newcomer(clock: ahead);

        Assert.NotNull(BackupOfTheAccount());
        desk.SetClock(new AppOptions().Now.AddDays(4)).Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("Quit");
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), desk.Forms);

        other.SetClock(ahead.AddDays(29)).Relaunch();
        Assert.NotNull(BackupOfTheAccount());
        other.SetClock(ahead.AddDays(30)).Relaunch();
        Assert.Null(BackupOfTheAccount());

        desk.SetClock(ahead.AddDays(-1)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Tap("Continue").Wait(0.5).Start();
        Assert.Equal((1000, false), (ProgressOf(desk).Coins, IsBound(desk)));
    }

    /// <summary>
    /// The laptop's clock is six weeks ahead when it asks for the deletion, and the desk's is right. The grace runs on the clock that
    /// asked: a month on, the laptop purges the account, and the desk is told that it is deleted, although the deletion time that the
    /// laptop set is weeks away on the desk's clock. Until then the desk waits for the deletion with the account whole.
    /// </summary>
    [Fact]
    public void A_deletion_asked_on_a_clock_ahead_ends_for_an_install_whose_clock_is_right_once_that_clock_has_counted_a_grace()
    {
        var (now, ahead) = (new AppOptions().Now, new AppOptions().Now.AddDays(45));
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Bind(Guest(coins: 55).SetClock(ahead));
        Delete(laptop).Tap("Quit");

        laptop.SetClock(ahead.AddDays(29)).Start();
        desk.SetClock(now.AddDays(29)).Relaunch().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("Quit");
        Assert.NotNull(BackupOfTheAccount());

        laptop.SetClock(ahead.AddDays(31)).Relaunch();
        Assert.Null(BackupOfTheAccount());
        desk.SetClock(now.AddDays(31)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Tap("Continue").Wait(0.5).Start();
        Assert.Equal((1000, false), (ProgressOf(desk).Coins, IsBound(desk)));
    }

    /// <summary>A keep on the owner's install, after another install with a clock ahead has judged the account deleted.</summary>
    [Fact]
    public void An_account_kept_after_an_install_with_a_clock_ahead_judged_it_deleted_stays_kept_there()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        var progress = ProgressOf(desk);
        Delete(desk).Tap("Quit");
        var ahead = new AppOptions().Now.AddDays(35);
        using var other = Newcomer(clock: ahead);

        desk.SetClock(new AppOptions().Now.AddDays(4)).Start().WaitFor(EnumUIForm.UIAccountDeletingForm).Tap("CancelDeletion").Wait(1);
        other.SetClock(ahead.AddDays(31)).Relaunch();
        Assert.Equal((progress, true), (ProgressOf(desk.Relaunch().Wait(3)), IsBound(desk)));
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), desk.Forms);

        // Deleted again, the account is a new deletion to the other install, which counts its grace afresh.
        Delete(desk.DismissPopups()).Tap("Quit");
        other.SetClock(ahead.AddDays(40)).Relaunch();
        Assert.NotNull(BackupOfTheAccount());
    }

    private string? BackupOfTheAccount() =>
        (string?)JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(CloudFolder, "*.account.json"))))!["userData"];

    /// <summary>
    /// The desk never came back in the grace period, and meets its name again as someone else's account; perhaps it was signed in
    /// before accounts had serials, by the release before them; perhaps that release has since run on the other install and written
    /// the new account, without its serial and without the word that it was opened under a deleted one's name.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_install_still_signed_in_to_a_purged_account_takes_nothing_of_a_new_account_under_its_name(
        bool isBoundBeforeSerials, bool isNewOneWrittenByTheReleaseBefore)
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        if (isBoundBeforeSerials) WriteAsAnEarlierRelease(desk.Quit(), keepsCopy: false).Start().DismissPopups();
        Delete(desk).Tap("Quit");
        using var laptop = Earn(Guest(coins: 55), levels: 1).SetClock(new DateTime(2027, 6, 1)).Relaunch().DismissPopups();
        laptop.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("HostCancel");
        for (int letter = 0; letter < 12; letter++) laptop.Press(Key.Backspace);
        laptop.Type(laptop.Get(() => Loc.Get("HostProfileDefault"))).Tap("HostAccept").Wait(1).Start().DismissPopups();
        var stranger = ProgressOf(laptop);
        Assert.True(IsBound(laptop));
        // It ran on the laptop, which upgraded again: neither the account nor the laptop's state names a serial now.
        if (isNewOneWrittenByTheReleaseBefore) WriteAsAnEarlierRelease(laptop.Quit()).Start().DismissPopups();

        desk.SetClock(new DateTime(2027, 6, 1)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Tap("Continue").Wait(0.5).Start();
        Assert.Equal((1000, false), (ProgressOf(desk.DismissPopups()).Coins, IsBound(desk)));
        Assert.Equal(stranger, ProgressOf(laptop.Relaunch().Wait(3)));
        Assert.DoesNotContain(nameof(UIChoosePlayerDataForm), laptop.Forms);
    }

    /// <summary>
    /// The name of a purged account starts a new one on the desk; the laptop is signed in to that one by the release before, which
    /// writes its state without the serial and keeps no copy that names it; then today's release runs there again. The laptop holds
    /// the new account's backup, and plays on in it with what it won since.
    /// </summary>
    [Fact]
    public void An_install_that_the_release_before_signed_in_to_a_new_account_under_a_deleted_name_plays_on_in_it()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        Delete(desk).Tap("Quit");
        desk.SetClock(new DateTime(2027, 6, 1)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Tap("Continue").Wait(0.5).Start();
        desk.DismissPopups().Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("HostCancel");
        for (int letter = 0; letter < 12; letter++) desk.Press(Key.Backspace);
        desk.Type(desk.Get(() => Loc.Get("HostProfileDefault"))).Tap("HostAccept").Wait(1).Start().DismissPopups();
        Assert.True(IsBound(desk));

        using var laptop = Bind(Newcomer(new DateTime(2027, 6, 1, 12, 0, 0)));
        Assert.Equal(ProgressOf(desk), ProgressOf(laptop));
        var won = ProgressOf(Win(laptop, games: 1));
        WriteAsAnEarlierRelease(laptop.Quit(), isCloud: false, keepsCopy: false);

        laptop.Start().Wait(3);
        Assert.DoesNotContain(nameof(UIAccountDeletedForm), laptop.Forms);
        Assert.Equal((won, true), (ProgressOf(laptop.DismissPopups()), IsBound(laptop)));
        Assert.False(IsAsked(desk.Relaunch()));
    }
}
