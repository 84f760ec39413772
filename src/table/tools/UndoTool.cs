/*
 * Pops the newest user step off the open round and plays it backwards, then has the canvas animate
 * the change. Once that animation completes, the canvas reloads.
 */
namespace Solitaire.CardTable;

/// <summary>Takes back the last move, which itself counts as a move.</summary>
public sealed class UndoTool(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    private const float kRewindDuration = 0.05f;

    public override bool CanUse() => OpenRound?.lastStep != null;

    public override bool Use() => Canvas.gameRound?.solutionStatus == SolutionStatus.ActiveOn
        ? Undo(AnimationTag.kSolutionRevertUserStep, kRewindDuration)
        : Undo(AnimationTag.kUndo);

    public override void OnAnimationCompleteProcess(TableAnimation animation) => Canvas.Reload(forceFold: false);

    public bool Undo(string tag, float duration = SolitaireTableCanvas.kMoveDuration)
    {
        // Use comes here without asking CanUse, so the check is made again; with no step to take
        // back, the round stays untouched and false is returned.
        if (OpenRound is not { lastStep: not null } round)
        {
            CardGameSoundMgr.Game(EnumGameSound.Error);
            return false;
        }

        CardGameSoundMgr.Game(EnumGameSound.Undo);
        round.DoOneStep(round.GetUserSteps().Pop(), forward: false, addMoveCount: true);
        round.AddScores(ScoreRule.For(round.gameMode).undoScore);
        round.ClearNoSolutionSteps();
        round.magicTriggerLogicHandler.OnUndoTrigger();
        round.drawCountPerRound = 0;
        // Null, since an undo has no new step to hand over as a forward move does.
        round.RefreshStatus(null);
        round.undoNums++;
        Canvas.DoRealCardUIStatusChangedAnimation(duration, tag, forceFold: false);
        return true;
    }
}
