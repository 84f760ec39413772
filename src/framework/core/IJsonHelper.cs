namespace Solitaire.Framework;

/// <summary>The JSON reader and writer that the app lends to the framework.</summary>
public interface IJsonHelper
{
    string ToJson(object obj);

    T? ToObject<T>(string json);

    object? ToObject(Type objectType, string json);
}
