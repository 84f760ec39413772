namespace Solitaire.Framework;

/// <summary>Keeps spare event and parameter records, so that passing them around allocates nothing.</summary>
public static class ReferencePool
{
    private static readonly Dictionary<Type, Stack<IReference>> m_spares = [];
    private static readonly HashSet<IReference> m_pooled = new(ReferenceEqualityComparer.Instance);

    public static T Acquire<T>() where T : class, IReference, new()
    {
        if (!SparesOf(typeof(T)).TryPop(out var spare)) return new T();
        m_pooled.Remove(spare);
        return (T)spare;
    }

    /// <summary>Clears a record and keeps it. A second release is ignored: it would hand one record to two owners.</summary>
    public static void Release(IReference reference)
    {
        if (!m_pooled.Add(reference)) return;
        reference.Clear();
        SparesOf(reference.GetType()).Push(reference);
    }

    private static Stack<IReference> SparesOf(Type type) => m_spares.TryGetValue(type, out var spares) ? spares : m_spares[type] = [];
}
