/*
 * Runs a scrolling list on a small set of reused nodes. SetDataCount is the way in: its first call
 * runs Init, which builds the view and measures it, and then RefreshListView sizes the content and
 * fills slots from the first entry in view. Scrolling leads through OnValueChanged to the same
 * refresh. Derived lists supply the geometry through the abstract methods, which need the sizes
 * that Init has stored.
 */
namespace Solitaire.Game;

/// <summary>A scrolling list with a node only for each entry that can be in view. A node serves a slot, not an entry.</summary>
public abstract partial class IUListView : Behaviour, ITapHandler
{
    /// <summary>
    /// The position is the slot number. A node is added when its slot is first needed, and hidden
    /// while it is spare.
    /// </summary>
    private readonly List<Node> m_items = [];
    private CellRenderer? m_CellRenderer;
    /// <summary>
    /// The first entry at the last refill by scrolling; -1 matches no entry, so the next scroll
    /// event refills.
    /// </summary>
    private int m_lastStartIndex = -1;
    private int m_count;

    /// <summary>Fills a slot's node with the entry at an index.</summary>
    public delegate void CellRenderer(Node item, int index);

    public Layout layout { get; init; }

    /// <summary>The gap between entries.</summary>
    public Vector2 spacing { get; init; }

    public bool needMask { get; init; } = true;

    public Vector2 normalizedPosition
    {
        get => Scroll.NormalizedPosition;
        set => Scroll.NormalizedPosition = value;
    }

    protected bool Initialized { get; set; }

    protected Node ViewPort { get; } = new Node("viewport").Stretched();

    protected Node Content { get; } = new Node("content").At(Anchor.TopLeft);

    /// <summary>The list's size when it was initialised.</summary>
    protected Vector2 ViewSize { get; private set; }

    protected abstract Prefab Template { get; }

    /// <summary>
    /// Measuring creates the node of slot 0, even for an empty list; the refresh that follows hides
    /// it if there is nothing to show.
    /// </summary>
    protected IUListItemView ItemView => GetItemGameObject(0).Get<IUListItemView>() ?? m_items[0].Add<UListItemView>();

    private ScrollView Scroll => Node.GetOrAdd<ScrollView>();

    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    public int GetDataCount() => m_count;

    public void SetDataCount(int count)
    {
        if (!Initialized) Init();
        (m_count, m_lastStartIndex) = (count, -1);
        RefreshListView();
    }

    /// <summary>Fills the visible slots again.</summary>
    public void ForceUpdateList()
    {
        if (Initialized) RefreshListView();
    }

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), m_count - GetStartIndex());

    /// <summary>Scrolls to the place that the index has among all entries, as a share of the scrolling range.</summary>
    public virtual void Jump2Index(int index, float seconds, Action? onComplete = null) =>
        Jump((float)index / Math.Max(m_count - 1, 1), layout, seconds, onComplete);

    public void OnTapped(PointerEvent pointer)
    {
        if (Scroll.IsDragging) return;
        // Slots are filled from the start index on, so slot 2 with start 5 is entry 7. Hidden
        // spares are passed over, as they keep their old place.
        var slot = m_items.FindIndex(item => item.ActiveSelf && item.Covers(pointer.Position));
        if (slot >= 0) OnClick(GetStartIndex() + slot);
    }

    protected virtual void Init()
    {
        // Init may run again when a derived list clears Initialized, but the nodes and the scroll
        // handler must be set up once.
        if (Content.Parent is null)
        {
            Node.Holding(ViewPort.Holding(Content));
            (Scroll.Content, Scroll.Vertical, Scroll.Horizontal) = (Content, IsVertical, !IsVertical);
            Scroll.ValueChanged += OnValueChanged;
            if (needMask) Node.GetOrAdd<Mask>();
        }

        Scene.Arrange();
        (ViewSize, Initialized) = (Node.Size, true);
    }

    protected virtual void AdjustViewportSize(Vector2 contentSize)
    {
    }

    protected virtual void OnClick(int index)
    {
    }

    protected virtual void OnProgress(float progress)
    {
    }

    protected abstract int GetMaxShowItemNum();

    protected abstract int GetStartIndex();

    protected abstract Vector2 GetContentSize();

    /// <summary>The centre of an entry, from the centre of the content.</summary>
    protected abstract Vector2 GetItemAnchorPos(int index);

    protected abstract Vector2 GetItemSize(int index);

    protected void Jump(float share, Layout axis, float seconds, Action? onComplete)
    {
        var end = Math.Clamp(share, 0.001f, 0.999f);
        var to = axis == Layout.Vertical ? normalizedPosition with { Y = end } : normalizedPosition with { X = end };
        // Stops a jump still under way, or both would set the position.
        Tween.KillAll(this);
        Tween.To(() => normalizedPosition, it => normalizedPosition = it, to, seconds, Vector2.Lerp)
            .WithTarget(this)
            .OnComplete(onComplete);
    }

    protected void DestroyItems()
    {
        foreach (var item in m_items) item.DestroyNow();
        m_items.Clear();
    }

    private Node GetItemGameObject(int slot)
    {
        // Grows by one node at most, so slots have to be asked for in order from 0.
        if (slot == m_items.Count) m_items.Add(Template.Instantiate(Content));
        return m_items[slot];
    }

    private void OnValueChanged(Vector2 position)
    {
        // While the first entry stays the same, the nodes just move with the content and need no
        // refill.
        if (!Initialized || GetStartIndex() == m_lastStartIndex) return;
        m_lastStartIndex = GetStartIndex();
        RefreshListView();
    }

    private void RefreshListView()
    {
        // Comes before the slots, because entry positions are worked out from the content's size.
        Content.SizeDelta = GetContentSize();
        AdjustViewportSize(Content.SizeDelta);
        var (start, shown) = (GetStartIndex(), Math.Max(GetCurrentShowItemNum(), 0));
        for (var slot = 0; slot < shown; slot++)
        {
            var item = GetItemGameObject(slot).At(Anchor.Center).Scaled(1);
            (item.AnchoredPosition, item.SizeDelta) = (GetItemAnchorPos(start + slot), GetItemSize(start + slot));
            item.SetActive(true);
            m_CellRenderer?.Invoke(item, start + slot);
        }

        foreach (var spare in m_items.Skip(shown)) spare.SetActive(false);
        // With 20 entries and 7 slots the divisor is 15: start 0 gives 1/15, start 14 gives 1. A
        // list shorter than its slots reports 1 at once.
        OnProgress(Math.Clamp((start + 1f) / Math.Max(m_count + 2 - GetMaxShowItemNum(), 1), 0, 1));
    }
}
