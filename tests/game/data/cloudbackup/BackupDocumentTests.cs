using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Solitaire.Game.Tests;

public sealed class BackupDocumentTests : CloudFixture
{
    private const string kTwoInts = "Player_coins_System.Int32,b_System.Int32";

    public static TheoryData<string> DamagedDocuments =>
    [
        "[]",
        "{}",
        CloudDocument()[..^1],
        CloudDocument().Replace("DataVersionJsonKey", "x"),
        """{"Player_coins":1,"BackupValuesTypesJsonKey":"not base 64!","DataVersionJsonKey":"1","DataCreateTimeJsonKey":""}""",
        WithTypeListCutShort(),
        Document("\"Player_coins\":1", kTwoInts),
        Document("\"Player_coins\":1,\"b\":\"2\"", kTwoInts),
        Document("\"Player_coins\":1,\"b\":2.5", kTwoInts),
        Document("\"Player_coins\":1,\"b\":null", kTwoInts),
        Document("\"Player_coins\":1,\"b\":9999999999", kTwoInts),
        Document("\"Player_coins\":1,\"b\":1", "Player_coins_System.Int32,b_System.Boolean"),
        Document("\"Player_coins\":1,\"b\":1e99", "Player_coins_System.Int32,b_System.Single"),
        Document("\"Player_coins\":1,\"b\":\"soon\"", "Player_coins_System.Int32,b_System.DateTime"),
        Document("\"Player_coins\":1", "Player_coins_System.Int32,Player_coins_System.Int32"),
        Document("\"Player_coins\":1,\"b\":\"\\ud800\"", "Player_coins_System.Int32,b_System.String"),
        Document("\"Player_coins\":1,\"b\":\"\\ud800\"", "Player_coins_System.Int32,b_Gone.Type"),
        Document("\"Player_coins\":1,\"\\ud800\":1", "Player_coins_System.Int32"),
        Document($"\"Player_coins\":1,\"b\":{new string('[', 100)}{new string(']', 100)}", "Player_coins_System.Int32,b_Gone.Type"),
    ];

    /// <summary>The format carries any name; which names the game takes from a backup is tried on the whole app.</summary>
    protected override bool IsProgress(string name) => true;

    [Fact]
    public void The_document_holds_what_is_registered_and_stored_and_restores_it_in_any_language()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        Store.SetFloat("a_b_c", 0.12345f, true);
        Store.SetFloat("whole", 2, true);
        Store.SetBool("flag", true, true);
        Store.SetInt("name", 1, true);
        Store.SetString("name", "Zoë+", true);
        Store.SetInt("local", 1, false);
        Store.SetInt("gone", 1, true);
        Store.RemoveSetting("gone");

        var text = Cloud.GetLocalPlayerCacheDataJson();
        Store.DeleteAll();
        Store.SetInt("gone", 2, false);
        Store.ApplyPlayerBackupData(PlayerBackupData.TryParse(text));
        CultureInfo.CurrentCulture = culture;

        Assert.StartsWith("""{"Player_coins":111,"a_b_c":0.123,"whole":2.0,"flag":true,"name":"Zoë+","BackupValuesTypesJsonKey":""", text);
        Assert.EndsWith(""","DataVersionJsonKey":"12","DataCreateTimeJsonKey":"03/01/2027 10:00:00"}""", text);
        string[] keys = ["Player_coins", "a_b_c", "flag", "name", "gone"];
        Assert.Equal<object?>([111, 0.123f, 1, "Zoë+", null], keys.Select(Preferences.Find));
    }

    [Theory]
    [MemberData(nameof(DamagedDocuments))]
    public void A_damaged_cloud_document_is_reported_and_changes_nothing(string document)
    {
        Bind();
        var before = Preferences.Keys.ToDictionary(key => key, Preferences.Find);

        Cloud.DownloadData(false);
        Reply("onDownloadPlayer", Delivery(document));

        Assert.Equal([EnumCloudBackupErrorCode.SystemError], Reports);
        Assert.Null(UI.Choose);
        Assert.All(before, entry => Assert.Equal(entry.Value, Preferences.Find(entry.Key)));
    }

    /// <summary>
    /// A download whose answer, or the document in it, is damaged in any way is reported once, or offered to the player to choose;
    /// declined, or refused, it changes nothing.
    /// </summary>
    [Fact]
    public void A_download_under_generated_damage_is_reported_or_offered_and_changes_nothing_unless_chosen()
    {
        Bind();
        var before = Preferences.Keys.ToDictionary(key => key, Preferences.Find);
        string document = Document("\"Player_coins\":999,\"b\":2,\"name\":\"Zoë\",\"when\":\"03/01/2027 08:00:00\"",
            "Player_coins_System.Int32,b_System.Int32,name_System.String,when_System.DateTime");
        var damage = Gen.OneOf(
            JsonDamage.Of(Delivery(document)),
            JsonDamage.Of(document).Select(damaged => damaged with { Bytes = Encoding.UTF8.GetBytes(Delivery(damaged.Text)) }));
        damage.Check(damaged =>
        {
            // A version that a changed byte makes newer stops every exchange after it, as it should; each copy starts as the first.
            Cloud.IsSyncAvailable = true;
            UI.Choose = null;
            Reports.Clear();
            Host.Calls.Clear();
            Cloud.DownloadData(false);
            Reply("onDownloadPlayer", damaged.Text);
            UI.Choose?.Invoke(false);
            // Declined, or unreadable, the cloud's data is replaced by the device's, in as many uploads as follow one another; as the
            // service answers each, the next download is not held.
            for (int uploads = 0; Host.CallsOf("uploadPlayer").Count > uploads; uploads++)
                Reply("onUploadPlayer", """{"isSuccess":true,"bakupId":4}""");

            Assert.Single(Host.CallsOf("downloadPlayer"));
            Assert.InRange(Reports.Count, 1, 2);
            Assert.All(before, entry => Assert.Equal(entry.Value, Preferences.Find(entry.Key)));
            Assert.DoesNotContain(World.Notices, notice => notice.Type == LogType.Exception);
            World.Notices.Clear();
        });
    }

    [Fact]
    public void A_type_name_in_a_document_builds_no_class()
    {
        var payload = CloudBackupUtility.Compression.Compress("{}");
        var document = PlayerBackupData.TryParse(Document($"\"Player_coins\":\"{payload}\"", $"Player_coins_{typeof(Tripwire).FullName}"))!;

        Store.ApplyPlayerBackupData(document);

        Assert.Null(document.BackupValuesTypes["Player_coins"]);
        Assert.Equal(kGuestCoins, Coins);
    }

    [Fact]
    public void The_archive_is_AES_with_the_shipped_key_as_its_own_vector()
    {
        Bind();
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Cloud.Config.ArchiveKey);

        var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(File.ReadAllText(ArchivePath)), aes.Key));

        Assert.StartsWith("""{"Player_coins":111,""", text);
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("truncated")]
    [InlineData("rejected")]
    [InlineData("newer")]
    [InlineData("far too long")]
    public void An_unusable_archive_is_logged_and_kept_and_the_restart_goes_on(string fault)
    {
        var archive = fault switch
        {
            "far too long" => new string('A', 4 << 20),
            "truncated" => CloudBackupUtility.Encryption.Encrypt(CloudDocument())[..64],
            "rejected" => CloudBackupUtility.Encryption.Encrypt("{}"),
            "newer" => CloudBackupUtility.Encryption.Encrypt(CloudDocument("13")),
            _ => fault,
        };
        File.WriteAllText(ArchivePath, archive);

        Cloud.DeleteCachesAndRestartApp(true, true, true);

        var error = Assert.Single(World.TakeErrors());
        Assert.Equal((1, 0, archive), (Restarts, Coins, File.ReadAllText(ArchivePath)));
        if (fault == "far too long") Assert.Contains($"more than the {2 << 20} bytes", error);
    }

    [Fact]
    public void An_archive_of_no_length_until_it_is_read_is_read_no_further_than_any_archive_may_hold()
    {
        using var archive = new FedPipe(ArchivePath, 8 << 20); // So is a device, or a file that grows while it is read.

        Cloud.DeleteCachesAndRestartApp(true, true, true);

        Assert.Contains($"more than the {2 << 20} bytes", Assert.Single(World.TakeErrors()));
        Assert.Equal((1, 0, true), (Restarts, Coins, archive.IsCutOff));
    }

    private static string WithTypeListCutShort()
    {
        var types = string.Join(',', Enumerable.Range(0, 40).Select(key => $"k{key}_System.Int32"));
        var packed = CloudBackupUtility.Compression.Compress(types);
        var members = string.Join(',', Enumerable.Range(0, 40).Select(key => $"\"k{key}\":1"));
        return Document(members, types).Replace(packed, packed[..^8]);
    }

    public sealed class Tripwire
    {
        public Tripwire() => Assert.Fail("A document built a class.");
    }
}
