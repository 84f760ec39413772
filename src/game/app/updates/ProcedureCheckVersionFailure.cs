namespace Solitaire.Game;

/// <summary>Neither server has answered: the start goes on with what is on this device.</summary>
public sealed class ProcedureCheckVersionFailure : ProcedureBase
{
    protected override void OnEnter() => GameEntry.Resource.RemoteVersionFailure = true;

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ChangeState<ProcedureVerifyResources>();
}
