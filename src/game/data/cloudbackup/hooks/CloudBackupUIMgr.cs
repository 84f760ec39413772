/*
 * Passes the cloud backup's requests for dialogs, notices and the loading box on to one
 * replaceable UI helper. OnCreated makes that helper from the configured class name and hands it
 * to Adopt together with this component's node. Each Show method then goes through Hook, which
 * looks the helper up again at every call, so they can be used only once a helper is in place.
 */
namespace Solitaire.Game;

/// <summary>The cloud backup's way to the app's UI hook.</summary>
public sealed class CloudBackupUIMgr : Behaviour
{
    public static CloudBackupUIMgr Instance => CloudBackupMgr.Instance.UIMgr;

    /// <summary>The class of the hook to create.</summary>
    public string UIHelperTypeName { get; init; } = CloudBackupUtility.Assembly.kDefaultUIHelper;

    /// <summary>The hook to use when no class is named.</summary>
    public UIHelperBase? UIHelper { get; set; }

    private UIHelperBase Hook => UIHelper ?? throw new InvalidOperationException("UI helper is invalid.");

    public void ShowChoosePlayerDataUI(
        PlayerBackupData cloudPlayerData, PlayerBackupData localPlayerData, Action<bool> chooseDataCallback) =>
        Hook.ShowChoosePlayerDataUI(cloudPlayerData, localPlayerData, chooseDataCallback);

    public void ShowDialogUI(EnumActionType actionType, EnumCloudBackupErrorCode cloudBackupErrorCode, string errorMsg) =>
        Hook.ShowDialogUI(actionType, cloudBackupErrorCode, errorMsg);

    public void ShowDataRefusedUI(EnumActionType actionType, EnumDataRefusal refusal) => Hook.ShowDataRefusedUI(actionType, refusal);

    public void ShowLoadingBoxUI(EnumActionType actionType, bool isShow) => Hook.ShowLoadingBoxUI(actionType, isShow);

    public void ShowServiceFailedUI(EnumActionType actionType, bool isAsked = false) => Hook.ShowServiceFailedUI(actionType, isAsked);

    protected override void OnCreated()
    {
        UIHelper = CloudBackupUtility.Helper.CreateHelper(UIHelperTypeName, UIHelper);
        // A failed creation is only logged here; the exception comes later, from Hook, at the
        // first Show call.
        if (UIHelper == null) CloudBackupLog.Error("Can not create ui helper.");
        else CloudBackupUtility.Helper.Adopt(UIHelper, "UI Helper", Node);
    }
}
