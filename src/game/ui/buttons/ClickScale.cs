/*
 * Shrinks a target while its button is pressed and brings it back on release. OnCreated records
 * the resting scale and colours and listens to the button; Respond turns each change of the
 * pressed state into one Animate call, which tweens scale and brightness together. The resting
 * values are not updated later, so a press works from those of creation.
 */
namespace Solitaire.Game;

/// <summary>Press feedback for a bare <see cref="Button"/>: its target shrinks, and may darken. Kit buttons have their own.</summary>
public sealed class ClickScale(Node? target = null) : Behaviour
{
    /// <summary>
    /// Stays empty unless IsDarken is set, and then Darken changes no colour.
    /// </summary>
    private (Graphic Graphic, Color Color, Stroke? Outline)[] m_looks = [];
    private Button m_button = null!;
    private Vector3 m_baseScale;
    /// <summary>
    /// The brightness last applied, from which the next tween starts.
    /// </summary>
    private float m_brightness = 1;
    private bool m_isPushed;

    public Vector3 PushScale { get; init; } = new(0.97f);

    public PressTiming Push { get; init; } = PressTiming.Default;

    public PressTiming Release { get; init; } = PressTiming.Default;

    public bool IsDarken { get; init; }

    /// <summary>The share of their brightness that the colours keep while pressed.</summary>
    public float DarkenAmount { get; init; } = 0.7f;

    private Node Target => target ?? Node;

    public static Color DarkenColor(Color color, float amount) => color * new Color(amount, amount, amount);

    protected override void OnCreated()
    {
        m_baseScale = Target.LocalScale;
        if (IsDarken) m_looks = [.. Target.GetAllInChildren<Graphic>().Select(it => (it, it.Color, (it as Text)?.Outline))];
        m_button = Node.GetOrAdd<Button>();
        m_button.StateChanged += Respond;
    }

    private void Respond()
    {
        // Lets through only a change of IsPressed, so other state changes do not restart the
        // tween.
        if (m_isPushed == m_button.IsPressed) return;
        m_isPushed = m_button.IsPressed;
        // Brings the previous movement to its end first, so two sequences do not pull at the same
        // target.
        Tween.KillAll(this, complete: true);
        if (m_isPushed) Animate(PushScale, DarkenAmount, Push);
        else Animate(m_baseScale, 1, Release);
        if (!m_button.IsHovered) Tween.KillAll(this, complete: true); // The pointer has left: snap back.
    }

    private void Animate(Vector3 scale, float brightness, PressTiming timing) => Tween.Sequence()
        .Join(Target.TweenScale(scale, timing.Duration).Eased(timing.Ease))
        .Join(Tween.Value(m_brightness, brightness, timing.Duration, Darken))
        .InRealTime()
        .WithTarget(this);

    private void Darken(float brightness)
    {
        m_brightness = brightness;
        foreach (var (graphic, color, outline) in m_looks)
        {
            // Works from the recorded colour, so repeated calls do not add up: a channel of 0.5 at
            // brightness 0.7 is 0.35 each time.
            graphic.Color = DarkenColor(color, brightness);
            // OnCreated records an outline only for a Text, so the cast holds.
            if (outline is { } stroke) ((Text)graphic).Outline = stroke with { Color = DarkenColor(stroke.Color, brightness) };
        }
    }
}
