/*
 * Lays out equal entries at a fixed pitch: Init measures the entry size, and the slot count, start
 * index and positions are worked out from it.
 */
namespace Solitaire.Game;

/// <summary>A single line of entries of one size. With <see cref="IUListView.Alignment.Mid"/> a short list is centred.</summary>
public class USimpleListView(Prefab itemPrefab) : IUListView
{
    private Vector2 m_itemSize;

    public Alignment alignment { get; init; }

    public Vector2 padding { get; init; }

    protected override Prefab Template => itemPrefab;

    private float Pitch => Along(m_itemSize + spacing);

    protected override void Init()
    {
        base.Init();
        m_itemSize = ItemView.GetItemSize(-1);
    }

    protected override void AdjustViewportSize(Vector2 contentSize)
    {
        // Shrinks the stretched viewport to a short list: 300 of content in a view of 500 gives
        // -200. Longer content gives 0, the full view.
        if (alignment == Alignment.Mid) ViewPort.SizeDelta = Vector2.Min(contentSize - ViewSize, Vector2.Zero);
    }

    /// <summary>
    /// A view of 500 with a pitch of 120 needs 5 slots, and one more for when the first entry is
    /// scrolled partly out.
    /// </summary>
    protected override int GetMaxShowItemNum() => (int)MathF.Ceiling(Along(ViewSize) / Pitch) + 1;

    protected override int GetStartIndex() => IndexOrFirst(FirstLine(m_itemSize, padding));

    protected override Vector2 GetContentSize() => ContentOfLines(GetDataCount(), m_itemSize, padding);

    protected override Vector2 GetItemAnchorPos(int index) =>
        CentreAt(Pitch * index, AlignedAcross(alignment, m_itemSize), m_itemSize) + padding;

    protected override Vector2 GetItemSize(int index) => m_itemSize;
}
