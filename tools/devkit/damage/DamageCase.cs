using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Devkit;

/// <summary>One harm to one stored key or file of a <see cref="WellPlayedInstall"/>, and a start of the game on it.</summary>
public sealed class DamageCase
{
    private const string kPreferences = "preferences.json";
    private const string kPrevious = "preferences.previous.json";

    private readonly string? m_lost;
    private readonly (string Key, string Text)? m_kept;
    private readonly bool m_isDay;
    private readonly Action<string> m_apply;

    private DamageCase(string name, string? lost, Action<string> apply, (string, string)? kept = null, bool isDay = false) =>
        (Name, m_lost, m_apply, m_kept, m_isDay) = (name, lost, apply, kept, isDay);

    public string Name { get; }

    /// <summary>One key of <c>preferences.json</c> holds another value, which a null makes JSON's null.</summary>
    /// <param name="lost">A key named in the value, such as a list of keys, that is taken out of it.</param>
    /// <param name="kept">What the value held before, which must still be in it once the game has started.</param>
    /// <param name="isDay">The value is a day, so the game starts on the next one, when the stored days are read again.</param>
    public static DamageCase OfKey(
        string key, JsonNode? value, string harm, string? lost = null, string? kept = null, bool isDay = false)
    {
        // A value that is neither number nor text, or a text that cannot be read, spoils the whole file, which is why the copy exists:
        // that one stays sound.
        bool isSpoiling = value is not JsonValue || HasLoneSurrogate(value);
        return new($"key {key}: {harm}", lost, folder =>
        {
            Write(folder, kPrevious, isSpoiling ? null : key, value);
            Write(folder, kPreferences, key, value);
        }, kept is null ? null : (key, kept), isDay);
    }

    /// <summary>A file of the data folder, given by its path from there, holds another text.</summary>
    /// <param name="isDay">Its days are harmed, so the game starts on the next day, when the stored days are read again.</param>
    public static DamageCase OfFile(string file, string content, string harm, bool isDay = false) =>
        new($"file {file}: {harm}", null, folder =>
        {
            if (file == kPreferences) Write(folder, kPrevious, null, null); // The copy is what the game falls back on.
            File.WriteAllText(Path.Combine(folder, file), content);
        }, isDay: isDay);

    /// <summary>Every key and file of the install under each of its harms.</summary>
    public static IEnumerable<DamageCase> All(WellPlayedInstall install)
    {
        foreach (var file in install.Files)
        {
            string content = File.ReadAllText(Path.Combine(install.Folder, file));
            var harms = Harms.OfText(content);
            if (DamagedStart.kIdFields.TryGetValue(file, out var field)) harms = harms.Concat(Harms.OfId(content, field));
            foreach (var harm in harms.Where(harm => harm.Left != content))
            {
                yield return OfFile(file, harm.Left, harm.Name, harm.IsDay);
            }
        }
        // Texts first: their formats are where damage has been found most.
        foreach (var (key, value) in Preferences(install.Folder).OrderBy(entry => entry.Value!.GetValueKind() != JsonValueKind.String))
        {
            var harms = Harms.OfValue(value!, isThorough: DamagedStart.kProgress.Contains(key));
            if (DamagedStart.kIds.Contains(key)) harms = harms.Concat(Harms.OfId(value!));
            if (DamagedStart.kIdFields.TryGetValue(key, out var field))
            {
                harms = harms.Concat(Harms.OfId($"{value}", field).Select(harm => new Harm<JsonNode?>(harm.Name, harm.Left)));
            }
            foreach (var harm in harms.Where(harm => !JsonNode.DeepEquals(harm.Left, value)))
            {
                yield return OfKey(key, harm.Left, harm.Name, harm.Lost, harm.Kept, harm.IsDay);
            }
        }
    }

    /// <summary>Starts a damaged copy of the install and plays it through.</summary>
    /// <returns>What went wrong, or null.</returns>
    public string? Run(WellPlayedInstall install)
    {
        var app = install.Copy(isNextDay: m_isDay);
        try
        {
            var sound = Preferences(app.DataFolder);
            m_apply(app.DataFolder);
            var damaged = ReadableDamage(app.DataFolder);
            bool IsKept(string key) =>
                key != m_lost && sound[key] != null && (damaged == null || JsonNode.DeepEquals(damaged[key], sound[key]));
            var order = install.PendingOrder;
            var bought = new Bought(
                Holds(app.PathOf(WellPlayedInstall.kHostState), "noAdProducts", products => products.EnumerateArray()
                    .Any(product => product.ValueKind == JsonValueKind.String && product.ValueEquals(WellPlayedInstall.kNoAds))),
                order,
                Holds(app.PathOf(WellPlayedInstall.kOrderBook), "unfinishedOrders", orders => orders.EnumerateArray()
                    .Any(entry => entry.ValueKind == JsonValueKind.Object && Is(entry, "orderId", order.OrderId)
                        && Is(entry, "productId", order.ProductId))),
                File.ReadAllText(app.PathOf("journal.jsonl")));
            DamagedStart.StartAndPlay(
                app, DamagedStart.kProgress.Where(IsKept).ToDictionary(key => key, key => $"{sound[key]}"), m_kept, bought);
            return null;
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
        finally
        {
            app.TakeErrors();
            app.Dispose();
        }
    }

    public override string ToString() => Name;

    private static JsonObject Preferences(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, kPreferences)))!.AsObject();

    /// <summary>The damaged <c>preferences.json</c> if it still reads as one, which is then what the game goes by; or null.</summary>
    private static JsonObject? ReadableDamage(string folder)
    {
        try
        {
            var document = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, kPreferences))) as JsonObject;
            _ = document?.ContainsKey(""); // Names are only checked once one is looked up,
            _ = document?.ToJsonString(); // and texts once they are read.
            return document;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
        catch (ArgumentException) // Names that it holds twice: which of the two counts is not ours to expect.
        {
            return [];
        }
    }

    /// <summary>
    /// Whether a file is an object one of whose members, of the name given, passes the test. Members are looked at one by one, as the
    /// host reads them, so that one that cannot be read costs only itself.
    /// </summary>
    private static bool Holds(string path, string name, Func<JsonElement, bool> test)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.EnumerateObject().Any(member => Attempt(() => member.NameEquals(name) && test(member.Value)));
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            return false;
        }
    }

    private static bool Is(JsonElement entry, string name, string text) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String && value.ValueEquals(text);

    private static bool Attempt(Func<bool> test)
    {
        try
        {
            return test();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Writes what <c>preferences.json</c> holds to a file, with one key changed if one is given.</summary>
    private static void Write(string folder, string file, string? key, JsonNode? value)
    {
        var preferences = Preferences(folder);
        if (key != null) preferences[key] = value?.DeepClone();
        using var stream = File.Create(Path.Combine(folder, file));
        using var writer = new Utf8JsonWriter(stream);
        writer.WriteStartObject();
        foreach (var (name, node) in preferences)
        {
            writer.WritePropertyName(name);
            // The writer would put U+FFFD in place of a lone surrogate, so a text that holds one is written as escapes alone.
            if (HasLoneSurrogate(node)) writer.WriteRawValue($"\"{string.Concat(node!.GetValue<string>().Select(Escaped))}\"");
            else if (node == null) writer.WriteNullValue();
            else node.WriteTo(writer);
        }
        writer.WriteEndObject();
    }

    private static string Escaped(char character) => $"\\u{(int)character:x4}";

    private static bool HasLoneSurrogate(JsonNode? node)
    {
        if (node is not JsonValue value || !value.TryGetValue(out string? text)) return false;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out int length) != OperationStatus.Done) return true;
            rest = rest[length..];
        }
        return false;
    }
}
