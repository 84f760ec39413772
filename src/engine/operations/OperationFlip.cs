/*
 * Toggles one card's face in place and identifies the card by index in the undo record.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>Turns a card over.</summary>
public sealed class OperationFlip(Card aCard) : SolitaireOperation
{
    public Card card { get; } = aCard;
    public override OperationType type => OperationType.Flip;

    public override void Apply() => card.faceUp = !card.faceUp;

    /// <summary>
    /// A second toggle restores the face, whichever way it was.
    /// </summary>
    public override void Revert() => Apply();

    public override JsonNode Serialize() => card.index;
}
