using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>The tree of everything alive, and the running of its behaviours.</summary>
public static class Scene
{
    /// <summary>Layouts feed each other; ones that have not agreed after this many passes never will.</summary>
    private const int kMostLayoutPasses = 8;

    private static readonly List<Behaviour> m_running = [];

    /// <summary>Those running that have a per-frame hook or an animation: of the hundreds on a still table, a dozen.</summary>
    private static readonly List<Behaviour> m_ticking = [];

    private static readonly Dictionary<Type, bool> m_ticks = [];
    private static readonly Queue<Behaviour> m_newcomers = [];
    private static readonly Queue<Node> m_condemned = [];
    private static readonly List<Node> m_layers = [];
    private static Node m_top = null!;
    private static bool m_needsLayout;
    private static bool m_hasStopped;
    private static bool m_areLayersStale = true;

    /// <summary>The canvas that the app builds on. It fills the window.</summary>
    public static Node Root { get; private set; } = null!;

    /// <summary>A second canvas, over the first, for what outlives <see cref="Clear"/>.</summary>
    public static Node Persistent { get; private set; } = null!;

    internal static bool IsDirty { get; set; }

    /// <summary>Whether idle motions have changed what shows since the last draw, which can then wait for its turn.</summary>
    internal static bool IsIdlyDirty { get; set; }

    /// <summary>Whether anything but idle motions and the settling of the last draw has changed what shows since that draw.</summary>
    internal static bool IsChanged { get; set; }

    internal static bool IsDrawing { get; set; }

    /// <summary>Whether the changes made now are those of an idle motion, or ask a frame that only settles it.</summary>
    private static bool IsIdling { get; set; }

    /// <summary>
    /// Counts the changes that may have moved what lies under a point: any that is drawn, laid out or sorted, and those of
    /// <see cref="InvalidateHits"/>. The pointer seeks what it hovers again only when this or the pointer has moved.
    /// </summary>
    internal static int Changes { get; private set; }

    /// <summary>Asks for the next frame to be drawn.</summary>
    public static void Invalidate()
    {
        if (IsIdling)
        {
            IsIdlyDirty = true;
        }
        else
        {
            IsDirty = true;
            IsChanged |= !IsDrawing;
        }
        Changes++;
    }

    /// <summary>
    /// Makes a change that keeps something in motion while the player does nothing: as long as no other change comes, its frames are
    /// drawn at the lower rate of <see cref="Renderer.kIdleFramePeriod"/>.
    /// </summary>
    public static void Idly<T>(Action<T> change, T argument)
    {
        bool wasIdling = IsIdling;
        IsIdling = true;
        try
        {
            change(argument);
        }
        finally
        {
            IsIdling = wasIdling;
        }
    }

    /// <summary>Asks for the layouts to run, and the next frame to be drawn.</summary>
    public static void InvalidateLayout()
    {
        m_needsLayout = true;
        Invalidate();
    }

    /// <summary>Tells that what takes hits has changed, though nothing visible has.</summary>
    public static void InvalidateHits() => Changes++;

    /// <summary>The first node of that name, active or not.</summary>
    public static Node? Find(string name) => m_top.Branch().Find(node => node.Name == name);

    /// <summary>The first such behaviour, active or not.</summary>
    public static T? Find<T>() where T : class => m_top.GetInChildren<T>();

    /// <summary>
    /// Destroys all under <see cref="Root"/> at once, so that the app can start afresh. Every wait is dropped, and every tween but those
    /// of <see cref="Persistent"/> nodes.
    /// </summary>
    public static void Clear()
    {
        Root.DestroyChildren();
        Tween.DropAllOutside(Persistent);
        Wait.DropAll();
    }

    /// <summary>Runs the layouts now, for a caller that needs their result before the end of the frame.</summary>
    public static void Arrange()
    {
        for (int pass = 0; m_needsLayout && pass < kMostLayoutPasses; pass++)
        {
            m_needsLayout = false;
            Each<ILayout>(static layout => layout.Arrange());
        }
        m_needsLayout = false;
    }

    internal static void Begin()
    {
        m_top?.DestroyNow();
        m_running.Clear();
        m_ticking.Clear();
        m_newcomers.Clear();
        m_condemned.Clear();
        m_top = Node.CreateTop().Scaled(1 / Screen.kUnitsPerWorldUnit)
            .Holding(Root = new Node("MainCanvas").Stretched(), Persistent = new Node("Persistent").Stretched());
        InvalidateLayers();
        Clear();
        FitCanvas();
    }

    internal static void FitCanvas()
    {
        m_top.Size = Screen.CanvasSize;
        InvalidateLayout();
        Arrange();
    }

    internal static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasHadFirstFrame) m_newcomers.Enqueue(behaviour);
        if (behaviour.IsListed) return;
        behaviour.IsListed = true;
        m_running.Add(behaviour);
        if (Ticks(behaviour.GetType())) m_ticking.Add(behaviour);
    }

    /// <summary>Tells that a behaviour has stopped running, so that the next frame drops it from the lists.</summary>
    internal static void Delist() => m_hasStopped = true;

    internal static void RunFrameHooks()
    {
        if (m_hasStopped)
        {
            m_hasStopped = false;
            m_running.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsRunning));
            m_ticking.RemoveAll(static behaviour => !behaviour.IsListed);
        }
        while (m_newcomers.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsRunning || behaviour.HasHadFirstFrame) continue;
            behaviour.HasHadFirstFrame = true;
            Log.Guard(static it => it.OnFirstFrame(), behaviour);
        }
        Each<Behaviour>(m_ticking, static behaviour =>
        {
            if (behaviour.HasHadFirstFrame) behaviour.OnFrame();
        });
    }

    internal static void Animate() => Each<IAnimated>(m_ticking, static animated => animated.Animate());

    internal static void Broadcast(Action<Behaviour> hook)
    {
        LoopContext.Enter();
        Each(hook);
    }

    internal static void DrawOverlays(SKCanvas canvas)
    {
        for (int i = 0; i < m_running.Count; i++)
        {
            if (m_running[i] is { IsRunning: true } owner) Log.Guard(static it => it.owner.OnOverlay(it.canvas), (owner, canvas));
        }
    }

    internal static void Condemn(Node node) => m_condemned.Enqueue(node);

    internal static void DestroyCondemned()
    {
        while (m_condemned.TryDequeue(out var node)) node.DestroyNow();
    }

    /// <summary>The top of the tree and every active node with a sorting order, from the lowest up; ties stay in tree order.</summary>
    /// <remarks>Kept until the tree's shape, activity or sorting orders change: every hit test asks for it.</remarks>
    internal static ReadOnlySpan<Node> SortLayers()
    {
        if (m_areLayersStale)
        {
            m_areLayersStale = false;
            m_layers.Clear();
            m_layers.Add(m_top);
            CollectLayers(m_top);
        }
        return CollectionsMarshal.AsSpan(m_layers);
    }

    /// <summary>Tells that a node has moved in the tree, or changed its activity or sorting order.</summary>
    internal static void InvalidateLayers()
    {
        m_areLayersStale = true;
        Changes++;
    }

    private static void CollectLayers(Node parent)
    {
        foreach (var node in parent.ChildSpan)
        {
            if (!node.ActiveSelf) continue;
            if (node.SortingOrder is { } order)
            {
                int index = m_layers.Count;
                while (index > 0 && (m_layers[index - 1].SortingOrder ?? 0) > order) index--;
                m_layers.Insert(index, node);
            }
            CollectLayers(node);
        }
    }

    private static void Each<T>(Action<T> hook) => Each(m_running, hook);

    // By index, because a hook may start more behaviours.
    private static void Each<T>(List<Behaviour> behaviours, Action<T> hook)
    {
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { IsRunning: true } and T behaviour) Log.Guard(hook, behaviour);
        }
    }

    private static bool Ticks(Type type)
    {
        if (!m_ticks.TryGetValue(type, out bool ticks))
        {
            var onFrame = type.GetMethod(nameof(Behaviour.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            m_ticks[type] = ticks = onFrame.DeclaringType != typeof(Behaviour) || type.IsAssignableTo(typeof(IAnimated));
        }
        return ticks;
    }
}
