namespace Solitaire.Framework;

/// <summary>The app's behaviour on the node that holds a group's forms.</summary>
public abstract class UIGroupHelperBase : Behaviour
{
    public abstract void SetDepth(int depth);
}
