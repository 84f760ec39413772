namespace Solitaire.Game;

/// <summary>A score, a number of moves and a time, each with a flag that says the last game set a new best.</summary>
public abstract class GameRecord : RecordData.IRecordInterface
{
    /// <summary>The moves and the time while there is no won game to take them from.</summary>
    public const int kNone = int.MaxValue;
    private const int kStoredLength = 6;

    public int Score { get; set; }

    public bool ScoreNew { get; set; }

    public int Moves { get; set; } = kNone;

    public bool MovesNew { get; set; }

    /// <summary>In seconds.</summary>
    public int Time { get; set; } = kNone;

    public bool TimeNew { get; set; }

    /// <summary>The six numbers that are stored.</summary>
    protected abstract int[] Stored { get; set; }

    public static bool IsWellFormed(IReadOnlyList<string> entries) =>
        entries.Count == kStoredLength && entries.All(entry => InvariantText.ToInt(entry) != null);

    public List<string> SaveToStringList() => [.. Stored.Select(InvariantText.Of)];

    public void LoadFromStringList(IReadOnlyList<string> entries)
    {
        if (IsWellFormed(entries)) Stored = [.. entries.Select(InvariantText.ToInt).OfType<int>()];
    }

    public virtual void Clear()
    {
        (Score, Moves, Time) = (0, kNone, kNone);
        ScoreNew = MovesNew = TimeNew = false;
    }
}
