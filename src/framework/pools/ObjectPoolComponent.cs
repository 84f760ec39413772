/*
 * Creates the pools and trims each of them once a frame. A pool leaves the list before its entries
 * are released, so destroying it twice does nothing.
 */
namespace Solitaire.Framework;

/// <summary>Owns the pools of scene objects and keeps them trimmed.</summary>
public sealed class ObjectPoolComponent : FrameworkComponent
{
    private readonly List<SpawnPool> m_pools = [];

    public SpawnPool<T> CreateSingleSpawnObjectPool<T>(string name, int capacity, float expireSeconds = float.PositiveInfinity)
        where T : PooledObject
    {
        var pool = new SpawnPool<T>(name, capacity, expireSeconds);
        m_pools.Add(pool);
        return pool;
    }

    public void DestroyObjectPool(SpawnPool pool)
    {
        if (m_pools.Remove(pool)) pool.ReleaseAll();
    }

    protected override void OnFrame()
    {
        // Walking from the end keeps the remaining indexes valid if a release removes the current
        // pool.
        for (var i = m_pools.Count - 1; i >= 0; i--) m_pools[i].ReleaseSurplus();
    }

    protected override void OnDestroyed()
    {
        while (m_pools is [.., var last]) DestroyObjectPool(last);
    }
}
