namespace Solitaire.CardTable;

/// <summary>A button that can also be dragged. The point at which it was pressed stays under the pointer.</summary>
public sealed class MovableButton : Behaviour, IPressHandler, ITapHandler, IDragHandler, IHoverHandler
{
    private Vector2 m_grip;
    private bool m_isMoved;
    private bool m_isFollowing;

    public event Action? onClick;
    public event Action? onBeginDrag;
    public event Action? onDrag;
    public event Action? onEndDrag;
    public event Action? onPointerDown;
    public event Action? onPointerUp;

    /// <summary>Table units per pixel.</summary>
    public static float kPixelScale { get; set; } = 1;

    public bool movable { get; set; }
    public bool canTouch { get; set; } = true;

    /// <summary>Holds the button still during a drag by answering false.</summary>
    public Func<bool>? checkDragAvailable { get; set; }

    public bool ShowsHandCursor => movable && canTouch;

    /// <summary>Lets go of the pointer. What is left of the gesture is neither a drop nor a tap.</summary>
    public void AbortDrag() => m_isFollowing = false;

    public void OnPressed(PointerEvent pointer)
    {
        m_isMoved = false; // A button that was hidden in mid-drag never heard of its end.
        m_grip = (Screen.WorldToPixel(Node.Position) - Screen.WorldToPixel(pointer.Position)) * kPixelScale;
        onPointerDown?.Invoke();
    }

    public void OnReleased(PointerEvent pointer)
    {
        if (!m_isMoved) onPointerUp?.Invoke();
    }

    public void OnTapped(PointerEvent pointer)
    {
        if (!m_isMoved && canTouch) onClick?.Invoke();
    }

    public void OnDragStarted(PointerEvent pointer)
    {
        if (!movable || !canTouch) return;
        m_isMoved = m_isFollowing = true;
        onBeginDrag?.Invoke();
    }

    public void OnDragMoved(PointerEvent pointer)
    {
        if (!m_isFollowing || checkDragAvailable?.Invoke() == false) return;
        Node.Position = Screen.PixelToWorld(Screen.WorldToPixel(pointer.Position) + m_grip / kPixelScale);
        onDrag?.Invoke();
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        bool isDrop = m_isFollowing;
        m_isMoved = m_isFollowing = false;
        if (isDrop) onEndDrag?.Invoke();
    }

    void IHoverHandler.OnHover(bool inside) { }
}
