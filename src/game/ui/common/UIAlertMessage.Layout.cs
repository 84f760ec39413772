/*
 * Builds the toast's plate around its text, with the tap handler that OnOpen switches.
 */
namespace Solitaire.Game;

partial class UIAlertMessage
{
    protected override Node Build() => Kit.Toast(m_textContent = new Text().Named("Message")).With(m_tapAway = new TapAway(this));
}
