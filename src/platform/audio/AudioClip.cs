/*
 * Decodes WAV bytes into interleaved 16-bit samples and reads them back as stereo levels. FromWav
 * finds the format and data chunks, checks the format and copies the samples. Voice then calls
 * Sample for each output frame, at a position it moves on by this clip's rate.
 */
using System.Buffers.Binary;

namespace Solitaire.Platform;

/// <summary>A decoded sound, mono or stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    public string Name => name;

    public int SampleRate => sampleRate;

    public int Frames { get; } = samples.Length / channels;

    /// <summary>Decodes a WAV file of 16-bit PCM.</summary>
    /// <exception cref="InvalidDataException">It is something else.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        var isWave = file.Length >= 12 && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);
        var format = isWave ? Chunk(file, "fmt "u8) : [];
        if (format.Length < 16) throw new InvalidDataException($"The sound '{name}' is not a WAV file.");

        var (encoding, channels, bits) = (Short(format, 0), Short(format, 1), Short(format, 7));
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if ((encoding, channels, bits, sampleRate) is not (1, 1 or 2, 16, > 0))
            throw new InvalidDataException($"The sound '{name}' is not 16-bit mono or stereo PCM.");

        // With no data chunk the clip has 0 frames, and a voice playing it ends at its first
        // advance.
        var data = Chunk(file, "data"u8);
        var samples = new short[data.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++) samples[i] = Short(data, i);
        return new AudioClip(name, samples, channels, sampleRate);
    }

    /// <summary>The left and right level at a position between two frames.</summary>
    internal Vector2 Sample(double position)
    {
        // The position must be at least 0 and below Frames, as Voice keeps it. 2.25 gives three
        // quarters of frame 2 and a quarter of frame 3; the last frame blends with itself.
        var frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame(Math.Min(frame + 1, Frames - 1)), (float)(position - frame));
    }

    /// <summary>
    /// In mono both indices are the same, so one sample feeds both sides.
    /// </summary>
    private Vector2 Frame(int index) => new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / 32768f;

    private static short Short(ReadOnlySpan<byte> bytes, int index) => BinaryPrimitives.ReadInt16LittleEndian(bytes[(index * 2)..]);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A size that runs past the file's end is cut to the bytes left.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]), (uint)(file.Length - at - 8));
            if (file[at..].StartsWith(id)) return file.Slice(at + 8, size);
            // An odd chunk is followed by a pad byte: 5 bytes of content take a step of 14.
            at += 8 + size + size % 2;
        }
        return [];
    }
}
