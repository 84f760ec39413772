namespace Solitaire.Game;

/// <summary>
/// Stands in the way while the account waits to be deleted: the player cancels the deletion, signs this install out of the account and
/// plays on with its own progress, or quits.
/// </summary>
public sealed class UIAccountDeletingForm : UGuiPopupForm, IBackable
{
    private readonly Button m_buttonQuitGame = Kit.Button("Quit", ButtonStyle.Other);
    private readonly Button m_buttonCancel = Kit.Button("CancelDeletion", ButtonStyle.GoOn);
    private readonly Button m_buttonSignOut = Kit.Button("LogOut", ButtonStyle.Other);
    private readonly Text m_textAdvice = Kit.Caption("AccountDeletingAdvice");
    private Action<bool>? m_cancelDeleteAccountCallback;

    private static CloudBackupMgr Cloud => CloudBackupMgr.Instance;

    /// <summary>Keeps the back key from the home screen beneath, which would ask whether to close the game.</summary>
    public bool Back() => false;

    protected override Node Build() =>
        Kit.Dialog("AccountDeletingTitle",
            AccountArt.Hourglass(304).Wiggling(),
            Kit.Column(Kit.Text("AccountDeletingText", TypeStyle.Label), m_textAdvice),
            Kit.Column(m_buttonCancel, m_buttonSignOut, m_buttonQuitGame));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonQuitGame.Clicked += () => Application.Quit();
        m_buttonCancel.Clicked += OnClickCancel;
        m_buttonSignOut.Clicked += OnClickSignOut;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        bool isSignedIn = Cloud.IsSyncActive; // A guest's own deletion has no account to leave.
        m_buttonSignOut.SetActive(isSignedIn);
        m_textAdvice.SetTerm(isSignedIn ? "AccountDeletingSignedInAdvice" : "AccountDeletingAdvice");
        if (userData is not OpenAccountDeletingFormParam param) return;
        m_cancelDeleteAccountCallback = param.CancelDeleteAccountCallback;
        ReferencePool.Release(param);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_cancelDeleteAccountCallback = null;
        if (CloudBackupMgr.Existing is { } cloud) cloud.LogoutSocialAccountEvent -= OnLeaveEvent;
    }

    private void OnClickSignOut()
    {
        Cloud.LogoutSocialAccountEvent -= OnLeaveEvent;
        Cloud.LogoutSocialAccountEvent += OnLeaveEvent;
        Cloud.LeaveDeletingAccount();
    }

    /// <summary>Success restarts the app. Otherwise the player is still signed in, and is told why, or shown what to choose from.</summary>
    private void OnLeaveEvent(EnumCloudBackupErrorCode code)
    {
        Cloud.LogoutSocialAccountEvent -= OnLeaveEvent;
        GameEntry.BackUp.ShowAccountState(code);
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
        if (code != EnumCloudBackupErrorCode.AccountDeleted) return;
        // Too late: the account is gone, as its notice tells before it brings the guest's progress back.
        Close();
        GameEntry.BackUp.ShowAccountState(code);
    }
}
