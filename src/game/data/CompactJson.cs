using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>JSON as the player's data is stored: on one line, with nothing escaped that need not be.</summary>
internal static class CompactJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    public static string Write(JsonNode json) => json.ToJsonString(Options);

    /// <summary>The object in a text, or null when it holds none. Logs nothing: the reader's errors may quote a token.</summary>
    /// <inheritdoc cref="OutsideJson.ParseNode" path="/param"/>
    public static JsonObject? ReadObject(string? text, bool isHalfAPairRefused = false) => OutsideJson.TryParseObject(text, isHalfAPairRefused);
}
