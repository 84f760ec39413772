/*
 * Builds a fresh animation object for each request and starts none of them; the table's canvas and
 * the end callback come later, through DoAnimation. A subclass can replace the deal and the win,
 * while the other two are fixed.
 */
namespace Solitaire.CardTable;

/// <summary>The animations of a table that has been given no others.</summary>
public class DefaultSolitaireAnimationLogicHandler : ISolitaireAnimationLogicHandler
{
    public virtual TableAnimation CreateLicensingAnimation(
        string aTag, float animationDuration, IReadOnlyList<CardUIStatus> uiStatusFrom) =>
        new TableAnimationLicensing(aTag, animationDuration, uiStatusFrom);

    public TableAnimation CreateCardStatusChangeAnimation(string aTag, IReadOnlyList<CardUIStatus> from, float animationDuration) =>
        new TableAnimationRealCardsUIStatusChanged(aTag, from, animationDuration);

    public TableAnimation CreateUserOperationWrongAnimation(
        string aTag, CardUI card, IReadOnlyList<CardUIStatus> from, float animationDuration) =>
        new TableAnimationUserOperationWrong(aTag, card, from, animationDuration);

    /// <summary>
    /// The order of the cases matters: a theme marked as a path takes the first even if it also has
    /// a clip. No theme, or one with neither, falls through to the last.
    /// </summary>
    public virtual TableAnimation? CreateWinAnimation() => CardDataMgr.GetUsingAnimationTheme() switch
    {
        { isPathAnim: true } theme => new TableAnimationWinPath(AnimationTag.kWin, theme),
        { animationClip: not null } theme => new TableAnimationWin(AnimationTag.kWin, theme),
        _ => new TableAnimationWinFall(AnimationTag.kWin),
    };
}
