using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using CsCheck;

namespace Solitaire.Tests;

/// <summary>One damaged copy of a valid JSON sample, and what harmed it.</summary>
/// <param name="Without">
/// The sample without the one part that was harmed, for a single harm to one part; what a reader keeps of the damaged copy should be
/// what it keeps of this, wherever the format allows it.
/// </param>
/// <param name="MayBeRefused">Whether the harm is one that a reader may refuse the whole input for, such as nesting too deep.</param>
/// <param name="Field">The member of the top object that the one harm is in, if it is in one.</param>
/// <param name="Mended">
/// The copy with U+FFFD in place of each byte that is no UTF-8 and each half of a surrogate pair, escapes of halves written as
/// escapes of U+FFFD; null where that is not known. A reader that reads a half as U+FFFD keeps of the copy what it keeps of this.
/// </param>
/// <param name="IsRepeated">Whether an object in the copy surely holds one name twice, read as a mending reader reads it.</param>
public sealed record Damaged(byte[] Bytes, string? Without, bool MayBeRefused, string Harm, string? Field = null, byte[]? Mended = null,
    bool IsRepeated = false)
{
    /// <summary>The copy as text, with any byte that is no UTF-8 read as U+FFFD.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Whether the copy holds a byte that is no UTF-8 or half of a surrogate pair, and <see cref="Mended"/> is known.</summary>
    public bool IsMended => Mended is { } mended && !mended.AsSpan().SequenceEqual(Bytes);

    public override string ToString() => $"{Harm}: {Text}";
}

/// <summary>
/// Generated damage to JSON from outside: lone surrogates in each name and each text at every depth, names of 1 to 40 characters,
/// values of every other type, nesting at and past the limit, numbers at and past the limits, truncation and changed bytes.
/// </summary>
public static class JsonDamage
{
    /// <summary>As deep as a document reader goes by default.</summary>
    public const int kDepthLimit = 64;

    private const int kIterations = 1000;

    private static readonly string[] kLoneSurrogates = [@"\ud800", @"\udc00", @"\udbff\udbff", @"\ud800\ud800\ud800", @"\udfff\ud800"];

    /// <summary>Each of <see cref="kLoneSurrogates"/> with every half escaped as U+FFFD.</summary>
    private static readonly string[] kHalvesMended = [.. kLoneSurrogates.Select(halves => Regex.Replace(halves, @"\\u[0-9a-f]{4}", @"\uFFFD"))];

    private static readonly string[] kOtherTypes = ["null", "true", "false", "0", "1", "-1", "\"\"", "\"text\"", "[]", "{}", "[1,\"a\",null]",
        "{\"a\":1}", "\"solitaire\"", "[[]]", "{\"\":{}}"];

    private static readonly string[] kNumbers =
    [
        "2147483647", "2147483648", "-2147483648", "-2147483649", "9223372036854775807", "9223372036854775808", "-9223372036854775809",
        "18446744073709551616", "-1", "-0", "0.5", "-0.5", "1.0", "1e3", "1E+2", "1e-400", "1e400", "-1e400", "3.4028236e38",
        "1.7976931348623157e309", "123456789012345678901234567890", "0.1e1",
    ];

    private static readonly byte[] kBytes = [.. "\"\\{}[],:0x- \n"u8, 0x00, 0x80, 0xC3, 0xED, 0xFF];

    /// <summary>Damaged copies of the sample, each with one harm or several.</summary>
    public static Gen<Damaged> Of(string sample)
    {
        var root = JsonNode.Parse(sample);
        var places = Places(root).ToArray();
        var one = Gen.Int[0, places.Length - 1].SelectMany(index => HarmOf(places[index]));
        var structural = Gen.Frequency(
            (4, one.Select(edit => Made(root, [edit], edit.IsRepeat ? null : Write(root, [edit with { Raw = null }]).Text, edit.MayBeRefused,
                edit.Harm, edit.Place.Field))),
            (1, one.Array[2, 3].Select(edits => Made(root, edits, null, MayBeRefused: true, string.Join("; ", edits.Select(edit => edit.Harm))))));
        return Gen.Frequency(
            (6, structural),
            (1, structural.SelectMany(Truncated)),
            (1, structural.SelectMany(Changed)),
            (1, Truncated(Plain(sample))),
            (1, Changed(Plain(sample))));
    }

    /// <summary>
    /// Checks the property on thousands of damaged copies, in seconds. <c>CsCheck_Iter</c> or <c>CsCheck_Time</c> (seconds) in the
    /// environment runs it as long as one likes, and <c>CsCheck_Seed</c> repeats a failure. A failure prints its seed and the
    /// smallest copy that fails.
    /// </summary>
    public static void Check<T>(this Gen<T> damage, Action<T> property)
    {
        bool isSet = Environment.GetEnvironmentVariable("CsCheck_Iter") != null || Environment.GetEnvironmentVariable("CsCheck_Time") != null;
        // One thread: the platform's loop and data folder are one for the whole process.
        damage.Sample(property, iter: isSet ? -1 : kIterations, threads: 1);
    }

    private static Damaged Plain(string sample) => new(Encoding.UTF8.GetBytes(sample), null, MayBeRefused: true, "", Mended: Encoding.UTF8.GetBytes(sample));

    private static Damaged Made(JsonNode? root, Edit[] edits, string? without, bool MayBeRefused, string harm, string? field = null)
    {
        var (text, isRepeated) = Write(root, edits);
        return new Damaged(Encoding.UTF8.GetBytes(text), without, MayBeRefused, harm, field,
            Encoding.UTF8.GetBytes(Write(root, edits, isMended: true).Text), isRepeated);
    }

    /// <summary>The bytes with U+FFFD in place of each that is no UTF-8, as .NET's decoder reads them.</summary>
    private static byte[] AsUtf8(byte[] bytes) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes));

    // An escape of U+FFFD is as long as one of a half, so a cut falls in the same place of both.
    private static Gen<Damaged> Truncated(Damaged damaged) => Gen.Int[0, Math.Max(0, damaged.Bytes.Length - 1)]
        .Select(length => damaged with
        {
            Bytes = damaged.Bytes[..length],
            Without = null,
            MayBeRefused = true,
            Harm = $"{damaged.Harm}; cut at {length}",
            Field = null,
            Mended = damaged.Mended is { } mended ? AsUtf8(mended[..length]) : null,
            IsRepeated = false,
        });

    private static Gen<Damaged> Changed(Damaged damaged) =>
        Gen.Select(Gen.Int[0, Math.Max(0, damaged.Bytes.Length - 1)], Gen.Int[0, kBytes.Length - 1]).Array[1, 4].Select(changes =>
        {
            var bytes = damaged.Bytes.ToArray();
            foreach (var (at, value) in changes.Where(change => change.Item1 < bytes.Length)) bytes[at] = kBytes[value];
            // A changed byte within an escape of a half can make it another character than the same change makes of U+FFFD's.
            bool isKnown = damaged.Mended is { } mended && mended.AsSpan().SequenceEqual(AsUtf8(damaged.Bytes));
            return damaged with
            {
                Bytes = bytes,
                Without = null,
                MayBeRefused = true,
                Harm = $"{damaged.Harm}; bytes changed",
                Field = null,
                Mended = isKnown ? AsUtf8(bytes) : null,
                IsRepeated = false,
            };
        });

    private static Gen<Edit> HarmOf(Place place)
    {
        var lone = Gen.Select(Gen.Int[0, kLoneSurrogates.Length - 1], Gen.Int[0, 40], Gen.Int[0, 40])
            .Select((which, before, after) => (Raw: $"\"{Letters(before)}{kLoneSurrogates[which]}{Letters(after)}\"",
                Mended: $"\"{Letters(before)}{kHalvesMended[which]}{Letters(after)}\""));
        if (place.IsName)
        {
            // In capitals, which no sample's names are in, so that a new name is no second copy of another.
            var name = Gen.Int[1, 40].Select(length => $"\"{Letters(length).ToUpperInvariant()}\"");
            var names = Gen.OneOf(lone, name.Select(raw => (Raw: raw, Mended: raw)))
                .Select(raw => new Edit(place, raw.Raw, $"name {place.Path} as {raw.Raw}", MayBeRefused: false, raw.Mended));
            var others = ((JsonObject)place.Container!).Select(member => member.Key).Where((_, index) => index != place.Index).ToArray();
            if (others.Length == 0) return names;
            // A second copy of another name in the object, whose value a reader cannot tell from the other one's.
            var repeat = Gen.OneOf(others).Select(other => JsonSerializer.Serialize(other))
                .Select(raw => new Edit(place, raw, $"name {place.Path} as {raw} again", MayBeRefused: true, IsRepeat: true));
            return Gen.Frequency((3, names), (1, repeat));
        }
        var other = Gen.OneOf(
            Gen.OneOf(kOtherTypes),
            Gen.OneOf(kNumbers),
            Gen.Select(Gen.Int[kDepthLimit - 2, kDepthLimit + 2], Gen.Bool).Select(Nested));
        return Gen.OneOf(lone, other.Select(raw => (Raw: raw, Mended: raw))).Select(raw => new Edit(place, raw.Raw, $"{place.Path} as {Shown(raw.Raw)}",
            MayBeRefused: raw.Raw.StartsWith("[[") || raw.Raw.StartsWith("{\"a\":{"), raw.Mended));
    }

    /// <summary>A value whose innermost part is as deep as the depth asked, counted from the top of the document.</summary>
    private static string Nested(int depth, bool isArray) => isArray
        ? new string('[', depth) + new string(']', depth)
        : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);

    private static string Shown(string raw) => raw.Length > 40 ? $"{raw[..12]}...({raw.Length})" : raw;

    private static string Letters(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(index => (char)('a' + (index * 7 + length) % 26)));

    /// <summary>Every value and every name of the document, the root first.</summary>
    private static IEnumerable<Place> Places(JsonNode? root)
    {
        Stack<(JsonNode? Node, Place Place)> open = [];
        open.Push((root, new Place(null, 0, IsName: false, "$", null)));
        while (open.TryPop(out var next))
        {
            yield return next.Place;
            if (next.Node is JsonObject members)
            {
                foreach (var (index, (name, value)) in members.Index())
                {
                    string? field = next.Place.Field ?? (next.Place.Container is null ? name : null);
                    yield return new Place(members, index, IsName: true, $"{next.Place.Path}.{name}'s name", field);
                    open.Push((value, new Place(members, index, IsName: false, $"{next.Place.Path}.{name}", field)));
                }
            }
            else if (next.Node is JsonArray elements)
            {
                foreach (var (index, value) in elements.Index())
                {
                    open.Push((value, new Place(elements, index, IsName: false, $"{next.Place.Path}[{index}]", next.Place.Field)));
                }
            }
        }
    }

    /// <summary>
    /// The document with the edits made, as it is or <paramref name="isMended"/>, and whether an object in it holds a name twice. An
    /// edit without a text leaves its part out.
    /// </summary>
    private static (string Text, bool IsRepeated) Write(JsonNode? root, Edit[] edits, bool isMended = false)
    {
        var text = new StringBuilder();
        bool isRepeated = false;
        Value(root, null, 0);
        return (text.ToString(), isRepeated);

        void Value(JsonNode? node, JsonNode? container, int index)
        {
            if (edits.FirstOrDefault(edit => !edit.Place.IsName && edit.Place.Container == container && edit.Place.Index == index) is { } edit)
            {
                text.Append(isMended ? edit.Mended ?? edit.Raw : edit.Raw);
                return;
            }
            switch (node)
            {
                case JsonObject members:
                    text.Append('{');
                    bool isFirst = true;
                    HashSet<string> names = [];
                    foreach (var (position, (name, value)) in members.Index())
                    {
                        if (IsLeftOut(members, position)) continue;
                        if (!isFirst) text.Append(',');
                        isFirst = false;
                        var rename = edits.FirstOrDefault(edit => edit.Place.IsName && edit.Place.Container == members && edit.Place.Index == position);
                        string written = rename is null ? JsonSerializer.Serialize(name) : isMended ? rename.Mended ?? rename.Raw! : rename.Raw!;
                        // As a mending reader reads it: halves that differ are the same U+FFFD.
                        isRepeated |= !names.Add(JsonSerializer.Deserialize<string>(rename?.Mended ?? written)!);
                        text.Append(written).Append(':');
                        Value(value, members, position);
                    }
                    text.Append('}');
                    break;
                case JsonArray elements:
                    text.Append('[');
                    var kept = elements.Index().Where(pair => !IsLeftOut(elements, pair.Index)).ToArray();
                    foreach (var (position, (at, value)) in kept.Index())
                    {
                        if (position > 0) text.Append(',');
                        Value(value, elements, at);
                    }
                    text.Append(']');
                    break;
                default:
                    text.Append(node?.ToJsonString() ?? "null");
                    break;
            }
        }

        bool IsLeftOut(JsonNode container, int index) =>
            edits.Any(edit => edit.Raw is null && edit.Place.Container == container && edit.Place.Index == index);
    }

    /// <summary>A value or a member's name: the <paramref name="Index"/>th part of its container, or the root without one.</summary>
    /// <param name="Field">The member of the top object that it is in, if any.</param>
    private sealed record Place(JsonNode? Container, int Index, bool IsName, string Path, string? Field);

    /// <param name="Raw">The JSON text that takes the part's place, or null to leave the part out.</param>
    /// <param name="Mended">The text with every half of a surrogate pair escaped as U+FFFD, if it holds one.</param>
    /// <param name="IsRepeat">Whether the edit names a member as another member of its object is named.</param>
    private sealed record Edit(Place Place, string? Raw, string Harm, bool MayBeRefused, string? Mended = null, bool IsRepeat = false);
}
