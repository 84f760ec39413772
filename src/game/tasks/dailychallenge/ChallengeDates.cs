using System.Globalization;

namespace Solitaire.Game;

/// <summary>Months and days in the player's language, in the order that the language writes them.</summary>
public static class ChallengeDates
{
    /// <summary>The calendar's title, alike in every language: the year, then the month in two digits.</summary>
    private const string kMonthTitle = "{0} - {1:00}";

    /// <summary>The medal room's title: the year alone.</summary>
    private const string kYearTitle = "{0}";

    /// <summary>
    /// Each way in which a text writes a date with a year, with the place that the year fills: a year is written without a mark
    /// between its thousands, where an amount has one.
    /// </summary>
    public static IEnumerable<(string Shape, int YearPlace)> YearShapes =>
    [
        (Terms.Get("DateShort"), 0),
        ($"{Terms.Get("Daily Challenge")} {Terms.Get("DateShort")}", 0),
        (Terms.Get("DateMonthYear"), 1),
        (kMonthTitle, 0),
        (kYearTitle, 0),
    ];

    public static string YearTitle(int year) => string.Format(CultureInfo.InvariantCulture, kYearTitle, year);

    public static string MonthName(int month) => Terms.Get($"DateMonthFull{month:D2}");

    public static string MonthTitle(DateTime month) => string.Format(CultureInfo.InvariantCulture, kMonthTitle, month.Year, month.Month);

    public static string Short(DateTime day) => Terms.Format("DateShort", day.Year, day.Month, day.Day);

    /// <summary>The start banner's title: the challenge's name, then its day.</summary>
    public static string ChallengeTitle(DateTime day) => $"{Terms.Get("Daily Challenge")} {Short(day)}";

    /// <summary>The day with its month, as "May 19", "19. Mai" or "5月19日": many languages change the month's word after a day.</summary>
    public static string MonthAndDay(DateTime day) => Terms.Format($"DateMonthDay{day.Month:D2}", day.Day);

    /// <summary>The month with its year, as "March 2027" or "2027年3月".</summary>
    public static string MonthAndYear(int year, int month) => Terms.Format("DateMonthYear", MonthName(month), year);
}
