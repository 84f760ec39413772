using System.CommandLine.Parsing;

namespace Solitaire.Devkit;

/// <summary>The options of the commands that run an app.</summary>
internal static class CommonOptions
{
    private static readonly AppOptions kDefaults = new();

    public static Option<WindowSize> Size() => Parsed("--size", "The window, in pixels", kDefaults.Size, WindowSize.Parse);

    public static Option<string> Language() => Parsed("--lang", "The system's language, such as de", kDefaults.Language, text => text);

    public static Option<int> Seed() => Parsed("--seed", "The seed of all chance", kDefaults.Seed, int.Parse);

    public static Option<DateTime> Now() =>
        Parsed("--now", "The local date and time at the start, in the zone that TZ names or else in Greenwich", kDefaults.Now, ParseDate);

    /// <summary>
    /// Runs a command in the zone that <c>TZ</c> names (see <see cref="ZoneSetting"/>), or in Greenwich when it is not set. A setting
    /// that names no zone fails the command with a message, rather than leave it in Greenwich unawares.
    /// </summary>
    public static int InZone(Func<TimeZoneInfo, int> command)
    {
        if (Environment.GetEnvironmentVariable("TZ") is not { Length: > 0 } setting) return command(TimeZoneInfo.Utc);
        if (ZoneSetting.Find(setting) is { } zone) return command(zone);
        Console.Error.WriteLine($"TZ names no time zone that this system knows: {setting}");
        return 2;
    }

    /// <summary>A date without an offset is a local reading; one with an offset is a moment.</summary>
    public static DateTime ParseDate(string iso) => DateTime.Parse(iso, null, System.Globalization.DateTimeStyles.AdjustToUniversal);

    private static Option<T> Parsed<T>(string name, string description, T fallback, Func<string, T> parse)
    {
        return new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback, CustomParser = Parse };

        T Parse(ArgumentResult argument)
        {
            try
            {
                return parse(argument.Tokens[0].Value);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                argument.AddError($"{name}: {exception.Message}");
                return fallback;
            }
        }
    }
}
