/*
 * Sets a lesson's words to the right of its demo, or alone in a box half as high when there is
 * none.
 */
namespace Solitaire.Game;

/// <summary>A lesson on the table: its words, beside a little scene that acts it out.</summary>
public sealed class GuideBox : Behaviour
{
    private const float kHeight = 320;

    private readonly Text m_hint = Kit.Value(TypeStyle.Label with { Align = Anchor.Left }).Named("Words");
    private readonly CardDemo? m_demo;

    public GuideBox(string name, CardDemo? demo)
    {
        m_demo = demo;
        float left = demo == null ? Space.kMargin : CardDemo.kWidth + 2 * Space.kMedium + Space.kTiny;
        Node.Named(name).Sized(960, demo == null ? kHeight / 2 : kHeight).PoppingIn().Hidden()
            .Holding(Kit.PanelFace(), m_hint.Stretched(left, Space.kMedium, 40, Space.kMedium));
        demo?.At(Anchor.Left, Space.kMedium).Under(Node);
    }

    public void Show(string words, Card? moving, Card? target)
    {
        m_hint.Value = words;
        // Cast comes before the node is switched on, because the demo dresses its cards when
        // enabled. In a box already up, new cards wait for the next showing.
        m_demo?.Cast(moving, target);
        Node.SetActive(true);
    }
}
