/*
 * Ties a combo text's node to a reusable pool entry: Create fills the entry, Release destroys the
 * node, and Clear forgets it.
 */
namespace Solitaire.Game;

/// <summary>A pooled combo text of the game screen.</summary>
public sealed class UIComboObject : PooledObject
{
    public Node? Target { get; private set; }

    public static UIComboObject Create(Node target)
    {
        var entry = ReferencePool.Acquire<UIComboObject>();
        entry.Target = target;
        return entry;
    }

    public override void Clear() => Target = null;

    protected override void Release(bool isShutdown) => Target?.Destroy();
}
