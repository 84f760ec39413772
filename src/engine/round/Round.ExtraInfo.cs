using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Engine;

// The extra-info bag: texts under keys that are saved with the round, for the engine's counters and the app's own facts.
partial class Round
{
    private JsonObject m_userExtraInfo = [];

    public int magicNums { get => GetCounter("MagicNums"); set => SetCounter("MagicNums", value); }
    public int magicNums_Free { get => GetCounter("MagicNums_Free"); set => SetCounter("MagicNums_Free", value); }
    public int magicNums_Ad { get => GetCounter("MagicNums_Ad"); set => SetCounter("MagicNums_Ad", value); }
    public int magicNums_Coin { get => GetCounter("MagicNums_Coin"); set => SetCounter("MagicNums_Coin", value); }
    public int solver_Free { get => GetCounter("Solver_Free"); set => SetCounter("Solver_Free", value); }
    public int solver_Coin { get => GetCounter("Solver_Coin"); set => SetCounter("Solver_Coin", value); }
    public int solver_Ad { get => GetCounter("Solver_Ad"); set => SetCounter("Solver_Ad", value); }
    public int undoNums { get => GetCounter("UndoNums"); set => SetCounter("UndoNums", value); }

    /// <summary>The text under the key; null when there is none.</summary>
    public string? GetUserExtraInfo(string key) => m_userExtraInfo[key] switch
    {
        JsonValue value when value.TryGetValue(out string? text) => text,
        var other => other?.ToJsonString(),
    };

    public void SetUserExtraInfo(string key, string? value) => m_userExtraInfo[key] = value;

    /// <summary>An unreadable bag is an empty one: it holds nothing that the game cannot do without.</summary>
    private static JsonObject ParseExtraInfo(string? text) => OutsideJson.TryParseObject(text) ?? [];

    private int GetCounter(string key) => int.TryParse(GetUserExtraInfo(key), CultureInfo.InvariantCulture, out var count) ? count : 0;

    private void SetCounter(string key, int count) => SetUserExtraInfo(key, count.ToString(CultureInfo.InvariantCulture));
}
