using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>An experiment: its key, who assigns its groups, and where and when it runs.</summary>
public sealed record ABConfig(
    string? key, string? desc, bool isFirebaseGroup, int buildVersion, string? startTime, string? expiredTime, ABConfig.Boundary boundary)
{
    /// <summary>The experiments in a JSON array; none for any other text.</summary>
    public static List<ABConfig> ParseAll(string? json) => JsonHelper.ToObject(json) is JsonArray entries ? [.. entries.Select(Parse)] : [];

    /// <summary>Whether it runs in a country at a time, both ends of its window included.</summary>
    public bool IsActive(string country, DateTime time)
    {
        var (start, end) = (ParseTime(startTime), ParseTime(expiredTime));
        return boundary.country.Contains(country) && start <= time && time <= end;
    }

    private static ABConfig Parse(JsonNode? json)
    {
        var countries = JsonHelper.GetJsonData(JsonHelper.GetJsonData(json, nameof(boundary)), nameof(Boundary.country)) as JsonArray ?? [];
        return new(
            JsonHelper.GetString(json, nameof(key)),
            JsonHelper.GetString(json, nameof(desc)),
            JsonHelper.GetBool(json, nameof(isFirebaseGroup)),
            JsonHelper.GetInt(json, nameof(buildVersion)),
            JsonHelper.GetString(json, nameof(startTime)),
            JsonHelper.GetString(json, nameof(expiredTime)),
            new([.. countries.OfType<JsonValue>().Select(item => item.TryGetValue(out string? code) ? code : null).OfType<string>()]));
    }

    private static DateTime ParseTime(string? text)
    {
        const string kFormat = "yyyy.MM.dd HH:mm:ss";
        if (DateTime.TryParseExact(text, kFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return time;
        Log.Error("Time format error!");
        return DateTime.MinValue;
    }

    /// <summary>The countries of an experiment, as upper-case codes.</summary>
    public sealed record Boundary(IReadOnlyList<string> country);
}
