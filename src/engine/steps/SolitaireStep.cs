using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>A Klondike move. Its class says who made it, which decides how it is scored, animated and reported.</summary>
public abstract class SolitaireStep : Step, ISerializable
{
    /// <summary>The stored code of each kind of step.</summary>
    public enum StepType
    {
        ComStep,
        UserStep,
        MagicStep,
        ShuffleStep,
        WinAnimationStep,
        TutorialStep,
        SolutionStep,
        AutoCompleteStep,
        BeforeRoundStep,
        Any2FoundationStep,
    }

    public Score scoreHints { get; set; }
    public abstract StepType type { get; }

    /// <summary>The step's operations of one class, in order, those inside groups included.</summary>
    public List<T> GetOperationsByType<T>() where T : Operation => [.. Flatten(operations).OfType<T>()];

    public virtual JsonNode Serialize() => new JsonObject { ["o"] = SolitaireOperation.SerializeAll(operations), ["s"] = (int)scoreHints };

    public virtual void Deserialize(Table table, JsonNode value)
    {
        scoreHints = (Score)(int)value["s"].Required();
        operations = SolitaireOperation.DeserializeAll(table, value["o"].Required());
    }

    private static IEnumerable<Operation> Flatten(List<Operation> operations) =>
        operations.SelectMany(operation => operation is OperationGroup group ? Flatten(group.operations).Prepend(group) : [operation]);
}
