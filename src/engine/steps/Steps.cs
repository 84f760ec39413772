namespace Solitaire.Engine;

/// <summary>A safe move to a foundation that follows the player's own.</summary>
public sealed class QuickPlayStep : ComStep;

/// <summary>A card moved by the magic wand.</summary>
public sealed class MagicStep : SolitaireStep
{
    /// <summary>Not stored: null in a step read from a save.</summary>
    public Card? targetCard { get; set; }

    /// <summary>Which of the wand's strategies found the move, from 1; 0 for any other finder.</summary>
    public int solutionIndex { get; set; }

    public override StepType type => StepType.MagicStep;
}

/// <summary>A redeal of the hidden cards.</summary>
public sealed class ShuffleStep : SolitaireStep
{
    public override StepType type => StepType.ShuffleStep;
}

/// <summary>The start or the end of the win animation.</summary>
public sealed class WinAnimationStep : SolitaireStep
{
    public override StepType type => StepType.WinAnimationStep;
}

/// <summary>One card sent home by auto-complete.</summary>
public sealed class AutoCompleteStep : SolitaireStep
{
    public required Card targetCard { get; init; }
    public int solutionIndex { get; init; }
    public override StepType type => StepType.AutoCompleteStep;
}

/// <summary>A set-up move before play, which cannot be undone.</summary>
public sealed class BeforeRoundStep : SolitaireStep
{
    public override StepType type => StepType.BeforeRoundStep;
}

/// <summary>A card sent straight to its foundation from wherever it lies.</summary>
public sealed class Any2FoundationStep : SolitaireStep
{
    /// <summary>Not stored: null in a step read from a save.</summary>
    public Card? targetCard { get; set; }

    public override StepType type => StepType.Any2FoundationStep;
}
