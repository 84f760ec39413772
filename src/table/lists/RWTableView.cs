/*
 * Lays out rows of varying height under a scrolled content node, with cells just for the indexes
 * in view. ReloadData and OnScrollChanged both lead to ShowRangeAt, which turns the scroll offset
 * into an index range, parks the cells outside it and fetches the missing ones from Datasource,
 * while Delegate gives the heights. The cells in use stay sorted by index. Offsets grow downwards
 * from the top, but cells hang at zero or negative Y.
 */
namespace Solitaire.CardTable;

/// <summary>A scrolling list that keeps only its visible cells in the scene, and reuses the others.</summary>
public sealed class RWTableView : Behaviour
{
    /// <summary>
    /// The lowest value that ScrollOffset returns. Being above zero, it makes an m_offsetY of 0
    /// count as a change in ShowRangeAt, which is how ResetData forces a new layout.
    /// </summary>
    private const float kThreshold = 0.1f;
    /// <summary>
    /// Means no limit in m_limitedRange, and no cell in an index range: IndexFromOffset returns
    /// Count - 1, which is -1 for an empty list.
    /// </summary>
    private const int kNone = -1;

    private readonly List<RWTableViewCell> m_usedCells = [];
    private readonly List<RWTableViewCell> m_unUsedCells = [];
    private readonly Node m_content = new Node("Content").Across(Anchor.Top, 0);
    private (float Top, float Bottom) m_limitedRange = (kNone, kNone);
    private float m_offsetY;

    public RWTableView()
    {
        scrollView = Node.With(new Mask()).Holding(m_content).Add(new ScrollView { Content = m_content });
        scrollView.ValueChanged += OnScrollChanged;
    }

    public event Action<RWTableViewCell>? eventCellWillAppear;
    public event Action<RWTableViewCell>? eventCellWillDisappear;

    public ScrollView scrollView { get; }
    public RWTableViewDelegate? Delegate { get; set; }
    public RWTableViewDataSource? Datasource { get; set; }
    public bool reloadOnStart { get; set; } = true;

    /// <summary>The first cell of the range last laid out.</summary>
    public int MinIndex { get; private set; }

    /// <summary>The last cell of the range last laid out.</summary>
    public int MaxIndex { get; private set; }

    /// <summary>
    /// Without a Delegate there are no heights, so the list counts as empty whatever Datasource
    /// holds.
    /// </summary>
    private int Count => Delegate == null ? 0 : (int)(Datasource?.NumberOfCells(this) ?? 0);

    /// <summary>Keeps scrolling between two offsets; -1 is no limit.</summary>
    public void SetLImitedRange(float top, float bottom) => m_limitedRange = (top, bottom);

    public void ReloadData()
    {
        ResetData();
        scrollView.StopMovement();
        while (m_usedCells is [.., var last]) MoveCellOutOfSight(last);
        // ScrollOffset clamps against this height, so it has to be set first.
        m_content.Height = OffsetAtIndex(Count).Y;
        ShowRangeAt(ScrollOffset());
    }

    /// <summary>Forgets what was laid out, so that the next scroll lays it out again.</summary>
    public void ResetData() => m_offsetY = 0;

    /// <summary>
    /// An offset beyond a limit is written back to the content, so Delegate hears the corrected
    /// one.
    /// </summary>
    public void OnScrollChanged(Vector2 pos)
    {
        float y = ScrollOffset();
        if (m_limitedRange.Top != kNone && y < m_limitedRange.Top) m_content.At(0, y = m_limitedRange.Top);
        if (m_limitedRange.Bottom != kNone && y > m_limitedRange.Bottom) m_content.At(0, y = m_limitedRange.Bottom);
        ShowRangeAt(y);
        Delegate?.OnScrollChanged(GetOffset());
    }

    /// <summary>The cell at a distance from the top, and where it hangs; past the end, the last cell and the end.</summary>
    public int IndexFromOffset(float offset, out Vector2 pos)
    {
        pos = default;
        for (int i = 0; i < Count; i++)
        {
            // Compares the cell's lower edge. With heights of 100 and an offset of 250, the edges
            // 100 and 200 fall short and 300 does not, so the result is 2 with pos.Y at -200. An
            // offset exactly on an edge belongs to the cell below it.
            if (HeightOf(i) - pos.Y > offset) return i;
            pos.Y -= HeightOf(i);
        }
        return Count - 1;
    }

    public void InsertCellAtIndex(RWTableViewCell cell, int index)
    {
        (cell.index, cell.Enabled) = (index, true);
        cell.Under(m_content);
        eventCellWillAppear?.Invoke(cell);
        // Goes in behind the last lower index, or at the front if there is none (-1 + 1).
        // HeadCellInSight and TailCellInSight rely on this order.
        m_usedCells.Insert(m_usedCells.FindLastIndex(other => other.index < index) + 1, cell);
    }

    public void MoveCellOutOfSight(RWTableViewCell cell)
    {
        cell.Node.SetParent(null);
        (cell.index, cell.Enabled) = (RWTableViewCell.kNoIndex, false);
        // Listeners find the index already cleared.
        eventCellWillDisappear?.Invoke(cell);
        m_unUsedCells.Add(cell);
        m_usedCells.Remove(cell);
    }

    public void RemoveUnvisibleCells(int from, int to)
    {
        while (m_usedCells.FindLast(cell => cell.index < from) is { } above) MoveCellOutOfSight(above);
        while (to != kNone && m_usedCells.FindLast(cell => cell.index > to) is { } below) MoveCellOutOfSight(below);
    }

    /// <summary>Adds the cells of a range that are not showing yet. <paramref name="pos"/> is where the first of them hangs.</summary>
    public void ShowVisibleCells(int from, int to, Vector2 pos)
    {
        if (from == kNone || to == kNone) return;
        (MinIndex, MaxIndex) = (from, to);
        // The cells still showing should be an unbroken run inside the range, as
        // RemoveUnvisibleCells leaves them, so it grows at its two ends. If 3 to 5 show and the
        // range is 2 to 6, cell 6 hangs below 5 by the height of 5, and cell 2 sits above 3 by its
        // own height. If none show, filling starts at from and pos.
        var (next, y) = TailCellInSight() is { } tail ? (tail.index + 1, tail.Node.Y - HeightOf(tail.index)) : (from, pos.Y);
        if (HeadCellInSight() is { } head)
        {
            float top = head.Node.Y;
            for (int i = head.index - 1; i >= from; i--) Fetch(i)?.At(0, top += HeightOf(i));
        }
        for (int i = next; i <= to; i++)
        {
            // Where Datasource gives null, y stays put and the next cell takes the place.
            if (Fetch(i)?.At(0, y) != null) y -= HeightOf(i);
        }
    }

    public RWTableViewCell? DequeueReusableCell() => Dequeue(m_unUsedCells.LastOrDefault());

    public RWTableViewCell? DequeueReusableCellWithIdentifier(string identifier) =>
        Dequeue(m_unUsedCells.Find(cell => cell.identifier == identifier));

    /// <summary>From the top down.</summary>
    public IReadOnlyList<RWTableViewCell> GetVisibleCells() => m_usedCells;

    public RWTableViewCell? HeadCellInSight() => m_usedCells.FirstOrDefault();

    public RWTableViewCell? TailCellInSight() => m_usedCells.LastOrDefault();

    public RWTableViewCell? CellAtIndex(int index) => m_usedCells.Find(cell => cell.index == index);

    /// <summary>
    /// Adds up the heights before index, so passing Count gives the height of the whole content.
    /// </summary>
    public Vector2 OffsetAtIndex(int index) => new(0, Enumerable.Range(0, index).Sum(HeightOf));

    public Vector2 GetOffset() => m_content.AnchoredPosition;

    public Vector2 MaxOffset() =>
        new(m_content.Width - Node.Width, Delegate == null || Datasource == null ? 0 : OffsetAtIndex(Count).Y - Node.Height);

    /// <summary>
    /// MaxOffset is negative when the content is shorter than the list, hence the floor of zero.
    /// Just the far end is capped: a negative offset passes through.
    /// </summary>
    public void ScrollToOffset(Vector2 offset) => m_content.AnchoredPosition = Vector2.Min(offset, Vector2.Max(MaxOffset(), Vector2.Zero));

    /// <summary>Brings the cell's lower edge to the list's.</summary>
    public void ScrollToIndex(int index) => ScrollToOffset(new Vector2(0, Math.Max(OffsetAtIndex(index + 1).Y - Node.Height, 0)));

    protected override void OnFirstFrame()
    {
        if (reloadOnStart) ReloadData();
    }

    protected override void OnDestroyed()
    {
        // Parked cells have no parent, so they would not go down with the list's own node.
        foreach (var cell in m_unUsedCells) cell.Node.DestroyNow();
        m_unUsedCells.Clear();
        eventCellWillAppear = eventCellWillDisappear = null;
    }

    private float HeightOf(int index) => Delegate?.HeightForIndex(this, index) ?? 0;

    /// <summary>
    /// Ignores a pull past either end. Content 1000 high in a list 400 high gives 0.1 to 600.1;
    /// content that fits gives 0.1.
    /// </summary>
    private float ScrollOffset() => Math.Max(Math.Min(m_content.Y, m_content.Height - Node.Height + kThreshold), kThreshold);

    private void ShowRangeAt(float y)
    {
        if (Math.Abs(y - m_offsetY) < 1e-4f) return;
        m_offsetY = y;
        var (from, to) = (IndexFromOffset(y, out var pos), IndexFromOffset(y + Node.Height, out _));
        // Parking comes before fetching, so that Datasource can dequeue the cells that have just
        // left.
        RemoveUnvisibleCells(from, to);
        ShowVisibleCells(from, to, pos);
    }

    private RWTableViewCell? Fetch(int index)
    {
        var cell = Datasource?.CellForIndex(this, index);
        if (cell != null) InsertCellAtIndex(cell, index);
        return cell;
    }

    /// <summary>
    /// Takes the cell off the spare list as it hands it out, so that it is not given to two rows.
    /// </summary>
    private RWTableViewCell? Dequeue(RWTableViewCell? cell) => cell != null && m_unUsedCells.Remove(cell) ? cell : null;
}
