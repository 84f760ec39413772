namespace Solitaire.CardTable;

/// <summary>The animations of the game screen's table: its own deal, and the win that the player has chosen.</summary>
public sealed class SolitaireAnimationLogicHandler(SolitaireTableCanvas tableUI) : DefaultSolitaireAnimationLogicHandler
{
    public override TableAnimation CreateLicensingAnimation(
        string aTag, float animationDuration, IReadOnlyList<CardUIStatus> uiStatusFrom) =>
        new TableAnimationLicensingSolitaire(aTag, animationDuration, uiStatusFrom, newGame: tableUI.gameRound is null or { moves: 0 });

    /// <summary>A theme whose assets could not be loaded gets the falling cards.</summary>
    public override TableAnimation CreateWinAnimation() => CardDataMgr.GetUsingAnimationTheme() switch
    {
        { is3DAnim: true, prefab: not null } theme => new TableAnimationWin3DNew(AnimationTag.kWin3D, theme),
        { is3DAnim: false, Id: not 0, animationClip: not null } theme => new TableAnimationWin(AnimationTag.kWin, theme),
        _ => new TableAnimationWinFall(AnimationTag.kWinFall),
    };
}
