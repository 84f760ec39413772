using System.Globalization;
using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>
/// The zone that a setting of <c>TZ</c> names, in each of its forms: a zone of the system's ("Asia/Tokyo", also after a colon), a
/// file of zone data (":/etc/localtime"), or a rule written out ("JST-9", "CET-1CEST,M3.5.0,M10.5.0/3"): a name and the hours west of
/// Greenwich, and, for a zone that keeps summer time, its name, its hours if not one more, and the days that it starts and ends.
/// </summary>
internal static partial class ZoneSetting
{
    /// <summary>Summer time without days given starts and ends as in most of North America.</summary>
    private const string kStart = "M3.2.0", kEnd = "M11.1.0";

    private static readonly TimeSpan kTransitionTime = TimeSpan.FromHours(2);

    /// <summary>The zone, or null for a setting that names none, or one whose days are counted from zero with the leap day.</summary>
    public static TimeZoneInfo? Find(string setting)
    {
        bool isFile = setting.StartsWith(':');
        string name = isFile ? setting[1..] : setting;
        if (TimeZoneInfo.TryFindSystemTimeZoneById(name, out var zone)) return zone;
        if (Path.IsPathRooted(name)) return FromFile(name, setting);
        return isFile ? null : FromRule(name);
    }

    /// <summary>A file of the system's zones, as a link to one such as /etc/localtime usually is, or else the file that this process was started with.</summary>
    private static TimeZoneInfo? FromFile(string path, string setting)
    {
        if (!File.Exists(path)) return null;
        string target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        const string kZones = "/zoneinfo/";
        int at = target.LastIndexOf(kZones, StringComparison.Ordinal);
        if (at >= 0 && TimeZoneInfo.TryFindSystemTimeZoneById(target[(at + kZones.Length)..], out var zone)) return zone;
        // The runtime reads the file that TZ names for the local zone itself, and so knows even a copy outside the system's zones.
        return Environment.GetEnvironmentVariable("TZ") == setting ? TimeZoneInfo.Local : null;
    }

    private static TimeZoneInfo? FromRule(string rule)
    {
        if (Rule().Match(rule) is not { Success: true } match) return null;
        try
        {
            var standard = -Duration(match.Groups["standardOffset"].Value)!.Value;
            if (!match.Groups["summer"].Success)
            {
                return TimeZoneInfo.CreateCustomTimeZone(rule, standard, rule, Name(match.Groups["standard"].Value));
            }

            var summer = Duration(match.Groups["summerOffset"].Value) is { } west ? -west : standard + TimeSpan.FromHours(1);
            var (start, end) = match.Groups["start"].Success ? (match.Groups["start"].Value, match.Groups["end"].Value) : (kStart, kEnd);
            if (Transition(start) is not { } begins || Transition(end) is not { } ends) return null;
            var summerTime = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, summer - standard, begins, ends);
            return TimeZoneInfo.CreateCustomTimeZone(
                rule, standard, rule, Name(match.Groups["standard"].Value), Name(match.Groups["summer"].Value), [summerTime]);
        }
        // An offset beyond fourteen hours or not of whole minutes, a summer that starts as it ends, or a day that is no number.
        catch (Exception exception) when (exception is ArgumentException or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>"Mm.w.d" is the day d (0 for Sunday) of week w (5 for the last) of month m; "Jn" the nth day of a year without 29 February.</summary>
    private static TimeZoneInfo.TransitionTime? Transition(string day)
    {
        var parts = day.Split('/');
        if ((parts.Length > 1 ? Duration(parts[1]) : kTransitionTime) is not { Ticks: >= 0 } time || time >= TimeSpan.FromDays(1)) return null;
        var timeOfDay = DateTime.MinValue + time;
        if (parts[0].StartsWith('M'))
        {
            int[] fields = [.. parts[0][1..].Split('.').Select(field => int.Parse(field, CultureInfo.InvariantCulture))];
            if (fields is not [>= 1 and <= 12 and var month, >= 1 and <= 5 and var week, >= 0 and <= 6 and var weekday]) return null;
            return TimeZoneInfo.TransitionTime.CreateFloatingDateRule(timeOfDay, month, week, (DayOfWeek)weekday);
        }
        if (!parts[0].StartsWith('J') || int.Parse(parts[0][1..], CultureInfo.InvariantCulture) is not (>= 1 and <= 365 and var number)) return null;
        var date = new DateTime(2001, 1, 1).AddDays(number - 1);
        return TimeZoneInfo.TransitionTime.CreateFixedDateRule(timeOfDay, date.Month, date.Day);
    }

    /// <summary>[+|-]hh[:mm[:ss]], or null for an empty text.</summary>
    private static TimeSpan? Duration(string text)
    {
        if (text.Length == 0) return null;
        int sign = text[0] == '-' ? -1 : 1;
        int[] fields = [.. text.TrimStart('+', '-').Split(':').Select(field => int.Parse(field, CultureInfo.InvariantCulture))];
        var (hours, minutes, seconds) = (fields[0], fields.ElementAtOrDefault(1), fields.ElementAtOrDefault(2));
        return minutes > 59 || seconds > 59 ? throw new ArgumentException($"'{text}' is no time.") : sign * new TimeSpan(hours, minutes, seconds);
    }

    private static string Name(string name) => name.Trim('<', '>');

    [GeneratedRegex("""
        ^(?<standard>[A-Za-z]{3,}|<[A-Za-z0-9+-]{3,}>)(?<standardOffset>[+-]?\d{1,2}(:\d{2}){0,2})
        ((?<summer>[A-Za-z]{3,}|<[A-Za-z0-9+-]{3,}>)(?<summerOffset>[+-]?\d{1,2}(:\d{2}){0,2})?
        (,(?<start>[MJ][\d.]+(/[+-]?\d{1,3}(:\d{2}){0,2})?),(?<end>[MJ][\d.]+(/[+-]?\d{1,3}(:\d{2}){0,2})?))?)?$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Rule();
}
