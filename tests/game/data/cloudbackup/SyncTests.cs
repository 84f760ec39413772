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

    /// <summary>
    /// The cloud took an upload whose answer a kill lost, so the backup id here is behind the cloud's. Whether the next download finds
    /// that backup, or an upload refused as behind it, this install follows its own backup with what it has earned since, and asks
    /// nothing; another install's backup in its place is still put before the player.
    /// </summary>
    [Theory]
    [InlineData("download", true)]
    [InlineData("upload", true)]
    [InlineData("download", false)]
    [InlineData("upload", false)]
    public void A_backup_whose_answer_a_kill_lost_is_known_for_this_installs_own(string firstLook, bool isOwn)
    {
        Bind();
        Coins = 5;
        Cloud.UploadData(false);
        string sent = (string)Host.CallsOf("uploadPlayer").Single()[0]!;
        Coins = 7500;
        World.Run(1);
        Preferences.Open(World.Folder); // The kill: what was not on the disk is gone.
        Launch();
        Host.Calls.Clear();

        if (firstLook == "upload")
        {
            Cloud.UploadData(false);
            Reply("onUploadPlayer", """{"isSuccess":false,"error":40002,"bakupId":5}""");
        }
        else
        {
            Cloud.DownloadData(false);
        }
        Reply("onDownloadPlayer", Delivery(isOwn ? sent : CloudDocument()));

        Assert.Equal((!isOwn, 4), (Cloud.IsChoiceOwed, (int)Host.CallsOf("downloadPlayer").Single()[0]!));
        if (!isOwn)
        {
            Assert.Equal(firstLook == "upload" ? [NewerBackupInCloud] : [None], Reports);
            return;
        }

        var following = Host.CallsOf("uploadPlayer").Last();
        Assert.Equal((5, false), ((int)following[1]!, UI.IsLoading));
        Assert.Contains("\"Player_coins\":7500", (string)following[0]!);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        Assert.Equal(firstLook == "upload" ? [None] : [NoPlayerData, None], Reports);
        Assert.Equal(6, Cloud.BackupId);
    }

    /// <summary>
    /// The answer to an upload is heard, and forgetting a deletion that was pending here puts the preferences on the disk at once; then
    /// a kill. Whatever reached the disk must still tell this install's own backup for its own: the backup id with the answer, or the
    /// upload's digest without it.
    /// </summary>
    [Fact]
    public void A_kill_just_after_an_upload_that_ended_a_pending_deletion_still_knows_the_backup_for_this_installs_own()
    {
        Cloud.DeleteSocialAccount(false); // As a guest, who signs in during the grace.
        LogIn(Account());
        Reply("onDownloadPlayer", kNoData);
        string sent = (string)Host.CallsOf("uploadPlayer").Single()[0]!;
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":4}""");
        Assert.Equal(DateTime.MinValue, Cloud.GetAccountDeleteTime());
        Preferences.Open(World.Folder); // The kill: what was not on the disk is gone.
        Launch();
        Reports.Clear();

        Cloud.DownloadData(false);
        // As the service answers: a caller that holds the latest backup gets no data.
        bool isLatestKnown = (int)Host.CallsOf("downloadPlayer").Last()[0]! == 4;
        Reply("onDownloadPlayer", isLatestKnown ? """{"isSuccess":true,"bakupId":4}""" : Delivery(sent));

        Assert.Equal((false, NoPlayerData), (Cloud.IsChoiceOwed, Reports[0]));
        Assert.Null(UI.Choose);
    }

    /// <summary>
    /// A newer version on this device's data sent a backup and was killed before its answer; the version before it then starts on the
    /// same data. That backup is this install's own, but no more to be written over by an older version than any newer backup.
    /// </summary>
    [Theory]
    [InlineData("download")]
    [InlineData("upload")]
    public void A_backup_that_a_newer_version_sent_from_here_is_not_written_over_by_this_one(string firstLook)
    {
        Bind();
        Cloud.Init("device", "13", isDebugModel: true);
        Cloud.UploadData(false);
        string sent = (string)Host.CallsOf("uploadPlayer").Single()[0]!;
        Preferences.Open(World.Folder); // The kill, and the version before starts.
        Launch();
        Host.Calls.Clear();

        if (firstLook == "upload")
        {
            Cloud.UploadData(false);
            Reply("onUploadPlayer", """{"isSuccess":false,"error":40002,"bakupId":5}""");
            Host.Calls.Clear();
        }
        else
        {
            Cloud.DownloadData(false);
        }

        Reply("onDownloadPlayer", Delivery(sent));

        Assert.Empty(Host.CallsOf("uploadPlayer"));
        // Refused, the upload puts the choice before the player, whose download then finds the backup too new.
        Assert.Equal(firstLook == "upload" ? [NewerBackupInCloud] : [SyncFunctionUnavailable], Reports);
        Assert.Equal(firstLook == "upload" ? [] : [EnumDataRefusal.Newer], UI.Refusals);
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
    [InlineData("""{"error":11101}""", AccountDeleted, 5, true)] // Its notice brings the guest back, once the player has read it.
    [InlineData("not json", SystemError, 5, true)]
    public void Cancelling_a_deletion_too_late_wipes_nothing_before_the_player_is_told(string reply, EnumCloudBackupErrorCode code, int coins, bool isPending)
    {
        Bind();
        Coins = 5;
        Cloud.DeleteSocialAccount(true);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":5}""");
        Reply("onDeleteAccount", """{"isSuccess":true,"statusInfo":{"status":2,"leftTime":86400}}""");
        Assert.Equal(new DateTime(2027, 3, 2, 10, 0, 0), Cloud.GetAccountDeleteTime());

        Cloud.CancelDeleteAccount(true);
        Reply("onCancelDeleteAccount", reply);

        Assert.Equal([None, None, code], Reports); // The upload before the deletion, the deletion, and its cancellation.
        Assert.Equal((coins, isPending), (Coins, Cloud.GetAccountDeleteTime() != DateTime.MinValue));
    }
}
