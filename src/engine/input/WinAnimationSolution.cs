namespace Solitaire.Engine;

/// <summary>Makes the steps that lay a won table out for its animation and gather it afterwards.</summary>
public sealed class WinAnimationSolution
{
    public WinAnimationStep ShowAnimation(Table table) => new() { operations = [new OperationShowWinAnimation(table)] };

    public WinAnimationStep EndAnimation(Table table) => new() { operations = [new OperationEndWinAnimation(table)] };
}
