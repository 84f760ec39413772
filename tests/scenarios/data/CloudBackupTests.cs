/*
 * Runs one or more installs against a temporary cloud folder and checks what is uploaded, taken
 * over, refused or wiped. Guest and Regular make an install, and SignIn binds it to the folder's
 * single profile, so a second install that signs in receives the first one's progress. Tamper
 * rewrites the stored backup and raises its id, which makes the device the one behind and brings
 * up the choice screen at its next launch. Many steps end the app's run, and the helpers start it
 * again before anything is read. Names, sizes and coins are compared on both sides, in the app and
 * in the folder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Scenarios;

/// <summary>Installs that share one cloud folder, played against the desktop host.</summary>
public sealed class CloudBackupTests(WellPlayedInstall veteran) : IDisposable, IClassFixture<WellPlayedInstall>
{
    private const int kCloudCoins = 4321;
    private const string kTypes = PlayerBackupData.kTypesKey;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cases don't share a
    /// folder; Dispose removes it afterwards.
    /// </summary>
    private readonly DirectoryInfo m_cloud = Directory.CreateTempSubdirectory("solitaire-cloud-");

    /// <summary>What a document from elsewhere might hold that is not the player's progress, with a value that would do harm.</summary>
    private static readonly Dictionary<string, JsonNode> kForeign = new()
    {
        { "CloudBackupBackupIdCacheKey", 999 },
        { "CloudBackupSocialUserCacheKey", """{"Uid":500000001,"LocalUid":1,"BindSocialBindType":2,"CodeId":"HACKED"}""" },
        { "CloudBackupGuestUserCacheKey", """{"Uid":100000001,"CopyToUid":0}""" },
        { "CloudBackupCloudDataVersionCacheKey", "999999" },
        { "CloudBackupUnheardUploadsCacheKey", "0123456789abcdef0123456789abcdef" },
        { "CloudBackupAccountDeleteTimeCacheKet", "01/01/2000 00:00:00" },
        { "CloudBackupDataLeftByAccount", 1 },
        { SettingMgr.kRegistryKey, "{}" },
        { PlayerPrefsMgr.kCachedKeysKey, "" },
        { CardGameMgrComponent.kSaveKey, "{}" },
        { "Unheard_Of", 7 },
    };

    /// <summary>
    /// What a veteran's device holds that is its own: the accounts and the binding to the cloud, the list of backed-up names, the
    /// saved game, the records of the services, the experiment group (which a feature sends only when it takes part), and what was
    /// shown and counted today.
    /// </summary>
    private static readonly string[] kKeptOnDevice =
    [
        UserMgr.kGuestKey, UserMgr.kSocialKey, "CloudBackupBackupIdCacheKey", "CloudBackupUnheardUploadsCacheKey", SettingMgr.kRegistryKey,
        "ConvertBackupKeyMaps",
        PlayerPrefsMgr.kCachedKeysKey, CardGameMgrComponent.kSaveKey, "IAPPrices", NotificationComponent.KEY, "OVSta_Pay7D",
        "TA_isFirstLogin", "FirstShowPPAlert", ABTestMgr.ABTestID, "Task_4_DailyAwardTime", "Task_4_TodayShowRed",
        "DailyGoal_TodayShowRed", "Theme_TodaySelectedCardFace", "Theme_TodaySelectedWinAnimation", "Theme_forcedWinAnimation",
    ];

    /// <summary>
    /// Filled by KeepReceipts and not emptied between tests, so a reader takes the last entry.
    /// </summary>
    private static readonly List<string> s_receipts = [];

    /// <summary>
    /// Names that are open-ended, matched by how they begin.
    /// </summary>
    private static readonly string[] kKeptOnDeviceFamilies = ["AdInfo_", "MvPush_", "IAPPaidOrder"];

    public static TheoryData<string> ForeignNames => [.. kForeign.Keys];

    /// <summary>
    /// A backup that is not one: damaged, far longer than any, with a value or a list of types far longer than any; and the limit
    /// that its rejection names, none for the damaged one. A value just past its limit leaves the document well within its own.
    /// </summary>
    public static TheoryData<string, string?> Spoiled => new()
    {
        { "damaged", null },
        { "1 MB", $"characters, more than the {PlayerBackupData.kMaxLength} allowed" },
        { "1 MB value", $"characters, more than the {PlayerBackupData.kMaxLength} allowed" },
        { "value past its limit", $"'Player_playerName' has more than the {PlayerBackupData.kMaxValueLength} characters allowed" },
        { "100 MB list", $"inflates to more than {PlayerBackupData.kMaxLength} characters" },
    };

    public void Dispose() => m_cloud.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(ForeignNames))]
    public void A_cloud_backup_changes_only_progress_and_names_what_it_leaves(string name)
    {
        // The coins are changed along with the foreign value to show that the rest of the document
        // is still applied: 55 becomes 4321 while the foreign name is left out and logged.
        var value = kForeign[name];
        using var app = Regular();
        Tamper(document =>
        {
            Put(document, name, value);
            Put(document, CurrencyData.kCoinsKey, kCloudCoins);
        });

        var logged = ChooseCloud(app);
        Assert.Equal(kCloudCoins, CoinsOf(app));
        // Compared as text, because one side is a JSON node and the other a stored preference.
        Assert.NotEqual($"{value}", $"{app.Preference(name)}");
        Assert.False(app.Get(() => SettingMgr.Instance.IsRecordedBackupValue(name)));
        Assert.Contains(logged, line => line.Contains($"'{name}'"));
    }

    [Fact]
    public void After_a_foreign_backup_the_choice_stays_made_and_choosing_the_device_uploads_only_progress()
    {
        using var app = Regular();
        Tamper(document =>
        {
            foreach (var (name, value) in kForeign) Put(document, name, value);
            Put(document, CurrencyData.kCoinsKey, kCloudCoins);
        });
        ChooseCloud(app);
        Assert.NotEqual("HACKED", app.Get(() => CloudBackupMgr.Instance.GetSocialAccountCodeId()));
        // Had the foreign backup id or the accounts been taken over, the device would no longer
        // match the cloud and the question would come back.
        Assert.False(IsAsked(app.Relaunch()));

        Tamper(document => Put(document, CurrencyData.kCoinsKey, 1)); // Another install uploads since.
        // The device still holds 4321 from the earlier choice, against 1 in the cloud, so finding
        // 4321 there afterwards proves that the upload came from the device.
        app.Relaunch().WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseDevice").Tap("Confirm").Wait(1);
        var uploaded = CloudDocument();
        Assert.Equal(kCloudCoins, (int)uploaded[CurrencyData.kCoinsKey]!);
        Assert.All(kForeign.Keys, name => Assert.False(uploaded.ContainsKey(name), name));
        Assert.DoesNotContain("_" + SettingMgr.kRegistryKey, TypeList(uploaded)); // Nor among the names that it lists.
    }

    [Fact]
    public void Names_registered_by_an_earlier_foreign_backup_are_never_uploaded()
    {
        using var app = Regular();
        string[] foreign =
            ["CloudBackupBackupIdCacheKey", UserMgr.kSocialKey, SettingMgr.kRegistryKey, PlayerPrefsMgr.kCachedKeysKey, "Unheard_Of"];
        app.Run(() =>
        {
            // What an install that took such a backup before it was refused holds: the names registered, their values its own.
            foreach (var name in foreign)
            {
                // Registers the name for backup without changing the value held, except that a
                // name with none gets "7". Overwriting the real ids and accounts would break the
                // sign-in that the upload below needs.
                if (Preferences.Find(name) is int number) SettingMgr.Instance.SetInt(name, number, isBackup: true);
                else SettingMgr.Instance.SetString(name, Preferences.GetString(name, "7"), isBackup: true);
            }
        });

        app.Relaunch().Run(() => CloudBackupMgr.Instance.UploadData(false)).Wait(1);
        var uploaded = CloudDocument();
        Assert.Equal(55, (int)uploaded[CurrencyData.kCoinsKey]!);
        Assert.All(foreign, name => Assert.False(uploaded.ContainsKey(name), name));
        // An entry is a name, an underscore and a type, and names contain underscores too, so the
        // cut is made at the last one: "Player_playerName_System.String" gives
        // "Player_playerName".
        var listed = TypeList(uploaded).Split(',').Select(entry => entry[..entry.LastIndexOf('_')]);
        Assert.Empty(listed.Intersect(foreign));
    }

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void A_backup_far_larger_than_any_is_refused_as_a_damaged_one_is(string spoiling, string? named)
    {
        using var app = Regular();
        Tamper(document =>
        {
            Put(document, CurrencyData.kCoinsKey, kCloudCoins);
            if (spoiling == "damaged") document[kTypes] = "not a list";
            else if (spoiling == "1 MB") document["Padding"] = new string('x', 1 << 20);
            else if (spoiling == "100 MB list") document[kTypes] = Compress(TypeList(document) + new string(',', 100 << 20));
            else if (spoiling == "1 MB value") Put(document, "Player_playerName", new string('x', 1 << 20));
            else Put(document, "Player_playerName", new string('x', PlayerBackupData.kMaxValueLength + 1));
        });

        // A rejected backup counts as none: there is no question to answer and the device keeps
        // its 55 coins.
        Assert.False(IsAsked(app.Relaunch()));
        Assert.Equal(55, CoinsOf(app));
        var rejection = Assert.Single(app.TakeErrors(), error => error.Contains("A backup was rejected"));
        if (named == null) Assert.DoesNotContain("more than", rejection);
        else Assert.Contains(named, rejection);
    }

    [Fact]
    public void A_veterans_whole_backup_is_progress_and_applies_without_a_name_left_out()
    {
        // Works on a copy, as the fixture is shared by the tests of this class.
        using var app = veteran.Copy().Start();
        var (document, held) = app.Get(() => (CloudBackupMgr.Instance.GetLocalPlayerCacheDataJson(), Preferences.Keys.ToArray()));
        // What is left after taking away the device's own names must equal the names sent, in both
        // directions: an unlisted name that isn't sent fails, and so does a listed one that is.
        var progress = held.Where(key =>
            !kKeptOnDevice.Contains(key) && !kKeptOnDeviceFamilies.Any(family => key.StartsWith(family, StringComparison.Ordinal)));
        var sent = TypeList(JsonNode.Parse(document)!.AsObject()).Split(',').Select(entry => entry[..entry.LastIndexOf('_')]);
        Assert.Equal(progress.Order(StringComparer.Ordinal), sent.Order(StringComparer.Ordinal));

        var logged = app.Get(() =>
        {
            List<string> lines = [];
            // A named local function, so that the same delegate can be taken off again and hears
            // nothing beyond the applying.
            void Listen(LogNotice notice)
            {
                if (notice.Type >= LogType.Warning) lines.Add(notice.Message);
            }

            Log.Noticed += Listen;
            SettingMgr.Instance.ApplyPlayerBackupData(PlayerBackupData.TryParse(document));
            Log.Noticed -= Listen;
            return lines;
        });

        Assert.Empty(logged);
        // Applying a device's own backup to it must change nothing, so a second export has the
        // same length.
        Assert.Equal(document.Length, app.Get(() => CloudBackupMgr.Instance.GetLocalPlayerCacheDataJson()).Length);
        // Leaves even a long-played install at no more than a tenth of the limit, so real players
        // stay far from being refused.
        Assert.InRange(document.Length, 1000, PlayerBackupData.kMaxLength / 10);
        app.TakeErrors();
    }

    [Fact]
    public void Progress_moves_between_two_installs_and_logging_out_brings_the_guest_back()
    {
        using var desk = SignIn(Guest(coins: 1234).Run(() => GameEntry.Data.Record.AddNewRecord(true, true, 620, 130, 245)));
        // The desk's sign-in made the profile with 1234 coins, so joining it replaces the laptop's
        // own 55 and brings the record along.
        using var laptop = SignIn(Guest(coins: 55));
        Assert.Equal((1234, "620,1,130,1,245,1"), (CoinsOf(laptop), laptop.Preference("Record_round_3")));

        SetCoins(laptop, 2000).Run(() => GameEntry.BackUp.UploadData()).Wait(1);
        // The answer is fetched by relaunching, and tuples are evaluated from left to right, so
        // the coins are read after that launch. They are still 1234, since nothing is taken over
        // until the player chooses.
        Assert.Equal((None, 1234), (CloudAnswerAtLaunch(desk), CoinsOf(desk)));
        Restarting(desk, () => GameEntry.BackUp.GetCloudBackupDownloadResult()!.chooseDataCallback!(true));
        Assert.Equal(2000, CoinsOf(desk));

        // Kill and a further start show that the guest's 55 coins are what was stored, not merely
        // what the running app displayed.
        Restarting(laptop, () => CloudBackupMgr.Instance.LogoutSocialAccount(EnumSocialBindType.Facebook)).Kill().Start();
        Assert.Equal((55, null), (CoinsOf(laptop), laptop.Preference("Record_round_3")));
        Assert.False(laptop.Get(() => CloudBackupMgr.Instance.IsSyncActive));
    }

    [Fact]
    public void An_install_that_missed_newer_progress_never_puts_its_own_over_it_unasked()
    {
        // The order matters: the idle install makes the profile with 325, the busy one joins it
        // and then uploads 501 behind the other's back.
        using var idle = SignIn(Guest(coins: 325));
        using var busy = SignIn(Guest(coins: 55));
        SetCoins(busy, 501).Run(() => GameEntry.BackUp.UploadData()).Wait(1);

        idle.OpenSettings("SaveProgress").Tap("LogOut").Wait(0.5);
        // The sign-out has to upload first, finds newer progress and stops: the cloud keeps 501
        // and the install stays signed in while the player is asked.
        Assert.Equal((501, true), (CloudCoins, idle.Get(() => CloudBackupMgr.Instance.IsSyncActive)));
        Assert.Contains(idle.Get(() => Loc.Get("ChooseDataText")), idle.WaitFor(EnumUIForm.UIChoosePlayerDataForm).State.Texts);
        idle.Tap("ChooseDevice").Tap("Confirm").Wait(1);
        Assert.True(idle.CanTap("LogOut"));
        Assert.Equal(325, CloudCoins);

        // Now the other install is the one behind, during play.
        SetCoins(busy, 600).Run(() => GameEntry.BackUp.UploadData()).Wait(1);
        // The 600 isn't stored, because the busy install hasn't seen the 325 that the other chose
        // to upload. The question comes at once, without a relaunch.
        Assert.Equal(325, CloudCoins);
        busy.WaitFor(EnumUIForm.UIChoosePlayerDataForm).Tap("ChooseCloud").Tap("Confirm").Wait(1).Start();
        Assert.Equal(325, CoinsOf(busy));
    }

    /// <summary>
    /// Another install left a backup that this one cannot read. The sign-out's upload is refused as behind, the player is told, and
    /// this device's progress takes its place, with the unreadable backup kept aside; the next tap signs out.
    /// </summary>
    [Fact]
    public void An_unreadable_backup_from_another_install_is_kept_aside_and_never_holds_a_sign_out()
    {
        using var app = Regular();
        Tamper(document => document[kTypes] = "not a list");
        // Read before the sign-out, which puts this device's progress in the file's place, so that
        // the copy set aside can be compared in full.
        string unreadable = File.ReadAllText(AccountFile);

        app.OpenSettings("SaveProgress").Tap("LogOut").Wait(1);
        Assert.Contains(app.Get(() => Loc.Get("NoticeBackupDamaged")), app.Wait(1).State.Texts);
        Assert.Equal((55, true), (CloudCoins, app.Get(() => CloudBackupMgr.Instance.IsSyncActive)));
        Assert.Equal(unreadable, File.ReadAllText(AccountFile + ".damaged-1"));
        Assert.Contains(app.TakeErrors(), error => error.Contains("A backup was rejected"));

        app.Tap("LogOut").Wait(0.1).Start();
        Assert.False(app.Get(() => CloudBackupMgr.Instance.IsSyncActive));
    }

    [Fact]
    public void The_upload_after_a_win_carries_all_that_the_win_paid()
    {
        var host = new { cloudFolder = m_cloud.FullName, adFill = new[] { "video" } };
        using var app = SignIn(App.Install().WithHost(JsonSerializer.Serialize(host)).AlreadyRated().Start());
        for (int win = 0; win < 2; win++)
        {
            // With the total set back to 9, both rounds end as a tenth win. The video on the
            // settle form pays before Continue, and its 150 coins must be in the upload too.
            app.Run(() => GameEntry.Data.Player.TotalWinCount = 9).DealAlmostWon().Tap("C_2_Q")
                .WaitFor(EnumUIForm.UIGameSettleForm, limit: 60).Wait(1).WatchVideo("Video").Tap("Continue").Wait(1);
        }

        Assert.Equal(CoinsOf(app), CloudCoins);
        Assert.Contains(("resultAD", 150), app.Gains);
    }

    /// <summary>
    /// A cancelled purchase stays pending, so the pack is still pending after the one bought next is paid, and the store may confirm
    /// that order again at any time: after a sign-out, or the account-deleted notice, as before them.
    /// </summary>
    [Theory]
    [InlineData("sign-out")]
    [InlineData("account deleted")]
    public void An_order_that_the_store_confirms_again_after_the_players_data_is_wiped_pays_nothing(string wipe)
    {
        using var app = OpenStore(SignIn(Guest(coins: 55, receipts: true)));
        // Cancelling first leaves an order pending for the same pack, so that there is one left
        // when the second order is paid.
        app.Tap("BuySmallPack").WaitFor("HostCancel").Tap("HostCancel").Wait(0.4);
        app.Buy("BuySmallPack").Tap("Close").Wait(0.4);
        string receipt = app.Get(static () => s_receipts[^1]);

        Restarting(app, wipe == "sign-out"
            ? () => CloudBackupMgr.Instance.LogoutSocialAccount(EnumSocialBindType.Facebook)
            : () => GameEntry.BackUp.DeleteCacheDataOnAccountDeleted());
        // Both wipes bring back the guest's 55 coins, so coins paid for the repeated receipt would
        // show at once.
        Assert.Equal(55, CoinsOf(app));
        app.Run(() => Bridge.Send("productPurchaseSucceeded", receipt)).Wait(0.4);
        Assert.Equal(55, CoinsOf(app));
        // The store's own record outlives the wipe and still names the pack.
        Assert.Contains("solitaire.coins.small", File.ReadAllText(app.PathOf("iap.dat")));
    }

    [Fact]
    public void Bought_coins_reach_the_cloud_at_once_and_a_second_install_gets_them()
    {
        using var desk = SignIn(Guest(coins: 325));
        OpenStore(desk).Buy("BuyLargePack").Wait(1);
        // The large pack adds 7500 to 325. The desk is then killed, so the laptop can only get the
        // coins from what was uploaded during the purchase.
        Assert.Equal(7825, CloudCoins);
        desk.Kill();

        using var laptop = SignIn(Guest(coins: 55));
        Assert.Equal(7825, CoinsOf(laptop));
    }

    [Fact]
    public void A_deletion_can_be_cancelled_during_its_thirty_days_and_then_takes_the_account()
    {
        using var app = SetCoins(SignIn(Guest(coins: 55)), 900);

        // The app starts on 1 March, so 30 March is 29 days after the request and the deletion is
        // still pending.
        app.Run(() => CloudBackupMgr.Instance.DeleteSocialAccount(true)).Wait(1).SetClock(new DateTime(2027, 3, 30));
        Assert.Equal(AccountDeleting, CloudAnswerAtLaunch(app));

        // The clock goes well past the first deadline, to show that the cancelled request no
        // longer takes effect. The second request is made on 1 May, and 1 June is 31 days after
        // it.
        app.Run(() => CloudBackupMgr.Instance.CancelDeleteAccount(true)).Wait(1).SetClock(new DateTime(2027, 5, 1));
        Assert.Equal((NoPlayerData, 900), (CloudAnswerAtLaunch(app), CoinsOf(app)));

        app.Run(() => CloudBackupMgr.Instance.DeleteSocialAccount(true)).Wait(1).SetClock(new DateTime(2027, 6, 1));
        Assert.Equal(AccountDeleted, CloudAnswerAtLaunch(app));

        Restarting(app, () => GameEntry.BackUp.DeleteCacheDataOnAccountDeleted());
        // With the account gone the install falls back to the guest's 55 coins, not the 900 earned
        // while signed in, and the host forgets the profile it was bound to.
        Assert.Equal((55, false), (CoinsOf(app), app.Get(() => CloudBackupMgr.Instance.IsSyncActive)));
        Assert.Null(JsonNode.Parse(File.ReadAllText(Path.Combine(app.DataFolder, "host-state.json")))!["boundProfile"]);
    }

    [Fact]
    public void A_cloud_folder_that_is_gone_is_told_of_once_a_run()
    {
        using var app = SignIn(Guest(coins: 55));
        m_cloud.Delete(recursive: true);
        // A file under the folder's name keeps the folder from being created again by a later
        // write.
        File.WriteAllText(m_cloud.FullName, "not a folder");
        try
        {
            string notice = app.Get(() => Loc.Get("NoticeCloudUnreachable"));
            app.Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);
            Assert.Contains(notice, app.State.Texts);
            // Ten seconds let the first notice leave the screen, so that its text, if found, would
            // mean a second one.
            app.Wait(10).Run(() => GameEntry.BackUp.UploadData()).Wait(0.5);
            Assert.DoesNotContain(notice, app.State.Texts);
            Assert.Contains(notice, app.Relaunch().Wait(3).State.Texts);
        }
        finally
        {
            // Puts a folder back in place of the file, as Dispose deletes a directory and would
            // throw without one.
            File.Delete(m_cloud.FullName);
            m_cloud.Create();
        }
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
        // Ends the run before the files are read, so that what is written on the way out is
        // searched too.
        app.Quit().Kill();

        var written = string.Concat(Directory.GetFiles(app.DataFolder).Select(File.ReadAllText));
        // Shows that the detailed log did record the sign-in; without that, finding no key in the
        // files would prove nothing.
        Assert.Contains("BindAccount: reply", written);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    /// <summary>A player who has been home, signed in with a backup in the cloud.</summary>
    private App Regular() => SignIn(App.Install().WithHost(JsonSerializer.Serialize(new { cloudFolder = m_cloud.FullName, adFill = false }))
        .StartAtBareHome().Run(static () => (GameEntry.Data.Player.TotalWinCount, GameEntry.Data.Currency.CurrentCoin) = (1, 55)));

    /// <summary>
    /// Sets a value together with its entry in the packed list of types, replacing an earlier entry
    /// for the name. A JSON number is listed as System.Int32, anything else as System.String.
    /// </summary>
    private static void Put(JsonObject document, string name, JsonNode value)
    {
        var type = value.GetValueKind() == JsonValueKind.Number ? "System.Int32" : "System.String";
        var list = TypeList(document).Split(',', StringSplitOptions.RemoveEmptyEntries).Where(entry => !entry.StartsWith(name + "_"));
        // Cloned because a JSON node can have one parent only, and the nodes of kForeign go into
        // several documents.
        document[name] = value.DeepClone();
        document[kTypes] = Compress(string.Join(',', list.Append($"{name}_{type}")));
    }

    private static string Compress(string text) => CloudBackupUtility.Compression.Compress(text);

    private static string TypeList(JsonObject document) =>
        CloudBackupUtility.Compression.Decompress((string)document[kTypes]!);

    /// <summary>
    /// The three seconds give a launch time to fetch the backup and put the question.
    /// </summary>
    private static bool IsAsked(App app) => app.Wait(3).Forms.Contains(nameof(UIChoosePlayerDataForm));

    /// <summary>Takes the cloud's copy on the choice screen, and answers what the log said meanwhile.</summary>
    private static string[] ChooseCloud(App app)
    {
        // The lines go through a file in the app's folder because the choice ends the run, and
        // they must be readable after the next start. Listening begins once the choice screen is
        // up, so earlier messages of the launch stay out; with nothing logged there is no file and
        // the answer is empty.
        string log = Path.Combine(app.DataFolder, "choice.log");
        app.Relaunch().WaitFor(EnumUIForm.UIChoosePlayerDataForm)
            .Run(() => Log.Noticed += notice => File.AppendAllText(log, notice.Message + "\n"));
        app.Tap("ChooseCloud").Tap("Confirm").Wait(1).Start();
        return File.Exists(log) ? File.ReadAllLines(log) : [];
    }

    /// <summary>
    /// Expects exactly one account in the folder. A backup set aside ends in ".damaged-1", so the
    /// pattern passes over it.
    /// </summary>
    private string AccountFile => Assert.Single(m_cloud.GetFiles("*.account.json")).FullName;

    /// <summary>
    /// Parsed twice, as the account file holds the backup as a string that is itself JSON.
    /// </summary>
    private JsonObject CloudDocument() =>
        JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(AccountFile))!["userData"]!)!.AsObject();

    /// <summary>Changes the backup in the cloud as another install, or someone with the folder, might, and makes it the latest.</summary>
    private void Tamper(Action<JsonObject> change)
    {
        var account = JsonNode.Parse(File.ReadAllText(AccountFile))!.AsObject();
        var document = CloudDocument();
        change(document);
        account["userData"] = document.ToJsonString();
        // The id has to go up, or the device would take the cloud for the version it already knows
        // and not look at the change.
        account["backupId"] = (int)account["backupId"]! + 1;
        File.WriteAllText(AccountFile, account.ToJsonString());
    }

    private int CloudCoins => (int)CloudDocument()[CurrencyData.kCoinsKey]!;

    private static int CoinsOf(App app) => app.Get(() => GameEntry.Data.Currency.CurrentCoin);

    private static App SetCoins(App app, int coins) => app.Run(() => GameEntry.Data.Currency.CurrentCoin = coins);

    /// <summary>Signs in to the cloud's one profile, making it if this install is the first.</summary>
    private static App SignIn(App app)
    {
        // HostCancel shows that the host's sign-in sheet is up, and only then can it be told
        // whether a profile is there to pick or has to be made.
        app.Run(() => CloudBackupMgr.Instance.BindSocialAccount(EnumSocialBindType.Facebook, true)).WaitFor("HostCancel");
        return app.Tap(app.CanTap("Profile0") ? "Profile0" : "HostAccept").Wait(2).Start();
    }

    private static App OpenStore(App app) => app.Run(() => GameEntry.UI.OpenUIForm(EnumUIForm.UIIAPForm)).WaitFor(EnumUIForm.UIIAPForm);

    /// <summary>
    /// For actions that end the app's run: waits a moment for it to go down and starts the next
    /// one.
    /// </summary>
    private static App Restarting(App app, Action cause) => app.Run(cause).Wait(0.1).Start();

    // A launch that resumes a table tells of a deleted account there at once, and the result goes with the notice.
    private static EnumCloudBackupErrorCode CloudAnswerAtLaunch(App app) => app.Relaunch().Get(() =>
        GameEntry.BackUp.GetCloudBackupDownloadResult()?.ErrorCode
        ?? (GameEntry.UI.HasUIForm(EnumUIForm.UIAccountDeletedForm) ? AccountDeleted : throw new InvalidOperationException("No answer")));

    private App Guest(int coins, params string[] testSwitches) => Guest(coins, receipts: false, testSwitches);

    /// <param name="receipts">Whether to keep each purchase that the store confirms, as it sent it, in <see cref="s_receipts"/>.</param>
    private App Guest(int coins, bool receipts, params string[] testSwitches)
    {
        // The listener is attached through Prepare, so it's in place before the app's first
        // purchase can finish.
        var options = new AppOptions { Prepare = receipts ? KeepReceipts : null };
        var host = JsonSerializer.Serialize(new { cloudFolder = m_cloud.FullName, testSwitches });
        return SetCoins(App.Install(options).WithHost(host).Start(), coins);
    }

    private static void KeepReceipts() => PXVelderMessenger.eventIabPurchaseFinished += static (purchase, error) =>
    {
        // Failed and cancelled purchases carry an error and are passed over. The text kept has the
        // shape that the bridge accepts, so a test can send it again unchanged.
        if (error == null) s_receipts.Add(JsonSerializer.Serialize(new { purchase.productId, purchase.quantity, purchase.orderId }));
    };
}
