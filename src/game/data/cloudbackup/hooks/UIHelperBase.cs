namespace Solitaire.Game;

/// <summary>What the cloud backup asks the app to show.</summary>
public abstract class UIHelperBase : Behaviour
{
    /// <summary>Offers two sets of data. The callback takes true for the cloud's; if it is never called, nothing changes.</summary>
    public abstract void ShowChoosePlayerDataUI(
        PlayerBackupData cloudPlayerData, PlayerBackupData localPlayerData, Action<bool> chooseDataCallback);

    public abstract void ShowDialogUI(EnumActionType actionType, EnumCloudBackupErrorCode cloudBackupErrorCode, string errorMsg);

    /// <summary>Tells the player that the cloud's data was not taken, and why. It needs no answer: nothing on the device changed.</summary>
    public abstract void ShowDataRefusedUI(EnumActionType actionType, EnumDataRefusal refusal);

    public abstract void ShowLoadingBoxUI(EnumActionType actionType, bool isShow);

    /// <summary>Tells the player that the cloud service could not be reached, so that the progress is on this device alone for now.</summary>
    /// <param name="isAsked">The player asked for what failed, and is told each time; a quiet sync tells it less often.</param>
    public abstract void ShowServiceFailedUI(EnumActionType actionType, bool isAsked);
}

/// <summary>The hook of a scene that named none. It fails, so that the omission is noticed.</summary>
public sealed class DefaultUIHelper : UIHelperBase
{
    public override void ShowChoosePlayerDataUI(PlayerBackupData cloud, PlayerBackupData local, Action<bool> choose) => throw Missing();

    public override void ShowDialogUI(EnumActionType actionType, EnumCloudBackupErrorCode code, string errorMsg) => throw Missing();

    public override void ShowDataRefusedUI(EnumActionType actionType, EnumDataRefusal refusal) => throw Missing();

    public override void ShowLoadingBoxUI(EnumActionType actionType, bool isShow) => throw Missing();

    public override void ShowServiceFailedUI(EnumActionType actionType, bool isAsked) => throw Missing();

    private static NotImplementedException Missing() => new("The scene names no UI helper for the cloud backup.");
}
