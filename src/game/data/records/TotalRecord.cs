namespace Solitaire.Game;

/// <summary>The bests and counts of one mode, over a day or over all time. Its flags are not stored.</summary>
public sealed class TotalRecord : GameRecord
{
    public int WinCount { get; set; }

    /// <summary>Games won or given up.</summary>
    public int PlayCount { get; set; }

    /// <summary>The seconds spent on the games won.</summary>
    public int TotalTime { get; set; }

    protected override int[] Stored
    {
        get => [Score, Moves, Time, WinCount, PlayCount, TotalTime];
        set => (Score, Moves, Time, WinCount, PlayCount, TotalTime) = (value[0], value[1], value[2], value[3], value[4], value[5]);
    }

    public override void Clear()
    {
        base.Clear();
        WinCount = PlayCount = TotalTime = 0;
    }

    internal void Add(bool isWin, int score, int moves, int time)
    {
        Score = Math.Max(Score, score);
        Moves = Math.Min(Moves, moves);
        Time = Math.Min(Time, time);
        PlayCount++;
        if (!isWin) return;
        WinCount++;
        TotalTime += time;
    }
}
