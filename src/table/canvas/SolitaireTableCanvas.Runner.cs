namespace Solitaire.CardTable;

// Runs one current animation and any number beside it, and acts on their tags as they start, complete and are cancelled.
partial class SolitaireTableCanvas
{
    internal const string kWinStartState = "SolitaireStart";
    internal const string kWinMainState = "SolitaireDefault";

    private const float kGatherAfterWinDuration = 0.355f;

    private readonly List<TableAnimation> m_tableAnimationParallelList = [];
    private Round? m_reportedWin;

    /// <summary>
    /// Plays an animation that the screen draws, and says whether it will. If so, it must call <paramref name="finished"/>.
    /// </summary>
    public delegate bool PlayExternalAnimation(string tag, Action finished, object[] otherInfo);

    public PlayExternalAnimation? playExternalAnimationDelegate { get; set; }
    public Action<string>? stopExternalAnimationDelegate { get; set; }
    public ISolitaireAnimationLogicHandler solitaireAnimationLogicHandler { get; set; } = new DefaultSolitaireAnimationLogicHandler();

    /// <summary>The current animation.</summary>
    public TableAnimation? tableAnimation { get; private set; }

    protected Dictionary<string, Action<TableAnimation>> animationStartCallbackDict { get; private set; } = [];
    protected Dictionary<string, Action<TableAnimation>> animationCompleteCallbackDict { get; private set; } = [];
    protected Dictionary<string, Action<TableAnimation>> animationCancelCallbackDict { get; private set; } = [];

    public void ShowAnimation(TableAnimation animation, bool cancelCurrent, bool parallel)
    {
        if (cancelCurrent) CancelCurrentAnimation(keepStatus: false);
        if (parallel) m_tableAnimationParallelList.Add(animation);
        else tableAnimation = animation;

        OnAnimationStartProcess(animation);
        animation.DoAnimation(this, () =>
        {
            if (parallel) m_tableAnimationParallelList.Remove(animation);
            else tableAnimation = null;
            if (!IsDestroyed) OnAnimationCompleteProcess(animation);
        });
    }

    public void CancelCurrentAnimation(bool keepStatus)
    {
        if (tableAnimation is { } animation)
        {
            OnAnimationCancelProcess(animation);
            tableAnimation = null;
            animation.Cancel(keepStatus);
        }
        HideAutoHint();
    }

    public void CancelCurrentParallelAnimation()
    {
        foreach (var animation in m_tableAnimationParallelList.ToArray())
        {
            (animation as TableAnimationSolutionStepHint)?.showParticle = false;
            OnAnimationCancelProcess(animation);
            animation.Cancel(keepStatus: true);
        }
        m_tableAnimationParallelList.Clear();
    }

    /// <summary>Cuts the current animation short if it has this tag. That is how a win animation is skipped.</summary>
    public bool CancelSpecifiedAnimation(string tag)
    {
        if (tableAnimation is not { } animation || animation.tag != tag) return false;
        tableAnimation = null;
        animation.Cancel(keepStatus: true);
        return true;
    }

    public void CancelPileAnimation(Pile pile)
    {
        foreach (var card in pile.cards) GetCardUI(card).CancelAnimation(keepStatus: true);
    }

    public void WinAnimationStartEventCall(string parameter) => tableAnimation?.WinAnimationStartEventCall(parameter);

    public void WinAnimationEventCall(string parameter) => tableAnimation?.WinAnimationEventCall(parameter);

    /// <summary>The clip that opens a win whose theme has none of its own: the cards rush together in the middle.</summary>
    public Clip GetDefaultSolitaireStartClip() => new Clip(kWinStartState, 0.3f).Drive(_ =>
    {
        var starts = GoAnimationPile.CardsContainer.Children.Select(card => (Card: card, Place: card.AnchoredPosition)).ToArray();
        return time =>
        {
            foreach (var (card, place) in starts) card.AnchoredPosition = place * (1 - Ease.InOutQuad.At(time / 0.3f));
        };
    });

    /// <summary>Runs when the animation of a move has ended. A guided solution goes on from here.</summary>
    public virtual void DoMoveCallback()
    {
        if (GuidedRound is not { } round) return;
        if (round.BackToLastSolutionStep())
        {
            StepBackTowardsSolution();
            return;
        }
        ShowSolutionHint(showParticle: false);
        ShowSolutionBlackMask(false);
        if (round.solutionDescList is { } moves) ShowSolutionProgress((round.GetUserSteps().Count + 1f) / moves.Count);
    }

    public void CheckWinOrFail()
    {
        if (gameRound?.status == Round.Status.Failed) OnCardGameFail();
        else CheckWin();
    }

    /// <summary>Sends the next safe card home, if there is one. Its animation asks again when it ends.</summary>
    public void CheckQuickPlay()
    {
        if (gameRound is not { } round || !round.DoQuickPlay()) return;
        CardGameHapticMgr.Occurre(CardGameHapticType.Collect, 0);
        PlayCollectionSound();
        ProcessFlipCardHandlers(round.lastStep as ComStep);
        DoRealCardUIStatusChangedAnimation(
            kMoveDuration, round.status == Round.Status.Win ? null : AnimationTag.kQuickPlay, forceFold: false);
    }

    /// <summary>The player of clips on the table as a whole. A clip's events named after the two event calls reach those.</summary>
    internal Animator GetAnimator()
    {
        if (Node.Get<Animator>() is { } existing) return existing;
        var animator = Node.Add(new Animator());
        animator.Fired += clipEvent =>
        {
            if (clipEvent.Name == nameof(WinAnimationStartEventCall)) WinAnimationStartEventCall(clipEvent.Argument);
            else if (clipEvent.Name == nameof(WinAnimationEventCall)) WinAnimationEventCall(clipEvent.Argument);
        };
        return animator;
    }

    protected virtual void InitAnimationStartCallBack() => animationStartCallbackDict = new()
    {
        [AnimationTag.kUserOperationSucceed] = _ => DoMoveSync(),
        [AnimationTag.kAutoComplete] = _ => DoMoveSync(),
        [AnimationTag.kUndo] = _ => DoMoveSync(),
        [AnimationTag.kMagic] = _ => DoMoveSync(),
        [AnimationTag.kQuickPlay] = _ => DoMoveSync(),
    };

    protected virtual void InitAnimationCompleteCallBack() => animationCompleteCallbackDict = new()
    {
        [AnimationTag.kUserOperationSucceed] = _ => ConcludeMove(),
        [AnimationTag.kAny2Foundation] = _ => ConcludeMove(),
        [AnimationTag.kUserOperationWrong] = _ =>
        {
            if (!SolutionStepHints.Any()) ShowSolutionHint(showParticle: true);
        },
        [AnimationTag.kAutoComplete] = animation =>
        {
            m_autoCompleteTool.OnAnimationCompleteProcess(animation);
            ConcludeMove();
        },
        [AnimationTag.kQuickPlay] = _ =>
        {
            ConcludeMove();
            CheckQuickPlay();
        },
        [AnimationTag.kUndo] = _ =>
        {
            DoMoveCallback();
            ReloadUnlessAutoCompleting();
        },
        [AnimationTag.kSolutionRevertUserStep] = _ =>
        {
            DoMoveCallback();
            OnSolutionActive();
        },
        [AnimationTag.kHint] = _ => OnHintComplete(),
        [AnimationTag.kError] = _ => CardGameHapticMgr.Occurre(CardGameHapticType.Tap, 0),
        [AnimationTag.kStartedFold] = _ => UnfoldCards(),
        [AnimationTag.kLicensing] = _ =>
        {
            Reload(forceFold: false);
            DoMoveCallback();
        },
        [AnimationTag.kShuffle] = m_shuffleTool.OnAnimationCompleteProcess,
        [AnimationTag.kMagic] = m_magicTool.OnAnimationCompleteProcess,
        [AnimationTag.kMagicDone] = _ =>
        {
            CheckWin();
            DoMoveCallback();
        },
        [AnimationTag.kWin] = _ => GatherAfterWin(kGatherAfterWinDuration, forceFold: false),
        [AnimationTag.kWinFall] = _ => GatherAfterWin(kGatherAfterWinDuration, forceFold: false),
        [AnimationTag.kWin3D] = _ => GatherAfterWin(0, forceFold: true),
        [AnimationTag.kEndWin] = _ =>
        {
            EndGameWin();
            DoMoveCallback();
        },
        [AnimationTag.kEndGame] = _ => Array.ForEach(m_realCardUIs, card => card.SetActive(true)),
    };

    protected virtual void InitAnimationCancelCallBack() =>
        animationCancelCallbackDict = new() { [AnimationTag.kHint] = _ => OnHintComplete() };

    protected virtual void OnAnimationStartProcess(TableAnimation animation) =>
        animationStartCallbackDict.GetValueOrDefault(animation.tag)?.Invoke(animation);

    protected virtual void OnAnimationCompleteProcess(TableAnimation animation) =>
        animationCompleteCallbackDict.GetValueOrDefault(animation.tag)?.Invoke(animation);

    protected virtual void OnAnimationCancelProcess(TableAnimation animation) =>
        animationCancelCallbackDict.GetValueOrDefault(animation.tag)?.Invoke(animation);

    /// <summary>Runs when the animation of a move starts: the model has just changed.</summary>
    protected virtual void DoMoveSync() { }

    protected virtual void OnCardGameWin() { }

    protected virtual void OnCardGameFail() { }

    protected void ConcludeMove()
    {
        CheckWinOrFail();
        DoMoveCallback();
    }

    // The round reports its win inside the call that makes the move, before any animation shows it; an animation's end only asks again.
    // Either way the win is passed on once.
    private void CheckWin()
    {
        if (gameRound is not { status: Round.Status.Win } round || round == m_reportedWin) return;
        m_reportedWin = round;
        OnCardGameWin();
    }

    // A listener may just have started the cascade, whose waiting cards a reload would put on the foundations ahead of their turn.
    private void ReloadUnlessAutoCompleting()
    {
        if (gameRound?.status != Round.Status.Autocompleting) Reload(forceFold: false);
    }

    private void GatherAfterWin(float duration, bool forceFold)
    {
        if (gameRound?.EndWinAnimation() == true) DoRealCardUIStatusChangedAnimation(duration, AnimationTag.kEndWin, forceFold);
    }
}
