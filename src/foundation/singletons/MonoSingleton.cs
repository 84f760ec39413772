using System.Reflection;

namespace Vexlon;

/// <summary>The base of the component singletons, and the way they get their nodes.</summary>
public abstract class MonoSingleton : Behaviour
{
    public static bool isApplicationQuit => Application.HasQuit;

    /// <summary>Adopts the scene's component of that type or builds one, and sets it up. Null once the app has quit.</summary>
    /// <param name="store">Gets the component before its set-up runs, so that the set-up may itself reach the instance.</param>
    public static K? CreateMonoSingleton<K>(Action<K>? store = null) where K : Behaviour, ISingleton, new()
    {
        if (isApplicationQuit) return null;
        var path = typeof(K).GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath;
        var component = Scene.Find<K>() ?? CreateComponentOnSceneNode<K>(path, dontDestroy: true);
        store?.Invoke(component);
        component.OnSingletonInit();
        return component;
    }

    public static K CreateComponentOnSceneNode<K>(string? path, bool dontDestroy) where K : Behaviour, new()
    {
        var node = SceneNodeHelper.FindSceneNode(null, path, build: true, dontDestroy)
            ?? new Node($"Singleton of {typeof(K).Name}").Under(dontDestroy ? Scene.Persistent : Scene.Root);
        return node.Add<K>();
    }
}
