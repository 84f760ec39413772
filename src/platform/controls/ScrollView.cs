namespace Solitaire.Platform;

/// <summary>Moves a content node behind its own rectangle: by drag, with inertia and elastic ends, and by wheel.</summary>
public class ScrollView : Behaviour, IPressHandler, IDragHandler, IWheelHandler, IAnimated
{
    private const float kWheelStep = 180;
    private const float kSpeedKeptPerSecond = 0.135f;
    private const float kSpeedSmoothing = 20;
    private const float kSpringRate = 14;
    private const float kRestSpeed = 8;
    private const float kRestDistance = 0.25f;
    private const float kRubber = 0.55f;

    private Vector2 m_velocity;
    private Vector2 m_wheelLeft;
    private Vector2 m_pull;
    private Vector2 m_lastOffset;
    private (Vector2 Offset, Vector2 Range) m_reported;

    /// <summary>A bare scroll view, for an owner that gives it its content and mask.</summary>
    public ScrollView()
    {
    }

    /// <summary>A masked page that scrolls up and down. The content is made as wide as the view; its height is its own.</summary>
    /// <param name="softEdge">How deep the content fades at an edge beyond which there is more of it.</param>
    public ScrollView(Node content, float softEdge = 0)
    {
        Content = content.Across(Anchor.Top, content.SizeDelta.Y);
        var mask = Node.Holding(content).Add<Mask>();
        if (softEdge > 0) ValueChanged += _ => mask.Softness = new Insets(0, Depth(Offset.Y), 0, Depth(Range.Y - Offset.Y));

        float Depth(float hidden) => Math.Clamp(hidden, 0, softEdge);
    }

    /// <summary>Raised with the normalised position in each frame in which the content moved or changed size, whoever did it.</summary>
    public event Action<Vector2>? ValueChanged;

    public Node? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>From (0, 0) with the content's bottom left in view to (1, 1) with its top right, and beyond when pulled.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            Scene.Arrange();
            StopMovement();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    /// <summary>How far it is scrolled to the right and down, from the content's top left.</summary>
    private Vector2 Offset
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            var corner = Content.LocalPosition.AsVector2() + new Vector2(Content.Rect.Min.X, Content.Rect.Max.Y);
            var view = (Content.Parent ?? Node).Rect;
            return new Vector2(view.Min.X - corner.X, corner.Y - view.Max.Y) * Axes;
        }
        set => Content?.AnchoredPosition += (value - Offset) * Axes * new Vector2(-1, 1);
    }

    private Vector2 Range => Content is null ? Vector2.Zero : Vector2.Max(Content.Size - Node.Size, Vector2.Zero) * Axes;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ScrollToTop() => NormalizedPosition = Anchor.TopLeft;

    public void StopMovement() => m_velocity = m_wheelLeft = Vector2.Zero;

    public void OnPressed(PointerEvent pointer) => StopMovement();

    public void OnReleased(PointerEvent pointer) { }

    public void OnDragStarted(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, m_lastOffset, m_pull) = (true, Offset, (Offset - Inside(Offset)) / kRubber);
    }

    public void OnDragMoved(PointerEvent pointer)
    {
        // The pull is how far the finger has gone beyond an end; the content follows it ever less.
        var wanted = Inside(Offset) + m_pull + pointer.DeltaIn(Node) * Axes * new Vector2(-1, 1);
        m_pull = wanted - Inside(wanted);
        Offset = Inside(wanted) + Stretch(m_pull);
    }

    public void OnDragEnded(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float steps)
    {
        m_velocity = Vector2.Zero;
        m_wheelLeft = Inside(Offset + m_wheelLeft + (Vertical ? Vector2.UnitY : Vector2.UnitX) * steps * kWheelStep) - Offset;
    }

    void IAnimated.Animate()
    {
        if (Time.RealDelta <= 0) return;
        if (IsDragging) TrackSpeed(Time.RealDelta);
        else Coast(Time.RealDelta);

        if (m_reported == (Offset, Range)) return;
        m_reported = (Offset, Range);
        ValueChanged?.Invoke(NormalizedPosition);
    }

    protected internal override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>This frame's part of a distance that is closed quickly at first, then gently.</summary>
    private static Vector2 EaseAlong(Vector2 distance, float seconds) =>
        distance.Length() < kRestDistance ? distance : distance * Approach(kSpringRate, seconds);

    private Vector2 Inside(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private Vector2 Stretch(Vector2 pull) =>
        pull * kRubber / (Vector2.One + Vector2.Abs(pull) * kRubber / Vector2.Max(Node.Size, Vector2.One));

    private void TrackSpeed(float seconds)
    {
        m_velocity = Vector2.Lerp(m_velocity, (Offset - m_lastOffset) / seconds, Approach(kSpeedSmoothing, seconds));
        m_lastOffset = Offset;
    }

    private void Coast(float seconds)
    {
        var wheel = EaseAlong(m_wheelLeft, seconds);
        m_wheelLeft -= wheel;

        var offset = Offset + wheel + m_velocity * seconds;
        var overshoot = offset - Inside(offset);
        m_velocity *= overshoot == Vector2.Zero ? MathF.Pow(kSpeedKeptPerSecond, seconds) : 1 - Approach(2 * kSpringRate, seconds);
        if (m_velocity.Length() < kRestSpeed) m_velocity = Vector2.Zero;

        // Rounding must not keep a list at rest moving, and the window drawing.
        offset -= EaseAlong(overshoot, seconds);
        if (Vector2.Distance(offset, Offset) > 0.01f + 1e-6f * offset.Length()) Offset = offset;
    }
}
