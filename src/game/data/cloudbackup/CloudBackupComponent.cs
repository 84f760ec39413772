namespace Solitaire.Game;

/// <summary>The game's own use of the cloud backup: a quiet download at start-up and quiet uploads after wins.</summary>
public sealed class CloudBackupComponent : FrameworkComponent
{
    private CloudBackupDownloadResult? m_downloadResult;

    /// <summary>The cloud's progress is being fetched to be put before the player at once, not at the next home screen.</summary>
    private bool m_isFetchingChoice;

    private static CloudBackupMgr Cloud => CloudBackupMgr.Instance;

    private static bool CanSync => MvGameConfig.IsCloudBackupOn() && Cloud.IsSyncActive;

    /// <summary>Starts a download if an account is bound; its outcome collects in a new result.</summary>
    public void SyncCloudBackup()
    {
        m_downloadResult = CloudBackupDownloadResult.Create();
        m_downloadResult.IsLogin = CanSync;
        if (!CanSync) return;

        Cloud.DownloadDataEvent -= OnDownloaded;
        Cloud.DownloadDataEvent += OnDownloaded;
        Cloud.DownloadData(false);
    }

    /// <summary>Uploads, unless the player has yet to choose between the two sides: then the question is fetched again.</summary>
    public void UploadData()
    {
        if (!CanSync) return;
        if (Cloud.IsChoiceOwed)
        {
            SyncCloudBackup();
            return;
        }

        WatchNextUpload();
        Cloud.UploadData(false);
    }

    /// <summary>Tells the player if the next upload finds the account deleted, or about to be.</summary>
    public void WatchNextUpload()
    {
        Cloud.UploadDataEvent -= OnUploaded;
        Cloud.UploadDataEvent += OnUploaded;
    }

    /// <summary>
    /// Opens the notice for an account that is deleted, or about to be; or, for an upload refused because the cloud has moved on, the
    /// choice between the cloud's progress and the device's. Any other code opens nothing.
    /// </summary>
    public void ShowAccountState(EnumCloudBackupErrorCode code)
    {
        if (code == EnumCloudBackupErrorCode.NewerBackupInCloud)
        {
            FetchChoice();
            return;
        }

        if (code == EnumCloudBackupErrorCode.AccountDeleted)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIAccountDeletedForm, OpenAccountDeletedFormParam.Create(DeleteCacheDataOnAccountDeleted));
        }
        else if (code == EnumCloudBackupErrorCode.AccountDeleting)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIAccountDeletingForm);
        }
    }

    /// <summary>
    /// Fetches the cloud's progress and puts the choice between it and the device's before the player as soon as it is there, wherever
    /// they are. A deleted account, or one about to be, is told of instead.
    /// </summary>
    public void FetchChoice()
    {
        if (!CanSync) return;
        m_isFetchingChoice = true;
        Cloud.DownloadDataEvent -= OnChoiceFetched;
        Cloud.DownloadDataEvent += OnChoiceFetched;
        Cloud.DownloadData(false);
    }

    /// <summary>Keeps the choice in the result, for the task that waits for it to open the screen; or opens it now, if fetched for that.</summary>
    public void ShowChoosePlayerDataUI(PlayerBackupData cloudPlayerData, PlayerBackupData localPlayerData, Action<bool> chooseDataCallback)
    {
        if (m_isFetchingChoice)
        {
            m_isFetchingChoice = false;
            var choice = OpenChoosePlayerDataFormParam.Create(localPlayerData, cloudPlayerData, chooseDataCallback);
            GameEntry.UI.OpenUIForm(EnumUIForm.UIChoosePlayerDataForm, choice); // Its own words say why it came.
            return;
        }

        if (m_downloadResult is not { } result) return;
        result.cloudPlayerData = cloudPlayerData;
        result.localPlayerData = localPlayerData;
        result.chooseDataCallback = chooseDataCallback;
    }

    public CloudBackupDownloadResult? GetCloudBackupDownloadResult() => m_downloadResult;

    public void DisposeDonwloadResult()
    {
        if (m_downloadResult != null) ReferencePool.Release(m_downloadResult);
        m_downloadResult = null;
    }

    /// <summary>
    /// Tells a player on the table at once that the download found the account gone, rather than when they next come home: until
    /// then they would play on in the deleted account's progress.
    /// </summary>
    public void TellOnTableOfDeletedAccount()
    {
        if (GameEntry.Procedure.CurrentProcedure is not ProcedureGame) return;
        if (m_downloadResult is not { IsDone: true, ErrorCode: EnumCloudBackupErrorCode.AccountDeleted, localPlayerData: null }) return;
        DisposeDonwloadResult();
        ShowAccountState(EnumCloudBackupErrorCode.AccountDeleted);
    }

    public void DeleteCacheDataOnAccountDeleted() => Cloud.DeleteCachesAndRestartApp(true, true, true);

    private void OnDownloaded(EnumCloudBackupErrorCode code)
    {
        Cloud.DownloadDataEvent -= OnDownloaded;
        Log.Info($"下载数据回调:{code}");
        if (m_downloadResult is { } result) (result.ErrorCode, result.IsDone) = (code, true);
        TellOnTableOfDeletedAccount();
    }

    private void OnChoiceFetched(EnumCloudBackupErrorCode code)
    {
        Cloud.DownloadDataEvent -= OnChoiceFetched;
        m_isFetchingChoice = false;
        ShowAccountState(code);
    }

    private void OnUploaded(EnumCloudBackupErrorCode code)
    {
        Cloud.UploadDataEvent -= OnUploaded;
        ShowAccountState(code);
    }
}
