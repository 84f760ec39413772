namespace Solitaire.CardTable;

/// <summary>
/// Spaces its children evenly, in their order. It does so by their anchors, so they keep their places while it is disabled.
/// </summary>
internal sealed class PileRow(PileRow.Shape shape) : Behaviour, ILayout
{
    public enum Shape
    {
        /// <summary>Side by side.</summary>
        Across,

        /// <summary>Side by side, each as tall as the row.</summary>
        Columns,

        /// <summary>From the top down.</summary>
        Down,
    }

    public void Arrange()
    {
        if (!Enabled) return;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            float along = (i + 0.5f) / Node.Children.Count;
            (Node.Children[i].AnchorMin, Node.Children[i].AnchorMax) = shape switch
            {
                Shape.Across => (new Vector2(along, 0.5f), new Vector2(along, 0.5f)),
                Shape.Columns => (new Vector2(along, 0), new Vector2(along, 1)),
                _ => (new Vector2(0.5f, 1 - along), new Vector2(0.5f, 1 - along)),
            };
        }
    }
}
