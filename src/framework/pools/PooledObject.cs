namespace Solitaire.Framework;

/// <summary>An entry of a <see cref="SpawnPool{T}"/>: it wraps something costly to make and knows how to dispose of it.</summary>
public abstract class PooledObject : IReference
{
    /// <summary>Tells apart the kinds of target that share one pool.</summary>
    public string Name { get; protected set; } = "";

    public virtual void Clear() => Name = "";

    /// <summary>Disposes of the target, when the pool has no more use for it.</summary>
    protected internal abstract void Release(bool isShutdown);
}
