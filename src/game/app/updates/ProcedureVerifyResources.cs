namespace Solitaire.Game;

/// <summary>Has nothing to do: the check that follows compares every file with its hash.</summary>
public sealed class ProcedureVerifyResources : ProcedureBase
{
    protected override void OnEnter() => Log.Info("跳过需要验证资源");

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ChangeState<ProcedureCheckResources>();
}
