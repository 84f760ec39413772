namespace Solitaire.Engine;

/// <summary>What a move of a guided solution does.</summary>
public enum SolutionStepType
{
    TableauToFoundation,
    TableauSwap,
    WasteToFoundation,
    WasteToTableau,
    FoundationToTableau,
    Draw,
    WasteToHand,
}

/// <summary>A move of a guided solution. It is compared with the player's moves and never applied itself.</summary>
public sealed class SolutionStep : SolitaireStep
{
    public SolutionStepType solutionStepType { get; set; }
    public override StepType type => StepType.SolutionStep;
}
