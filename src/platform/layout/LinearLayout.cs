/*
 * Row and Column hand only an axis, 0 or 1, to LinearLayout, whose Plan serves both. Plan measures
 * the children, narrows some if a row overflows, divides spare room among flexible ones, and lets
 * Line turn sizes into offsets. LayoutGroup runs it for measuring and again for placing, so each
 * pass works the sizes out afresh.
 */
namespace Solitaire.Platform;

/// <summary>Sets children side by side, from left to right. If they are too wide together, the texts among them give way.</summary>
public sealed class Row(params ReadOnlySpan<Node> children) : LinearLayout(0, children);

/// <summary>Stacks children from top to bottom. Texts wrap at its width.</summary>
public sealed class Column(params ReadOnlySpan<Node> children) : LinearLayout(1, children);

/// <summary>What a row and a column have in common: all but the axis.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>
    /// Keeps a rounding error in the sums from squeezing a row that just fits.
    /// </summary>
    private const float kSlack = 0.01f;

    private readonly int m_along;
    private readonly int m_across;

    private protected LinearLayout(int axis, ReadOnlySpan<Node> children) : base(children) => (m_along, m_across) = (axis, 1 - axis);

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool FillsAcross { get; set => Rearrange(ref field, value); }

    private protected override Vector2 Plan(Span<Slot> slots, Vector2 room, bool settled)
    {
        var limit = ContentSize.Unlimited.WithElement(m_across, room[m_across]);
        var spare = room[m_along] - Spacing * (slots.Length - 1);
        float flex = 0;
        foreach (ref var slot in slots)
        {
            slot.Size = Measure(slot.Child, limit);
            flex += FlexOf(slot);
            if (FlexOf(slot) == 0) spare -= slot.Size[m_along];
        }

        if (spare < -kSlack && m_along == 0) Squeeze(slots, limit, -spare);
        // Room 320, gaps 20, a fixed child of 100: 200 is left, so shares 1 and 3 get 50 and 150.
        // An unlimited room has no finite remainder, and flexible children then keep their
        // measured size.
        if (flex > 0 && float.IsFinite(spare)) Share(slots, limit, Math.Max(spare, 0) / flex);

        // Once settled, the line takes the whole breadth, so Align acts on each child separately.
        return Line(slots, settled ? room[m_across] : Breadth(slots));
    }

    private static float FlexOf(in Slot slot) => slot.Child.Get<LayoutItem>()?.Flex ?? 0;

    /// <summary>
    /// Tested by measuring at half the width: a child that stays as wide cannot yield.
    /// </summary>
    private static bool CanGiveWay(in Slot slot, Vector2 limit) =>
        FlexOf(slot) == 0 && Measure(slot.Child, limit with { X = slot.Size.X / 2 }).X < slot.Size.X;

    private static void Squeeze(Span<Slot> slots, Vector2 limit, float excess)
    {
        float yielding = 0;
        foreach (var slot in slots) yielding += CanGiveWay(slot, limit) ? slot.Size.X : 0;
        foreach (ref var slot in slots)
        {
            if (!CanGiveWay(slot, limit)) continue;
            // Each yields the same fraction: widths 100 and 60 with an excess of 40 become 75 and
            // 45.
            var width = Math.Max(slot.Size.X * (1 - excess / yielding), 1);
            var size = Measure(slot.Child, limit with { X = width });
            slot.Size = size with { X = Math.Max(size.X, width) };
        }
    }

    private void Share(Span<Slot> slots, Vector2 limit, float unit)
    {
        foreach (ref var slot in slots)
        {
            var length = unit * FlexOf(slot);
            if (FlexOf(slot) > 0) slot.Size = Measure(slot.Child, limit.WithElement(m_along, length)).WithElement(m_along, length);
        }
    }

    private float Breadth(Span<Slot> slots)
    {
        float breadth = 0;
        // A child stretched across takes its breadth from the node, so it must not determine it.
        foreach (var slot in slots) breadth = Math.Max(breadth, IsStretched(slot.Child, m_across) ? 0 : slot.Size[m_across]);
        return breadth;
    }

    private Vector2 Line(Span<Slot> slots, float breadth)
    {
        // Offsets run downwards but Align.Y upwards, hence the reversal.
        var side = m_across == 0 ? Align.X : 1 - Align.Y;
        float next = 0;
        foreach (ref var slot in slots)
        {
            if (FillsAcross) slot.Size = slot.Size.WithElement(m_across, breadth);
            slot.Offset = new Vector2(next).WithElement(m_across, (breadth - slot.Size[m_across]) * side);
            next += slot.Size[m_along] + Spacing;
        }

        return new Vector2(next - Spacing).WithElement(m_across, breadth);
    }
}
