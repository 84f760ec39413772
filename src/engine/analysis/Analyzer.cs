namespace Solitaire.Engine;

/// <summary>Judges a deal by playing it to the end with a fixed policy.</summary>
public abstract class Analyzer
{
    /// <summary>The cards drawn since anything else could be done.</summary>
    private int m_noSolutionSteps;

    /// <summary>Plays on the table itself.</summary>
    /// <returns>The number of moves to the win; 0 when the policy gets stuck or takes too long.</returns>
    public abstract int Analyze(Table table, GameMode gameMode);

    protected static int CardsDrawn(ComStep draw) => draw.GetOperationsByType<OperationFlip>().Count;

    protected int Play(Table table, Func<List<ComStep>> findCandidates, Func<List<ComStep>, ComStep> choose)
    {
        for (var moves = 1; moves < Const.Solitaire.Performance.kAnalyzerMaxSearchDeep; moves++)
        {
            var candidates = findCandidates();
            if (IsStuck(table, candidates)) break;
            choose(candidates).Apply();
            if (table.isFinished) return moves;
        }

        return 0;
    }

    private bool IsStuck(Table table, List<ComStep> candidates)
    {
        if (candidates.Count == 0) return true;

        if (candidates is [{ solutionType: ComSolutionType.Draw } draw]) m_noSolutionSteps += CardsDrawn(draw);
        else if (candidates[0].solutionType != ComSolutionType.WasteToHand) m_noSolutionSteps = 0;
        return m_noSolutionSteps > table.StockAndWasteCount;
    }
}
