using System.Runtime.InteropServices;

namespace Solitaire.Platform;

/// <summary>A named rectangle in the scene tree, with children (later ones draw on top) and behaviours.</summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> m_children = [];
    private readonly List<Behaviour> m_behaviours = [];
    private readonly bool m_isTop;
    private CancellationTokenSource? m_lifetime;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children) child.SetParent(this);
    }

    private Node() : this("Screen") => m_isTop = ActiveInHierarchy = true;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_children;
    public IReadOnlyList<Behaviour> Behaviours => m_behaviours;
    public string Path => Parent is null or { m_isTop: true } ? Name : $"{Parent.Path}/{Name}";
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in the scene, with itself and all above it active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (m_lifetime ??= new()).Token;

    /// <summary>Fades everything drawn by this node and beneath it.</summary>
    public float Alpha { get; set => Show(ref field, value); } = 1;

    /// <summary>Lifts the branch out of tree order and masks: for drawing and hits, higher lies on top. The rest is 0.</summary>
    public int? SortingOrder
    {
        get;
        set
        {
            if (field != value) Scene.InvalidateLayers();
            Show(ref field, value);
        }
    }

    /// <summary>Whether the pointer stops at this rectangle. Adding a behaviour that handles the pointer turns it on.</summary>
    public bool TakesHits { get; set => SetHitFlag(ref field, value); }

    /// <summary>Lets the pointer pass through the whole branch.</summary>
    public bool IgnoresHits { get; set => SetHitFlag(ref field, value); }

    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_children is not { } siblings) return;
            int index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this) return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            Scene.InvalidateLayers();
            if (ActiveInHierarchy) Scene.InvalidateLayout();
        }
    }

    Node IHasNode.Node => this;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(m_children);
    internal ReadOnlySpan<Behaviour> BehaviourSpan => CollectionsMarshal.AsSpan(m_behaviours);
    internal float AlphaInHierarchy => Alpha * (Parent?.AlphaInHierarchy ?? 1);
    internal IClipper? Clipper => Get<IClipper>() is Behaviour { Enabled: true } clipper ? (IClipper)clipper : null;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Scene.InvalidateLayers();
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the parent's last child (also if it is its child already), keeping its local or its world placement.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent)
        {
            SetAsLastSibling();
            return;
        }
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var (position, rotation, scale, size) = keepWorld ? (Position, Rotation, WorldScale, Size) : default;
        if (ActiveInHierarchy) Scene.InvalidateLayout();
        Parent?.m_children.Remove(this);
        Parent = parent;
        parent?.m_children.Add(this);
        Scene.InvalidateLayers();
        MarkMoved();
        if (keepWorld) (Size, Position, Rotation, WorldScale) = (size, position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The node at a path of names such as "Panel/Title"; the empty path is this node.</summary>
    public Node? Find(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate((Node?)this, (node, name) => node?.m_children.Find(child => child.Name == name));

    /// <summary>This node and all beneath it, each before its children.</summary>
    public List<Node> Branch()
    {
        List<Node> nodes = [];
        Visit(this);
        return nodes;

        void Visit(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.m_children) Visit(child);
        }
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.AttachTo(this);
        m_behaviours.Add(behaviour);
        TakesHits |= behaviour is IPressHandler or ITapHandler or IDragHandler or IWheelHandler;
        behaviour.Refresh();
        return behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        if (m_behaviours.Remove(behaviour)) behaviour.End();
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in m_behaviours)
        {
            if (behaviour is T found) return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such behaviour on this node or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such behaviour on this node or beneath it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() where T : class => Branch().SelectMany(node => node.m_behaviours).OfType<T>();

    /// <summary>Destroys the branch at the end of this frame.</summary>
    public void Destroy() => Scene.Condemn(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        var branch = Branch();
        foreach (var node in branch) node.IsDestroyed = true;
        RefreshActivity();
        foreach (var node in branch)
        {
            Log.Guard(static lifetime => lifetime?.Cancel(), node.m_lifetime);
            foreach (var behaviour in node.m_behaviours.ToArray()) behaviour.End();
        }
        SetParent(null);
    }

    /// <summary>Destroys all beneath it at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in m_children.ToArray()) child.DestroyNow();
    }

    public override string ToString() => Path;

    internal static Node CreateTop() => new();

    private void Show<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        storage = value;
        if (ActiveInHierarchy) Scene.Invalidate();
    }

    private void SetHitFlag(ref bool storage, bool value)
    {
        if (storage == value) return;
        storage = value;
        if (ActiveInHierarchy) Scene.InvalidateHits();
    }

    // Flags first, hooks after: a hook must find the whole branch in its new state.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive()) return;
        List<Behaviour> affected = [];
        SpreadActivity(affected);
        Scene.InvalidateLayout();
        foreach (var behaviour in affected) behaviour.Refresh();
    }

    private void SpreadActivity(List<Behaviour> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive()) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(m_behaviours);
        foreach (var child in m_children) child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && (m_isTop || Parent is { ActiveInHierarchy: true });
}
