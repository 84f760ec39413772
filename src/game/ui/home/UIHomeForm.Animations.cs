/*
 * Slides the home screen's bars, columns and button row in from the window's edges and out again.
 * Both directions begin in BeginAnim, which raises the blocker and restarts one shared run, whose
 * token their waits and tweens follow. The blocker comes down when an animation reaches its end or
 * CancelEnterExitAnim is called.
 */
namespace Solitaire.Game;

partial class UIHomeForm
{
    private const float kTopHeight = 386;
    private const float kNotchedTopHeight = 516;
    private const float kColumnWidth = 217;
    private const float kButtonDrop = 104;
    private const float kEnterTime = 0.4f;
    private const float kFadeTime = 0.3f;

    private readonly LatestRun m_animTokenSource = new();

    private static float TopAway => KQJni.IsIphoneX() ? kNotchedTopHeight : kTopHeight;

    public async Task PlayEnterAnim()
    {
        var token = BeginAnim();
        // Sets the parts outside first, so entering looks the same wherever they stood; leaving
        // starts from where they are.
        m_topRoot.At(0, TopAway);
        (m_leftRoot.X, m_rightRoot.X) = (-kColumnWidth, kColumnWidth);
        m_buttonRoot.At(0, -kButtonDrop).Faded(0);

        Start(Ease.InOutQuart, token, m_topRoot.TweenY(0, kEnterTime), m_emblem.Faded(0).TweenAlpha(1, kEnterTime));
        await Wait.Milliseconds(50, token);
        Start(Ease.InOutQuad, token, m_leftRoot.TweenX(0, kEnterTime), m_rightRoot.TweenX(0, kEnterTime));
        await Wait.Milliseconds(116, token);
        Start(Ease.InOutQuad, token, m_buttonRoot.TweenY(0, kEnterTime));
        // Waits for the fade, not the slide: it begins 166 ms in and lasts 300 ms, so taps get
        // through at about 466 ms while the row still settles until about 566 ms.
        await m_buttonRoot.TweenAlpha(1, kFadeTime).Eased(Ease.InOutQuad).WaitAsync(token);
        m_goBlocker.SetActive(false);
    }

    public async Task PlayExitAnim()
    {
        var token = BeginAnim();
        Start(Ease.InOutQuart, token, m_topRoot.TweenY(TopAway, kFadeTime));
        Start(Ease.InOutQuad, token,
            m_leftRoot.TweenX(-kColumnWidth, kFadeTime),
            m_rightRoot.TweenX(kColumnWidth, kFadeTime),
            m_buttonRoot.TweenY(-kButtonDrop, kFadeTime),
            m_buttonRoot.TweenAlpha(0, kFadeTime),
            m_emblem.TweenAlpha(0, kFadeTime));
        await Wait.Seconds(kFadeTime, token);
        m_goBlocker.SetActive(false);
    }

    /// <summary>Stops the parts where they stand and lets taps through again.</summary>
    public void CancelEnterExitAnim()
    {
        m_goBlocker.SetActive(false);
        m_animTokenSource.Cancel();
    }

    private static void Start(Ease ease, CancellationToken token, params ReadOnlySpan<Tween> tweens)
    {
        // Nobody awaits these tweens; the token is what ties them to the run.
        foreach (var tween in tweens) tween.Eased(ease).WaitAsync(token).Forget();
    }

    private CancellationToken BeginAnim()
    {
        m_goBlocker.SetActive(true);
        return m_animTokenSource.Restart(Lifetime);
    }
}
