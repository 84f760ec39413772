/*
 * Keeps entries in two lists, in use and idle, and moves them across as they are lent and taken
 * back. The untyped base does the work, so that ObjectPoolComponent can hold pools of different
 * entry types in one list, and SpawnPool<T> adds the typed calls. Trimming releases idle entries
 * only, while ReleaseAll also takes those in use.
 */
namespace Solitaire.Framework;

/// <summary>Lends each entry to one user at a time, and releases idle entries that are too many or too old.</summary>
public abstract class SpawnPool(string name, int capacity, float expireSeconds)
{
    /// <summary>
    /// Oldest first, because entries are appended as they fall idle; trimming need only look at the
    /// head.
    /// </summary>
    private readonly List<(PooledObject Entry, double Since)> m_idle = [];
    private readonly List<PooledObject> m_inUse = [];

    public string Name => name;

    public int Count => m_idle.Count + m_inUse.Count;

    internal void ReleaseSurplus()
    {
        // Entries in use count towards capacity: at capacity 16, with 15 in use and 3 idle, the
        // two oldest idle ones go.
        while (m_idle is [var (entry, since), ..] && (Count > capacity || Time.Real - since > expireSeconds))
        {
            m_idle.RemoveAt(0);
            Release(entry, isShutdown: false);
        }
    }

    internal void ReleaseAll()
    {
        PooledObject[] entries = [.. m_inUse, .. m_idle.Select(idle => idle.Entry)];
        m_inUse.Clear();
        m_idle.Clear();
        foreach (var entry in entries) Release(entry, isShutdown: true);
    }

    private protected void Add(PooledObject entry, bool inUse)
    {
        if (inUse) m_inUse.Add(entry);
        else m_idle.Add((entry, Time.Real));
    }

    private protected PooledObject? Lend(string entryName)
    {
        // Lends the entry that fell idle last, leaving older ones to expire.
        var index = m_idle.FindLastIndex(idle => idle.Entry.Name == entryName);
        if (index < 0) return null;
        m_inUse.Add(m_idle[index].Entry);
        m_idle.RemoveAt(index);
        return m_inUse[^1];
    }

    private protected void TakeBack(PooledObject entry)
    {
        // An entry that is not in use, such as one returned twice, is ignored.
        if (m_inUse.Remove(entry)) Add(entry, inUse: false);
    }

    private static void Release(PooledObject entry, bool isShutdown)
    {
        // Has to come first, since the reference pool clears the entry and with it the target to
        // dispose of.
        entry.Release(isShutdown);
        ReferencePool.Release(entry);
    }
}

/// <inheritdoc/>
public sealed class SpawnPool<T>(string name, int capacity, float expireSeconds) : SpawnPool(name, capacity, expireSeconds)
    where T : PooledObject
{
    public void Register(T entry, bool spawned) => Add(entry, spawned);

    /// <summary>An idle entry of that name, now in use; null if there is none.</summary>
    public T? Spawn(string entryName = "") => (T?)Lend(entryName);

    public void Unspawn(T entry) => TakeBack(entry);
}
