namespace Solitaire.Engine;

/// <summary>Plays like a beginner: the tableau until it stalls, then a whole pass through the stock.</summary>
public sealed class AnalyzerEasy : Analyzer
{
    public override int Analyze(Table table, GameMode gameMode)
    {
        ComSolution[] tableau = [new ComSolutionTableauToFoundation(isQuickPlay: false), new ComSolutionTableauSwapSingle()];
        ComSolution[] waste =
            [new ComSolutionWasteToFoundation(isQuickPlay: false), new ComSolutionWasteToTableau(), new ComSolutionDraw(gameMode)];
        var drawn = 0;
        var wasteFirst = false;
        return Play(table, () => ComSolution.FindWithAll(wasteFirst ? waste.Concat(tableau) : tableau.Concat(waste), table), Choose);

        ComStep Choose(List<ComStep> candidates)
        {
            var step = candidates[0];
            if (wasteFirst && step.solutionType == ComSolutionType.Draw)
            {
                drawn += CardsDrawn(step);
                if (drawn >= table.StockAndWasteCount && candidates is [_, var other, ..]) (step, wasteFirst) = (other, false);
            }
            else if (wasteFirst && step.solutionType != ComSolutionType.WasteToHand)
            {
                drawn = 0;
            }

            wasteFirst |= step.solutionType is not (ComSolutionType.TableauToFoundation or ComSolutionType.TableauSwapSingle);
            return step;
        }
    }
}
