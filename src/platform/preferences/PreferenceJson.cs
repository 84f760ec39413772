using System.Buffers;
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Solitaire.Platform;

/// <summary>The preferences as one JSON object. A float always has a point or an exponent, which tells it from an int.</summary>
internal static class PreferenceJson
{
    /// <summary>JSON has no number for NaN and the infinities, so they are written as <c>{"float":"NaN"}</c>.</summary>
    private const string kNonFinite = "float";

    /// <summary>
    /// Escaping a text borrows a buffer six times its length from a shared pool, where every thread that writes keeps one of its own.
    /// For the saved game, that is a megabyte a thread; in pieces of this many characters, it is a few dozen kilobytes.
    /// </summary>
    private const int kTextPiece = 4096;

    private static readonly JsonWriterOptions kOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The preferences that the bytes hold. Only this game writes them, whole, and a text that it wrote cannot hold half of a
    /// surrogate pair: one that does is damage, which refuses the file in favour of its previous copy.
    /// </summary>
    /// <exception cref="DamagedJsonException">The bytes do not hold preferences.</exception>
    public static ImmutableDictionary<string, object> Read(ReadOnlySpan<byte> json) => OutsideJson.Read(json, root =>
    {
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("It is not an object of numbers and texts.");
        var members = root.EnumerateObject();
        return ImmutableDictionary<string, object>.Empty.SetItems(members.Select(m => KeyValuePair.Create(m.Name, ReadValue(m.Value))));
    }, isHalfAPairRefused: true);

    public static void Write(IBufferWriter<byte> output, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(output, kOptions);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            if (value is int whole) writer.WriteNumberValue(whole);
            else if (value is float real) WriteFloat(writer, real);
            else WriteText(writer, (string)value);
        }
        writer.WriteEndObject();
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => value.GetSingle(),
        _ => float.Parse(value.GetProperty(kNonFinite).ToString(), CultureInfo.InvariantCulture),
    };

    private static void WriteText(Utf8JsonWriter writer, string text)
    {
        for (int start = 0; start == 0 || start < text.Length; start += kTextPiece)
        {
            int length = Math.Min(kTextPiece, text.Length - start);
            writer.WriteStringValueSegment(text.AsSpan(start, length), isFinalSegment: start + length == text.Length);
        }
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (!float.IsFinite(value)) text = $$"""{"{{kNonFinite}}":"{{text}}"}""";
        else if (!text.ContainsAny('.', 'E')) text += ".0";
        writer.WriteRawValue(text);
    }
}
