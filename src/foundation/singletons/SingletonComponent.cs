/*
 * Gives each component type one shared instance, registered by OnCreated or by a read of S that
 * finds one in the scene. Both paths go through SetInstance, which keeps the current instance and
 * refuses another. An override of OnCreated or OnDestroyed must call the base, or that
 * registration or its clearing is lost.
 */
using EngineLog = Solitaire.Platform.Log;

namespace Vexlon;

/// <summary>A component that is placed in the scene once, and is found but never made.</summary>
public abstract class SingletonComponent<T> : Behaviour where T : SingletonComponent<T>
{
    private static T? m_Instance;
    private bool m_initialized;

    public static T? S
    {
        get
        {
            if (m_Instance is null && Scene.Find<T>() is { IsDestroyed: false } found) found.SetInstance();
            if (m_Instance is null) EngineLog.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T)}.");
            return m_Instance;
        }
    }

    public static bool Exists() => m_Instance != null;

    /// <summary>Makes this the instance, unless another one is.</summary>
    public bool SetInstance()
    {
        if (m_Instance != null && m_Instance != this)
        {
            EngineLog.Warning($"[SingletonComponent] m_Instance already set for type {typeof(T).FullName}");
            return false;
        }

        // Stored before Initialize runs, so that OnInitialize can already read S.
        m_Instance = (T)this;
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (m_initialized) return;
        m_initialized = true;
        OnInitialize();
    }

    protected virtual void OnInitialize()
    {
    }

    protected override void OnCreated() => SetInstance();

    protected override void OnDestroyed()
    {
        // The end of a refused duplicate must not clear the real instance.
        if (m_Instance == this) m_Instance = null;
    }
}
