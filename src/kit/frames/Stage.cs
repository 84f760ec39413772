namespace Solitaire.Look;

/// <summary>
/// A portrait design, centred over a ground that fills the window. Where the parent is too small for it, it shrinks whole.
/// </summary>
public class Stage : Frame, ILayout
{
    internal Stage(Ground ground, ReadOnlySpan<Node> children) : base(ground, startScale: ground == Ground.Dim ? 0.8f : 0.96f) =>
        Content = new Node("Content", children).Sized(Screen.kDesignSize.X, Screen.kDesignSize.Y).Under(Moving);

    /// <summary>
    /// 1080 wide and at least 1920 high: in a taller window it grows, so what is pinned to its top or bottom stays there.
    /// </summary>
    public Node Content { get; }

    void ILayout.Arrange()
    {
        var fit = Node.Size / Screen.kDesignSize;
        float scale = Math.Min(fit.X, fit.Y);
        if (scale <= 0) return;
        Content.Scale = scale;
        Content.Height = Node.Height / scale;
    }
}
