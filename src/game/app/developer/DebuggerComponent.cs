namespace Solitaire.Game;

/// <summary>The debugger of a test build: a tab with the frame rate, which opens a window on the latest lines of the log.</summary>
public sealed partial class DebuggerComponent : FrameworkComponent
{
    private const int kKeptLines = 100;
    private const float kRefreshSeconds = 0.5f;

    private readonly Queue<LogNotice> m_notices = [];
    private View? m_view;
    private bool m_hasNews;
    private int m_frames;
    private float m_seconds;

    /// <summary>Whether the window is open. It shows only while the component is active.</summary>
    public bool ActiveWindow { get; set; }

    protected override void OnEnabled() => Log.Noticed += OnNoticed;

    protected override void OnDisabled() => Log.Noticed -= OnNoticed;

    protected override void OnFrame()
    {
        if (ActiveWindow) m_view ??= new View(Clear).Under(Node.Stretched());
        m_view?.SetActive(ActiveWindow);
        (m_frames, m_seconds) = (m_frames + 1, m_seconds + Time.RealDelta);
        if (m_view == null || m_seconds < kRefreshSeconds) return;

        m_view.ShowRate(m_frames / m_seconds, m_notices.Select(notice => notice.Type).DefaultIfEmpty().Max());
        (m_frames, m_seconds) = (0, 0);
        if (!m_hasNews || !m_view.IsExpanded) return;
        m_hasNews = false;
        m_view.ShowLog([.. m_notices.Reverse()]);
    }

    private void OnNoticed(LogNotice notice)
    {
        if (m_notices.Count == kKeptLines) m_notices.Dequeue();
        m_notices.Enqueue(notice);
        m_hasNews = true;
    }

    private void Clear()
    {
        m_notices.Clear();
        m_hasNews = true;
    }
}
