using System.Text.RegularExpressions;

namespace Solitaire.Game;

/// <summary>One of the shipped files of "[...]" records, with the fewest records that the game can do with.</summary>
internal sealed partial record DealFile(string Name, string GameFile, int Least)
{
    public static readonly DealFile kNewPlayer = new("NewPlayerV2", "NewPlayer", 2);
    public static readonly DealFile kClassicWin = new("ClassicWin", "ClassicWin", 1);
    public static readonly DealFile kChallenge = new("Challenge", "Challenge", 366);
    public static readonly DealFile kChallengeSolution = new("ChallengeSolution", "", 244);

    private const int kRecordsAFrame = 100;

    public string Path => $"Assets/CardGame/Datas/Solitaire/Card1/{Name}.txt";

    /// <summary>A date's place in the calendar of a leap year, from 0. Every fourth year counts as one.</summary>
    public static int LeapDayIndex(DateTime date) => date.Year % 4 == 0 || date.Month <= 2 ? date.DayOfYear - 1 : date.DayOfYear;

    public Task<List<BuiltinRound>?> LoadDeals() => Load((record, index) =>
    {
        var deal = BuiltinRound.Parse(record);
        (deal.gameFile, deal.gameId) = (GameFile, index);
        return deal;
    });

    public Task<List<string>?> LoadTexts() => Load((record, _) => record[1..^1]);

    /// <summary>Reads a whole text at once, as <see cref="LoadDeals"/> does over several frames.</summary>
    /// <exception cref="FormatException">The load would fail.</exception>
    public void CheckDeals(string text) => Enough(Record().Matches(text).Select(match => BuiltinRound.Parse(match.Value)).ToList());

    /// <inheritdoc cref="CheckDeals"/>
    public void CheckTexts(string text) => Enough(Record().Matches(text).ToList());

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex Record();

    private List<T> Enough<T>(List<T> records) =>
        records.Count >= Least ? records : throw new FormatException($"{records.Count} records, where {Least} are needed.");

    /// <summary>Null, with the reason logged, if the file is missing, malformed or too short.</summary>
    private async Task<List<T>?> Load<T>(Func<string, int, T> parse)
    {
        List<T> records = [];
        try
        {
            string text = (await GameEntry.Resource.LoadAssetAsync<TextAsset>(Path))?.Text ?? "";
            foreach (Match match in Record().Matches(text))
            {
                records.Add(parse(match.Value, records.Count));
                if (records.Count % kRecordsAFrame == 0) await Wait.NextFrame();
            }
            return Enough(records);
        }
        catch (FormatException exception)
        {
            Log.Error($"Can not load deal file '{Path}': {exception.Message}");
            return null;
        }
    }
}
