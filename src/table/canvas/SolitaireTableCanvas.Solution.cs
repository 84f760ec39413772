namespace Solitaire.CardTable;

// The guided solution: the table marks each move in turn, and accepts no other.
partial class SolitaireTableCanvas
{
    private const float kDestinationFade = 0.1f;

    /// <summary>The round, while the player is following its solution.</summary>
    private Round? GuidedRound => gameRound is { solutionStatus: SolutionStatus.ActiveOn } round ? round : null;

    private IEnumerable<TableAnimationSolutionStepHint> SolutionStepHints =>
        m_tableAnimationParallelList.OfType<TableAnimationSolutionStepHint>();

    /// <summary>Starts or resumes the guidance, first undoing whatever the player did off the path.</summary>
    public virtual void OnSolutionActive()
    {
        OnSolutionActiveResume();
        if (gameRound?.BackToLastSolutionStep() == true)
        {
            StepBackTowardsSolution();
            return;
        }
        ShowSolutionHint(showParticle: true);
        ShowSolutionBlackMask(false);
    }

    /// <summary>Marks the next move of the solution; after its last, finishes the game if the player has that switched on.</summary>
    public void ShowSolutionHint(bool showParticle)
    {
        if (GuidedRound == null) return;
        m_solutionHintTool.showParticle = showParticle;
        if (!m_solutionHintTool.Use() && CanAutoComplete() && CardGameSettingMgr.S.ShowAutoComplete()) m_autoCompleteTool.Use();
    }

    public void HideSolutionHint(bool showParticle)
    {
        foreach (var hint in SolutionStepHints.ToArray())
        {
            hint.showParticle = showParticle;
            hint.Cancel(keepStatus: true);
        }
        if (showParticle && gameRound?.solutionStatus == SolutionStatus.ActiveOff) OnHintClick(useSuccess: true);
    }

    public virtual void ShowSolutionHintDestEffect(Vector3 destPos)
    {
        m_solutionHintDestEffect.SetActive(true);
        m_solutionHintDestEffect.KillTweens();
        m_solutionHintDestEffect.TweenAlpha(1, kDestinationFade);
        m_solutionHintDestEffect.Position = destPos;
    }

    public virtual void HideSolutionHintDestEffect()
    {
        m_solutionHintDestEffect.KillTweens();
        m_solutionHintDestEffect.TweenAlpha(0, kDestinationFade).OnComplete(() => m_solutionHintDestEffect.SetActive(false));
    }

    /// <summary>Marks the stock as the next thing to tap, or takes the mark away.</summary>
    public virtual void ShowDrawAreaSolutionHintEffect(bool show, bool showDirect, bool showParticle)
    {
        m_drawAreaSolutionMark.Show(show, showDirect, showParticle);
        m_drawAreaSolutionMark.Flash(show);
    }

    public virtual void ShowDrawAreaSolutionRepeatHint(bool show) => m_drawAreaSolutionMark.Flash(show);

    protected virtual void OnSolutionStatusChanged()
    {
        if (GuidedRound != null) return;
        HideSolutionHint(showParticle: true);
        ResetTableauPileTransform();
    }

    protected virtual void ShowSolutionBlackMask(bool show) { }

    protected virtual void ShowSolutionProgress(float progress) { }

    private void StepBackTowardsSolution()
    {
        ShowSolutionBlackMask(true);
        m_undoTool.Use();
    }
}
