namespace Vexlon;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can reuse.</summary>
public interface ICacheAble
{
    /// <summary>True while the object lies in a pool.</summary>
    bool cacheFlag { get; set; }

    /// <summary>Puts the object back into its pooled state.</summary>
    void OnCacheReset();
}
