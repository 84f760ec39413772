namespace Solitaire.Game;

/// <summary>Asks before the back key quits the app.</summary>
public sealed partial class UIExitAppForm : UGuiPopupForm, IBackable
{
    private Button m_buttonQuit = null!;
    private Button m_buttonClose = null!;

    protected override void OnFirstFrame()
    {
        m_buttonQuit.Clicked += () => Application.Quit();
        m_buttonClose.Clicked += Close;
    }
}
