using System.Reflection;

namespace Vexlon;

/// <summary>The base of the component singletons, and the way they get their nodes.</summary>
public abstract class MonoSingleton : Behaviour
{
    public static bool isApplicationQuit => Application.HasQuit;

    /// <summary>Adopts the scene's component of that type or builds one. Null once the app has quit.</summary>
    public static K? CreateMonoSingleton<K>() where K : Behaviour, new()
    {
        if (isApplicationQuit) return null;
        var path = typeof(K).GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath;
        return Scene.Find<K>() ?? CreateComponentOnSceneNode<K>(path, dontDestroy: true);
    }

    public static K CreateComponentOnSceneNode<K>(string? path, bool dontDestroy) where K : Behaviour, new()
    {
        var node = SceneNodeHelper.FindSceneNode(null, path, build: true, dontDestroy)
            ?? new Node($"Singleton of {typeof(K).Name}").Under(dontDestroy ? Scene.Persistent : Scene.Root);
        return node.Add<K>();
    }
}
