namespace Solitaire.Game;

/// <summary>A side button that plays its animation again every <paramref name="period"/> seconds while it has something to give.</summary>
public abstract class HomeSideBeckoningButton(float period) : HomeSideButtonBase
{
    protected const string kAnimation = "animation";

    /// <summary>Holds the clip <see cref="kAnimation"/>, which ends in the pose that it starts from.</summary>
    protected Animator m_skeletonGraphic = null!;

    private float m_timer;

    public bool IsActivated { get; private set; }

    public void SetActivated(bool value)
    {
        if (IsActivated == value) return;
        IsActivated = value;
        if (value) PlayAnimation();
    }

    public void PlayAnimation()
    {
        m_timer = 0;
        m_skeletonGraphic.IsIdle = true;
        m_skeletonGraphic.Play(kAnimation);
    }

    // Hidden in the middle of its animation, it would come back frozen there.
    protected override void OnDisabled()
    {
        m_skeletonGraphic.Play(kAnimation);
        m_skeletonGraphic.Stop();
    }

    protected override void OnFrame()
    {
        m_timer += Time.Delta;
        if (m_timer < period) return;
        if (IsActivated) PlayAnimation();
        else m_timer -= period;
    }
}
