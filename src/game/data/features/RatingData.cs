namespace Solitaire.Game;

/// <summary>How often and when the player was asked for a rating.</summary>
public sealed class RatingData : GameBehaviour
{
    private static readonly StoredCount kPopCount = new("Rating_RatingPopCount");
    private static readonly StoredDay kPopDay = new("Rating_RatingPopTime");

    public int RatingPopCount { get => kPopCount.Get(); set => kPopCount.Set(value); }

    /// <summary>The day of the last prompt, in seconds since 1970 on the local wall clock; 0 before the first.</summary>
    public long RatingPopTime
    {
        get => kPopDay.Get() is { } day ? (long)Utils.ConvertToLocalTimestamp(day) : 0;
        set => kPopDay.Set(Utils.ConvertFromLocalTimestamp(value));
    }
}
