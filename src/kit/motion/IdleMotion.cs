namespace Solitaire.Look;

/// <summary>Poses its node over and over for as long as it shows, also while the game's clock stands still.</summary>
/// <param name="pose">Gets the share of the period gone, from 0 to 1.</param>
public sealed class IdleMotion(float period, Action<Node, float> pose) : Behaviour, IAnimated
{
    private float m_phase;

    void IAnimated.Animate() => pose(Node, m_phase = (m_phase + Time.RealDelta / period) % 1);

    protected override void OnEnabled() => pose(Node, m_phase = 0);

    protected override void OnDisabled() => pose(Node, 0);
}
