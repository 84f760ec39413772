namespace Solitaire.CardTable;

// Brings the views in line with the model.
partial class SolitaireTableCanvas
{
    internal const float kMoveDuration = 0.25f;

    private const float kFoldDuration = 0.35f;
    private const float kDealDuration = 0.3f;

    /// <summary>Puts every card view where the model says, at once; or, folding or without a round, face down in the stock.</summary>
    /// <remarks>Given <paramref name="from"/> or <paramref name="to"/>, it rebuilds only those piles.</remarks>
    public void Reload(bool forceFold, Pile? from = null, Pile? to = null)
    {
        if (forceFold || gameRound == null)
        {
            Fold();
            return;
        }
        foreach (var pile in PlayingPiles.Where(IsWanted)) Rebuild(pile, gameRound, tableauPileOffsetY);
        if (IsWanted(GoAnimationPile)) Fill(GoAnimationPile, _ => false);

        bool IsWanted(PileUI pile) => (from ?? to) == null || pile.pileInfo == from || pile.pileInfo == to;
    }

    /// <summary>Rebuilds the view of one pile; a column takes its full height.</summary>
    public void ReloadPile(Pile pile)
    {
        if (gameRound == null) Fold();
        else if (GetPileUI(pile) is { } view && PlayingPiles.Contains(view)) Rebuild(view, gameRound, yOffset: 0);
    }

    public void ForceFold() => Reload(forceFold: true);

    /// <summary>The sync that follows every change of the model: each card flies from where it is to where it now belongs.</summary>
    public virtual void DoRealCardUIStatusChangedAnimation(float duration, string? specialTag, bool forceFold)
    {
        var from = Resync(forceFold);
        var sync = solitaireAnimationLogicHandler.CreateCardStatusChangeAnimation(
            specialTag ?? AnimationTag.kUserOperationSucceed, from, duration);
        ShowAnimation(sync, cancelCurrent: true, parallel: false);
    }

    /// <summary>Shakes a card that the player may not move.</summary>
    public virtual void DoRealCardOperationErrorAnimation(Card card, float duration)
    {
        var from = Resync();
        var shake = solitaireAnimationLogicHandler.CreateUserOperationWrongAnimation(
            AnimationTag.kUserOperationWrong, GetCardUI(card), from, duration);
        ShowAnimation(shake, cancelCurrent: true, parallel: false);
    }

    /// <summary>Shakes the card of a refused step.</summary>
    public virtual void DoRealCardOperationErrorAnimation(UserStep step, float duration) =>
        DoRealCardOperationErrorAnimation(((OperationError)step.operations[0]).card, duration);

    /// <summary>Deals the cards out of the stock.</summary>
    public void UnfoldCards()
    {
        if (gameRound == null) return;
        BindViews(gameRound);
        var from = TakeSnapshot();
        Reload(forceFold: false);
        foreach (var card in m_realCardUIs)
        {
            card.SetFaceUp(false);
            card.SaveCurrentUIStatus();
            card.movable = false;
        }
        var deal = solitaireAnimationLogicHandler.CreateLicensingAnimation(AnimationTag.kLicensing, kDealDuration, from);
        ShowAnimation(deal, cancelCurrent: true, parallel: false);
    }

    /// <summary>Puts every card where it belongs and makes that its real status. Tells where they were, by card index.</summary>
    internal CardUIStatus[] Resync(bool forceFold = false)
    {
        var from = TakeSnapshot();
        Reload(forceFold);
        foreach (var card in m_realCardUIs) card.SaveCurrentUIStatus();
        return from;
    }

    /// <summary>Runs when the view of a pile has been rebuilt.</summary>
    protected virtual void ReloadShadow(PileUI pileUI) { }

    // A snapshot is never shared: cancelling the running animation can start another sync before this one's has been read.
    private CardUIStatus[] TakeSnapshot()
    {
        ReclaimCards();
        return Array.ConvertAll(m_realCardUIs, card => card.GetCurrentUIStatus());
    }

    /// <summary>Takes back the cards that the player or the wand is holding, because the table is about to move all of them.</summary>
    internal void ReclaimCards()
    {
        PutDownDraggedCards();
        m_magicTool.ReleaseCard();
    }

    private void Fold()
    {
        ReclaimCards();
        foreach (var pile in AllPiles) pile.ClearCards();
        foreach (var card in m_realCardUIs)
        {
            card.movable = false;
            GoHandPile.AddCard(card);
            card.SetFaceUp(false);
            card.SetShadow(show: true, isDrag: false);
        }
    }

    private void Rebuild(PileUI pile, Round round, float yOffset)
    {
        Fill(pile, round.GetCardCanBeOperatedManually);
        (pile as SolitaireTableauPile)?.Relayout(yOffset);
        (pile as SolitaireWastePile)?.Relayout();
        pile.SetSiblingIndex();
        ReloadShadow(pile);
    }

    private void Fill(PileUI pile, Predicate<Card> isMovable)
    {
        pile.ClearCards();
        foreach (var card in pile.pileInfo?.cards ?? [])
        {
            var view = GetCardUI(card);
            pile.AddCard(view);
            view.movable = isMovable(card);
            view.SetShadow(show: true, view.isDraging);
        }
    }
}
