/*
 * Carries a round through auto-complete and the win animation. Auto-complete first sets the
 * status, then DoAutoCompleteStep changes the table in one go, and the caller reports each
 * returned step to DoAutoCompleteStepEnd, so the score trails the table until the last report. The
 * animation steps apply only while the status is Win.
 */
namespace Solitaire.Engine;

partial class Round
{
    /// <summary>Starts auto-complete, if the round is ready for it.</summary>
    public bool AutoComplete()
    {
        if (status != Status.Autocompletable) return false;
        status = Status.Autocompleting;
        return true;
    }

    /// <summary>Turns the whole tableau face up and starts auto-complete, whatever the status.</summary>
    public bool ForceAutoComplete()
    {
        status = Status.Autocompleting;
        // Faces are set directly, with no operation that an undo could revert.
        foreach (var card in table.tableau.piles.SelectMany(pile => pile.cards)) card.faceUp = true;
        return true;
    }

    /// <summary>Sends every remaining card home at once. Each step is scored as it lands, by <see cref="DoAutoCompleteStepEnd"/>.</summary>
    public List<AutoCompleteStep> DoAutoCompleteStep()
    {
        var solution = new MagicSolution();
        List<AutoCompleteStep> steps = [];
        // Each search reads the table as the previous step left it, so a step must be applied
        // before the next is sought.
        while (solution.Find(table, bAuto: true) is { targetCard: { } card } found)
        {
            var step = new AutoCompleteStep
            {
                targetCard = card,
                solutionIndex = found.solutionIndex,
                operations = found.operations,
                scoreHints = found.scoreHints,
            };
            steps.Add(step);
            roundStepLogicHandler.BeforeRoundStepApply(step, forward: true);
            step.Apply();
            roundStepLogicHandler.AfterRoundStepApply(step, forward: true);
        }

        return steps;
    }

    /// <summary>
    /// Pass end as true only with the last step: until then the status is not refreshed.
    /// </summary>
    public void DoAutoCompleteStepEnd(AutoCompleteStep step, bool end)
    {
        score += PointsOf(step);
        if (!end) return;
        ClearNoSolutionSteps();
        RefreshStatus(null);
    }

    public bool ShowWinAnimation() => ApplyIfWon(m_winAnimationSolution.ShowAnimation(table));

    public bool EndWinAnimation() => ApplyIfWon(m_winAnimationSolution.EndAnimation(table));

    /// <summary>The developer's shortcut: fills the foundations and makes up a time and a score.</summary>
    public void TestWinDirectly()
    {
        var foundations = table.foundation.piles;
        // SnapshotPiles leaves out the animation pile, so it is added here.
        foreach (var pile in table.SnapshotPiles.Except(foundations).Append(table.animationArea.pile)) pile.ClearCards();

        var freeSuits = Enum.GetValues<Card.Suit>().Where(suit => table.GetFoundationPileBySuit(suit) is null).ToList();
        foreach (var pile in foundations)
        {
            // A started pile keeps its suit; an empty one draws a suit no other pile has. Filling
            // resumes at the pile's count, so one with 3 cards next gets value 3.
            var suit = pile.Bottom?.suit ?? Rng.Pick(freeSuits);
            freeSuits.Remove(suit);
            while (pile.Count < Const.CardCommon.kValues) pile.Deal(table.GetCard(suit, (Card.Value)pile.Count), faceUp: true);
        }

        status = Status.Win;
        StopClock();
        // Set after the clock stops and before OnWon, so its handlers see the made-up figures.
        m_timePassed = 120 + Rng.Range(0, 100);
        score = 4000 + Rng.Range(0, 100);
        OnWon?.Invoke();
    }

    /// <summary>
    /// The caller has already built the step; without a win it is just not applied.
    /// </summary>
    private bool ApplyIfWon(WinAnimationStep step)
    {
        if (status != Status.Win) return false;
        step.Apply();
        return true;
    }
}
