/*
 * Plays how a form comes and goes. PlayIn and PlayOut first put the node back to rest, then join
 * the tweens of the chosen type into one sequence, held in m_transition, whose end calls the
 * completion. The protected fields choose type, time and curve, and a form may set them in Build.
 */
namespace Solitaire.Game;

partial class UGuiFormEx
{
    private const float kZoomInScale = 0.8f;
    private const float kZoomOutScale = 0.6f;

    protected float m_fAnimDuration = 0.3f;
    protected AnimType m_openAnimType = AnimType.Fade;
    protected AnimType m_resumeAnimType = AnimType.Fade;
    protected AnimType m_pauseAnimType = AnimType.Fade;
    protected AnimType m_closeAnimType = AnimType.Fade;
    protected Ease m_zoomInAnimationCurve = Ease.Linear;

    /// <summary>
    /// Stays set after the sequence has ended, so that the next Rest still undoes what it left,
    /// such as the alpha of 0 after a fade out.
    /// </summary>
    private Sequence? m_transition;

    /// <summary>How a form comes or goes. <see cref="Keep"/> leaves a covered form as it is.</summary>
    public enum AnimType
    {
        None = 0,
        Fade = 1,
        Zoom = 2,
        LeftToRight = 3,
        RightToLeft = 4,
        Animator = 5,
        Keep = 6,
    }

    protected virtual void DoAnimatorEnterAnim()
    {
    }

    /// <summary>
    /// An override must call onComplete when its animation ends, since PlayOut leaves that to it.
    /// </summary>
    protected virtual void DoAnimatorCloseAnim(Action onComplete)
    {
    }

    private void PlayIn(AnimType type)
    {
        Rest();
        switch (type)
        {
            case AnimType.Fade:
                Play(OnInAnimCompleted, Fade(0, 1));
                break;
            case AnimType.Zoom:
                Play(OnInAnimCompleted, Fade(0, 1), Zoom(kZoomInScale, 1, m_zoomInAnimationCurve));
                break;
            case AnimType.LeftToRight or AnimType.RightToLeft:
                // For a width of 1000, LeftToRight comes in from -1000 to 0 and goes out from 0 to
                // 1000; RightToLeft mirrors both.
                Play(OnInAnimCompleted, Slide(-SlideDistance(type), 0));
                break;
            case AnimType.Animator:
                DoAnimatorEnterAnim();
                break;
            // None and Keep have nothing to play, so the opening counts as complete at once.
            default:
                m_bPlayingOpenAnim = false;
                OnInAnimCompleted();
                break;
        }
    }

    private void PlayOut(AnimType type, Action onComplete)
    {
        Rest();
        // None and Keep match no case, so onComplete is not called for them.
        switch (type)
        {
            case AnimType.Fade:
                Play(onComplete, Fade(1, 0));
                break;
            case AnimType.Zoom:
                Play(onComplete, Fade(1, 0), Zoom(1, kZoomOutScale, Ease.InBack));
                break;
            case AnimType.LeftToRight or AnimType.RightToLeft:
                // A form sliding away takes no more taps; Rest lifts this before the next
                // transition.
                Node.IgnoresHits = true;
                Play(onComplete, Slide(0, SlideDistance(type)));
                break;
            case AnimType.Animator:
                DoAnimatorCloseAnim(onComplete);
                break;
        }
    }

    // Any transition may follow any other, also half way: a form reopened while it fades must not be hidden by the old fade.
    private void Rest()
    {
        // Without an earlier transition there is nothing to undo, and values set by the layout are
        // left alone.
        if (m_transition is null) return;
        m_transition.Kill();
        m_transition = null;
        (Node.Alpha, Node.Scale, Node.X, Node.IgnoresHits) = (1, 1, 0, false);
    }

    /// <summary>
    /// The tweens are made as arguments, before this body runs, and making one already sets its
    /// start value on the node. Rest must therefore come before Play, or it would wipe those
    /// values.
    /// </summary>
    private void Play(Action onComplete, params ReadOnlySpan<Tween> tweens)
    {
        m_transition = Tween.Sequence().WithTarget(this).OnComplete(onComplete);
        // Joined tweens run side by side, so a zoom fades while it scales.
        foreach (var tween in tweens) m_transition.Join(tween);
    }

    private Tween Fade(float from, float to) => Node.Faded(from).TweenAlpha(to, m_fAnimDuration).Eased(Ease.Linear);

    private Tween Zoom(float from, float to, Ease ease) => Node.Scaled(from).TweenScale(to, m_fAnimDuration).Eased(ease);

    /// <summary>
    /// Only X moves; the node's present Y is kept.
    /// </summary>
    private Tween Slide(float from, float to) => Node.At(from, Node.Y).TweenX(to, m_fAnimDuration);

    /// <summary>
    /// The sign is the direction of travel, and PlayIn negates it to find the side to start from.
    /// </summary>
    private float SlideDistance(AnimType type) => type == AnimType.LeftToRight ? Node.Width : -Node.Width;
}
