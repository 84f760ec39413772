using System.Security.Cryptography;
using System.Text;
using static Solitaire.Game.EnumActionType;
using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game;

// Upload and download for a bound account.
partial class CloudBackupMgr
{
    /// <summary>
    /// Digests of the documents that this install has uploaded and never heard answered, newest last. Each is on the disk, with
    /// the progress that its document holds, before the cloud can take the upload: an answer lost to a kill or a quit leaves the
    /// backup id behind the cloud's, and the cloud's latest backup is then known for this install's own, to which the progress here
    /// has only added.
    /// </summary>
    private const string kUnheardUploadsKey = "CloudBackupUnheardUploadsCacheKey";

    /// <summary>
    /// Enough for the uploads of a kill and the restart after it. The cloud out of reach for weeks sends more, none of them taken.
    /// </summary>
    private const int kMostUnheardUploads = 8;

    private readonly ReplyListener m_upload = new(h => OVCloudClient.eventUploadPlayer += h, h => OVCloudClient.eventUploadPlayer -= h);
    private readonly ReplyListener m_download =
        new(h => OVCloudClient.eventDownloadPlayer += h, h => OVCloudClient.eventDownloadPlayer -= h);

    private bool m_bIsUploadingData;

    /// <summary>
    /// An upload was asked for while another was on its way. It follows that one once it is taken, rather than beside it: both would
    /// follow the same backup, and the second be refused, with its reply taken for the first one's.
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

        if (m_bIsUploadingData)
        {
            m_isUploadOwed = true;
            return;
        }

        var document = GetLocalPlayerCacheDataJson();
        RememberUpload(document);
        (m_bIsUploadingData, IsChoiceOwed) = (true, false);
        bool isLeaving = m_isLeaving;
        Request(Upload, isShowLoadingBox, m_upload, Send, OnUpload);

        void Send() => OVCloudClient.UploadPlayer(document, follows, false, isOverUnreadable, isLeaving);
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
        bool isLeaving = m_isLeaving;
        Request(Download, isShowLoadingBox, m_download, () => OVCloudClient.DownloadPlayer(BackupId, false, isLeaving), OnDownload);
    }

    private void OnUpload(CloudReply reply)
    {
        bool isUploadOwed = m_isUploadOwed;
        (m_bIsUploadingData, m_isUploadOwed) = (false, false);
        ForgetNewestUpload();
        if (reply is { IsSuccess: false, StatusInfo: null, Error: CloudReply.kNewerBackup })
        {
            // One sent before a kill, whose answer was lost, may be the newer backup.
            if (UnheardUploads.Length > 0) LookAtNewerBackup();
            else ReportNewerBackup();
            return;
        }

        if (!reply.IsSuccess)
        {
            var trouble = AccountTrouble(reply);
            if (trouble == null && m_afterUpload == null) UIMgr.ShowServiceFailedUI(Upload); // What waits for it says so itself.
            ReportAccountTrouble(Upload, trouble ?? SystemError, reply);
            return;
        }

        HearTaken(reply.BackupId);
        // Its write to the disk takes the backup id with the digests forgotten, never these alone. Served to a leave, the account
        // still waits to be deleted.
        if (!m_isLeaving) ClearDeleteTime();
        // What was earned or bought since this upload began is in the cloud only with the next; a sign-out waits for it behind its box.
        if (isUploadOwed) UploadData(isShowLoadingBox: m_afterUpload != null);
        else Report(Upload, None);
    }

    /// <summary>
    /// The cloud refused an upload for a backup newer than the one that it follows, which may be this install's own, sent before a
    /// kill that lost its answer. That one the upload follows instead; any other is another install's, put before the player.
    /// </summary>
    private void LookAtNewerBackup()
    {
        m_bIsUploadingData = true; // A download or a sign-out waits for the outcome, as for the upload's.
        // What waits for the upload keeps its loading box up; a leave is served the account that waits to be deleted.
        bool isAwaited = m_afterUpload != null, isLeaving = m_isLeaving;
        Request(Upload, isAwaited, m_download, () => OVCloudClient.DownloadPlayer(BackupId, false, isLeaving), reply =>
        {
            // An upload asked for meanwhile is in the one that follows this install's backup, or waits for the player's choice.
            (m_bIsUploadingData, m_isUploadOwed) = (false, false);
            if (reply.IsSuccess && IsSentHere(reply.UserData)) FollowOwnBackup(reply, isShowLoadingBox: isAwaited);
            else ReportNewerBackup();
        });
    }

    private void ReportNewerBackup()
    {
        IsChoiceOwed = true; // Another install has uploaded since this one last looked.
        Report(Upload, NewerBackupInCloud);
    }

    private static string[] UnheardUploads => Preferences.GetString(kUnheardUploadsKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void RememberUpload(string document)
    {
        StoreUnheardUploads([.. UnheardUploads.TakeLast(kMostUnheardUploads - 1), DigestOf(document)]);
        Preferences.Flush();
    }

    /// <summary>The answer to the upload under way has come, and a refusal or a failure says that the cloud did not take it.</summary>
    private static void ForgetNewestUpload() => StoreUnheardUploads(UnheardUploads.SkipLast(1));

    private static void StoreUnheardUploads(IEnumerable<string> digests)
    {
        if (string.Join(' ', digests) is { Length: > 0 } text) Preferences.SetString(kUnheardUploadsKey, text);
        else Preferences.DeleteKey(kUnheardUploadsKey);
    }

    /// <summary>
    /// Whether the document is one that this install sent, and that this version may follow: one that a newer version sent from this
    /// data is no more to be written over than any newer backup.
    /// </summary>
    private bool IsSentHere(string? document) =>
        document != null && UnheardUploads.Contains(DigestOf(document)) && CanRead(PlayerBackupData.VersionOf(document));

    private static string DigestOf(string document) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(document)), 0, 16);

    /// <summary>
    /// This install's latest backup is known to be in the cloud. The id reaches the disk together with the forgotten digests, in one
    /// write of the preferences, so that a kill leaves either both as they were or both as they are now.
    /// </summary>
    private void HearTaken(int backupId)
    {
        BackupId = backupId;
        Preferences.DeleteKey(kUnheardUploadsKey);
    }

    /// <summary>The progress here goes on from this install's own backup, with what was earned or bought since it was sent.</summary>
    private void FollowOwnBackup(CloudReply reply, bool isShowLoadingBox)
    {
        HearTaken(reply.BackupId);
        UploadData(isShowLoadingBox);
    }

    private void OnDownload(CloudReply reply)
    {
        if (reply.IsSuccess || reply.Error == CloudReply.kNoPlayerData) IsChoiceOwed = false;
        if (reply is { IsSuccess: true, HasUserData: true } && IsSentHere(reply.UserData))
        {
            if (!m_isLeaving) ClearDeleteTime();
            FollowOwnBackup(reply, isShowLoadingBox: false);
            Report(Download, NoPlayerData); // Nothing there is news to this install.
        }
        else if (reply.IsSuccess)
        {
            if (!m_isLeaving) ClearDeleteTime();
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
            // A newer version may write what this one cannot read, and its progress is no more to be overwritten than if it could.
            if (PlayerBackupData.VersionOf(reply.UserData) is { } version && !CanRead(version)) return RefuseNewer(version);

            // Nothing of it can be taken, so nothing is left to choose: this device's progress goes over it, and the service keeps
            // it aside. Until that upload is taken, the device stays behind it, and the next upload or sign-out comes back here.
            UIMgr.ShowDataRefusedUI(Download, EnumDataRefusal.Damaged);
            UploadFollowing(reply.BackupId, isOverUnreadable: true, isShowLoadingBox: false);
            return SystemError;
        }

        if (!AcceptVersionOf(cloudData.DataVersion)) return RefuseNewer(cloudData.DataVersion);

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
    private bool AcceptVersionOf(string? dataVersion)
    {
        CloudVersion = dataVersion ?? "";
        return IsSyncAvailable = CanRead(CloudVersion);
    }

    private EnumCloudBackupErrorCode RefuseNewer(string? dataVersion)
    {
        AcceptVersionOf(dataVersion);
        UIMgr.ShowDataRefusedUI(Download, EnumDataRefusal.Newer);
        return SyncFunctionUnavailable;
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
