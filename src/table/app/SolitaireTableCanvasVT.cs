namespace Solitaire.CardTable;

/// <summary>
/// The table of the game screen: it tells the screen's parts what happens on it, and serves the tutorial and the gift aces.
/// </summary>
public sealed partial class SolitaireTableCanvasVT : SolitaireTableCanvas
{
    /// <summary>Under these, the shadows of the stock and the waste are not to be seen anyway.</summary>
    private const int kShadowedCards = 3;

    private readonly RoundStepLogicHandlerVT m_stepLogicHandler = new();
    private readonly DefaultMagicTriggerLogicHandler m_magicTriggerLogicHandler = new();

    /// <summary>After every request to undo, also one that was refused.</summary>
    public event Action? cardGameUndoCallback;

    /// <summary>Whether a hint that was asked for could be shown.</summary>
    public event Action<bool>? hintClickCallback;

    public event Action? hintStopCallback;

    /// <summary>A tap or a drop was refused.</summary>
    public event Action<CardUI, OperationType, object?>? invalidOperationCallback;

    public event Action? cardWillDragCallback;
    public event Action? cardGameWinCallback;
    public event Action? cardGameFailCallback;
    public event Action? onAutoCompleteTriggered;

    /// <summary>The animation of a move has ended.</summary>
    public event Action? moveCallback;

    /// <summary>The animation of a move has begun: score and moves are already new.</summary>
    public event Action? onMoveSync;

    public event Action? onRoundSet;
    public event Action? autoHintcloseCallback;
    public event Action? onMagicAnimationStart;

    /// <summary>Any animation starts, by its <see cref="AnimationTag"/>.</summary>
    public event Action<string>? externalAnimationStartCallback;

    /// <summary>Any animation has completed, and the table has acted on it.</summary>
    public event Action<string>? animationFinishedCallback;

    /// <summary>A drop was legal, but not the move of the guided solution.</summary>
    public event Action? wrongSolutionStepCallback;

    public event Action? onSolutionStatusChanged;
    public event Action<float>? onSolutionProgressUpdate;

    /// <summary>True while the table undoes its way back to the guided solution.</summary>
    public event Action<bool>? solutionBlackMaskCallback;

    /// <summary>Installed by the app, which wants to know of daily challenges that come to a dead end.</summary>
    public static IDeadGameReporter? DeadGameReporter { get; set; }

    /// <summary>Where 3D wins are played. The screen hands it over.</summary>
    public Ani3DTestMono? ani3DTestMono { get; set; }

    /// <summary>Shows the 3D camera's picture over the piles, or takes it away.</summary>
    public void Show3DAniRawImage(bool show)
    {
        if (show) ani3DTestMono?.RenderAni3DModel().Stretched().Under(GoAnimationPile);
        else ani3DTestMono?.ReleaseRenderTexture();
    }

    /// <summary>Shows the cards again that made way for a 3D win.</summary>
    public void Ani3DRefreshCard()
    {
        foreach (var card in RealCardUIs) card.SetActive(true);
    }

    public override void Init()
    {
        base.Init();
        if (solitaireAnimationLogicHandler is not SolitaireAnimationLogicHandler)
        {
            solitaireAnimationLogicHandler = new SolitaireAnimationLogicHandler(this);
        }
        animationStartCallbackDict[AnimationTag.kMagic] += _ => onMagicAnimationStart?.Invoke();
        animationCompleteCallbackDict[AnimationTag.kSolitaireGift] = _ => ConcludeMove();
    }

    public override bool Undo()
    {
        bool undone = base.Undo();
        cardGameUndoCallback?.Invoke();
        return undone;
    }

    public override void DoMoveCallback()
    {
        base.DoMoveCallback();
        moveCallback?.Invoke();
        ReportDeadChallenge();
    }

    /// <summary>Lets go of the listeners, all but those of drags and of the wand.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        cardGameUndoCallback = hintStopCallback = cardGameWinCallback = cardGameFailCallback = onAutoCompleteTriggered = null;
        moveCallback = onMoveSync = onRoundSet = autoHintcloseCallback = wrongSolutionStepCallback = onSolutionStatusChanged = null;
        hintClickCallback = solutionBlackMaskCallback = null;
        externalAnimationStartCallback = animationFinishedCallback = null;
        (invalidOperationCallback, onSolutionProgressUpdate, guidHintStepCallback) = (null, null, null);
    }

    protected override void OnRoundSet(Round round)
    {
        m_stepLogicHandler.SetRound(round);
        round.roundStepLogicHandler = m_stepLogicHandler;
        if (!round.isDirty)
        {
            m_magicTriggerLogicHandler.SetRound(round);
            round.magicTriggerLogicHandler = m_magicTriggerLogicHandler;
        }
        onRoundSet?.Invoke();

        GetAnimator().Stop();
        GoAnimationPile.At(0, 0).ResetRotation();
    }

    protected override void ReloadShadow(PileUI pileUI)
    {
        if (pileUI is not (SolitaireHandPile or SolitaireWastePile)) return;
        foreach (var card in pileUI.cardUIs.SkipLast(kShadowedCards)) card.SetShadow(show: false, isDrag: false);
    }

    protected override void OnAutoHintClose()
    {
        m_goGuidHint.Hide();
        autoHintcloseCallback?.Invoke();
    }

    protected override void OnCardWillDragFinish(CardUI card, bool success)
    {
        cardWillDragCallback?.Invoke();
        gameRound?.roundStepLogicHandler.OnCardDrag(card.Card);
    }

    protected override void OnAnimationStartProcess(TableAnimation animation)
    {
        base.OnAnimationStartProcess(animation);
        externalAnimationStartCallback?.Invoke(animation.tag);
    }

    protected override void OnAnimationCompleteProcess(TableAnimation animation)
    {
        base.OnAnimationCompleteProcess(animation);
        animationFinishedCallback?.Invoke(animation.tag);
    }

    protected override void OnSolutionStatusChanged()
    {
        base.OnSolutionStatusChanged();
        onSolutionStatusChanged?.Invoke();
    }

    protected override void OnInvalidOperation(UserStep? invalidStep, CardUI invalidCardUI, OperationType operationType) =>
        invalidOperationCallback?.Invoke(invalidCardUI, operationType, null);

    protected override void OnHintClick(bool useSuccess) => hintClickCallback?.Invoke(useSuccess);

    protected override void OnHintComplete() => hintStopCallback?.Invoke();

    protected override void OnCardGameWin() => cardGameWinCallback?.Invoke();

    protected override void OnCardGameFail() => cardGameFailCallback?.Invoke();

    protected override void OnAutoCompleteTrigger() => onAutoCompleteTriggered?.Invoke();

    protected override void DoMoveSync() => onMoveSync?.Invoke();

    protected override void OnSolutionDragFailed(UserStep step) => wrongSolutionStepCallback?.Invoke();

    protected override void ShowSolutionBlackMask(bool show) => solutionBlackMaskCallback?.Invoke(show);

    protected override void ShowSolutionProgress(float progress) => onSolutionProgressUpdate?.Invoke(progress);

    private void ReportDeadChallenge()
    {
        if (gameRound is not { status: Round.Status.Failed } round || DeadGameReporter is not { PlayingChallengeDay: { } day } reporter)
        {
            return;
        }
        if (round.GetUserExtraInfo("RoundInfo")?.StartsWith("Challenge", StringComparison.Ordinal) != true) return;
        if (reporter.newPlayerDeadGameReportList.Contains(day.DayOfYear)) return;
        reporter.SendDeadGameInfo(day.DayOfYear, round.table.Serialize());
        reporter.newPlayerDeadGameReportList = [day.DayOfYear, .. reporter.newPlayerDeadGameReportList];
    }
}
