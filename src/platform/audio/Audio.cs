namespace Solitaire.Platform;

/// <summary>The mixer. A sound device pulls its samples; with no device the loop moves the voices on, silent but on time.</summary>
public static class Audio
{
    public const int kSampleRate = 48000;

    private static readonly List<Voice> m_voices = [];

    /// <summary>Set while a device calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The voices that are playing.</summary>
    public static IReadOnlyList<Voice> Voices => m_voices;

    /// <summary>Held by whoever moves a voice on, because the device does so from its own thread.</summary>
    internal static Lock Gate { get; } = new();

    public static Voice Play(AudioClip clip, float volume = 1, bool loop = false, float fadeIn = 0, bool mute = false)
    {
        var voice = new Voice(clip, fadeIn) { Volume = volume, Loop = loop, Mute = mute };
        lock (Gate) m_voices.Add(voice);
        return voice;
    }

    /// <summary>Fills a buffer with the next left and right samples. Safe on any thread.</summary>
    public static void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (Gate)
        {
            foreach (var voice in m_voices) voice.MixInto(frames, kSampleRate);
        }
        foreach (ref var frame in frames) frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    internal static void Step(float realDelta)
    {
        lock (Gate)
        {
            if (!HasDevice)
            {
                foreach (var voice in m_voices) voice.Advance(realDelta);
            }
            m_voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    internal static void Begin()
    {
        lock (Gate) m_voices.Clear();
    }
}
