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

    /// <summary>
    /// The record, or null if there is no such file. Every text that the host writes is whole, so one with half of a surrogate pair,
    /// or a byte that is no UTF-8, is damage, and the file is refused rather than read and written back with U+FFFD.
    /// </summary>
    /// <param name="maxBytes">The most that the file may hold: one that holds more is damaged, and is read no further.</param>
    /// <param name="isWhole">Whether the record holds all that the file does: false when a member has a name that no field has.</param>
    /// <exception cref="IOException">The file is there, but is damaged or cannot be read.</exception>
    public static T? Read<T>(string path, int maxBytes, out bool isWhole) where T : class
    {
        isWhole = true;
        try
        {
            if (!File.Exists(path)) return null;
            // Judged on the bytes as they are: a text decoded first would have made each byte that is no UTF-8 a U+FFFD.
            (var record, isWhole) = OutsideJson.Read(WholeFile.ReadBytes(path, maxBytes), element =>
                (OutsideJson.Deserialize<T>(element, kFormat) ?? throw new JsonException("It is null."), IsWhole<T>(element)),
                isHalfAPairRefused: true);
            return record;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read '{path}': {exception.Message}", exception);
        }
    }

    private static bool IsWhole<T>(JsonElement element)
    {
        var fields = kFormat.GetTypeInfo(typeof(T)).Properties.Select(property => property.Name).ToHashSet(StringComparer.Ordinal);
        return element.EnumerateObject().All(member => fields.Contains(member.Name));
    }

    /// <summary>
    /// Reads a record kept as one JSON object entry by entry, so that a bad entry costs only itself: one that
    /// <paramref name="readEntry"/> cannot take is reported by name, and the others are read. A missing file reads as no entries.
    /// </summary>
    /// <inheritdoc cref="Read" path="/param"/>
    /// <returns>Whether every entry was read, and once: false when one was ignored or came again.</returns>
    /// <exception cref="IOException">The file is there, but is not a JSON object, or is damaged, or cannot be read.</exception>
    public static bool ReadEntries(string path, int maxBytes, Action<string, JsonElement> readEntry, JsonDocumentOptions options = default)
    {
        List<OutsideJson.Member> entries;
        try
        {
            if (!File.Exists(path)) return true;
            entries = OutsideJson.Members(WholeFile.ReadText(path, maxBytes), options);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read '{path}': {exception.Message}", exception);
        }
        bool isWhole = true;
        HashSet<string> names = [];
        foreach (var entry in entries)
        {
            // The host writes each entry once: one that comes again is damage, and whatever it reads over is worth a copy.
            if (!names.Add(entry.Name))
            {
                Log.Warning($"{Path.GetFileName(path)}: \"{entry.Spelling}\" comes a second time.");
                isWhole = false;
            }
            isWhole &= TryReadEntry(Path.GetFileName(path), entry.Spelling, () => readEntry(
                entry.Name.Contains('\uFFFD') ? throw new InvalidOperationException("Its name is not a text.") : entry.Name, entry.Value()));
        }
        return isWhole;
    }

    /// <summary>Reads one entry of a record, or one element of an entry; one that it cannot take is reported by name.</summary>
    /// <returns>Whether it was read.</returns>
    public static bool TryReadEntry(string file, string entry, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or FormatException or JsonException)
        {
            ReportIgnored(file, entry, exception.Message);
            return false;
        }
    }

    public static void ReportIgnored(string file, string entry, string reason) => Log.Warning($"{file}: \"{entry}\" is ignored. {reason}");

    /// <summary>
    /// A text of the record, which a null is not, nor one that holds U+FFFD: every text that the host writes is whole, so that is
    /// where the file was damaged, as by an escape of half of a surrogate pair.
    /// </summary>
    public static string Text(JsonElement value) => value.GetString() switch
    {
        null => throw new ArgumentException("It is not a text."),
        var text when text.Contains('\uFFFD') => throw new ArgumentException("It is not a text that can be read."),
        var text => text,
    };

    public static bool TryWrite<T>(string path, T record) => WholeFile.TryWrite(path, JsonSerializer.Serialize(record, kFormat));
}
