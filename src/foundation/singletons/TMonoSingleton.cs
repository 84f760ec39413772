namespace Vexlon;

/// <summary>A component made on first use, on a node of its own that outlives a restart.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton, ISingleton where T : TMonoSingleton<T>, new()
{
    private static readonly Lock m_lock = new();
    private static T? m_Instance;

    /// <summary>The instance. None is made once the quit hooks have run, so clean-up code asks for <see cref="Existing"/>.</summary>
    public static T S => Existing ?? Create()!;

    /// <summary>The instance if it is alive; makes none.</summary>
    public static T? Existing => m_Instance is { IsDestroyed: false } ? m_Instance : null;

    public virtual void OnSingletonInit()
    {
    }

    /// <summary>Destroys the instance with its node; the next use builds a new one.</summary>
    public virtual void Reset() => Node.DestroyNow();

    private static T? Create()
    {
        lock (m_lock) return Existing ?? CreateMonoSingleton<T>(static created => m_Instance = created);
    }
}
