namespace Solitaire.Game;

/// <summary>The outcome of a cloud backup operation.</summary>
public enum EnumCloudBackupErrorCode
{
    /// <summary>Success.</summary>
    None,
    InvalidDeviceID,

    /// <summary>The social login is not available on this device.</summary>
    UnsupportedSDK,
    CreateGuestUserFailed,
    InvalidToken,

    /// <summary>The service refused, or its reply could not be read.</summary>
    SystemError,

    /// <summary>No social account is bound.</summary>
    SyncFunctionInactive,

    /// <summary>The cloud data comes from a newer version of the app.</summary>
    SyncFunctionUnavailable,
    NoPlayerData,
    AccountDeleting,
    AccountDeleted,

    /// <summary>The login has expired.</summary>
    AccountExpires,

    /// <summary>The upload was refused, as the cloud holds progress that another install uploaded after this one last looked.</summary>
    NewerBackupInCloud,
}

/// <summary>The social services that an account is bound to.</summary>
[Flags]
public enum EnumSocialBindType
{
    None = 0,
    Facebook = 2,
    Google = 4,
    Apple = 8,
    Email = 16,
}

/// <summary>The operation that a dialog or a loading box is about.</summary>
public enum EnumActionType
{
    DeviceLogin,
    BindAccount,
    Upload,
    Download,
    DeleteAccount,
    CancelDeleteAccount,
}

/// <summary>Why the cloud's data was not taken, which leaves the data on the device as it was.</summary>
public enum EnumDataRefusal
{
    /// <summary>The document cannot be read, or is not one that this app would write.</summary>
    Damaged,

    /// <summary>A newer version of the app wrote it.</summary>
    Newer,
}
