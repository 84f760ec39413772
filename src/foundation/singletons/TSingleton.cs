namespace Vexlon;

/// <summary>A plain object made on first use and kept for the whole process.</summary>
public abstract class TSingleton<T> : ISingleton where T : TSingleton<T>
{
    private static readonly Lock m_lock = new();
    private static T? m_Instance;

    public static T S => m_Instance ?? Create();

    public virtual void OnSingletonInit()
    {
    }

    private static T Create()
    {
        lock (m_lock)
        {
            if (m_Instance != null) return m_Instance;
            m_Instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            m_Instance.OnSingletonInit();
            return m_Instance;
        }
    }
}
