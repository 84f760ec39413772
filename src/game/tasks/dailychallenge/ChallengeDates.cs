namespace Solitaire.Game;

/// <summary>Months and days in the player's language, in the order that the language writes them.</summary>
public static class ChallengeDates
{
    /// <summary>The terms that write a year, each with the place that the year fills: a year is written without a mark.</summary>
    public static IReadOnlyList<(string Term, int Place)> YearPlaces { get; } = [("DateShort", 0), ("DateMonthYear", 1)];

    public static string MonthName(int month) => Terms.Get($"DateMonthFull{month:D2}");

    public static string Short(DateTime day) => Terms.Format("DateShort", day.Year, day.Month, day.Day);

    /// <summary>The day with its month, as "May 19", "19. Mai" or "5月19日": many languages change the month's word after a day.</summary>
    public static string MonthAndDay(DateTime day) => Terms.Format($"DateMonthDay{day.Month:D2}", day.Day);

    /// <summary>The month with its year, as "March 2027" or "2027年3月".</summary>
    public static string MonthAndYear(int year, int month) => Terms.Format("DateMonthYear", MonthName(month), year);
}
