using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

#pragma warning disable RS0030 // This is the one place that may parse JSON from outside.

namespace Solitaire.Platform;

/// <summary>
/// The one way in for JSON that comes from outside the process: files, the host's answers, downloads. Every name and text that it
/// hands on can be read, and nothing leaves it but a <see cref="DamagedJsonException"/>, so that a caller needs to handle one refusal.
/// </summary>
public static class OutsideJson
{
    private static readonly JsonDocumentOptions kNoRepeats = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Parses the text and reads it; whatever the reading throws is a refusal too, as the document is what made it throw. A repeated
    /// name in an object refuses the text, as which of its values was meant cannot be known.
    /// </summary>
    /// <exception cref="DamagedJsonException">The text is no JSON, or <paramref name="read"/> cannot take it.</exception>
    public static T Read<T>(string json, Func<JsonElement, T> read, JsonDocumentOptions options = default) =>
        Read(Encoding.UTF8.GetBytes(json), read, options);

    /// <inheritdoc cref="Read{T}(string, Func{JsonElement, T}, JsonDocumentOptions)"/>
    /// <param name="isHalfAPairRefused">
    /// Whether a byte that is no UTF-8, or half of a surrogate pair, refuses the text, for a reader that has a better copy to fall
    /// back on than one read with U+FFFD in its place.
    /// </param>
    public static T Read<T>(ReadOnlySpan<byte> json, Func<JsonElement, T> read, JsonDocumentOptions options = default, bool isHalfAPairRefused = false)
    {
        var mended = Mend(json, out bool isMended);
        if (isHalfAPairRefused && isMended) throw new DamagedJsonException("It holds half of a surrogate pair, or a byte that is no UTF-8.");
        options.AllowDuplicateProperties = false;
        return Guard(() =>
        {
            using var document = JsonDocument.Parse(mended, options);
            RefuseRepeats(document.RootElement);
            return read(document.RootElement);
        });
    }

    /// <summary>The value that the text holds, or null for JSON's null. A repeated name in an object refuses the text.</summary>
    /// <param name="isHalfAPairRefused">
    /// Whether half of a surrogate pair refuses the text, for a reader that takes a document whole or not at all, rather than
    /// reading it as U+FFFD.
    /// </param>
    /// <inheritdoc cref="Read{T}(string, Func{JsonElement, T}, JsonDocumentOptions)" path="/exception"/>
    public static JsonNode? ParseNode(string json, bool isHalfAPairRefused = false)
    {
        var mended = Mend(json, isHalfAPairRefused);
        return Guard(() =>
        {
            RefuseRepeats(mended, kNoRepeats);
            return JsonNode.Parse(mended, documentOptions: kNoRepeats);
        });
    }

    /// <summary>The object that the text holds, or null when it holds no object or is no JSON at all.</summary>
    /// <inheritdoc cref="ParseNode" path="/param"/>
    public static JsonObject? TryParseObject(string? json, bool isHalfAPairRefused = false)
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            return ParseNode(json, isHalfAPairRefused) as JsonObject;
        }
        catch (DamagedJsonException)
        {
            return null;
        }
    }

    /// <summary>The record that the text holds.</summary>
    /// <inheritdoc cref="Read{T}(string, Func{JsonElement, T}, JsonDocumentOptions)" path="/exception"/>
    public static T? Deserialize<T>(string json, JsonTypeInfo<T> type)
    {
        var mended = Mend(Encoding.UTF8.GetBytes(json));
        return Guard(() => JsonSerializer.Deserialize(RefuseRepeats(mended, DocumentOptions(type.Options)), type));
    }

    /// <inheritdoc cref="Deserialize{T}(string, JsonTypeInfo{T})"/>
    /// <inheritdoc cref="ParseNode" path="/param"/>
    public static T? Deserialize<T>(string json, JsonSerializerOptions? options = null, bool isHalfAPairRefused = false)
    {
        var mended = Mend(json, isHalfAPairRefused);
        return Guard(() => JsonSerializer.Deserialize<T>(RefuseRepeats(mended, DocumentOptions(options)), options));
    }

    /// <inheritdoc cref="Deserialize{T}(string, JsonTypeInfo{T})"/>
    public static T? Deserialize<T>(ReadOnlySpan<byte> json, JsonSerializerOptions? options = null)
    {
        var mended = Mend(json);
        return Guard(() => JsonSerializer.Deserialize<T>(RefuseRepeats(mended, DocumentOptions(options)), options));
    }

    /// <summary>The record that a value already read holds.</summary>
    /// <inheritdoc cref="Read{T}(string, Func{JsonElement, T}, JsonDocumentOptions)" path="/exception"/>
    public static T? Deserialize<T>(JsonElement value, JsonSerializerOptions? options = null) =>
        Guard(() => JsonSerializer.Deserialize<T>(value, options));

    /// <inheritdoc cref="Deserialize{T}(string, JsonTypeInfo{T})"/>
    public static object? Deserialize(string json, Type type, JsonSerializerOptions? options = null)
    {
        var mended = Mend(Encoding.UTF8.GetBytes(json));
        return Guard(() => JsonSerializer.Deserialize(RefuseRepeats(mended, DocumentOptions(options)), type, options));
    }

    /// <summary>
    /// The members of the object that the text holds, each to be parsed on its own when asked, so that one that is damaged costs
    /// only itself. The object may nest as deep as it is long; a member's value, only as deep as a document goes.
    /// </summary>
    /// <exception cref="DamagedJsonException">The text is no JSON object.</exception>
    public static List<Member> Members(string json, JsonDocumentOptions options = default)
    {
        var utf8 = Encoding.UTF8.GetBytes(json);
        var mended = Mend(utf8);
        var written = mended.Length == utf8.Length ? utf8 : mended;
        List<Member> members = [];
        Guard(() =>
        {
            // The reader follows any nesting at no cost; a document parser's cost grows with the square of it. So the reader checks
            // the whole text, and the parser takes one value at a time within its usual depth: a value nested deeper is one bad member.
            var reader = new Utf8JsonReader(mended, new JsonReaderOptions
            {
                AllowTrailingCommas = options.AllowTrailingCommas,
                CommentHandling = options.CommentHandling,
                MaxDepth = Math.Max(mended.Length, 1),
            });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It is not an object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                string spelling = Encoding.UTF8.GetString(written, (int)reader.TokenStartIndex + 1, reader.ValueSpan.Length);
                reader.Read();
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                var value = mended.AsMemory(start..(int)reader.BytesConsumed);
                members.Add(new Member(name, spelling, () => Guard(() => JsonElement.Parse(value.Span, options))));
            }
            if (reader.Read()) throw new JsonException("Something follows the object.");
            return members;
        });
        return members;
    }

    /// <inheritdoc cref="Mend(ReadOnlySpan{byte}, out bool)"/>
    private static byte[] Mend(ReadOnlySpan<byte> json) => Mend(json, out _);

    /// <inheritdoc cref="Mend(ReadOnlySpan{byte}, out bool)"/>
    /// <param name="isHalfAPairRefused">Whether half of a surrogate pair, as a character or as an escape, refuses the text instead.</param>
    /// <exception cref="DamagedJsonException">The text holds half of a surrogate pair, and that is refused.</exception>
    private static byte[] Mend(string json, bool isHalfAPairRefused)
    {
        var mended = Mend(Encoding.UTF8.GetBytes(json), out bool isMended);
        return isHalfAPairRefused && (isMended || !IsWhole(json)) ? throw new DamagedJsonException("It holds half of a surrogate pair.") : mended;
    }

    /// <summary>
    /// The text as UTF-8 in which every name and text can be read: a byte that is no UTF-8, and an escape of half of a surrogate
    /// pair, become U+FFFD. An escape keeps its length, so that a position that a refusal names is still the position in the input.
    /// </summary>
    /// <param name="isMended">Whether anything was made U+FFFD.</param>
    private static byte[] Mend(ReadOnlySpan<byte> json, out bool isMended)
    {
        if (json.StartsWith(Encoding.UTF8.Preamble)) json = json[Encoding.UTF8.Preamble.Length..];
        isMended = !Utf8.IsValid(json);
        var bytes = isMended ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(json)) : json.ToArray();
        for (int at = 0; at < bytes.Length - 1; at++)
        {
            if (bytes[at] != '\\') continue;
            if (IsHighHalfAt(bytes, at) is not { } isHigh)
            {
                at++; // Whatever is escaped is not the start of an escape.
                continue;
            }
            if (isHigh && IsHighHalfAt(bytes, at + 6) == false)
            {
                at += 11;
                continue;
            }
            Replacement.CopyTo(bytes.AsSpan(at));
            isMended = true;
            at += 5;
        }
        return bytes;
    }

    /// <summary>What an escaped half of a surrogate pair becomes, as .NET's own encoders make an unpaired one.</summary>
    private static ReadOnlySpan<byte> Replacement => @"\uFFFD"u8;

    /// <summary>Whether the escape at the position stands for the first half of a surrogate pair or the second; null for no half.</summary>
    private static bool? IsHighHalfAt(byte[] bytes, int at)
    {
        if (at + 6 > bytes.Length || bytes[at] != '\\' || bytes[at + 1] != 'u') return null;
        if (!ushort.TryParse(bytes.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)) return null;
        return char.IsSurrogate((char)unit) ? char.IsHighSurrogate((char)unit) : null;
    }

    /// <summary>Whether the text holds no half of a surrogate pair.</summary>
    private static bool IsWhole(string text)
    {
        for (int at = 0; at < text.Length; at++)
        {
            if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1])) at++;
            else if (char.IsSurrogate(text[at])) return false;
        }
        return true;
    }

    /// <summary>The options that a document needs to take all that the serializer takes.</summary>
    private static JsonDocumentOptions DocumentOptions(JsonSerializerOptions? options) => options is null ? kNoRepeats : new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = options.AllowTrailingCommas,
        CommentHandling = options.ReadCommentHandling,
        MaxDepth = options.MaxDepth,
    };

    /// <summary>The text, once it is known to name nothing twice in one object; a parser left to itself looks only when asked.</summary>
    /// <exception cref="JsonException">The text is no JSON, or an object in it holds a name twice.</exception>
    private static byte[] RefuseRepeats(byte[] json, JsonDocumentOptions options)
    {
        using var document = JsonDocument.Parse(json, options);
        RefuseRepeats(document.RootElement);
        return json;
    }

    /// <inheritdoc cref="RefuseRepeats(byte[], JsonDocumentOptions)"/>
    private static void RefuseRepeats(JsonElement value)
    {
        Stack<JsonElement> open = [];
        open.Push(value);
        while (open.TryPop(out var next))
        {
            if (next.ValueKind == JsonValueKind.Array)
            {
                foreach (var element in next.EnumerateArray()) open.Push(element);
            }
            else if (next.ValueKind == JsonValueKind.Object)
            {
                HashSet<string> names = [];
                foreach (var member in next.EnumerateObject())
                {
                    if (!names.Add(member.Name)) throw new JsonException($"\"{member.Name}\" comes a second time.");
                    open.Push(member.Value);
                }
            }
        }
    }

    private static T Guard<T>(Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (DamagedJsonException)
        {
            throw;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new DamagedJsonException(exception.Message, exception);
        }
    }

    /// <summary>A member of an object, whose value is parsed when it is asked for.</summary>
    /// <param name="Spelling">The name as the text spells it, escapes and all, which a person can find in the text.</param>
    /// <param name="Value">The value; it throws <see cref="DamagedJsonException"/> for one that is damaged.</param>
    public sealed record Member(string Name, string Spelling, Func<JsonElement> Value);
}
