using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>Operations that belong together, such as a move and the flip of the card it uncovers.</summary>
public sealed class OperationGroup(params List<Operation> aOperations) : SolitaireOperation
{
    public List<Operation> operations { get; } = aOperations;
    public override OperationType type => OperationType.Group;

    public override void Apply() => operations.ForEach(operation => operation.Apply());

    public override void Revert()
    {
        for (var i = operations.Count - 1; i >= 0; i--) operations[i].Revert();
    }

    public override JsonNode Serialize() => SerializeAll(operations);
}
