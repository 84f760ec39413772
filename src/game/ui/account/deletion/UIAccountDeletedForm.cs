namespace Solitaire.Game;

/// <summary>Says that the account is gone. Its one button starts the app again without it.</summary>
public sealed class UIAccountDeletedForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonContinue = Kit.Button("Continue", ButtonStyle.GoOn);
    private Action? m_restartAppDelegate;

    /// <summary>Keeps the back key from the home screen beneath, which would ask whether to close the game.</summary>
    public bool Back() => false;

    protected override Node Build() =>
        Kit.Dialog("AccountDeletedTitle",
            AccountArt.Bin(304),
            Kit.Column(Kit.Text("AccountDeletedText", TypeStyle.Label), Kit.Caption("AccountDeletedAdvice")),
            m_buttonContinue);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonContinue.Clicked += Continue;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenAccountDeletedFormParam param) return;
        m_restartAppDelegate = param.RestartAppCallback;
        ReferencePool.Release(param);
    }

    private void Continue()
    {
        var restart = m_restartAppDelegate;
        m_restartAppDelegate = null;
        restart?.Invoke();
    }
}
