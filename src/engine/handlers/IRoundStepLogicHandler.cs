namespace Solitaire.Engine;

/// <summary>Hears of every step that a round applies or reverts, and of the player's touches.</summary>
public interface IRoundStepLogicHandler
{
    void SetRound(Round round);
    void AfterRoundStepApply(SolitaireStep step, bool forward);
    void BeforeRoundStepApply(SolitaireStep step, bool forward);
    void OnCardClick(Card card);
    void OnCardDrag(Card card);
}
