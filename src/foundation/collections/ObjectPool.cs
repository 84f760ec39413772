namespace Vexlon;

/// <summary>The process's one cache of spare objects of a type.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>> where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = [];
    private int m_CreateCount;

    /// <summary>The most objects that the cache keeps; 0 or less is no limit.</summary>
    public int MaxCount { get; set; }

    /// <summary>The most objects that the pool creates; 0 is no limit.</summary>
    public int MaxCreateCount { get; set; }

    /// <summary>A spare or new object; null once the creation limit is reached.</summary>
    public T? Allocate()
    {
        if (!m_CacheStack.TryPop(out var item))
        {
            if (MaxCreateCount != 0 && m_CreateCount >= MaxCreateCount) return null;
            item = new T();
            m_CreateCount++;
        }

        item.cacheFlag = false;
        return item;
    }

    /// <summary>Resets an object and tells whether the cache kept it. Recycling it a second time does nothing.</summary>
    public bool Recycle(T? t)
    {
        if (t is not { cacheFlag: false }) return false;
        t.cacheFlag = MaxCount <= 0 || m_CacheStack.Count < MaxCount;
        t.OnCacheReset();
        if (t.cacheFlag) m_CacheStack.Push(t);
        return t.cacheFlag;
    }
}
