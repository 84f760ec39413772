using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>One day's challenge and whether it has been won.</summary>
public sealed class Challenge
{
    /// <summary>The <see cref="Type"/> of the calendar's challenges.</summary>
    public const int kCalendarType = 2;

    // The stamps of the first and the last day that a calendar can show.
    private static readonly long kFirstStamp = (long)Utils.ConvertToLocalTimestamp(MonthlyRecord.kFirstDay);
    private static readonly long kLastStamp = (long)Utils.ConvertToLocalTimestamp(MonthlyRecord.kLastDay);

    /// <summary>The day as it is stored: seconds since 1970 on the local wall clock, which outgrow an int in 2038.</summary>
    public long dayTimestamp { get; set; }

    /// <summary>The day. A stamp of 0 is 1 January 1970, the day that a clock that has lost its setting reads.</summary>
    public DateTime Day
    {
        get => Utils.ConvertFromLocalTimestamp(dayTimestamp);
        set => dayTimestamp = (long)Utils.ConvertToLocalTimestamp(value);
    }

    public int Type { get; set; }

    public bool IsDone { get; set; }

    /// <summary>It was won on its own day.</summary>
    public bool IsNowDone { get; set; }

    /// <summary>The challenge in a stored text, or null when the text is damaged or its day is in no month that a calendar can show.</summary>
    public static Challenge? FromJson(string text)
    {
        if (CompactJson.ReadObject(text) is not { } json) return null;
        var stamp = JsonHelper.GetLong(json, nameof(dayTimestamp), 0);
        return stamp < kFirstStamp || stamp > kLastStamp ? null : new()
        {
            dayTimestamp = stamp,
            Type = JsonHelper.GetInt(json, nameof(Type), 0),
            IsDone = JsonHelper.GetBool(json, nameof(IsDone), false),
            IsNowDone = JsonHelper.GetBool(json, nameof(IsNowDone), false),
        };
    }

    public string ToJson() => CompactJson.Write(new JsonObject
    {
        [nameof(dayTimestamp)] = dayTimestamp,
        [nameof(Type)] = Type,
        [nameof(IsDone)] = IsDone,
        [nameof(IsNowDone)] = IsNowDone,
    });
}
