/*
 * Splits a face-up run: the cards above a chosen card move to another pile first, which leaves
 * that card on top and free to go home.
 */
namespace Solitaire.Engine;

/// <summary>Parts of runs that can move aside so that the card under them goes home.</summary>
public sealed class ComSolutionTableauSwapComplex : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var targets = table.GetTableauNextCardsConditions(order);
        var homes = table.GetFoundationNextCardsConditions();
        List<ComStep> steps = [];
        foreach (var foot in Runs(table, order))
        {
            // Climbs from the foot and tests each card that has another on it. In a run 9, 8, 7 it
            // tries the 9 under the 8, then the 8 under the 7; the 7, with no cover, ends the
            // loop.
            for (var card = foot; card.Above is { } cover; card = cover)
            {
                if (targets[cover.index] is not [var target, ..] || homes[card.index] is not { } home) continue;
                var aside = Step(ComSolutionType.TableauSwapComplex).Move(cover, target);
                steps.Add(aside.Move(card, home, Score.TableauToFoundation, length: 1));
            }
        }

        return OrNull(steps);
    }

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        // Needs at least two cards above the target. With 9, 8, 7, 6 and the 9 as target, the 7
        // and 6 move aside together, then the 8 goes home.
        if (targetCard is not { IsFaceUpInTableau: true, Above: { Above: { } upper } cover }) return null;
        if (table.GetTableauNextCardsConditions(order)[upper.index] is not [var target, ..]) return null;
        if (table.FoundationsFor(cover) is not [var home, ..]) return null;
        return
        [
            Step(ComSolutionType.TableauSwapComplex, new(upper.pile, target, upper.RunLength)),
            Step(ComSolutionType.TableauSwapComplex, new(cover.pile, home, 1)),
        ];
    }
}
