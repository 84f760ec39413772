/*
 * Serve reads a line, Answer splits off its verb, and Query gets the first try because it only
 * reads; what it does not know goes to Perform, which acts on the app. Either result is a JSON
 * object that Answer marks as ok, while an exception from any step becomes an answer with its
 * message, and serving goes on. The only state kept here is whether quit has been carried out.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Solitaire.Devkit;

/// <summary>One command a line in, one line of JSON out. Outside checks rely on it: it is described in docs/driving.md.</summary>
public sealed class Protocol(App app)
{
    private static readonly JsonSerializerOptions kJson = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly char[] kBlanks = [' ', '\t'];

    /// <summary>
    /// Set by a successful quit alone. An app that ended in another way can still be asked for its
    /// state.
    /// </summary>
    private bool m_isOver;

    /// <summary>Answers until <c>quit</c> or the end of the input.</summary>
    public void Serve(TextReader commands, TextWriter answers)
    {
        while (!m_isOver && commands.ReadLine() is { } line)
        {
            // Blank lines get no answer, so a client must not wait for one.
            if (string.IsNullOrWhiteSpace(line)) continue;
            answers.WriteLine(Answer(line).ToJsonString(kJson));
            // A client may wait for this answer before it sends more, so leaving it in the buffer
            // would block both sides.
            answers.Flush();
        }
    }

    private JsonObject Answer(string line)
    {
        try
        {
            var (verb, rest) = FirstWord(line);
            // Null means that the words fit no query, so "state now" goes on to Perform and fails
            // there.
            var answer = Query(verb, rest) ?? Perform(verb, rest);
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception exception)
        {
            return new JsonObject { ["ok"] = false, ["error"] = exception.Message };
        }
    }

    /// <summary>
    /// The key of get is the whole trimmed remainder and may hold blanks, whereas the key of set
    /// ends at the first one.
    /// </summary>
    private JsonObject? Query(string verb, string rest) => (verb, Words(rest)) switch
    {
        ("state", []) => ToJson(app.State),
        ("get", [_, ..]) => new JsonObject { ["value"] = JsonOf(app.Preference(rest.Trim())) },
        _ => null,
    };

    private JsonObject Perform(string verb, string rest)
    {
        if (verb != "quit" && app.HasEnded) throw new InvalidOperationException("The app has quit.");
        // The order of the cases matters: "tap 10 20" is a point because its first word is a
        // number, and other taps are names, blanks included. The last word of wheel is the steps,
        // so "wheel Some List -3" scrolls "Some List" by -3. The text of type is passed untrimmed,
        // so its blanks count.
        _ = (verb, Words(rest)) switch
        {
            ("wait", [var seconds]) => app.Wait(Seconds(seconds)),
            ("tap", [var x, var y]) when float.TryParse(x, CultureInfo.InvariantCulture, out _) => Tap(Number(x), Number(y)),
            ("tap", [_, ..]) => app.Tap(rest.Trim()),
            ("drag", [var name, var onto]) => app.Drag(name, onto),
            ("key", [var name]) => app.Press(KeyCalled(name)),
            ("type", _) => app.Type(rest),
            ("wheel", [_, .., var steps]) => app.Wheel(rest.Trim()[..^steps.Length].TrimEnd(), Number(steps)),
            ("set", [var key, _, ..]) => app.Set(key, PreferenceOf(JsonElement.Parse(FirstWord(rest).Remainder))),
            ("win", []) => app.Win(),
            ("shot", [_, ..]) => app.Shot(rest.Trim()),
            ("clock", [_, ..]) => app.SetClock(CommonOptions.ParseDate(rest)),
            ("away", [var seconds]) => app.Away(Seconds(seconds)),
            ("resize", [var size]) => Resize(WindowSize.Parse(size)),
            ("quit", []) => app.Quit(),
            _ => throw new FormatException($"'{$"{verb} {rest}".Trim()}' is not a command."),
        };
        // Reached only if the command did not throw, so a failed quit leaves the loop running.
        m_isOver = verb == "quit";
        // Tells the client that a command other than quit, such as a tap, ended the app.
        return !m_isOver && app.HasEnded ? new JsonObject { ["quit"] = true } : [];
    }

    private App Tap(float x, float y) => app.Get(() => x >= 0 && y >= 0 && x <= Screen.Width && y <= Screen.Height)
        ? app.Tap(x, y)
        : throw new InvalidOperationException($"{x} {y} is outside the window.");

    private App Resize(WindowSize size) => app.Resize(size.Width, size.Height);

    private static JsonObject ToJson<T>(T value) => JsonSerializer.SerializeToNode(value, kJson)!.AsObject();

    /// <summary>
    /// Cuts at the first blank only and keeps the rest as it is: "type  a" gives "type" and " a",
    /// with one blank left.
    /// </summary>
    private static (string Word, string Remainder) FirstWord(string text) =>
        text.TrimStart().Split(kBlanks, 2) is [var word, var rest] ? (word, rest) : (text.Trim(), "");

    private static string[] Words(string text) => text.Split(kBlanks, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The check for finite numbers is needed because TryParse accepts "NaN" and turns "1e40" into
    /// infinity.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number.");

    private static float Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new FormatException("Time only runs on.");

    /// <summary>
    /// Enum.TryParse would also take numbers such as "13" and lists with commas; the test for
    /// letters keeps both out.
    /// </summary>
    private static Key KeyCalled(string name) => name.ToLowerInvariant() switch
    {
        "esc" or "back" => Key.Escape,
        "return" => Key.Enter,
        _ when name.All(char.IsLetter) && Enum.TryParse(name, ignoreCase: true, out Key key) && key != Key.None => key,
        _ => throw new FormatException($"'{name}' is none of the keys {string.Join(", ", Enum.GetNames<Key>()[1..])}."),
    };

    /// <summary>A float keeps its point, so that what <c>get</c> gave can be <c>set</c> again without turning into an int.</summary>
    private static JsonNode? JsonOf(object? preference) => preference is float real && float.IsInteger(real)
        ? JsonNode.Parse(real.ToString("F1", CultureInfo.InvariantCulture))
        : JsonSerializer.SerializeToNode(preference, kJson);

    /// <summary>
    /// The way a number is written picks its type: 5 is stored as an int, 5.0 as a float, and
    /// 3000000000, too big for an int, as a float too. Arrays and objects are stored as their JSON
    /// text.
    /// </summary>
    private static object? PreferenceOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number => json.GetSingle(),
        JsonValueKind.String => json.GetString(),
        _ => json.GetRawText(),
    };
}
