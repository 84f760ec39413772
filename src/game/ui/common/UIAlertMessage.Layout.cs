namespace Solitaire.Game;

partial class UIAlertMessage
{
    protected override Node Build() => m_plate = Kit.Toast(m_textContent = new Text().Named("Message"));
}
