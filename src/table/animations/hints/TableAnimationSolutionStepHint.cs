namespace Solitaire.CardTable;

/// <summary>
/// Marks the next move of a guided solution until it is cancelled. A player who hesitates sees the mark flash twice,
/// and from then on the move acted out.
/// </summary>
public sealed class TableAnimationSolutionStepHint(
    string aTag,
    IReadOnlyList<CardUIStatus> effectCardsUIStatusFrom,
    IReadOnlyList<CardUI> effectCards,
    Vector3 destWorldPos,
    bool drawArea,
    bool showParticle,
    float animationIntervalDuration) : TableAnimation(aTag)
{
    private const int kFlashes = 2;
    private const int kMostRepeats = 1000;
    private const float kGlideDuration = 0.8f;
    private const float kFadeDuration = 0.2f;

    /// <summary>Whether the marks sparkle as they come and go.</summary>
    public bool showParticle { get; set; } = showParticle;

    protected override bool FinishesWhenCancelled => true;

    /// <summary>Puts the marks back and starts the wait afresh.</summary>
    public void ResetRepeatAnimation()
    {
        CancelTimers();
        SetMarks(true);
        Every(animationIntervalDuration, kMostRepeats, Remind);
    }

    /// <summary>Gets out of the way of a drag.</summary>
    public void StopRepeatAnimation()
    {
        CancelTimers();
        SetMarks(false);
        Freeze(TableUI.UsedFakeCardUIs);
        foreach (var fake in TableUI.UsedFakeCardUIs) fake.DoFadeAnimationImmediately(fadeIn: false);
    }

    public void DoRepeatHintAnimation()
    {
        SetMarks(false);
        TableUI.GlideFakeCards(effectCardsUIStatusFrom, kGlideDuration);
        After(kGlideDuration, () => TableUI.FadeFakeCards(kFadeDuration, () => SetMarks(true)));
    }

    protected override void Start()
    {
        Every(animationIntervalDuration, kMostRepeats, Remind);
        if (drawArea)
        {
            TableUI.ShowDrawAreaSolutionHintEffect(show: true, showDirect: false, showParticle);
            return;
        }
        TableUI.ShowSolutionHintDestEffect(destWorldPos);
        foreach (var fake in TableUI.UsedFakeCardUIs) fake.DoFadeAnimationImmediately(fadeIn: false);
        foreach (var card in effectCards) card.ShowSolutionHint(show: true, showDirect: card != effectCards[^1], showParticle);
    }

    protected override void Stop()
    {
        if (drawArea)
        {
            TableUI.ShowDrawAreaSolutionHintEffect(show: false, showDirect: !showParticle, showParticle);
            return;
        }
        TableUI.HideSolutionHintDestEffect();
        foreach (var card in effectCards)
        {
            card.ShowSolutionHint(show: false, showDirect: card != effectCards[^1] || !showParticle, showParticle);
        }
        TableUI.ClearFakeCards();
    }

    private void Remind(int count)
    {
        if (drawArea) TableUI.ShowDrawAreaSolutionRepeatHint(show: true);
        else if (count <= kFlashes) effectCards[^1].ShowSolutionHintEffect();
        else DoRepeatHintAnimation();
    }

    private void SetMarks(bool show)
    {
        foreach (var card in effectCards) card.ShowSolutionHint(show, showDirect: true, showParticle: false);
    }
}
