/*
 * Pins what the game may rely on from its host: the calls of the static facades over HostClass,
 * and the files the host keeps in its folder. The file tests share one path: a damaged or odd JSON
 * file is written or passed in, Relaunch makes the host read it, and the outcome is checked
 * through the facades, World.Notices and the files as saved afterwards. The base class supplies
 * World, Clock, Relaunch and PathOf. PlayedState and kOrders are the sound data that single fields
 * are spoiled in, so an expected result is that data with the few changes a launch makes.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Solitaire.Host.Tests;

public sealed class ContractTests : HostTest
{
    [Fact]
    public void Every_call_of_every_facade_is_answered()
    {
        // Facades are found by their non-public static HostClass field, so a new one built the
        // same way is tested without being listed here.
        var facades = typeof(Bridge).Assembly.GetTypes()
            .Where(type => type.GetFields(BindingFlags.NonPublic | BindingFlags.Static).Any(field => field.FieldType == typeof(HostClass)));
        var calls = facades.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(it => !it.IsSpecialName).ToList();
        // Assert.All passes on an empty list, so this lower bound keeps the test from succeeding
        // when the reflection filter stops matching.
        Assert.InRange(calls.Count, 100, int.MaxValue);
        // Invoke rethrows whatever a call throws, wrapped, so a facade method whose host side is
        // missing fails here.
        Assert.All(calls, call => call.Invoke(null, [.. call.GetParameters().Select(parameter => Sample(parameter.ParameterType))]));

        // Lets the host act on what the calls set going, then goes back until nothing covers the
        // game, before errors and notices are judged.
        World.Step();
        while (Application.IsCovered) Back();
        Assert.Empty(World.TakeErrors());
        Assert.DoesNotContain(World.Notices, notice => notice.Message.Contains("has no text"));

        // By-ref parameters get null, which Invoke accepts for them. Other reference types get a
        // string array, so a facade method taking some other class needs its own case here or
        // Invoke rejects the argument.
        static object? Sample(Type type) =>
            type == typeof(string) ? "x" : type.IsValueType ? Activator.CreateInstance(type) : type.IsByRef ? null : new[] { "x" };
    }

    /// <summary>
    /// Call is given no arguments, so a name that exists only with parameters must fail like an
    /// unknown one. ToString is a case because each .NET object has it: the lookup must not reach
    /// inherited methods.
    /// </summary>
    [Theory]
    [InlineData("com.example.Nobody", "getAppVersion")]
    [InlineData(HostClass.kTemplate, "ToString")]
    [InlineData(HostClass.kTemplate, "HideBanner")]
    [InlineData(HostClass.kTemplate, "isTestOn")]
    [InlineData(HostClass.kStats, "getToken")]
    public void An_unknown_class_method_or_signature_raises_to_the_caller(string className, string method) =>
        Assert.Throws<MissingMethodException>(() => new HostClass(className).Call(method));

    [Fact]
    public void A_fresh_install_has_lasting_ids_and_asks_for_nothing()
    {
        var ids = (KQJni.GetDeviceId(), SDKAdjust.AdjustGetAdid());
        // The ids must come back the same after this and a relaunch, so they have to be kept
        // outside the preferences.
        Preferences.DeleteAll();
        Relaunch();
        Application.RunQuitHooks();
        Assert.Equal(ids, (KQJni.GetDeviceId(), SDKAdjust.AdjustGetAdid()));
        Assert.All([ids.Item1, ids.Item2], Assert.NotEmpty);
        Assert.Matches(@"^\d+\.\d+\.\d+$", KQJni.GetAppVersion());
        Assert.False(KQJni.IsTestOn("") || OVAd.NeedConsent() || OVPermissions.HasPermission("android.permission.VIBRATE"));
        Assert.True(OVPermissions.HasPermission("android.permission.POST_NOTIFICATIONS"));
    }

    [Theory]
    [InlineData("{ torn", 0)]
    [InlineData("null", 0)]
    [InlineData("\"\\ud800\"", 0)]
    [InlineData("""{"deviceId":"kept","attributionId":"kept"}""", 1 << 20)]
    [InlineData("""{"deviceId":"kept","attributionId":"kept"}{}""", 0)]
    [MemberData(nameof(StatesNestedTooDeep))]
    public void A_damaged_state_is_set_aside_and_the_host_goes_on(string content, int padding)
    {
        // Inserting before the last character puts the spaces inside the closing brace, so the
        // text stays well formed. A padding of 0 changes nothing.
        content = content.Insert(content.Length - 1, new string(' ', padding));
        File.WriteAllText(PathOf("host-state.json"), content);
        Relaunch();
        Assert.NotEmpty(KQJni.GetDeviceId());
        Assert.Equal(content, File.ReadAllText(PathOf("host-state.json.damaged-1")));
    }

    public static TheoryData<string, int> StatesNestedTooDeep => new() { { Nested(1000, "{}"), 0 } };

    /// <summary>
    /// A bad field of the state, and what it holds once the host has saved again: null for what it would hold anyway. A list of
    /// purchases that is a single text, or nested too deep, is no list: only the copy keeps what it names.
    /// </summary>
    public static TheoryData<string, string, string?> BadStateFields => new()
    {
        { "deviceId", "null", kNewId },
        { "deviceId", "\"\\ud800\"", kNewId },
        { "attributionId", "7", kNewId },
        { "noAdProducts", $$"""["{{kNoAds[0]}}",7,"\ud800",null,{},"{{kNoAds[1]}}"]""", null },
        { "noAdProducts", $"\"{kNoAds[0]}\"", "[]" },
        { "noAdProducts", Nested(100, $"\"{kNoAds[0]}\""), "[]" },
        { "lastOpenDay", "\"2027-02-30\"", null },
        { "openDays", "2.5", "1" },
        { "openDaysInARow", "\"3\"", null },
        { "notificationsAllowed", "\"yes\"", "false" },
        { "hasGuestAccount", "1e400", "false" },
        { "ordersSold", "-0.5", "0" },
        { "unfinishedOrders", $$"""[{{kOrders[0]}},{"productId":"solitaire.coins.small","quantity":"1"},7,null,{{kOrders[1]}}]""", kLeftOut },
        { "unfinishedOrders", kOrders[0], kLeftOut },
        { "boundProfile", Nested(1000, "\"Ann\""), "null" },
        { "boundProfile", "{}", "null" },
        { "deletionsSeen", $$"""{ "{{kSeenId}}": {{kSeen}}, "0b": 7, "0c": { "deleteAt": "2027-03-31" }, "\ud800": {{kSeen}} }""", $$"""{ "{{kSeenId}}": {{kSeen}} }""" },
    };

    private const string kSeenId = "0a1b2c3d4e5f6a7b8c9d0e1f";
    /// <summary>
    /// Serves as the sound entry of PlayedState and as the one that must survive among bad
    /// neighbours: a number, an entry without seenAt, and a key that is no valid text.
    /// </summary>
    private const string kSeen = """{ "deleteAt": "2027-03-31T10:00:00Z", "seenAt": "2027-03-01T10:00:00Z" }""";

    [Theory]
    [MemberData(nameof(BadStateFields))]
    public void A_bad_field_of_the_state_takes_its_default_alone(string field, string bad, string? after)
    {
        var state = PlayedState();
        var played = state[field]!.DeepClone();
        // The bad value goes in as raw text in place of this marker, because JsonNode cannot parse
        // some of them: its default depth limit is 64 and the nested cases go to 100 and 1000. No
        // other value of the state may be "?", or it would be replaced too.
        state[field] = "?";
        string damaged = state.ToJsonString().Replace("\"?\"", bad);
        File.WriteAllText(PathOf("host-state.json"), damaged);

        Relaunch();
        var saved = JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))!.AsObject();
        var expected = PlayedState();
        (expected["lastOpenDay"], expected["openDays"], expected["openDaysInARow"]) = ($"{DateOnly.FromDateTime(Clock.Today):O}", 6, 1);
        expected.Remove("unfinishedOrders"); // The store's book of them takes them over.
        if (after == kNewId)
        {
            // A new id cannot be predicted, so it is enough that it differs from the played one.
            // The saved value is then copied over so that the comparison below still covers the
            // other fields.
            Assert.NotEqual(played.ToJsonString(), saved[field]!.ToJsonString());
            expected[field] = saved[field]!.DeepClone();
        }
        else if (after == kLeftOut)
        {
            expected.Remove(field);
        }
        else if (after != null)
        {
            // Parsing "null" gives a null node, so the field is expected to be present and null,
            // which differs from being left out.
            expected[field] = JsonNode.Parse(after);
        }
        // Comparing text also fixes the order of the fields, so PlayedState must list them in the
        // order the host saves them.
        Assert.Equal(expected.ToJsonString(), saved.ToJsonString());
        // The closing quote is left off so that a notice naming a place inside the field matches
        // too.
        Assert.Contains(World.Notices, notice => notice.Message.StartsWith($"host-state.json: \"{field}"));

        // What was left out is kept in a copy of the file as it was, made once, before the first save over it.
        Relaunch();
        Assert.Equal([damaged], Directory.GetFiles(World.Folder, "host-state.json.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_bad_setting_is_reported_by_name_and_the_rest_hold()
    {
        Relaunch($$"""
            { "organic": "no", "colour": 1, "adFill": ["tv"], "testSwitches": ["cheat"], "remote": { "a": 2.5, "\ud800\ud800\ud800": 0, "b": "yes", "c": 1e39, "d": "\ud800" },
              "country": "\ud800", "abGroup": {{Nested(1000, "\"B\"")}}, "\ud800": 1 }
            """);
        Assert.True(SDKAdjust.IsOrganic() && KQJni.IsTestOn("cheat") && OVCB.HasInterstitial());
        // The setting b is "yes", which is no bool, so the caller's own default comes back.
        Assert.Equal((2.5f, false), (MvAppConfig.GetGameFunctionSettingFloat("a", 0), MvAppConfig.GetGameFunctionSettingBool("b", false)));
        // 1e39 is above the largest float, about 3.4e38, so the caller's 9 is returned instead of
        // infinity.
        Assert.Equal(9, MvAppConfig.GetGameFunctionSettingFloat("c", 9));
        Assert.Equal("x", MvAppConfig.GetGameFunctionSettingString("d", "x"));
        // The order matters: faults visible at launch come first, while remote.b and remote.c come
        // last, since they are wrong only for the type asked for and are reported when read above.
        // Moving those reads changes this list.
        Assert.Equal(
            [
                "organic", "colour", "adFill", "remote.\uFFFD\uFFFD\uFFFD", "remote.d", "country", "abGroup", @"\ud800", "remote.b",
                "remote.c",
            ],
            World.Notices.Select(notice => notice.Message.Split('"')[1]));
    }

    /// <summary>
    /// .NET enum parsing accepts digits as well as names, so "0" could pass for a kind, and
    /// 99999999999 does not fit an int. Both must be refused, leaving ads filled as by default.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("99999999999")]
    public void A_kind_of_ad_goes_by_its_name_and_a_number_is_none(string kind)
    {
        Relaunch($$"""{ "adFill": ["{{kind}}"] }""");
        Assert.True(OVCB.HasInterstitial() && OVAd.HasAdWithPlatforms("banner_0", 0));
        Assert.Equal("adFill", Assert.Single(World.Notices).Message.Split('"')[1]);
    }

    [Fact]
    public void Settings_too_long_to_be_real_are_ignored_as_damaged_ones_are()
    {
        // The settings are well formed but hold 4,194,304 spaces. Had they been read, IsOrganic
        // would be false, so true shows that the whole file was ignored.
        Relaunch($$"""{ "organic": false{{new string(' ', 4 << 20)}} }""");
        Assert.True(SDKAdjust.IsOrganic());
        Assert.StartsWith("host.json is ignored: ", Assert.Single(World.Notices).Message);
    }

    [Fact]
    public void Open_days_count_each_date_once()
    {
        List<(int, int)> counts = [];
        // The dates opened are day 0, 1, 1, 4 and 2. Repeating day 1 adds nothing, the gap before
        // day 4 restarts the run at 1, and a clock set back to day 2 changes neither count.
        foreach (int days in new[] { 0, 1, 0, 3, -2 })
        {
            World.WallClock.Now += TimeSpan.FromDays(days);
            Relaunch();
            counts.Add((OVSta.GetAppOpenDays(), OVSta.GetAppOpenDaysCont()));
        }
        Assert.Equal([(1, 1), (2, 2), (2, 2), (3, 1), (3, 1)], counts);
    }

    /// <summary>
    /// The store's book of unfinished orders, the orders that the host's state holds as builds before kept them there, which orders the
    /// store confirms again, and whether a copy of the book as it was is kept. A bad order costs only itself; a file that is no book
    /// is set aside; the state's orders move into the book, and out of the state.
    /// </summary>
    public static TheoryData<string?, string?, int[], bool> OrderBooks => new()
    {
        { $$"""{"unfinishedOrders":[{{kOrders[0]}},{{kOrders[1]}}]}""", null, [0, 1], false },
        { $$"""{"unfinishedOrders":[{{kOrders[0]}},{"productId":"solitaire.coins.small","quantity":"1"},7,null,{{kOrders[1]}}]}""", null, [0, 1], true },
        { $$"""{"unfinishedOrders":[{{kOrders[1]}}],"colour":"blue"}""", null, [1], true },
        { "{ torn", $"[{kOrders[1]}]", [1], true },
        { null, $"[{kOrders[0]},{kOrders[1]}]", [0, 1], false },
        { $$"""{"unfinishedOrders":[{{kOrders[0]}}]}""", $"[{kOrders[1]},{kOrders[0]}]", [0, 1], false },
    };

    [Theory]
    [MemberData(nameof(OrderBooks))]
    public void The_store_confirms_again_the_orders_that_its_book_and_the_state_hold_each_bad_one_alone(
        string? book,
        string? inState,
        int[] confirmed,
        bool isCopied)
    {
        if (book != null) File.WriteAllText(PathOf("unfinished-orders.json"), book);
        var state = PlayedState();
        state["unfinishedOrders"] = inState == null ? null : JsonNode.Parse(inState);
        File.WriteAllText(PathOf("host-state.json"), state.ToJsonString());
        List<string> told = [];
        PXVelderMessenger.eventIabPurchaseFinished += (purchase, _) => told.Add(purchase.orderId);

        // The indexes give the expected order too: the book's orders come before the state's, and
        // an order held by both is confirmed once.
        string[] orders = [.. confirmed.Select(index => (string)JsonNode.Parse(kOrders[index])!["orderId"]!)];
        // The first start takes the orders over, the second shows that they were stored and stay
        // until finished, and the third, after FinishPurchase, must confirm none.
        for (int start = 0; start < 3; start++)
        {
            Relaunch();
            // The handler stays subscribed across launches, so anything told before the query is
            // dropped here.
            told.Clear();
            KQJni.QueryPurchases();
            World.Run(0.5);
            Assert.Equal(start < 2 ? orders : [], told);
            Assert.DoesNotContain("unfinishedOrders", File.ReadAllText(PathOf("host-state.json")));
            if (start == 1) Array.ForEach(orders, KQJni.FinishPurchase);
        }
        // What the book left out is kept in a copy of it as it was, before the first write over it.
        Assert.Equal(isCopied, File.Exists(PathOf("unfinished-orders.json.damaged-1")));
    }

    /// <summary>
    /// Marks a row whose result cannot be known beforehand. It is compared as a plain string and
    /// never parsed as JSON.
    /// </summary>
    private const string kNewId = "a new id";

    /// <summary>The field is left out of the file, as files without it were written.</summary>
    private const string kLeftOut = "left out";

    /// <summary>
    /// The theory data that use these ids are properties built when called. As static fields
    /// initialised above this line, they would find it still null.
    /// </summary>
    private static readonly string[] kNoAds = [.. Products.NoAds.Take(2).Select(product => product.iapId)];

    /// <summary>What the host remembers of a player who bought no ads, signed in and last played two days ago.</summary>
    private static JsonObject PlayedState() => new()
    {
        ["deviceId"] = "0b6f2e1c-4d1a-4f4e-9a57-3c2d8e1f0a42",
        ["attributionId"] = "5e0c9d7a2b3f4e6a8c1d0f2b3a4e5c6d",
        ["noAdProducts"] = new JsonArray([.. kNoAds.Select(id => JsonValue.Create(id))]),
        ["lastOpenDay"] = $"{DateOnly.FromDateTime(Clock.Today).AddDays(-2):O}",
        ["openDays"] = 5,
        ["openDaysInARow"] = 3,
        ["notificationsAllowed"] = true,
        ["hasGuestAccount"] = true,
        ["ordersSold"] = 2,
        ["unfinishedOrders"] = new JsonArray([.. kOrders.Select(order => JsonNode.Parse(order))]),
        ["boundProfile"] = "Ann",
        ["deletionsSeen"] = new JsonObject { [kSeenId] = JsonNode.Parse(kSeen) },
    };

    /// <summary>Two orders that the game has not finished, as the store keeps them.</summary>
    private static readonly string[] kOrders =
    [
        """{"productId":"solitaire.coins.small","quantity":1,"purchaseTime":1803981700000,"orderId":"TEST.1803981700000.1"}""",
        """{"productId":"solitaire.noads.bundle","quantity":1,"purchaseTime":1803981760000,"orderId":"TEST.1803981760000.2"}""",
    ];

    /// <summary>
    /// Nested(2, "{}") gives [[{}]]: well-formed JSON whose depth is its only fault.
    /// </summary>
    private static string Nested(int depth, string value) => $"{new string('[', depth)}{value}{new string(']', depth)}";

    [Fact]
    public void The_journal_holds_reports_without_secrets_and_stays_bounded()
    {
        OVCloudClient.Init(1, "device", "secret", "", "");
        // Neither this call nor Init may leave a line: the journal is compared below as exactly
        // one line, the notification's.
        OVCloudClient.FacebookLogin("secret", "user", false);
        KQJni.SetNotification("Body", "Title", 60, 7);
        var line = $$"""{"class":"{{HostClass.kTemplate}}","method":"setNotificationNew","args":["Body","Title",60,7]}""";
        Assert.Equal([line], File.ReadAllLines(PathOf("journal.jsonl")));

        // JSON has no number for NaN, so this also checks that such an argument still gives a line
        // that parses. The 200 texts of 10,000 characters come to about 2 MB.
        for (int i = 0; i < 200; i++) OVSta.OnPay(float.NaN, i, 0, OVSta.IapType.Coins, new string('x', 10_000));
        // The sum takes in each file whose name starts with journal, so the bound holds for the
        // journal as a whole and not just for the current file.
        Assert.InRange(Directory.GetFiles(World.Folder, "journal*").Sum(file => new FileInfo(file).Length), 1, 2.1 * Journal.kMostBytes);
        // The second argument is the loop's counter, so 199 shows that the newest report is kept
        // when the size is held down.
        Assert.Equal(199, (int)JsonNode.Parse(File.ReadLines(PathOf("journal.jsonl")).Last())!["args"]![1]!);
    }
}
