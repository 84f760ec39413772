namespace Solitaire.Platform;

/// <summary>The wall clock and the player's time zone.</summary>
public static class Clock
{
    /// <summary>
    /// The first and the last moment that the clock reads. Between them, in every zone, today's month and last month lie whole
    /// weeks inside the dates that can be held, so that a calendar of either can be shown.
    /// </summary>
    public static readonly DateTime First = new(1, 3, 2, 0, 0, 0, DateTimeKind.Utc), Last = new(9999, 11, 29, 0, 0, 0, DateTimeKind.Utc);

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => new(Math.Clamp(Provider.GetUtcNow().UtcTicks, First.Ticks, Last.Ticks), DateTimeKind.Utc);

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime Today => Now.Date;

    /// <summary>The local reading of a moment. A date of unspecified kind is taken as UTC.</summary>
    public static DateTime ToLocal(DateTime moment) => moment.Kind == DateTimeKind.Local
        ? moment
        : DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(moment, Zone), DateTimeKind.Local);

    /// <summary>The moment of a local reading. A date of unspecified kind is taken as local.</summary>
    public static DateTime ToUtc(DateTime reading)
    {
        if (reading.Kind == DateTimeKind.Utc) return reading;
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(reading, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(reading.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
