namespace Solitaire.Engine;

/// <summary>Notes the cards that the player uncovers, collects their task items, and keeps the magic trigger informed.</summary>
public class DefaultRoundStepLogicHandler(Round? round = null) : IRoundStepLogicHandler
{
    protected Round? m_round = round;

    public virtual void SetRound(Round round) => m_round = round;

    public virtual void AfterRoundStepApply(SolitaireStep step, bool forward)
    {
        if (forward && GetTaskItemName(step, out var cardIndex) is { Length: > 0 } name) m_round?.Collect(name, cardIndex);
        m_round?.magicTriggerLogicHandler.AfterRoundStepApply(step);
    }

    public virtual void BeforeRoundStepApply(SolitaireStep step, bool forward)
    {
        if (forward && step is UserStep && OnlyFlippedCard(step) is { IsInTableau: true } card) card.flipByUserStep = true;
        m_round?.magicTriggerLogicHandler.BeforeRoundStepApply(step);
    }

    public virtual void OnCardClick(Card card) { }

    public virtual void OnCardDrag(Card card) { }

    /// <summary>The task item on the one card that the step turns over; empty, and -1, when there is none.</summary>
    public string GetTaskItemName(SolitaireStep step, out int cardIndex)
    {
        (var name, cardIndex) = OnlyFlippedCard(step) is { taskItemKey: { Length: > 0 } key } card ? (key, card.index) : ("", -1);
        return name;
    }

    private static Card? OnlyFlippedCard(SolitaireStep step) => step.GetOperationsByType<OperationFlip>() is [var flip] ? flip.card : null;
}
