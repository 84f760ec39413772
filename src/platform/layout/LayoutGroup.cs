using System.Runtime.InteropServices;

namespace Solitaire.Platform;

/// <summary>
/// Places its node's active children. A width or height that was left at 0 follows them. Children that are stretched both ways, such
/// as a background, or are floating, are left alone.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayout, IContentSized
{
    private readonly List<Slot> m_slots = [];
    private readonly List<Slot> m_placed = [];
    private ContentSize m_contentSize;

    private protected LayoutGroup(ReadOnlySpan<Node> children)
    {
        if (!children.IsEmpty) Node.Holding(children);
    }

    public float Spacing { get; set => Rearrange(ref field, value); }

    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Rearrange(ref field, value); } = Anchor.Center;

    void ILayout.Arrange() => ContentSize.FitAlone(Node, this);

    Vector2 IContentSized.Measure(Vector2 limit)
    {
        var room = m_contentSize.Room(Node, limit);
        return m_contentSize.Choose(Node, Plan(room - Padding.Total, settled: false) + Padding.Total);
    }

    void IContentSized.Resize(Vector2 size)
    {
        m_contentSize.Assign(Node, size);
        var inner = Node.Size - Padding.Total;
        var spare = inner - Plan(inner, settled: true);
        var (min, max) = Node.Rect;
        var corner = new Vector2(min.X + Padding.Left + spare.X * Align.X, max.Y - Padding.Top - spare.Y * (1 - Align.Y));
        for (var i = 0; i < m_slots.Count; i++) Place(i, m_slots[i], corner);
        m_placed.RemoveRange(m_slots.Count, m_placed.Count - m_slots.Count);
    }

    internal static bool Governs(Node node) => node.Parent?.Get<LayoutGroup>() is { Enabled: true } && TakesPart(node);

    internal static bool IsStretched(Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    internal static void SetSize(Node node, Vector2 size) =>
        node.SizeDelta = new(IsStretched(node, 0) ? node.SizeDelta.X : size.X, IsStretched(node, 1) ? node.SizeDelta.Y : size.Y);

    protected internal override void OnEnabled() => m_placed.Clear();

    private protected static Vector2 Measure(Node child, Vector2 limit) =>
        ContentOf(child)?.Measure(Vector2.Max(limit, Vector2.One)) ?? child.Size;

    /// <summary>Gives every slot its size and its offset from the top left (Y down), and returns the size of them all.</summary>
    /// <param name="settled">Whether the room is the final size, and not only a limit.</param>
    private protected abstract Vector2 Plan(Span<Slot> slots, Vector2 room, bool settled);

    private protected void Rearrange<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        storage = value;
        if (IsRunning) Scene.InvalidateLayout();
    }

    private static bool TakesPart(Node child) =>
        child.ActiveSelf && !(IsStretched(child, 0) && IsStretched(child, 1)) && child.Get<LayoutItem>() is not { Floats: true };

    private static IContentSized? ContentOf(Node child) =>
        child.Get<IContentSized>() is Behaviour { Enabled: true } content ? (IContentSized)content : null;

    private Vector2 Plan(Vector2 room, bool settled)
    {
        m_slots.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child)) m_slots.Add(new Slot(child));
        }

        return m_slots.Count == 0 ? Vector2.Zero : Plan(CollectionsMarshal.AsSpan(m_slots), room, settled);
    }

    private void Place(int index, Slot slot, Vector2 corner)
    {
        var child = slot.Child;
        if (ContentOf(child) is { } content) content.Resize(slot.Size);
        else SetSize(child, slot.Size);

        // What is remembered is the anchored position, so a child that a tween is moving is disturbed only when its place changes.
        var pivot = corner + slot.Offset * new Vector2(1, -1) + child.Size * (child.Pivot - Vector2.UnitY);
        var anchored = pivot - Node.Rect.Min - Node.Size * Vector2.Lerp(child.AnchorMin, child.AnchorMax, child.Pivot);
        var placed = new Slot(child, Offset: anchored);
        if (index == m_placed.Count) m_placed.Add(default);
        if (m_placed[index] == placed) return;

        m_placed[index] = placed;
        child.AnchoredPosition = new(IsStretched(child, 0) ? child.X : anchored.X, IsStretched(child, 1) ? child.Y : anchored.Y);
    }

    private protected record struct Slot(Node Child, Vector2 Size = default, Vector2 Offset = default);
}
