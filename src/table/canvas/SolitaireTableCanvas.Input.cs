namespace Solitaire.CardTable;

// Turns taps, drags and drops into moves. Every gesture cuts the current animation short, so fast input never queues up.
partial class SolitaireTableCanvas
{
    private const float kLiftedScale = 1.16f;
    private const float kLiftDuration = 0.15f;
    private const float kShakeDuration = 0.2f;
    private const int kCollectionSounds = 10;

    private readonly FlipCardBaseHander[] m_flipCardBaseHanders;
    private int m_collectionSoundCombo;

    /// <summary>The gesture behind a move.</summary>
    public enum OperationType
    {
        Click,
        Drag,
    }

    /// <summary>The round, unless there is none or its guided solution has been played to the end.</summary>
    private Round? RoundForInput => GuidedRound?.SolutionFinish() == true ? null : gameRound;

    public void ProcessFlipCardHandlers(Step? step)
    {
        foreach (var handler in m_flipCardBaseHanders) handler.Process(step);
    }

    /// <summary>Whether the card may be dragged as far as a guided solution is concerned: only if it is among the next to move.</summary>
    public bool VerifiedDragActionForSolutionStep(CardUI cardUI) => GuidedRound is not { } round
        || (round.GetNextSolutionStep() is { solutionStepType: not (SolutionStepType.Draw or SolutionStepType.WasteToHand) } next
            && next.AllTransfers is [var transfer]
            && transfer.GetAllMoveCards()?.Contains(cardUI.Card) == true);

    /// <summary>
    /// The pile that a card view lies over: a foundation before the nearest column, and that before the waste and the stock.
    /// </summary>
    public Pile? GetCardOverlapPile(CardUI cardUI)
    {
        var rect = cardUI.Node.WorldRect;
        var column = m_goTableauPiles
            .SelectMany(
                pile => DropAreas(pile).Where(area => area != cardUI.Node).Select(area => (Pile: (PileUI)pile, Rect: area.WorldRect)))
            .Where(area => area.Rect.Overlaps(rect))
            .OrderBy(area => Vector2.Distance(area.Rect.Min, rect.Min))
            .FirstOrDefault().Pile;
        return (FirstOverlapped(m_goFoundationPiles) ?? column ?? FirstOverlapped([GoWastePile, GoHandPile]))?.pileInfo;

        PileUI? FirstOverlapped(IEnumerable<PileUI> piles) => piles.FirstOrDefault(pile => pile.pileBaseUI.WorldRect.Overlaps(rect));
    }

    /// <summary>The card and, in a column, those that lie on it.</summary>
    internal CardUI[] RunFrom(CardUI card) =>
        m_goTableauPiles.FirstOrDefault(pile => pile.cardUIs.Contains(card)) is { } column
            ? [.. column.cardUIs.SkipWhile(below => below != card)]
            : [card];

    /// <summary>Plays the next note of the rising scale that a streak of cards going home makes.</summary>
    internal void PlayCollectionSound() =>
        CardGameSoundMgr.Game(EnumGameSound.CollectionComb1 + m_collectionSoundCombo++ % kCollectionSounds);

    protected virtual void OnCardDidClicked(CardUI card)
    {
        if (RoundForInput is not { } round) return;
        if (round.CardClicked(card.Card) is not { } step)
        {
            round.error_moves++;
            OnInvalidOperation(null, card, OperationType.Click);
            return;
        }

        CancelCurrentAnimation(keepStatus: false);
        ProcessFlipCardHandlers(step);
        if (step.solutionType == UserSolutionType.NoSolution)
        {
            DoRealCardOperationErrorAnimation(step, kShakeDuration);
            round.error_moves++;
            OnInvalidOperation(step, card, OperationType.Click);
            CheckWinOrFail();
            return;
        }
        OnValidOperation(step, card, OperationType.Click);
        ShowMove(step);
        OnCardClickedFinish(step);
    }

    protected virtual void OnPileDidClicked(PileUI pile)
    {
        if (pile.pileInfo == null || gameRound?.PileClicked(pile.pileInfo) != true) return;
        CancelCurrentAnimation(keepStatus: false);
        ShowMove(null);
    }

    protected virtual bool CheckDragAvailable(CardUI card) => RoundForInput != null && VerifiedDragActionForSolutionStep(card);

    protected virtual void OnCardWillDraged(CardUI card)
    {
        // A card that is not lifted must not follow the pointer later in the gesture either, should the table change its mind.
        if (RoundForInput == null)
        {
            card.MovableButton.AbortDrag();
            return;
        }
        if (!VerifiedDragActionForSolutionStep(card))
        {
            card.MovableButton.AbortDrag();
            DoRealCardOperationErrorAnimation(card.Card, kShakeDuration);
            return;
        }
        if (GuidedRound != null) SolutionStepHints.FirstOrDefault()?.StopRepeatAnimation();
        CancelCurrentAnimation(keepStatus: false);
        if (!card.movable)
        {
            card.MovableButton.AbortDrag(); // What was cancelled has led on to something else, such as the auto-complete.
            return;
        }
        Lift(card);
        OnCardWillDragFinish(card, success: true);
    }

    protected virtual void OnCardDidDraged(CardUI card)
    {
        if (gameRound is not { } round || !card.isDraging) return;
        CancelCurrentAnimation(keepStatus: false);
        var step = FindDrop(card, round.GetCardManualSolutions(card.Card) ?? []);
        if (step != null && round.VerifyUserStepWithSolution(step))
        {
            if (round.solutionStatus is SolutionStatus.Inactive or SolutionStatus.ActiveOff) round.VerifyUserStepWithSolutionInActive(step);
            DoDragEndAnimation(card, step);
            OnValidOperation(step, card, OperationType.Drag);
            OnCardDidDragFinish(card, step, success: true);
            return;
        }
        if (step != null) OnSolutionDragFailed(step);
        RevertCardToOriginalPile(card);
        OnInvalidOperation(step, card, OperationType.Drag);
        OnCardDidDragFinish(card, null, success: false);
    }

    protected virtual void DoDragEndAnimation(CardUI card, UserStep step)
    {
        gameRound?.ApplyStep(step);
        ProcessFlipCardHandlers(step);
        ShowMove(step);
    }

    protected virtual void RevertCardToOriginalPile(CardUI card)
    {
        if (GuidedRound != null) SolutionStepHints.FirstOrDefault()?.ResetRepeatAnimation();
        gameRound?.error_moves += 1;
        CheckWinOrFail();
        DoRealCardUIStatusChangedAnimation(kMoveDuration, AnimationTag.kError, forceFold: false);
    }

    protected virtual void OnCardClickedFinish(UserStep step) => SoundMove(step, arrivesIn: kMoveDuration);

    protected virtual void OnCardDidDragFinish(CardUI card, UserStep? step, bool success)
    {
        if (success && step != null) SoundMove(step, arrivesIn: 0);
    }

    protected virtual void OnCardDidPointerDown(CardUI card) { }

    protected virtual void OnCardDidPointerUp(CardUI card) { }

    protected virtual void OnCardWillDragFinish(CardUI card, bool success) { }

    protected virtual void OnValidOperation(UserStep validStep, CardUI validCardUI, OperationType operationType) { }

    protected virtual void OnInvalidOperation(UserStep? invalidStep, CardUI invalidCardUI, OperationType operationType) { }

    protected virtual void OnSolutionDragFailed(UserStep step) { }

    private static bool IsStepFliped(UserStep step) => step.FlippedCards.Any();

    private static bool GoesHome(UserStep? step) =>
        step?.solutionType is UserSolutionType.TableauToFoundation or UserSolutionType.WasteToFoundation;

    private static IEnumerable<Node> DropAreas(PileUI? pile) => pile switch
    {
        SolitaireFoundationPile => [pile.pileBaseUI],
        SolitaireTableauPile => [pile.pileBaseUI, .. pile.cardUIs.Select(card => card.Node)],
        _ => [],
    };

    /// <summary>Of the legal moves, the one whose pile the card overlaps most squarely; the earlier one in a tie.</summary>
    private UserStep? FindDrop(CardUI card, IEnumerable<UserStep> solutions)
    {
        var rect = card.Node.WorldRect;
        return solutions
            .SelectMany(step => DropAreas(GetToPileUI(step)).Select(area => (Step: step, Rect: area.WorldRect)))
            .Where(target => target.Rect.Overlaps(rect))
            .OrderBy(target => Vector2.Distance(target.Rect.Center, rect.Center))
            .FirstOrDefault().Step;
    }

    /// <summary>Hangs each card of the run on the one below it, so that they follow the pointer as one.</summary>
    private void Lift(CardUI card)
    {
        var holder = transContainer;
        foreach (var link in RunFrom(card))
        {
            link.CancelAnimation(keepStatus: true);
            link.ReloadCard(); // It may have been caught half turned over.
            link.Node.Rotation = Quaternion.Identity;
            link.SetToParent(holder);
            link.SetShadow(show: true, isDrag: true);
            link.isDraging = true;
            holder = link;
        }
        var from = card.GetCurrentUIStatus();
        card.SetToScale(new Vector3(kLiftedScale));
        card.SaveCurrentUIStatus();
        card.DoChangeUIStatusAnimation(from, transContainer, kLiftDuration, null);
    }

    /// <summary>Ends the drag, if there is one, and leaves its cards in the air for the next sync.</summary>
    private void PutDownDraggedCards()
    {
        foreach (var card in m_realCardUIs.Where(card => card.isDraging))
        {
            card.MovableButton.AbortDrag();
            card.CancelAnimation(keepStatus: true);
            card.SetToParent(transContainer);
            card.SetShadow(show: true, isDrag: false);
            card.isDraging = false;
        }
    }

    private void ShowMove(UserStep? step)
    {
        if (GuidedRound != null) HideSolutionHint(showParticle: false);
        bool chains = GoesHome(step) && CardGameSettingMgr.S.OpenQuickPlay();
        DoRealCardUIStatusChangedAnimation(kMoveDuration, chains ? AnimationTag.kQuickPlay : null, forceFold: false);
    }

    private void SoundMove(UserStep step, float arrivesIn)
    {
        if (GoesHome(step))
        {
            CardGameHapticMgr.Occurre(CardGameHapticType.Collect, arrivesIn);
            PlayCollectionSound();
            return;
        }
        CardGameHapticMgr.Occurre(CardGameHapticType.Tap, 0);
        CardGameSoundMgr.Game(
            step.solutionType == UserSolutionType.Draw ? EnumGameSound.CardFlip
            : IsStepFliped(step) ? EnumGameSound.Move2
            : EnumGameSound.Move);
        if (step.solutionType is UserSolutionType.TableauSwap or UserSolutionType.WasteToTableau) m_collectionSoundCombo = 0;
    }
}
