namespace Solitaire.Game;

/// <summary>What has come of the download at start-up so far, held until the home screen can show it.</summary>
public sealed class CloudBackupDownloadResult : IReference
{
    public EnumCloudBackupErrorCode ErrorCode { get; set; } = EnumCloudBackupErrorCode.SystemError;

    /// <summary>The task that waited for it gave up.</summary>
    public bool IsTimeOut { get; set; }

    /// <summary>A download was started, so there is something to wait for.</summary>
    public bool IsLogin { get; set; } = true;

    public bool IsDone { get; set; }

    public PlayerBackupData? cloudPlayerData { get; set; }

    public PlayerBackupData? localPlayerData { get; set; }

    /// <summary>Takes the player's choice: true for the cloud's data.</summary>
    public Action<bool>? chooseDataCallback { get; set; }

    public static CloudBackupDownloadResult Create() => ReferencePool.Acquire<CloudBackupDownloadResult>();

    public void Clear()
    {
        (ErrorCode, IsTimeOut, IsLogin, IsDone) = (EnumCloudBackupErrorCode.SystemError, false, true, false);
        (cloudPlayerData, localPlayerData, chooseDataCallback) = (null, null, null);
    }
}
