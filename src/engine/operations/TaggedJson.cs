using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>The shape shared by stored steps and operations: an array of one-member objects, each named by a type code.</summary>
internal static class TaggedJson
{
    public static JsonArray Write<T>(IEnumerable<T> items, Func<T, int> codeOf) where T : ISerializable =>
        [.. items.Select(item => new JsonObject { [codeOf(item).ToString(CultureInfo.InvariantCulture)] = item.Serialize() })];

    public static IEnumerable<(int Code, JsonNode Value)> Read(JsonNode array) =>
        from element in array.AsArray()
        from member in element.Required().AsObject()
        select (int.Parse(member.Key, CultureInfo.InvariantCulture), member.Value.Required());

    public static JsonNode Required(this JsonNode? node) => node ?? throw new InvalidDataException("A value is missing.");
}
