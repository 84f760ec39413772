using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire.Host.Tests;

public sealed class CloudTests : HostTest
{
    private readonly Queue<string> m_replies = [];
    private int m_latest;

    public CloudTests()
    {
        OVCloudClient.Init(1, "device", "", "", "");
        OVCloudClient.eventDeviceLogin += m_replies.Enqueue;
        OVCloudClient.eventFacebookLogin += m_replies.Enqueue;
        OVCloudClient.eventUploadPlayer += m_replies.Enqueue;
        OVCloudClient.eventDownloadPlayer += m_replies.Enqueue;
        OVCloudClient.eventDeleteAccount += m_replies.Enqueue;
        OVCloudClient.eventCancelDeleteAccount += m_replies.Enqueue;
    }

    [Fact]
    public void Data_comes_back_only_to_a_caller_without_the_current_backup()
    {
        var bind = Bind("Ann");
        Assert.Equal((1, 0), ((int)bind["bindInfo"]!["facebook"]!, (int)bind["statusInfo"]!["status"]!));
        Assert.NotEqual((int)bind["bindUid"]!, (int)bind["localUid"]!);
        Assert.Equal((40001, null), Outcome(Download(0)));

        int stale = (int)Upload("old")["bakupId"]!, current = (int)Upload("new")["bakupId"]!;
        Relaunch();
        Assert.Equal(["new", "new", null], new[] { 0, stale, current }.Select(id => (string?)Download(id)["userData"]));
        Assert.True((bool)Download(current)["isSuccess"]!);
        Assert.Equal(0, (int)Ask(OVCloudClient.DeviceLogin)["copyToUid"]!);
    }

    [Fact]
    public void An_upload_is_taken_only_if_it_follows_the_latest_backup()
    {
        Bind("Ann");
        int first = (int)Upload("first", 0)["bakupId"]!;
        int latest = (int)Upload("elsewhere", first)["bakupId"]!;

        var refused = Upload("behind", first);
        Assert.Equal((40002, null, latest), (Outcome(refused).Error, Outcome(refused).Status, (int)refused["bakupId"]!));
        Assert.Equal((40002, "elsewhere"), (Outcome(Upload("guess", latest + 1)).Error, (string?)Download(first)["userData"]));
        Assert.True((bool)Upload("chosen", latest)["isSuccess"]!);
        Assert.Equal("chosen", (string?)Download(0)["userData"]);
    }

    [Fact]
    public void Two_installs_on_one_folder_share_a_profile_whatever_its_name()
    {
        var shared = Directory.CreateTempSubdirectory("solitaire-cloud-");
        var settings = JsonSerializer.Serialize(new { cloudFolder = Path.Combine(shared.FullName, "cloud") });
        Relaunch(settings);
        Bind("../a/<b>");
        Upload("progress");

        MoveToAnotherComputer(settings);
        OVFacebook.Login();
        Tap("Profile0");
        Assert.Equal(0, (int)BindCurrentLogin()["isNew"]!);
        Assert.Equal("progress", (string?)Download(0)["userData"]);
        Assert.Matches(@"cloud.[0-9a-f]+\.account\.json$", Assert.Single(shared.GetFiles("*", SearchOption.AllDirectories)).FullName);
        shared.Delete(recursive: true);
    }

    /// <summary>
    /// A name as first typed, and then as typed on another install; and whether the first is a profile that an earlier version
    /// stored under the form in which it was typed.
    /// </summary>
    public static TheoryData<string, string, bool> OneProfile => new()
    {
        { "Ann", " ann ", false },
        { "Zo\u00EB", "Zoe\u0308", false },
        { "Zoe\u0308", "ZO\u00CB", false },
        { "A\u030Angstro\u0308m", "\u00C5ngstr\u00F6m", false },
        { "Zo\u00EB", "zoe\u0308", true },
        { "Zoe\u0308", "Zo\u00EB", true },
        { "Zoe\u0308", "Zoe\u0308", true },
        { "\u00C5sa", "a\u030Asa", true },
        { "Zo\u00EB A\u030Angstr\u00F6m", "Zoe\u0308 \u00C5ngstr\u00F6m", true },
    };

    [Theory]
    [MemberData(nameof(OneProfile))]
    public void A_name_reaches_one_profile_in_any_letter_case_or_unicode_form(string first, string again, bool isEarlier)
    {
        if (isEarlier)
        {
            StoreAsAnEarlierVersionDid(first, "progress");
        }
        else
        {
            Bind(first);
            Upload("progress");
        }

        OVFacebook.Logout();
        Assert.Equal(0, (int)Bind(again)["isNew"]!);
        Assert.Equal("progress", (string?)Download(0)["userData"]);
        OVFacebook.Login();
        World.Run(0.5);
        Assert.Equal((true, false), (Scene.Find("Profile0") != null, Scene.Find("Profile1") != null));
        Back();
    }

    [Fact]
    public void A_purged_account_stays_deleted_on_a_clock_set_back_before_its_deletion()
    {
        Bind("Ann");
        Upload("progress");
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(31);
        Relaunch();
        World.WallClock.Now -= TimeSpan.FromDays(30);

        Assert.Equal([(11101, 1), (11101, 1)], new[] { Download(0), Cancel() }.Select(Outcome));
        OVFacebook.Logout();
        OVFacebook.Login();
        World.Run(0.5);
        Assert.Null(Scene.Find("Profile0"));
        Back();
        Assert.Equal([(0, 0), (40001, null)], new[] { Bind("Ann"), Download(0) }.Select(Outcome));
    }

    /// <summary>
    /// An install that first sees a deletion once its time is up on its own clock, as one set ahead would, tells of the account as
    /// deleted, but neither purges it nor starts a new account under its name until its clock has counted a grace of its own.
    /// </summary>
    [Fact]
    public void An_install_that_first_sees_a_deletion_late_purges_it_only_a_grace_later()
    {
        Bind("Ann");
        Upload("progress");
        Delete();
        OVFacebook.Logout();
        var state = JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!.AsObject();
        state.Remove("deletionsSeen"); // As on another install.
        File.WriteAllText(PathOf("host-state.json"), state.ToJsonString());
        World.WallClock.Now += TimeSpan.FromDays(31);
        Relaunch();

        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        Assert.Equal([(0, 1), (11008, null)], new[] { Bind("Ann"), Download(0) }.Select(Outcome));
        World.WallClock.Now += TimeSpan.FromDays(29);
        Relaunch();
        Assert.Contains("progress", File.ReadAllText(file));

        World.WallClock.Now += TimeSpan.FromDays(1);
        Relaunch();
        Assert.DoesNotContain("progress", File.ReadAllText(file));
        Assert.Equal([(0, 0), (40001, null)], new[] { Bind("Ann"), Download(0) }.Select(Outcome));
    }

    /// <summary>
    /// A deletion seen at a time that a damaged state puts at an end of the calendar, once the account's own time is up: the host
    /// starts, and purges the account when the grace counted from there is over, as from the first day, and never from the last.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01T00:00:00Z", false)]
    [InlineData("9999-12-31T23:59:59Z", true)]
    public void A_deletion_seen_at_an_end_of_the_calendar_lets_the_host_start(string seenAt, bool isKept)
    {
        Bind("Ann");
        Upload("progress");
        Delete();
        OVFacebook.Logout();
        var state = JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!.AsObject();
        foreach (var (_, seen) in state["deletionsSeen"]!.AsObject()) seen!["seenAt"] = seenAt;
        File.WriteAllText(PathOf("host-state.json"), state.ToJsonString());
        World.WallClock.Now += TimeSpan.FromDays(31);

        Relaunch();
        Assert.Equal(isKept, File.ReadAllText(Assert.Single(Directory.GetFiles(PathOf("cloud")))).Contains("progress"));
    }

    /// <summary>A purge that cannot be written leaves the account whole and out of reach, to be purged at a later start.</summary>
    [Fact]
    public void A_purge_that_cannot_be_written_loses_nothing_and_comes_again()
    {
        Bind("Ann");
        Upload("progress");
        Delete();
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        string before = File.ReadAllText(file);
        World.WallClock.Now += TimeSpan.FromDays(31);
        Directory.CreateDirectory(file + ".tmp"); // In the way of every write.

        Relaunch();
        Assert.Equal((50000, null), Outcome(Download(0)));
        Assert.Equal(before, File.ReadAllText(file));
        Assert.All(World.TakeErrors(), error => Assert.StartsWith($"Cannot write '{file}'", error));

        Directory.Delete(file + ".tmp");
        Relaunch();
        Assert.DoesNotContain("progress", File.ReadAllText(file));
        Assert.Equal((11101, 1), Outcome(Download(0)));
    }

    /// <summary>
    /// An install still bound to a deleted account once another has started a new account under the name: with its state as it was
    /// kept; as an earlier release rewrote it (without the serial, and with a copy of it as it was); as it was before there were
    /// serials; or with its serial damaged, where nothing tells whose the account is and the install is signed out. When an earlier
    /// release has written the new account without its serial, and without the word that it was opened under a deleted one's name,
    /// the numbers of its backups still tell it from the one whose backup the install holds.
    /// </summary>
    [Theory]
    [InlineData("kept", 11101, 11101)]
    [InlineData("rewritten by an earlier release", 11101, 11101)]
    [InlineData("bound before serials", 11101, 11101)]
    [InlineData("damaged", 11008, 11008)]
    [InlineData("account without its serial", 11101, 11101)]
    public void An_install_bound_to_a_deleted_account_is_not_bound_to_a_new_one_of_its_name(string state, int download, int upload)
    {
        if (state == "bound before serials") BindBeforeSerials("Ann");
        else Bind("Ann");
        Upload("progress");
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(31);
        var bound = File.ReadAllText(PathOf("host-state.json"));
        OVFacebook.Logout();
        Assert.Equal(1, (int)Bind("Ann")["isNew"]!);
        Upload("stranger", 0);

        File.WriteAllText(PathOf("host-state.json"), bound);
        if (state == "rewritten by an earlier release") WriteAsAnEarlierRelease(isCloud: false);
        if (state == "damaged") File.WriteAllText(PathOf("host-state.json"), bound.Replace("\"boundSerial\": \"", "\"boundSerial\": \"x"));
        if (state == "account without its serial") WriteAsAnEarlierRelease(isHost: false);
        Relaunch();

        // The install's game holds the deleted account's latest backup.
        var offered = Download(m_latest);
        Assert.Equal([(download, download == 11101 ? 1 : null), (upload, upload == 11101 ? 1 : null)],
            new[] { offered, Upload("mine", m_latest) }.Select(Outcome));
        Assert.Null((string?)offered["userData"]);
        Assert.Contains("stranger", File.ReadAllText(Assert.Single(Directory.GetFiles(PathOf("cloud")))));
    }

    /// <summary>
    /// The release before signs an install in to an account opened under a deleted one's name: its state names no serial, and no copy
    /// of it names one. The install holds a backup of that account, numbered as no deleted one's is, and stays in it; one that holds
    /// a backup of the deleted one, or none, is told that its account is gone; and so is one that holds a backup numbered below where
    /// this account's start, as an account opened under the name before it, and deleted too, numbered its own.
    /// </summary>
    [Theory]
    [InlineData("latest", 0)]
    [InlineData("earlier", 0)]
    [InlineData("deleted one's", 11101)]
    [InlineData("none", 11101)]
    [InlineData("an earlier new one's", 11101)]
    public void An_install_that_the_release_before_signed_in_to_a_reopened_account_stays_in_it(string held, int error)
    {
        Bind("Ann");
        int deleted = (int)Upload("deleted")["bakupId"]!;
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(31);
        OVFacebook.Logout();
        Assert.Equal(1, (int)Bind("Ann")["isNew"]!);
        m_latest = 0;
        int earlier = (int)Upload("reopened")["bakupId"]!, latest = (int)Upload("reopened later")["bakupId"]!;

        var state = JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!.AsObject();
        state.Remove("boundSerial");
        state.Remove("deletionsSeen");
        File.WriteAllText(PathOf("host-state.json"), state.ToJsonString());
        Relaunch();

        int holds = held switch { "latest" => latest, "earlier" => earlier, "deleted one's" => deleted, _ => 0 };
        if (held == "an earlier new one's")
        {
            // Its numbers lie below this account's, whose own have come far since they started.
            var account = JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(PathOf("cloud")))))!;
            holds = (int)account["backupsFrom"]! - 1;
            EditAccount(account => account["backupId"] = holds + 100);
        }
        Assert.Equal((error, held == "earlier" ? "reopened later" : null), (Outcome(Download(holds)).Error, (string?)Download(holds)["userData"]));
        Assert.Equal(error == 0, BoundSerial() != null);
        Assert.Equal(held switch { "latest" => 0, "earlier" => 40002, _ => 11101 }, Outcome(Upload("mine", holds)).Error);
    }

    /// <summary>
    /// An earlier release, on another install sharing the cloud folder or on this install's own data folder, writes what it reads
    /// without the members that it does not know: the account without its serial, this install's state without the serial of the
    /// account bound to. The install stays in its account, and its state has the serial again if the account still names it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void What_an_earlier_release_writes_leaves_the_install_in_its_account(bool isCloud, bool isHost)
    {
        Bind("Ann");
        Upload("progress");
        Guid serial = BoundSerial()!.Value;

        WriteAsAnEarlierRelease(isCloud, isHost);
        // The earlier release's own upload, on another install.
        EditAccount(account => (account["backupId"], account["userData"]) = (2, "elsewhere"));
        Relaunch();

        Assert.Equal("elsewhere", (string?)Download(m_latest)["userData"]);
        Assert.True((bool)Upload("mine", 2)["isSuccess"]!);

        // A deletion under way, which the earlier release keeps, is still this install's to cancel.
        Assert.Equal((0, 2), Outcome(Delete()));
        WriteAsAnEarlierRelease(isCloud, isHost);
        Relaunch();
        Assert.Equal([(11100, 2), (0, 0)], new[] { Download(0), Cancel() }.Select(Outcome));
        // Without a serial on either side, the install is as one bound before there were serials.
        Assert.Equal(isCloud && isHost ? null : serial, BoundSerial());
        Relaunch();
        Assert.Equal("mine", (string?)Download(0)["userData"]);

        // Deleted and purged as the earlier release purges, without the serial, the account is gone to this install.
        Delete();
        WriteAsAnEarlierRelease(isCloud, isHost);
        World.WallClock.Now += TimeSpan.FromDays(31);
        EditAccount(account => account["userData"] = null);
        Relaunch();
        Assert.Equal((11101, 1), Outcome(Download(m_latest)));
    }

    [Fact]
    public void A_deleted_account_that_an_earlier_version_stored_leaves_no_copy_to_sign_in_to()
    {
        StoreAsAnEarlierVersionDid("Zoe\u0308", "progress");
        Bind("Zo\u00EB");
        Upload("later");
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(30);
        Assert.Equal((11101, 1), Outcome(Download(0)));

        Assert.All(Directory.GetFiles(PathOf("cloud")), file => Assert.DoesNotContain("progress", File.ReadAllText(file)));
        OVFacebook.Logout();
        OVFacebook.Login();
        World.Run(0.5);
        Assert.Null(Scene.Find("Profile0"));
        Back();
    }

    [Fact]
    public void A_cloud_folder_named_by_an_empty_text_is_the_usual_one()
    {
        Relaunch("""{ "cloudFolder": "" }""");
        Bind("Ann");
        Assert.Single(Directory.GetFiles(PathOf("cloud")));
        Assert.Empty(Directory.GetFiles(World.Folder, "*.account.json"));
    }

    [Fact]
    public void Deletion_has_thirty_days_of_grace()
    {
        Bind("Ann");
        Upload("progress");
        Assert.Equal((11102, null), Outcome(Cancel()));
        Assert.Equal(30 * 86400, (int)Delete()["statusInfo"]!["leftTime"]!);
        World.WallClock.Now += TimeSpan.FromDays(29);
        Assert.Equal([(11100, 2), (11100, 2), (11100, 2), (0, 2)],
            new[] { Upload("late"), Download(0), Delete(), Bind("ann") }.Select(Outcome));
        Assert.Equal((0, 0), Outcome(Cancel()));
        Assert.Equal("progress", (string?)Download(0)["userData"]);

        // A copy kept aside of a file that could not be read whole holds the account's progress too, and goes with it.
        string account = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        File.Copy(account, account + ".damaged-1");
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(30);
        Assert.Equal([(11101, 1), (11101, 1)], new[] { Download(0), Cancel() }.Select(Outcome));
        Assert.DoesNotContain("progress", File.ReadAllText(Assert.Single(Directory.GetFiles(PathOf("cloud")))));

        // The name is free again, for an account of its own.
        Assert.Equal([(0, 0), (40001, null)], new[] { Bind("Ann"), Download(0) }.Select(Outcome));
    }

    /// <summary>
    /// An install that signs out of an account being deleted leaves its progress there for the day the deletion is cancelled, and may
    /// see the progress that another install left, to choose from; no other request is served until then, and none once it is gone.
    /// </summary>
    [Fact]
    public void An_account_being_deleted_serves_only_an_install_that_leaves_it()
    {
        Bind("Ann");
        int first = (int)Upload("progress", 0)["bakupId"]!;
        Delete();
        Assert.Equal([(11100, 2), (11100, 2)], new[] { Upload("late", first), Download(0) }.Select(Outcome));

        Assert.Equal((40002, null), Outcome(Leave("stale", first - 1)));
        Assert.Equal("progress", (string?)Ask(() => OVCloudClient.DownloadPlayer(0, false, isLeaving: true))["userData"]);
        Assert.True((bool)Leave("left", first)["isSuccess"]!);
        Assert.Equal((11100, 2), Outcome(Download(0)));

        Assert.Equal((0, 0), Outcome(Cancel()));
        Assert.Equal("left", (string?)Download(0)["userData"]);
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(30);
        var gone = new[] { Leave("gone", first + 1), Ask(() => OVCloudClient.DownloadPlayer(0, false, isLeaving: true)) };
        Assert.Equal([(11101, 1), (11101, 1)], gone.Select(Outcome));

        JsonNode Leave(string data, int follows) => Ask(() => OVCloudClient.UploadPlayer(data, follows, false, isLeaving: true));
    }

    [Fact]
    public void Nothing_is_served_without_a_true_login()
    {
        Assert.Equal((11008, null), Outcome(Download(0)));
        Bind("Ann");
        var login = new OVFacebook.Token(OVFacebook.GetToken());
        Assert.Equal((11008, null), Outcome(Ask(() => OVCloudClient.FacebookLogin("forged", login.userId!, false))));

        List<bool> logins = [];
        OVFacebook.eventLogin += token => logins.Add(token.isValid());
        OVFacebook.Login();
        Back();
        Assert.Equal((false, "{}"), (Assert.Single(logins), OVFacebook.GetToken()));

        OVFacebook.Logout();
        Assert.Equal((11008, null), Outcome(Upload("stranger")));
    }

    /// <summary>
    /// Cut off, as while it syncs, or with half of a surrogate pair or a byte that is no UTF-8 in a text, which would be written back as
    /// U+FFFD: in the name, under another name's file. Each character of the texts here stands for one byte. To an install that is not
    /// bound to the account, each is an error, and the file is never written over. Nor does the install bound to it write over one that
    /// is cut off, or one that tells of another serial than its own, which may be another account under the name.
    /// </summary>
    [Theory]
    [InlineData("{ half synced", "")]
    [InlineData("\"serial\"", "\"serial\": \"00000000-0000-0000-0000-000000000001\", \"seria\u00ffl\"")]
    [InlineData("\"Ann\"", "\"Ann\\ud800\"")]
    [InlineData("\"Ann\"", "\"An\u00ff\"")]
    [InlineData("\"Ann\"", "\"Ann\u00ed\u00a0\u0080\"")]
    public void A_damaged_account_is_an_error_and_is_never_overwritten(string sound, string damaged)
    {
        Bind("Ann");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var content = Damage(file, sound, damaged);
        // Only its own install writes such a file anew, and only for one that is whole.
        var reads = damaged == "" || sound == "\"serial\"" ? new[] { Download(0), Upload("new"), Delete() } : [Download(0)];
        OVFacebook.Logout();
        Assert.All([.. reads, Bind("Ann")], reply => Assert.Equal((50000, null), Outcome(reply)));
        Assert.Equal(content, File.ReadAllBytes(file));
        Assert.Single(Directory.GetFiles(PathOf("cloud")));
    }

    /// <summary>
    /// A file that is whole but cannot be read as the account: a byte that is no UTF-8 or half of a surrogate pair in its name, its
    /// backup or the name of its deletion time, a member named twice, a name that is another's. The install bound to it writes the
    /// account anew, into its own file, once a copy keeps the file; it keeps the deletion that is pending, and follows every backup id.
    /// A read alone writes nothing.
    /// </summary>
    [Theory]
    [InlineData("\"Ann\"", "\"Ann\\ud800\"", false)]
    [InlineData("\"Ann\"", "\"An\u00ff\"", true)]
    [InlineData("\"Ann\"", "\"Ann\u00ed\u00a0\u0080\"", false)]
    [InlineData("\"Ann\"", "\"Bnn\"", true)]
    [InlineData("progress", "pro\u00ffgress", false)]
    [InlineData("progress", "pro\u00ffgress", true)]
    [InlineData("\"userData\"", "\"backupId\": 7, \"userData\"", false)]
    [InlineData("\"userData\"", "\"backupId\": 7, \"userData\"", true)]
    [InlineData("\"deleteAt\"", "\"dele\u00ffteAt\"", false)]
    [InlineData("\"deleteAt\"", "\"dele\u00ffteAt\"", true)]
    public void An_account_that_cannot_be_read_is_written_anew_by_its_own_install_once_a_copy_keeps_it(
        string sound, string damaged, bool isDeleting)
    {
        Bind("Ann");
        Upload("progress");
        if (isDeleting) Delete();
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var serial = (string?)JsonNode.Parse(File.ReadAllText(file))!["serial"];
        var content = Damage(file, sound, damaged);
        bool isReadable = damaged == "\"Bnn\"";

        if (!isReadable) Assert.Equal((50000, null), Outcome(Download(0)));
        if (isDeleting)
        {
            Assert.Equal([(11100, 2), (11100, 2)], new[] { Upload("mine", 1), Delete() }.Select(Outcome));
            Assert.Equal(content, File.ReadAllBytes(file));
            Assert.Equal((0, 0), Outcome(Cancel()));
        }
        var upload = Upload("mine", 1);
        Assert.Equal((0, sound == "\"userData\"" ? 8 : 2), (Outcome(upload).Error, (int)upload["bakupId"]!));
        Assert.Equal((0, 2), Outcome(Delete()));

        Assert.Equal([file, file + ".damaged-1"], Directory.GetFiles(PathOf("cloud")).Order());
        Assert.Equal(content, File.ReadAllBytes(file + ".damaged-1"));
        var account = JsonNode.Parse(File.ReadAllText(file))!;
        Assert.Equal(("Ann", serial, "mine"), ((string?)account["name"], (string?)account["serial"], (string?)account["userData"]));
        OVFacebook.Logout();
        Assert.Equal([(0, 2), (0, 0)], new[] { Bind("Ann"), Cancel() }.Select(Outcome));
        Assert.Equal("mine", (string?)Download(0)["userData"]);
    }

    /// <summary>
    /// The new account under a deleted one's name, which an earlier release wrote without its serial, cannot be read. An install still
    /// bound to the deleted account is told that its account is gone, and writes nothing; the new account's install writes it anew, and
    /// no serial but the file's goes in it: whose the account is, the file does not tell. Neither install is then served the other's.
    /// </summary>
    [Fact]
    public void An_account_written_anew_from_a_file_that_names_no_serial_is_not_given_the_writers()
    {
        Bind("Ann");
        Upload("progress");
        Delete();
        World.WallClock.Now += TimeSpan.FromDays(31);
        var deleted = File.ReadAllText(PathOf("host-state.json"));
        OVFacebook.Logout();
        Assert.Equal(1, (int)Bind("Ann")["isNew"]!);
        int stranger = (int)Upload("stranger", 0)["bakupId"]!;
        var reopened = File.ReadAllText(PathOf("host-state.json"));

        WriteAsAnEarlierRelease(isHost: false);
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        Damage(file, "stranger", "str\u00ffanger");
        var damaged = File.ReadAllBytes(file);
        File.WriteAllText(PathOf("host-state.json"), deleted);
        Relaunch();
        Assert.Equal((false, 11101), ((bool)Upload("mine", m_latest)["isSuccess"]!, (int)Upload("mine", m_latest)["error"]!));
        Assert.Equal(damaged, File.ReadAllBytes(file));

        File.WriteAllText(PathOf("host-state.json"), reopened);
        Relaunch();
        Assert.True((bool)Upload("theirs", stranger)["isSuccess"]!);
        Assert.Null(JsonNode.Parse(File.ReadAllText(file))!["serial"]);
        Assert.Equal(((0, null), "theirs"), (Outcome(Download(stranger)), (string?)Download(stranger)["userData"]));

        File.WriteAllText(PathOf("host-state.json"), deleted);
        Relaunch();
        Assert.Equal(11101, (int)Download(m_latest)["error"]!);
    }

    /// <summary>
    /// Every number in the account's file is damaged to the largest, its serial's digits with them: what is left of it names no serial,
    /// and its backup id lies where a new account under a deleted one's name numbers its backups. That is damage, not the release
    /// before: its own install stays in the account and writes it anew.
    /// </summary>
    [Fact]
    public void An_account_whose_serial_and_backup_id_damage_has_taken_is_not_taken_for_a_new_one_under_its_name()
    {
        Bind("Ann");
        Upload("progress");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), @"\d+", $"{int.MaxValue}"));
        Relaunch();

        var upload = Upload("mine");
        Assert.Equal((0, null), Outcome(upload));
        Assert.Equal("mine", (string?)JsonNode.Parse(File.ReadAllText(file))!["userData"]);
    }

    /// <summary>An account that cannot be read is written anew only once a copy keeps it: until one can be kept, nothing is written.</summary>
    [Fact]
    public void An_account_that_cannot_be_read_is_not_written_anew_while_no_copy_can_be_kept()
    {
        Bind("Ann");
        Upload("progress");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var content = Damage(file, "progress", "pro\u00ffgress");
        Directory.CreateDirectory(file + ".damaged-1");

        Assert.Equal([(50000, null), (50000, null)], new[] { Upload("mine", 1), Delete() }.Select(Outcome));
        Assert.Equal(content, File.ReadAllBytes(file));

        Directory.Delete(file + ".damaged-1");
        Assert.Equal((0, null), Outcome(Upload("mine", 1)));
        Assert.Equal(content, File.ReadAllBytes(file + ".damaged-1"));
    }

    /// <summary>
    /// A member whose name no account has, as one that damage renamed, is left out of the account; what the file held is kept in a
    /// copy before the account is written over it, or else nothing is written.
    /// </summary>
    [Theory]
    [InlineData("\"userData\"", false)]
    [InlineData("\"backupId\"", false)]
    [InlineData("\"userData\"", true)]
    public void An_account_read_without_a_member_is_copied_before_it_is_written_over(string member, bool isCopyRefused)
    {
        Bind("Ann");
        Upload("progress");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        string damaged = File.ReadAllText(file).Replace(member, member.ToUpperInvariant());
        File.WriteAllText(file, damaged);
        if (isCopyRefused) Directory.CreateDirectory(file + ".damaged-1");

        var upload = Upload("new", 0);

        Assert.Equal(isCopyRefused ? 50000 : 0, Outcome(upload).Error);
        Assert.Equal(isCopyRefused ? damaged : "new", isCopyRefused ? File.ReadAllText(file) : (string?)Download(0)["userData"]);
        if (!isCopyRefused) Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
        Assert.True((bool)Upload("again", (int?)upload["bakupId"] ?? 0)["isSuccess"]! ^ isCopyRefused);
        Assert.False(File.Exists(file + ".damaged-2"));
    }

    /// <summary>A backup that the game could not read is replaced only with a copy of it kept aside, and only when it is the latest.</summary>
    [Fact]
    public void An_upload_over_an_unreadable_backup_keeps_a_copy_of_it()
    {
        Bind("Ann");
        int first = (int)Upload("first")["bakupId"]!;
        int unreadable = (int)Upload("{ half")["bakupId"]!;
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        string before = File.ReadAllText(file);

        Assert.Equal(40002, Outcome(Ask(() => OVCloudClient.UploadPlayer("stale", first, false, isOverUnreadable: true))).Error);
        Assert.Single(Directory.GetFiles(PathOf("cloud")));
        Assert.True((bool)Ask(() => OVCloudClient.UploadPlayer("device", unreadable, false, isOverUnreadable: true))["isSuccess"]!);

        Assert.Equal("device", (string?)Download(0)["userData"]);
        Assert.Equal(before, File.ReadAllText(file + ".damaged-1"));
        Assert.Equal([file, file + ".damaged-1"], Directory.GetFiles(PathOf("cloud")).Order());
    }

    /// <summary>
    /// An account's file damaged in any way is read, or is an error that leaves the file as it was; or, for a write of its own install,
    /// is written over only once a copy keeps it.
    /// </summary>
    [Fact]
    public void An_account_under_generated_damage_is_read_or_refused_and_then_never_overwritten_without_a_copy()
    {
        Bind("Ann");
        Upload("progress");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        JsonDamage.Of(File.ReadAllText(file)).Check(damaged =>
        {
            File.WriteAllBytes(file, damaged.Bytes);
            var download = Download(0);
            // The host writes only whole texts, each name once: anything else is damage, not an account to read and write back.
            if (damaged.IsMended || damaged.IsRepeated) Assert.Equal(50000, Outcome(download).Error);
            if (Outcome(download).Error == 50000) Assert.Equal(damaged.Bytes, File.ReadAllBytes(file));

            var upload = Upload("new", Outcome(download).Error == 0 ? (int)download["bakupId"]! : 0);
            bool isWritten = !File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged.Bytes);
            Assert.True(Outcome(upload).Error == 0 || !isWritten);
            if (isWritten && Outcome(download).Error == 50000) Assert.Equal(damaged.Bytes, File.ReadAllBytes(file + ".damaged-1"));
            foreach (string copy in Directory.GetFiles(PathOf("cloud"), "*.damaged-*")) File.Delete(copy);
            Assert.DoesNotContain(World.Notices, notice => notice.Type == LogType.Exception);
            World.Notices.Clear();
        });
    }

    [Fact]
    public void An_account_too_long_to_be_real_is_refused_as_a_damaged_one_and_read_no_further()
    {
        Bind("Ann");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var sound = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        sound["backupId"] = 2;
        sound["userData"] = new string('a', 64 << 20);
        File.WriteAllText(file, sound.ToJsonString());
        World.Notices.Clear();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.All([Download(0), Upload("new"), Bind("Ann")], reply => Assert.Equal((50000, null), Outcome(reply)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 32 << 20);
        Assert.Contains(World.Notices, notice => notice.Type == LogType.Warning && notice.Message.StartsWith($"Cannot read '{file}'"));
        Assert.Equal(sound.ToJsonString(), File.ReadAllText(file));
    }

    /// <summary>
    /// The host keeps the bound profile's name in its own memory, whose file is small: a name of the most that an account may have,
    /// each letter of which the file escapes to six bytes, still fits there.
    /// </summary>
    [Theory]
    [InlineData(CloudAccount.kMostNameLength, false)]
    [InlineData(100_000, true)]
    public void An_account_with_a_name_longer_than_any_is_refused_as_a_damaged_one_and_the_host_remembers_all_else(
        int length, bool isRefused)
    {
        Bind("Ann");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var account = JsonNode.Parse(File.ReadAllText(file))!;
        account["name"] = new string('ñ', length);
        File.WriteAllText(file, account.ToJsonString());
        string device = KQJni.GetDeviceId();
        World.Notices.Clear();

        OVFacebook.Logout();
        Assert.Equal(isRefused ? (50000, null) : (0, 0), Outcome(Bind("Ann")));
        OVFacebook.Login();
        World.Run(0.5);
        Assert.Equal(isRefused, Scene.Find("Profile0") == null);
        Back();
        Relaunch();

        Assert.Equal(device, KQJni.GetDeviceId());
        Assert.Equal(isRefused, World.Notices.Count > 0);
        Assert.All(World.Notices, notice => Assert.StartsWith($"Cannot read '{file}': ", notice.Message));
    }

    /// <summary>Puts the damaged text, each character of which stands for one byte, in the place of the sound one; or over all.</summary>
    private static byte[] Damage(string file, string sound, string damaged)
    {
        var content = Encoding.Latin1.GetBytes(damaged == "" ? sound : Encoding.Latin1.GetString(File.ReadAllBytes(file)).Replace(sound, damaged));
        File.WriteAllBytes(file, content);
        return content;
    }

    private static (int Error, int? Status) Outcome(JsonNode reply) => ((int?)reply["error"] ?? 0, (int?)reply["statusInfo"]?["status"]);

    private JsonNode Bind(string profile)
    {
        OVFacebook.Login();
        World.Run(0.5);
        Scene.Find("ProfileName")!.Get<TextField>()!.Value = "";
        World.Step(InputEvent.Type(profile), InputEvent.Press(Key.Enter));
        World.Run(0.5);
        return BindCurrentLogin();
    }

    private JsonNode BindCurrentLogin()
    {
        var login = new OVFacebook.Token(OVFacebook.GetToken());
        return Ask(() => OVCloudClient.FacebookLogin(login.token!, login.userId!, false));
    }

    /// <summary>Binds the profile as an install did before accounts had serials, to an account without one.</summary>
    private void BindBeforeSerials(string profile)
    {
        Bind(profile);
        WriteAsAnEarlierRelease();
        foreach (string copy in Directory.GetFiles(World.Folder, "host-state.json.damaged-*")) File.Delete(copy);
        Relaunch();
    }

    /// <summary>
    /// Writes the cloud's accounts, or this install's state, as an earlier release writes what it has read: without the members that
    /// it does not know, and with a copy of the state as it was, as it keeps of a file that it could not read whole.
    /// </summary>
    private void WriteAsAnEarlierRelease(bool isCloud = true, bool isHost = true)
    {
        foreach (string file in isCloud ? Directory.GetFiles(PathOf("cloud"), "*.account.json") : [])
        {
            var account = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            foreach (string member in account.Select(it => it.Key).Except(["name", "backupId", "userData", "deleteAt"]).ToList())
            {
                account.Remove(member);
            }
            File.WriteAllText(file, account.ToJsonString());
        }
        var state = JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!.AsObject();
        if (!isHost || !state.ContainsKey("boundSerial")) return;
        int copies = Directory.GetFiles(World.Folder, "host-state.json.damaged-*").Length;
        File.Copy(PathOf("host-state.json"), PathOf($"host-state.json.damaged-{copies + 1}"));
        state.Remove("boundSerial");
        File.WriteAllText(PathOf("host-state.json"), state.ToJsonString());
    }

    private void EditAccount(Action<JsonObject> edit)
    {
        string file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var account = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        edit(account);
        File.WriteAllText(file, account.ToJsonString());
    }

    private Guid? BoundSerial() =>
        (string?)JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!["boundSerial"] is { } serial ? Guid.Parse(serial) : null;

    /// <summary>An account file as it was named before names were brought to one form: by the name as typed.</summary>
    private void StoreAsAnEarlierVersionDid(string name, string userData)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(name.Trim().ToUpperInvariant()));
        Directory.CreateDirectory(PathOf("cloud"));
        File.WriteAllText(Path.Combine(PathOf("cloud"), Convert.ToHexStringLower(digest, 0, 12) + ".account.json"),
            JsonSerializer.Serialize(new { name, backupId = 1, userData }));
    }

    /// <summary>Uploads as an install that has seen every backup that the tests have uploaded.</summary>
    private JsonNode Upload(string data)
    {
        var reply = Upload(data, m_latest);
        if ((bool)reply["isSuccess"]!) m_latest = (int)reply["bakupId"]!;
        return reply;
    }

    private JsonNode Upload(string data, int follows) => Ask(() => OVCloudClient.UploadPlayer(data, follows, false));

    private JsonNode Download(int backupId) => Ask(() => OVCloudClient.DownloadPlayer(backupId, false));

    private JsonNode Delete() => Ask(() => OVCloudClient.DeleteAccount(false));

    private JsonNode Cancel() => Ask(() => OVCloudClient.CancelDeleteAccount(false));

    private JsonNode Ask(Action request)
    {
        request();
        Assert.Empty(m_replies);
        World.Run(0.1);
        Assert.Single(m_replies);
        return JsonNode.Parse(m_replies.Dequeue())!;
    }
}
