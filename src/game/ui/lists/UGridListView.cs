namespace Solitaire.Game;

/// <summary>A grid of equal entries, built from one of several templates.</summary>
public class UGridListView(params Prefab[] itemPrefab) : IUListView
{
    private int m_itemPrefabIndex;
    private int m_numPerRow;
    private int m_numPerColumn;
    private Vector2 m_itemSize;

    /// <summary>The entries in a row; 0 or less is as many as fit.</summary>
    public int MaxRow { get; init; }

    /// <summary>The entries in a column; 0 or less is as many as fit.</summary>
    public int MaxCol { get; init; }

    /// <summary>Moves every entry; a negative y leaves room above the first row.</summary>
    public Vector2 padding { get; init; }

    protected override Prefab Template => itemPrefab[m_itemPrefabIndex];

    private int PerLine => IsVertical ? m_numPerRow : m_numPerColumn;

    /// <summary>Rebuilds the grid from another template; with <paramref name="isInit"/> it also works out anew how many fit.</summary>
    public void ResetPrefab(int count, int prefabIndex, bool isInit)
    {
        DestroyItems();
        m_itemPrefabIndex = prefabIndex;
        if (isInit) Initialized = false;
        if (Initialized) m_itemSize = ItemView.GetItemSize(-1);
        SetDataCount(count);
    }

    public override void Jump2Index(int index, float seconds, Action? onComplete = null)
    {
        float count = Math.Max(GetDataCount(), 1), perRow = Math.Max(m_numPerRow, 1);
        var rows = count / perRow;
        var rowsBelow = (count - index + index % perRow) / perRow;
        if (rowsBelow <= rows / 1.5f) rowsBelow--;
        Jump(IsVertical ? rowsBelow / rows : MathF.Floor(index / perRow) / count, Layout.Vertical, seconds, onComplete);
    }

    protected override void Init()
    {
        base.Init();
        m_itemSize = ItemView.GetItemSize(-1);
        var fitting = ViewSize / (m_itemSize + spacing);
        (m_numPerRow, m_numPerColumn) = (MaxRow > 0 ? MaxRow : (int)fitting.X, MaxCol > 0 ? MaxCol : (int)fitting.Y);
        if (m_numPerRow <= 0 || m_numPerColumn <= 0) Log.Error("ScrollRect size is too small to contain even one item");
        (m_numPerRow, m_numPerColumn) = (Math.Max(m_numPerRow, 1), Math.Max(m_numPerColumn, 1));
    }

    protected override int GetMaxShowItemNum() => PerLine * ((int)(Along(ViewSize) / Along(m_itemSize)) + 2);

    protected override int GetStartIndex() => IndexOrFirst(PerLine * FirstLine(m_itemSize, padding));

    protected override Vector2 GetContentSize() => ContentOfLines((GetDataCount() + PerLine - 1) / PerLine, m_itemSize, padding);

    protected override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, PerLine);
        return CentreAt(Along(m_itemSize + spacing) * line, Across(m_itemSize + spacing) * place, m_itemSize) + padding;
    }

    protected override Vector2 GetItemSize(int index) => m_itemSize;
}
