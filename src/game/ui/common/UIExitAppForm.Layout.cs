namespace Solitaire.Game;

partial class UIExitAppForm
{
    protected override Node Build() =>
        Kit.Dialog("ExitTitle",
            Kit.Icon(Icon.Cards, 280).Bobbing(),
            Kit.Column(Kit.Body("ExitQuestion"), Kit.Caption("ExitSaved")),
            Kit.Gap(),
            Kit.Row(
                m_buttonQuit = Kit.Button("Quit", ButtonStyle.Other, ButtonSize.Medium),
                m_buttonClose = Kit.Button("KeepPlaying", ButtonStyle.GoOn, ButtonSize.Medium)));
}
