namespace Solitaire.Platform;

/// <summary>Sets children in rows of equal cells, in reading order. A cell is as large as the largest child.</summary>
public sealed class Grid(int columns, params ReadOnlySpan<Node> children) : LayoutGroup(children)
{
    /// <summary>The gap between rows, where it differs from the spacing.</summary>
    public float? RowSpacing { get; set => Rearrange(ref field, value); }

    private protected override Vector2 Plan(Span<Slot> slots, Vector2 room, bool settled)
    {
        var limit = ContentSize.Unlimited with { X = (room.X - Spacing * (columns - 1)) / columns };
        var cell = Vector2.Zero;
        foreach (ref var slot in slots) cell = Vector2.Max(cell, slot.Size = Measure(slot.Child, limit));

        var gap = new Vector2(Spacing, RowSpacing ?? Spacing);
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Offset = new Vector2(i % columns, i / columns) * (cell + gap) + (cell - slots[i].Size) / 2;
        }

        return new Vector2(columns, (slots.Length + columns - 1) / columns) * (cell + gap) - gap;
    }
}
