using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire.Scenarios;

/// <summary>Whatever happens to a stored value or file, the game starts, can be played, and keeps the rest.</summary>
public sealed class DamageTests(WellPlayedInstall install) : IClassFixture<WellPlayedInstall>
{
    /// <summary>A launch for each key and file would take minutes, so they are dealt into hands, and a launch takes one hand.</summary>
    private const int kHands = 3;
    private const string kCoins = "Player_coins";
    private const string kPreferences = "preferences.json";

    private static readonly string[] kProgress =
    [
        kCoins, "LevelData_level", "Player_totalWinCount", "Record_history_3", "Theme_CardBack", "Theme_UnlockingCardFaceDetails",
        "Task_6_MonthlyRecord_2027_2", "Task_6_MonthlyRecord_2027_3",
    ];

    private static readonly string[] kScreens =
        ["ChallengeTile", "DailyGoals", "DailySign", "LuckySpin", "Level", "StarChest", "MoreCoins", "Themes", "Settings"];

    public enum Damage { Empty, CutOff, WrongType, Huge, HugeNumbers, Negative, Garbled }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_keys_and_files_cost_only_what_they_held(Damage damage)
    {
        var sound = JsonNode.Parse(File.ReadAllText(Path.Combine(install.Folder, kPreferences)))!.AsObject();
        string[] backupLists = [SettingMgr.kRegistryKey, PlayerPrefsMgr.kCachedKeysKey]; // Each stands in for the other: never both.
        Assert.All(Enumerable.Range(0, kHands), hand =>
        {
            string[] keys = [.. backupLists.Union(sound.Select(member => member.Key)).Where(IsDealt)];
            var values = sound.DeepClone();
            foreach (var key in keys) values[key] = Damaged(sound[key]!, damage);

            using var app = install.Copy();
            foreach (var file in install.Files.Where(IsDealt).Select(app.PathOf))
            {
                File.WriteAllText(file, Damaged(File.ReadAllText(file), damage));
            }

            // Where the file itself is hit, the game falls back on the copy, so that is where the damaged keys go.
            bool isFileHit = install.Files.Where(IsDealt).Contains(kPreferences) && damage <= Damage.Huge;
            File.WriteAllText(app.PathOf(isFileHit ? "preferences.previous.json" : kPreferences), values.ToJsonString());
            StartAndPlay(app, kProgress.Except(keys).ToDictionary(key => key, key => $"{sound[key]}"));

            bool IsDealt(string name, int index) => index % kHands == hand;
        });
    }

    [Theory]
    [InlineData("Public_Task_LastVersion")]
    [InlineData("VT_LastVersion")]
    public void A_stored_version_that_is_not_three_numbers_stops_nothing_and_is_put_right(string key)
    {
        using var app = App.Install().Set(key, "1.x.0").Set("Player_totalWinCount", 1).Start().Wait(3);
        Assert.True(app.DismissPopups().CanTap("NewDeal"));
        Assert.Equal("1.0.0", app.Preference(key));
    }

    private static void StartAndPlay(App app, Dictionary<string, string> kept)
    {
        try
        {
            app.Start();
            if (kept.GetValueOrDefault(kCoins) is { } coins) Assert.InRange(app.Coins, int.Parse(coins), int.MaxValue); // A chest may open.
            Assert.All(kept.Where(entry => entry.Key != kCoins), entry => Assert.Equal(entry.Value, $"{app.Preference(entry.Key)}"));
            Assert.DoesNotContain(kept.Keys, key => !app.Get(() => SettingMgr.Instance.IsRecordedBackupValue(key)));
            WinAndGoHome(app);
            foreach (var screen in kScreens.Where(name => app.DismissPopups().CanTap(name))) app.Tap(screen).Wait(0.3);
            Assert.True(app.DismissPopups().CanTap("NewDeal"), $"Stuck under {string.Join(", ", app.Forms)}");
            Assert.InRange(app.Coins, 0, int.MaxValue);
        }
        finally
        {
            // Damage may be logged as an error, but not by way of an exception that nobody caught.
            if (app.TakeErrors().FirstOrDefault(error => Regex.IsMatch(error, @"^\w*Exception:")) is { } thrown) Assert.Fail(thrown);
        }
    }

    private static void WinAndGoHome(App app)
    {
        app.Wait(3).Run(() => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup)).Wait(1);
        if (app.Forms.Contains(nameof(UIHomeForm))) ReachHome(app).Tap("NewDeal").Wait(3);
        if (app.CanTap("AdClose")) app.Tap("AdClose").Wait(3);
        ReachHome(app.DealAlmostWon().Win());
    }

    private static App ReachHome(App app)
    {
        string[] waysOn = ["Home", "AdClose", "Blocker", "Collect", "NoThanks", "Continue", "Close"];
        for (int second = 0; second < 60 && !app.Wait(1).CanTap("NewDeal"); second++)
        {
            _ = Array.Find(waysOn, app.CanTap) is { } button ? app.Tap(button) : app.Press(Key.Escape);
        }
        return app.DismissPopups();
    }

    private static JsonNode Damaged(JsonNode value, Damage damage) => (value.AsValue().TryGetValue(out string? text), damage) switch
    {
        (true, Damage.WrongType) => 7,
        (true, _) => Damaged(text!, damage),
        (_, Damage.Empty) => 0,
        (_, Damage.CutOff) => (int)value / 10,
        (_, Damage.WrongType) => "seven",
        (_, Damage.Huge) => int.MaxValue,
        (_, Damage.HugeNumbers) => 1_000_000,
        (_, Damage.Garbled) => "7x",
        _ => int.MinValue,
    };

    private static string Damaged(string text, Damage damage) => damage switch
    {
        Damage.Empty => "",
        Damage.CutOff => text[..(text.Length / 2)],
        Damage.WrongType => text.StartsWith('{') ? "[7]" : """{"seven":7}""",
        Damage.Huge => new string('9', 200_000),
        Damage.Garbled => Regex.Replace(text, @"\d", "x"),
        _ => Regex.Replace(text, @"\b\d+\b", damage == Damage.Negative ? "-1" : $"{int.MaxValue}"),
    };
}
