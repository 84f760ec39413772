using SkiaSharp;

namespace Solitaire.CardTable;

/// <summary>
/// Leaves out of a card what the next one covers anyway. That spares most of the drawing, and keeps the shadow and the rim
/// of a squared-up pile from growing darker with every card.
/// </summary>
internal sealed class CardCover : Behaviour, IClipper
{
    /// <summary>How far below its top edge a card has surely reached its full width.</summary>
    private const float kCorner = 20;

    /// <summary>More than a shadow or a glow reaches beyond its card.</summary>
    private const float kSurround = 100;

    public void BeginClip(in DrawContext context)
    {
        int next = Node.SiblingIndex + 1;
        if (Node.Parent is not { } pile || next == pile.Children.Count) return;
        var cover = pile.Children[next];
        var offset = Node.AnchoredPosition - cover.AnchoredPosition;
        if (Math.Abs(offset.X) > 0.01f || offset.Y < -0.01f || offset.Y > Node.Height - kCorner || !LiesFlat(Node) || !LiesFlat(cover)) return;

        var shown = SKRect.Inflate(context.Bounds, kSurround, kSurround) with { Bottom = context.Bounds.Top + offset.Y + kCorner };
        context.Canvas.ClipRect(offset.Y > 0.01f ? shown : SKRect.Empty);
    }

    public void EndClip(in DrawContext context) { }

    private static bool LiesFlat(Node node) => node is { ActiveSelf: true, Alpha: 1 }
        && Math.Abs(node.Scale - 1) < 1e-3f && node.Rotation.Near(Quaternion.Identity) && node.Get<CardCover>() != null;
}
