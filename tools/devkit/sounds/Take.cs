using System.Runtime.InteropServices;

namespace Solitaire.Devkit;

/// <summary>A sound in the making: tones and noise laid on a track. Times are seconds, pitches semitones above middle C.</summary>
internal sealed class Take(int seed)
{
    private const int kRate = Audio.kSampleRate;
    private const float kMiddleC = 261.63f;
    private const float kLongest = 4;
    private const float kCeiling = 0.7f;

    private readonly float[] m_samples = new float[(int)(kLongest * kRate)];
    private readonly Random m_random = new(seed);

    /// <summary>A number within a share of <paramref name="value"/>, so that no two takes are quite alike.</summary>
    public float About(float value, float share = 0.12f) => value * (1 + share * (2 * m_random.NextSingle() - 1));

    public Take Strike(float at, Timbre timbre, float pitch, float level = 1)
    {
        float frequency = kMiddleC * MathF.Pow(2, pitch / 12);
        foreach (var (ratio, partLevel, decay) in timbre.Partials.Where(partial => frequency * partial.Ratio < 12000))
        {
            Lay(at, 8 * decay, t =>
                level * partLevel * Rise(t / timbre.Attack) * MathF.Exp(-t / decay) * MathF.Sin(MathF.Tau * frequency * ratio * t));
        }
        return this;
    }

    /// <summary>Strikes one pitch after another.</summary>
    public Take Run(float at, float interval, Timbre timbre, float level, params ReadOnlySpan<int> pitches)
    {
        for (int i = 0; i < pitches.Length; i++) Strike(at + i * interval, timbre, pitches[i], About(level));
        return this;
    }

    /// <summary>Noise that glides between two frequencies, swelling until the share <paramref name="crest"/> of its length.</summary>
    public Take Noise(float at, float length, float fromHz, float toHz, float level, float crest = 0.05f, float width = 1)
    {
        (float Low, float Band) first = default, second = default;
        return Lay(at, length, t =>
        {
            float share = t / length;
            float tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHz, toHz, share) / kRate);
            float envelope = share < crest ? Rise(share / crest) : MathF.Pow((1 - share) / (1 - crest), 3);
            float band = Filter(ref second, Filter(ref first, 2 * m_random.NextSingle() - 1, tuning), tuning);
            return level * envelope * band / MathF.Sqrt(tuning);
        });

        float Filter(ref (float Low, float Band) state, float input, float tuning)
        {
            state.Low += tuning * state.Band;
            state.Band += tuning * (input - state.Low - width * state.Band);
            return width * state.Band;
        }
    }

    /// <summary>Repeats something at a slightly uneven pace. It is told the time and how far along it is, from 0 to 1.</summary>
    public Take Repeat(float at, int count, float interval, Action<float, float> play)
    {
        for (int i = 0; i < count; i++, at += About(interval, 0.25f)) play(at, (float)i / count);
        return this;
    }

    /// <summary>Lets what has been played so far sound in a small room.</summary>
    public Take Room(float wet)
    {
        float[] dry = [.. m_samples];
        foreach (int delay in (int[])[1423, 1777, 2053, 2411, 2819])
        {
            float[] line = new float[delay];
            float dulled = 0;
            for (int i = 0; i < dry.Length; i++)
            {
                dulled = float.Lerp(dulled, line[i % delay], 0.5f);
                m_samples[i] += wet * dulled / 3;
                line[i % delay] = dry[i] + 0.62f * dulled;
            }
        }
        return this;
    }

    /// <summary>A mono WAV file, cut where it dies away, faded at both ends, its loudest tenth of a second at this level.</summary>
    public byte[] ToWav(float decibels)
    {
        float peak = m_samples.Max(Math.Abs);
        float[] heard = m_samples[..(Array.FindLastIndex(m_samples, sample => Math.Abs(sample) > peak / 300) + 1)];
        float loudest = heard.Chunk(kRate / 10).Max(window => MathF.Sqrt(window.Sum(sample => sample * sample) / (kRate / 10)));
        float gain = Math.Min(MathF.Pow(10, decibels / 20) / loudest, kCeiling / peak);
        short[] pcm = [.. heard.Select((sample, i) =>
            (short)(sample * gain * Rise(i / 48f) * Rise((heard.Length - 1 - i) / 480f) * short.MaxValue))];

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * pcm.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(MemoryMarshal.AsBytes<short>([1, 1])); // PCM, one channel.
        writer.Write(MemoryMarshal.AsBytes<int>([kRate, 2 * kRate]));
        writer.Write(MemoryMarshal.AsBytes<short>([2, 16])); // Bytes a frame, bits a sample.
        writer.Write("data"u8);
        writer.Write(2 * pcm.Length);
        writer.Write(MemoryMarshal.AsBytes<short>(pcm));
        return file.ToArray();
    }

    private static float Rise(float share) => Ease.InOutSine.At(share);

    private Take Lay(float at, float length, Func<float, float> wave)
    {
        int start = (int)(at * kRate);
        for (int i = 0; i < length * kRate && start + i < m_samples.Length; i++) m_samples[start + i] += wave((float)i / kRate);
        return this;
    }
}
