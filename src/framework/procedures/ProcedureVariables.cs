namespace Solitaire.Framework;

/// <summary>Named values that one procedure leaves for a later one.</summary>
public sealed class ProcedureVariables
{
    private readonly Dictionary<string, object> m_values = [];

    public void Set<T>(string name, T value) where T : struct => m_values[name] = value;

    public T Get<T>(string name) where T : struct => m_values.GetValueOrDefault(name) is T value
        ? value
        : throw new FrameworkException($"There is no procedure variable '{name}' of type {typeof(T).Name}.");

    /// <summary>Reads a value and forgets it.</summary>
    public T Take<T>(string name) where T : struct
    {
        var value = Get<T>(name);
        Remove(name);
        return value;
    }

    /// <summary>Forgets a value and tells whether it was there.</summary>
    public bool Remove(string name) => m_values.Remove(name);
}
