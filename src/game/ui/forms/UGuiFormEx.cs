/*
 * Runs a form's transitions through the animation types set in its fields: opening and resuming go
 * through PlayIn, pausing and closing through PlayOut. Where PlayOut is used, the base OnPause or
 * OnClose is left to its callback, so the base hears of the change only when that runs. Event
 * handlers live from Subscribe to OnClose, in a subscriber that is created on first use and
 * released to the pool.
 */
namespace Solitaire.Game;

/// <summary>A screen that animates its transitions, makes room for cut-outs and the banner, and unsubscribes on closing.</summary>
public abstract partial class UGuiFormEx : UGuiForm
{
    protected bool m_bPlayingOpenAnim;

    private EventSubscriber? m_eventSubscriber;

    /// <summary>Subscribes to the event bus until the form closes.</summary>
    public void Subscribe(int id, EventHandler<GameEventArgs> handler) =>
        (m_eventSubscriber ??= EventSubscriber.Create(this)).Subscribe(id, handler);

    public void UnSubscribe(int id, EventHandler<GameEventArgs> handler) => m_eventSubscriber?.UnSubscribe(id, handler);

    public void UnSubscribeAll() => m_eventSubscriber?.UnSubscribeAll();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        FixLongScreenX();
        FixBanner();
    }

    protected override void OnOpen(object? userData)
    {
        if (m_bannerPosition != BannerPosition.None && GameEntry.Data.Player.TodayWinCount > 0) FixBanner();
        base.OnOpen(userData);
        // Raised before PlayIn, so that an animation completing at once can still lower it; while
        // it is up, OnResume starts no second animation over the opening one.
        m_bPlayingOpenAnim = true;
        PlayIn(m_openAnimType);
    }

    protected override void OnResume()
    {
        base.OnResume();
        if (!m_bPlayingOpenAnim && m_resumeAnimType != AnimType.Keep) PlayIn(m_resumeAnimType);
    }

    protected override void OnPause()
    {
        // Keep takes neither branch, so base.OnPause is not called for it.
        if (m_pauseAnimType == AnimType.None) OnPauseFinished();
        else if (m_pauseAnimType != AnimType.Keep) PlayOut(m_pauseAnimType, OnPauseFinished);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        if (m_closeAnimType is AnimType.None or AnimType.Keep)
        {
            OnCloseFinished();
            base.OnClose(isShutdown, userData);
        }
        else
        {
            PlayOut(m_closeAnimType, () =>
            {
                Node.IgnoresHits = false;
                base.OnClose(isShutdown, userData);
                OnCloseFinished();
            });
        }

        // This does not wait for PlayOut's callback: events stop reaching the form even if it is
        // still animating out. The null below lets a later Subscribe create a new subscriber.
        UnSubscribeAll();
        if (m_eventSubscriber != null) ReferencePool.Release(m_eventSubscriber);
        m_eventSubscriber = null;
    }

    protected override void OnDestroyed()
    {
        Tween.KillAll(Node.Name);
        StopAwaitingBannerChanges();
    }

    protected virtual void OnInAnimCompleted() => m_bPlayingOpenAnim = false;

    protected virtual void OnPauseFinished()
    {
        Node.IgnoresHits = false;
        base.OnPause();
    }

    protected virtual void OnCloseFinished()
    {
    }
}
