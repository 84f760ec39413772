using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Something a node does. One that is never added to a node makes its own when first asked for it, so a layout can put
/// <c>m_icon = new Image(...)</c> wherever a node is expected. No hook runs until the node is active in the scene.
/// </summary>
public abstract class Behaviour : IHasNode
{
    private Node? m_node;
    private CancellationTokenSource? m_invocations;

    public Node Node
    {
        get
        {
            if (m_node == null) new Node(GetType().Name).Add(this);
            return m_node!;
        }
    }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => Node.Lifetime;

    /// <summary>Whether it is on a node: asking for <see cref="Node"/> would make one.</summary>
    internal bool HasNode => m_node != null;

    internal bool IsCreated { get; private set; }
    internal bool HasHadFirstFrame { get; set; }
    internal bool IsListed { get; set; }

    public static implicit operator Node(Behaviour behaviour) => behaviour.Node;

    /// <summary>Calls back after some game time, unless the node is destroyed or <see cref="CancelInvokes"/> comes first.</summary>
    public void Invoke(Action callback, float delay) => InvokeRepeating(callback, delay, float.PositiveInfinity);

    public void InvokeRepeating(Action callback, float delay, float period)
    {
        m_invocations ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Repeat(m_invocations.Token).Forget();

        async Task Repeat(CancellationToken token)
        {
            for (float wait = delay; float.IsFinite(wait); wait = period)
            {
                await Wait.Seconds(wait, token);
                Log.Guard(callback);
            }
        }
    }

    public void CancelInvokes()
    {
        m_invocations?.Cancel();
        m_invocations?.Dispose();
        m_invocations = null;
    }

    /// <summary>Runs once, when the node first becomes active in the scene, whether or not this is enabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Draws over the finished frame, in pixels.</summary>
    protected internal virtual void OnOverlay(SKCanvas canvas) { }

    internal void AttachTo(Node node)
    {
        if (m_node != null) throw new InvalidOperationException($"This {GetType().Name} is already on '{m_node.Name}'.");
        m_node = node;
    }

    /// <summary>Runs the hooks that bring it in line with its node. Any of them may change the node again.</summary>
    internal void Refresh()
    {
        if (m_node == null) return;
        if (!IsCreated && !IsDestroyed && m_node.ActiveInHierarchy)
        {
            IsCreated = true;
            Log.Guard(static it => it.OnCreated(), this);
        }

        bool running = Enabled && IsCreated && !IsDestroyed && m_node.ActiveInHierarchy;
        if (running == IsRunning) return;
        IsRunning = running;
        Scene.InvalidateLayout();
        if (running) Scene.Enlist(this);
        else Scene.Delist();
        Log.Guard<Behaviour>(running ? static it => it.OnEnabled() : static it => it.OnDisabled(), this);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        CancelInvokes();
        if (IsCreated) Log.Guard(static it => it.OnDestroyed(), this);
    }
}
