namespace Solitaire.Engine;

/// <summary>Finds the moves to a foundation that cannot cost the player the game.</summary>
public sealed class QuickPlaySolution
{
    private static readonly ComSolution[] kFinders =
        [new ComSolutionWasteToFoundation(isQuickPlay: true), new ComSolutionTableauToFoundation(isQuickPlay: true)];

    public List<ComStep> Find(Table table) => ComSolution.FindWithAll(kFinders, table);
}
