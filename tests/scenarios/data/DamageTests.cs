using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire.Scenarios;

/// <summary>Whatever happens to a stored value or file, the game starts, can be played, and keeps the rest.</summary>
public sealed class DamageTests(WellPlayedInstall install) : IClassFixture<WellPlayedInstall>
{
    /// <summary>A launch for each key and file would take minutes, so they are dealt into hands, and a launch takes one hand.</summary>
    private const int kHands = 3;
    private const string kPreferences = "preferences.json";

    /// <summary>15 December 9999, whose last week runs past the dates there are.</summary>
    private const string kChallengeInTheLastMonth =
        """ "{\"dayTimestamp\":253400832000,\"Type\":2,\"IsDone\":false,\"IsNowDone\":false}" """;

    public enum Damage { Empty, CutOff, WrongType, Huge, HugeNumbers, Negative, Garbled }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_keys_and_files_cost_only_what_they_held(Damage damage)
    {
        string[] backupLists = [SettingMgr.kRegistryKey, PlayerPrefsMgr.kCachedKeysKey]; // Each stands in for the other: never both.

        // Each hand is an app of its own, so they are played side by side.
        var failures = Enumerable.Range(0, kHands).AsParallel().WithDegreeOfParallelism(kHands)
            .Select(hand => Record.Exception(() => Play(hand)))
            .ToArray();
        Assert.All(failures, Assert.Null);

        void Play(int hand)
        {
            var sound = JsonNode.Parse(File.ReadAllText(Path.Combine(install.Folder, kPreferences)))!.AsObject();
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
            DamagedStart.StartAndPlay(app, DamagedStart.kProgress.Except(keys).ToDictionary(key => key, key => $"{sound[key]}"));

            bool IsDealt(string name, int index) => index % kHands == hand;
        }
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

    /// <summary>
    /// Values that once stopped the game, though the thirds above did not come upon them. Each is stored alone; a day is read again
    /// when the day changes, so the game then starts on the next.
    /// </summary>
    [Theory]
    [InlineData("VT_LastVersion", "\"1.x.0\"", false)]
    [InlineData("Task_6_playingChallenge", kChallengeInTheLastMonth, true)]
    public void A_key_damaged_in_its_own_format_costs_only_itself(string key, string value, bool isDay) =>
        Assert.Null(DamageCase.OfKey(key, JsonNode.Parse(value), value, isDay: isDay).Run(install));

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
