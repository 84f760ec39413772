namespace Solitaire.CardTable;

/// <summary>
/// The card table. It shows a round and turns the player's gestures into the round's moves. The model always changes first; the table
/// then puts every card view where the model says, and animates it there from where it was.
/// </summary>
public partial class SolitaireTableCanvas : Behaviour
{
    private readonly CardUI[] m_realCardUIs;
    private readonly UndoTool m_undoTool;
    private readonly HintTool m_hintTool;
    private readonly MagicTool m_magicTool;
    private readonly ShuffleTool m_shuffleTool;
    private readonly SolutionHintTool m_solutionHintTool;
    private readonly UtilsTool m_utilsTool;
    private AutoCompleteToolBase m_autoCompleteTool;

    /// <summary>Builds a table with its cards hidden. Stretch it over the screen, <see cref="Init"/> it and give it a round.</summary>
    public SolitaireTableCanvas()
    {
        Build();
        m_realCardUIs = [.. Enumerable.Range(0, Const.CardCommon.kCards).Select(_ => CreateRealCard())];
        m_flipCardBaseHanders = [new FlipCardHintHander(this)];
        (m_undoTool, m_hintTool, m_magicTool, m_shuffleTool) = (new(this), new(this), new(this), new(this));
        (m_autoCompleteTool, m_solutionHintTool, m_utilsTool) = (new AutoCompleteTool(this), new(this), new(this));
        HideAllCardsAndPiles();
    }

    /// <summary>The round on show. Setting one binds the views to it without moving them; <see cref="ShowGame"/> does that.</summary>
    public Round? gameRound
    {
        get;
        set
        {
            field = value;
            if (value == null) return;
            BindViews(value);
            ResetTableauPileTransform();
            OnRoundSet(value);
            value.OnSolutionStatusChanged -= OnSolutionStatusChanged;
            value.OnSolutionStatusChanged += OnSolutionStatusChanged;
            value.OnWon -= CheckWin;
            value.OnWon += CheckWin;
        }
    }

    /// <summary>View i always shows the card of index i.</summary>
    public IReadOnlyList<CardUI> RealCardUIs => m_realCardUIs;

    /// <summary>Added to the height of the columns, to keep them clear of something shown below them.</summary>
    public float tableauPileOffsetY { get; set; }

    /// <summary>The share of the cards that has arrived on the foundations.</summary>
    public float GameProgress => gameRound switch
    {
        null => 0,
        { status: Round.Status.Win } => 1,
        _ => m_goFoundationPiles.Sum(pile => pile.pileBaseUI.Children.Count) / (float)Const.CardCommon.kCards,
    };

    public AutoCompleteToolBase autoCompleteTool
    {
        get => m_autoCompleteTool;
        set
        {
            m_autoCompleteTool.Dispose();
            m_autoCompleteTool = value;
        }
    }

    /// <summary>The piles that a game is played on, in the order in which their cards are set moving.</summary>
    internal IEnumerable<PileUI> PlayingPiles => [GoWastePile, GoHandPile, .. m_goFoundationPiles, .. m_goTableauPiles];

    private IEnumerable<PileUI> AllPiles => [.. PlayingPiles, GoHintPile, GoAnimationPile];

    /// <summary>Makes the table ready for play. The screen calls it each time it opens.</summary>
    public virtual void Init()
    {
        CheckOrientation(forceUpdate: true);
        foreach (var pile in PlayingPiles) pile.pileDidClickedCallback = OnPileDidClicked;
        Reload(forceFold: false);
        InitAnimationCompleteCallBack();
        InitAnimationStartCallBack();
        InitAnimationCancelCallBack();
    }

    /// <summary>
    /// Shows the bound round at the end of this frame: dealt, or just laid out. <paramref name="foldAnim"/> gathers the old cards in view.
    /// </summary>
    public void ShowGame(bool animated, bool foldAnim)
    {
        m_collectionSoundCombo = 0;
        if (!foldAnim) ForceFold();
        ShowAllCardsAndPiles();
        ShowOnceLaidOut().Forget();

        async Task ShowOnceLaidOut()
        {
            await Wait.EndOfFrame(Lifetime);
            if (animated) DoRealCardUIStatusChangedAnimation(kFoldDuration, AnimationTag.kStartedFold, forceFold: true);
            else Reload(forceFold: false);
        }
    }

    public void HideGame()
    {
        CancelCurrentAnimation(keepStatus: false);
        CancelCurrentParallelAnimation();
        HideAllCardsAndPiles();
    }

    public void ShowAllCardsAndPiles()
    {
        foreach (var card in m_realCardUIs) card.SetActive(true);
        foreach (var pile in AllPiles) pile.ShowArea();
    }

    public void HideAllCardsAndPiles()
    {
        foreach (var card in m_realCardUIs) card.SetActive(false);
        foreach (var pile in AllPiles) pile.HideArea();
    }

    /// <summary>Stops the round and lets go of it.</summary>
    public virtual void EndGame()
    {
        if (gameRound is { } round)
        {
            round.Stop();
            round.OnSolutionStatusChanged -= OnSolutionStatusChanged;
            round.OnWon -= CheckWin;
            gameRound = null;
        }
        foreach (var card in m_realCardUIs) card.cardInfo?.faceUp = false;
        PutDownDraggedCards();
        ResetTableauPileTransform();
        foreach (var tool in (BaseTool[])[m_undoTool, m_hintTool, m_magicTool, m_autoCompleteTool, m_solutionHintTool, m_shuffleTool])
        {
            tool.Dispose();
        }
    }

    /// <summary>Ends the game and gathers the cards face down in the stock.</summary>
    public virtual void EndGameWin()
    {
        EndGame();
        DoRealCardUIStatusChangedAnimation(kMoveDuration, AnimationTag.kEndGame, forceFold: false);
    }

    public virtual void ReloadTheme(Theme.Type type)
    {
        switch (type)
        {
            case Theme.Type.CardFace or Theme.Type.CardBack:
                foreach (var card in m_realCardUIs) card.ReloadCardUI(null, null);
                break;
            case Theme.Type.TableBg:
                foreach (var pile in m_goFoundationPiles) pile.ReloadTheme();
                foreach (var pile in m_goTableauPiles) pile.ReloadTheme();
                GoHandPile.ReloadTheme();
                break;
            case Theme.Type.TableEffect:
                ThemeEffectContainer.DestroyChildren();
                CardDataMgr.GetUsingEffectTheme()?.resource?.Instantiate(ThemeEffectContainer);
                break;
        }
    }

    public virtual void ReloadSetting(Setting.Type type)
    {
        switch (type)
        {
            case Setting.Type.Hand:
                RefreshHandLayout();
                break;
            case Setting.Type.CardSize:
                ReloadTheme(Theme.Type.CardFace);
                foreach (var pile in m_goTableauPiles) pile.Relayout();
                break;
        }
    }

    public CardUI GetCardUI(int cardIndex) => m_realCardUIs[cardIndex];

    public CardUI GetCardUI(Card card) => m_realCardUIs[card.index];

    public CardUI? GetCardUI(Card.Suit suit, Card.Value value) =>
        gameRound?.table.GetCard(suit, value) is { } card ? GetCardUI(card) : null;

    public PileUI? GetPileUI(SolitaireRegion.Type type, int pileIndex) => type switch
    {
        SolitaireRegion.Type.Tableau => m_goTableauPiles[pileIndex],
        SolitaireRegion.Type.Foundation => m_goFoundationPiles[pileIndex],
        SolitaireRegion.Type.Hand => GoHandPile,
        SolitaireRegion.Type.Waste => GoWastePile,
        SolitaireRegion.Type.Animation => GoAnimationPile,
        SolitaireRegion.Type.Hint => GoHintPile,
        _ => null,
    };

    public PileUI? GetPileUI(Pile pile) => GetPileUI(pile.regionType, pile.index);

    /// <summary>The view of the pile that a step sends cards to.</summary>
    public PileUI? GetToPileUI(SolitaireStep step) => step.AllTransfers.FirstOrDefault() is { } transfer ? GetPileUI(transfer.to) : null;

    /// <summary>The card that lies lowest on the screen among the columns.</summary>
    public CardUI? GetBottomCard() => m_goTableauPiles.SelectMany(pile => pile.cardUIs).MinBy(card => card.Node.Position.Y);

    public virtual bool Undo() => m_undoTool.Use();

    public virtual bool Shuffle() => m_shuffleTool.Use();

    /// <param name="useType">How the use was paid for: 0 free, 1 by a video, 2 with coins.</param>
    public virtual bool Magic(int useType) => m_magicTool.Use(useType);

    public virtual bool CanAutoComplete() =>
        !(GuidedRound?.BackToLastSolutionStep() ?? false) && m_autoCompleteTool.CanAutoComplete();

    public void AutoComplete()
    {
        m_autoCompleteTool.Use();
        OnAutoCompleteTrigger();
    }

    public void ForceAutoComplete() => m_autoCompleteTool.ForceUse();

    public bool DoAny2Foundation(Card.Suit suit, Card.Value value) => m_utilsTool.Any2Foundation(suit, value);

    public bool DoHand2TableauStep(int fromIndex, int pileIndex, int toIndex) => m_utilsTool.Hand2Tableau(fromIndex, pileIndex, toIndex);

    public bool LicensingExtraCard() => m_utilsTool.LicensingExtraCard();

    /// <summary>Celebrates a round that has been won.</summary>
    public void DoWinAnimationExternal()
    {
        if (gameRound is not { status: Round.Status.Win } round || !round.ShowWinAnimation()) return;
        ReclaimCards();
        Reload(forceFold: false);
        if (solitaireAnimationLogicHandler.CreateWinAnimation() is { } animation)
        {
            ShowAnimation(animation, cancelCurrent: true, parallel: false);
        }
    }

    /// <summary>Wins the round at once, for testing.</summary>
    public void TestWinDirectly()
    {
        HideSolutionHint(showParticle: false);
        GuidedRound?.solutionStatus = SolutionStatus.ActiveOff;
        gameRound?.TestWinDirectly();
        DoRealCardUIStatusChangedAnimation(kMoveDuration, null, forceFold: false);
    }

    public void ResetAnimationPileRotation() => GoAnimationPile.ResetRotation();

    protected virtual void OnRoundSet(Round round) { }

    protected virtual void OnAutoCompleteTrigger() { }

    protected override void OnDestroyed()
    {
        var animation = tableAnimation;
        tableAnimation = null;
        animation?.Cancel(keepStatus: true);
    }

    private CardUISolitaire CreateRealCard() => new CardUISolitaire
    {
        cardDidClickedCallback = OnCardDidClicked,
        cardWillDragedCallback = OnCardWillDraged,
        checkDragAvailale = CheckDragAvailable,
        cardDidDragedCallback = OnCardDidDraged,
        cardDidPointerDownCallback = OnCardDidPointerDown,
        cardDidPointerUpCallback = OnCardDidPointerUp,
    }.Under(GoHandPile.CardsContainer);

    private void BindViews(Round round)
    {
        foreach (var (index, view) in m_realCardUIs.Index())
        {
            var card = round.table.GetCard(index);
            (view.cardInfo, view.isOrignalFaceup, view.Node.Name) = (card, card.faceUp, card.description2);
        }
        foreach (var (index, view) in m_goTableauPiles.Index()) view.pileInfo = round.table.tableau.piles[index];
        foreach (var (index, view) in m_goFoundationPiles.Index()) view.pileInfo = round.table.foundation.piles[index];
        GoWastePile.pileInfo = round.table.waste.pile;
        GoHandPile.pileInfo = round.table.hand.pile;
        GoAnimationPile.pileInfo = round.table.animationArea.pile;
    }
}
