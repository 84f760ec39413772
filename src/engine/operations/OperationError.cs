using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>Marks the card of a refused move. It changes nothing.</summary>
public sealed class OperationError(Card aCard) : SolitaireOperation
{
    public Card card { get; } = aCard;
    public override OperationType type => OperationType.Error;

    public override void Apply() { }

    public override void Revert() { }

    public override JsonNode Serialize() => card.index;
}
