namespace Solitaire.Game;

/// <summary>
/// Puts the cloud backup before the player: its button at home, what the download found (a deleted account on the table too), and an
/// upload every third win.
/// </summary>
public sealed class TaskCloudBackup : BaseTaskBehaviour
{
    private const string kBlockTag = "DownloadCloud";
    private const float kDownloadSeconds = 1;
    private const int kWinsPerUpload = 3;

    /// <summary>After the result screen, which pays the rest of the win, such as its video's coins.</summary>
    private const int kAfterSettlement = 1000;

    private HomeSideCloudBackupButton? m_buttonCloudBackup;
    private EventComponent? m_events;

    /// <summary>The wins towards the next upload. It starts at 1, so that a short sitting is saved too.</summary>
    private int m_playCount = 1;

    private static CloudBackupComponent BackUp => GameEntry.BackUp;

    protected override void OnFirstFrame()
    {
        HandleAsync(EnumTaskType.EnterProcedureMain, 999, BindCloudBackupButton, parallel: true);
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 999, CheckDownloadResult);
        HandleAsync(EnumTaskType.MainPagePopupUI, -2, WaitDownloadResult);
        HandleAsync(EnumTaskType.GameSettlementUI, kAfterSettlement, TryUpload);
        Handle<GameStartInfo>(EnumTaskType.GameStartAutoUI, 999, _ => BackUp.TellOnTableOfDeletedAccount()); // A download done before.
        (m_events = GameEntry.Event).Subscribe(UpdateAccountBindStateEventArgs.EventId, OnLoginFBResult);
    }

    protected override void OnDestroyed() => m_events?.Unsubscribe(UpdateAccountBindStateEventArgs.EventId, OnLoginFBResult);

    private static void CheckDownloadResult(EnterProcedureMainDataParam entry)
    {
        if (BackUp.GetCloudBackupDownloadResult() is { IsLogin: true }) entry.BlockCount++;
    }

    private static async Task WaitDownloadResult(CancellationToken token)
    {
        if (BackUp.GetCloudBackupDownloadResult() is { IsLogin: true } result)
        {
            float left = kDownloadSeconds;
            while (!result.IsDone && (left -= Time.Delta) >= 0) await Wait.NextFrame(token);

            if (result.IsDone)
            {
                Prompt(result);
                BackUp.DisposeDonwloadResult();
            }
            else
            {
                result.IsTimeOut = true; // It stays with the component, for the next time that the player comes home.
                Log.Info("下载云数据超时，取消这次下载回调");
            }
        }

        ReduceBlock(kBlockTag);
    }

    private static void Prompt(CloudBackupDownloadResult result)
    {
        if (result.localPlayerData != null)
        {
            var local = CloudBackupMgr.Instance.GetLocalPlayerCacheData(); // Games may have been won since the download.
            var choice = OpenChoosePlayerDataFormParam.Create(local, result.cloudPlayerData, result.chooseDataCallback);
            GameEntry.UI.OpenUIForm(EnumUIForm.UIChoosePlayerDataForm, choice);
        }
        else
        {
            BackUp.ShowAccountState(result.ErrorCode);
        }
    }

    private async Task BindCloudBackupButton(CancellationToken token)
    {
        if (m_buttonCloudBackup is null)
        {
            m_buttonCloudBackup = await SceneVariables.HomeForm!.GetSideButtonByType<HomeSideCloudBackupButton>();
            m_buttonCloudBackup.RegisterClickEvent(() => GameEntry.UI.OpenUIForm(EnumUIForm.UISocialForm));
        }

        m_buttonCloudBackup.SetActive(!CloudBackupMgr.Instance.IsSyncActive);
    }

    private void OnLoginFBResult(object? sender, GameEventArgs e) => m_buttonCloudBackup?.SetActive(false);

    private Task TryUpload(CancellationToken token)
    {
        if (++m_playCount % kWinsPerUpload != 0) return Task.CompletedTask;
        BackUp.UploadData();
        m_playCount = 0;
        return Task.CompletedTask;
    }
}
