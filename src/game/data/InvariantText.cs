using System.Globalization;

namespace Solitaire.Game;

/// <summary>Numbers and dates as they are stored and sent, whatever the player's language.</summary>
internal static class InvariantText
{
    private const string kDateFormat = "MM/dd/yyyy HH:mm:ss";

    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(DateTime date) => date.ToString(kDateFormat, CultureInfo.InvariantCulture);

    /// <summary>The numbers joined by commas.</summary>
    public static string Of(IEnumerable<int> numbers) => string.Join(',', numbers.Select(Of));

    public static int? ToInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static DateTime? ToDate(string? text) =>
        DateTime.TryParseExact(text, kDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>A stored version "a.b.c" as a number; 0, like a name without three parts, when a part is not a number.</summary>
    public static int ToVersionNumber(string version)
    {
        try
        {
            return Utils.ConvertVersionStringToNumber(version);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Warning($"The version '{version}' is not three numbers, and counts as 0.");
            return 0;
        }
    }

    /// <summary>The entries of a comma-separated list that are numbers, in order.</summary>
    public static List<int> ToInts(string text) => [.. text.Split(',').Select(ToInt).OfType<int>()];
}
