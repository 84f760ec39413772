namespace Solitaire.Framework;

/// <summary>How one sound is played.</summary>
/// <param name="Priority">In a full group a sound takes the channel of one whose priority is no higher.</param>
public readonly record struct PlaySoundParams(int Priority, float VolumeInSoundGroup, bool Loop = false, float FadeInSeconds = 0);
