using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

/// <summary>
/// Typed reads of JSON from outside: a missing member, one of another kind, or a text that cannot be read (a lone surrogate),
/// gives the default.
/// </summary>
public static class JsonHelper
{
    public static bool ContainsKey(JsonNode? data, string key) => data is JsonObject members && members.ContainsKey(key);

    public static JsonNode? GetJsonData(JsonNode? data, string key) => (data as JsonObject)?[key];

    [return: NotNullIfNotNull(nameof(defaults))]
    public static string? GetString(JsonNode? data, string key, string? defaults = null)
    {
        try
        {
            return GetJsonData(data, key) is JsonValue value && value.TryGetValue(out string? text) ? text : defaults;
        }
        catch (InvalidOperationException)
        {
            return defaults;
        }
    }

    public static bool GetBool(JsonNode? data, string key, bool defaults = false) => GetJsonData(data, key)?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => MathF.Abs(GetFloat(data, key)) >= 8 * float.Epsilon,
        _ => defaults,
    };

    /// <summary>The member as an int; with a null key, <paramref name="data"/> itself. A wider integer keeps its low 32 bits.</summary>
    public static int GetInt(JsonNode? data, string? key, int defaults = 0) =>
        unchecked((int)(AsLong(key == null ? data : GetJsonData(data, key)) ?? defaults));

    public static long GetLong(JsonNode? data, string key, long defaults = 0) => AsLong(GetJsonData(data, key)) ?? defaults;

    public static double GetDouble(JsonNode? data, string key, double defaults = 0) => AsDouble(GetJsonData(data, key)) ?? defaults;

    public static float GetFloat(JsonNode? data, string key, float defaults = 0) => (float)GetDouble(data, key, defaults);

    /// <summary>Whether the value is a number written without a fraction or an exponent.</summary>
    public static bool IsInteger(JsonNode? value) => AsInteger(value) != null;

    /// <summary>A cheap look at the two ends of the text, to screen out what cannot be an object or an array.</summary>
    public static bool RoughValidation([NotNullWhen(true)] string? json) =>
        json is { Length: >= 2 } && json.AsSpan().Trim() is [] or ['{', .., '}'] or ['[', .., ']'];

    /// <summary>The parsed object or array, or null for anything else. A syntax error is logged.</summary>
    public static JsonNode? ToObject(string? json)
    {
        if (!RoughValidation(json)) return null;
        try
        {
            return Parse(json);
        }
        catch (JsonException exception)
        {
            Log.Error($"A JSON text of {json.Length} characters cannot be read, and counts as none: {exception.Message}");
            return null;
        }
    }

    /// <summary>Parses any JSON value. Repeated keys fail here, not at some later read.</summary>
    /// <exception cref="DamagedJsonException">The text is not JSON.</exception>
    public static JsonNode? Parse(string json) => OutsideJson.ParseNode(json);

    /// <summary>The elements of the array that the text holds; none for any other text.</summary>
    internal static IEnumerable<JsonNode?> Elements(string? json) => ToObject(json) as JsonArray ?? [];

    private static string? NumberText(JsonNode? value) => value?.GetValueKind() == JsonValueKind.Number ? value.ToJsonString() : null;

    private static long? AsInteger(JsonNode? value) =>
        long.TryParse(NumberText(value), CultureInfo.InvariantCulture, out var number) ? number : null;

    private static double? AsDouble(JsonNode? value) =>
        double.TryParse(NumberText(value), CultureInfo.InvariantCulture, out var number) ? number : null;

    private static long? AsLong(JsonNode? value) => AsInteger(value) ?? (long?)AsDouble(value);
}
