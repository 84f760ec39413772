namespace Solitaire.Engine;

partial class Round
{
    private List<ComStep> m_quickPlaySteps = [];

    /// <summary>Quick play follows only a move to a foundation.</summary>
    public bool CheckLastStepForQuickPlay() =>
        lastStep is QuickPlayStep or UserStep { solutionType: UserSolutionType.TableauToFoundation or UserSolutionType.WasteToFoundation };

    /// <summary>Plays one safe move to a foundation, if there is one and quick play may run.</summary>
    public bool DoQuickPlay()
    {
        if (m_isPausing || !AcceptsInput || IsGuided) return false;
        if (winConditionLogicHandler is { eventStatus: not WinConditionLogicHandlerBase.EventStatus.Playing }) return false;

        var next = m_quickPlaySteps is [var only] ? only : m_quickPlaySteps.Find(step => GetPileFrom(step) != GetPileFrom(lastStep));
        if (next is null) return false;

        ApplyStep(new QuickPlayStep { operations = next.operations, scoreHints = next.scoreHints, solutionType = next.solutionType });
        return true;
    }

    private void RefreshQuickPlay()
    {
        var follows = CardGameSettingMgr.S.OpenQuickPlay() && CheckLastStepForQuickPlay()
            && !m_isPausing && status != Status.Autocompleting;
        m_quickPlaySteps = follows ? m_quickPlaySolution.Find(table) : [];
    }
}
