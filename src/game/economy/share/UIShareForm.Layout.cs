/*
 * Lays out the share dialog, with a letter and a plane over a sky; OnOpen fills both texts with
 * the reward.
 */
namespace Solitaire.Game;

partial class UIShareForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    /// <summary>
    /// Its rectangle on screen also goes to Share2Messenger, so moving or resizing it changes what
    /// Share passes on.
    /// </summary>
    private readonly Button m_buttonShare = Kit.Button("ShareNow", ButtonStyle.GoOn, icon: Icon.Share);
    private readonly Text m_textCon = Kit.Value(TypeStyle.Body);
    private readonly Text m_textCoins = Kit.Value(TypeStyle.Figure with { Size = 80 });

    protected override Node Build() =>
        Kit.Dialog("ShareTitle",
            m_buttonClose,
            Kit.Picture("Assets/UI/Share/Sky", Space.kContentWidth, 400).Holding(
                Kit.Picture("Assets/UI/Share/Letter", 300, 300).At(-200, -12).Rotated(8),
                Kit.Picture("Assets/UI/Share/Plane", 240, 240).At(236, 56).Bobbing(12),
                Kit.Sparkles(320, 4).At(-200, 10)),
            m_textCon.Sized(640, 0),
            Kit.Amount(Icon.Coin, m_textCoins, 112),
            m_buttonShare);
}
