/*
 * Adds the clip to the table's animator as a state, plays it, and ends by a timer set to the
 * clip's length.
 */
namespace Solitaire.CardTable;

/// <summary>Plays any clip on the table as a whole.</summary>
public sealed class TableAnimationAnimFile(string aTag, Clip animationClip) : TableAnimation(aTag)
{
    protected override void Start()
    {
        TableUI.GetAnimator().AddState(animationClip, SolitaireTableCanvas.kWinMainState).Play(SolitaireTableCanvas.kWinMainState);
        After(animationClip.Duration, () =>
        {
            // Stops first, as the end callback may start something else on the same animator.
            Stop();
            Finish();
        });
    }

    protected override void Stop() => TableUI.GetAnimator().Stop();
}
