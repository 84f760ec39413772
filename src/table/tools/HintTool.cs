/*
 * Acts out one of the round's nextHintSteps. Use and RepeatHint both start from index 0 in
 * DoHintAnimation, which blinks the stock for a draw and glides rehearsed copies of the cards for
 * a transfer. A repeat runs as a parallel animation, a first showing does not.
 */
namespace Solitaire.CardTable;

/// <summary>Acts out the round's best move.</summary>
public sealed class HintTool(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    private const float kBlinkDuration = 3;
    private const float kGlideDuration = 0.8f;

    public override bool CanUse()
    {
        // A refusal is heard: whoever gets false here has also set off the error sound.
        if (Canvas.gameRound is { nextHintSteps.Count: > 0, status: not Round.Status.Failed }) return true;
        CardGameSoundMgr.Game(EnumGameSound.Error);
        return false;
    }

    public override bool Use()
    {
        if (Canvas.gameRound is { status: Round.Status.Failed } round)
        {
            round.magicTriggerLogicHandler.OnHintTrigger();
            round.drawCountPerRound = 0;
        }
        // Checked after the trigger above, so a failed round gets its hint only if its status has
        // left Failed by now.
        if (!CanUse()) return false;
        Canvas.CancelCurrentParallelAnimation();
        DoHintAnimation(0, repeat: false);
        return true;
    }

    public void RepeatHint()
    {
        if (CanUse()) DoHintAnimation(0, repeat: true);
    }

    /// <summary>Shows the hint of this index or, if that moves nothing, the next one that does.</summary>
    public void DoHintAnimation(int index, bool repeat)
    {
        // An index past the end gives null, which ends the search. If step 0 has no transfers and
        // step 1 has one, index 0 shows step 1.
        if (Canvas.gameRound?.nextHintSteps?.ElementAtOrDefault(index) is not { } step) return;
        if (step.solutionType is ComSolutionType.Draw or ComSolutionType.WasteToHand)
        {
            CancelCardHint();
            Show(new TableAnimationHintHandPile(
                AnimationTag.kHint, index, tableFadeIn: false, tableFadeOut: false, repeat, kBlinkDuration));
        }
        else if (step.AllTransfers is [var transfer, ..])
        {
            CancelCardHint();
            var from = Canvas.Rehearse(transfer, fake => fake.ShowHintLight(true));
            Show(new TableAnimationHintCard(
                AnimationTag.kHint, index, from, tableFadeIn: false, tableFadeOut: false, repeat, kGlideDuration));
        }
        else
        {
            DoHintAnimation(index + 1, repeat);
        }

        void Show(TableAnimation hint) => Canvas.ShowAnimation(hint, cancelCurrent: false, parallel: repeat);
    }

    private void CancelCardHint()
    {
        if (Canvas.tableAnimation is TableAnimationHintCard) Canvas.CancelCurrentAnimation(keepStatus: false);
    }
}
