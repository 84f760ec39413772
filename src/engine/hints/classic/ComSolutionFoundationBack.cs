/*
 * Brings a foundation's top card back to the tableau to carry a run, either as one scored step for
 * each combination or, for the wand, as two bare transfers.
 */
namespace Solitaire.Engine;

/// <summary>Foundation cards that can come back to the tableau and carry a run.</summary>
public sealed class ComSolutionFoundationBack : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order) => OrNull(
        from back in Returns(table, order)
        from run in Runs(table, order)
        where run.FitsOn(back.Card)
        from target in back.Targets
        select Step(ComSolutionType.FoundationBackflow).Move(back.Card, target, Score.FoundationToTableau).Move(run, target));

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        if (targetCard is not { IsFaceUpInTableau: true, Above: { } cover }) return null;
        // With no match, FirstOrDefault gives a tuple of nulls, which the pattern rejects. The
        // card must land before the cover, which then lies on it.
        if (Returns(table, order).FirstOrDefault(back => cover.FitsOn(back.Card)) is not ({ } card, [var target, ..])) return null;
        return
        [
            Step(ComSolutionType.FoundationBackflow, new(card.pile, target, 1)),
            Step(ComSolutionType.FoundationBackflow, new(cover.pile, target, cover.RunLength)),
        ];
    }
}
