using SkiaSharp;

namespace Solitaire.CardTable;

/// <summary>
/// Leaves out of a card what the next one covers anyway. That spares most of the drawing, and keeps the shadow and the rim
/// of a squared-up pile from growing darker with every card.
/// </summary>
internal sealed class CardCover(Node card) : Behaviour, IClipper
{
    /// <summary>How far below its top edge a card has surely reached its full width.</summary>
    private const float kCorner = 20;

    /// <summary>More than a shadow or a glow reaches beyond its card.</summary>
    private const float kSurround = 100;

    public void BeginClip(in DrawContext context)
    {
        if (CoverOffset() is not { } offset || Math.Abs(offset.X) > 0.01f || offset.Y < -0.01f || offset.Y > card.Height - kCorner) return;

        var shown = SKRect.Inflate(context.Bounds, kSurround, kSurround) with { Bottom = context.Bounds.Top + offset.Y + kCorner };
        context.Canvas.ClipRect(offset.Y > 0.01f ? shown : SKRect.Empty);
    }

    public void EndClip(in DrawContext context) { }

    private static bool IsWholeCard(Node node) =>
        node is { ActiveSelf: true, Alpha: 1 } && Math.Abs(node.Scale - 1) < 1e-3f && node.Get<CardUI>() != null;

    private static bool IsFlat(Node node) => node.LocalRotation.Near(Quaternion.Identity);

    /// <summary>How far this card lies from the next: the one that it carries in a drag, or else its next sibling.</summary>
    private Vector2? CoverOffset()
    {
        var carried = card.Children[^1];
        if (IsWholeCard(carried) && IsFlat(carried)) return -carried.AnchoredPosition;

        int index = card.SiblingIndex + 1;
        if (card.Parent is not { Children: var pile } || index == pile.Count) return null;
        var next = pile[index];
        if (!IsWholeCard(card) || !IsWholeCard(next) || !card.LocalRotation.Near(next.LocalRotation)) return null;

        // Cards that turn over together cover each other only if they are squared up.
        var offset = card.AnchoredPosition - next.AnchoredPosition;
        return IsFlat(card) || Math.Abs(offset.Y) <= 0.01f ? offset : null;
    }
}
