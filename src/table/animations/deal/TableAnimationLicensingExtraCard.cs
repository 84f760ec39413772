/*
 * Changes the piles first and shows it afterwards: cards go from the stock to the columns, a
 * resync follows, and then all cards of the columns fly from their former statuses. Arrivals are
 * counted to find the end.
 */
namespace Solitaire.CardTable;

/// <summary>Slides two more cards of the stock under each column. It makes the change itself, and not as a move.</summary>
public sealed class TableAnimationLicensingExtraCard(string aTag, float animationDuration) : TableAnimation(aTag)
{
    public const int kCards = 2 * Const.Solitaire.kTableauPiles;

    private const float kEndPause = kCards * 0.015f;

    private int m_currentCardCount;

    protected override bool FinishesWhenCancelled => true;

    protected override void Start()
    {
        var columns = TableUI.goTableauPiles;
        // Deals in rounds: with 7 columns, i = 0 and i = 7 both reach the first.
        for (int i = 0; i < kCards; i++)
        {
            if (TableUI.GoHandPile.pileInfo is { } stock && columns[i % columns.Count].pileInfo is { } column)
            {
                new OperationPileTrans(stock, column, 1, -1, 0).Apply();
            }
        }
        var from = TableUI.Resync();
        foreach (var card in columns.SelectMany(column => column.cardUIs))
        {
            card.DoChangeUIStatusAnimation(
                from[card.Card.index], TableUI.transContainer, animationDuration, OnArrived, endDelay: kEndPause);
        }
    }

    private void OnArrived(CardUI card)
    {
        // Older cards of the columns count too; arrivals past kCards change only the counter.
        if (++m_currentCardCount == kCards) Finish();
    }
}
