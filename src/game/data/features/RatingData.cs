namespace Solitaire.Game;

/// <summary>How often and when the player was asked for a rating.</summary>
public sealed class RatingData : GameBehaviour
{
    private static readonly StoredCount kPopCount = new("Rating_RatingPopCount");
    private static readonly StoredInt kPopTime = new("Rating_RatingPopTime");

    public int RatingPopCount { get => kPopCount.Get(); set => kPopCount.Set(value); }

    /// <summary>The day of the last prompt, in seconds since 1970 on the local wall clock.</summary>
    public int RatingPopTime { get => kPopTime.Get(); set => kPopTime.Set(value); }
}
