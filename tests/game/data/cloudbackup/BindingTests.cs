using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game.Tests;

public sealed class BindingTests : CloudFixture
{
    /// <summary>A download that fails, and whether it brings a document, which is then told as a damaged one.</summary>
    public static TheoryData<string> BrokenDownloads => new("<html>", """{"isSuccess":false,"error":500}""", Refusal(0));

    /// <summary>A download that brings a backup that cannot be read, and whether a newer version wrote it.</summary>
    public static TheoryData<string, bool> UnreadableBackups => new()
    {
        { """{"isSuccess":true,"bakupId":5,"userData":7}""", false },
        { Delivery(CloudDocument()[..40]), false },
        { Delivery("""{"BackupValuesTypesJsonKey":"not a list","DataVersionJsonKey":"12"}"""), false },
        { Delivery("""{"BackupValuesTypesJsonKey":"not a list","DataVersionJsonKey":"13"}"""), true },
    };

    /// <summary>The bind reply, the download's reply if it comes to one, and the outcome.</summary>
    public static TheoryData<string, string?, EnumCloudBackupErrorCode> Outcomes => new()
    {
        { Account(), Delivery(CloudDocument()), None },
        { Account(), Delivery(CloudDocument("13")), SyncFunctionUnavailable },
        { Account(), kNoData, None },
        { Account(), kSuccess, NoPlayerData },
        { Account(), Refusal(1), AccountDeleted },
        { Account(), Refusal(2), AccountDeleting },
        { Account(), """{"error":11008}""", AccountExpires },
        { Account(status: 1), null, AccountDeleted },
        { Account(status: 2), null, AccountDeleting },
        { Account(status: 9), null, SystemError },
        // A text that no reader can turn into a string, in the login's reply or the download's, is logged as unreadable.
        { Account().Replace("\"ANN\"", "\"\\ud800\""), kNoData, None },
        { Account(), Delivery(CloudDocument()).Replace("\"isSuccess\"", "\"errmsg\":\"\\ud800\",\"isSuccess\""), None },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Every_bind_reports_once_and_the_guests_progress_survives_the_wipe_after_it(
        string account, string? download, EnumCloudBackupErrorCode outcome)
    {
        LogIn(account);
        if (download != null) Reply("onDownloadPlayer", download);
        Assert.Equal([outcome], Reports);

        Coins = 5;
        Cloud.DeleteCachesAndRestartApp(true, true, true);
        Assert.Equal((kGuestCoins, false), (Coins, Cloud.IsSyncActive));
    }

    [Fact]
    public void An_account_with_data_replaces_the_guests_until_it_logs_out()
    {
        Store.SetString("Theme_CardBack", "1-2", true);
        LogIn(Account());
        Reply("onDownloadPlayer", Delivery(CloudDocument()));
        Launch();

        Assert.Equal((kCloudCoins, false, 1, 5), (Coins, Store.HasSetting("Theme_CardBack"), Restarts, Cloud.BackupId));
        Assert.Equal((EnumSocialBindType.Facebook, "ANN"), (Cloud.GetSocialBindType(), Cloud.GetSocialAccountCodeId()));
        Assert.Equal("""{"Uid":1,"CopyToUid":77}""", Preferences.GetString("CloudBackupGuestUserCacheKey"));

        LogOut();

        Assert.Equal((kGuestCoins, "1-2", 2, false), (Coins, Store.GetString("Theme_CardBack"), Restarts, Cloud.IsSyncActive));
        Assert.True(File.Exists(ArchivePath));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(kSocialUid, true)]
    [InlineData(42, false)]
    public void An_empty_account_gets_the_guests_data_unless_another_account_has_had_it(int copyToUid, bool isCopied)
    {
        LogIn(Account(), copyToUid);
        Reply("onDownloadPlayer", kNoData);
        Launch();

        Assert.True(Cloud.IsSyncActive);
        Assert.Equal(isCopied ? (kGuestCoins, 1, 0) : (0, 0, 1), (Coins, Host.CallsOf("uploadPlayer").Count, Restarts));
        Assert.True(Store.IsRecordedBackupValue("Player_coins"));
    }

    [Theory]
    [MemberData(nameof(BrokenDownloads))]
    public void A_failed_download_leaves_the_account_unbound_so_that_no_upload_can_overwrite_it(string download)
    {
        LogIn(Account());
        Reply("onDownloadPlayer", download);
        Cloud.UploadData(false);

        Assert.Equal([SystemError, SyncFunctionInactive], Reports);
        Assert.Equal((kGuestCoins, 0), (Coins, UserMgr.Instance.GetGuestUserData()!.CopyToUid));
        Assert.Equal(1, UI.Dialogs);
        Assert.Empty(Host.CallsOf("uploadPlayer"));
    }

    /// <summary>
    /// The account's backup cannot be read, as another install left it: the sign-in goes through, the player is told, and the guest's
    /// progress goes over it with the backup kept aside. Killed before that upload lands, the next start finds it again and does the
    /// same. A backup of a newer version is neither taken nor written over.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableBackups))]
    public void A_sign_in_to_an_account_whose_backup_cannot_be_read_puts_this_devices_progress_over_it(string download, bool isNewer)
    {
        LogIn(Account());
        Reply("onDownloadPlayer", download);

        Assert.Equal((isNewer ? SyncFunctionUnavailable : None, true, 0), (Reports.Single(), Cloud.IsSyncActive, Restarts));
        Assert.Equal([isNewer ? EnumDataRefusal.Newer : EnumDataRefusal.Damaged], UI.Refusals);
        Assert.Equal((kGuestCoins, kSocialUid), (Coins, UserMgr.Instance.GetGuestUserData()!.CopyToUid));
        if (isNewer)
        {
            Assert.Empty(Host.CallsOf("uploadPlayer"));
            return;
        }

        var overIt = Assert.Single(Host.CallsOf("uploadPlayer"));
        Assert.Equal((5, true), ((int)overIt[1]!, (bool)overIt[3]!));
        Assert.Contains($"\"Player_coins\":{kGuestCoins}", (string)overIt[0]!);

        Launch(); // Killed before the upload is answered.
        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", download);
        Assert.Equal((5, true), ((int)Host.CallsOf("uploadPlayer").Last()[1]!, (bool)Host.CallsOf("uploadPlayer").Last()[3]!));
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        Assert.Equal((6, kGuestCoins, EnumDataRefusal.Damaged), (Cloud.BackupId, Coins, Assert.Single(UI.Refusals)));
    }

    [Fact]
    public void No_account_is_bound_while_the_guests_data_cannot_be_archived()
    {
        Directory.CreateDirectory(ArchivePath);
        LogIn(Account());

        Assert.Equal([SystemError], Reports);
        Assert.Empty(Host.CallsOf("downloadPlayer"));
    }

    [Theory]
    [InlineData(kSocialUid, true)]
    [InlineData(42, false)]
    public void What_the_guest_earns_between_two_accounts_comes_back_at_the_second_logout(int firstUid, bool hasData)
    {
        Bind();
        LogOut();
        Launch();
        Coins = 222;

        LogIn(Account(), copyToUid: firstUid);
        Reply("onDownloadPlayer", hasData ? Delivery(CloudDocument()) : kNoData);
        Assert.Equal(hasData ? kCloudCoins : 0, Coins);

        LogOut();
        Assert.Equal(222, Coins);
    }

    /// <summary>
    /// The reply to the upload before a sign-out; what the sign-out reports, whether the account is still bound after it, and the dialogs
    /// shown.
    /// </summary>
    public static TheoryData<string, EnumCloudBackupErrorCode, bool, int> SignOutUploads => new()
    {
        { """{"isSuccess":true,"bakupId":6}""", None, false, 0 },
        { """{"isSuccess":false,"error":50000,"errmsg":"out of reach"}""", SystemError, true, 1 },
        { "<html>", SystemError, true, 1 },
        { Refusal(2), AccountDeleting, true, 0 },
        { Refusal(1), AccountDeleted, true, 0 },
        { """{"error":11008}""", AccountExpires, false, 1 },
    };

    [Theory]
    [MemberData(nameof(SignOutUploads))]
    public void A_sign_out_wipes_nothing_until_the_progress_here_is_in_the_cloud(
        string upload, EnumCloudBackupErrorCode outcome, bool isBound, int dialogs)
    {
        Bind();
        List<EnumCloudBackupErrorCode> signOuts = [];
        Cloud.LogoutSocialAccountEvent += signOuts.Add;
        Coins = 5;
        Cloud.UploadData(false);
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":5}""");
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook); // A second tap, while the first waits.
        Assert.Equal((2, true, 0), (Host.CallsOf("uploadPlayer").Count, UI.IsLoading, Restarts));
        Assert.Contains("\"Player_coins\":5", (string)Host.CallsOf("uploadPlayer")[1][0]!);
        Assert.Empty(signOuts); // The upload under way was answered, not the sign-out's.

        Reply("onUploadPlayer", upload);

        bool isWiped = upload.Contains("true");
        Assert.Equal(isWiped ? (kGuestCoins, 1) : (5, 0), (Coins, Restarts));
        Assert.Equal((isBound, dialogs, false), (Cloud.IsSyncActive, UI.Dialogs, Cloud.IsSigningOut));
        Assert.Equal(2, Host.CallsOf("uploadPlayer").Count);
        Assert.Equal([outcome], signOuts);
    }

    /// <summary>
    /// A purchase confirmed while the sign-out's upload is on its way uploads its coins too. Sent at once, it would follow the same
    /// backup, be refused, and the wipe after the first upload would take the coins; it follows that upload instead, and the wipe waits.
    /// A first upload that is refused keeps the account, and the coins with it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_bought_while_a_sign_out_uploads_reach_the_cloud_before_the_wipe(bool isFirstTaken)
    {
        Bind();
        Coins = 5;
        List<EnumCloudBackupErrorCode> signOuts = [];
        Cloud.LogoutSocialAccountEvent += signOuts.Add;
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        Coins = 7500;
        Cloud.UploadData(false);

        Reply("onUploadPlayer", isFirstTaken ? """{"isSuccess":true,"bakupId":5}""" : """{"isSuccess":false,"error":40002,"bakupId":5}""");
        if (!isFirstTaken)
        {
            Assert.Equal((1, 0, true, 7500), (Host.CallsOf("uploadPlayer").Count, Restarts, Cloud.IsSyncActive, Coins));
            Assert.Equal([NewerBackupInCloud], signOuts);
            return;
        }

        var bought = Host.CallsOf("uploadPlayer").Last();
        Assert.Equal((2, 5, 0, true), (Host.CallsOf("uploadPlayer").Count, (int)bought[1]!, Restarts, UI.IsLoading));
        Assert.Contains("\"Player_coins\":7500", (string)bought[0]!);
        Assert.Empty(signOuts);

        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        Assert.Equal((1, false, kGuestCoins), (Restarts, Cloud.IsSyncActive, Coins));
        Assert.Equal([None], signOuts);
        Assert.Equal([None], Reports);
    }

    /// <summary>Each sign-out says why it cannot go through, and none says that trying again would help.</summary>
    [Fact]
    public void A_sign_out_that_may_not_overwrite_newer_cloud_data_keeps_the_account_and_frees_the_screen()
    {
        Bind();
        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(CloudDocument(version: "13")));
        List<EnumCloudBackupErrorCode> signOuts = [];
        Cloud.LogoutSocialAccountEvent += signOuts.Add;

        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);

        Assert.Equal((true, false, 0, 0), (Cloud.IsSyncActive, UI.IsLoading, UI.Dialogs, Host.CallsOf("uploadPlayer").Count));
        Assert.Equal([EnumDataRefusal.Newer, EnumDataRefusal.Newer, EnumDataRefusal.Newer], UI.Refusals);
        Assert.Equal([SyncFunctionUnavailable, SyncFunctionUnavailable], signOuts);
    }

    [Fact]
    public void A_sign_out_overwrites_no_cloud_data_that_the_player_has_yet_to_answer_for()
    {
        Bind();
        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(CloudDocument()));
        LogOut();
        Assert.Equal((true, 1, 0), (Cloud.IsSyncActive, UI.Dialogs, Host.CallsOf("uploadPlayer").Count));

        UI.Choose!(false);
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        LogOut();
        Assert.Equal((false, 1), (Cloud.IsSyncActive, Restarts));
    }

    /// <summary>
    /// Another install left a backup that this one cannot read, so the sign-out's upload is refused as behind. The player is told,
    /// this device's progress goes over it with the backup kept aside, and the sign-out goes through; an upload over it that fails
    /// leaves the device behind, and the next sign-out tells and tries again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unreadable_newer_backup_never_holds_a_sign_out(bool isFirstUploadOverItTaken)
    {
        Bind();
        Coins = 5;
        void SignOutOverUnreadable(int tries)
        {
            Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
            Reply("onUploadPlayer", """{"isSuccess":false,"error":40002,"bakupId":5}""");
            Cloud.DownloadData(false); // The choice is fetched, as the game does when an upload is refused as behind.
            Reply("onDownloadPlayer", Delivery("""{"BackupValuesTypesJsonKey":"not a list"}"""));
            Assert.Equal(Enumerable.Repeat(EnumDataRefusal.Damaged, tries), UI.Refusals);
            var overIt = Host.CallsOf("uploadPlayer").Last();
            Assert.Equal((5, true), ((int)overIt[1]!, (bool)overIt[3]!));
            Assert.Contains("\"Player_coins\":5", (string)overIt[0]!);
        }

        SignOutOverUnreadable(1);
        Reply("onUploadPlayer", isFirstUploadOverItTaken ? """{"isSuccess":true,"bakupId":6}""" : """{"isSuccess":false,"error":50000}""");
        if (!isFirstUploadOverItTaken)
        {
            SignOutOverUnreadable(2);
            Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":6}""");
        }

        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        var signOut = Host.CallsOf("uploadPlayer").Last();
        Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":7}""");
        Assert.Equal((6, false), ((int)signOut[1]!, (bool)signOut[3]!));
        Assert.Equal((false, 1, kGuestCoins), (Cloud.IsSyncActive, Restarts, Coins));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(kSocialUid)]
    public void The_data_that_an_expired_login_leaves_behind_does_not_replace_the_guests(int copyToUid)
    {
        Bind();
        Coins = 5;
        Cloud.UploadData(false);
        Reply("onUploadPlayer", """{"error":11008}""");
        LogIn(Account(), copyToUid);
        Reply("onDownloadPlayer", Delivery(CloudDocument()));

        LogOut();
        Assert.Equal(kGuestCoins, Coins);
    }

    [Fact]
    public void An_unreadable_archive_is_set_aside_before_the_next_one_is_written()
    {
        File.WriteAllText(ArchivePath, "torn");
        Bind();

        Assert.Equal("torn", File.ReadAllText($"{ArchivePath}.damaged-1"));
    }

    [Fact]
    public void Binding_an_active_account_again_succeeds_without_a_download()
    {
        Bind();
        LogIn(Account(localUid: kSocialUid));

        Assert.Equal([None], Reports);
        Assert.Empty(Host.CallsOf("downloadPlayer"));
    }

    [Fact]
    public void Failed_logins_report_why_and_a_retry_starts_one_bind()
    {
        Cloud.BindSocialAccount(EnumSocialBindType.Facebook, true);
        Reply("onDeviceLogin", "not json");
        LogIn("not json");
        Assert.Single(Host.CallsOf("login"));

        Host.Answers["getToken"] = "{}";
        LogIn(Account());
        Host.Answers["ISFacebookSupported"] = false;
        LogIn(Account());

        Assert.Equal([CreateGuestUserFailed, SystemError, InvalidToken, UnsupportedSDK], Reports);
    }

    [Fact]
    public void No_token_or_key_reaches_the_log_or_the_disk()
    {
        LogIn("""{"isSuccess":true,"token":torn-secret}""");
        Bind();
        Store.SaveNow();

        var written = string.Concat(World.Notices.Select(it => it.Message))
            + File.ReadAllText(Path.Combine(World.Folder, "preferences.json"));
        Assert.Contains("\"identityToken\":\"***\"", written);
        Assert.All(["-secret", Cloud.Config.SecretKey, Cloud.Config.ArchiveKey], secret => Assert.DoesNotContain(secret, written));
    }
}
