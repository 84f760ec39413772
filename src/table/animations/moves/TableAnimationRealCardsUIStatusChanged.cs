namespace Solitaire.CardTable;

/// <summary>The sync: all cards go at once from where they were to where they belong.</summary>
public class TableAnimationRealCardsUIStatusChanged(string aTag, IReadOnlyList<CardUIStatus> from, float animationDuration)
    : TableAnimation(aTag)
{
    private int m_cardFinishedCount;

    protected override void Start()
    {
        if (!AllCardsAreBound)
        {
            Finish();
            return;
        }
        foreach (var (pile, card) in Departures().ToArray())
        {
            var start = StartOf(pile, card);
            bool arrives = card.CurrentAnimationSeq == null && card.realUIStatus?.parent != start.parent;
            card.DoChangeUIStatusAnimation(start, TableUI.transContainer, animationDuration, OnCardAnimationFinishedCallback);
            if (arrives && tag is not (AnimationTag.kUndo or AnimationTag.kSolutionRevertUserStep))
            {
                (pile as SolitaireFoundationPile)?.PlayCollectionEffect();
            }
        }
    }

    protected override void Stop() => Freeze(TableUI.RealCardUIs);

    /// <summary>The cards in the order in which they set off: a later one flies above an earlier one.</summary>
    protected virtual IEnumerable<(PileUI Pile, CardUI Card)> Departures() =>
        TableUI.PlayingPiles.SelectMany(pile => pile.cardUIs.Select(card => (pile, card)));

    protected virtual CardUIStatus StartOf(PileUI pile, CardUI card) => from[card.Card.index];

    private void OnCardAnimationFinishedCallback(CardUI cardUI)
    {
        if (++m_cardFinishedCount == Const.CardCommon.kCards) After(kReportDelay, Finish);
    }
}
