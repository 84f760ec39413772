namespace Solitaire.Framework;

/// <summary>Finds the living framework components by type.</summary>
public static class ComponentRegistry
{
    private static readonly List<FrameworkComponent> m_components = [];

    internal static FrameworkComponent[] All => [.. m_components.Where(component => !component.IsDestroyed)];

    /// <summary>The component of that type; null if the scene has none.</summary>
    public static T? Get<T>() where T : FrameworkComponent =>
        (T?)m_components.Find(static component => component is T && !component.IsDestroyed);

    public static T Require<T>() where T : FrameworkComponent =>
        Get<T>() ?? throw new FrameworkException($"The scene has no {typeof(T).Name}.");

    internal static void Register(FrameworkComponent component)
    {
        m_components.RemoveAll(known => known.IsDestroyed);
        m_components.Add(component);
    }
}
