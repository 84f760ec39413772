namespace Solitaire.Game;

/// <summary>One of the two side buttons that take turns in a slot: they slide in and out, and move to be noticed.</summary>
public abstract class HomeSideSlotButton : HomeSideButtonBase
{
    private Animator m_animator = null!;
    private string m_attention = "";

    /// <summary>True from the start of its slide in to the start of its slide out.</summary>
    public bool HoldsSlot { get; private set; }

    public override void PlayInAnim(float duration)
    {
        HoldsSlot = true;
        SlideIn(duration).OnComplete(OnSlidIn);
    }

    public override void PlayOutAnim(float duration)
    {
        HoldsSlot = false;
        Rest();
        SlideOut(duration);
    }

    public virtual void PlayIdeaAnim()
    {
        m_animator.DefaultState = m_attention; // So that it resumes whenever the home screen shows again.
        if (!m_animator.IsPlaying) m_animator.Play(m_attention);
    }

    /// <summary>Gives the tile its looping clip, and keeps the button out of the slot until it is called in.</summary>
    protected KitButton Waiting(KitButton tile, Clip attention)
    {
        (m_animator, m_attention) = (tile.Node.Add(new Animator(attention) { IsIdle = true }), attention.Name);
        Node.Hidden();
        return tile;
    }

    /// <summary>Stands still in the clip's first pose.</summary>
    protected void Rest()
    {
        m_animator.DefaultState = null;
        m_animator.Play(m_attention);
        m_animator.Stop();
    }

    protected virtual void OnSlidIn()
    {
    }
}
