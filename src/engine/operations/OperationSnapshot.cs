/*
 * Switches a table between two layouts serialized beforehand, so neither direction has to work out
 * what changed.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>Replaces the whole layout.</summary>
public sealed class OperationSnapshot(Table table, string oldSnapshot, string newSnapshot) : SolitaireOperation
{
    public override OperationType type => OperationType.Snapshot;

    public override void Apply() => table.Deserialize(newSnapshot);

    public override void Revert() => table.Deserialize(oldSnapshot);

    /// <summary>
    /// The order is old layout, then new.
    /// </summary>
    public override JsonNode Serialize() => new JsonArray(oldSnapshot, newSnapshot);
}
