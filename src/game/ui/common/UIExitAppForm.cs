namespace Solitaire.Game;

/// <summary>Asks before the back key quits the app.</summary>
public sealed partial class UIExitAppForm : UGuiPopupForm, IBackable
{
    private Button m_buttonQuit = null!;
    private Button m_buttonClose = null!;
    private Text m_textSaved = null!;

    protected override void OnFirstFrame()
    {
        m_buttonQuit.Clicked += () => Application.Quit();
        m_buttonClose.Clicked += Close;
    }

    /// <summary>While the disk takes no saves, what the player did since the last one that worked is lost with a quit.</summary>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_textSaved.SetTerm(Preferences.Failure == null ? "ExitSaved" : "ExitNotSaved");
    }
}
