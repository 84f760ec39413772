namespace Solitaire.Game;

/// <summary>Shows the cloud backup's results as toasts, and blocks input while it works.</summary>
public sealed class SolitaireCloudBackupUIHelper : UIHelperBase
{
    public override void ShowChoosePlayerDataUI(
        PlayerBackupData cloudPlayerData, PlayerBackupData localPlayerData, Action<bool> chooseDataCallback) =>
        GameEntry.BackUp.ShowChoosePlayerDataUI(cloudPlayerData, localPlayerData, chooseDataCallback);

    public override void ShowDialogUI(EnumActionType actionType, EnumCloudBackupErrorCode cloudBackupErrorCode, string errorMsg)
    {
        var term = (actionType, Succeeded: cloudBackupErrorCode == EnumCloudBackupErrorCode.None) switch
        {
            _ when cloudBackupErrorCode == EnumCloudBackupErrorCode.NewerBackupInCloud => null, // The choice that follows says why, and would hide a toast.
            (EnumActionType.DeviceLogin or EnumActionType.BindAccount, false) => "LoginFailed",
            // The player is signed out by this, and keeps the progress here: told nothing, they would think it in the cloud.
            _ when cloudBackupErrorCode == EnumCloudBackupErrorCode.AccountExpires => "SignInExpired",
            (EnumActionType.BindAccount, true) => "LoginSuccessful",
            (EnumActionType.DeviceLogin or EnumActionType.Download, _) => null,
            _ => "SystemError",
        };
        if (term != null) GameEntry.UIMgr.ShowMessage(Loc.Get(term));
        if (errorMsg.Length > 0) Log.Info($"错误信息:{errorMsg}");
    }

    /// <summary>
    /// A newer version's backup is found at every sync, and is told once a run; but each time to a player who asked for what it
    /// stops. A damaged one is told each time, as each is another backup that this device's progress replaces.
    /// </summary>
    public override void ShowDataRefusedUI(EnumActionType actionType, EnumDataRefusal refusal)
    {
        if (refusal == EnumDataRefusal.Damaged) PlayerNotices.TellAgain(PlayerNotice.BackupDamaged);
        else if (actionType == EnumActionType.Download) PlayerNotices.Tell(PlayerNotice.BackupNewer);
        else PlayerNotices.TellAgain(PlayerNotice.BackupNewer);
    }

    public override void ShowServiceFailedUI(EnumActionType actionType, bool isAsked)
    {
        if (isAsked) PlayerNotices.TellAgain(PlayerNotice.CloudUnreachable);
        else PlayerNotices.Tell(PlayerNotice.CloudUnreachable);
    }

    public override void ShowLoadingBoxUI(EnumActionType actionType, bool isShow)
    {
        if (isShow) GlobalScene.S?.ShowGlobalBlocker();
        else GlobalScene.S?.HideGlobalBlocker();
    }
}
