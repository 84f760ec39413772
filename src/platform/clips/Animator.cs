namespace Solitaire.Platform;

/// <summary>Plays one of its named states at a time, while it is running. A state is named after its clip unless added otherwise.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour, IAnimated
{
    private readonly Dictionary<string, Clip> m_states = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, Clip> m_overrides = [];
    private readonly Queue<(string State, float? After)> m_queue = [];
    private Action<float>[] m_tracks = [];
    private Clip? m_clip;
    private float m_time;
    private int m_nextEvent;
    private int m_playCount;

    public event Action<ClipEvent>? Fired;

    /// <summary>The state that it starts whenever it becomes active with nothing else playing.</summary>
    public string? DefaultState { get; set; }

    public bool IsRealTime { get; set; }

    /// <summary>Whether its clips only keep a part alive while the player does nothing, so that their frames can be fewer.</summary>
    public bool IsIdle { get; set; }

    /// <summary>The state played last, also once it has ended.</summary>
    public string? State { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The share of the state's clip played: 1 once it has ended.</summary>
    public float NormalizedTime => m_clip == null ? 0 : Geometry.Progress(0, m_clip.Duration, m_time);

    public Animator AddState(Clip clip, string? state = null)
    {
        m_states[state ?? clip.Name] = clip;
        return this;
    }

    /// <summary>The clip that a state plays, overrides included.</summary>
    public Clip? ClipOf(string state) => m_states.TryGetValue(state, out var clip) ? m_overrides.GetValueOrDefault(clip.Name, clip) : null;

    /// <summary>From their next start, the states that hold the clip of this name play another.</summary>
    public void Override(string clipName, Clip replacement) => m_overrides[clipName] = replacement;

    /// <summary>Starts a state, and shows its pose at once. Events before <paramref name="normalizedTime"/> are passed over.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        m_queue.Clear();
        Start(state, normalizedTime);
    }

    /// <summary>Plays a state, and ends when that has ended or given way to another.</summary>
    public Task PlayAsync(string state, CancellationToken token = default)
    {
        Play(state);
        int play = m_playCount;
        return Wait.Until(() => !IsPlaying || m_playCount != play || IsDestroyed, token);
    }

    /// <summary>Plays a state when those before it have ended, or <paramref name="after"/> seconds into the last of them.</summary>
    public void Queue(string state, float? after = null)
    {
        if (IsPlaying) m_queue.Enqueue((state, after));
        else Play(state);
    }

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop()
    {
        m_queue.Clear();
        IsPlaying = false;
    }

    void IAnimated.Animate()
    {
        if (IsIdle) Scene.Idly(static animator => animator.Advance(), this);
        else Advance();
    }

    private void Advance()
    {
        if (!IsPlaying || m_clip is not { } clip) return;
        int play = m_playCount;
        m_time += Time.DeltaOf(IsRealTime);
        Pose();
        while (m_nextEvent < clip.Events.Count && clip.Events[m_nextEvent].Time <= m_time)
        {
            Raise(clip.Events[m_nextEvent++]);
            if (m_playCount != play || !IsPlaying) return;
        }

        if (m_queue.TryPeek(out var next))
        {
            if (m_time >= (next.After ?? clip.Duration)) Start(m_queue.Dequeue().State, 0);
        }
        else if (m_time >= clip.Duration)
        {
            if (clip.Loops) (m_time, m_nextEvent) = (m_time % clip.Duration, 0);
            else if (clip.Then != null) Start(clip.Then, 0);
            else IsPlaying = false;
        }
    }

    protected internal override void OnEnabled()
    {
        if (DefaultState != null && !IsPlaying) Play(DefaultState);
    }

    protected internal override void OnDisabled() => Stop();

    private void Start(string state, float normalizedTime)
    {
        if (ClipOf(state) is not { } clip)
        {
            Log.Error($"'{Node.Path}' has no animation state '{state}'.");
            return;
        }
        (State, IsPlaying, m_clip, m_tracks, m_time) = (state, true, clip, clip.Bind(Node), normalizedTime * clip.Duration);
        m_nextEvent = clip.Events.Count(clipEvent => clipEvent.Time < m_time);
        m_playCount++;
        if (IsIdle) Scene.Idly(static animator => animator.Pose(), this);
        else Pose();
    }

    private void Pose()
    {
        float time = Math.Min(m_time, m_clip!.Duration);
        foreach (var track in m_tracks) track(time);
    }

    private void Raise(ClipEvent clipEvent)
    {
        if (clipEvent.Callback != null) Log.Guard(clipEvent.Callback);
        else Log.Guard(Fired, clipEvent);
    }
}
