/*
 * Checks the sound files themselves and then what the mixer plays. The first test reads the
 * samples of the files that the sound tables name; the others tap or play sounds in a running app,
 * wait two frames and mix a fiftieth of a second to measure how loud it is.
 */
using System.Runtime.InteropServices;

namespace Solitaire.Scenarios;

public sealed class SoundTests
{
    /// <summary>
    /// Bytes skipped before the rest is read as 16-bit samples.
    /// </summary>
    private const int kWavHeader = 44;

    [Fact]
    public void Every_sound_has_a_row_and_a_file_that_starts_at_once_and_neither_clicks_nor_clips()
    {
        using var app = App.Launch();
        var (named, files) = app.Get(static () => (
            GameEntry.DataTable.Rows<DRUISound>().Select(row => row.Name).ToArray(),
            GameEntry.DataTable.Rows<DRUISound>().Select(row => AssetUtility.GetUISoundAsset(row.AssetName, row.Format))
                .Concat(GameEntry.DataTable.Rows<DRGameSound>()
                    .SelectMany(row => row.AssetNames!.Select(name => AssetUtility.GetGameSoundAsset(name, row.Format))))
                .ToArray()));

        Assert.Equal(Enum.GetNames<EnumUISound>().Except([nameof(EnumUISound.None)]), named);
        Assert.All(files, file =>
        {
            var samples = MemoryMarshal.Cast<byte, short>(AssetFiles.ReadBytes(file).AsSpan(kWavHeader)).ToArray();
            // Dividing first makes a float, so the sample -32768 becomes 1; Math.Abs on that short
            // would overflow.
            float[] levels = [.. samples.Select(sample => Math.Abs(sample / 32768f))];
            Assert.InRange(levels.Max(), 0.08f, 0.75f);
            // The first two and last 24 samples must be almost silent, because a jump from or to
            // silence is heard as a click.
            Assert.InRange(Math.Max(levels[..2].Max(), levels[^24..].Max()), 0, 0.002f);
            Assert.InRange(Array.FindIndex(levels, level => level > 0.01f), 0, Audio.kSampleRate / 200);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moves_are_heard_within_two_frames_and_over_each_other_unless_the_switch_is_off(bool soundOn)
    {
        using var app = App.Launch().Run(() => GameEntry.CardGameSetting.SoundOn = soundOn).Wait(2);

        app.Tap("C_4_A").Tap("Stock").Wait(2 * VirtualDevice.kFrame);
        var (voices, loudest) = app.Get(static () =>
        {
            var mixed = new Vector2[Audio.kSampleRate / 50];
            Audio.Mix(mixed);
            return (Audio.Voices.Count, mixed.Max(frame => Math.Abs(frame.X)));
        });

        Assert.Equal((soundOn, soundOn), (voices >= 2, loudest > 0));
    }

    [Fact]
    public void While_the_game_is_paused_only_the_pause_screens_own_taps_are_heard()
    {
        using var app = App.Launch().Wait(3).Open(EnumUIForm.UIPauseForm).Wait(1);

        // The tuple is evaluated from left to right, so the silent tap is measured before the
        // pause tap sounds and could spill into it.
        Assert.Equal((0f, true), (Loudness(app, EnumUISound.Tap), Loudness(app, EnumUISound.PauseTap) > 0));
    }

    private static float Loudness(App app, EnumUISound sound)
    {
        app.Run(() => GameEntry.SoundMgr.PlayUISound(sound)).Wait(2 * VirtualDevice.kFrame);
        return app.Get(static () =>
        {
            var mixed = new Vector2[Audio.kSampleRate / 50];
            Audio.Mix(mixed);
            return mixed.Max(frame => Math.Abs(frame.X));
        });
    }
}
