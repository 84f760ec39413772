/*
 * Moves one hand and one blocker from target to target. SetNewTarget first undoes the last target
 * through LetGo, then lifts the new one with a UITutorialObj, hangs the hand under it and starts
 * DelayShow, which dims the screen and brings in the hand after their delays. Closing the form
 * goes through LetGo too, so a waiting show is cancelled and the target gets its own sorting order
 * back.
 */
namespace Solitaire.Game;

/// <summary>Points a hand at one thing on the screen and, if the player must use it, dims and blocks everything else.</summary>
public sealed class UITutorial : UGuiForm, IBackable
{
    private const string kAnimIn = "in";
    private const string kAnimLoop = "loop";
    private const float kDimming = 0.25f;

    private readonly Node m_goTutorialHand = new Node("TutorialHand").Floating().Hidden();
    private readonly Node m_blackBlocker = new Image(Palette.Backdrop.WithAlpha(1)).Named("BlackBlocker").Stretched().Solid();
    private readonly LatestRun m_showing = new();
    private Animator m_handPlayer = null!;
    private UITutorialObj? m_targetObj;

    /// <summary>There is no backing out of a tutorial.</summary>
    public bool Back() => false;

    public void SetNewTarget(OpenTutorialParam param)
    {
        // Runs before the target is looked at, so a parameter without one just clears the current
        // tutorial.
        LetGo();
        if (param.targetObj is { } target)
        {
            m_targetObj = target.GetOrAdd<UITutorialObj>();
            // A forced step has its blocker active from now on, though it stays transparent until
            // the dimming starts.
            m_blackBlocker.Faded(0).SetActive(param.force);
            m_goTutorialHand.Under(target).At(param.anchorOffset.X, param.anchorOffset.Y).Rotated(param.angle);
            m_goTutorialHand.LocalScale = new Vector3(param.flip ? -1 : 1, 1, 1);
            DelayShow(param.handDelay, param.blackDelay, param.blackAlpha, m_showing.Restart(Lifetime)).Forget();
        }
        // The parameter returns to the pool while DelayShow may still be waiting, which is why
        // that method is handed plain values. Callers must not use the parameter afterwards.
        ReferencePool.Release(param);
    }

    public void Alpha2Zero()
    {
        // A dimming still under way would otherwise overwrite the zero.
        m_blackBlocker.KillTweens();
        m_blackBlocker.Alpha = 0;
    }

    protected override Node Build()
    {
        var glove = Kit.StillHand();
        // The glove slides from (90, -160) to its place in 0.35 s and is opaque after 0.2 s. The
        // loop then swells it to 1.14, shrinks it to 0.9 and is back at 1 by 0.8 s, which leaves a
        // rest of 0.3 s in each round.
        m_handPlayer = new Animator(
            new Clip(kAnimIn, 0.35f)
                .Track(glove, Channel.Alpha, (0, 0), (0.2f, 1))
                .Track(glove, Channel.X, (0, 90), (0.35f, 0, Ease.OutCubic))
                .Track(glove, Channel.Y, (0, -160), (0.35f, 0, Ease.OutCubic)),
            new Clip(kAnimLoop, 1.1f) { Loops = true }
                .Track(glove, Channel.Scale, (0, 1), (0.35f, 1.14f), (0.5f, 0.9f, Ease.InQuad), (0.8f, 1)));
        m_goTutorialHand.With(m_handPlayer).Holding(glove).Under(Node);
        return m_blackBlocker.Hidden();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is OpenTutorialParam param) SetNewTarget(param);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        LetGo();
        base.OnClose(isShutdown, userData);
    }

    private async Task DelayShow(int handDelay, int blackDelay, float blackAlpha, CancellationToken token)
    {
        await Wait.Milliseconds(blackDelay, token);
        _ = m_blackBlocker.TweenAlpha(blackAlpha, kDimming);
        // The delays add up: with 200 for the black and 300 for the hand, the hand comes after 500
        // ms. The dimming is not awaited and runs meanwhile.
        await Wait.Milliseconds(handDelay, token);
        m_goTutorialHand.SetActive(true);
        m_handPlayer.Play(kAnimIn);
        m_handPlayer.Queue(kAnimLoop);
    }

    private void LetGo()
    {
        m_showing.Cancel();
        m_targetObj?.Node.Remove(m_targetObj);
        m_targetObj = null;
        // The hand is a child of the target, so it is brought home before the target can be
        // destroyed with it.
        m_goTutorialHand.Hidden().Under(Node);
        Alpha2Zero();
    }
}
