/*
 * Shows what an OpenCommonAlertFormParam asks for and reports the answer through its callback:
 * true for the button, false for the close button or the back key. Both clicks are wired once in
 * OnInit, while OnOpen swaps the callback they reach.
 */
namespace Solitaire.Game;

/// <summary>A title, a text and one button. Without its close button, the button is the only way out.</summary>
public sealed partial class UICommonAlertForm : UGuiPopupForm, IBackable
{
    private Text m_textTitle = null!;
    private Text m_textContent = null!;
    private KitButton m_buttonDone = null!;
    private Button m_buttonClose = null!;
    private Action<bool>? m_callBack;

    public bool Back()
    {
        // With the close button hidden, the key does nothing and false says so.
        if (!m_buttonClose.Node.ActiveSelf) return false;
        Answer(false);
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += () => Answer(false);
        m_buttonDone.Clicked += () => Answer(true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenCommonAlertFormParam param) return;
        (m_textTitle.Value, m_textContent.Value, m_buttonDone.Label.Value) = (param.TitleText, param.ContentText, param.DoneButtonText);
        m_buttonDone.Recolour(param.DoneButtonStyle.Tone);
        m_buttonClose.SetActive(param.ShowCloseButton);
        m_callBack = param.FinishedCallback;
        // The param goes back to the pool only after its last value has been read.
        ReferencePool.Release(param);
    }

    private void Answer(bool done)
    {
        Log.Guard(m_callBack, done);
        Close();
    }
}
