/*
 * Lays the chest, title, hint and two buttons on a dimmed stage; OnOpen and ShowChoice decide what
 * is seen when.
 */
namespace Solitaire.Game;

partial class UIResultRewardForm
{
    private readonly ResultChestComponent m_resultChest = new();
    private readonly Text m_textTitle = Kit.Value(TypeStyle.Title);
    private readonly Text m_textHint = Kit.Value(TypeStyle.FeltBody with { Size = 46 });
    private readonly Button m_buttonWatch = Kit.VideoButton("Claim", ButtonSize.Hero).Named("Video");
    private readonly Button m_buttonClose = Kit.Link("NoThanks", onFelt: true);
    /// <summary>
    /// Set only in Build, so nothing may touch it earlier; OnOpen scales it to 0 and later back to
    /// 1.
    /// </summary>
    private Node m_goTitle = null!;

    protected override Node Build()
    {
        m_closeAnimType = AnimType.None;
        return Kit.Stage(Ground.Dim,
            m_resultChest.At(0, 130),
            m_goTitle = Kit.Ribbon(m_textTitle).At(0, 660),
            m_textHint.Sized(Space.kContentWidth, 140).At(0, -350),
            m_buttonWatch.At(0, -540),
            m_buttonClose.At(0, -710));
    }
}
