/*
 * Works out which rows each statistics page has, in the order they are shown, with all texts ready
 * made. Today sets the last game beside the day's best, and Overview lists the totals of all time;
 * both share Games and TotalTime. The cells only display the result, so rounding and the handling
 * of missing values belong here.
 */
using static Solitaire.Game.StatisticsCellType;

namespace Solitaire.Game;

/// <summary>Turns the records of one draw mode into the rows of the statistics' two pages.</summary>
internal static class StatisticsRows
{
    private const string kNoValue = "-";

    public static StatisticsCellInfo[] Today(RoundRecord last, TotalRecord today) =>
    [
        new(CompareTitle, Loc.Get("Last"), Loc.Get("Best")),
        new(CompareDetail, Loc.Get("Score"), ScoreOf(last), ScoreOf(today)) { Icon = Icon.Star },
        new(CompareDetail, Loc.Get("Moves"), MovesOf(last), MovesOf(today)) { Icon = Icon.Goals },
        new(CompareDetail, Loc.Get("Time"), TimeOf(last), TimeOf(today)) { Icon = Icon.Stopwatch },
        new(GroupInterval),
        .. Games(today),
        TotalTime(today),
    ];

    public static StatisticsCellInfo[] Overview(TotalRecord ever) =>
    [
        .. Games(ever),
        Detail(Icon.Star, "Best Score", ScoreOf(ever)),
        Detail(Icon.Goals, "Fewest Moves", MovesOf(ever)),
        Detail(Icon.Stopwatch, "Shortest Time", TimeOf(ever)),
        TotalTime(ever),
    ];

    private static StatisticsCellInfo[] Games(TotalRecord total)
    {
        // Rounds down: 2 wins in 3 games give 66, and a bar of 0.66. The long 100L keeps the
        // product from overflowing an int, and the test for 0 games avoids a division by zero.
        int percent = total.PlayCount == 0 ? 0 : (int)(100L * total.WinCount / total.PlayCount);
        return
        [
            new(WinRateDetail, Loc.Get("Win Rate"), total.PlayCount == 0 ? kNoValue : Terms.Format("Percent", percent))
            {
                Fill = percent / 100f,
                Empty = total.PlayCount == 0 ? Loc.Get("StatisticsNoGames") : null,
            },
            Detail(Icon.Crown, "Games Won", Terms.Number(total.WinCount)),
            Detail(Icon.Cards, "Games Played", Terms.Number(total.PlayCount)),
        ];
    }

    private static StatisticsCellInfo TotalTime(TotalRecord total) => Detail(Icon.Calendar, "Total Time", total.TotalTime.ToTimeString());

    /// <summary>
    /// The term is a key for Loc.Get, not a text to show.
    /// </summary>
    private static StatisticsCellInfo Detail(Icon icon, string term, string value) =>
        new(NormalDetail, Loc.Get(term), value) { Icon = icon };

    /// <summary>
    /// A score of 0 means no score yet, whereas moves and time mark that with GameRecord.kNone.
    /// </summary>
    private static string ScoreOf(GameRecord record) => record.Score == 0 ? kNoValue : Terms.Number(record.Score);

    private static string MovesOf(GameRecord record) => record.Moves == GameRecord.kNone ? kNoValue : Terms.Number(record.Moves);

    private static string TimeOf(GameRecord record) => record.Time == GameRecord.kNone ? kNoValue : record.Time.ToTimeString();
}
