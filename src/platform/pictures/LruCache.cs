using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Platform;

/// <summary>Keeps the most recently used values within a budget, and disposes those it lets go. A hit allocates nothing.</summary>
internal sealed class LruCache<TKey, TValue>(long budget) where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> m_entries = [];
    private readonly LinkedList<Entry> m_newestFirst = [];

    public long Budget { get; set; } = budget;

    public long Cost { get; private set; }

    /// <summary>Hears of each key that is let go, before its value is disposed.</summary>
    public Action<TKey>? Evicted { get; init; }

    public bool Contains(TKey key) => m_entries.ContainsKey(key);

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!m_entries.TryGetValue(key, out var entry))
        {
            value = default;
            return false;
        }

        m_newestFirst.Remove(entry);
        m_newestFirst.AddFirst(entry);
        value = entry.Value.Value;
        return true;
    }

    /// <summary>The newcomer stays even when it alone exceeds the budget: its caller is about to use it.</summary>
    public TValue Add(TKey key, TValue value, long cost = 1)
    {
        while (Cost + cost > Budget && m_newestFirst.Last is { Value: var oldest })
        {
            m_newestFirst.RemoveLast();
            m_entries.Remove(oldest.Key);
            Cost -= oldest.Cost;
            Evicted?.Invoke(oldest.Key);
            (oldest.Value as IDisposable)?.Dispose();
        }

        m_entries.Add(key, m_newestFirst.AddFirst(new Entry(key, value, cost)));
        Cost += cost;
        return value;
    }

    private readonly record struct Entry(TKey Key, TValue Value, long Cost);
}
