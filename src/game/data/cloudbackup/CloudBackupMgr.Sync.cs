using static Solitaire.Game.EnumActionType;
using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game;

// Upload and download for a bound account.
partial class CloudBackupMgr
{
    private readonly ReplyListener m_upload = new(h => OVCloudClient.eventUploadPlayer += h, h => OVCloudClient.eventUploadPlayer -= h);
    private readonly ReplyListener m_download =
        new(h => OVCloudClient.eventDownloadPlayer += h, h => OVCloudClient.eventDownloadPlayer -= h);

    private bool m_bIsUploadingData;

    /// <summary>
    /// Progress changed while an upload was under way, and goes up once that one is taken: a second request would take the first
    /// one's place, and the first reply would pass for its own while the cloud refused it.
    /// </summary>
    private bool m_isUploadOwed;

    /// <summary>The cloud may hold progress that the player has neither taken nor turned down, and that an upload would destroy.</summary>
    public bool IsChoiceOwed { get; private set; }

    /// <summary>Why nothing can be exchanged now, or null when it can.</summary>
    private EnumCloudBackupErrorCode? SyncObstacle =>
        !IsSyncActive ? DeletionVerdict ?? SyncFunctionInactive : IsSyncAvailable ? null : SyncFunctionUnavailable;

    public void UploadData(bool isShowLoadingBox) => UploadFollowing(BackupId, isOverUnreadable: false, isShowLoadingBox);

    /// <param name="isOverUnreadable">The backup that the upload follows could not be read, and the service keeps it aside.</param>
    private void UploadFollowing(int follows, bool isOverUnreadable, bool isShowLoadingBox)
    {
        if (SyncObstacle is { } obstacle)
        {
            Report(Upload, obstacle);
            return;
        }

        if (m_bIsUploadingData && !isOverUnreadable)
        {
            m_isUploadOwed = true;
            return;
        }

        var document = GetLocalPlayerCacheDataJson();
        (m_bIsUploadingData, IsChoiceOwed) = (true, false);
        Request(Upload, isShowLoadingBox, m_upload, () => OVCloudClient.UploadPlayer(document, follows, false, isOverUnreadable), OnUpload);
    }

    /// <summary>Fetches the cloud's data, after any upload under way, and lets the player choose between it and the local data.</summary>
    public void DownloadData(bool isShowLoadingBox)
    {
        if (SyncObstacle is not { } obstacle)
        {
            DownloadAfterUpload(isShowLoadingBox).Forget();
            return;
        }

        // The cloud's data was found too new before: the player's progress goes on here alone, every run, and should know it. Before
        // Init the app's own version is not known yet, so nothing has been found too new.
        if (obstacle == SyncFunctionUnavailable && m_sCurrentVersion.Length > 0) UIMgr.ShowDataRefusedUI(Download, EnumDataRefusal.Newer);
        Report(Download, obstacle);
    }

    private async Task DownloadAfterUpload(bool isShowLoadingBox)
    {
        while (m_bIsUploadingData) await Wait.NextFrame(Lifetime);
        Request(Download, isShowLoadingBox, m_download, () => OVCloudClient.DownloadPlayer(BackupId, false), OnDownload);
    }

    private void OnUpload(CloudReply reply)
    {
        m_bIsUploadingData = false;
        bool isUploadOwed = m_isUploadOwed;
        m_isUploadOwed = false;
        if (reply is { IsSuccess: false, StatusInfo: null, Error: CloudReply.kNewerBackup })
        {
            IsChoiceOwed = true; // Another install has uploaded since this one last looked.
            Report(Upload, NewerBackupInCloud);
            return;
        }

        if (!reply.IsSuccess)
        {
            var trouble = AccountTrouble(reply);
            if (trouble == null && !IsSigningOut) UIMgr.ShowServiceFailedUI(Upload); // A sign-out says so itself.
            ReportAccountTrouble(Upload, trouble ?? SystemError, reply);
            return;
        }

        ClearDeleteTime();
        BackupId = reply.BackupId;
        if (isUploadOwed) UploadData(false); // Its reply reports for both.
        else Report(Upload, None);
    }

    private void OnDownload(CloudReply reply)
    {
        if (reply.IsSuccess || reply.Error == CloudReply.kNoPlayerData) IsChoiceOwed = false;
        if (reply.IsSuccess)
        {
            ClearDeleteTime();
            Report(Download, reply.HasUserData ? OfferChoice(reply) : NoPlayerData);
        }
        else if (AccountTrouble(reply) is { } trouble) ReportAccountTrouble(Download, trouble, reply);
        else if (reply.Error == CloudReply.kNoPlayerData) Report(Download, NoPlayerData);
        // Only the cloud's own word says that the account is gone: one out of reach may have seen the deletion cancelled elsewhere.
        else if (reply.IsReadable && DeletionVerdict is AccountDeleting) Report(Download, AccountDeleting);
        else
        {
            UIMgr.ShowServiceFailedUI(Download);
            ReportSystemError(Download, reply.ErrorMessage);
        }
    }

    private EnumCloudBackupErrorCode OfferChoice(CloudReply reply)
    {
        if (PlayerBackupData.TryParse(reply.UserData) is not { } cloudData)
        {
            // Nothing of it can be taken, so nothing is left to choose: this device's progress goes over it, and the service keeps
            // it aside. Until that upload is taken, the device stays behind it, and the next upload or sign-out comes back here.
            UIMgr.ShowDataRefusedUI(Download, EnumDataRefusal.Damaged);
            UploadFollowing(reply.BackupId, isOverUnreadable: true, isShowLoadingBox: false);
            return SystemError;
        }

        if (!AcceptVersionOf(cloudData))
        {
            UIMgr.ShowDataRefusedUI(Download, EnumDataRefusal.Newer);
            return SyncFunctionUnavailable;
        }

        IsChoiceOwed = true;
        UIMgr.ShowChoosePlayerDataUI(cloudData, GetLocalPlayerCacheData(), Choose);
        return None;

        void Choose(bool isChooseCloudData)
        {
            // The player has seen this backup either way, so the device's data may now follow it into the cloud.
            BackupId = reply.BackupId;
            if (isChooseCloudData) ApplyPlayerBackupData(cloudData, restartApp: true);
            else UploadData(false);
        }
    }

    /// <summary>Remembers the cloud's data version, so that an older app neither takes newer data nor overwrites it.</summary>
    private bool AcceptVersionOf(PlayerBackupData cloudData)
    {
        CloudVersion = cloudData.DataVersion ?? "";
        return IsSyncAvailable = CanRead(CloudVersion);
    }

    /// <summary>What a failed reply says about the account itself, or null when it failed for another reason.</summary>
    private static EnumCloudBackupErrorCode? AccountTrouble(CloudReply reply) => reply switch
    {
        { StatusInfo.Status: StatusInfo.kDeleting } => AccountDeleting,
        { StatusInfo.Status: StatusInfo.kDeleted } => AccountDeleted,
        { StatusInfo: not null } => SystemError,
        { Error: CloudReply.kLoginExpired } => AccountExpires,
        _ => null,
    };

    private void ReportAccountTrouble(EnumActionType action, EnumCloudBackupErrorCode trouble, CloudReply reply)
    {
        if (trouble == AccountDeleting) StoreDeleteTime(reply.StatusInfo?.LeftTime ?? 0);
        if (trouble == AccountExpires && action != BindAccount) Preferences.SetInt(kLeftByAccountKey, 1);
        if (trouble == AccountExpires) DeleteAccountDataCache();
        Report(action, trouble);
        if (trouble == AccountExpires) UIMgr.ShowDialogUI(action, AccountExpires, "");
    }
}
