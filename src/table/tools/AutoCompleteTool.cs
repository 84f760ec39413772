/*
 * Plays the remaining steps of a round as one animation. Use first asks the round to autocomplete,
 * while ForceUse needs only a round that takes input. Both then run Cascade, which fetches the
 * steps, resyncs the views and starts a staggered flight whose landings report back to the round.
 */
namespace Solitaire.CardTable;

/// <summary>Sends all the remaining cards home in one cascade. Each scores as it lands, and the last wins the round.</summary>
public sealed class AutoCompleteTool(SolitaireTableCanvas tableCanvas) : AutoCompleteToolBase(tableCanvas)
{
    private const float kStagger = 0.084f;

    public override bool CanUse() => Canvas.gameRound?.status == Round.Status.Autocompletable;

    public override bool Use()
    {
        if (Canvas.gameRound is not { } round || !round.AutoComplete()) return false;
        Cascade(round);
        return true;
    }

    public override void ForceUse()
    {
        if (OpenRound is not { } round) return;
        Canvas.PlayCollectionSound();
        Cascade(round);
    }

    private void Cascade(Round round)
    {
        var steps = round.DoAutoCompleteStep();
        var from = Canvas.Resync();
        // Steps, cards and starting places share one order, so a landing's number also finds its
        // step.
        CardUI[] cards = [.. steps.Select(step => Canvas.GetCardUI(step.targetCard))];
        foreach (var card in cards) card.movable = false;
        var cascade = new TableAnimationAutoComplete(
            AnimationTag.kAutoComplete,
            cards,
            [.. cards.Select(card => from[card.Card.index])],
            SolitaireTableCanvas.kMoveDuration,
            kStagger,
            OnLanded);
        Canvas.ShowAnimation(cascade, cancelCurrent: true, parallel: false);

        void OnLanded(int earlier)
        {
            // With ten steps, only the landing numbered 9 passes end as true.
            round.DoAutoCompleteStepEnd(steps[earlier], end: earlier == steps.Count - 1);
            Canvas.PlayCollectionEffect(steps[earlier]);
            if (earlier % 2 == 0) Canvas.PlayCollectionSound();
        }
    }
}
