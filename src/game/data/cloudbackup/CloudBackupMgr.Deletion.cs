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

    private static DateTime? DeleteTime => InvariantText.ToDate(Preferences.GetString(kDeleteTimeKey));

    /// <summary>Where the stored deletion stands, or null when there is none.</summary>
    private static EnumCloudBackupErrorCode? DeletionVerdict =>
        DeleteTime is not { } time ? null : time > Clock.Now ? AccountDeleting : AccountDeleted;

    /// <summary>The local time at which the deletion takes effect; the earliest date when none is pending.</summary>
    public DateTime GetAccountDeleteTime() => DeleteTime ?? DateTime.MinValue;

    public void DeleteSocialAccount(bool isShowLoadingBox)
    {
        if (!IsSyncActive) BeginDeletion(IsDebugModel ? kTestGraceSeconds : kGuestGraceSeconds);
        else Request(EnumActionType.DeleteAccount, isShowLoadingBox, m_delete, () => OVCloudClient.DeleteAccount(false), OnDelete);
    }

    public void CancelDeleteAccount(bool isShowLoadingBox)
    {
        if (!IsSyncActive) EndDeletion();
        else Request(EnumActionType.CancelDeleteAccount, isShowLoadingBox, m_cancelDelete, Send, OnCancelDelete);

        static void Send() => OVCloudClient.CancelDeleteAccount(false);
    }

    /// <summary>
    /// Signs this install out of an account that waits to be deleted, whose deletion goes on in the cloud, and restarts the app. The
    /// device's own progress comes back: the guest's archive if the account's progress took its place, or else what is here already,
    /// as an account that was bound during its deletion never brought any. Nothing is uploaded: the cloud takes nothing for it now.
    /// </summary>
    public void LeaveDeletingAccount()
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
        if (!Preferences.HasKey(kDeleteTimeKey)) return; // Every upload comes by here, and must not wait for the disk.
        Preferences.DeleteKey(kDeleteTimeKey);
        Preferences.Flush();
    }

    private void OnDelete(CloudReply reply)
    {
        if (reply.IsSuccess) BeginDeletion(reply.StatusInfo?.LeftTime ?? 0);
        else if (reply.Error == CloudReply.kAlreadyDeleting) Report(EnumActionType.DeleteAccount, AccountDeleting);
        else ReportSystemError(EnumActionType.DeleteAccount, reply.ErrorMessage);
    }

    private void OnCancelDelete(CloudReply reply)
    {
        if (reply.IsSuccess || reply.Error == CloudReply.kNothingToCancel)
        {
            EndDeletion();
        }
        else if (reply.Error == CloudReply.kAlreadyDeleted)
        {
            Report(EnumActionType.CancelDeleteAccount, AccountDeleted);
            DeleteCachesAndRestartApp(true, true, true);
        }
        else
        {
            ReportSystemError(EnumActionType.CancelDeleteAccount, reply.ErrorMessage);
        }
    }

    private void BeginDeletion(int secondsLeft)
    {
        StoreDeleteTime(secondsLeft);
        Report(EnumActionType.DeleteAccount, None);
    }

    private void EndDeletion()
    {
        ClearDeleteTime();
        IsChoiceOwed |= IsSyncActive && BackupId == 0; // It was bound while it was being deleted, so its data was never fetched.
        Report(EnumActionType.CancelDeleteAccount, None);
    }
}
