/*
 * Plays short clips and checks how loud they come out and when they end. Level makes a clip of one
 * constant sample, so expected loudness is plain arithmetic, and Mix pulls frames from Audio.Mix,
 * which moves the voices on. The first test never mixes, so there the voice has to end by the
 * world's clock alone.
 */
namespace Solitaire.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Without_a_device_a_voice_still_ends_on_real_time()
    {
        Time.Scale = 0;
        var voice = Audio.Play(Level(0.5f, seconds: 1));
        // A voice that followed scaled time would stand still here; 0.95 s is just short of the
        // clip, 1.15 s past it.
        m_world.Run(0.95);
        Assert.False(voice.HasEnded);
        m_world.Run(0.2);
        Assert.True(voice.HasEnded);
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public void Voices_add_up_by_their_volume_and_never_overflow()
    {
        Audio.Play(Level(0.5f), volume: 0.5f);
        Audio.Play(Level(0.5f));
        var muted = Audio.Play(Level(0.5f), mute: true);
        // 0.5 × 0.5 + 0.5 = 0.75, with nothing from the muted voice; unmuted it makes 1.25, which
        // is held at 1.
        Assert.Equal(0.75f, Mix(0.25)[^1].X, 0.001f);
        muted.Mute = false;
        Assert.Equal(Vector2.One, Mix(0.25)[^1]);
        Mix(0.51);
        Assert.True(muted.HasEnded); // It played on while it was unheard.
    }

    [Fact]
    public void A_loop_fades_in_plays_past_its_end_and_fades_out_to_a_stop()
    {
        var voice = Audio.Play(Level(0.5f, seconds: 0.3f), loop: true, fadeIn: 1);
        // Half of the fade gives 0.5 × 0.5, when the 0.3 s clip has already begun again.
        Assert.Equal(0.25f, Mix(0.5)[^1].Y, 0.01f);
        Assert.Equal(0.5f, Mix(1)[^1].Y, 0.01f);
        voice.Stop(fadeOut: 0.2f);
        Assert.Equal(0.25f, Mix(0.1)[^1].Y, 0.01f);
        Assert.Equal(0, Mix(0.11)[^1].Y);
        Assert.True(voice.HasEnded);
    }

    [Fact]
    public void A_stereo_file_keeps_its_sides_and_a_cut_off_one_never_reads_past_its_end()
    {
        // The LIST chunk has one byte and a pad byte, which must be skipped to find the format:
        // 16-bit stereo at 0x5DC0 = 24000 Hz. Its two frames are (0x4000, 0xC000), or (0.5, -0.5),
        // and silence.
        byte[] file =
        [
            .. "RIFF"u8, 0, 0, 0, 0, .. "WAVE"u8,
            .. "LIST"u8, 1, 0, 0, 0, 9, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0xC0, 0x5D, 0, 0, 0, 0, 0, 0, 4, 0, 16, 0,
            .. "data"u8, 8, 0, 0, 0, 0, 0x40, 0, 0xC0, 0, 0, 0, 0,
        ];
        Audio.Play(AudioClip.FromWav("sides", file));
        var frames = Mix(0.001);
        Assert.Equal(new Vector2(0.5f, -0.5f), frames[0]);
        Assert.Equal(0.25f, frames[1].X, 0.001f); // The clip has half the mixer's rate.

        for (int length = 0; length < file.Length; length++)
        {
            var failure = Record.Exception(() => Audio.Play(AudioClip.FromWav("cut", file.AsSpan(0, length)), loop: true));
            Assert.True(failure is null or InvalidDataException);
            Mix(0.001);
        }
    }

    /// <summary>
    /// The level must stay below 1, as 32768 does not fit a short.
    /// </summary>
    private static AudioClip Level(float level, float seconds = 1) =>
        new("level", [.. Enumerable.Repeat((short)(level * 32768), (int)(seconds * 8000))], channels: 1, sampleRate: 8000);

    private static Vector2[] Mix(double seconds)
    {
        var frames = new Vector2[(int)(seconds * Audio.kSampleRate)];
        Audio.Mix(frames);
        return frames;
    }
}
