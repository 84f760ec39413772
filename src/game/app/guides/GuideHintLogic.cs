/*
 * Matches a round's hints to a fixed list of lessons and remembers which are finished.
 * CheckPlayGuide can first finish the lesson that the last move showed, found by LessonShownBy,
 * and then turns each hint into a lesson and its cards through LessonFor. The Guide objects are
 * shared and mutable, so their flags, counts and cards last as long as this instance, while
 * StepClick and StepDrag are stored in PlayerPrefsMgr.
 */
namespace Solitaire.Game;

/// <summary>Finds the lessons that fit a position, and keeps track of those that the player has shown to know in this game.</summary>
public sealed class GuideHintLogic
{
    private const int kMaxOperationStep = 3;
    private const int kDealtFaceDown = 21;
    private const int kTurnedBeforeOperationGuide = 14;

    public static bool StepClick { get => IsSet(nameof(StepClick)); set => Store(nameof(StepClick), value); }

    public static bool StepDrag { get => IsSet(nameof(StepDrag)); set => Store(nameof(StepDrag), value); }

    /// <summary>By priority.</summary>
    public IReadOnlyList<Guide> guides { get; } =
    [
        new(eGuideStep.AToFoundation, "AToFoundation", "Foundation Tutorial", 0),
        new(eGuideStep.SuitSwap, "SuitSwap", "Opposite Colors Tutorial", 1),
        new(eGuideStep.KToEmpty, "KToEmpty", "Empty Column Tutorial2", 2),
        new(eGuideStep.SuitToFoundation, "SuitToFoundation", "Same Suit Tutorial", 3),
        new(eGuideStep.Draw, "Draw", "Draw A Card Tutorial", 4),
        new(eGuideStep.Recycle, "Recycle", "Recycle Cards", 5),
        new(eGuideStep.ErrorSwap, "Error", "Opposite Colors Tutorial", 6),
        new(eGuideStep.ErrorToFoundation, "Error", "Same Suit Tutorial", 7),
        new(eGuideStep.ErrorToEmpty, "Error", "Empty Column Tutorial1", 8),
        new(eGuideStep.Click, "Click", "Tap Cards Tutorial", 9),
        new(eGuideStep.Drag, "Drag", "Drag Cards Tutorial", 10),
    ];

    public static bool OperationCountMax(Guide arg) => arg.operationCount >= kMaxOperationStep;

    /// <summary>Whether the game has gone far enough to teach the player another way of moving cards.</summary>
    public static bool CheckOperationGuide(Round round) => IsWellUnderWay(round.GetTableauBackCardRemainNumber());

    public Guide? GetGuide(eGuideStep step) => guides.FirstOrDefault(guide => guide.guideStep == step);

    /// <summary>Counts one more time that a lesson was due, which ends the run of any other.</summary>
    public void SetOperation(Guide arg)
    {
        // Only an unbroken run adds up: a lesson due three times in succession satisfies
        // OperationCountMax, but another lesson in between sends it back to 0.
        foreach (var guide in guides) guide.operationCount = guide == arg ? guide.operationCount + 1 : 0;
    }

    /// <summary>Gives the unfinished lessons of the round's hints, best first.</summary>
    /// <param name="checkLastStep">First finishes the lesson that the player's last move was an example of.</param>
    public bool CheckPlayGuide(Round? round, out List<Guide> guides, bool checkLastStep)
    {
        // This is the out parameter, which hides the property of the same name; GetGuide still
        // searches the property.
        guides = [];
        if (round?.status != Round.Status.Playing) return false;
        // A move that shows no lesson gives None, which no guide has, so the conditional
        // assignment then does nothing.
        if (checkLastStep && round.lastStep is UserStep move) GetGuide(LessonShownBy(move))?.isFinsh = true;
        foreach (var hint in round.nextHintSteps ?? [])
        {
            var (step, moving, target) = LessonFor(hint);
            if (GetGuide(step) is not { isFinsh: false } guide) continue;
            (guide.hintCard1, guide.hintCard2) = (moving, target);
            // The list follows the order of the hints and holds the shared Guide objects, whose
            // cards the next hint for the same lesson replaces.
            guides.Add(guide);
        }
        return guides.Count > 0;
    }

    /// <summary>
    /// More than 14 of the 21 cards must have been turned: 6 left face down give 15 and true, 7
    /// give 14 and false.
    /// </summary>
    internal static bool IsWellUnderWay(int faceDownCards) => kDealtFaceDown - faceDownCards > kTurnedBeforeOperationGuide;

    private static eGuideStep LessonShownBy(UserStep move)
    {
        // The move has already been made, so its cards are the last ones on the target pile. The
        // first of them decides the lesson: a king that carries a queen counts as a king.
        var arrived = move.OpeningTransfer is { } transfer ? transfer.to.cards.TakeLast(transfer.moveLength).FirstOrDefault() : null;
        return (move.solutionType, arrived) switch
        {
            (UserSolutionType.Draw, _) => eGuideStep.Draw,
            (UserSolutionType.WasteToHand, _) => eGuideStep.Recycle,
            (UserSolutionType.TableauSwap or UserSolutionType.WasteToTableau, { } card) =>
                card.IsKing ? eGuideStep.KToEmpty : eGuideStep.SuitSwap,
            (UserSolutionType.TableauToFoundation or UserSolutionType.WasteToFoundation, { } card) =>
                card.IsAce ? eGuideStep.AToFoundation : eGuideStep.SuitToFoundation,
            _ => eGuideStep.None,
        };
    }

    private static (eGuideStep Step, Card? Moving, Card? Target) LessonFor(ComStep hint)
    {
        var (moving, target) = (hint.OpeningTransfer?.GetMoveCard(), hint.OpeningTransfer?.to.Top);
        // The order of the arms matters: stock actions need no card and so come before the test
        // for null, after which the later arms can read the moving card.
        return (hint.solutionType, moving) switch
        {
            (ComSolutionType.Draw, _) => (eGuideStep.Draw, null, null),
            (ComSolutionType.WasteToHand, _) => (eGuideStep.Recycle, null, null),
            (ComSolutionType.FoundationBackflow, _) or (_, null) => (eGuideStep.None, null, null),
            (ComSolutionType.TableauToFoundation or ComSolutionType.WasteToFoundation, _) =>
                (moving.IsAce ? eGuideStep.AToFoundation : eGuideStep.SuitToFoundation, moving, target),
            (ComSolutionType.TableauSwapSingle or ComSolutionType.WasteToTableau, { IsKing: true }) => (eGuideStep.KToEmpty, moving, null),
            _ => (eGuideStep.SuitSwap, moving, target),
        };
    }

    /// <summary>
    /// The key contains the property's name, so renaming StepClick or StepDrag would lose what is
    /// stored.
    /// </summary>
    private static bool IsSet(string flag) => PlayerPrefsMgr.GetInt($"GuideHint_{flag}") == 1;

    private static void Store(string flag, bool value)
    {
        PlayerPrefsMgr.SetInt($"GuideHint_{flag}", value ? 1 : 0, backup: true);
        PlayerPrefsMgr.Save(directly: false);
    }
}
