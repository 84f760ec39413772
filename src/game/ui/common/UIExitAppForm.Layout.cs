/*
 * Builds the quit question. OnOpen picks the caption's term by whether saving works, and
 * OnFirstFrame gives the two buttons their actions.
 */
namespace Solitaire.Game;

partial class UIExitAppForm
{
    protected override Node Build() =>
        Kit.Dialog("ExitTitle",
            Kit.Picture(Vignette.Goodnight, 680),
            Kit.Column(Kit.Text("ExitQuestion", TypeStyle.Label), m_textSaved = Kit.Caption("ExitSaved")),
            Kit.Row(
                m_buttonQuit = Kit.Button("Quit", ButtonStyle.Other, ButtonSize.Medium),
                m_buttonClose = Kit.Button("KeepPlaying", ButtonStyle.GoOn, ButtonSize.Medium)));
}
