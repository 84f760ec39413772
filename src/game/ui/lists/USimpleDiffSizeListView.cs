namespace Solitaire.Game;

/// <summary>A single line of entries whose sizes the template's <see cref="IUListItemView"/> tells, index by index.</summary>
public class USimpleDiffSizeListView(Prefab itemPrefab) : IUListView
{
    public Alignment alignment { get; init; }

    protected override Prefab Template => itemPrefab;

    protected override int GetMaxShowItemNum()
    {
        var start = GetStartIndex();
        return IndexReaching(Math.Max(Scrolled, LengthOf(start)) + Along(ViewSize)) - start + 1;
    }

    protected override int GetStartIndex() => IndexOrFirst(IndexReaching(IsVertical ? Scrolled - spacing.Y : Scrolled + spacing.X));

    protected override Vector2 GetContentSize() => ContentOfLength(LengthOf(GetDataCount()));

    protected override Vector2 GetItemAnchorPos(int index) =>
        CentreAt(LengthOf(index) + Along(spacing), AlignedAcross(alignment, GetItemSize(index)), GetItemSize(index));

    protected override Vector2 GetItemSize(int index) => ItemView.GetItemSize(index);

    private float LengthOf(int entries) => Enumerable.Range(0, entries).Sum(Extent);

    private float Extent(int index) => Along(GetItemSize(index) + spacing);

    /// <summary>The first entry that ends beyond a distance; the count if none does.</summary>
    private int IndexReaching(float distance)
    {
        var index = 0;
        while (index < GetDataCount() && (distance -= Extent(index)) >= 0) index++;
        return index;
    }
}
