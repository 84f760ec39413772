/*
 * Rebuilds the version info from the variables that ProcedureCheckVersion set and fetches the
 * version list with it. OnUpdate polls the task: a new list leads on to the verify step, and any
 * other end, or the passing of the bound, leads to the preload.
 */
namespace Solitaire.Game;

/// <summary>Fetches the server's version list. If that fails, the game starts on what it had.</summary>
public sealed class ProcedureUpdateVersion : ResourceWaitProcedure
{
    private Task<bool> m_update = null!;

    protected override void OnEnter()
    {
        // Renews the token source first, so that StopWaiting is not already cancelled.
        base.OnEnter();
        (m_update = ResourceServers.UpdateListAsync(new VersionInfo
        {
            VersionListLength = Variables.Take<int>(nameof(VersionInfo.VersionListLength)),
            VersionListHashCode = Variables.Take<int>(nameof(VersionInfo.VersionListHashCode)),
            VersionListCompressedLength = Variables.Take<int>(nameof(VersionInfo.VersionListCompressedLength)),
            VersionListCompressedHashCode = Variables.Take<int>(nameof(VersionInfo.VersionListCompressedHashCode)),
            InternalResourceVersion = Variables.Take<int>(nameof(VersionInfo.InternalResourceVersion)),
        }, StopWaiting)).Forget();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Result is read only after success is known, since reading it on a faulted or cancelled
        // task would throw.
        if (m_update is { IsCompletedSuccessfully: true, Result: true }) ChangeState<ProcedureVerifyResources>();
        else if (m_update.IsCompleted) ChangeState<ProcedurePreload>();
        else GoOnWhenOverdue();
    }
}
