using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int kChunkFrames = 512;

    private readonly SDL_AudioStream* m_stream;

    public Speaker()
    {
        // Without a sound card, ALSA has nothing to offer but a page of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{kChunkFrames}"); // About 11 ms, so that a sound follows its tap at once.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Audio.kSampleRate };
        m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Audio.HasDevice = m_stream != null;
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field == value || m_stream == null) return;
            field = value;
            _ = value ? SDL_PauseAudioStreamDevice(m_stream) : SDL_ResumeAudioStreamDevice(m_stream);
        }
    } = true;

    public void Dispose()
    {
        if (m_stream != null) SDL_DestroyAudioStream(m_stream);
        Audio.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc Vector2[kChunkFrames];
        for (int left = neededBytes / sizeof(Vector2); left > 0; left -= kChunkFrames)
        {
            int frames = Math.Min(left, kChunkFrames);
            Audio.Mix(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
