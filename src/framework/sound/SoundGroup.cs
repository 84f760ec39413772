/*
 * Plays clips on a limited number of voices and keeps a record of each with its parameters. A
 * change of Volume or Mute is pushed to the listed voices, and Play gives the same values to new
 * ones. Voices that have ended, by themselves or through a stop, stay listed until the next Play
 * drops them.
 */
namespace Solitaire.Framework;

/// <summary>A few channels that share a volume and a mute switch.</summary>
public sealed class SoundGroup(int channelCount)
{
    private readonly List<Playing> m_playing = [];

    public bool Mute
    {
        get;
        set
        {
            field = value;
            foreach (var sound in m_playing) sound.Voice.Mute = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            // The sound's own factor is applied again: a group at 0.5 plays a sound of 0.8 at 0.4.
            foreach (var sound in m_playing) sound.Voice.Volume = value * sound.Params.VolumeInSoundGroup;
        }
    } = 1;

    internal void Play(int serialId, AudioClip clip, PlaySoundParams how)
    {
        m_playing.RemoveAll(sound => sound.Voice.HasEnded);
        if (m_playing.Count >= channelCount)
        {
            // MinBy takes the earliest added of equals. With priorities 3, 1, 1 in a full group, a
            // new 1 stops the first 1, and a new 0 is not played.
            if (m_playing.MinBy(sound => sound.Params.Priority) is not { } weakest || weakest.Params.Priority > how.Priority) return;
            weakest.Voice.Stop();
        }

        m_playing.Add(new(serialId, Audio.Play(clip, Volume * how.VolumeInSoundGroup, how.Loop, how.FadeInSeconds, Mute), how));
    }

    internal void Stop(int serialId, float fadeOutSeconds) =>
        m_playing.Find(sound => sound.SerialId == serialId)?.Voice.Stop(fadeOutSeconds);

    internal void StopAll() => m_playing.ForEach(sound => sound.Voice.Stop());

    private sealed record Playing(int SerialId, Voice Voice, PlaySoundParams Params);
}
