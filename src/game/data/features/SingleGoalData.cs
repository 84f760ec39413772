using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>What counts toward a daily goal.</summary>
public enum DailyGoalType
{
    None,
    Play,
    Challenge,
    PlayOrWatchVideo,
}

/// <summary>One of the day's goals and the progress toward it.</summary>
public sealed class SingleGoalData
{
    /// <summary>The progress of a goal that was completed by watching a video.</summary>
    public const int kFinishedByVideo = 9999;
    private const string kDateFormat = "yyyy-MM-dd'T'HH:mm:sszzz";

    /// <summary>The goal's slot.</summary>
    public int goalID { get; set; }

    public DailyGoalType conditionType { get; set; }

    public int progressValue { get; set; }

    /// <summary>The target.</summary>
    public int conditionValue { get; set; }

    public bool isClaimed { get; set; }

    public int expValue { get; set; }

    public DateTime acceptDate { get; set; }

    /// <summary>The player has not seen it yet.</summary>
    public bool bIsNew { get; set; }

    public bool IsFinished => progressValue >= conditionValue;

    public bool IsFinishedOrClaimed => IsFinished || isClaimed;

    public bool IsFinishedAndClaimed => IsFinished && isClaimed;

    public bool IsFinishedByWatchingVideo => progressValue == kFinishedByVideo;

    /// <summary>The goal in a stored text, or null when the text is empty or damaged.</summary>
    public static SingleGoalData? FromJson(string text) => CompactJson.ReadObject(text) is not { } json ? null : new()
    {
        goalID = JsonHelper.GetInt(json, nameof(goalID), 0),
        conditionType = (DailyGoalType)JsonHelper.GetInt(json, nameof(conditionType), 0),
        progressValue = JsonHelper.GetInt(json, nameof(progressValue), 0),
        conditionValue = JsonHelper.GetInt(json, nameof(conditionValue), 0),
        isClaimed = JsonHelper.GetBool(json, nameof(isClaimed), false),
        expValue = JsonHelper.GetInt(json, nameof(expValue), 0),
        acceptDate = ReadDate(JsonHelper.GetString(json, nameof(acceptDate), "")),
        bIsNew = JsonHelper.GetBool(json, nameof(bIsNew), false),
    };

    public string ToJson() => CompactJson.Write(new JsonObject
    {
        [nameof(goalID)] = goalID,
        [nameof(conditionType)] = (int)conditionType,
        [nameof(progressValue)] = progressValue,
        [nameof(conditionValue)] = conditionValue,
        [nameof(isClaimed)] = isClaimed,
        [nameof(expValue)] = expValue,
        [nameof(acceptDate)] = WriteDate(acceptDate),
        [nameof(bIsNew)] = bIsNew,
        [nameof(IsFinished)] = IsFinished,
        [nameof(IsFinishedOrClaimed)] = IsFinishedOrClaimed,
        [nameof(IsFinishedAndClaimed)] = IsFinishedAndClaimed,
        [nameof(IsFinishedByWatchingVideo)] = IsFinishedByWatchingVideo,
    });

    // The reading of the clock where it was written: the same date is the same day in any zone.
    private static DateTime ReadDate(string? text) => DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var date)
        ? DateTime.SpecifyKind(date.DateTime, DateTimeKind.Local)
        : Clock.Today;

    private static string WriteDate(DateTime date) =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(Clock.ToUtc(date)), Clock.Zone).ToString(kDateFormat, CultureInfo.InvariantCulture);
}
