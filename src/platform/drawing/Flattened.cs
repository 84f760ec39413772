using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Draws its node's branch as one cached picture for as long as nothing in it changes: for layered things that move or turn as a whole.
/// Whatever lies outside the node's rectangle is cut off.
/// </summary>
public sealed class Flattened : Behaviour
{
    private Blitter m_blitter;
    private int m_lastLook;
    private Likeness? m_likeness;

    /// <summary>False if the branch has just changed, and may go on changing: it is then better drawn piece by piece.</summary>
    internal bool TryDraw(in DrawContext context)
    {
        var look = new HashCode();
        Describe(Node, ref look);
        int before = m_lastLook;
        m_lastLook = look.ToHashCode();
        if (m_lastLook != before)
        {
            m_likeness = null;
            return false;
        }

        context.Canvas.SetMatrix(context.Matrix);
        var tint = new Tint(Color.White.ToSkia(context.Alpha));
        m_blitter.Draw(context, RasterCache.Pictures, m_likeness ??= new Likeness(Node), context.Bounds, tint);
        return true;
    }

    private static void Describe(Node node, ref HashCode look)
    {
        look.Add(node.Rect);
        foreach (var behaviour in node.BehaviourSpan)
        {
            if (behaviour is Graphic { Enabled: true } graphic) look.Add((graphic, graphic.Revision));
        }
        foreach (var child in node.ChildSpan)
        {
            if (!child.ActiveSelf) continue;
            look.Add((child.LocalToParent, child.Alpha));
            Describe(child, ref look);
        }
    }

    private sealed class Likeness(Node branch) : IArtwork
    {
        public void Paint(SKCanvas canvas, SKSize size) => Renderer.PaintBranch(canvas, branch, size);
    }
}
