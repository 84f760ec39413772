namespace Solitaire.Engine;

/// <summary>Every move that the classic finders see, the plainest first.</summary>
public sealed class HintSolution
{
    private static readonly ComSolution[] kHomeFinders =
        [new ComSolutionTableauToFoundation(isQuickPlay: false), new ComSolutionWasteToFoundation(isQuickPlay: false)];

    private static readonly ComSolution[] kTableauFinders =
    [
        new ComSolutionTableauSwapSingle(),
        new ComSolutionWasteToTableau(),
        new ComSolutionTableauSwapComplex(),
        new ComSolutionFoundationBackflow(),
        new ComSolutionFoundationBack(),
    ];

    public List<ComStep> Find(Table table, GameMode gameMode) =>
        [.. ComSolution.FindWithAll(kHomeFinders, table), .. Find1(table, gameMode)];

    /// <summary>The same, without the plain moves to a foundation.</summary>
    public List<ComStep> Find1(Table table, GameMode gameMode) =>
        ComSolution.FindWithAll([.. kTableauFinders, new ComSolutionDraw(gameMode)], table);
}
