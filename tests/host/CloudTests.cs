using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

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
    /// An install still bound to a deleted account, as its state was kept, or as an earlier version kept it, or damaged, once another
    /// has started a new account under the name. Where either serial is missing, which damage can also do, the install is signed out,
    /// not told that its account is gone.
    /// </summary>
    [Theory]
    [InlineData("kept", 11101)]
    [InlineData("earlier", 11008)]
    [InlineData("damaged", 11008)]
    [InlineData("account without its serial", 11008)]
    public void An_install_bound_to_a_deleted_account_is_not_bound_to_a_new_one_of_its_name(string state, int error)
    {
        Bind("Ann");
        Upload("progress");
        Delete();
        var bound = JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!.AsObject();
        World.WallClock.Now += TimeSpan.FromDays(31);
        OVFacebook.Logout();
        Assert.Equal(1, (int)Bind("Ann")["isNew"]!);
        Upload("stranger", 0);

        if (state == "earlier") bound.Remove("boundSerial");
        if (state == "damaged") bound["boundSerial"] = "not a serial";
        File.WriteAllText(PathOf("host-state.json"), bound.ToJsonString());
        if (state == "account without its serial")
        {
            string file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
            var account = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            Assert.True(account.Remove("serial"));
            File.WriteAllText(file, account.ToJsonString());
        }
        Relaunch();

        Assert.Equal([(error, error == 11101 ? 1 : null), (error, error == 11101 ? 1 : null)],
            new[] { Download(0), Upload("mine", 1) }.Select(Outcome));
        Assert.Contains("stranger", File.ReadAllText(Assert.Single(Directory.GetFiles(PathOf("cloud")))));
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
    /// Cut off, or with half of a surrogate pair or a byte that is no UTF-8 in a text, which would be written back as U+FFFD: in the
    /// name, under another name's file. Each character of the texts here stands for one byte.
    /// </summary>
    [Theory]
    [InlineData("{ half synced", "")]
    [InlineData("\"Ann\"", "\"Ann\\ud800\"")]
    [InlineData("\"Ann\"", "\"An\u00ff\"")]
    [InlineData("\"Ann\"", "\"Ann\u00ed\u00a0\u0080\"")]
    public void A_damaged_account_is_an_error_and_is_never_overwritten(string sound, string damaged)
    {
        Bind("Ann");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        var content = Encoding.Latin1.GetBytes(damaged == "" ? sound : Encoding.Latin1.GetString(File.ReadAllBytes(file)).Replace(sound, damaged));
        File.WriteAllBytes(file, content);
        Assert.All([Upload("new"), Download(0), Bind("Ann")], reply => Assert.Equal((50000, null), Outcome(reply)));
        Assert.Equal(content, File.ReadAllBytes(file));
        Assert.Single(Directory.GetFiles(PathOf("cloud")));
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

    /// <summary>An account's file damaged in any way is read, or is an error that leaves the file as it was: never written over.</summary>
    [Fact]
    public void An_account_under_generated_damage_is_read_or_refused_and_then_never_overwritten()
    {
        Bind("Ann");
        Upload("progress");
        var file = Assert.Single(Directory.GetFiles(PathOf("cloud")));
        JsonDamage.Of(File.ReadAllText(file)).Check(damaged =>
        {
            File.WriteAllBytes(file, damaged.Bytes);
            var download = Download(0);
            var upload = Upload("new");
            // The host writes only whole texts, each name once: anything else is damage, not an account to read and write back.
            if (damaged.IsMended || damaged.IsRepeated) Assert.Equal((50000, 50000), (Outcome(download).Error, Outcome(upload).Error));
            if (Outcome(download).Error == 50000 || Outcome(upload).Error == 50000) Assert.Equal(damaged.Bytes, File.ReadAllBytes(file));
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
