namespace Solitaire.CardTable;

/// <summary>The game's deal: a new game is dealt row by row, as by hand; one that is resumed, pile by pile.</summary>
public sealed class TableAnimationLicensingSolitaire(
    string aTag, float animationDuration, IReadOnlyList<CardUIStatus> uiStatusFrom, bool newGame)
    : TableAnimationLicensing(aTag, animationDuration, uiStatusFrom)
{
    /// <summary>When each card of the columns sets off, and when its row does.</summary>
    internal static IEnumerable<(CardUI Card, float Delay, float RowDelay)> Timetable(IEnumerable<PileUI> columns, float delay)
    {
        foreach (var row in columns.SelectMany(column => column.cardUIs.Index()).GroupBy(it => it.Index, it => it.Item))
        {
            float rowDelay = delay;
            foreach (var card in row)
            {
                yield return (card, delay, rowDelay);
                delay += kStagger / 2;
            }
            delay += kStagger;
        }
    }

    protected override void DealColumns(float delay)
    {
        if (!newGame)
        {
            base.DealColumns(delay);
            return;
        }
        foreach (var (card, start, rowStart) in Timetable(TableUI.goTableauPiles, delay)) Deal(card, start, rowStart);
    }
}
