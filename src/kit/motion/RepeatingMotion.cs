namespace Solitaire.Look;

/// <summary>
/// Poses its node over and over for as long as it shows, also while the game's clock stands still. An idle motion is drawn at the
/// lower rate of a screen left alone; any other at every frame.
/// </summary>
/// <param name="pose">Gets the share of the period gone, from 0 to 1.</param>
public sealed class RepeatingMotion(float period, Action<Node, float> pose, bool isIdle = true) : Behaviour, IAnimated
{
    private float m_phase;
    private Action<float>? m_advance;

    void IAnimated.Animate()
    {
        m_advance ??= Advance;
        if (isIdle) Scene.Idly(m_advance, Time.RealDelta);
        else m_advance(Time.RealDelta);
    }

    protected override void OnEnabled() => pose(Node, m_phase = 0);

    protected override void OnDisabled() => pose(Node, 0);

    private void Advance(float seconds) => pose(Node, m_phase = (m_phase + seconds / period) % 1);
}
