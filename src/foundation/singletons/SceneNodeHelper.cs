namespace Vexlon;

/// <summary>Finds, or builds, nodes by path.</summary>
public static class SceneNodeHelper
{
    /// <summary>Walks a path such as "[Tools]/Timer", always from the top of the scene.</summary>
    public static Node? FindSceneNode(Node? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindSceneNode(null, path.Split('/'), 0, build, dontDestroy);

    /// <summary>Walks the parts from <paramref name="index"/> on. With no root, the first is looked for anywhere in the scene.</summary>
    public static Node? FindSceneNode(Node? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        for (; index < subPath.Length; index++)
        {
            var found = root is null ? Scene.Find(subPath[index]) : root.Find(subPath[index]);
            if (found is null && !build) return null;
            root = found ?? new Node(subPath[index]).Under(root ?? (index == 0 && dontDestroy ? Scene.Persistent : Scene.Root));
        }

        return root;
    }
}
