namespace Solitaire.Framework;

/// <summary>One state of the app's life. It is made once and keeps its fields between visits.</summary>
public abstract class Procedure
{
    internal ProcedureComponent Owner { private get; set; } = null!;

    protected ProcedureVariables Variables => Owner.Variables;

    protected internal virtual void OnInit()
    {
    }

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected internal virtual void OnLeave(bool isShutdown)
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Leaves this procedure and enters another, before returning.</summary>
    protected void ChangeState<T>() where T : Procedure => Owner.ChangeState<T>();
}
