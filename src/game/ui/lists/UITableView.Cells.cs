/*
 * Keeps the cells of the rows in view and a pool of those waiting for reuse. FollowOffset passes a
 * range to ShowOnly, which first moves cells outside it to the pool and then asks the data source
 * for missing rows; the data source can take pooled cells back with the Dequeue methods. The used
 * list stays in row order, which HeadCellInSight and TailCellInSight rely on.
 */
namespace Solitaire.Game;

partial class UITableView
{
    private readonly List<UITableViewCell> m_usedCells = [];
    private readonly List<UITableViewCell> m_unUsedCells = [];

    public event Action<UITableViewCell>? eventCellWillAppear;

    public event Action<UITableViewCell>? eventCellWillDisappear;

    public int MinIndex { get; private set; }

    public int MaxIndex { get; private set; }

    /// <summary>The cells in view, from the top down.</summary>
    public IReadOnlyList<UITableViewCell> GetVisibleCells() => m_usedCells;

    public UITableViewCell? CellAtIndex(int index) => m_usedCells.Find(cell => cell.index == index);

    public UITableViewCell? HeadCellInSight() => m_usedCells.FirstOrDefault();

    public UITableViewCell? TailCellInSight() => m_usedCells.LastOrDefault();

    public UITableViewCell? DequeueReusableCell() => Dequeue(_ => true);

    public UITableViewCell? DequeueReusableCellWithIdentifier(string identifier) => Dequeue(cell => cell.identifier == identifier);

    private UITableViewCell? Dequeue(Predicate<UITableViewCell> fits)
    {
        var cell = m_unUsedCells.Find(fits);
        if (cell != null) m_unUsedCells.Remove(cell);
        return cell;
    }

    private void ShowOnly(int first, int last)
    {
        if (first < 0) return;
        (MinIndex, MaxIndex) = (first, last);
        // FindAll copies the matches, so MoveOutOfSight can remove from the used list during the
        // loop.
        foreach (var cell in m_usedCells.FindAll(cell => cell.index < first || cell.index > last)) MoveOutOfSight(cell);
        for (var index = first; index <= last; index++)
        {
            if (CellAtIndex(index) is null && Datasource?.CellForIndex(this, index) is { } cell) Insert(cell, index);
        }
    }

    private void Insert(UITableViewCell cell, int index)
    {
        // Hung by the top edge, so that y is minus the heights above: with rows 100 high, row 3
        // lies at -300.
        var node = cell.Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (node.AnchorMin with { Y = 1 }, node.AnchorMax with { Y = 1 }, Anchor.Top);
        cell.index = index;
        node.At(0, -OffsetAtIndex(index).Y).Under(m_content).SetActive(true);
        eventCellWillAppear?.Invoke(cell);
        // Goes after the last lower row: 6 into 4, 5, 7 lands at position 2. With none lower, -1 +
        // 1 puts it first.
        m_usedCells.Insert(m_usedCells.FindLastIndex(above => above.index < index) + 1, cell);
    }

    private void MoveOutOfSight(UITableViewCell cell)
    {
        // Cleared before the event, so its listeners already see -1.
        cell.index = -1;
        cell.Node.Hidden().SetParent(null);
        eventCellWillDisappear?.Invoke(cell);
        m_unUsedCells.Add(cell);
        m_usedCells.Remove(cell);
    }
}
