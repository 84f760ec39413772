/*
 * Runs the first preparations on entry and leaves on the first update, since OnUpdate waits for
 * nothing. The resource mode picks the next state: the editor goes straight to the preload, a
 * package build to ProcedureInitResources, and any other mode to ProcedureCheckVersion.
 */
namespace Solitaire.Game;

/// <summary>Upgrades the player's data, loads the texts, and chooses how the resources are made ready.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    protected override void OnEnter()
    {
        GameEntry.Data.CheckUpgrade();
        GameEntry.LocalizationMgr.LoadNativeLocAsset();
        OVGamePlugin.SendGameState("launch");
        GameEntry.Notification.RequestNotificationPermission();
        TimeElapsed.Next(nameof(ProcedureLaunch), nameof(ProcedureSplash));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Tested first, so the editor setting wins whatever ResourceMode says.
        if (GameEntry.Base.EditorResourceMode)
        {
            Log.Info("Editor resource mode detected.");
            ChangeState<ProcedurePreload>();
        }
        else if (GameEntry.Resource.ResourceMode == ResourceMode.Package)
        {
            Log.Info("Package resource mode detected.");
            ChangeState<ProcedureInitResources>();
        }
        else
        {
            Log.Info("Updatable resource mode detected.");
            ChangeState<ProcedureCheckVersion>();
        }
    }
}
