namespace Solitaire.Game;

/// <summary>Shows the prize that giving up would lose, and asks again.</summary>
public sealed partial class UIGiveupConfirmForm : UGuiPopupForm, IBackable
{
    private Action? m_giveupDelegate;

    public override void Close()
    {
        m_giveupDelegate = null; // The buttons still take taps while the dialog pops out.
        GameEntry.UI.CloseUIFormAsync(EnumUIForm.UIGiveupConfirmForm).Forget();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonPlayOn.Clicked += Close;
        m_buttonGiveup.Clicked += () =>
        {
            m_giveupDelegate?.Invoke();
            Close();
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenGiveupConfirmFormParam question) return;
        (m_giveupDelegate, m_imageItem.Sprite) = (question.giveupDelegate, question.giveupInfo?.Sprite);
        ReferencePool.Release(question);
    }
}
