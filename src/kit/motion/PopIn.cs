namespace Solitaire.Look;

/// <summary>Springs its node up from nothing whenever it is shown.</summary>
public sealed class PopIn(float delay) : Behaviour
{
    private const float kDuration = 0.28f;

    private Tween? m_pop;

    protected override void OnEnabled()
    {
        Node.Scale = 0;
        m_pop = Node.TweenScale(1, kDuration).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }

    protected override void OnDisabled()
    {
        m_pop?.Kill();
        Node.Scale = 1;
    }
}
