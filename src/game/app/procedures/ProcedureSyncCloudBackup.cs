namespace Solitaire.Game;

/// <summary>Starts the download of the player's cloud data. The home screen picks up its result.</summary>
public sealed class ProcedureSyncCloudBackup : ProcedureBase
{
    protected override void OnEnter()
    {
        GameEntry.BackUp.SyncCloudBackup();
        TimeElapsed.Next(nameof(ProcedurePreload), nameof(ProcedureSyncCloudBackup));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ChangeState<ProcedureLoadAsset>();
}
