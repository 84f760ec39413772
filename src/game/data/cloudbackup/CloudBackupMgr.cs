namespace Solitaire.Game;

/// <summary>Runs the cloud backup: accounts, upload and download, deletion. Every request reports one code through its event.</summary>
public sealed partial class CloudBackupMgr : TMonoSingleton<CloudBackupMgr>
{
    private const string kBackupIdKey = "CloudBackupBackupIdCacheKey";
    private const string kCloudVersionKey = "CloudBackupCloudDataVersionCacheKey";

    private string m_sCurrentVersion = "";
    private string m_sDeviceId = "";

    public event Action<EnumCloudBackupErrorCode>? DeviceLoginEvent;

    public event Action<EnumCloudBackupErrorCode>? BindSocialAccountEvent;

    public event Action<EnumCloudBackupErrorCode>? DeleteSocialAccountEvent;

    public event Action<EnumCloudBackupErrorCode>? CancelDeleteSocialAccountEvent;

    public event Action<EnumCloudBackupErrorCode>? UploadDataEvent;

    public event Action<EnumCloudBackupErrorCode>? DownloadDataEvent;

    public static CloudBackupMgr Instance => S;

    public CloudBackupConfig Config { get; init; } = new();

    /// <summary>The class of the logic hook. No class has the default name: a scene must name its own, or none.</summary>
    public string CustomLogicHelperTypeName { get; init; } = "CloudBackup.Runtime.DefaultCustomLogicHelper";

    public SettingMgr Setting { get; init; } = new();

    public CloudBackupUIMgr UIMgr { get; init; } = new();

    public bool IsDebugModel { get; private set; }

    /// <summary>The cloud's data is no newer than this app, so the two may be exchanged.</summary>
    public bool IsSyncAvailable { get; set; }

    /// <summary>A social account is bound.</summary>
    public bool IsSyncActive => Social != null;

    public string AccountHost => IsDebugModel ? Config.AccountHostDev : Config.AccountHostRelease;

    public string GameDataHostRelease => IsDebugModel ? Config.GameDataHostDev : Config.GameDataHostRelease;

    /// <summary>The backup to download; 0 when unknown.</summary>
    public int BackupId { get => Preferences.GetInt(kBackupIdKey); set => Preferences.SetInt(kBackupIdKey, value); }

    /// <summary>The data version of the last cloud document seen.</summary>
    public string CloudVersion { get => Preferences.GetString(kCloudVersionKey); set => Preferences.SetString(kCloudVersionKey, value); }

    internal UserMgr Users { get; } = new();

    private UserDataGuest? Guest => Users.GetGuestUserData();

    private UserDataSocial? Social => Users.GetSocialUserData();

    public void Init(string deviceId, string currentVersion, bool isDebugModel)
    {
        (m_sDeviceId, m_sCurrentVersion, IsDebugModel) = (deviceId, currentVersion, isDebugModel);
        Users.Init(deviceId);
        OVCloudClient.Init(Config.GameId, deviceId, Config.SecretKey, AccountHost, GameDataHostRelease);
        OVCloudClient.SetDebug(isDebugModel);
        IsSyncAvailable = CanRead(CloudVersion);
        Trace($"Init: data version {currentVersion}");
    }

    public EnumSocialBindType GetSocialBindType() => Social?.BindSocialBindType ?? EnumSocialBindType.None;

    public string GetSocialAccountCodeId() => Social?.CodeId ?? "";

    public string GetSocialAccountUid() => Social is { } social ? InvariantText.Of(social.Uid) : "";

    protected override void OnCreated()
    {
        Setting.Node.SetParent(Node);
        UIMgr.Node.SetParent(Node);
        Users.BindSocialAccountEvent += OnSocialLogin;
        if (CustomLogicHelperTypeName is not { Length: > 0 } name) return;

        var type = CloudBackupUtility.Assembly.GetType(name)
            ?? throw new InvalidOperationException($"Can not find custom logic helper type '{name}'.");
        CloudBackupCustomLogic.SetCustomLogicHelper(Activator.CreateInstance(type) as ICustomLogicHelper
            ?? throw new InvalidOperationException($"Can not create custom logic helper instance '{name}'."));
    }

    protected override void OnDestroyed()
    {
        // A reply that outlives a restart belongs to data that is gone.
        ReplyListener[] listeners = [m_deviceLogin, m_bindDownload, m_upload, m_download, m_delete, m_cancelDelete];
        foreach (var listener in listeners) listener.Cancel();
        Users.CancelLogins();
    }

    private bool CanRead(string? dataVersion) => CloudBackupCustomLogic.IsSyncAvailable(dataVersion, m_sCurrentVersion);

    /// <summary>Sends a request and hands its reply on, with the loading box up in between if asked.</summary>
    private void Request(EnumActionType action, bool showBox, ReplyListener listener, Action send, Action<CloudReply> onReply)
    {
        Trace($"{action}: request");
        if (showBox) UIMgr.ShowLoadingBoxUI(action, true);
        listener.Expect(reply =>
        {
            UIMgr.ShowLoadingBoxUI(action, false);
            if (IsDebugModel) Trace($"{action}: reply {reply}");
            onReply(reply);
        });
        send();
    }

    private void Report(EnumActionType action, EnumCloudBackupErrorCode code)
    {
        Trace($"{action}: {code}");
        var listeners = action switch
        {
            EnumActionType.DeviceLogin => DeviceLoginEvent,
            EnumActionType.BindAccount => BindSocialAccountEvent,
            EnumActionType.Upload => UploadDataEvent,
            EnumActionType.Download => DownloadDataEvent,
            EnumActionType.DeleteAccount => DeleteSocialAccountEvent,
            _ => CancelDeleteSocialAccountEvent,
        };

        // Guarded, because data is often still to be applied after the report.
        Log.Guard(listeners, code);
    }

    private void ReportSystemError(EnumActionType action, string message = "")
    {
        Report(action, EnumCloudBackupErrorCode.SystemError);
        UIMgr.ShowDialogUI(action, EnumCloudBackupErrorCode.SystemError, message);
    }

    private void Trace(string step)
    {
        if (IsDebugModel) CloudBackupLog.Info(step);
    }
}
