/*
 * Points out the round's next solution step with a parallel animation and leaves the step
 * unplayed. Use hides the previous mark first. A stock step then marks the stock area, while any
 * other goes through HintFor, which gathers the cards to move, rehearsed copies of them and the
 * spot they would reach.
 */
namespace Solitaire.CardTable;

/// <summary>Marks the next move of the guided solution.</summary>
public sealed class SolutionHintTool(SolitaireTableCanvas tableCanvas) : BaseTool(tableCanvas)
{
    private const float kRepeatInterval = 3;

    public bool showParticle { get; set; }

    public override bool CanUse() => Canvas.gameRound?.GetNextSolutionStep() != null;

    public override bool Use()
    {
        if (Canvas.gameRound?.GetNextSolutionStep() is not { } step) return false;
        Canvas.HideSolutionHint(showParticle: false);
        DoHintAnimation(step);
        return true;
    }

    private void DoHintAnimation(SolutionStep step)
    {
        var hint = step.solutionStepType is SolutionStepType.Draw or SolutionStepType.WasteToHand
            ? new TableAnimationSolutionStepHint(
                AnimationTag.kSolutionStepHint, [], [], default, drawArea: true, showParticle, kRepeatInterval)
            : HintFor(step.AllTransfers[0]);
        Canvas.ShowAnimation(hint, cancelCurrent: false, parallel: true);
    }

    private TableAnimationSolutionStepHint HintFor(OperationPileTrans transfer)
    {
        (Canvas.GetPileUI(transfer.from) as SolitaireTableauPile)?.Node.SetAsLastSibling(); // Its glow must not slip under a neighbour.
        // The moving cards are the top ones, still bottom first: a moveLength of 2 in a pile of
        // five takes indexes 3 and 4.
        CardUI[] cards = [.. transfer.from.cards.TakeLast(transfer.moveLength).Select(Canvas.GetCardUI)];
        var from = Canvas.Rehearse(transfer, fake =>
        {
            fake.DoFadeAnimationImmediately(fadeIn: false);
            fake.ShowSolutionHint(show: true, showDirect: true, showParticle: false);
        });
        // Cards on a foundation all lie at one spot, but a column's next place shifts with its
        // fan.
        var destination = transfer.to.regionType == SolitaireRegion.Type.Foundation
            ? Canvas.GetFoundationUIPos(transfer.to.index)
            : Canvas.GetTableauNextCardUIPos(transfer.to.index);
        return new(AnimationTag.kSolutionStepHint, from, cards, destination, drawArea: false, showParticle, kRepeatInterval);
    }
}
