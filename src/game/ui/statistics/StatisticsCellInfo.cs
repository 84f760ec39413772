namespace Solitaire.Game;

/// <summary>The kinds of row in the statistics.</summary>
public enum StatisticsCellType
{
    GroupTitle = 0,
    GroupInterval = 1,
    DivLine = 2,
    CompareTitle = 3,
    CompareDetail = 4,
    NormalDetail = 5,
    WinRateDetail = 6,
}

/// <summary>One row of the statistics: its kind and its texts, from the left.</summary>
public sealed record StatisticsCellInfo(StatisticsCellType Type, string? Info1 = null, string? Info2 = null, string? Info3 = null)
{
    public Icon? Icon { get; init; }

    /// <summary>How full the row's bar is, from 0 to 1, if it has one.</summary>
    public float Fill { get; init; }

    /// <summary>Words that stand in for the row's figure and bar while there is nothing to measure.</summary>
    public string? Empty { get; init; }
}
