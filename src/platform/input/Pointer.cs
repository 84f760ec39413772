namespace Solitaire.Platform;

/// <summary>Turns the mouse, or one finger, into presses, taps, drags, hovers and wheel turns on the topmost node under it.</summary>
public static class Pointer
{
    /// <summary>How far, in canvas units, a press may wander and still be only a tap.</summary>
    private const float kDragThreshold = 16;

    private static PointerEvent m_event;
    private static Node? m_pressed;
    private static Node? m_tapped;
    private static Node? m_dragged;
    private static Node? m_hovered;
    private static bool m_isDragging;
    private static bool m_isInside;
    private static int? m_hoverSoughtAt;

    /// <summary>Whether it was pressed in this frame, on anything or nothing.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>Where it is, in world units.</summary>
    public static Vector3 Position => m_event.Position;

    public static bool ShowsHandCursor => m_hovered?.Get<IHoverHandler>()?.ShowsHandCursor == true;

    /// <summary>The topmost node that takes hits at a world point.</summary>
    public static Node? HitTest(Vector3 world)
    {
        var layers = Scene.SortLayers();
        for (int i = layers.Length - 1; i >= 0; i--)
        {
            if (!IsIgnored(layers[i].Parent) && HitIn(layers[i], world) is { } hit) return hit;
        }
        return null;

        static bool IsIgnored(Node? node) => node != null && (node.IgnoresHits || IsIgnored(node.Parent));
    }

    /// <summary>The node that would be told of an event of this kind on the given one.</summary>
    public static Node? Receiver<THandler>(Node? hit)
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            foreach (var behaviour in node.BehaviourSpan)
            {
                if (behaviour is THandler && behaviour.IsRunning) return node;
            }
        }
        return null;
    }

    /// <summary>Ends the press in progress, without a tap.</summary>
    public static void Cancel()
    {
        m_tapped = null;
        Release();
    }

    internal static void Begin()
    {
        m_pressed = m_tapped = m_dragged = m_hovered = null;
        m_isDragging = m_isInside = false;
        m_hoverSoughtAt = null;
    }

    internal static void Handle(ReadOnlySpan<InputEvent> inputs)
    {
        WasPressed = false;
        foreach (var input in inputs)
        {
            if (input.Kind is InputKind.Key or InputKind.Text) continue;
            m_hoverSoughtAt = null;
            m_isInside = input.Kind != InputKind.Leave;
            if (m_isInside) MoveTo(Screen.PixelToWorld(input.Pixel));
            switch (input.Kind)
            {
                case InputKind.Down: Press(); break;
                case InputKind.Up: Release(); break;
                case InputKind.Wheel:
                    Turn(input.Steps);
                    break;
            }
        }
        // A still pointer over a still scene hovers what it did, and the search through the whole tree is spared.
        if ((m_isInside || m_hovered != null) && m_hoverSoughtAt != Scene.Changes)
        {
            m_hoverSoughtAt = Scene.Changes;
            Hover(m_isInside ? Receiver<IHoverHandler>(HitTest(Position)) : null);
        }
    }

    private static void MoveTo(Vector3 position)
    {
        if (position == Position) return;
        m_event = m_event with { Position = position, Previous = Position };
        if (m_dragged == null) return;
        if (!m_isDragging)
        {
            if (Vector3.Distance(position, m_event.PressPosition) * Screen.kUnitsPerWorldUnit < kDragThreshold) return;
            StartDrag();
        }
        Send<IDragHandler>(m_dragged, static (it, pointer) => it.OnDragMoved(pointer));
    }

    private static void StartDrag()
    {
        m_isDragging = true;
        if (m_tapped != m_dragged) m_tapped = null; // A button in a list gives way to the list.
        if (m_pressed != m_dragged) EndPress();
        Send<IDragHandler>(m_dragged, static (it, pointer) => it.OnDragStarted(pointer));
    }

    private static void Press()
    {
        Cancel(); // The release of the last press may have been lost outside the window.
        WasPressed = true;
        m_event = m_event with { PressPosition = Position };
        var hit = HitTest(Position);
        // What is pressed is hovered from now on, also by a finger that lifts and leaves within the same frame: the leave unlights it.
        Hover(Receiver<IHoverHandler>(hit));
        (m_pressed, m_tapped, m_dragged) = (Receiver<IPressHandler>(hit), Receiver<ITapHandler>(hit), Receiver<IDragHandler>(hit));
        Send<IPressHandler>(m_pressed, static (it, pointer) => it.OnPressed(pointer));
    }

    private static void Release()
    {
        var tapped = m_tapped != null && m_tapped == Receiver<ITapHandler>(HitTest(Position)) ? m_tapped : null;
        var dragged = m_isDragging ? m_dragged : null;
        (m_tapped, m_dragged, m_isDragging) = (null, null, false);
        EndPress();
        Send<ITapHandler>(tapped, static (it, pointer) => it.OnTapped(pointer));
        Send<IDragHandler>(dragged, static (it, pointer) => it.OnDragEnded(pointer));
    }

    private static void EndPress()
    {
        var pressed = m_pressed;
        m_pressed = null;
        Send<IPressHandler>(pressed, static (it, pointer) => it.OnReleased(pointer));
    }

    private static void Turn(float steps) =>
        Send(Receiver<IWheelHandler>(HitTest(Position)), steps, static (IWheelHandler it, float by) => it.OnWheel(by));

    private static void Hover(Node? node)
    {
        if (node == m_hovered) return;
        Send(m_hovered, false, static (IHoverHandler it, bool inside) => it.OnHover(inside));
        Send(m_hovered = node, true, static (IHoverHandler it, bool inside) => it.OnHover(inside));
    }

    private static Node? HitIn(Node node, Vector3 world)
    {
        if (node.IgnoresHits || (node.Clipper != null && !node.Covers(world))) return null;
        var children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is { ActiveSelf: true, SortingOrder: null } child && HitIn(child, world) is { } hit) return hit;
        }
        return node.TakesHits && node.Covers(world) && node.Get<IHitFilter>()?.Stops(world) != false ? node : null;
    }

    private static void Send<THandler>(Node? node, Action<THandler, PointerEvent> send) => Send(node, m_event, send);

    private static void Send<THandler, TValue>(Node? node, TValue value, Action<THandler, TValue> send)
    {
        for (int i = 0; i < node?.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is { IsRunning: true } and THandler handler)
            {
                Log.Guard(static it => it.send(it.handler, it.value), (send, handler, value));
            }
        }
    }
}
