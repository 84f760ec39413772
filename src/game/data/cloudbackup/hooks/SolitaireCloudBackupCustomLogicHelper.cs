namespace Solitaire.Game;

/// <summary>The game's answers to the cloud backup: data versions are version codes, and a restart begins at the loading scene.</summary>
public sealed class SolitaireCloudBackupCustomLogicHelper : ICustomLogicHelper
{
    public bool IsSyncAvailable(string? cloudVersion, string currentVersion) =>
        (InvariantText.ToInt(currentVersion) ?? 0) >= (InvariantText.ToInt(cloudVersion) ?? 0);

    public void RestartApp()
    {
        CardGameMgrComponent.ClearSave(); // That game belongs to the data that has just been replaced.
        Preferences.Flush();
        BaseComponent.Shutdown(ShutdownType.Restart);
    }

    public void ChangeTaAccount()
    {
        Log.Info("绑定社交账号成功，登出TA");
        var user = GameEntry.Data.taData.Users;
        user.Set.login_to_social_account.Value = CloudBackupMgr.Instance.GetSocialAccountUid();
        user.Upload();
        BaseTAData.Logout();
    }
}
