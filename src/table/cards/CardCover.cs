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

    private static bool IsFlatCard(Node node) => node is { ActiveSelf: true, Alpha: 1 }
        && Math.Abs(node.Scale - 1) < 1e-3f && node.LocalRotation.Near(Quaternion.Identity) && node.Get<CardUI>() != null;

    /// <summary>How far this card lies from the next: the one that it carries in a drag, or else its next sibling.</summary>
    private Vector2? CoverOffset()
    {
        if (IsFlatCard(card.Children[^1])) return -card.Children[^1].AnchoredPosition;
        int next = card.SiblingIndex + 1;
        return card.Parent is { Children: var pile } && next < pile.Count && IsFlatCard(card) && IsFlatCard(pile[next])
            ? card.AnchoredPosition - pile[next].AnchoredPosition
            : null;
    }
}
