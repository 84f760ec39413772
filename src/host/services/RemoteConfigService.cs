using System.Text.Json;

namespace Solitaire.Host;

/// <summary>The remote configuration, from the settings. A value of the wrong kind is reported once and gives way to the default.</summary>
internal sealed class RemoteConfigService(HostSettings settings)
{
    private readonly HashSet<string> m_reported = [];

    public bool getGameFunctionSettingBool(string function, bool defaultValue) =>
        Find(function, JsonValueKind.True, JsonValueKind.False)?.GetBoolean() ?? defaultValue;

    public float getGameFunctionSettingFloat(string function, float defaultValue)
    {
        if (Find(function, JsonValueKind.Number)?.GetSingle() is not { } value) return defaultValue;
        if (float.IsFinite(value)) return value;
        if (m_reported.Add(function)) HostSettings.ReportIgnored($"remote.{function}", "It is too large for a number of the game.");
        return defaultValue;
    }

    /// <summary>Some texts hold a number or JSON, which the settings may as well write without quotes.</summary>
    public string getGameFunctionSettingString(string function, string defaultValue) =>
        Find(function, JsonValueKind.String, JsonValueKind.Number, JsonValueKind.Object, JsonValueKind.Array)?.ToString() ?? defaultValue;

    private JsonElement? Find(string key, params ReadOnlySpan<JsonValueKind> kinds)
    {
        if (!settings.Remote.TryGetValue(key, out var value)) return null;
        if (kinds.Contains(value.ValueKind)) return value;
        if (m_reported.Add(key)) HostSettings.ReportIgnored($"remote.{key}", $"It should be like {kinds[0]}, not {value.ValueKind}.");
        return null;
    }
}
