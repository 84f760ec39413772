using System.Text.Json;

namespace Solitaire.Game;

/// <summary>The app's JSON reader and writer, as the framework wants it.</summary>
public sealed class AppJsonHelper : IJsonHelper
{
    private static readonly JsonSerializerOptions kOptions = new() { WriteIndented = true, IncludeFields = true };

    public string ToJson(object obj) => JsonSerializer.Serialize(obj, kOptions);

    public T? ToObject<T>(string json) => OutsideJson.Deserialize<T>(json, kOptions);

    public object? ToObject(Type objectType, string json) => throw new NotSupportedException("ToObject(Type objectType, string json)");
}
