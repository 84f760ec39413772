/*
 * Declares the backup dialog's controls and their order. Build puts both account buttons and the
 * done mark in the tree whatever the login state, and UpdateBindState then picks which of them
 * show and what the message says.
 */
namespace Solitaire.Game;

partial class UISocialForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonFBLogin = Kit.Button("SignIn", ButtonStyle.GoOn, icon: Icon.Account);
    private readonly Button m_buttonFBLogout = Kit.Button("LogOut", ButtonStyle.Other, icon: Icon.Exit);
    private readonly Text m_textContent = Kit.Value(TypeStyle.Body).Named("Message");
    private readonly Node m_goBoundMark = Kit.Icon(Icon.Done, 112).At(150, -96).PoppingIn();

    protected override Node Build() =>
        Kit.Dialog("BackupTitle",
            m_buttonClose,
            Kit.Showcase(AccountArt.Cloud(336).Holding(m_goBoundMark), 336),
            AccountArt.Belongings(),
            m_textContent,
            m_buttonFBLogin,
            m_buttonFBLogout);
}
