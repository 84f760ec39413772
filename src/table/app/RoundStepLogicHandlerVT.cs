namespace Solitaire.CardTable;

/// <summary>The app's hooks around every step: they keep the wand's offer informed, and let a wand move revive a failed round.</summary>
public sealed class RoundStepLogicHandlerVT : IRoundStepLogicHandler
{
    private Round? m_round;

    public void SetRound(Round round) => m_round = round;

    public void BeforeRoundStepApply(SolitaireStep step, bool forward) => m_round?.magicTriggerLogicHandler.BeforeRoundStepApply(step);

    public void AfterRoundStepApply(SolitaireStep step, bool forward)
    {
        m_round?.magicTriggerLogicHandler.AfterRoundStepApply(step);
        if (step is MagicStep) m_round?.UpdateRoundStatus(Round.Status.Playing);
    }

    public void OnCardClick(Card card) { }

    public void OnCardDrag(Card card) { }
}
