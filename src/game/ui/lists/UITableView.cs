namespace Solitaire.Game;

/// <summary>A vertical table of rows of individual heights, with cells only for the rows in view.</summary>
public sealed partial class UITableView : Behaviour
{
    private const float kThreshold = 0.1f;
    private const float kNoLimit = -1;

    private readonly Node m_content = new Node("content").Across(Anchor.Top, 0);
    private float m_offsetY;
    private float m_limitedRangeTop = kNoLimit;
    private float m_limitedRangeBottom = kNoLimit;

    public UITableView() => ScrollRect = Node.Holding(m_content).With(new Mask()).Add(new ScrollView { Content = m_content });

    public bool reloadOnStart { get; init; } = true;

    /// <summary>How far beyond either end of the view rows are kept ready.</summary>
    public float LookAhead { get; init; }

    public UITableViewDataSource? Datasource { get; set; }

    public UITableViewDelegate? Delegate { get; set; }

    public ScrollView ScrollRect { get; }

    /// <summary>How far the table can be scrolled; 0 if its rows do not fill it.</summary>
    public Vector2 MaxOffset => new(0, Math.Max(OffsetAtIndex(RowCount).Y - Node.Height, 0));

    private int RowCount => (int)(Datasource?.NumberOfCells(this) ?? 0);

    public Vector2 GetOffset() => m_content.AnchoredPosition;

    public Vector2 OffsetAtIndex(int index) => new(0, Enumerable.Range(0, Math.Max(index, 0)).Sum(HeightOf));

    /// <summary>Asks for the rows in view again. The table stays scrolled where it is.</summary>
    public void ReloadData()
    {
        ResetData();
        ScrollRect.StopMovement();
        while (m_usedCells is [.., var last]) MoveOutOfSight(last);
        Scene.Arrange();
        m_content.Height = OffsetAtIndex(RowCount).Y;
        FollowOffset();
    }

    /// <summary>Forgets the offset that the cells were last arranged for.</summary>
    public void ResetData() => m_offsetY = 0;

    /// <summary>Brings a row to the bottom edge, as far as the table scrolls.</summary>
    public void ScrollToIndex(int index) =>
        ScrollToOffset(new Vector2(0, Math.Max(OffsetAtIndex(index).Y - Node.Height + HeightOf(index), 0)));

    public void ScrollToOffset(Vector2 offset) => m_content.AnchoredPosition = Vector2.Min(offset, MaxOffset);

    /// <summary>Keeps the offset between two values; -1 is no limit.</summary>
    public void SetLImitedRange(float top, float bottom) => (m_limitedRangeTop, m_limitedRangeBottom) = (top, bottom);

    protected override void OnFirstFrame()
    {
        ScrollRect.ValueChanged += OnScrollChanged;
        if (reloadOnStart) ReloadData();
    }

    protected override void OnDestroyed()
    {
        foreach (var cell in m_unUsedCells) cell.Node.DestroyNow();
        m_unUsedCells.Clear();
    }

    private float HeightOf(int index) => Delegate?.HeightForIndex(this, index) ?? 0;

    private void OnScrollChanged(Vector2 position)
    {
        if (m_limitedRangeTop != kNoLimit) m_content.Y = Math.Max(m_content.Y, m_limitedRangeTop);
        if (m_limitedRangeBottom != kNoLimit) m_content.Y = Math.Min(m_content.Y, m_limitedRangeBottom);
        FollowOffset();
        Delegate?.OnScrollChanged(GetOffset());
    }

    private void FollowOffset()
    {
        var offset = Math.Clamp(m_content.Y, kThreshold, MaxOffset.Y + kThreshold);
        if (offset == m_offsetY) return;
        m_offsetY = offset;
        ShowOnly(IndexFromOffset(offset - LookAhead), IndexFromOffset(offset + Node.Height + LookAhead));
    }

    /// <summary>The row at a distance from the top: the last one beyond the end, -1 in an empty table.</summary>
    private int IndexFromOffset(float offset)
    {
        var (index, last) = (0, RowCount - 1);
        while (index < last && (offset -= HeightOf(index)) >= 0) index++;
        return Math.Min(index, last);
    }
}
