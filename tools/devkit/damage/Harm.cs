using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>One way in which a stored value or file can come to harm: its name, what is left, and a field that it takes out.</summary>
public sealed record Harm<T>(string Name, T Left, string? Lost = null);

/// <summary>
/// The ways in which stored data comes to harm: emptied, cut off, of the wrong type, huge, negative, nearly right for its own
/// format (a date with a bad field, a version with a letter, a list with a bad element, a document that lacks a field), or JSON
/// that parses but cannot be read (a lone surrogate in a text, arrays nested deeper than a reader goes).
/// </summary>
public static partial class Harms
{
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
                yield return new(harm.Name, harm.Left, harm.Lost);
            }
            yield break;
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
    }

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

    [GeneratedRegex(@"[,;|_#]")]
    private static partial Regex SeparatorPattern();

    /// <summary>A JSON string, found from the start of a text so that a closing quote is never taken for an opening one.</summary>
    [GeneratedRegex(@"""(?:[^""\\]|\\.)*""")]
    private static partial Regex StringPattern();

    /// <summary>What follows a JSON string that names a field.</summary>
    [GeneratedRegex(@"\G\s*:")]
    private static partial Regex NamePattern();
}
