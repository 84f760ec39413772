/*
 * Turns sound names into table rows and plays them through the sound component. OnCreated hooks it
 * up to the card engine and the kit's buttons; SetDefines then has to fill the two row maps, and
 * until it does the sounds asked for by name return 0. Those sounds check the player's switch at
 * each call, while music is started regardless and muted by its group. PlayMusic and StopMusic
 * share the id of the current piece.
 */
using static Solitaire.Game.SoundExtension;

namespace Solitaire.Game;

/// <summary>Plays the sounds of the table and the screens by name, each in its group, while the player's sound switch is on.</summary>
public sealed class SoundMgr : FrameworkComponent, CardGameSoundMgrDelegate
{
    public const float FadeVolumeDuration = 0.5f;

    private const float kStopFadeSeconds = 0.2f;
    private const int kUIPassage = 1;
    private const int kPausePassage = 3;

    private readonly Dictionary<string, DRGameSound> m_gameSounds = [];
    private readonly Dictionary<string, DRUISound> m_uiSounds = [];
    /// <summary>
    /// Null while nothing plays and also while a piece waits out its delay.
    /// </summary>
    private int? m_bgmSerialId;

    public static SoundMgr S => ComponentRegistry.Require<SoundMgr>();

    private static SoundComponent Sound => GameEntry.Sound;

    private static bool IsOn => GameEntry.CardGameSetting.SoundOn;

    /// <summary>The framework's sound component with the app's groups. A deal keeps many card sounds going at once.</summary>
    public static SoundComponent CreateSoundComponent() => new SoundComponent()
        .AddSoundGroup(kMusic, 2)
        .AddSoundGroup(kSound, 12)
        .AddSoundGroup(kUISound, 8)
        .AddSoundGroup(kPauseSound, 2);

    public void SetDefines(IEnumerable<DRGameSound> drSounds, IEnumerable<DRUISound> drUISounds)
    {
        m_gameSounds.Clear();
        m_uiSounds.Clear();
        foreach (var row in drSounds) m_gameSounds[row.Name] = row;
        foreach (var row in drUISounds) m_uiSounds[row.Name] = row;
        var switches = GameEntry.CardGameSetting;
        // Removed before it is added, so that a second call does not leave the handler subscribed
        // twice.
        switches.OnMusicSwitch -= OnMusicSwitch;
        switches.OnMusicSwitch += OnMusicSwitch;
        switches.OnSoundSwitch -= OnSoundSwitch;
        switches.OnSoundSwitch += OnSoundSwitch;
        // Applies the present state, since the event alone would leave the group as it is until
        // the next switch.
        OnSoundSwitch(switches.SoundOn);
    }

    /// <summary>
    /// Mutes one group; sounds for the others are held back by IsOn when they are asked for.
    /// </summary>
    public void OnSoundSwitch(bool on) => Mute(kUISound, !on);

    public void OnMusicSwitch(bool on) => Mute(kMusic, !on);

    /// <summary>The sound's serial id; 0 if nothing plays.</summary>
    public int PlayUISound(EnumUISound sound)
    {
        if (m_uiSounds.GetValueOrDefault(sound.ToString()) is not { } row || !IsOn) return 0;
        // Passage 3 goes to the pause group and 1 to the UI group; any other, such as 2, goes to
        // the table's.
        var group = row.Passage == kPausePassage ? kPauseSound : GroupOf(row.Passage);
        return Play(AssetUtility.GetUISoundAsset(row.AssetName, row.Format), group, new(row.Priority, row.Volume));
    }

    /// <inheritdoc cref="PlayUISound"/>
    public int PlayGameSound(EnumGameSound sound) => PlayGameSound(sound.ToString());

    /// <inheritdoc cref="PlayUISound"/>
    public int PlayGameSound(Engine.EnumGameSound sound) => PlayGameSound(sound.ToString());

    public int Game(EnumGameSound sound) => PlayGameSound(sound);

    public int Game(Engine.EnumGameSound sound) => PlayGameSound(sound);

    /// <summary>The table's sounds always play out.</summary>
    public void Stop(int serialId)
    {
    }

    public void StopSound(int serialId) => Sound.StopSound(serialId, kStopFadeSeconds);

    public void PlayMusic(EnumMusic musicId)
    {
        StopMusic();
        if (FindMusic((int)musicId, musicId) is not { } row) return;
        // Delay is in milliseconds: 1500 waits 1.5 seconds. Division by a float keeps the
        // fraction.
        Invoke(() => m_bgmSerialId = Sound.Play(row, row.Volume, FadeVolumeDuration), row.Delay / 1000f);
    }

    /// <summary>Fades the music out, or calls it off if it is still waiting to begin.</summary>
    public void StopMusic()
    {
        // Needed because a waiting start has no id to stop it by and would otherwise begin later.
        CancelInvokes();
        if (m_bgmSerialId is { } serialId) Sound.StopSound(serialId, FadeVolumeDuration);
        m_bgmSerialId = null;
    }

    public void Mute(string group, bool mute) => Sound.Mute(group, mute);

    public bool IsMuted(string group) => Sound.IsMuted(group);

    public float GetVolume(string group) => Sound.GetVolume(group);

    public void SetVolume(string group, float volume) => Sound.SetVolume(group, volume);

    protected override void OnCreated()
    {
        base.OnCreated();
        CardGameSoundMgr.Delegate = this;
        Kit.OnClick = ClickSound.PlayDefault;
    }

    private static string GroupOf(int passage) => passage == kUIPassage ? kUISound : kSound;

    private static int Play(string asset, string group, PlaySoundParams how) => Sound.PlaySound(asset, group, kSoundLoadPriority, how);

    /// <summary>
    /// Both enums are matched by name, so their numbers need not agree. The pattern demands at
    /// least one asset before one is picked at random; a missing row, an empty list or the switch
    /// being off gives 0.
    /// </summary>
    private int PlayGameSound(string name) => m_gameSounds.GetValueOrDefault(name) is { AssetNames: [_, ..] assets } row && IsOn
        ? Play(AssetUtility.GetGameSoundAsset(Rng.Pick(assets), row.Format), GroupOf(row.Passage), new(row.Priority, row.Volume))
        : 0;
}
