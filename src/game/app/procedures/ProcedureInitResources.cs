/*
 * Starts the resource initialisation on entry, then checks in each update the flag that its
 * callback sets, and goes on to ProcedurePreload.
 */
namespace Solitaire.Game;

/// <summary>Readies the resources of a build that ships all of them.</summary>
public sealed class ProcedureInitResources : ProcedureBase
{
    private bool m_initResourcesComplete;

    protected override void OnEnter()
    {
        // Cleared before the call, so that a callback run within InitResources is not undone.
        m_initResourcesComplete = false;
        GameEntry.Resource.InitResources(() =>
        {
            m_initResourcesComplete = true;
            Log.Info("Init resources complete.");
        });
        TimeElapsed.Next(nameof(ProcedureSplash), nameof(ProcedureInitResources));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_initResourcesComplete) ChangeState<ProcedurePreload>();
    }
}
