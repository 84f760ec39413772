using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>Moves cards from one pile to another: from top to top, or between two given positions.</summary>
public sealed class OperationPileTrans : SolitaireOperation
{
    /// <summary>The position that stands for the top of a pile.</summary>
    public const int kTop = -1;

    public OperationPileTrans(Pile from, Pile to, int length, int fromPosition = kTop, int toPosition = kTop)
    {
        (this.from, this.to, moveLength, this.fromPosition, this.toPosition) = (from, to, length, fromPosition, toPosition);
        moveCard = GetMoveCard();
    }

    public Pile from { get; }
    public Pile to { get; }
    public int moveLength { get; }
    public int fromPosition { get; }
    public int toPosition { get; }

    /// <summary>What <see cref="GetMoveCard"/> gave when the move was built; null for a move read from a save.</summary>
    public Card? moveCard { get; private init; }

    public override OperationType type => OperationType.PileTrans;

    /// <summary>The lowest of the source's top cards, whatever the positions. Ask before the move is applied.</summary>
    public Card? GetMoveCard() => from.FindNodeAt(from.Count - moveLength)?.Value;

    /// <summary>The source's top cards, bottom first. Ask before the move is applied.</summary>
    public List<Card>? GetAllMoveCards() => GetMoveCard() is null ? null : [.. from.cards.TakeLast(moveLength)];

    public override void Apply() => Move(from, to, fromPosition, toPosition);

    public override void Revert() => Move(to, from, toPosition, fromPosition);

    public override JsonNode Serialize() =>
        new JsonArray((int)from.regionType, from.index, (int)to.regionType, to.index, moveLength, fromPosition, toPosition);

    internal static OperationPileTrans Deserialize(Table table, JsonNode value)
    {
        if (value.AsArray().Select(number => (int)number.Required()).ToArray() is not
            [var fromType, var fromIndex, var toType, var toIndex, > 0 and var length, var fromPosition, var toPosition])
        {
            throw new InvalidDataException($"{value.ToJsonString()} is not a move.");
        }

        return new(table.GetStoredPile(fromType, fromIndex), table.GetStoredPile(toType, toIndex), length, fromPosition, toPosition)
        {
            moveCard = null,
        };
    }

    private void Move(Pile source, Pile target, int sourcePosition, int targetPosition)
    {
        var node = sourcePosition == kTop && targetPosition == kTop
            ? source.FindNodeAt(source.Count - moveLength)
            : source.FindNodeAt(sourcePosition) ?? source.cards.Last;

        // Found before anything moves, because the wand may move a card within its own pile.
        var insertBelow = target.FindNodeAt(targetPosition);
        for (var i = 0; i < moveLength; i++)
        {
            var moving = node ?? throw new InvalidOperationException("A move takes more cards than its pile holds.");
            node = moving.Next;
            if (moving == insertBelow) continue;

            source.cards.Remove(moving);
            if (insertBelow is null) target.cards.AddLast(moving);
            else target.cards.AddBefore(insertBelow, moving);
            moving.Value.pile = target;
        }
    }
}
