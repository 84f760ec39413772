namespace Solitaire.Look;

/// <summary>
/// A portrait design, centred over a ground that fills the window. Where the parent is too small for it, it shrinks whole.
/// </summary>
public class Stage : Frame, ILayout
{
    internal Stage(Ground ground, ReadOnlySpan<Node> children) : base(ground, startScale: ground == Ground.Dim ? 0.8f : 0.96f)
    {
        Content = new Node("Content", children).Sized(Screen.kDesignSize.X, Screen.kDesignSize.Y).Under(Moving);
        Corners = new Node("Corners").Sized(Screen.kDesignSize.X, Screen.kDesignSize.Y).Under(Moving);
    }

    /// <summary>
    /// 1080 wide and at least 1920 high: in a taller window it grows, so what is pinned to its top or bottom stays there.
    /// </summary>
    public Node Content { get; }

    /// <summary>
    /// The whole window at the content's scale, over it: the way out and the purse belong in the window's corners, however wide.
    /// </summary>
    public Node Corners { get; }

    void ILayout.Arrange()
    {
        var fit = Node.Size / Screen.kDesignSize;
        float scale = Math.Min(fit.X, fit.Y);
        if (scale <= 0) return;
        Content.Scale = Corners.Scale = scale;
        Content.Height = Node.Height / scale;
        Corners.Size = Node.Size / scale;
    }
}
