namespace Solitaire.Game;

/// <summary>Months and days in the player's language.</summary>
internal static class ChallengeDates
{
    public static string MonthName(int month) => Loc.Get($"DateMonthFull{month:D2}");

    public static string Short(DateTime day) => Terms.Format("DateShort", day.Year, day.Month, day.Day);

    public static string MonthAndDay(DateTime day) =>
        Terms.Language == "Chinese" ? $"{day.Month}月{day.Day}日" : $"{MonthName(day.Month)} {day.Day}";
}
