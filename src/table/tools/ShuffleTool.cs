/*
 * Plays one shuffle step on the round, then animates the views to match. The step goes through
 * Play, so it counts as a move and can be undone, and the end of the animation reloads the table.
 */
namespace Solitaire.CardTable;

/// <summary>Shuffles the stock, the waste and the hidden cards of the columns among their places.</summary>
public sealed class ShuffleTool(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    private readonly ShuffleSolution m_shuffleSolution = new();

    public override bool CanUse() => OpenRound is { } round && m_shuffleSolution.CanShuffle(round.table);

    public override bool Use()
    {
        // Nothing has been played yet at this point, so a null step leaves the round as it was.
        if (OpenRound is not { } round || m_shuffleSolution.Find(round.table) is not { } step) return false;
        Play(round, step);
        round.RefreshStatus(null);
        var shuffling = new TableAnimationShuffling(AnimationTag.kShuffle, Canvas.Resync(), SolitaireTableCanvas.kMoveDuration);
        Canvas.ShowAnimation(shuffling, cancelCurrent: true, parallel: false);
        return true;
    }

    public override void OnAnimationCompleteProcess(TableAnimation animation)
    {
        Canvas.Reload(forceFold: false);
        Canvas.DoMoveCallback();
    }
}
