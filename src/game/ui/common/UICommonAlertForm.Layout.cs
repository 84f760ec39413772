/*
 * Builds the alert with placeholder words, which OnOpen replaces with those of its parameter.
 */
namespace Solitaire.Game;

partial class UICommonAlertForm
{
    protected override Node Build()
    {
        var dialog = Kit.Dialog("Warning",
            m_buttonClose = Kit.CloseButton(),
            Kit.Picture(Vignette.Caution),
            m_textContent = Kit.Value(TypeStyle.Body).Named("Message").Sized(Space.kContentWidth - 2 * Space.kMargin, 0),
            m_buttonDone = Kit.Button("OK", ButtonStyle.GoOn).Named("Done"));
        // The dialog makes its own title, so the field is taken from it.
        m_textTitle = dialog.Title;
        return dialog;
    }
}
