using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>
/// One way in which a stored value or file can come to harm: its name, what is left, a field that it takes out, for a harm that
/// adds to a value what must still be in it (<see cref="Kept"/>), and whether it is a day, which is read again when the day changes.
/// </summary>
public sealed record Harm<T>(string Name, T Left, string? Lost = null, string? Kept = null, bool IsDay = false);

/// <summary>
/// The ways in which stored data comes to harm: emptied, cut off, of the wrong type, huge, negative, nearly right for its own
/// format (a date with a bad field, a version with a letter, a list with a bad element, a document that lacks a field), JSON
/// that parses but cannot be read (a lone surrogate in a text, arrays nested deeper than a reader goes), a date at the ends of the
/// calendar, or an id that no table has.
/// </summary>
public static partial class Harms
{
    /// <summary>Past the rows of every table of themes, faces and levels.</summary>
    public const int kUnknownId = 99;

    /// <summary>The moments that a stored date is taken for: seconds since 1970 from 2000 to 2036, short of the largest int.</summary>
    private const long kEarliestStamp = 946_684_800, kLatestStamp = 2_100_000_000;

    /// <summary>The days at the ends of what a date can hold, and one in the last month, where a week or a month runs past the end.</summary>
    private static readonly (string Name, DateTime Day)[] kLimitDays =
    [
        ("the first day", DateTime.MinValue), ("the last day", DateTime.MaxValue.Date), ("a day in the last month", new(9999, 12, 15)),
    ];

    /// <summary>A text that JSON can hold, as this escape, but that no reader can turn into a string.</summary>
    private const string kLoneSurrogateEscape = @"\ud800";

    /// <summary>A name of more than 15 bytes as written, with lone surrogates.</summary>
    private const string kLongEscaped = $"\"name{kLoneSurrogateEscape}{kLoneSurrogateEscape}{kLoneSurrogateEscape}\"";

    private const string kSeven = "seven";
    private const string kHugeText = "huge text";

    /// <summary>Well past the 64 levels to which a reader of System.Text.Json goes by default.</summary>
    private const int kDeepNesting = 200;

    private static readonly string kDeepArrays = $"{new string('[', kDeepNesting)}{new string(']', kDeepNesting)}";

    /// <summary>
    /// What a value in <c>preferences.json</c> may hold instead. A null is JSON's null. How a number that is no int, or a value that
    /// is neither number nor text, reads is the same for every key, so <paramref name="isThorough"/> asks for those too. A text that
    /// cannot be read and arrays nested too deep are asked of every key, as a reader meets them wherever they are.
    /// </summary>
    public static IEnumerable<Harm<JsonNode?>> OfValue(JsonNode value, bool isThorough)
    {
        yield return new("empty", "");
        yield return new("a lone surrogate", JsonValue.Create("\ud800")); // The character, which a damage case writes as its escape.
        yield return new("arrays too deep", JsonNode.Parse(kDeepArrays, documentOptions: new() { MaxDepth = kDeepNesting + 1 }));
        if (isThorough)
        {
            yield return new("null", null);
            yield return new("object", new JsonObject { [kSeven] = 7 });
            yield return new("array", new JsonArray(7));
        }
        if (value.AsValue().TryGetValue(out string? text))
        {
            yield return new("number", 7);
            foreach (var harm in OfText(text).Where(harm => harm.Left != "" && (isThorough || harm.Name != kHugeText)))
            {
                yield return new(harm.Name, harm.Left, harm.Lost, harm.Kept, harm.IsDay);
            }
            yield break;
        }
        if (value.AsValue().TryGetValue(out long stamp) && stamp is >= kEarliestStamp and <= kLatestStamp)
        {
            foreach (var (name, day) in kLimitDays)
            {
                yield return new($"{name} in seconds", Seconds(day), IsDay: true);
                // How a day past an int is stored.
                yield return new($"{name} as text", $"{day:yyyy'-'MM'-'dd'T'HH':'mm':'ss}", IsDay: true);
            }
        }
        string number = value.ToJsonString();
        string digits = number.TrimStart('-').Split('.')[0];
        string[] raw = isThorough
            ?
            [
                "0", "-1", $"{int.MaxValue}", $"{int.MinValue}", $"{long.MaxValue}", "99999999999999999999999", "1e400", "-1e400",
                "2.5", $"{number[..(number.Length - number.TrimStart('-').Length)]}{digits[..Math.Max(1, digits.Length / 2)]}",
            ]
            : ["-1", $"{int.MaxValue}"];
        foreach (var left in raw.Distinct()) yield return new($"number {left}", JsonNode.Parse(left));
        if (!isThorough) yield break;
        yield return new("text", kSeven);
        yield return new("number as text", number);
        yield return new("NaN", "NaN");
    }

    /// <summary>What a stored text, a value or a whole file, may read instead. JSON keeps its syntax where a field is hit.</summary>
    public static IEnumerable<Harm<string>> OfText(string text)
    {
        yield return new("empty text", "");
        yield return new("cut off", text[..(text.Length / 2)]);
        yield return new("huge", new string('9', 200_000));
        yield return new(kHugeText, string.Concat(Enumerable.Repeat(text.Length > 0 ? text : "x", 200_000 / Math.Max(text.Length, 1) + 1)));
        yield return new("wrong type", text.TrimStart().StartsWith('{') ? "[7]" : $$"""{"{{kSeven}}":7}""");
        yield return new("nested too deep", kDeepArrays);
        var strings = StringPattern().Matches(text).ToLookup(match => NamePattern().IsMatch(text, match.Index + match.Length));
        const string kEscaped = $"\"{kLoneSurrogateEscape}\"";
        // Every name in turn, as a reader may look up any of them; a long one too, as a name is compared otherwise past 15 bytes. A
        // name that comes again, as in each entry of a list, is harmed where it first comes.
        foreach (var (index, name) in strings[true].DistinctBy(match => match.Value).Index())
        {
            yield return new($"a lone surrogate as name {index + 1}", Replaced(text, name, kEscaped));
            yield return new($"a long name with a lone surrogate as name {index + 1}", Replaced(text, name, kLongEscaped));
        }
        if (strings[false].ToArray() is [var first, .. var others])
        {
            yield return new("a lone surrogate in a text", Replaced(text, first, kEscaped));
            if (others is [.., var last]) yield return new("a lone surrogate in the last text", Replaced(text, last, kEscaped));
            // A reader may take only some of the texts, at places that the first and the last need not be.
            if (others.Length > 1) yield return new("a lone surrogate in every text", Replaced(text, strings[false], kEscaped));
            yield return new("a text nested too deep", Replaced(text, first, kDeepArrays));
        }
        var numbers = NumberPattern().Matches(text);
        if (numbers.Count > 0)
        {
            yield return new("numbers negative", NumberPattern().Replace(text, "-1"));
            yield return new("numbers huge", NumberPattern().Replace(text, $"{int.MaxValue}"));
            yield return new("numbers past long", NumberPattern().Replace(text, "99999999999999999999999"));
            var middle = numbers[numbers.Count / 2];
            yield return new("a number with a letter", $"{text[..middle.Index]}x{text[(middle.Index + middle.Length)..]}");
            if (numbers.FirstOrDefault(number => number.Length == 2) is { } field)
            {
                yield return new("a bad date field", $"{text[..field.Index]}99{text[(field.Index + 2)..]}");
            }
        }
        if (SeparatorPattern().Match(text) is { Success: true } separator && !text.TrimStart().StartsWith('{'))
        {
            yield return new("an empty element", text.Insert(separator.Index, separator.Value));
            yield return new("an extra element", $"{text}{separator.Value}x");
        }
        foreach (var harm in OfDocument(text)) yield return harm;
        foreach (var harm in OfDates(text)) yield return harm;
    }

    private const string kUnknownIdName = "an id that no table has";

    /// <summary>
    /// What a value that holds an id reads with one that no table has: as the value, or in place of the id of an "id@place". A list
    /// of "id-status" entries gains an owned one, beside the entries that must come through.
    /// </summary>
    public static IEnumerable<Harm<JsonNode?>> OfId(JsonNode value)
    {
        if (!value.AsValue().TryGetValue(out string? text)) yield return new(kUnknownIdName, kUnknownId);
        else if (IdAtPattern().Match(text) is { Success: true } idAt) yield return new(kUnknownIdName, $"{kUnknownId}{idAt.Groups[1]}");
        else yield return new(kUnknownIdName, $"{text};{kUnknownId}-1", Kept: text);
    }

    /// <summary>
    /// What a document reads with an id that no table has in every field of the given name, at any depth: in place of the id, or
    /// beside the ids of a list, which must keep them.
    /// </summary>
    public static IEnumerable<Harm<string>> OfId(string text, string field)
    {
        var document = JsonNode.Parse(text)!;
        foreach (var holder in Objects(document).Where(holder => holder.ContainsKey(field)).ToList())
        {
            holder[field] = holder[field] switch
            {
                JsonArray ids => new JsonArray([.. ids.Select(id => id?.DeepClone()), JsonValue.Create($"{kUnknownId}")]),
                JsonValue id when id.TryGetValue(out string? _) => $"{kUnknownId}",
                _ => kUnknownId,
            };
        }
        yield return new(kUnknownIdName, document.ToJsonString());
    }

    private static IEnumerable<JsonObject> Objects(JsonNode? node) => node switch
    {
        JsonObject fields => fields.Select(field => field.Value).SelectMany(Objects).Prepend(fields),
        JsonArray entries => entries.SelectMany(Objects),
        _ => [],
    };

    /// <summary>Every date in a text, in the form that it has there, on each of the days at the ends of the calendar.</summary>
    private static IEnumerable<Harm<string>> OfDates(string text)
    {
        bool hasStamps = StampPattern().Matches(text).Any(match => IsStamp(match.Value));
        if (!hasStamps && !IsoDatePattern().IsMatch(text) && !CompactDatePattern().IsMatch(text)) yield break;
        foreach (var (name, day) in kLimitDays)
        {
            string left = StampPattern().Replace(text, match => !IsStamp(match.Value) ? match.Value
                : match.Length == 13 ? $"{Seconds(day) * 1000}" : $"{Seconds(day)}");
            left = IsoDatePattern().Replace(left, $"{day:yyyy'-'MM'-'dd}");
            left = CompactDatePattern().Replace(left, $"{day:yyyyMMdd}");
            yield return new($"dates on {name}", left, IsDay: true);
        }
    }

    private static bool IsStamp(string digits) =>
        long.Parse(digits, CultureInfo.InvariantCulture) / (digits.Length == 13 ? 1000 : 1) is >= kEarliestStamp and <= kLatestStamp;

    private static long Seconds(DateTime day) => (day - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A document that parses but lacks a field, or has one of the wrong type.</summary>
    private static IEnumerable<Harm<string>> OfDocument(string text)
    {
        JsonNode? document;
        try
        {
            document = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            yield break;
        }
        var fields = (document as JsonObject ?? (document as JsonArray)?.FirstOrDefault() as JsonObject)?.ToArray() ?? [];
        if (fields.Length == 0) yield break;
        foreach (var (name, _) in new[] { fields[0], fields[^1] }.Distinct())
        {
            yield return new($"without {name}", Edited(document!, fields => fields.Remove(name)), name);
            yield return new($"{name} of the wrong type", Edited(document!, fields => fields[name] = fields[name] is JsonValue value
                && value.TryGetValue(out string? _) ? 7 : kSeven));
        }
    }

    private static string Edited(JsonNode document, Action<JsonObject> edit)
    {
        var copy = document.DeepClone();
        edit(copy as JsonObject ?? (JsonObject)copy[0]!);
        return copy.ToJsonString();
    }

    private static string Replaced(string text, Match match, string by) =>
        $"{text[..match.Index]}{by}{text[(match.Index + match.Length)..]}";

    private static string Replaced(string text, IEnumerable<Match> matches, string by) =>
        matches.OrderByDescending(match => match.Index).Aggregate(text, (left, match) => Replaced(left, match, by));

    [GeneratedRegex(@"\d+")]
    private static partial Regex NumberPattern();

    /// <summary>Seconds or milliseconds since 1970, standing alone.</summary>
    [GeneratedRegex(@"(?<!\d)(?:\d{10}|\d{13})(?!\d)")]
    private static partial Regex StampPattern();

    /// <summary>An ISO 8601 date, alone in a JSON string or as the date of a date-time.</summary>
    [GeneratedRegex(@"(?<!\d)\d{4}-\d{2}-\d{2}(?=T\d|\\?"")")]
    private static partial Regex IsoDatePattern();

    /// <summary>A date written without separators, as in a label, from 2000 to 2099.</summary>
    [GeneratedRegex(@"(?<!\d)20\d\d(?:0[1-9]|1[0-2])(?:0[1-9]|[12]\d|3[01])(?!\d)")]
    private static partial Regex CompactDatePattern();

    /// <summary>The place of an "id@place".</summary>
    [GeneratedRegex(@"^\d+(@\d+)$")]
    private static partial Regex IdAtPattern();

    [GeneratedRegex(@"[,;|_#]")]
    private static partial Regex SeparatorPattern();

    /// <summary>A JSON string, found from the start of a text so that a closing quote is never taken for an opening one.</summary>
    [GeneratedRegex(@"""(?:[^""\\]|\\.)*""")]
    private static partial Regex StringPattern();

    /// <summary>What follows a JSON string that names a field.</summary>
    [GeneratedRegex(@"\G\s*:")]
    private static partial Regex NamePattern();
}
