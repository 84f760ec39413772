namespace Solitaire.Platform;

/// <summary>One playing of a clip, started by <see cref="Audio.Play"/>. Fades and playback run on real time.</summary>
public sealed class Voice
{
    private double m_position;
    private float m_fade = 1;
    private float m_fadeTarget = 1;
    private float m_fadeSpeed;
    private State m_state;

    internal Voice(AudioClip clip) => Clip = clip;

    private enum State
    {
        Playing,
        Pausing,
        Paused,
        Stopping,
        Ended,
    }

    /// <summary>Raised by the loop, once, after the clip has run out or has been stopped.</summary>
    public event Action? Ended;

    public AudioClip Clip { get; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted voice goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether it is moving on, which it also does while it fades out.</summary>
    public bool IsPlaying => m_state is not (State.Paused or State.Ended);

    public bool IsPaused => m_state == State.Paused;

    public bool HasEnded => m_state == State.Ended;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(m_position / Clip.SampleRate);

    public void Pause(float fadeOut = 0) => Change(State.Pausing, 0, fadeOut);

    public void Resume(float fadeIn = 0) => Change(State.Playing, 1, fadeIn);

    public void Stop(float fadeOut = 0) => Change(State.Stopping, 0, IsPaused ? 0 : fadeOut);

    internal void FadeIn(float seconds)
    {
        m_fade = 0;
        Resume(seconds);
    }

    internal void NotifyEnded() => Log.Guard(Ended);

    internal void MixInto(Span<Vector2> frames, int sampleRate)
    {
        var volume = Mute ? 0 : Math.Clamp(Volume, 0, 1);
        for (var i = 0; i < frames.Length && IsPlaying && Clip.Frames > 0; i++)
        {
            frames[i] += Clip.Sample(m_position) * (volume * m_fade);
            Advance(1.0 / sampleRate);
        }
        Advance(0);
    }

    internal void Advance(double seconds)
    {
        if (!IsPlaying) return;
        var step = m_fadeSpeed * (float)seconds;
        Fade(Math.Clamp(m_fadeTarget, m_fade - step, m_fade + step));
        m_position += seconds * Clip.SampleRate;
        if (m_position < Clip.Frames) return;
        if (Loop && Clip.Frames > 0) m_position %= Clip.Frames;
        else m_state = State.Ended;
    }

    private void Change(State state, float target, float seconds)
    {
        lock (Audio.Gate)
        {
            if (HasEnded || (m_state == State.Stopping && state != State.Stopping)) return;
            (m_state, m_fadeTarget) = (state, target);
            m_fadeSpeed = seconds > 0 ? Math.Abs(target - m_fade) / seconds : 0;
            Fade(seconds > 0 ? m_fade : target);
        }
    }

    private void Fade(float level)
    {
        m_fade = level;
        if (level > 0) return;
        if (m_state == State.Pausing) m_state = State.Paused;
        else if (m_state == State.Stopping) m_state = State.Ended;
    }
}
