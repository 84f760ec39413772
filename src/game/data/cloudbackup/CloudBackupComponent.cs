namespace Solitaire.Game;

/// <summary>The game's own use of the cloud backup: a quiet download at start-up and quiet uploads after wins.</summary>
public sealed class CloudBackupComponent : FrameworkComponent
{
    private CloudBackupDownloadResult? m_downloadResult;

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

    /// <summary>Opens the notice for an account that is deleted, or about to be. Any other code opens nothing.</summary>
    public void ShowAccountState(EnumCloudBackupErrorCode code)
    {
        if (code == EnumCloudBackupErrorCode.AccountDeleted)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIAccountDeletedForm, OpenAccountDeletedFormParam.Create(DeleteCacheDataOnAccountDeleted));
        }
        else if (code == EnumCloudBackupErrorCode.AccountDeleting)
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIAccountDeletingForm);
        }
    }

    /// <summary>Keeps the choice in the result; the task that waits for it opens the screen.</summary>
    public void ShowChoosePlayerDataUI(PlayerBackupData cloudPlayerData, PlayerBackupData localPlayerData, Action<bool> chooseDataCallback)
    {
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

    public void DeleteCacheDataOnAccountDeleted() => Cloud.DeleteCachesAndRestartApp(true, true, true);

    private void OnDownloaded(EnumCloudBackupErrorCode code)
    {
        Cloud.DownloadDataEvent -= OnDownloaded;
        Log.Info($"下载数据回调:{code}");
        if (m_downloadResult is { } result) (result.ErrorCode, result.IsDone) = (code, true);
    }

    private void OnUploaded(EnumCloudBackupErrorCode code)
    {
        Cloud.UploadDataEvent -= OnUploaded;
        ShowAccountState(code);
    }
}
