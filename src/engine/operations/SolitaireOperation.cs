/*
 * Defines what undo-record operations have in common and turns them to and from JSON. An operation
 * supplies its type code and bare value; SerializeAll pairs the two through TaggedJson, and
 * DeserializeAll hands each pair to Deserialize, which goes back to DeserializeAll for a group, so
 * groups can nest.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>An operation of the Klondike table, which can be stored in the undo record.</summary>
public abstract class SolitaireOperation : Operation, ISerializable
{
    /// <summary>The stored code of each kind of operation.</summary>
    public enum OperationType { Group, Flip, PileTrans, Snapshot, Error, ShowWinAnimation, EndWinAnimation }

    /// <summary>
    /// Stored as its number, so reordering OperationType would change the meaning of saved records:
    /// {"1": 12} reads back as a flip of card 12.
    /// </summary>
    public abstract OperationType type { get; }

    /// <summary>Rebuilds an operation on the cards and piles of <paramref name="table"/>.</summary>
    public static SolitaireOperation Deserialize(Table table, OperationType type, JsonNode value) => (type, value) switch
    {
        (OperationType.Group, _) => new OperationGroup(DeserializeAll(table, value)),
        (OperationType.Flip, _) => new OperationFlip(table.GetCard((int)value)),
        (OperationType.PileTrans, _) => OperationPileTrans.Deserialize(table, value),
        (OperationType.Snapshot, JsonArray and [{ } before, { } after]) =>
            new OperationSnapshot(table, before.GetValue<string>(), after.GetValue<string>()),
        (OperationType.Error, _) => new OperationError(table.GetCard((int)value)),
        (OperationType.ShowWinAnimation, _) => new OperationShowWinAnimation(table),
        (OperationType.EndWinAnimation, _) => new OperationEndWinAnimation(table),
        _ => throw new InvalidDataException($"An operation of type {(int)type} cannot be read."),
    };

    /// <summary>
    /// Gives the value without its code, in the shape that the matching arm of Deserialize reads.
    /// </summary>
    public abstract JsonNode Serialize();

    /// <summary>
    /// The cast throws on an operation that is not a SolitaireOperation.
    /// </summary>
    internal static JsonArray SerializeAll(List<Operation> operations) =>
        TaggedJson.Write(operations.Cast<SolitaireOperation>(), operation => (int)operation.type);

    /// <summary>
    /// Keeps the stored order; a null element or value throws InvalidDataException.
    /// </summary>
    internal static List<Operation> DeserializeAll(Table table, JsonNode array) =>
        [.. TaggedJson.Read(array).Select(item => Deserialize(table, (OperationType)item.Code, item.Value))];
}
