/*
 * Decides at a win whether the info page is due and keeps the answer in a flag for the next home
 * entry. That entry then counts one block for the page, and the pop-up step opens it, waits until
 * it is closed and gives the block back.
 */
namespace Solitaire.Game;

/// <summary>Presents the win animations, once, at the home entry that follows the ninth win or a later one.</summary>
public sealed class TaskWinAnimation : BaseTaskBehaviour
{
    private const int kWinsBefore = 8;

    private bool m_isCanShowWinAnimation;

    public static bool ShouldShowWinAnimation() =>
        !GameEntry.Data.Player.HasShowWinAnimationInfoPage && GameEntry.Data.GetTotalWinCount() > kWinsBefore;

    protected override void OnFirstFrame()
    {
        Handle(EnumTaskType.GameWinData, 999, OnGameWinData);
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 8, CheckWinAimation);
        HandleAsync(EnumTaskType.MainPagePopupUI, 8, TryShowWinAimation);
    }

    private void OnGameWinData() => m_isCanShowWinAnimation = ShouldShowWinAnimation();

    private void CheckWinAimation(EnterProcedureMainDataParam entry)
    {
        if (m_isCanShowWinAnimation) entry.BlockCount++;
    }

    private async Task TryShowWinAimation(CancellationToken token)
    {
        if (!m_isCanShowWinAnimation) return;

        await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIWinAnimationInfoForm);
        (GameEntry.Data.Player.HasShowWinAnimationInfoPage, m_isCanShowWinAnimation) = (true, false);
        // The page is marked as seen before this wait, so a wait that is cancelled does not bring
        // the page back later.
        await GameEntry.UI.WaitUIFormClose(EnumUIForm.UIWinAnimationInfoForm, token);
        ReduceBlock("WinAnimation");
    }
}
