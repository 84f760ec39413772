namespace Solitaire.Engine;

partial class Round
{
    /// <summary>Plays a tap on a card.</summary>
    /// <returns>The applied step; an unapplied NoSolution step when the card has nowhere to go; null when it is out of reach.</returns>
    public UserStep? CardClicked(Card card)
    {
        if (!AcceptsInput) return null;

        roundStepLogicHandler.OnCardClick(card);
        if (solutionStatus == SolutionStatus.ActiveOn)
        {
            return VerifyUserStepWithSolution(card, out var guide) ? Follow(guide) : UserStep.Refused(card);
        }

        var step = HintShow && nextHintSteps is [HintStep { toPile: { } target } hint, ..] && hint.cardIndex == card.index
            ? m_userAutomaticSolution.Find(card, table, target.regionType, target.index)
            : m_userAutomaticSolution.Find(card, table);
        if (step is null or { solutionType: UserSolutionType.NoSolution })
        {
            error_moves++;
            return step;
        }

        VerifyUserStepWithSolutionInActive(step);
        ApplyStep(step);
        return step;
    }

    /// <summary>Plays a tap on a pile: one on the empty stock recycles the waste.</summary>
    public bool PileClicked(Pile pile)
    {
        if (!AcceptsInput || pile.regionType != RegionType.Hand) return false;

        var guide = IsGuided && GetNextSolutionStep() is { solutionStepType: SolutionStepType.WasteToHand } next ? next : null;
        if (solutionStatus == SolutionStatus.ActiveOn)
        {
            if (guide != null) Follow(guide);
            return guide != null;
        }

        if (m_userAutomaticSolution.Find(pile, table) is not { } step) return false;
        // Off the path, the next move in the list is not the next one here.
        step.guideBySolution = guide != null && LastSolutionStepValid();
        ApplyStep(step);
        return true;
    }

    public bool GetCardCanBeOperatedManually(Card card) => AcceptsInput && m_userManualSolution.CanBeOperatedManually(card);

    /// <summary>Every legal drop of a dragged card. The chosen one is played with <see cref="ApplyStep"/>.</summary>
    public List<UserStep>? GetCardManualSolutions(Card card) => m_userManualSolution.Find(card, table);

    /// <summary>Whether a tap on the card would move it.</summary>
    public bool FlipCardHint(Card card) => m_userAutomaticSolution.Find(card, table) is { solutionType: not UserSolutionType.NoSolution };
}
