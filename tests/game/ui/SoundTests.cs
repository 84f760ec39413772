/*
 * Checks which sounds can be heard after a tap, a change of settings or a delay. The constructor
 * puts a clip factory and two sound tables on top of the components that the base installs, so no
 * real wav file is read. Each test then starts sounds, lets time pass and compares Audible with
 * the clips it expects.
 */
namespace Solitaire.Game.Tests;

public class SoundTests : UIFixture
{
    public SoundTests()
    {
        // The clip is named by its file name without the extension, which is what Audible reports.
        GameEntry.Resource.AddFactory(path =>
            path.EndsWith(".wav") ? new AudioClip(Path.GetFileNameWithoutExtension(path), new short[9], 1, 1) : null);
        SoundMgr.S.SetDefines(
            Read<DRGameSound>("\t1\t\tMove\ta,b,c\twav\t0\t1\t0\t0"),
            Read<DRUISound>("\t1\t\tTap\ttap\twav\t0\t1\t0\t1\n\t2\t\tPauseTap\tpause\twav\t0\t1\t0\t3"));
    }

    /// <summary>
    /// A voice that still runs but is muted or at volume zero is left out, so silencing shows here
    /// at once.
    /// </summary>
    private static string Audible =>
        string.Join(' ', Audio.Voices.Where(it => it is { Mute: false, Volume: > 0 }).Select(it => it.Clip.Name));

    [Fact]
    public void A_kit_button_sounds_once_with_a_tap_or_with_the_sound_that_it_names()
    {
        Kit.Column(Kit.Button("OK", ButtonStyle.GoOn), Kit.BackButton().With(new ClickSound(EnumUISound.PauseTap))).Under(Scene.Root);
        Settle();
        Tap("OK");
        Tap("Back");
        Assert.Equal("tap pause", Audible);
        // The pause sound stays audible at volume zero for kUISound, so that volume does not
        // govern it.
        SoundMgr.S.SetVolume(SoundExtension.kUISound, 0);
        Assert.Equal("pause", Audible);
    }

    [Fact]
    public void Switching_sound_off_starts_nothing_more_and_lets_a_table_sound_play_out()
    {
        CardGameSoundMgr.Game(Engine.EnumGameSound.Move);
        SoundMgr.S.PlayUISound(EnumUISound.Tap);
        Settle();
        GameEntry.CardGameSetting.SoundOn = false;
        Assert.Equal(0, SoundMgr.S.PlayGameSound(EnumGameSound.Move));
        Settle();
        // The anchors admit a single letter: one of the three clips of Move plays on, and the tap
        // is gone.
        Assert.Matches("^[abc]$", Audible);
    }

    [Fact]
    public void Music_starts_after_its_delay_unless_it_is_stopped_first()
    {
        // The delay of 1500 counts from the latest request. The second one comes at 1 s, so at 2 s
        // there is still silence, where the first alone would have sounded at 1.5 s; at 3 s the
        // music plays.
        Read<DRMusic>("\t1\t\tBgmMain\tmusic\twav\t0\t1\t1500");
        SoundMgr.S.PlayMusic(EnumMusic.BgmMain);
        World.Run(1);
        SoundMgr.S.PlayMusic(EnumMusic.BgmMain);
        World.Run(1);
        Assert.Equal("", Audible);
        World.Run(1);
        Assert.Equal("music", Audible);
    }
}
