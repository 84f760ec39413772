namespace Solitaire.Game;

/// <summary>Keeps its node, a line, as wide as the words of a text, in any language.</summary>
public sealed class Underline(Text targetText) : Behaviour, ILayout
{
    public void Arrange() => Node.Width = Math.Min(targetText.PreferredWidth, targetText.Node.Width);
}
