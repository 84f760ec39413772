namespace Solitaire.Engine;

/// <summary>The points for each kind of move of one game, and its bonus for a quick win.</summary>
public abstract class ScoreTable<TFlag>(
    IReadOnlyDictionary<TFlag, int> operationScores, int startedScore, int undoScore, bool allowNegative, Func<int, int> timeBonus)
    where TFlag : struct, Enum
{
    public int startedScore { get; } = startedScore;
    public int undoScore { get; } = undoScore;

    /// <summary>For a display to honour: the round itself never clamps its score.</summary>
    public bool allowNegative { get; } = allowNegative;

    public int GetOperationScore(TFlag operation) => operationScores[operation];

    public int GetMultipleOperationsScore(TFlag operations) =>
        operationScores.Sum(points => operations.HasFlag(points.Key) ? points.Value : 0);

    public int GetTimeBonus(int usedTime) => timeBonus(usedTime);

    /// <summary>A bonus that shrinks with the play time, and is the same for every win within 25 seconds.</summary>
    protected static Func<int, int> SharedOverSeconds(int points) => seconds => points / Math.Max(seconds, 25);
}
