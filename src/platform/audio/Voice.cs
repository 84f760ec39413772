namespace Solitaire.Platform;

/// <summary>One playing of a clip, started by <see cref="Audio.Play"/>. Fades and playback run on real time.</summary>
public sealed class Voice
{
    private double m_position;
    private float m_fade;

    /// <summary>The change of the fade a second; below 0 once the voice is stopping.</summary>
    private float m_fadeSpeed;

    internal Voice(AudioClip clip, float fadeIn) => (Clip, m_fade, m_fadeSpeed) = fadeIn > 0 ? (clip, 0, 1 / fadeIn) : (clip, 1, 0);

    public AudioClip Clip { get; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted voice goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool Loop { get; init; }

    /// <summary>Whether the clip has run out, or has been stopped and has faded away.</summary>
    public bool HasEnded { get; private set; }

    public void Stop(float fadeOut = 0)
    {
        lock (Audio.Gate)
        {
            if (fadeOut > 0 && m_fade > 0) m_fadeSpeed = -m_fade / fadeOut;
            else HasEnded = true;
        }
    }

    internal void MixInto(Span<Vector2> frames, int sampleRate)
    {
        var volume = Mute ? 0 : Math.Clamp(Volume, 0, 1);
        for (var i = 0; i < frames.Length && !HasEnded && Clip.Frames > 0; i++)
        {
            frames[i] += Clip.Sample(m_position) * (volume * m_fade);
            Advance(1.0 / sampleRate);
        }
        Advance(0);
    }

    internal void Advance(double seconds)
    {
        m_fade = Math.Clamp(m_fade + m_fadeSpeed * (float)seconds, 0, 1);
        m_position += seconds * Clip.SampleRate;
        if (Loop && Clip.Frames > 0) m_position %= Clip.Frames;
        HasEnded |= m_position >= Clip.Frames || (m_fadeSpeed < 0 && m_fade == 0);
    }
}
