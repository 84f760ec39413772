namespace Solitaire.Game;

/// <summary>Fans its node's children out sideways from the centre, at a fixed step.</summary>
public sealed class AutomaticLayout(float offset = 50, AutomaticLayout.LayoutType type = AutomaticLayout.LayoutType.Right) : Behaviour
{
    /// <summary>The end of the row at which the first child lies.</summary>
    public enum LayoutType
    {
        Left = 0,
        Right = 1,
    }

    public void SetLayout()
    {
        foreach (var (index, child) in Node.Children.Index()) child.At(Anchor.Center, index * (type == LayoutType.Left ? offset : -offset));
    }
}
