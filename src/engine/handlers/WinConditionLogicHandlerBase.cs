namespace Solitaire.Engine;

/// <summary>An event's own goal for a round, tested beside the ordinary win.</summary>
public abstract class WinConditionLogicHandlerBase
{
    protected Round? m_round;

    /// <summary>How the goal stands.</summary>
    public enum EventStatus { Playing, Pass, Failed, StandBy }

    public EventStatus eventStatus { get; set; }

    public abstract int GetWinConditionLastCardIndex();

    public abstract void AfterRoundStepApply(SolitaireStep step, bool forward);

    public abstract bool CheckWin();

    public abstract bool CheckFail();

    /// <summary>The handler's kind name, a semicolon, and its own fields.</summary>
    public abstract string Serialize();

    public abstract string GetDescription();

    public virtual string GetFailContent() => "";

    public abstract void Deserialize(string serializeString);

    public void SetRound(Round round) => m_round = round;

    /// <summary>A card as a description writes it, such as "[suit_1]10".</summary>
    public string GetCardDescription(int cardIndex)
    {
        var card = new Card(cardIndex);
        return $"[suit_{(int)card.suit}]{(card.value == Card.Value.V10 ? "10" : card.description[1..])}";
    }

    internal void Evaluate()
    {
        if (eventStatus is EventStatus.Pass or EventStatus.Failed) return;
        if (CheckWin()) eventStatus = EventStatus.Pass;
        else if (CheckFail()) eventStatus = EventStatus.Failed;
    }
}
