using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>How the values of one type travel in a backup document.</summary>
/// <param name="Type">The type that the value is registered with.</param>
/// <param name="Export">Reads a stored value as a member of the document; null leaves it out.</param>
/// <param name="Import">Converts a member now, throwing if it cannot, and answers the write that stores it under a name.</param>
internal sealed record BackupValueKind(
    Type Type, Func<SettingMgr, string, JsonNode?> Export, Func<JsonNode, Action<SettingMgr, string>>? Import = null)
{
    private static readonly BackupValueKind[] kFixed =
    [
        Kind((store, name) => store.GetInt(name), json => (int)json, (store, name, value) => store.SetInt(name, value, true)),
        Kind((store, name) => Rounded(store.GetFloat(name)), Finite, (store, name, value) => store.SetFloat(name, value, true)),
        Kind((store, name) => store.GetString(name, ""), Text, (store, name, value) => store.SetString(name, value, true)),
        Kind((store, name) => store.GetBool(name), json => (bool)json, (store, name, value) => store.SetBool(name, value, true)),
        Kind<object>(
            (store, name) => Serialize(store.GetObject<object>(name)),
            Text,
            (store, name, value) => store.SetObject(name, value, true)),
        Kind(
            (store, name) => store.GetObject(typeof(DateTime), name) is DateTime date ? InvariantText.Of(date) : null,
            json => DateTime.Parse(Text(json), CultureInfo.InvariantCulture),
            (store, name, value) => store.SetObject(name, value, true)),
    ];

    /// <summary>One of the six types that a document may name, or null. A name from outside never reaches any other class.</summary>
    public static BackupValueKind? Named(string typeName) => Array.Find(kFixed, kind => kind.Type.FullName == typeName);

    /// <summary>The kind of a registered type. Any but the six is written compressed and never read back.</summary>
    public static BackupValueKind Of(Type type) => Array.Find(kFixed, kind => kind.Type == type) ?? new(type, (store, name) =>
        store.GetObject(type, name) is { } value ? CloudBackupUtility.Compression.Compress(Serialize(value)) : null);

    private static BackupValueKind Kind<T>(
        Func<SettingMgr, string, JsonNode?> export, Func<JsonNode, T> convert, Action<SettingMgr, string, T> write) =>
        new(typeof(T), export, json =>
        {
            var value = convert(json);
            return (store, name) => write(store, name, value);
        });

    private static string Serialize(object? value) => JsonSerializer.Serialize(value, CompactJson.Options);

    private static string Text(JsonNode json) => json.GetValue<string>();

    private static float Finite(JsonNode json) => (float)json is var value && float.IsFinite(value) ? value : throw new FormatException();

    // Through text, so that a whole number keeps its ".0".
    private static JsonNode? Rounded(float value) =>
        float.IsFinite(value) ? OutsideJson.ParseNode(Math.Round(value, 3).ToString("0.0##", CultureInfo.InvariantCulture)) : null;
}
