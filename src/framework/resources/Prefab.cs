namespace Solitaire.Framework;

/// <summary>A template of a branch of nodes: the code that builds one.</summary>
public sealed class Prefab(Func<Node> build)
{
    /// <summary>Builds a new copy and puts it under a parent, keeping its local placement.</summary>
    public Node Instantiate(Node parent) => build().Under(parent);
}
