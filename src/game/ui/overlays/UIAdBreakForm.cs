/*
 * Shows a dimmed loading screen that is locked at first. OnOpen saves the clock's scale, takes the
 * lock time and callback from its parameter and starts ShowLater, which waits a frame, locks the
 * button, posts the timer and fades in. When the timer fires, it stops the clock and unlocks the
 * button in one step. OnClose puts the clock back through Thaw.
 */
namespace Solitaire.Game;

/// <summary>Covers the wait for a full-screen ad. Once its lock has run out it stops the game's clock, and can be tapped away.</summary>
public sealed partial class UIAdBreakForm : UGuiForm
{
    private const int kNoTimer = -1;
    private const float kDimming = 0.75f;

    private float m_oldTimeScale;
    private float m_lockDuration;
    private Action? m_manualCancelCallback;
    private int m_nTimer = kNoTimer;

    public void ShowDelayOneFrame() => ShowLater().Forget();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_button.Clicked += () =>
        {
            Close();
            // Takes the callback out before calling it, so it runs once at most for an opening.
            Interlocked.Exchange(ref m_manualCancelCallback, null)?.Invoke();
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (m_oldTimeScale, m_manualCancelCallback) = (Time.Scale, null);
        ADMgr.S.SetAdIsPresenting(true);
        if (userData is not OpenAdBreakFormParam param) return;

        (m_lockDuration, m_manualCancelCallback) = (param.LockDuration, param.ManualCancelCallback);
        ReferencePool.Release(param);
        m_button.Interactable = false; // Now, or the second half of a double click would land before the lock.
        m_imageMask.Alpha = m_imageLoading.Alpha = m_textLoading.Alpha = 0;
        ShowDelayOneFrame();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Thaw();
        ADMgr.S.SetAdIsPresenting(false);
    }

    protected override void OnDestroyed() => Timer.Existing?.Cancel(m_nTimer);

    private async Task ShowLater()
    {
        var opening = UIForm;
        await Wait.NextFrame(Lifetime);
        // If the form closed during that frame, a timer started now would stop the clock after
        // OnClose had already restored it.
        if (!opening.IsOpen) return;

        Thaw();
        m_button.Interactable = false;
        m_nTimer = Timer.S.Post2Really(_ => (Time.Scale, m_button.Interactable) = (0, true), m_lockDuration);
        FadeIn();
    }

    private void FadeIn()
    {
        m_imageMask.TweenAlpha(kDimming, 0.15f);
        foreach (var part in (Graphic[])[m_imageLoading, m_textLoading])
        {
            // Finishes a shake still running, so the next one doesn't start from a half-way scale.
            part.Node.KillTweens(complete: true);
            part.TweenAlpha(1, 0.01f).OnComplete(() => part.Node.ShakeScale(strength: 0.15f, duration: 1.5f));
        }
    }

    private void Thaw()
    {
        // Cancels first, or a pending timer could stop the clock again after it is restored.
        Timer.Existing?.Cancel(m_nTimer);
        (m_nTimer, Time.Scale) = (kNoTimer, m_oldTimeScale);
    }
}
