namespace Solitaire.Engine;

/// <summary>Judges from the waste alone whether a position looks lost.</summary>
public sealed class SolutionFailed : ComSolution
{
    /// <summary>A verdict has no moves to offer.</summary>
    public override List<ComStep>? Find(Table table, FindOrder order) => null;

    /// <summary>True unless a reachable waste card can be played, or can link a returned foundation card to a run.</summary>
    public bool CheckFailed(Table table, GameMode gameMode, FindOrder order) => !table.waste.pile.cards
        .Where(card => gameMode != GameMode.Draw3Cards || card.IsFreeInDrawThree)
        .Any(card => table.FoundationsFor(card).Count > 0
            || table.TableauPilesFor(card).Count > 0
            || (Returns(table, order).Any(back => card.FitsOn(back.Card)) && Runs(table, order).Any(run => run.FitsOn(card))));
}
