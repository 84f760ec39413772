/*
 * Brings the screen in line with the guided solution of the round on the table. OnRoundSet runs
 * whenever the table gets a round and either resumes a solution in progress or clears what an
 * earlier round left on the bars, the mask and the table. The other handlers open the explaining
 * forms.
 */
namespace Solitaire.Game;

// The guided solution, for a round that carries one.
partial class UIGameForm
{
    private static readonly StoredBool kIsFirstWrongStep = new("SolutionWrongDragStepFirstTriggered", Default: true, IsBackup: false);

    private static void OnSolutionWrongDragStep()
    {
        if (!kIsFirstWrongStep.Get()) return;
        // Stored before the form opens, so later wrong steps return above.
        kIsFirstWrongStep.Set(false);
        GameEntry.UI.OpenUIForm(EnumUIForm.UISolutionHintForm);
    }

    private void OnRoundSet()
    {
        if (CardGame.CurrentRound is not { solutionStatus: var status }) return;
        m_gameControlBarPart.ShowSolutionBtn(status == SolutionStatus.Inactive);
        // ActiveOff resumes too: only the other statuses go back to the plain layout.
        if (status is SolutionStatus.ActiveOn or SolutionStatus.ActiveOff)
        {
            m_gameStatusBarPart.OpenGameSolutionResume();
            m_gameControlBarPart.SetSolutionControllerPosition();
            m_tableUI.OnSolutionActiveResume();
        }
        else
        {
            m_solutionBlackMask.SetActive(false);
            m_gameStatusBarPart.HideGameSolution(0);
            m_gameControlBarPart.ResetControllerPosition();
            m_tableUI.HideSolutionHint(showParticle: false);
        }
    }

    /// <summary>
    /// Nothing is activated here; the form receives the activation as a callback.
    /// </summary>
    private void OnSolutionIconClicked() => GameEntry.UI.OpenUIForm(
        EnumUIForm.UISolutionInfoForm,
        OpenSolutionHintParam.Create(() => m_gameControlBarPart.OnSolutionActivate(GameBarPart.kSolutionSwap)));
}
