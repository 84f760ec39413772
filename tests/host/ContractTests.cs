using System.Reflection;
using System.Text.Json.Nodes;

namespace Solitaire.Host.Tests;

public sealed class ContractTests : HostTest
{
    [Fact]
    public void Every_call_of_every_facade_is_answered()
    {
        var facades = typeof(Bridge).Assembly.GetTypes()
            .Where(type => type.GetFields(BindingFlags.NonPublic | BindingFlags.Static).Any(field => field.FieldType == typeof(HostClass)));
        var calls = facades.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(it => !it.IsSpecialName).ToList();
        Assert.InRange(calls.Count, 100, int.MaxValue);
        Assert.All(calls, call => call.Invoke(null, [.. call.GetParameters().Select(parameter => Sample(parameter.ParameterType))]));

        World.Step();
        while (Application.IsCovered) Back();
        Assert.Empty(World.TakeErrors());
        Assert.DoesNotContain(World.Notices, notice => notice.Message.Contains("has no text"));

        static object? Sample(Type type) =>
            type == typeof(string) ? "x" : type.IsValueType ? Activator.CreateInstance(type) : type.IsByRef ? null : new[] { "x" };
    }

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
    [InlineData("""{"deviceId":null}""", 0)]
    [InlineData("""{"deviceId":"kept","attributionId":"kept"}""", 1 << 20)]
    public void A_damaged_state_is_set_aside_and_the_host_goes_on(string content, int padding)
    {
        content = content.Insert(content.Length - 1, new string(' ', padding));
        File.WriteAllText(PathOf("host-state.json"), content);
        Relaunch();
        Assert.NotEmpty(KQJni.GetDeviceId());
        Assert.Equal(content, File.ReadAllText(PathOf("host-state.json.damaged-1")));
    }

    [Fact]
    public void A_bad_setting_is_reported_by_name_and_the_rest_hold()
    {
        Relaunch("""
            { "organic": "no", "colour": 1, "adFill": ["tv"], "testSwitches": ["cheat"], "remote": { "a": 2.5, "b": "yes", "c": 1e39 } }
            """);
        Assert.True(SDKAdjust.IsOrganic() && KQJni.IsTestOn("cheat") && OVCB.HasInterstitial());
        Assert.Equal((2.5f, false), (MvAppConfig.GetGameFunctionSettingFloat("a", 0), MvAppConfig.GetGameFunctionSettingBool("b", false)));
        Assert.Equal(9, MvAppConfig.GetGameFunctionSettingFloat("c", 9));
        Assert.Equal(["organic", "colour", "adFill", "remote.b", "remote.c"], World.Notices.Select(notice => notice.Message.Split('"')[1]));
    }

    [Fact]
    public void Settings_too_long_to_be_real_are_ignored_as_damaged_ones_are()
    {
        Relaunch($$"""{ "organic": false{{new string(' ', 4 << 20)}} }""");
        Assert.True(SDKAdjust.IsOrganic());
        Assert.StartsWith("host.json is ignored: ", Assert.Single(World.Notices).Message);
    }

    [Fact]
    public void Open_days_count_each_date_once()
    {
        List<(int, int)> counts = [];
        foreach (int days in new[] { 0, 1, 0, 3, -2 })
        {
            World.WallClock.Now += TimeSpan.FromDays(days);
            Relaunch();
            counts.Add((OVSta.GetAppOpenDays(), OVSta.GetAppOpenDaysCont()));
        }
        Assert.Equal([(1, 1), (2, 2), (2, 2), (3, 1), (3, 1)], counts);
    }

    [Fact]
    public void The_journal_holds_reports_without_secrets_and_stays_bounded()
    {
        OVCloudClient.Init(1, "device", "secret", "", "");
        OVCloudClient.FacebookLogin("secret", "user", false);
        KQJni.SetNotification("Body", "Title", 60, 7);
        var line = $$"""{"class":"{{HostClass.kTemplate}}","method":"setNotificationNew","args":["Body","Title",60,7]}""";
        Assert.Equal([line], File.ReadAllLines(PathOf("journal.jsonl")));

        for (int i = 0; i < 200; i++) OVSta.OnPay(float.NaN, i, 0, OVSta.IapType.Coins, new string('x', 10_000));
        Assert.InRange(Directory.GetFiles(World.Folder, "journal*").Sum(file => new FileInfo(file).Length), 1, 2.1 * Journal.kMostBytes);
        Assert.Equal(199, (int)JsonNode.Parse(File.ReadLines(PathOf("journal.jsonl")).Last())!["args"]![1]!);
    }
}
