/*
 * Builds the second question before giving up, with the prize on a cushion above the two answers.
 * OnInit wires the buttons.
 */
namespace Solitaire.Game;

partial class UIGiveupConfirmForm
{
    /// <summary>
    /// Empty until OnOpen gives it the prize's sprite, which Contain fits whole into the 260
    /// square.
    /// </summary>
    private readonly Image m_imageItem = new() { Fit = ImageFit.Contain };
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonGiveup = Kit.Button("GiveUp", ButtonStyle.Destroy, ButtonSize.Medium);
    private readonly Button m_buttonPlayOn = Kit.Button("PlayOn", ButtonStyle.GoOn, ButtonSize.Medium);

    protected override Node Build() =>
        Kit.Dialog("GiveupConfirmTitle",
            m_buttonClose,
            Kit.Box(Space.kContentWidth, 380,
                Kit.Picture("Assets/UI/Dialogs/Cushion", 440, 180).At(0, -110),
                Kit.Showcase(m_imageItem.Sized(260), 300).At(0, 40)),
            Kit.Body("GiveupConfirmText"),
            Kit.Row(m_buttonGiveup, m_buttonPlayOn));
}
