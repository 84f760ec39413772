/*
 * Holds the arguments for the screens about the player's account and saved progress. Each Create
 * takes a record from the reference pool and fills in all its properties, and Clear puts them back
 * to null or false. Callbacks are only stored here; calling them is up to the screen.
 */
namespace Solitaire.Game;

/// <summary>For the notice that the account is gone.</summary>
public sealed class OpenAccountDeletedFormParam : FormParam<OpenAccountDeletedFormParam>
{
    public Action? RestartAppCallback { get; set; }

    public static OpenAccountDeletedFormParam Create(Action? restartAppCallback)
    {
        var param = Acquire();
        param.RestartAppCallback = restartAppCallback;
        return param;
    }

    /// <summary>
    /// A pooled record outlives its screen, so the callback is dropped to let go of whatever it
    /// captured.
    /// </summary>
    public override void Clear() => RestartAppCallback = null;
}

/// <summary>For the notice that the account is about to be deleted.</summary>
public sealed class OpenAccountDeletingFormParam : FormParam<OpenAccountDeletingFormParam>
{
    public Action<bool>? CancelDeleteAccountCallback { get; set; }

    public static OpenAccountDeletingFormParam Create(Action<bool>? cancelDeleteAccountCallback)
    {
        var param = Acquire();
        param.CancelDeleteAccountCallback = cancelDeleteAccountCallback;
        return param;
    }

    public override void Clear() => CancelDeleteAccountCallback = null;
}

/// <summary>For the choice between two sides of the player's data. The callback gets true for the cloud's.</summary>
public sealed class OpenChoosePlayerDataFormParam : FormParam<OpenChoosePlayerDataFormParam>
{
    /// <summary>
    /// Either side may be null. Create passes both on unchecked, so the reader has to allow for a
    /// missing one.
    /// </summary>
    public PlayerBackupData? LocalPlayerBackupData { get; set; }
    public PlayerBackupData? CloudPlayerBackupData { get; set; }
    public Action<bool>? ChooseDataCallback { get; set; }

    /// <summary>
    /// The two backups have the same type, so swapping them compiles and would turn the meaning of
    /// the callback's answer round. Named arguments prevent that.
    /// </summary>
    public static OpenChoosePlayerDataFormParam Create(
        PlayerBackupData? localPlayerBackupData, PlayerBackupData? cloudPlayerBackupData, Action<bool>? chooseDataCallback)
    {
        var param = Acquire();
        param.LocalPlayerBackupData = localPlayerBackupData;
        param.CloudPlayerBackupData = cloudPlayerBackupData;
        param.ChooseDataCallback = chooseDataCallback;
        return param;
    }

    /// <summary>
    /// Empties both backups along with the callback, so the pool keeps no player data alive.
    /// </summary>
    public override void Clear() => (LocalPlayerBackupData, CloudPlayerBackupData, ChooseDataCallback) = (null, null, null);
}

/// <summary>For confirming an upload or a download of the progress.</summary>
public sealed class OpenRecoverConfirmFormParam : FormParam<OpenRecoverConfirmFormParam>
{
    /// <summary>
    /// True for an upload, false for a download. False is also the state after Clear.
    /// </summary>
    public bool IsUpload { get; set; }
    public CloseCallback? CloseCallback { get; set; }

    public static OpenRecoverConfirmFormParam Create(bool bUpload, CloseCallback? closeCallback)
    {
        var param = Acquire();
        (param.IsUpload, param.CloseCallback) = (bUpload, closeCallback);
        return param;
    }

    public override void Clear() => (IsUpload, CloseCallback) = (false, null);
}

/// <summary>For the social account screen.</summary>
public sealed class OpenSocialFormParam : FormParam<OpenSocialFormParam>
{
    public bool IsLoading { get; set; }

    public static OpenSocialFormParam Create(bool isLoading)
    {
        var param = Acquire();
        param.IsLoading = isLoading;
        return param;
    }

    /// <summary>
    /// The flag is the record's whole content, so this returns it to the state of a new one.
    /// </summary>
    public override void Clear() => IsLoading = false;
}
