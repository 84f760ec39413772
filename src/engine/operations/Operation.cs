namespace Solitaire.Engine;

/// <summary>The smallest reversible change to a table.</summary>
public abstract class Operation
{
    public abstract void Apply();

    public abstract void Revert();
}
