namespace Solitaire.Game;

/// <summary>A screen's arguments. The opener takes a record with its <c>Create</c>; the screen copies from it and releases it.</summary>
public abstract class FormParam<TSelf> : IReference where TSelf : FormParam<TSelf>, new()
{
    public virtual void Clear()
    {
    }

    protected static TSelf Acquire() => ReferencePool.Acquire<TSelf>();
}

public delegate void CloseCallback(bool bConfirm);

public delegate void FinishedCallback();

/// <summary>The first token has landed; the rest follow within <paramref name="remainDuration"/> seconds.</summary>
public delegate void TokenArrivedCallback(float remainDuration);
