namespace Solitaire.Game;

/// <summary>One reward of the result screen: a picture and its amount.</summary>
public sealed class UITaskSettleCell : Behaviour
{
    private readonly Image m_icon;
    private readonly Text m_text = Kit.Value(TypeStyle.Figure with { Size = 72 });
    private readonly Particles m_sparkles = Kit.SparkleBurst(160);

    /// <param name="icon">Shows for a reward that brings no picture of its own.</param>
    public UITaskSettleCell(Icon icon)
    {
        m_icon = Kit.Icon(icon, 120);
        m_sparkles.PlaysWhenShown = false;
        Node.With(new Row { Spacing = Space.kSmall }).Holding(m_icon.Holding(m_sparkles), m_text).Named($"{icon}Reward");
    }

    public void SetData(Sprite? icon, string text)
    {
        m_icon.Sprite = icon ?? m_icon.Sprite;
        SetText(text);
    }

    public void SetText(string text) => m_text.Value = text;

    public void Sparkle() => m_sparkles.Play();
}
