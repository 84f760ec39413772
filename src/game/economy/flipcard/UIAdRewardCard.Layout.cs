/*
 * Builds the card as nested nodes, so that movements don't overwrite each other: the form moves
 * and scales the outer Node, Filp and Drift work on m_rtContent, and hovering scales the inner
 * "Sides" node.
 */
namespace Solitaire.Game;

partial class UIAdRewardCard
{
    internal const string kArt = "Assets/UI/FlipCard";

    private const float kWidth = 272;
    private const float kHeight = 380;

    private readonly Button m_buttonMain = new();
    /// <summary>
    /// Wider and taller than the card by 120, so the glow shows 60 beyond each edge.
    /// </summary>
    private readonly Image m_imageLight = Kit.Picture($"{kArt}/CardLight", kWidth + 120, kHeight + 120);
    private readonly Image m_imageRewardIcon = new();
    private readonly Text m_textRewardValue = Kit.Value(TypeStyle.FeltFigure with { Size = 64 });
    private readonly Node m_rtCardBack = Kit.Picture($"{kArt}/Back", kWidth, kHeight);
    private readonly Node m_rtCardFront = Kit.Picture($"{kArt}/Front", kWidth, kHeight);
    private readonly Node m_rtContent = new("Content");

    public UIAdRewardCard()
    {
        m_rtCardFront.Holding(m_imageRewardIcon.At(0, 46).Scaled(1.4f), m_textRewardValue.Sized(200, 80).At(0, -108));
        var sides = new Node("Sides", m_imageLight, m_rtCardBack, m_rtCardFront);
        Node.Sized(kWidth, kHeight).With(m_buttonMain).Holding(m_rtContent.Sized(kWidth, kHeight).Holding(sides));
        m_buttonMain.StateChanged += () =>
        {
            // Drops the unfinished hover tween, so that a quick change of state goes on from the
            // present scale instead of two tweens pulling at it.
            sides.KillTweens();
            sides.TweenScale(m_buttonMain.IsHovered && !m_buttonMain.IsPressed ? 1.06f : 1, 0.12f);
        };
    }
}
