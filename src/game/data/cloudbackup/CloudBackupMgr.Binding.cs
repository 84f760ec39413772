using static Solitaire.Game.EnumActionType;
using static Solitaire.Game.EnumCloudBackupErrorCode;

namespace Solitaire.Game;

// Logging in as a guest, and binding a social account to that guest.
partial class CloudBackupMgr
{
    private readonly ReplyListener m_deviceLogin = new(h => OVCloudClient.eventDeviceLogin += h, h => OVCloudClient.eventDeviceLogin -= h);
    private readonly ReplyListener m_bindDownload =
        new(h => OVCloudClient.eventDownloadPlayer += h, h => OVCloudClient.eventDownloadPlayer -= h);

    /// <summary>The service to bind as soon as the guest login has succeeded.</summary>
    private EnumSocialBindType? m_bindAfterLogin;
    private bool m_bIsFirstBindSocial;

    /// <summary>The service to log out of once the progress is in the cloud.</summary>
    private EnumSocialBindType? m_signingOutOf;

    /// <summary>What waits for this device's progress to reach the cloud: a sign-out, a deletion or a leave.</summary>
    private Action<EnumCloudBackupErrorCode>? m_afterUpload;

    public void DeviceLogin(bool isShowLoadingBox) =>
        Request(EnumActionType.DeviceLogin, isShowLoadingBox, m_deviceLogin, OVCloudClient.DeviceLogin, OnDeviceLogin);

    /// <summary>Binds a social account. If it has data in the cloud, that replaces the local data and the app restarts.</summary>
    public void BindSocialAccount(EnumSocialBindType socialBindType, bool isShowLoadingBox)
    {
        if (Guest != null)
        {
            m_bIsFirstBindSocial = Social is not { StatusInfo.Status: StatusInfo.kActive };
            if (isShowLoadingBox) UIMgr.ShowLoadingBoxUI(BindAccount, true);
            if (!Users.BindSocialAccount(socialBindType)) OnSocialLogin(UnsupportedSDK, null);
        }
        else if (m_sDeviceId.Length == 0)
        {
            Report(BindAccount, InvalidDeviceID);
        }
        else
        {
            m_bindAfterLogin = socialBindType;
            DeviceLogin(true);
        }
    }

    /// <summary>
    /// The upload that a logout, or a leave of an account being deleted, waited for has been answered:
    /// <see cref="EnumCloudBackupErrorCode.None"/> just before the wipe, or why the account stays. Unlike <see cref="UploadDataEvent"/>,
    /// no other upload raises it. One that cannot begin, as the cloud's newer progress is still to be chosen or turned down, raises it
    /// at once.
    /// </summary>
    public event Action<EnumCloudBackupErrorCode>? LogoutSocialAccountEvent;

    /// <summary>A logout that wipes this device waits for its upload.</summary>
    public bool IsSigningOut => m_signingOutOf != null;

    /// <summary>
    /// Logs out of a service. With none left, the guest's data comes back and the app restarts; but first the progress here goes to the
    /// cloud, as the wipe takes whatever was earned or bought since the last upload. An upload that fails keeps the account and says
    /// so. While <see cref="IsSigningOut"/>, the outcome is still to come through <see cref="LogoutSocialAccountEvent"/>.
    /// </summary>
    public void LogoutSocialAccount(EnumSocialBindType socialBindType)
    {
        if (Social is not { } social || (social.BindSocialBindType ^ socialBindType) != EnumSocialBindType.None)
        {
            Users.LogoutSocialAccount(socialBindType);
        }
        else if (IsChoiceOwed)
        {
            UIMgr.ShowDialogUI(Upload, NewerBackupInCloud, "The cloud's data is still to be chosen or turned down.");
            Log.Guard(LogoutSocialAccountEvent, NewerBackupInCloud);
        }
        else if (m_afterUpload == null)
        {
            m_signingOutOf = socialBindType;
            UploadFirst(OnUploadBeforeSignOut).Forget();
        }
    }

    /// <summary>
    /// Puts this device's progress in the cloud behind the loading box, after any upload under way, whose reply would pass for this
    /// one's; then hands the outcome on. What is bought meanwhile follows in the same chain, before the outcome.
    /// </summary>
    private async Task UploadFirst(Action<EnumCloudBackupErrorCode> then)
    {
        m_afterUpload = then;
        UIMgr.ShowLoadingBoxUI(Upload, true);
        while (m_bIsUploadingData) await Wait.NextFrame(Lifetime);
        UploadDataEvent += OnUploadedFirst;
        UploadData(true);
    }

    private void OnUploadedFirst(EnumCloudBackupErrorCode code)
    {
        UploadDataEvent -= OnUploadedFirst;
        var then = m_afterUpload!;
        m_afterUpload = null;
        UIMgr.ShowLoadingBoxUI(Upload, false);
        then(code);
    }

    private void OnUploadBeforeSignOut(EnumCloudBackupErrorCode code)
    {
        var service = m_signingOutOf!.Value;
        m_signingOutOf = null;
        Log.Guard(LogoutSocialAccountEvent, code);
        if (code == None)
        {
            Users.LogoutSocialAccount(service);
            DeleteCachesAndRestartApp(true, true, true);
        }
        else
        {
            TellWhyNotUploaded(code);
        }
    }

    /// <summary>Tells why an upload that the player asked for did not go through, the same each time it is asked for again.</summary>
    private void TellWhyNotUploaded(EnumCloudBackupErrorCode code)
    {
        if (code is AccountDeleting or AccountDeleted or AccountExpires or NewerBackupInCloud) return; // Each has a notice of its own.
        if (code == SyncFunctionUnavailable) UIMgr.ShowDataRefusedUI(Upload, EnumDataRefusal.Newer);
        else UIMgr.ShowServiceFailedUI(Upload, isAsked: true);
    }

    private void OnDeviceLogin(CloudReply reply)
    {
        var service = m_bindAfterLogin;
        m_bindAfterLogin = null;
        if (reply.IsSuccess) Users.SaveGuestUserData(reply.Json);
        Report(EnumActionType.DeviceLogin, reply.IsSuccess ? None : reply.IsReadable ? CreateGuestUserFailed : SystemError);

        if (service == null) return;
        if (reply.IsSuccess) BindSocialAccount(service.Value, true);
        else Report(BindAccount, CreateGuestUserFailed);
    }

    private void OnSocialLogin(EnumCloudBackupErrorCode code, CloudReply? reply)
    {
        UIMgr.ShowLoadingBoxUI(BindAccount, false);
        Trace($"{BindAccount}: reply {reply}");
        if (code != None)
        {
            UIMgr.ShowDialogUI(BindAccount, code, reply?.ErrorMessage ?? "");
            Report(BindAccount, code);
        }
        else if (!IsSyncActive && !ArchiveLocalPlayerData())
        {
            ReportSystemError(BindAccount); // Most ways on from here end in a wipe, which only the archive can undo.
        }
        else
        {
            Bind(Users.CreateSocialUserData(reply?.Json));
        }
    }

    private void Bind(UserDataSocial social)
    {
        switch (social.StatusInfo.Status)
        {
            case StatusInfo.kDeleting:
                BackupId = 0; // Nothing of its progress comes here while it waits, whatever an earlier account left behind.
                StoreDeleteTime(social.StatusInfo.LeftTime);
                Users.UpdateSocialUserDataCache(social);
                Report(BindAccount, AccountDeleting);
                break;
            case StatusInfo.kDeleted:
                Report(BindAccount, AccountDeleted);
                break;
            case StatusInfo.kActive when m_bIsFirstBindSocial || social.LocalUid != social.Uid:
                m_bIsFirstBindSocial = false;
                DownloadAfterBinding(social);
                break;
            case StatusInfo.kActive:
                Report(BindAccount, None);
                break;
            default:
                ReportSystemError(BindAccount);
                break;
        }
    }

    private void DownloadAfterBinding(UserDataSocial social)
    {
        BackupId = 0;
        Request(BindAccount, true, m_bindDownload, () => OVCloudClient.DownloadPlayer(0, false), reply => OnBindDownload(social, reply));
    }

    // A system error must leave the account unbound, or the next upload would put the guest's data over the player's.
    private void OnBindDownload(UserDataSocial social, CloudReply reply)
    {
        if (reply is { IsSuccess: true, HasUserData: true })
        {
            TakeCloudData(social, reply);
        }
        else if (reply is { IsSuccess: false, StatusInfo: null, Error: CloudReply.kNoPlayerData })
        {
            StartCloudData(social);
        }
        else if (reply.IsSuccess)
        {
            Users.UpdateSocialUserDataCache(social);
            Report(BindAccount, NoPlayerData);
        }
        else if (AccountTrouble(reply) is { } trouble and not SystemError)
        {
            Users.UpdateSocialUserDataCache(social);
            ReportAccountTrouble(BindAccount, trouble, reply);
        }
        else
        {
            ReportSystemError(BindAccount, reply.ErrorMessage);
        }
    }

    /// <summary>
    /// The account has data of its own, which takes the place of the guest's. Data that no version can read is as good as none: the
    /// player is told, and this device's progress goes over it with the service keeping it aside. A newer version's is neither taken
    /// nor written over, as it may well read it.
    /// </summary>
    private void TakeCloudData(UserDataSocial social, CloudReply reply)
    {
        var cloudData = PlayerBackupData.TryParse(reply.UserData);
        string? version = cloudData != null ? cloudData.DataVersion : PlayerBackupData.VersionOf(reply.UserData);
        if (cloudData == null && (version == null || CanRead(version)))
        {
            UIMgr.ShowDataRefusedUI(BindAccount, EnumDataRefusal.Damaged);
            StartCloudData(social, overUnreadable: reply.BackupId);
            return;
        }

        if (Guest is { CopyToUid: 0 } && !CopyGuestTo(social))
        {
            ReportSystemError(BindAccount);
            return;
        }

        Users.UpdateSocialUserDataCache(social);
        if (!AcceptVersionOf(version) || cloudData == null)
        {
            Report(BindAccount, SyncFunctionUnavailable);
            UIMgr.ShowDataRefusedUI(BindAccount, EnumDataRefusal.Newer);
            return;
        }

        // The progress here is an account's, left when its login expired, and may be ahead of the cloud's. It stays behind every
        // backup, so that the download at the start offers the cloud's and no upload goes over that before the player has chosen.
        if (Preferences.HasKey(kLeftByAccountKey))
        {
            Report(BindAccount, None);
            CloudBackupCustomLogic.ChangeTaAccount();
            Restart();
            return;
        }

        BackupId = reply.BackupId;
        Report(BindAccount, None);
        CloudBackupCustomLogic.ChangeTaAccount();
        ApplyPlayerBackupData(cloudData, restartApp: true);
    }

    /// <summary>
    /// The account has no data yet, or none that can be read. It gets the guest's, unless another account has had that already.
    /// </summary>
    /// <param name="overUnreadable">The backup that cannot be read, which the upload follows; null when the account has none.</param>
    private void StartCloudData(UserDataSocial social, int? overUnreadable = null)
    {
        if (Guest is { CopyToUid: not 0 and var owner } && owner != social.Uid)
        {
            Users.UpdateSocialUserDataCache(social);
            Report(BindAccount, None);
            CloudBackupCustomLogic.ChangeTaAccount();
            DeleteCachesAndRestartApp(restartApp: true, applyArchivedData: false, deleteAccountData: false);
        }
        else if (CopyGuestTo(social))
        {
            Users.UpdateSocialUserDataCache(social);
            UploadFollowing(overUnreadable ?? BackupId, isOverUnreadable: overUnreadable != null, isShowLoadingBox: false);
            Report(BindAccount, None);
        }
        else
        {
            ReportSystemError(BindAccount);
        }
    }

    private bool CopyGuestTo(UserDataSocial social)
    {
        if (Guest is not { } guest || !ArchiveLocalPlayerData()) return false;
        guest.CopyToUid = social.Uid;
        Users.UpdateGuestUserDataCache(guest);
        return true;
    }
}
