namespace Solitaire.Platform;

/// <summary>Keyframed motion with timed events, for an <see cref="Animator"/>. Flows wait for its events, so keep them.</summary>
public sealed class Clip(string name, float duration)
{
    private readonly List<Func<Node, Action<float>?>> m_tracks = [];
    private readonly List<ClipEvent> m_events = [];

    public string Name => name;
    public float Duration => duration;
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public string? Then { get; init; }

    internal IReadOnlyList<ClipEvent> Events => m_events;

    public Clip Track(Node node, Channel channel, params Keyframe[] keys) => Track(value => channel.Set(node, value), keys);

    /// <summary>Drives the node at a path below the animator's, if there is one when the clip starts. Such a clip can be shared.</summary>
    public Clip Track(string path, Channel channel, params Keyframe[] keys) =>
        Drive(root => root.Find(path) is { } node ? time => channel.Set(node, Keyframe.Sample(keys, time)) : null);

    public Clip Track(Action<float> set, params Keyframe[] keys) => Drive(_ => time => set(Keyframe.Sample(keys, time)));

    /// <summary>
    /// Adds computed motion: as the clip starts, <paramref name="bind"/> gets the animator's node and gives back what poses it at a time.
    /// </summary>
    public Clip Drive(Func<Node, Action<float>?> bind)
    {
        m_tracks.Add(bind);
        return this;
    }

    /// <summary>Moves whatever another clip moves, without that clip's events.</summary>
    public Clip Including(Clip other)
    {
        m_tracks.AddRange(other.m_tracks);
        return this;
    }

    /// <summary>Springs a node up from nothing.</summary>
    public Clip Pop(Node node, float start, float seconds = 0.3f) =>
        Track(node, Channel.Scale, (start, 0), (start + seconds, 1, Ease.OutBack));

    /// <summary>Raises <see cref="Animator.Fired"/> at a time.</summary>
    public Clip Event(float time, string eventName, string argument = "") => Add(new ClipEvent(time, eventName, argument));

    /// <summary>Calls back at a time.</summary>
    public Clip Call(float time, Action callback) => Add(new ClipEvent(time, "", "") { Callback = callback });

    internal Action<float>[] Bind(Node root) => [.. m_tracks.Select(bind => bind(root)).OfType<Action<float>>()];

    private Clip Add(ClipEvent clipEvent)
    {
        clipEvent = clipEvent with { Time = Math.Min(clipEvent.Time, duration) };
        m_events.Insert(m_events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }
}

/// <summary>A named moment of a clip.</summary>
public readonly record struct ClipEvent(float Time, string Name, string Argument)
{
    internal Action? Callback { get; init; }
}
