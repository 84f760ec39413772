namespace Solitaire.Look;

/// <summary>
/// A switch, radio button or tab of the kit. Its look glides when the player changes it, and jumps when it is set unseen.
/// </summary>
public sealed class KitToggle : Toggle
{
    private const float kGlide = 0.14f;

    private readonly Node m_body;
    private readonly Action<float> m_pose;
    private Tween? m_glide;
    private float m_shown;
    private int m_enabledFrame;

    /// <param name="pose">Shows it anywhere from off (0) to on (1).</param>
    public KitToggle(Node body, Action<float> pose)
    {
        (m_body, m_pose) = (body.Under(Node), pose);
        StateChanged += Respond;
        Show(0);
    }

    protected override void OnEnabled() => m_enabledFrame = Time.Frame;

    protected override void OnClick()
    {
        Kit.OnClick?.Invoke(this);
        base.OnClick();
    }

    private void Respond()
    {
        m_body.Alpha = Interactable ? 1 : 0.45f;
        m_body.Scale = IsPressed ? 0.97f : IsHovered ? 1.02f : 1;

        float target = IsOn ? 1 : 0;
        m_glide?.Kill();
        if (IsRunning && Time.Frame != m_enabledFrame) m_glide = Tween.Value(m_shown, target, kGlide, Show).InRealTime().WithTarget(this);
        else Show(target);
    }

    private void Show(float on) => m_pose(m_shown = on);
}
