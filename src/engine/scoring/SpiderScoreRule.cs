/*
 * Supplies fixed points and a time bonus through two shared instances that hold equal values.
 * Flags add up, so a step marked TableauToFoundation and TableauUncover scores 120 + 10 = 130. The
 * bonus is at most 2,000,000 / 25 = 80,000.
 */
namespace Solitaire.Engine;

/// <summary>The scoring of the two-deck game.</summary>
public sealed class SpiderScoreRule()
    : ScoreTable<SpiderScoreRule.OperationType>(kPoints, startedScore: 0, undoScore: 0, allowNegative: false, SharedOverSeconds(2_000_000))
{
    /// <summary>
    /// Has to precede the two instances below, whose construction reads it.
    /// </summary>
    private static readonly Dictionary<OperationType, int> kPoints = new()
    {
        [OperationType.TableauUncover] = 10,
        [OperationType.TableauToFoundation] = 120,
        [OperationType.Hint] = 0,
        [OperationType.UseMagic] = 0,
    };

    /// <summary>What a step did that counts towards the score.</summary>
    [Flags]
    public enum OperationType { TableauUncover = 1, TableauToFoundation = 2, Hint = 4, UseMagic = 8 }

    public static SpiderScoreRule StandardSingleSuit { get; } = new();
    public static SpiderScoreRule StandardComplexSuit { get; } = new();
}
