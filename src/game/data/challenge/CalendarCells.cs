namespace Solitaire.Game;

/// <summary>How a cell of the calendar can be used.</summary>
public enum EnumDayType
{
    /// <summary>A filler outside the month.</summary>
    None,
    Opened,
    Selected,

    /// <summary>A day that has not come yet.</summary>
    Locked,
}

/// <summary>One cell of the calendar. Fillers have no challenge.</summary>
public sealed class DailyRecord(DateTime day, EnumDayType dayType, Challenge? challenge)
{
    public DateTime Day { get; } = day;

    public EnumDayType DayType { get; set; } = dayType;

    public Challenge? Challenge { get; } = challenge;

    public bool IsDone => Challenge is { IsDone: true };
}

/// <summary>One row of the calendar, Sunday to Saturday. Rows count from 1.</summary>
public sealed record WeeklyRecord(int WeekOfMonth, IReadOnlyList<DailyRecord> DailyRecords);
