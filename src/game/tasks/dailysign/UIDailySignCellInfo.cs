namespace Solitaire.Game;

/// <summary>What the cell of one day of the sign-in week shows.</summary>
public sealed class UIDailySignCellInfo : IReference
{
    public int index { get; set; }
    public int todayIndex { get; set; }
    public bool today { get; set; }
    public bool signed { get; set; }

    /// <summary>The day's coins before any video.</summary>
    public int coin { get; set; }

    /// <summary>The multiplier that the day was taken with; 0 for a day still to come.</summary>
    public int mul { get; set; } = 1;

    public void Clear()
    {
    }
}
