using System.Text;
using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>
/// A cloud folder that is gone, cannot be written, or holds rubbish or far too much: each step of an account is refused with an
/// error, and loses nothing. What the player asks for is told each time that the cloud cannot be reached, not to try again.
/// </summary>
public sealed class BrokenCloudAccountTests : AccountScenario
{
    private const string kUnreachable = "The cloud backup can't be reached, so your progress is saved on this device only for now.";

    public enum Damage { Missing, Unwritable, Rubbish, Huge }

    public static TheoryData<Damage> BrokenClouds => new(Enum.GetValues<Damage>());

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

        While(damage, () => Assert.Contains(kUnreachable, Delete(app.Relaunch().DismissPopups()).State.Texts));
        app.Wait(3).Tap("Delete").WaitFor("Quit").Tap("Quit").Start().WaitFor(EnumUIForm.UIAccountDeletingForm);

        While(damage, () =>
        {
            Assert.Contains(kUnreachable, app.Tap("CancelDeletion").Wait(0.6).State.Texts);
            Assert.Contains(kUnreachable, app.Wait(12).Tap("CancelDeletion").Wait(0.6).State.Texts); // Told again, not once a run.
        });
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

        While(damage, () => Assert.Contains(kUnreachable, app.Tap("LogOut").Wait(0.6).State.Texts));
        Assert.Equal((progress, true, true), (ProgressOf(app), IsBound(app), app.CanTap("LogOut")));

        Assert.DoesNotContain(nameof(UISocialForm), app.Press(Key.Escape).Wait(0.6).Forms);
        Assert.Equal(progress, ProgressOf(Bind(LogOut(app.Press(Key.Escape).Wait(0.6)))));
        Assert.All(app.TakeErrors(), error => Assert.Contains("Cannot write", error));
    }

    /// <summary>
    /// One byte that is no UTF-8 in the backup makes the account's file one that cannot be read at all. Its own install writes the
    /// account anew, with a copy of the file kept, so that a sign-out's upload or a deletion goes through, and another install of the
    /// account reads what it wrote.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_account_file_that_cannot_be_read_is_written_anew_by_a_sign_out_or_a_deletion(bool isDeletion)
    {
        using var desk = Bind(Guest(coins: 1000));
        using var laptop = Guest(coins: 55).Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start().DismissPopups();
        var progress = ProgressOf(Earn(desk, levels: 2)); // Only the sign-out's upload takes this to the cloud.
        string account = Assert.Single(Directory.GetFiles(CloudFolder));
        var damaged = File.ReadAllBytes(account);
        damaged[Encoding.UTF8.GetString(damaged).IndexOf("\"userData\"", StringComparison.Ordinal) + 20] = 0xFF;
        File.WriteAllBytes(account, damaged);

        if (isDeletion)
        {
            Assert.DoesNotContain(kUnreachable, Delete(desk).State.Texts);
            desk.Tap("Quit");
            laptop.Relaunch().WaitFor(EnumUIForm.UIAccountDeletingForm);
        }
        else
        {
            Assert.DoesNotContain(kUnreachable, desk.OpenSettings("SaveProgress").Tap("LogOut").Wait(0.6).State.Texts);
            Assert.Equal((1000, false), (ProgressOf(desk.Start().DismissPopups()).Coins, IsBound(desk)));
            laptop.Relaunch().WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseCloud").Tap("Confirm").Wait(1).Start();
            Assert.Equal((progress, true), (ProgressOf(laptop), IsBound(laptop)));
        }
        Assert.Equal(damaged, File.ReadAllBytes(account + ".damaged-1"));
    }

    private void While(Damage damage, Action play)
    {
        string account = Assert.Single(Directory.GetFiles(CloudFolder));
        string sound = File.ReadAllText(account);
        if (damage == Damage.Missing) Disk.Delete(recursive: true);
        else if (damage == Damage.Rubbish) File.WriteAllText(account, "{ half synced");
        else if (damage == Damage.Huge) File.WriteAllText(account, WithBackupOf(sound, new string('x', 40 << 20)));
        else Directory.CreateDirectory($"{account}.tmp"); // Unlike a permission, this stops an administrator's writes too.

        play();

        if (Directory.Exists(CloudFolder)) Disk.Delete(recursive: true);
        Directory.CreateDirectory(CloudFolder);
        File.WriteAllText(account, sound);
    }

    private static string WithBackupOf(string account, string backup)
    {
        var json = JsonNode.Parse(account)!;
        json["userData"] = backup;
        return json.ToJsonString();
    }
}
