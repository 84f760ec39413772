namespace Solitaire.CardTable;

/// <summary>A sync in which the face-up cards of the columns are lifted last, so that the shuffled ones pass beneath them.</summary>
public sealed class TableAnimationShuffling(string aTag, IReadOnlyList<CardUIStatus> from, float animationDuration)
    : TableAnimationRealCardsUIStatusChanged(aTag, from, animationDuration)
{
    protected override IEnumerable<(PileUI Pile, CardUI Card)> Departures() =>
        base.Departures().OrderBy(it => StaysOnTop(it.Pile, it.Card));

    protected override CardUIStatus StartOf(PileUI pile, CardUI card) =>
        StaysOnTop(pile, card) ? base.StartOf(pile, card) with { parent = TableUI.transContainer } : base.StartOf(pile, card);

    private static bool StaysOnTop(PileUI pile, CardUI card) => pile is SolitaireTableauPile && card.Card.faceUp;
}
