using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>What a move found by the computer does.</summary>
public enum ComSolutionType
{
    TableauToFoundation,
    WasteToFoundation,
    TableauSwapSingle,
    WasteToTableau,
    TableauSwapComplex,
    FoundationBackflow,
    Draw,
    WasteToHand,
}

/// <summary>A move found by the computer.</summary>
public class ComStep : SolitaireStep
{
    public ComSolutionType solutionType { get; set; }
    public override StepType type => StepType.ComStep;

    /// <summary>A draw or a recycle, rather than a card played somewhere.</summary>
    public bool IsStockAction => solutionType is ComSolutionType.Draw or ComSolutionType.WasteToHand;

    public override JsonNode Serialize()
    {
        var json = base.Serialize();
        json["t"] = (int)solutionType;
        return json;
    }

    public override void Deserialize(Table table, JsonNode value)
    {
        base.Deserialize(table, value);
        solutionType = (ComSolutionType)(int)value["t"].Required();
    }
}
