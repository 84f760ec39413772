/*
 * Runs the lessons and idle hints for a player with no wins. OnOpen reads the win count, sets
 * allowHint through Show and, only if it is on, hooks up the table's callbacks that drive the
 * rest. Animations restart an idle wait through ResetHint; when it runs out, OnIdle shows a lesson
 * or starts a second wait before a move is framed. Separately, FollowPlay counts how often a due
 * lesson is passed over. Hiding, holding and disabling all go through CancelHint, which drops both
 * waits.
 */
namespace Solitaire.Game;

/// <summary>Teaches a player who has never won. When they stop, or keep passing over a move, it shows that move.</summary>
public sealed partial class GuideHintPart : GameViewPart
{
    /// <summary>Stands before every guide's words, and is drawn as a light bulb.</summary>
    public const string hintLight = "[Guide]";

    /// <summary>
    /// Seconds for each of the two waits: a lesson can come after 8 seconds of stillness, and a
    /// framed move after 8 more, so 16 in all.
    /// </summary>
    private const float kPatience = 8;
    private const int kNoTimer = -1;
    /// <summary>
    /// Kinds from here on index kErrors: 5 gives ErrorSwap, 6 ErrorToFoundation and 7 ErrorToEmpty,
    /// so the order of that array matters.
    /// </summary>
    private const int kFirstErrorKind = 5;

    private static readonly eGuideStep[] kErrors = [eGuideStep.ErrorSwap, eGuideStep.ErrorToFoundation, eGuideStep.ErrorToEmpty];

    private GuideHintLogic m_guideHint = new();
    /// <summary>
    /// The lesson last found due. FollowPlay compares its step with the next one found, to tell a
    /// repeated miss from a new lesson.
    /// </summary>
    private Guide? m_needGuide;
    private int m_timerId = kNoTimer;
    private int m_timerId1 = kNoTimer;
    /// <summary>
    /// Remembers the subscriptions apart from allowHint, which Show can change while the table is
    /// still being listened to.
    /// </summary>
    private bool m_isListening;
    private bool m_isHeld;

    /// <summary>Whether the game on the table is a guided one.</summary>
    public bool allowHint { get; private set; }

    public override void OnInit()
    {
        RichText.RegisterPicture(hintLight, Kit.SpriteOf(Icon.Bulb));
        if (Player.TotalWinCount == 0) StartLessons();
    }

    public override void OnOpen()
    {
        Show(Player.TotalWinCount == 0);
        if (!allowHint) return;
        m_isListening = true;
        TableUI.moveCallback += HideGuide;
        TableUI.guidHintStepCallback = OnGuidHintStepCallback;
        TableUI.externalAnimationStartCallback += AnimationStartCallback;
        TableUI.animationFinishedCallback += AnimationFinishedCallback;
        TableUI.hintClickCallback += OnHintStepCallback;
        TableUI.hintStopCallback += ResetHint;
        TableUI.invalidOperationCallback += OnInvalidOperationCallback;
        GameEntry.Event.Subscribe(EnterProcedureGameEventArgs.EventId, OnEnterGame);
    }

    public override void OnClose()
    {
        // This clears allowHint, so the check below has to rely on m_isListening to know whether
        // there is anything to unhook.
        Show(false);
        if (!m_isListening) return;
        m_isListening = false;
        TableUI.moveCallback -= HideGuide;
        TableUI.guidHintStepCallback = null;
        TableUI.externalAnimationStartCallback -= AnimationStartCallback;
        TableUI.animationFinishedCallback -= AnimationFinishedCallback;
        TableUI.hintClickCallback -= OnHintStepCallback;
        TableUI.hintStopCallback -= ResetHint;
        TableUI.invalidOperationCallback -= OnInvalidOperationCallback;
        GameEntry.Event.Unsubscribe(EnterProcedureGameEventArgs.EventId, OnEnterGame);
    }

    public void Show(bool show)
    {
        Node.SetActive(allowHint = show);
        if (!show) CancelHint();
    }

    public void CancelHint()
    {
        // Both waits must go together, or a move could still be framed after the player has acted.
        Cancel(ref m_timerId);
        Cancel(ref m_timerId1);
        m_goTextGuide.SetActive(false);

        static void Cancel(ref int timerId)
        {
            if (timerId != kNoTimer) Timer.Existing?.Cancel(timerId);
            // Forgetting the id makes a second cancel harmless, even when no Timer exists any
            // more.
            timerId = kNoTimer;
        }
    }

    /// <summary>Starts waiting afresh for the player to stop.</summary>
    public void ResetHint()
    {
        // Leaves the timers alone when it returns here; Show(false) and Hold(true) have already
        // cancelled them.
        if (!allowHint || m_isHeld || CurrentRound == null) return;
        CancelHint();
        m_timerId = Timer.S.Post2Scale(_ => OnIdle(), kPatience);
    }

    /// <summary>
    /// Keeps the lessons back while a dialog is open: the player is not stuck but reading. Once none is, the wait begins again.
    /// </summary>
    public void Hold(bool isHeld)
    {
        // Only a change from held to free restarts the wait, so repeated calls with false do not
        // keep postponing the hint.
        bool wasHeld = m_isHeld;
        // Must be set before ResetHint is called, as that does nothing while held.
        m_isHeld = isHeld;
        if (isHeld) CancelHint();
        else if (wasHeld && CurrentRound?.status == Round.Status.Playing) ResetHint();
    }

    protected override void OnDisabled() => CancelHint();

    private static string Highlighted(string term) => $"<color=#ffec00>{Loc.Get(term)}</color>";

    /// <summary>
    /// Card values count from zero while the terms count from one: value 0 gives Card1 and 12 gives
    /// Card13, the king.
    /// </summary>
    private static string CardName(int value) => Highlighted($"Card{InvariantText.Of(value + 1)}");

    /// <summary>
    /// Null means that the kind is not a move to describe, which sends the caller on to the error
    /// guides.
    /// </summary>
    private static string? Describe(SolitaireTableCanvasVT.GuideKind kind, int moving, int target) => kind switch
    {
        SolitaireTableCanvasVT.GuideKind.OntoCard => Terms.Format("MoveCards", CardName(moving), CardName(target)),
        SolitaireTableCanvasVT.GuideKind.KingToEmptyColumn => Terms.Format("MoveCards", Highlighted("Card13"), Highlighted("Tableau")),
        SolitaireTableCanvasVT.GuideKind.ToFoundation => Terms.Format("MoveCards", CardName(moving), Highlighted("Foundation")),
        SolitaireTableCanvasVT.GuideKind.Draw => Loc.Get("Draw A New Card"),
        SolitaireTableCanvasVT.GuideKind.Recycle => Loc.Get("Recycle Cards"),
        _ => null,
    };

    private void StartLessons()
    {
        m_guideHint = new GuideHintLogic();
        // When no lesson is found, m_needGuide keeps its value until FollowPlay finds one with
        // another step.
        if (m_guideHint.CheckPlayGuide(CurrentRound, out var guides, checkLastStep: false)) m_needGuide = guides[0];
    }

    private void OnEnterGame(object? sender, GameEventArgs e)
    {
        // Only a game entered from elsewhere than the lobby starts the lessons over and clears
        // what is on show.
        if (((EnterProcedureGameEventArgs)e).IsFromLobby) return;
        StartLessons();
        HideGuide();
        HidePlayGuide();
    }

    private void OnIdle()
    {
        // This timer has fired, so its id is dropped before anything can try to cancel it.
        m_timerId = kNoTimer;
        if (m_guideHint.CheckPlayGuide(CurrentRound, out var guides, checkLastStep: false)) ShowPlayGuide(guides[0]);
        // The move is looked up now but framed only after the second wait. Any ResetHint in
        // between cancels it, and with no move to frame no timer is started.
        if (m_guideState != eGuideState.Play && TableUI.GuidHint() is { } frameCards)
        {
            m_timerId1 = Timer.S.Post2Scale(_ => frameCards(), kPatience);
        }
    }

    private void AnimationStartCallback(string tag)
    {
        if (!allowHint) return;
        // Comes first for every tag, so even an animation that is no operation of the player's
        // puts the hint off.
        ResetHint();
        if (tag == AnimationTag.kQuickPlay) HidePlayGuide();
        else if (tag is AnimationTag.kUndo or AnimationTag.kError or AnimationTag.kUserOperationWrong) FollowPlay(hasMoved: false);
        else if (tag == AnimationTag.kUserOperationSucceed) FollowPlay(hasMoved: true);
    }

    /// <summary>Shows a lesson once the player has done something else several times while it was due.</summary>
    private void FollowPlay(bool hasMoved)
    {
        // The last step is checked only after a successful move; an undo or a refused operation
        // has none to judge.
        m_guideHint.CheckPlayGuide(CurrentRound, out var guides, checkLastStep: hasMoved);
        // A lesson on show that is still among those due stays as it is, and this pass is not
        // counted against it.
        if (m_curGuide != null && guides.Contains(m_curGuide)) return;
        HidePlayGuide();
        if (guides is not [var guide, ..]) return;

        // A step seen for the first time only becomes the one waited for. If the next pass finds
        // the same step, that pass is recorded with SetOperation.
        if (m_needGuide?.guideStep == guide.guideStep) m_guideHint.SetOperation(guide);
        else m_needGuide = guide;
        if (GuideHintLogic.OperationCountMax(guide)) ShowPlayGuide(guide);
    }

    private void AnimationFinishedCallback(string tag)
    {
        // Begins the wait again, so that the 8 seconds run from the end of the animation and not
        // from its start.
        ResetHint();
        GiveWayToCards();
    }

    /// <summary>
    /// The player has asked for a hint, so the waits stop whether one was found or not. They begin
    /// again through hintStopCallback.
    /// </summary>
    private void OnHintStepCallback(bool success) => CancelHint();

    // A refused tap on a face-down card plays no animation, so the wait begins again here, or no lesson would come.
    private void OnInvalidOperationCallback(CardUI card, SolitaireTableCanvas.OperationType operation, object? target)
    {
        HideGuide();
        ResetHint();
    }

    private void OnGuidHintStepCallback(int kind, int value1, int value2)
    {
        if (CurrentRound?.status != Round.Status.Playing) return;
        if (Describe((SolitaireTableCanvasVT.GuideKind)kind, value1, value2) is { } move)
        {
            m_textHint.Value = hintLight + move;
            m_goTextGuide.SetActive(true);
        }
        else
        {
            // A kind outside the range of kErrors falls back to the default eGuideStep instead of
            // throwing.
            ShowErrorGuide(m_guideHint.GetGuide(kErrors.ElementAtOrDefault(kind - kFirstErrorKind)));
        }
    }
}
