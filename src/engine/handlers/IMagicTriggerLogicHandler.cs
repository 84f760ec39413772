namespace Solitaire.Engine;

/// <summary>Decides when a stuck player is offered the magic wand.</summary>
public interface IMagicTriggerLogicHandler
{
    void SetRound(Round round);

    /// <summary>A yes uses up the reason for it, so the offer is made once for each run of failures.</summary>
    bool ShouldShowMagic();

    /// <summary>The only move left is to recycle the waste.</summary>
    void OnHandPileEmpty();

    void AfterRoundStepApply(SolitaireStep step);
    void BeforeRoundStepApply(SolitaireStep step);
    void OnErrorMove();
    void OnHintTrigger();
    void OnUndoTrigger();
    void OnMagicTrigger();

    /// <summary>The handler's kind name, a semicolon, and its own fields.</summary>
    string Serialize();

    void Deserialize(string serializeString);
}
