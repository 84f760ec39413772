/*
 * Starts a resource check on entry and polls its task on each update. A check that fails or is
 * cancelled leads to the preload. After a successful one, the state of the base group decides: a
 * ready group is applied before the preload, while a group with files missing hands its count and
 * compressed size to ProcedureUpdateResources through Variables. While either task runs, the
 * shared bound can end the wait.
 */
namespace Solitaire.Game;

/// <summary>Finds out whether any resource has to be downloaded.</summary>
public sealed class ProcedureCheckResources : ResourceWaitProcedure
{
    private Task m_check = null!;
    private Task? m_apply;

    protected override void OnEnter()
    {
        // Must run before StopWaiting is read: it replaces the token source that an earlier leave
        // cancelled.
        base.OnEnter();
        // A finished task left from an earlier entry would send the first update straight to the
        // preload.
        m_apply = null;
        (m_check = GameEntry.Resource.CheckResourcesAsync(StopWaiting)).Forget();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // However the apply ended, the game goes on; the check counts here only when it faulted or
        // was cancelled.
        if (m_apply is { IsCompleted: true } || m_check is { IsCompleted: true, IsCompletedSuccessfully: false })
        {
            ChangeState<ProcedurePreload>();
        }
        else if (m_apply == null && m_check.IsCompleted)
        {
            GoOn();
        }
        else
        {
            GoOnWhenOverdue();
        }
    }

    private void GoOn()
    {
        if (GameEntry.Resource.GetResourceGroup(ResourceServers.kBaseGroup) is not { } group)
        {
            Log.Error($"has no resource group '{ResourceServers.kBaseGroup}',");
            GameEntry.Resource.RefuseCheckedVersion("It has nothing to update."); // It would have no more at the next start.
            ChangeState<ProcedurePreload>();
            return;
        }

        var (count, length) = (group.TotalCount - group.ReadyCount, group.TotalLength - group.ReadyLength);
        Log.Info($"Check resources complete, '{count}' resources need to update,  unzip length is '{length}'.");
        // With m_apply set, later updates wait for that task and do not come back to this method.
        if (group.Ready)
        {
            // A new version may need no file that is not here.
            (m_apply = GameEntry.Resource.ApplyResourceGroupAsync(ResourceServers.kBaseGroup, StopWaiting)).Forget();
            return;
        }

        Variables.Set(ProcedureUpdateResources.kCount, count);
        Variables.Set(ProcedureUpdateResources.kTotalCompressedLength, group.TotalCompressedLength - group.ReadyCompressedLength);
        ChangeState<ProcedureUpdateResources>();
    }
}
