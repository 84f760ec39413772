namespace Solitaire.Game;

/// <summary>Greys out everything that was under its node, and in colour, when it was first asked to.</summary>
public sealed class GrayableGroup : Behaviour
{
    private Graphic[]? m_graphics;

    public void SetGray(bool gray)
    {
        m_graphics ??= [.. Node.GetAllInChildren<Graphic>().Where(graphic => !graphic.Grey)];
        foreach (var graphic in m_graphics) graphic.Grey = gray;
    }
}
