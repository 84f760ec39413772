namespace Solitaire.Engine;

/// <summary>One move as the player sees it: operations that are applied, undone, scored and animated together.</summary>
public class Step
{
    public List<Operation> operations { get; set; } = [];

    public void Apply() => operations.ForEach(operation => operation.Apply());

    public void Revert() => new OperationGroup(operations).Revert();
}
