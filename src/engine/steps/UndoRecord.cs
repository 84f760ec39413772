/*
 * Turns the undo stack into tagged JSON and back. Write stores each step under its numeric
 * StepType; Read creates an empty step from that number and lets it fill itself from its JSON and
 * the table. The numbers must therefore keep their meaning between saves.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using StepType = Solitaire.Engine.SolitaireStep.StepType;

namespace Solitaire.Engine;

/// <summary>The undo stack as the JSON text of a saved game, first move first.</summary>
internal static class UndoRecord
{
    private static readonly JsonSerializerOptions kIndented = new() { WriteIndented = true };

    /// <summary>
    /// A stack enumerates from its top, so moves A, B, C come out as C, B, A and are reversed; Read
    /// pushes A first and ends with C on top again.
    /// </summary>
    public static string Write(Stack<SolitaireStep> steps) =>
        TaggedJson.Write(steps.Reverse(), step => (int)step.type).ToJsonString(kIndented);

    public static Stack<SolitaireStep> Read(string? text, Table table)
    {
        var steps = new Stack<SolitaireStep>();
        if (string.IsNullOrEmpty(text)) return steps;

        foreach (var (code, value) in TaggedJson.Read(OutsideJson.ParseNode(text).Required()))
        {
            var step = Create((StepType)code);
            step.Deserialize(table, value);
            steps.Push(step);
        }

        return steps;
    }

    /// <summary>
    /// A kind that is to be read back needs a case here; any other code throws.
    /// </summary>
    private static SolitaireStep Create(StepType type) => type switch
    {
        StepType.ComStep => new ComStep(),
        StepType.UserStep => new UserStep(),
        StepType.MagicStep => new MagicStep(),
        StepType.ShuffleStep => new ShuffleStep(),
        StepType.WinAnimationStep => new WinAnimationStep(),
        StepType.Any2FoundationStep => new Any2FoundationStep(),
        _ => throw new InvalidDataException($"The undo record holds a step of the unknown type {(int)type}."),
    };
}
