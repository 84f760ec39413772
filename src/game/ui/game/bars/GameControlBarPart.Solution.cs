/*
 * Swaps the tools and the solution's controls by moving their rows, and keeps the round's solution
 * status in step. The status lives in the current round: start and pause flip it between ActiveOn
 * and ActiveOff, and terminating sets it to Inactive. Activating and terminating slide the rows,
 * while ResetControllerPosition and SetSolutionControllerPosition place them at once. The click
 * handlers check SettledStatus first, so a click during the way back to the solution does nothing.
 */
namespace Solitaire.Game;

// While a solution is followed, its own row of controls stands in for the tools.
partial class GameControlBarPart
{
    private const float kRowShownY = -11;

    public event Action? onSolutionIconClicked;

    /// <summary>How far the screen's lower edge is above the window's.</summary>
    public float offsetMinY { get; set; }

    /// <summary>The solution's status, unless the table is busy going back to the solution and takes no orders.</summary>
    private static SolutionStatus? SettledStatus =>
        TableUI.tableAnimation?.tag == AnimationTag.kSolutionRevertUserStep ? null : CurrentRound?.solutionStatus;

    /// <summary>
    /// The offset is taken off so that the row also passes the strip below the screen: an offset of
    /// 40 gives -447.
    /// </summary>
    private float RowHiddenY => -407 - offsetMinY;

    public void ShowSolutionBtn(bool show) => m_buttonSolution.SetActive(show);

    public void OnSolutionActivate(float duration)
    {
        SetFollowing(true);
        m_solutionController.SetActive(true);
        Shift(m_solutionController, kRowShownY, duration);
        Shift(m_contoller, RowHiddenY, duration);
        TableUI.OnSolutionActive();
        ShowSolutionBtn(false);
        m_buttonMagic.SetActive(false);
    }

    public void OnSolutionTerminate(float duration)
    {
        // Switched off only when the slide ends, or the row would vanish while still in view.
        Shift(m_solutionController, RowHiddenY, duration).OnComplete(() => m_solutionController.SetActive(false));
        Shift(m_contoller, kRowShownY, duration);
        CurrentRound?.SetSolutionStatus(SolutionStatus.Inactive);
        ShowSolutionBtn(true);
        m_buttonMagic.SetActive(Player.HasOnceDead);
    }

    public void ResetControllerPosition() => PutRows(shown: m_contoller, hidden: m_solutionController);

    public void SetSolutionControllerPosition()
    {
        PutRows(shown: m_solutionController, hidden: m_contoller);
        // The round's status is read here, not changed, so a paused solution comes back with start
        // enabled and pause disabled.
        ShowFollowing(CurrentRound?.solutionStatus == SolutionStatus.ActiveOn);
    }

    private void OnButtonSolutionStartClick()
    {
        if (SettledStatus != SolutionStatus.ActiveOff) return;
        SetFollowing(true);
        TableUI.OnSolutionActive();
    }

    private void OnButtonSolutionPauseClick()
    {
        if (SettledStatus != SolutionStatus.ActiveOn) return;
        SetFollowing(false);
        TableUI.HideSolutionHint(showParticle: true);
    }

    private void OnButtonSolutionTerminateClick()
    {
        // A null status fails this pattern too, so no question opens without a round or during the
        // way back.
        if (SettledStatus is not (SolutionStatus.ActiveOn or SolutionStatus.ActiveOff)) return;
        // Termination is handed over as a callback: opening the form changes neither the status
        // nor the rows.
        var question = OpenSolutionGiveupConfirmParam.Create(() => OnSolutionTerminate(kSolutionSwap));
        GameEntry.UI.OpenUIForm(EnumUIForm.UISolutionGiveupConfirmForm, question);
    }

    private void SetFollowing(bool isFollowing)
    {
        CurrentRound?.SetSolutionStatus(isFollowing ? SolutionStatus.ActiveOn : SolutionStatus.ActiveOff);
        ShowFollowing(isFollowing);
    }

    /// <summary>
    /// Exactly one of the two can be pressed at a time.
    /// </summary>
    private void ShowFollowing(bool isFollowing) =>
        (m_buttonSolutionStart.Interactable, m_buttonSolutionPause.Interactable) = (!isFollowing, isFollowing);

    private void PutRows(Node shown, Node hidden)
    {
        Put(shown, kRowShownY);
        Put(hidden, RowHiddenY);
        m_solutionController.SetActive(shown == m_solutionController);
    }
}
