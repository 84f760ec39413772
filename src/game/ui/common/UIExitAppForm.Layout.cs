namespace Solitaire.Game;

partial class UIExitAppForm
{
    protected override Node Build() =>
        Kit.Dialog("ExitTitle",
            Kit.Showcase(Kit.Icon(Icon.Cards, 280).Bobbing(), 300),
            Kit.Column(Kit.Text("ExitQuestion", TypeStyle.Label), Kit.Caption("ExitSaved")),
            Kit.Gap(),
            Kit.Row(
                m_buttonQuit = Kit.Button("Quit", ButtonStyle.Other, ButtonSize.Medium),
                m_buttonClose = Kit.Button("KeepPlaying", ButtonStyle.GoOn, ButtonSize.Medium)));
}
