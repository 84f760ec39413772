namespace Solitaire.Engine;

/// <summary>Always plays the plainest move there is, and counts how often only a compound one would do.</summary>
public sealed class AnalyzerHard(ComSolution.FindOrder order) : Analyzer
{
    public ComSolution.FindOrder finderOrder { get; set; } = order;

    /// <summary>The compound moves of the last analysis.</summary>
    public int hardSteps { get; private set; }

    public override int Analyze(Table table, GameMode gameMode)
    {
        ComSolution[] finders =
        [
            new ComSolutionTableauToFoundation(isQuickPlay: false),
            new ComSolutionWasteToFoundation(isQuickPlay: false),
            new ComSolutionTableauSwapSingle(),
            new ComSolutionWasteToTableau(),
            new ComSolutionTableauSwapComplex(),
            new ComSolutionFoundationBackflow(),
            new ComSolutionDraw(gameMode),
        ];
        hardSteps = 0;
        return Play(table, () => ComSolution.FindWithAll(finders, table, finderOrder), Choose);
    }

    private ComStep Choose(List<ComStep> candidates)
    {
        if (candidates[0].solutionType is ComSolutionType.TableauSwapComplex or ComSolutionType.FoundationBackflow) hardSteps++;
        return candidates[0];
    }
}
