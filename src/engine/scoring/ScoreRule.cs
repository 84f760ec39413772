/*
 * Supplies the points, starting values and time bonus for a game mode, which callers pick through
 * For. Both shared instances are built from the same table and hold equal values. The bonus is
 * 700,000 divided by the seconds played, so 100 seconds give 7,000, and 25 or fewer give 28,000.
 */
namespace Solitaire.Engine;

/// <summary>Klondike's scoring.</summary>
public sealed class ScoreRule(
    IReadOnlyDictionary<Score, int> operationScores, int startedScore, int undoScore, bool allowNegative, Func<int, int> timeBonus)
    : ScoreTable<Score>(operationScores, startedScore, undoScore, allowNegative, timeBonus)
{
    /// <summary>
    /// Must stay above Standard1Card: static initializers run in textual order, and Standard()
    /// would otherwise pass on a null table.
    /// </summary>
    private static readonly Dictionary<Score, int> kPoints = new()
    {
        [Score.WasteToFoundation] = 10,
        [Score.WasteToTableau] = 5,
        [Score.WasteToHand] = 0,
        [Score.TableauToFoundation] = 10,
        [Score.TableauUncover] = 5,
        [Score.FoundationToTableau] = -10,
        [Score.UseMagic] = 0,
        [Score.UseShuffle] = 0,
        [Score.AutoComplete] = 10,
    };

    /// <summary>What a step did that counts towards the score.</summary>
    [Flags]
    public enum OperationType
    {
        None = 0,
        /// <summary>
        /// Each value is a separate bit, so one step can combine several: TableauToFoundation with
        /// TableauUncover is 8 + 16 = 24 and scores 10 + 5 = 15.
        /// </summary>
        WasteToFoundation = 1,
        WasteToTableau = 2,
        WasteToHand = 4,
        TableauToFoundation = 8,
        TableauUncover = 16,
        FoundationToTableau = 32,
        UseMagic = 64,
        UseShuffle = 128,
        AutoComplete = 256,
    }

    public static ScoreRule Standard1Card { get; } = Standard();
    public static ScoreRule Standard3Cards { get; } = Standard();

    public static ScoreRule For(GameMode gameMode) => gameMode == GameMode.Draw3Cards ? Standard3Cards : Standard1Card;

    private static ScoreRule Standard() => new(kPoints, startedScore: 0, undoScore: 0, allowNegative: false, SharedOverSeconds(700_000));
}
