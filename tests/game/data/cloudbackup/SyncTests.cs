using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game.Tests;

public sealed class SyncTests : CloudFixture
{
    public static TheoryData<string, EnumCloudBackupErrorCode, EnumCloudBackupErrorCode> Failures => new()
    {
        { "", SystemError, SystemError },
        { """{"error":500}""", SystemError, SystemError },
        { """{"error":11008}""", AccountExpires, AccountExpires },
        { kNoData, SystemError, NoPlayerData },
        { Refusal(0), SystemError, SystemError },
        { Refusal(1), AccountDeleted, AccountDeleted },
        { Refusal(2), AccountDeleting, AccountDeleting },
        { new string('[', 62) + new string(']', 62), SystemError, SystemError },
        { new string('[', 65) + new string(']', 65), SystemError, SystemError },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Every_failed_request_reports_once(string reply, EnumCloudBackupErrorCode upload, EnumCloudBackupErrorCode download)
    {
        Bind();
        Cloud.UploadData(true);
        Cloud.DownloadData(true);
        World.Run(0.2);
        Assert.Empty(Host.CallsOf("downloadPlayer"));

        Reply("onUploadPlayer", reply);
        Reply("onDownloadPlayer", reply);

        Assert.Equal([upload, download], Reports);
        Assert.Equal((kGuestCoins, upload != AccountExpires), (Coins, Cloud.IsSyncActive));
    }

    [Theory]
    [InlineData(true, kCloudCoins, 1, 0)]
    [InlineData(false, kGuestCoins, 0, 1)]
    public void A_download_changes_nothing_until_the_player_chooses(bool takeCloud, int coins, int restarts, int uploads)
    {
        Bind();
        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(CloudDocument()));
        Assert.Equal((None, kGuestCoins, 4), (Reports.Single(), Coins, Host.CallsOf("downloadPlayer").Single()[0]));

        UI.Choose!(takeCloud);

        Assert.Equal((coins, restarts, uploads), (Coins, Restarts, Host.CallsOf("uploadPlayer").Count));
    }

    [Fact]
    public void Newer_cloud_data_is_neither_taken_nor_overwritten_even_after_a_relaunch()
    {
        Bind();
        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(CloudDocument("13")));
        Assert.Null(UI.Choose);
        Assert.Equal([EnumDataRefusal.Newer], UI.Refusals);

        Launch();
        Cloud.UploadData(false);

        Assert.Equal([SyncFunctionUnavailable, SyncFunctionUnavailable], Reports);
        Assert.Empty(Host.CallsOf("uploadPlayer"));
    }

    /// <summary>
    /// A newer version may write what this one takes for damage, as a value longer than it allows. Its version still says whose it is:
    /// this device's progress must not go over it, as over any newer backup. One of this version is damaged, and is replaced.
    /// </summary>
    [Theory]
    [InlineData("13", EnumDataRefusal.Newer, SyncFunctionUnavailable, 0)]
    [InlineData("12", EnumDataRefusal.Damaged, SystemError, 1)]
    public void A_backup_too_long_to_read_is_replaced_only_when_it_is_of_no_newer_version(
        string version, EnumDataRefusal refusal, EnumCloudBackupErrorCode code, int uploads)
    {
        Bind();
        string tooLong = new('x', PlayerBackupData.kMaxValueLength + 1);
        string document = Document($"\"Player_coins\":{kCloudCoins},\"Notes\":\"{tooLong}\"", "Player_coins_System.Int32,Notes_System.String", version);

        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(document));

        Assert.Equal([refusal], UI.Refusals);
        Assert.Equal([code], Reports);
        Assert.Equal((uploads, uploads == 1), (Host.CallsOf("uploadPlayer").Count, Cloud.IsSyncAvailable));
    }

    [Fact]
    public void A_sync_asked_for_before_the_device_is_known_is_not_told_as_newer_data()
    {
        Bind();
        Launch(isDeviceKnown: false);
        Cloud.DownloadData(false);

        Assert.Equal([SyncFunctionUnavailable], Reports);
        Assert.Empty(UI.Refusals);
    }

    [Fact]
    public void A_guests_deletion_can_be_cancelled_and_otherwise_expires()
    {
        Cloud.DeleteSocialAccount(true);
        Assert.Equal("03/01/2027 10:05:00", Preferences.GetString("CloudBackupAccountDeleteTimeCacheKet"));
        Cloud.UploadData(false);
        Cloud.CancelDeleteAccount(true);
        Cloud.UploadData(false);
        Cloud.DeleteSocialAccount(true);
        World.WallClock.Now += TimeSpan.FromMinutes(5);
        Cloud.UploadData(false);

        Assert.Equal([None, AccountDeleting, None, SyncFunctionInactive, None, AccountDeleted], Reports);
    }

    [Theory]
    [InlineData(kSuccess, None, 5, false)]
    [InlineData("""{"error":11102}""", None, 5, false)]
    [InlineData("""{"error":11101}""", AccountDeleted, kGuestCoins, false)]
    [InlineData("not json", SystemError, 5, true)]
    public void Cancelling_a_deletion_too_late_brings_the_guest_back(string reply, EnumCloudBackupErrorCode code, int coins, bool isPending)
    {
        Bind();
        Coins = 5;
        Cloud.DeleteSocialAccount(true);
        Reply("onDeleteAccount", """{"isSuccess":true,"statusInfo":{"status":2,"leftTime":86400}}""");
        Assert.Equal(new DateTime(2027, 3, 2, 10, 0, 0), Cloud.GetAccountDeleteTime());

        Cloud.CancelDeleteAccount(true);
        Reply("onCancelDeleteAccount", reply);

        Assert.Equal([None, code], Reports);
        Assert.Equal((coins, isPending), (Coins, Cloud.GetAccountDeleteTime() != DateTime.MinValue));
    }
}
