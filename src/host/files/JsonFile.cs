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

    public static bool TryWrite<T>(string path, T record) => WholeFile.TryWrite(path, JsonSerializer.Serialize(record, kFormat));
}
