/*
 * Shows whether the player's progress is bound to Facebook, and lets them bind it or log out. Each
 * click subscribes a handler to the cloud manager's event and then starts the request; the handler
 * removes itself when the answer comes and lets the back key work again. UpdateBindState reads the
 * bind type from the manager anew instead of keeping a copy, so it has to run after whatever may
 * have changed it.
 */
using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game;

/// <summary>Binds the player's progress to a social login for the cloud backup, or logs out of it.</summary>
public sealed partial class UISocialForm : UGuiPopupForm, IBackable
{
    /// <summary>
    /// The login last tried, so that a cancelled deletion can start it again. OnClose resets it to
    /// None, and a cancellation reported after that starts nothing.
    /// </summary>
    private EnumSocialBindType m_bindingSocialType;
    /// <summary>
    /// False while a login or a sign-out waits for its answer. Only Back reads it; the close button
    /// goes straight to Close.
    /// </summary>
    private bool m_bCanCloseByAndroidBack;

    public bool IsLoading { get; private set; }

    private static CloudBackupMgr Cloud => CloudBackupMgr.Instance;

    public bool Back()
    {
        if (!m_bCanCloseByAndroidBack) return false;
        Close();
        return true;
    }

    public override void Close() => GameEntry.UI.CloseUIFormAsync(this).Forget();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        m_buttonFBLogin.Clicked += OnClickFBLogin;
        m_buttonFBLogout.Clicked += OnClickFBLogout;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Read before the release below, since a param that is back in the pool may be cleared or
        // reused. Any other user data, or none, gives false.
        IsLoading = userData is OpenSocialFormParam { IsLoading: true };
        if (userData is OpenSocialFormParam param) ReferencePool.Release(param);
        m_bCanCloseByAndroidBack = true;
        UpdateBindState();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_bindingSocialType = EnumSocialBindType.None;
        if (CloudBackupMgr.Existing is { } cloud) cloud.LogoutSocialAccountEvent -= OnLogoutSocialAccountEvent;
    }

    private void UpdateBindState()
    {
        // The bind type is a set of flags. The buttons and the mark look at the Facebook flag
        // alone, while the message asks whether anything at all is bound.
        var bound = Cloud.GetSocialBindType();
        bool isLoggedIn = bound.HasFlag(EnumSocialBindType.Facebook);
        m_buttonFBLogin.SetActive(!isLoggedIn);
        m_buttonFBLogout.SetActive(isLoggedIn);
        m_goBoundMark.SetActive(isLoggedIn);
        m_textContent.SetTerm(bound == EnumSocialBindType.None ? "SaveYourProgress" : "SignOut_tips");
    }

    private void OnClickFBLogin()
    {
        (m_bCanCloseByAndroidBack, m_bindingSocialType) = (false, EnumSocialBindType.Facebook);
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // however often a login is started, and one answer is not handled twice.
        Cloud.BindSocialAccountEvent -= OnBindSocialAccountEvent;
        Cloud.BindSocialAccountEvent += OnBindSocialAccountEvent;
        Cloud.BindSocialAccount(EnumSocialBindType.Facebook, isShowLoadingBox: true);
    }

    private void OnBindSocialAccountEvent(EnumCloudBackupErrorCode code)
    {
        Cloud.BindSocialAccountEvent -= OnBindSocialAccountEvent;
        Log.Info($"绑定账号回调:{code}");
        m_bCanCloseByAndroidBack = true;
        switch (code)
        {
            case None or SyncFunctionUnavailable: // The account is bound, even if its data is too new to be used.
                TAData.Event.Send(new TAData.Event.social_account_bind());
                UpdateBindState();
                GameEntry.Event.Fire(this, UpdateAccountBindStateEventArgs.Create());
                Close();
                break;
            // This form stays open beneath the deletion form, which reports through
            // OnCancelDeleteAccount whether the deletion was cancelled.
            case AccountDeleting:
                GameEntry.UI.OpenUIForm(EnumUIForm.UIAccountDeletingForm, OpenAccountDeletingFormParam.Create(OnCancelDeleteAccount));
                break;
            case AccountDeleted: // Deleted on another install: said before the wipe, which would otherwise pass for nothing at all.
                GameEntry.BackUp.ShowAccountState(code);
                break;
            default:
                GameEntry.UIMgr.ShowMessage(code == InvalidToken ? "Login failed,Please try again" : "System Error");
                break;
        }
    }

    /// <summary>
    /// The login was stopped by the pending deletion, so once that is cancelled it is run again
    /// from the start. If the cancelling failed, the form stays as it is and the player can click
    /// again.
    /// </summary>
    private void OnCancelDeleteAccount(bool isCancelSucceed)
    {
        if (isCancelSucceed && m_bindingSocialType == EnumSocialBindType.Facebook) OnClickFBLogin();
    }

    private void OnClickFBLogout()
    {
        Cloud.LogoutSocialAccountEvent -= OnLogoutSocialAccountEvent;
        Cloud.LogoutSocialAccountEvent += OnLogoutSocialAccountEvent;
        Cloud.LogoutSocialAccount(EnumSocialBindType.Facebook);
        // If no sign-out is under way after the call, there is no answer to wait for: the handler
        // goes, and the back key stays on. If one is, the handler stays and Back is held until it
        // has run.
        if (!Cloud.IsSigningOut) Cloud.LogoutSocialAccountEvent -= OnLogoutSocialAccountEvent;
        m_bCanCloseByAndroidBack = !Cloud.IsSigningOut;
        UpdateBindState();
    }

    /// <summary>Success restarts the app. Otherwise the player is still signed in, is told why, and may leave.</summary>
    private void OnLogoutSocialAccountEvent(EnumCloudBackupErrorCode code)
    {
        Cloud.LogoutSocialAccountEvent -= OnLogoutSocialAccountEvent;
        m_bCanCloseByAndroidBack = true;
        GameEntry.BackUp.ShowAccountState(code);
        UpdateBindState();
    }
}
