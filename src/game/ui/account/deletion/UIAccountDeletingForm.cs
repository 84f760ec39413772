namespace Solitaire.Game;

/// <summary>Stands in the way while the account waits to be deleted: the player cancels the deletion, or quits.</summary>
public sealed class UIAccountDeletingForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonQuitGame = Kit.Button("Quit", ButtonStyle.Other);
    private readonly Button m_buttonCancel = Kit.Button("CancelDeletion", ButtonStyle.GoOn);
    private Action<bool>? m_cancelDeleteAccountCallback;

    private static CloudBackupMgr Cloud => CloudBackupMgr.Instance;

    /// <summary>Keeps the back key from the home screen beneath, which would ask whether to close the game.</summary>
    public bool Back() => false;

    protected override Node Build() =>
        Kit.Dialog("AccountDeletingTitle",
            AccountArt.Hourglass(304).Wiggling(),
            Kit.Column(Kit.Text("AccountDeletingText", TypeStyle.Label), Kit.Caption("AccountDeletingAdvice")),
            Kit.Column(m_buttonCancel, m_buttonQuitGame));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonQuitGame.Clicked += () => Application.Quit();
        m_buttonCancel.Clicked += OnClickCancel;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenAccountDeletingFormParam param) return;
        m_cancelDeleteAccountCallback = param.CancelDeleteAccountCallback;
        ReferencePool.Release(param);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_cancelDeleteAccountCallback = null;
    }

    private void OnClickCancel()
    {
        Cloud.CancelDeleteSocialAccountEvent -= OnCancelDeleteSocialAccountEvent;
        Cloud.CancelDeleteSocialAccountEvent += OnCancelDeleteSocialAccountEvent;
        Cloud.CancelDeleteAccount(isShowLoadingBox: true);
    }

    private void OnCancelDeleteSocialAccountEvent(EnumCloudBackupErrorCode code)
    {
        Cloud.CancelDeleteSocialAccountEvent -= OnCancelDeleteSocialAccountEvent;
        bool isCancelled = code == EnumCloudBackupErrorCode.None;
        m_cancelDeleteAccountCallback?.Invoke(isCancelled);
        if (isCancelled) Close();
    }
}
