/*
 * Watches valid moves, invalid moves and idle time, and calls the host's show and hide delegates.
 * m_showing holds the one tutorial on show, and Show refuses another until Hide has cleared it.
 * Hide also resets the operation and mistake counts, whereas the tapped and dragged flags last as
 * long as this instance. The ace and operation tutorials are each marked in Preferences once
 * shown, so they do not come again. Without the two Func properties, only the error guide can
 * appear.
 */
using Gesture = Solitaire.CardTable.SolitaireTableCanvas.OperationType;

namespace Solitaire.Game;

/// <summary>Decides when a tutorial is due, from the player's moves, mistakes and pauses. Its host shows and hides them.</summary>
public sealed class TutorialLogic(Action<TutorialLogic.TutorialType, TutorialLogic.TutorialStepType> show, Action hide)
{
    private const string kAceDueKey = "HasFirstAceTutorial";
    private const string kOperationDueKey = "operationTutorialTrigger";
    private const float kIdleSeconds = 8;
    private const int kOperationsBeforeForcing = 2;
    private const int kMistakeLimit = 3;

    private TutorialType? m_showing;
    private int? m_idleTimer;
    private int m_operations;
    private int m_mistakes;
    private int m_mistakesWithCard;
    private CardUI? m_mistakenCard;
    private bool m_hasTapped;
    private bool m_hasDragged;
    private bool m_hasCollected;

    public enum TutorialType
    {
        /// <summary>The play guide that stays until it has been followed.</summary>
        强制玩法引导,

        /// <summary>The play guide.</summary>
        玩法引导,

        /// <summary>The error guide.</summary>
        错误引导,

        /// <summary>The operation guide.</summary>
        操作引导,
    }

    public enum TutorialStepType
    {
        AceCollection = 1, foundationCollect, tableauSwap, emptyKMove, draw, wasteToHand,
        tableauError, collectError, emptyKError, click, drag,
    }

    /// <summary>Gives the round's first hint.</summary>
    public Func<HintStep?>? GetCurrentRoundHintStepFunc { get; set; }

    /// <summary>Gives the number of face-down cards in the tableau.</summary>
    public Func<int>? GetCurrentRoundRemainBackCountFunc { get; set; }

    /// <summary>Once set, nothing more is shown.</summary>
    public bool isEnd { get; set; }

    private static bool IsAceDue { get => Preferences.GetInt(kAceDueKey, 1) == 1; set => Preferences.SetInt(kAceDueKey, value ? 1 : 0); }

    private HintStep? Hint => GetCurrentRoundHintStepFunc?.Invoke();

    public void OnValidOperation(CardUI? card, Gesture gesture, UserStep step)
    {
        bool isStock = step.solutionType is UserSolutionType.Draw or UserSolutionType.WasteToHand;
        // Recorded before the check below, so the move that brings a card to a foundation also
        // closes the forced guide.
        m_hasCollected |= step.solutionType is UserSolutionType.TableauToFoundation or UserSolutionType.WasteToFoundation;
        // A player who moves an ace unaided has no more need of the forced guide, and the stored
        // flag keeps that for later games.
        if (!isStock && card?.cardInfo is { IsAce: true }) IsAceDue = false;
        (m_mistakes, m_mistakesWithCard, m_mistakenCard) = (0, 0, null);
        Count(gesture, isStock);

        if (m_showing == null)
        {
            if (!TryForceAce()) ConsiderOperationGuide();
        }
        else if (m_showing != TutorialType.强制玩法引导 || m_hasCollected)
        {
            Hide();
        }
    }

    /// <param name="target">The pile that a drag ended on, if any.</param>
    public void OnInvalidOperation(CardUI card, Gesture gesture, Pile? target)
    {
        // Two counts run side by side: one for mistakes with any card, and one for the same card
        // in a row, which starts again at 1 when the card changes.
        m_mistakes++;
        (m_mistakesWithCard, m_mistakenCard) = (card == m_mistakenCard ? m_mistakesWithCard + 1 : 1, card);
        Count(gesture, isStock: false);

        // A further mistake closes an error or operation guide but leaves a play guide open. With
        // nothing on show, a forced ace goes first, then the play guide at the third mistake with
        // one card or the fourth in all, then the error guide for a drag that ended on a pile.
        if (m_showing is TutorialType.错误引导 or TutorialType.操作引导) Hide();
        else if (m_showing != null || TryForceAce()) return;
        else if (m_mistakesWithCard >= kMistakeLimit || m_mistakes > kMistakeLimit) ShowPlayGuide();
        else if (gesture == Gesture.Drag && target != null) Show(TutorialType.错误引导, MistakeOf(card, target));
        else ConsiderOperationGuide();
    }

    /// <summary>
    /// An undo puts off the idle tutorial, but changes no count and closes nothing.
    /// </summary>
    public void OnUndo() => RestartIdleTimer();

    public void OnReplay()
    {
        m_hasCollected = false;
        CancelTutorial();
    }

    public void CancelTutorial()
    {
        Cancel8Seconds();
        Hide();
    }

    public void Cancel8Seconds()
    {
        if (m_idleTimer is { } id) Timer.Existing?.Cancel(id);
        m_idleTimer = null;
    }

    /// <summary>
    /// Null for a missing hint and for a stock action, so the callers' tests for an ace or a king
    /// fail on both.
    /// </summary>
    private static Card? MovedBy(HintStep? hint) => hint is { IsStockAction: false } ? hint.OpeningTransfer?.GetMoveCard() : null;

    /// <summary>
    /// A queen dropped on an empty column gives emptyKError. A king may go there, so his mistake in
    /// the tableau is a tableauError.
    /// </summary>
    private static TutorialStepType MistakeOf(CardUI card, Pile target) =>
        target.regionType != SolitaireRegion.Type.Tableau ? TutorialStepType.collectError
        : !target.IsEmpty || card.cardInfo is { IsKing: true } ? TutorialStepType.tableauError
        : TutorialStepType.emptyKError;

    private static TutorialStepType StepOf(HintStep hint) => hint.hintSolutionType switch
    {
        HintSolutionType.Draw => TutorialStepType.draw,
        HintSolutionType.WasteToHand => TutorialStepType.wasteToHand,
        HintSolutionType.Magic => TutorialStepType.AceCollection,
        HintSolutionType.WasteToFoundation or HintSolutionType.TableauToFoundation =>
            MovedBy(hint) is { IsAce: true } ? TutorialStepType.AceCollection : TutorialStepType.foundationCollect,
        _ => MovedBy(hint) is { IsKing: true } ? TutorialStepType.emptyKMove : TutorialStepType.tableauSwap,
    };

    private void Count(Gesture gesture, bool isStock)
    {
        m_operations++;
        // A tap on the stock does not show that the player can move a card by tapping.
        m_hasTapped |= gesture == Gesture.Click && !isStock;
        m_hasDragged |= gesture == Gesture.Drag;
        RestartIdleTimer();
    }

    private void RestartIdleTimer()
    {
        Cancel8Seconds();
        m_idleTimer = Timer.S.Post2Scale(_ => OnIdle(), kIdleSeconds);
    }

    private void OnIdle()
    {
        // The timer has fired, so its id is dropped. It is not restarted here: the next pause is
        // timed only after another operation or an undo.
        m_idleTimer = null;
        if (!TryShowAce()) ShowPlayGuide();
    }

    /// <summary>
    /// The current operation is already counted, so an ace is forced from the third one since the
    /// last Hide; OnIdle skips this minimum.
    /// </summary>
    private bool TryForceAce() => m_operations > kOperationsBeforeForcing && TryShowAce();

    private bool TryShowAce()
    {
        if (!IsAceDue || MovedBy(Hint) is not { IsAce: true }) return false;
        // The flag is cleared only after Show accepts, so a refusal leaves the lesson due.
        if (!Show(TutorialType.强制玩法引导, TutorialStepType.AceCollection)) return false;
        IsAceDue = false;
        return true;
    }

    private void ShowPlayGuide()
    {
        if (Hint is { } hint) Show(TutorialType.玩法引导, StepOf(hint));
    }

    private void ConsiderOperationGuide()
    {
        if (Preferences.GetInt(kOperationDueKey, 1) != 1 || (m_hasTapped && m_hasDragged)) return;
        if (GetCurrentRoundRemainBackCountFunc?.Invoke() is not { } faceDown || !GuideHintLogic.IsWellUnderWay(faceDown)) return;
        // At most one gesture has been used here; with neither, tapping is taught first.
        var unused = m_hasTapped ? TutorialStepType.drag : TutorialStepType.click;
        if (Show(TutorialType.操作引导, unused)) Preferences.SetInt(kOperationDueKey, 0);
    }

    private bool Show(TutorialType type, TutorialStepType step)
    {
        if (isEnd || m_showing != null) return false;
        // Set before the delegate runs, so a host that calls back in finds the tutorial already on
        // show.
        m_showing = type;
        show(type, step);
        return true;
    }

    private void Hide()
    {
        (m_operations, m_mistakes, m_mistakesWithCard, m_mistakenCard) = (0, 0, 0, null);
        // The counts above restart even with nothing on show, but the host is told to hide only
        // what it was told to show.
        if (m_showing == null) return;
        m_showing = null;
        hide();
    }
}
