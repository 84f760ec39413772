using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game;

// Deleting the account, which takes effect after a grace period in which the player can still cancel it.
partial class CloudBackupMgr
{
    private const string kDeleteTimeKey = "CloudBackupAccountDeleteTimeCacheKet";
    private const int kGuestGraceSeconds = 30 * 24 * 60 * 60;
    private const int kTestGraceSeconds = 300;

    private readonly ReplyListener m_delete = new(h => OVCloudClient.eventDeleteAccount += h, h => OVCloudClient.eventDeleteAccount -= h);

    private readonly ReplyListener m_cancelDelete =
        new(h => OVCloudClient.eventCancelDeleteAccount += h, h => OVCloudClient.eventCancelDeleteAccount -= h);

    /// <summary>This install signs out of an account that waits to be deleted, and the cloud still serves it for that.</summary>
    private bool m_isLeaving;

    private static DateTime? DeleteTime => InvariantText.ToDate(Preferences.GetString(kDeleteTimeKey));

    /// <summary>Where the stored deletion stands, or null when there is none.</summary>
    private static EnumCloudBackupErrorCode? DeletionVerdict =>
        DeleteTime is not { } time ? null : time > Clock.Now ? AccountDeleting : AccountDeleted;

    /// <summary>The local time at which the deletion takes effect; the earliest date when none is pending.</summary>
    public DateTime GetAccountDeleteTime() => DeleteTime ?? DateTime.MinValue;

    /// <summary>
    /// The account was bound while it waited to be deleted: none of its progress came here, and none of this device's belongs in it.
    /// </summary>
    private bool IsBoundDuringDeletion => BackupId == 0;

    /// <summary>
    /// Asks for the account's deletion. This device's progress goes to the cloud first, as for a sign-out, so that the account holds
    /// it for the day the deletion is cancelled: the cloud takes no upload once the deletion has begun. Progress that the cloud holds
    /// and the player has yet to choose or turn down stops it, as it stops a sign-out.
    /// </summary>
    public void DeleteSocialAccount(bool isShowLoadingBox)
    {
        if (!IsSyncActive) BeginDeletion(IsDebugModel ? kTestGraceSeconds : kGuestGraceSeconds);
        else if (IsChoiceOwed) Report(EnumActionType.DeleteAccount, NewerBackupInCloud);
        else if (m_afterUpload == null) UploadFirst(code => OnUploadBeforeDeletion(code, isShowLoadingBox)).Forget();
    }

    public void CancelDeleteAccount(bool isShowLoadingBox)
    {
        if (!IsSyncActive) EndDeletion();
        else Request(EnumActionType.CancelDeleteAccount, isShowLoadingBox, m_cancelDelete, Send, OnCancelDelete);

        static void Send() => OVCloudClient.CancelDeleteAccount(false);
    }

    /// <summary>
    /// Signs this install out of an account that waits to be deleted, whose deletion goes on in the cloud, and restarts the app. The
    /// account's progress here goes to the cloud first, which keeps it for the day the deletion is cancelled; one that was bound during
    /// its deletion has none. Then the device's own progress comes back: the guest's archive if the account's progress took its place,
    /// or else what is here already. The outcome comes through <see cref="LogoutSocialAccountEvent"/>, as a sign-out's does: progress
    /// that another install uploaded since this one last looked is put before the player to choose from first.
    /// </summary>
    public void LeaveDeletingAccount()
    {
        if (Social == null || m_afterUpload != null) return;
        if (IsBoundDuringDeletion)
        {
            Leave();
            return;
        }

        m_isLeaving = true; // Until the app restarts or the deletion is cancelled, the cloud serves the account for the choice too.
        if (IsChoiceOwed) Log.Guard(LogoutSocialAccountEvent, NewerBackupInCloud);
        else UploadFirst(OnUploadBeforeLeaving).Forget();
    }

    private void OnUploadBeforeDeletion(EnumCloudBackupErrorCode code, bool isShowLoadingBox)
    {
        // A newer version's backup is not this one's to replace, and the account is still the player's to delete.
        if (code is None or SyncFunctionUnavailable)
        {
            Request(EnumActionType.DeleteAccount, isShowLoadingBox, m_delete, () => OVCloudClient.DeleteAccount(false), OnDelete);
            return;
        }

        TellWhyNotUploaded(code);
        Report(EnumActionType.DeleteAccount, code);
    }

    private void OnUploadBeforeLeaving(EnumCloudBackupErrorCode code)
    {
        if (code is None or SyncFunctionUnavailable)
        {
            Log.Guard(LogoutSocialAccountEvent, None);
            Leave();
            return;
        }

        m_isLeaving = code == NewerBackupInCloud;
        TellWhyNotUploaded(code);
        Log.Guard(LogoutSocialAccountEvent, code);
    }

    private void Leave()
    {
        if (Social is not { } social) return;
        if (Guest?.CopyToUid == social.Uid || Preferences.HasKey(kLeftByAccountKey))
        {
            DeleteCachesAndRestartApp(restartApp: true, applyArchivedData: true, deleteAccountData: true);
            return;
        }

        Users.GetSocialHelper<SocialHelperFacebook>()?.Logout();
        Users.UpdateSocialUserDataCache(null);
        Preferences.DeleteKey(kBackupIdKey);
        Preferences.DeleteKey(kCloudVersionKey);
        Preferences.DeleteKey(kUnheardUploadsKey);
        ClearDeleteTime();
        Restart();
    }

    private static void StoreDeleteTime(int secondsLeft)
    {
        Preferences.SetString(kDeleteTimeKey, InvariantText.Of(Clock.Now.AddSeconds(secondsLeft)));
        Preferences.Flush();
    }

    private static void ClearDeleteTime()
    {
        if (!Preferences.HasKey(kDeleteTimeKey)) return; // Every upload comes by here, and has waited for the disk once already.
        Preferences.DeleteKey(kDeleteTimeKey);
        Preferences.Flush();
    }

    private void OnDelete(CloudReply reply)
    {
        if (reply.IsSuccess) BeginDeletion(reply.StatusInfo?.LeftTime ?? 0);
        else if (reply.Error == CloudReply.kAlreadyDeleting) Report(EnumActionType.DeleteAccount, AccountDeleting);
        else ReportServiceFailed(EnumActionType.DeleteAccount, reply);
    }

    /// <summary>A request that the player made failed for no reason of the account's: as far as they can tell, the cloud is away.</summary>
    private void ReportServiceFailed(EnumActionType action, CloudReply reply)
    {
        Trace($"{action}: {reply.ErrorMessage}");
        Report(action, SystemError);
        UIMgr.ShowServiceFailedUI(action, isAsked: true);
    }

    private void OnCancelDelete(CloudReply reply)
    {
        if (reply.IsSuccess || reply.Error == CloudReply.kNothingToCancel)
        {
            EndDeletion();
        }
        else if (reply.Error == CloudReply.kAlreadyDeleted)
        {
            // The player asked to keep the account, and is told that it is gone before the guest's progress takes the place of its
            // own: the notice that the listener opens wipes once it is answered, as it does when a sync finds the account gone.
            Report(EnumActionType.CancelDeleteAccount, AccountDeleted);
        }
        else
        {
            ReportServiceFailed(EnumActionType.CancelDeleteAccount, reply);
        }
    }

    private void BeginDeletion(int secondsLeft)
    {
        StoreDeleteTime(secondsLeft);
        Report(EnumActionType.DeleteAccount, None);
    }

    private void EndDeletion()
    {
        m_isLeaving = false;
        ClearDeleteTime();
        IsChoiceOwed |= IsSyncActive && BackupId == 0; // It was bound while it was being deleted, so its data was never fetched.
        Report(EnumActionType.CancelDeleteAccount, None);
    }
}
