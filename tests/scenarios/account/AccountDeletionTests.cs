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

    /// <summary>The desk never came back in the grace period, and meets its name again as someone else's account.</summary>
    [Fact]
    public void An_install_still_signed_in_to_a_purged_account_takes_nothing_of_a_new_account_under_its_name()
    {
        using var desk = Earn(Bind(Guest(coins: 1000)), levels: 2);
        Delete(desk).Tap("Quit");
        using var laptop = Earn(Guest(coins: 55), levels: 1).SetClock(new DateTime(2027, 6, 1)).Relaunch().DismissPopups();
        laptop.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("HostCancel");
        for (int letter = 0; letter < 12; letter++) laptop.Press(Key.Backspace);
        laptop.Type(laptop.Get(() => Loc.Get("HostProfileDefault"))).Tap("HostAccept").Wait(1).Start().DismissPopups();
        var stranger = ProgressOf(laptop);
        Assert.True(IsBound(laptop));

        desk.SetClock(new DateTime(2027, 6, 1)).Start().WaitFor(EnumUIForm.UIAccountDeletedForm).Tap("Continue").Wait(0.5).Start();
        Assert.Equal((1000, false), (ProgressOf(desk.DismissPopups()).Coins, IsBound(desk)));
        Assert.Equal(stranger, ProgressOf(laptop.Relaunch().Wait(3)));
        Assert.DoesNotContain(nameof(UIChoosePlayerDataForm), laptop.Forms);
    }
}
