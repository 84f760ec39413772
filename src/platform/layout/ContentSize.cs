namespace Solitaire.Platform;

/// <summary>A behaviour whose node can take the size of its content.</summary>
internal interface IContentSized
{
    /// <summary>The size its node would take within a limit. Changes nothing.</summary>
    Vector2 Measure(Vector2 limit);

    void Resize(Vector2 size);
}

/// <summary>Tells which sides of a node follow its content: those that nobody has sized or stretched.</summary>
internal struct ContentSize
{
    private Vector2 m_assigned;

    public static Vector2 Unlimited => new(float.PositiveInfinity);

    /// <summary>Sizes a node that is not in a layout; one that is gets its size from there.</summary>
    public static void FitAlone(Node node, IContentSized content)
    {
        if (!LayoutGroup.Governs(node)) content.Resize(content.Measure(Unlimited));
    }

    /// <summary>The room for the content: the limit along a side that follows it, the node's size along the others.</summary>
    public readonly Vector2 Room(Node node, Vector2 limit) => Choose(node, limit);

    public readonly Vector2 Choose(Node node, Vector2 content) =>
        new(Follows(node, 0) ? content.X : node.Width, Follows(node, 1) ? content.Y : node.Height);

    public void Assign(Node node, Vector2 size)
    {
        m_assigned = new(Follows(node, 0) ? size.X : 0, Follows(node, 1) ? size.Y : 0);
        LayoutGroup.SetSize(node, size);
    }

    private readonly bool Follows(Node node, int axis) =>
        !LayoutGroup.IsStretched(node, axis) && (node.SizeDelta[axis] == 0 || node.SizeDelta[axis] == m_assigned[axis]);
}
