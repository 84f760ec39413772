/*
 * Runs one procedure at a time and passes each frame to it. Initialize only stores the procedures;
 * the next OnFrame runs every OnInit and enters the entrance, and later frames update whichever
 * procedure is current. ChangeState swaps procedures at once, within the call, and OnShutdown
 * leaves the current one before destroying all of them.
 */
namespace Solitaire.Framework;

/// <summary>The state machine that runs the app: exactly one procedure is current.</summary>
public sealed class ProcedureComponent : FrameworkComponent
{
    private Procedure[] m_procedures = [];

    /// <summary>Null until the entrance is entered, which follows every first-frame hook of the scene.</summary>
    public Procedure? CurrentProcedure { get; private set; }

    public ProcedureVariables Variables { get; } = new();

    public void Initialize(Procedure entrance, params ReadOnlySpan<Procedure> others)
    {
        m_procedures = [entrance, .. others];
        foreach (var procedure in m_procedures) procedure.Owner = this;
    }

    internal void ChangeState<T>() where T : Procedure
    {
        // Looked up before anything is left, so an unknown type throws while the current procedure
        // is still entered.
        var next = m_procedures.OfType<T>().FirstOrDefault() ?? throw new FrameworkException($"There is no procedure {typeof(T).Name}.");
        CurrentProcedure?.OnLeave(isShutdown: false);
        Enter(next);
    }

    protected override void OnFrame()
    {
        if (CurrentProcedure is { } current) current.OnUpdate(Time.Delta, Time.RealDelta);
        else if (m_procedures is [var entrance, ..]) Start(entrance);
    }

    protected internal override void OnShutdown()
    {
        if (CurrentProcedure is not { } current) return;
        Log.Guard(() => current.OnLeave(isShutdown: true));
        foreach (var procedure in m_procedures) Log.Guard(procedure.OnDestroy);
        (CurrentProcedure, m_procedures) = (null, []);
    }

    private void Start(Procedure entrance)
    {
        foreach (var procedure in m_procedures) Log.Guard(procedure.OnInit);
        Enter(entrance);
    }

    private void Enter(Procedure procedure)
    {
        // Set before OnEnter, so that a ChangeState made inside OnEnter leaves this procedure and
        // not the one before.
        CurrentProcedure = procedure;
        procedure.OnEnter();
    }
}
