using System.Text.Json;
using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Scenarios;

/// <summary>Installs that share one cloud folder, played against the desktop host.</summary>
public sealed class CloudBackupTests : IDisposable
{
    private readonly DirectoryInfo m_cloud = Directory.CreateTempSubdirectory("solitaire-cloud-");

    public void Dispose() => m_cloud.Delete(recursive: true);

    [Fact]
    public void Progress_moves_between_two_installs_and_logging_out_brings_the_guest_back()
    {
        using var desk = SignIn(Guest(coins: 1234).Run(() => GameEntry.Data.Record.AddNewRecord(true, true, 620, 130, 245)));
        using var laptop = SignIn(Guest(coins: 55));
        Assert.Equal((1234, "620,1,130,1,245,1"), (CoinsOf(laptop), laptop.Preference("Record_round_3")));

        SetCoins(laptop, 2000).Run(() => GameEntry.BackUp.UploadData()).Wait(1);
        Assert.Equal((None, 1234), (CloudAnswerAtLaunch(desk), CoinsOf(desk)));
        Restarting(desk, () => GameEntry.BackUp.GetCloudBackupDownloadResult()!.chooseDataCallback!(true));
        Assert.Equal(2000, CoinsOf(desk));

        Restarting(laptop, () => CloudBackupMgr.Instance.LogoutSocialAccount(EnumSocialBindType.Facebook)).Kill().Start();
        Assert.Equal((55, null), (CoinsOf(laptop), laptop.Preference("Record_round_3")));
        Assert.False(laptop.Get(() => CloudBackupMgr.Instance.IsSyncActive));
    }

    [Fact]
    public void A_deletion_can_be_cancelled_during_its_thirty_days_and_then_takes_the_account()
    {
        using var app = SetCoins(SignIn(Guest(coins: 55)), 900);

        app.Run(() => CloudBackupMgr.Instance.DeleteSocialAccount(true)).Wait(1).SetClock(new DateTime(2027, 3, 30));
        Assert.Equal(AccountDeleting, CloudAnswerAtLaunch(app));

        app.Run(() => CloudBackupMgr.Instance.CancelDeleteAccount(true)).Wait(1).SetClock(new DateTime(2027, 5, 1));
        Assert.Equal((NoPlayerData, 900), (CloudAnswerAtLaunch(app), CoinsOf(app)));

        app.Run(() => CloudBackupMgr.Instance.DeleteSocialAccount(true)).Wait(1).SetClock(new DateTime(2027, 6, 1));
        Assert.Equal(AccountDeleted, CloudAnswerAtLaunch(app));

        Restarting(app, () => GameEntry.BackUp.DeleteCacheDataOnAccountDeleted());
        Assert.Equal((55, false), (CoinsOf(app), app.Get(() => CloudBackupMgr.Instance.IsSyncActive)));
    }

    [Fact]
    public void No_token_or_key_reaches_a_file_even_in_test_mode()
    {
        using var app = SignIn(Guest(coins: 55, "test", "DebuggerLog"));
        var secrets = app.Get(() => new[]
        {
            SocialHelperFacebook.Instance!.GetToken().token!,
            CloudBackupMgr.Instance.Config.SecretKey,
            CloudBackupMgr.Instance.Config.ArchiveKey,
        });
        app.Quit().Kill();

        var written = string.Concat(Directory.GetFiles(app.DataFolder).Select(File.ReadAllText));
        Assert.Contains("BindAccount: reply", written);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    private static int CoinsOf(App app) => app.Get(() => GameEntry.Data.Currency.CurrentCoin);

    private static App SetCoins(App app, int coins) => app.Run(() => GameEntry.Data.Currency.CurrentCoin = coins);

    /// <summary>Signs in to the cloud's one profile, making it if this install is the first.</summary>
    private static App SignIn(App app)
    {
        app.Run(() => CloudBackupMgr.Instance.BindSocialAccount(EnumSocialBindType.Facebook, true)).WaitFor("HostCancel");
        return app.Tap(app.CanTap("Profile0") ? "Profile0" : "HostAccept").Wait(2).Start();
    }

    private static App Restarting(App app, Action cause) => app.Run(cause).Wait(0.1).Start();

    private static EnumCloudBackupErrorCode CloudAnswerAtLaunch(App app) =>
        app.Relaunch().Get(() => GameEntry.BackUp.GetCloudBackupDownloadResult()!.ErrorCode);

    private App Guest(int coins, params string[] testSwitches) =>
        SetCoins(App.Install().WithHost(JsonSerializer.Serialize(new { cloudFolder = m_cloud.FullName, testSwitches })).Start(), coins);
}
