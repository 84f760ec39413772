/*
 * Keeps two counts of fruitless play and answers from them whether to offer the wand. The step,
 * error, hint, undo and recycle callbacks raise or reset the counts; ShouldShowMagic weighs them
 * against the round's current hint and clears the one that led to a yes. Both counts travel
 * through a saved game as text, headed by the kind name by which LogicHandlerKinds picks the class
 * to restore.
 */
using System.Globalization;

namespace Solitaire.Engine;

/// <summary>Offers the wand after a fruitless pass through the stock, or five fruitless moves without one.</summary>
public class DefaultMagicTriggerLogicHandler(Round? round = null) : IMagicTriggerLogicHandler
{
    /// <summary>The name that saved games know this handler by.</summary>
    public const string kKind = "CardGame.DefaultMagicTriggerLogicHandler";

    private const int kFruitlessMoves = 5;

    private Round? m_round = round;

    /// <summary>Passes through the stock in a row that brought nothing; -1 just after progress.</summary>
    public int failedCount { get; private set; }

    /// <summary>Tableau moves and refusals in a row in a failed round with no stock or waste.</summary>
    public int failedTableauTableauTimes { get; private set; }

    private bool IsOutOfCards => m_round is { status: Round.Status.Failed, table.StockAndWasteCount: 0 };

    public virtual void SetRound(Round round)
    {
        m_round = round;
        (failedCount, failedTableauTableauTimes) = (0, 0);
    }

    public virtual bool ShouldShowMagic()
    {
        if (m_round?.nextHintSteps is not { } hints) return false;

        // One counted pass is enough when the waste holds three or more cards; a smaller waste
        // takes two. After progress the count starts from -1, so a waste of five cards earns the
        // offer at the second fruitless recycle, not the first.
        var passesAllowed = m_round.table.waste.pile.Count < 3 ? 1 : 0;
        if (hints is [{ solutionType: ComSolutionType.WasteToHand }] && failedCount > passesAllowed)
        {
            failedCount = 0;
            return true;
        }

        // Matches at exactly five, so the question has to be put while the count stands there. The
        // reset lets another five earn a new offer.
        if (failedTableauTableauTimes != kFruitlessMoves) return false;
        failedTableauTableauTimes = 0;
        return true;
    }

    public virtual void OnHandPileEmpty() => failedCount = m_round?.CheckStatusfailed() == true ? failedCount + 1 : 0;

    public virtual void AfterRoundStepApply(SolitaireStep step) =>
        CountFruitless(step is UserStep { solutionType: UserSolutionType.TableauSwap } && IsOutOfCards);

    public virtual void BeforeRoundStepApply(SolitaireStep step)
    {
        // The pass in which progress was made must not count as fruitless: from -1, the recycle
        // that ends it brings the count only to 0.
        if (ValidStep(step)) failedCount = -1;
    }

    public virtual void OnErrorMove() => CountFruitless(IsOutOfCards);

    public virtual void OnHintTrigger() => (failedCount, failedTableauTableauTimes) = (0, 0);

    public virtual void OnUndoTrigger() => failedCount = 0;

    public virtual void OnMagicTrigger() => failedCount = 0;

    public virtual string Serialize() =>
        FormattableString.Invariant($"{kKind};failedCount:{failedCount};failedTableauTableauTimes:{failedTableauTableauTimes}");

    public virtual void Deserialize(string serializeString)
    {
        // Fields are read by position, not by label: after the kind, "failedCount:2" and
        // "failedTableauTableauTimes:4" give 2 and 4. A field that is missing or does not parse
        // leaves its count unchanged.
        var fields = serializeString.Split(';');
        failedCount = Counter(1) ?? failedCount;
        failedTableauTableauTimes = Counter(2) ?? failedTableauTableauTimes;

        int? Counter(int field) => fields.ElementAtOrDefault(field)?.Split(':') is [_, var text, ..]
            && int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : null;
    }

    /// <summary>Whether the step brings the game forward.</summary>
    public bool ValidStep(SolitaireStep step)
    {
        switch (step)
        {
            // Shifting a run between tableau piles counts only if it turns a card over; otherwise
            // moving it to and fro would keep resetting the count.
            case UserStep { solutionType: UserSolutionType.TableauSwap } or ComStep { solutionType: ComSolutionType.TableauSwapSingle }:
                return HasOperationFlip(step);
            case UserStep user:
                return user.solutionType is not (UserSolutionType.Draw or UserSolutionType.WasteToHand or UserSolutionType.NoSolution);
            case ComStep com:
                return com.solutionType is ComSolutionType.TableauToFoundation or ComSolutionType.WasteToFoundation
                    or ComSolutionType.WasteToTableau;
            case MagicStep or AutoCompleteStep or ShuffleStep or Any2FoundationStep:
                return true;
            default:
                Log.Error($"还有其他类型的步骤{step.GetType().Name}");
                return true;
        }
    }

    public bool HasOperationFlip(SolitaireStep step) => step.GetOperationsByType<OperationFlip>().Count > 0;

    private void CountFruitless(bool fruitless) => failedTableauTableauTimes = fruitless ? failedTableauTableauTimes + 1 : 0;
}
