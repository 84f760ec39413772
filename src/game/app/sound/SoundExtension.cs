/*
 * Adds calls by group name and by table row id to SoundComponent. The group calls go through
 * FindGroup, which logs a warning for an unknown name, after which the call does nothing or
 * returns a fallback. PlayMusic, StopMusic, PauseMusic and ResumeMusic share one stored serial id,
 * so the last three act just while a piece begun by PlayMusic here is current. SoundMgr uses the
 * groups, FindMusic and Play too but keeps an id of its own.
 */
namespace Solitaire.Game;

/// <summary>The app's sound groups by name, and playing by table row id.</summary>
public static class SoundExtension
{
    public const string kMusic = "Music";
    public const string kSound = "Sound";
    public const string kUISound = "UISound";

    /// <summary>The one group that the pause screen leaves audible.</summary>
    public const string kPauseSound = "PauseSound";

    internal const int kSoundLoadPriority = 60;

    private const int kMusicLoadPriority = 50;
    private const int kMusicPriority = 64;
    private const int kHalfVolumeUISoundId = 10003;
    private const float kFadeVolumeDuration = 1;

    private static int? m_musicSerialId;

    public static void Mute(this SoundComponent sound, string groupName, bool mute) => sound.FindGroup(groupName)?.Mute = mute;

    /// <summary>
    /// A group that does not exist counts as muted.
    /// </summary>
    public static bool IsMuted(this SoundComponent sound, string groupName) => sound.FindGroup(groupName)?.Mute ?? true;

    public static void SetVolume(this SoundComponent sound, string groupName, float volume) => sound.FindGroup(groupName)?.Volume = volume;

    public static float GetVolume(this SoundComponent sound, string groupName) => sound.FindGroup(groupName)?.Volume ?? 0;

    public static int? PlayMusic(this SoundComponent sound, int musicId)
    {
        sound.StopMusic();
        // The old piece has been told to fade before the row is looked up, so an unknown id starts
        // nothing in its place and returns null. The volume is 1, not the row's.
        return m_musicSerialId = FindMusic(musicId, musicId) is { } row ? sound.Play(row, volume: 1, kFadeVolumeDuration) : null;
    }

    public static void StopMusic(this SoundComponent sound)
    {
        if (m_musicSerialId is { } serialId) sound.StopSound(serialId, kFadeVolumeDuration);
        m_musicSerialId = null;
    }

    public static void PauseMusic(this SoundComponent sound)
    {
        // Mutes the whole group; the piece is not stopped and keeps its id, so ResumeMusic can
        // undo it.
        if (m_musicSerialId != null) sound.Mute(kMusic, true);
    }

    public static void ResumeMusic(this SoundComponent sound)
    {
        if (m_musicSerialId != null) sound.Mute(kMusic, false);
    }

    public static int? PlayUISound(this SoundComponent sound, EnumUISound uiSound) => sound.PlayUISound((int)uiSound);

    public static int? PlayUISound(this SoundComponent sound, int uiSoundId)
    {
        // An unloaded table and an unknown id end alike, in a warning and null.
        if (GameEntry.DataTable.GetDataTable<DRUISound>()?.GetDataRow(uiSoundId) is not { } row)
        {
            Log.Warning($"Can not load UI sound '{uiSoundId}' from data table.");
            return null;
        }

        // One id plays at half volume whatever its row says.
        var how = new PlaySoundParams(row.Priority, uiSoundId == kHalfVolumeUISoundId ? 0.5f : row.Volume);
        return sound.PlaySound(AssetUtility.GetUISoundAsset(row.AssetName, row.Format), kUISound, kSoundLoadPriority, how);
    }

    internal static DRMusic? FindMusic(int id, object shownAs)
    {
        // The second argument serves only the warning, so SoundMgr can show the enum's name there
        // while the lookup takes the number.
        var row = GameEntry.DataTable.GetDataTable<DRMusic>()?.GetDataRow(id);
        if (row is null) Log.Warning($"Can not load music '{shownAs}' from data table.");
        return row;
    }

    internal static int Play(this SoundComponent sound, DRMusic music, float volume, float fadeIn)
    {
        var how = new PlaySoundParams(kMusicPriority, volume, Loop: true, fadeIn);
        return sound.PlaySound(AssetUtility.GetMusicAsset(music.AssetName, music.Format), kMusic, kMusicLoadPriority, how);
    }

    private static SoundGroup? FindGroup(this SoundComponent sound, string? name)
    {
        var group = sound.GetSoundGroup(name ?? "");
        if (group is null) Log.Warning(string.IsNullOrEmpty(name) ? "Sound group is invalid." : $"Sound group '{name}' is invalid.");
        return group;
    }
}
