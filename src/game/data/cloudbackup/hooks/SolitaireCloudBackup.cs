namespace Solitaire.Game;

/// <summary>The cloud backup, and with it the setting store, as this game sets them up.</summary>
public static class SolitaireCloudBackup
{
    /// <summary>
    /// Puts a fresh manager in place of any earlier one; it must come before whatever reads the player's data.
    /// It stands outside the main scene, so that the store is still there while a restart takes that scene down.
    /// </summary>
    public static void Install()
    {
        Scene.Find<CloudBackupMgr>()?.Reset();
        var manager = new CloudBackupMgr
        {
            Config = CloudBackupConfig.Load(),
            CustomLogicHelperTypeName = typeof(SolitaireCloudBackupCustomLogicHelper).FullName!,
            Setting = new() { SettingHelperTypeName = typeof(SolitaireSettingHelper).FullName! },
            UIMgr = new() { UIHelperTypeName = typeof(SolitaireCloudBackupUIHelper).FullName! },
        };
        manager.Node.SetParent(Scene.Persistent);
    }
}
