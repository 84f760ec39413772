using System.Text;
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>A record kept as a JSON file that a person can read.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions kFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>The record, or null if there is no such file.</summary>
    /// <param name="maxBytes">The most that the file may hold: one that holds more is damaged, and is read no further.</param>
    /// <exception cref="IOException">The file is there, but is damaged or cannot be read.</exception>
    public static T? Read<T>(string path, int maxBytes) where T : class
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<T>(WholeFile.ReadText(path, maxBytes), kFormat) ?? throw new JsonException()
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read '{path}': {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Reads a record kept as one JSON object entry by entry, so that a bad entry costs only itself: one that
    /// <paramref name="readEntry"/> cannot take is reported by name, and the others are read. A missing file reads as no entries.
    /// </summary>
    /// <inheritdoc cref="Read" path="/param"/>
    /// <exception cref="IOException">The file is there, but is not a JSON object, or is damaged, or cannot be read.</exception>
    public static void ReadEntries(string path, int maxBytes, Action<string, JsonElement> readEntry, JsonDocumentOptions options = default)
    {
        byte[] json;
        List<(string? Name, string Spelling, Range Value)> entries = [];
        try
        {
            if (!File.Exists(path)) return;
            json = Encoding.UTF8.GetBytes(WholeFile.ReadText(path, maxBytes));
            // The reader follows any nesting at no cost; a document parser's cost grows with the square of it. So the reader checks
            // the whole file, and the parser takes one value at a time within its usual depth: a value nested deeper is one bad entry.
            var reader = new Utf8JsonReader(json, new JsonReaderOptions
            {
                AllowTrailingCommas = options.AllowTrailingCommas,
                CommentHandling = options.CommentHandling,
                MaxDepth = maxBytes,
            });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It is not an object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (name, spelling) = NameOf(ref reader);
                reader.Read();
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                entries.Add((name, spelling, start..(int)reader.BytesConsumed));
            }
            if (reader.Read()) throw new JsonException("Something follows the object.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read '{path}': {exception.Message}", exception);
        }
        foreach (var (name, spelling, value) in entries)
        {
            TryReadEntry(Path.GetFileName(path), spelling, () => readEntry(
                name ?? throw new InvalidOperationException("Its name is not a text."), JsonElement.Parse(json.AsSpan(value), options)));
        }
    }

    /// <summary>Reads one entry of a record, or one element of an entry; one that it cannot take is reported by name.</summary>
    public static void TryReadEntry(string file, string entry, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or FormatException or JsonException)
        {
            ReportIgnored(file, entry, exception.Message);
        }
    }

    public static void ReportIgnored(string file, string entry, string reason) => Log.Warning($"{file}: \"{entry}\" is ignored. {reason}");

    /// <summary>A text of the record, which a null or a lone surrogate escape is not.</summary>
    public static string Text(JsonElement value) => value.GetString() ?? throw new ArgumentException("It is not a text.");

    public static bool TryWrite<T>(string path, T record) => WholeFile.TryWrite(path, JsonSerializer.Serialize(record, kFormat));

    /// <summary>
    /// The name of a member, or null if it holds a lone surrogate escape; and the name as the file spells it, which can always be
    /// reported.
    /// </summary>
    public static (string? Name, string Spelling) NameOf(JsonProperty member)
    {
        // A member's text begins at the opening quote of its name, so a reader of it alone meets the name as the file spells it.
        var text = Encoding.UTF8.GetBytes($"{{{member}}}");
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        reader.Read();
        reader.Read();
        return NameOf(ref reader);
    }

    /// <summary>
    /// The name at the reader, or null if it holds a lone surrogate escape; and the name as the file spells it, which can always be
    /// reported.
    /// </summary>
    private static (string? Name, string Spelling) NameOf(ref Utf8JsonReader reader)
    {
        string spelling = Encoding.UTF8.GetString(reader.ValueSpan);
        try
        {
            return (reader.ValueIsEscaped ? reader.GetString() : spelling, spelling);
        }
        catch (InvalidOperationException)
        {
            return (null, spelling);
        }
    }
}
