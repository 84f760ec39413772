using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game.Tests;

/// <summary>A bound account's deletion, and signing out of an account that waits to be deleted, each after an upload of its own.</summary>
public sealed class DeletionTests : CloudFixture
{
    private const string kTaken = """{"isSuccess":true,"bakupId":5}""";
    private const string kBehind = """{"isSuccess":false,"error":40002,"bakupId":9}""";
    private const string kOutOfReach = """{"isSuccess":false,"error":50000}""";

    private readonly List<EnumCloudBackupErrorCode> m_deletions = [];
    private readonly List<EnumCloudBackupErrorCode> m_leaves = [];

    public DeletionTests()
    {
        Bind();
        Cloud.DeleteSocialAccountEvent += m_deletions.Add;
        Cloud.LogoutSocialAccountEvent += m_leaves.Add;
        Coins = 5;
    }

    /// <summary>The reply to the upload before the deletion, what the deletion reports, and the dialogs shown.</summary>
    public static TheoryData<string, EnumCloudBackupErrorCode, int> UploadsBeforeDeletion => new()
    {
        { kTaken, None, 0 },
        { kOutOfReach, SystemError, 1 },
        { "<html>", SystemError, 1 },
        { kBehind, NewerBackupInCloud, 0 },
        { Refusal(2), AccountDeleting, 0 },
        { Refusal(1), AccountDeleted, 0 },
    };

    /// <summary>The reply to the upload before leaving an account being deleted, what the leave reports, and the dialogs shown.</summary>
    public static TheoryData<string, EnumCloudBackupErrorCode, int> UploadsBeforeLeaving => new()
    {
        { kTaken, None, 0 },
        { kOutOfReach, SystemError, 1 },
        { kBehind, NewerBackupInCloud, 0 },
        { Refusal(1), AccountDeleted, 0 },
    };

    [Theory]
    [MemberData(nameof(UploadsBeforeDeletion))]
    public void A_deletion_first_puts_the_progress_here_in_the_cloud(string upload, EnumCloudBackupErrorCode outcome, int dialogs)
    {
        Cloud.DeleteSocialAccount(true);
        Assert.True(UI.IsLoading);
        Assert.Contains("\"Player_coins\":5", (string)Assert.Single(Host.CallsOf("uploadPlayer"))[0]!);
        Assert.Empty(Host.CallsOf("deleteAccount"));

        Reply("onUploadPlayer", upload);
        Assert.Equal(outcome == None ? 1 : 0, Host.CallsOf("deleteAccount").Count);
        if (outcome == None) Reply("onDeleteAccount", """{"isSuccess":true,"statusInfo":{"status":2,"leftTime":86400}}""");

        Assert.Equal([outcome], m_deletions);
        Assert.Equal((dialogs, 5, true), (UI.Dialogs, Coins, Cloud.IsSyncActive));
        Assert.Equal(outcome is None or AccountDeleting, Cloud.GetAccountDeleteTime() != DateTime.MinValue);
        Assert.Equal(outcome == NewerBackupInCloud, Cloud.IsChoiceOwed);
    }

    /// <summary>
    /// Coins bought while the deletion's upload is on its way follow it before the deletion is asked for; an upload already under way
    /// is answered first, and not taken for the deletion's.
    /// </summary>
    [Fact]
    public void Coins_bought_around_the_deletions_upload_reach_the_cloud_before_the_deletion()
    {
        Cloud.UploadData(false);
        Cloud.DeleteSocialAccount(true);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":5}""");
        Assert.Equal((2, 0), (Host.CallsOf("uploadPlayer").Count, Host.CallsOf("deleteAccount").Count));

        Coins = 7500;
        Cloud.UploadData(false);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        Assert.Equal((3, 0), (Host.CallsOf("uploadPlayer").Count, Host.CallsOf("deleteAccount").Count));
        Assert.Contains("\"Player_coins\":7500", (string)Host.CallsOf("uploadPlayer")[2][0]!);
        Assert.Equal(6, (int)Host.CallsOf("uploadPlayer")[2][1]!);

        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":7}""");
        Reply("onDeleteAccount", """{"isSuccess":true,"statusInfo":{"status":2,"leftTime":86400}}""");
        Assert.Equal([None], m_deletions);
    }

    /// <summary>
    /// A newer version's backup may not be written over, but the account is still the player's to delete. Progress that the player
    /// has yet to choose or turn down stops the deletion, as it stops a sign-out, before anything is sent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deletion_that_may_not_upload_goes_on_only_over_a_newer_versions_backup(bool isNewerVersion)
    {
        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(CloudDocument(isNewerVersion ? "13" : "12")));

        Cloud.DeleteSocialAccount(true);

        Assert.Equal((0, isNewerVersion ? 1 : 0), (Host.CallsOf("uploadPlayer").Count, Host.CallsOf("deleteAccount").Count));
        if (isNewerVersion) Reply("onDeleteAccount", """{"isSuccess":true,"statusInfo":{"status":2,"leftTime":86400}}""");
        Assert.Equal([isNewerVersion ? None : NewerBackupInCloud], m_deletions);
    }

    [Theory]
    [MemberData(nameof(UploadsBeforeLeaving))]
    public void Leaving_an_account_being_deleted_first_puts_its_progress_here_in_the_cloud(
        string upload, EnumCloudBackupErrorCode outcome, int dialogs)
    {
        Cloud.UploadData(false);
        Reply("onUploadPlayer", Refusal(2));
        Host.Calls.Clear();

        // A tap that the cloud out of reach refused is tried again, and told the same.
        for (int tap = 1; tap <= (outcome == SystemError ? 2 : 1); tap++)
        {
            Cloud.LeaveDeletingAccount();
            var leaving = Host.CallsOf("uploadPlayer").Last();
            Assert.Equal((4, true), ((int)leaving[1]!, (bool)leaving[4]!));
            Assert.Contains("\"Player_coins\":5", (string)leaving[0]!);
            Reply("onUploadPlayer", upload);
            Assert.Equal(Enumerable.Repeat(outcome, tap), m_leaves);
            Assert.Equal(dialogs * tap, UI.Dialogs);
            Host.Calls.Clear();
        }

        Assert.Equal(outcome == None ? (kGuestCoins, false, 1) : (5, true, 0), (Coins, Cloud.IsSyncActive, Restarts));
        if (outcome != NewerBackupInCloud) return;

        // The other install's progress is put before the player, which the cloud serves while the account waits to be deleted.
        Cloud.DownloadData(false);
        Assert.True((bool)Host.CallsOf("downloadPlayer").Single()[2]!);
        Reply("onDownloadPlayer", Delivery(CloudDocument()));
        UI.Choose!(false);
        var chosen = Host.CallsOf("uploadPlayer").Single();
        Assert.Equal((5, true), ((int)chosen[1]!, (bool)chosen[4]!));
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":10}""");
        Assert.NotEqual(DateTime.MinValue, Cloud.GetAccountDeleteTime()); // The account still waits to be deleted.
    }

    /// <summary>
    /// An account bound while it waited to be deleted holds nothing of this device's, and the leave sends it nothing; also after a
    /// login that expired, which leaves the backup of the account before behind.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_an_account_that_was_bound_during_its_deletion_uploads_nothing(bool isExpired)
    {
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        Reply("onUploadPlayer", isExpired ? """{"error":11008}""" : """{"isSuccess":true,"bakupId":6}""");
        Coins = 5;
        LogIn(Account(status: 2), copyToUid: kSocialUid);
        Host.Calls.Clear();

        Cloud.LeaveDeletingAccount();

        Assert.Empty(Host.CallsOf("uploadPlayer"));
        Assert.Equal((false, isExpired ? 1 : 2), (Cloud.IsSyncActive, Restarts));
    }
    /// <summary>
    /// The answer to the upload before a deletion, or before leaving an account being deleted, was lost to a kill. Asked again, the
    /// upload is refused for that backup, which the install knows for its own: it looks at it as the cloud serves the account to a
    /// leave, follows it behind the loading box, and the deletion or the leave goes on with this one tap.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deletion_or_a_leave_whose_upload_a_kill_cut_short_goes_on_at_the_next_tap(bool isLeaving)
    {
        if (isLeaving)
        {
            Cloud.UploadData(false);
            Reply("onUploadPlayer", Refusal(2));
        }
        Host.Calls.Clear();
        Ask();
        string sent = (string)Host.CallsOf("uploadPlayer").Single()[0]!;
        Preferences.Open(World.Folder); // The kill: what was not on the disk is gone.
        Launch();
        Cloud.DeleteSocialAccountEvent += m_deletions.Add;
        Cloud.LogoutSocialAccountEvent += m_leaves.Add;
        Host.Calls.Clear();

        Ask();
        Reply("onUploadPlayer", kBehind);
        Assert.Equal((isLeaving, true), ((bool)Host.CallsOf("downloadPlayer").Single()[2]!, UI.IsLoading));
        Reply("onDownloadPlayer", Delivery(sent));
        var following = Host.CallsOf("uploadPlayer").Last();
        Assert.Equal((5, isLeaving, true), ((int)following[1]!, (bool)following[4]!, UI.IsLoading));
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        if (!isLeaving) Reply("onDeleteAccount", """{"isSuccess":true,"statusInfo":{"status":2,"leftTime":86400}}""");

        Assert.Equal(isLeaving ? [] : [None], m_deletions);
        Assert.Equal(isLeaving ? [None] : [], m_leaves);
        Assert.Equal((!isLeaving, isLeaving ? 1 : 0, false), (Cloud.IsSyncActive, Restarts, Cloud.IsChoiceOwed));

        void Ask()
        {
            if (isLeaving) Cloud.LeaveDeletingAccount();
            else Cloud.DeleteSocialAccount(true);
        }
    }
}
