using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>
/// A cloud folder that is gone, cannot be written, or holds rubbish or far too much: each step of an account is refused with an
/// error, and loses nothing.
/// </summary>
public sealed class BrokenCloudAccountTests : AccountScenario
{
    private const string kSystemError = "Something went wrong. Please try again.";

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
