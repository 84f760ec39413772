namespace Solitaire.Game;

/// <summary>Finds out whether any resource has to be downloaded.</summary>
public sealed class ProcedureCheckResources : ProcedureBase
{
    private Task m_check = null!;

    protected override void OnEnter() => (m_check = GameEntry.Resource.CheckResourcesAsync()).Forget();

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!m_check.IsCompleted) return;
        if (GameEntry.Resource.GetResourceGroup(ResourceServers.kBaseGroup) is not { } group)
        {
            Log.Error($"has no resource group '{ResourceServers.kBaseGroup}',");
            ChangeState<ProcedurePreload>();
            return;
        }

        var (count, length) = (group.TotalCount - group.ReadyCount, group.TotalLength - group.ReadyLength);
        Log.Info($"Check resources complete, '{count}' resources need to update,  unzip length is '{length}'.");
        if (group.Ready)
        {
            GameEntry.Resource.ApplyResourceGroup(ResourceServers.kBaseGroup); // A new version may need no file that is not here.
            ChangeState<ProcedurePreload>();
            return;
        }

        Variables.Set(ProcedureUpdateResources.kCount, count);
        Variables.Set(ProcedureUpdateResources.kTotalCompressedLength, group.TotalCompressedLength - group.ReadyCompressedLength);
        ChangeState<ProcedureUpdateResources>();
    }
}
