/*
 * Declares the name dialog's controls and stacks them in Build: two cards with a gold disc and the
 * avatar, the question, the text field and the OK button. OnInit wires the clicks and the typing
 * to these fields.
 */
namespace Solitaire.Game;

partial class UIChangeNameForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonOK = Kit.Button("OK", ButtonStyle.GoOn);
    private readonly TextField m_inputFieldName = Kit.Field("NameHint").Named("NameField");

    protected override Node Build() =>
        Kit.Dialog("NameTitle",
            m_buttonClose,
            Kit.Box(480, 240,
                CardPicture.Face("K", Icon.Spade, 136).At(-140, -4).Rotated(16),
                CardPicture.Face("Q", Icon.Heart, 136).At(140, -4).Rotated(-16),
                new Shape(Palette.GoldFace, Shape.kRound) { Shadow = new(Palette.GoldEdge, 6) }.Sized(216),
                Kit.Icon(Icon.Avatar, 208)),
            Kit.Body("NameQuestion"),
            m_inputFieldName,
            m_buttonOK);
}
