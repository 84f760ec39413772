/*
 * Checks that preferences come back after the folder is opened again, also when the file is
 * damaged, a write fails or the folder cannot be used. Values go in through the static
 * Preferences, Store and Restart write them out and open the world's folder anew, and the results
 * are read through Preferences or straight from preferences.json. Because the store is static, a
 * test that opens or closes it changes what the calls after it see. One test writes through
 * PreferenceFile directly, to read the file while it is being replaced.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Solitaire.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestWorld m_world = new();

    private string FilePath => Path.Combine(m_world.Folder, "preferences.json");

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Values_come_back_with_their_types()
    {
        // JSON has no number for NaN or infinity, so these need a form of their own in the file.
        // The whole number 2 must still come back as a float.
        float[] floats = [2, 0.1f, -1e30f, float.NaN, float.NegativeInfinity];
        for (int i = 0; i < floats.Length; i++) Preferences.SetFloat($"float{i}", floats[i]);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetString("text", "\"7\"\n纸牌");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        Preferences.Save();
        Restart();

        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}")));
        Assert.Equal((int.MinValue, "\"7\"\n纸牌"), (Preferences.GetInt("int"), Preferences.GetString("text")));
        // Asking for another type than the stored one gives the fallback and converts nothing:
        // float0 holds 2, yet GetInt returns -1.
        Assert.Equal((-1, "none"), (Preferences.GetInt("float0", -1), Preferences.GetString("int", "none")));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void A_long_text_comes_back_whole_and_is_written_as_in_one_piece()
    {
        // Long enough that some cut of the text falls between the two halves of a card's character.
        string text = string.Concat(Enumerable.Repeat("a\"♠\"\n🂡", 4000));
        Preferences.SetString("game", text);
        Preferences.Save();
        Restart();

        Assert.Equal(text, Preferences.GetString("game"));
        // The expected text is serialized in one call, so a file written piece by piece matches
        // only if no cut splits a character or changes how it is escaped.
        var relaxed = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        Assert.Contains($"\"game\": {JsonSerializer.Serialize(text, relaxed)}", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_value_that_changes_every_frame_is_still_saved_within_a_second()
    {
        // The game clock stands still here, so the save must not depend on game time.
        Time.Scale = 0;
        for (int frame = 1; frame <= 60; frame++)
        {
            Preferences.SetInt("frame", frame);
            m_world.Step();
        }
        Restart();
        // The stored number may lag behind the last frame, as any save made during the sixty
        // frames will do.
        Assert.InRange(Preferences.GetInt("frame"), 1, 60);
    }

    [Fact]
    public void What_the_pause_and_quit_hooks_store_is_on_disk_when_they_return()
    {
        Scene.Root.Add<LastWords>();
        Application.SetPaused(true);
        // The file is read with no flush in between, so the hook's value must already be written
        // when SetPaused returns. The same holds for RunQuitHooks below.
        Assert.Contains("paused", File.ReadAllText(FilePath));
        Application.RunQuitHooks();
        Assert.Contains("quit", File.ReadAllText(FilePath));
    }

    [Fact]
    public async Task At_every_moment_of_a_write_the_file_holds_one_whole_set_of_values()
    {
        var file = new PreferenceFile(m_world.Folder);
        // All 500 keys get the same number. A file mixed from two writes would show two distinct
        // values, and one cut short would fail to parse or hold fewer keys.
        void Write(int number) => file.Write(Enumerable.Range(0, 500).ToDictionary(key => $"key{key}", object (_) => number));
        // Written before the reader starts, so that the first read already finds a full file.
        Write(0);
        var writing = Task.Run(() => Enumerable.Range(1, 30).ToList().ForEach(Write));
        while (!writing.IsCompleted)
        {
            var values = PreferenceJson.Read(File.ReadAllBytes(FilePath));
            Assert.Equal((500, 1), (values.Count, values.Values.Distinct().Count()));
        }
        // The loop also ends when the writer fails, and awaiting it brings its exception into the
        // test.
        await writing;
    }

    /// <summary>
    /// Every case must count as damage to the whole file: no text, an object cut off, an array in
    /// place of an object, a null value, lone surrogates in a value or a key, and valid JSON that
    /// is too long.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"coins": 3""")]
    [InlineData("[3]")]
    [InlineData("""{"coins": null}""")]
    [InlineData("""{"coins": "\ud800"}""")]
    [InlineData("""{"coins": 3, "\udc00\udc00\udc00\udc00": 1}""")]
    [InlineData("""{"coins": 3}""", (32 << 20) + 1)] // Far more than the game writes.
    public void A_damaged_file_is_set_aside_and_the_previous_copy_is_used(string damage, int padding = 0)
    {
        // The spaces go in before the closing brace, so the text stays valid JSON and only its
        // length, over 33,554,432 characters, is wrong.
        if (padding > 0) damage = damage.Insert(damage.Length - 1, new string(' ', padding));
        Store(coins: 1);
        // The second store turns the file with 1 into the previous copy, which is why 1 and not 2
        // comes back below.
        Store(coins: 2);
        // The second round expects 1 again, so storing 5 after a recovery must not push the good
        // copy out. Both damaged files must also be kept side by side, the second not overwriting
        // the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            Restart();
            Assert.Equal(1, Preferences.GetInt("coins"));
            Store(coins: 5);
        }
        Assert.Equal([damage, damage], Directory.GetFiles(m_world.Folder, "*damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void Damage_to_the_file_costs_at_most_the_damaged_key_or_falls_back_on_the_previous_copy()
    {
        const string kSample = """
            {"coins": 1200, "level": -3, "volume": 0.5, "whole": 2.0, "nan": {"float": "NaN"}, "name": "Zoë",
             "game": "{\"cards\":[1,2,3],\"mode\":\"draw3\"}", "day": "2027-03-01"}
            """;
        string previous = Path.Combine(m_world.Folder, "preferences.previous.json");
        // Opens the given bytes as the current file, with the sound sample as the previous copy,
        // and returns every value found. The store is closed before its files are replaced, and
        // deleting them all keeps a file set aside by an earlier call from being taken for one of
        // this call.
        Dictionary<string, object?> Opened(byte[] current)
        {
            Preferences.Close();
            foreach (var file in Directory.GetFiles(m_world.Folder, "preferences*")) File.Delete(file);
            File.WriteAllText(previous, kSample);
            File.WriteAllBytes(FilePath, current);
            Restart();
            m_world.Notices.Clear();
            return Preferences.Keys.ToDictionary(key => key, Preferences.Find);
        }

        var sound = Opened(Encoding.UTF8.GetBytes(kSample));
        JsonDamage.Of(kSample).Check(damaged =>
        {
            var kept = Opened(damaged.Bytes);
            // Listed before Opened is called again below, since that call deletes the files set
            // aside.
            var setAside = Directory.GetFiles(m_world.Folder, "preferences.json.damaged-*");
            if (setAside.Length > 0)
            {
                Assert.Equal(damaged.Bytes, File.ReadAllBytes(Assert.Single(setAside)));
                // Once the file is set aside, every value must come from the previous copy; a mix
                // of both files would fail here.
                Assert.Equal(sound, kept);
            }
            else if (damaged.Without is { } without && Opened(Encoding.UTF8.GetBytes(without)) is var whole
                && Directory.GetFiles(m_world.Folder, "*damaged*").Length == 0)
            {
                // The damaged file was accepted, so each entry of the text without the damaged key
                // must be found unchanged. The values kept may hold more than that, namely the
                // damaged key itself.
                Assert.All(whole, entry => Assert.Equal(entry.Value, kept.GetValueOrDefault(entry.Key)));
            }
        });
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again_and_only_writes_that_reach_the_disk_are_told()
    {
        int saves = 0;
        void Count() => saves++;
        Preferences.Saved += Count;
        Store(coins: 1);
        // A directory with the name of the temporary file makes the write fail while
        // preferences.json stays as it was.
        var obstacle = Directory.CreateDirectory(Path.Combine(m_world.Folder, "preferences.tmp"));
        Store(coins: 2);
        Preferences.Flush();
        // The value was flushed twice while the obstacle stood, yet one error is logged, and Saved
        // has only told of the first store.
        Assert.Contains("could not be saved", Assert.Single(m_world.TakeErrors()));
        Assert.Contains("1", File.ReadAllText(FilePath));
        Assert.Equal(1, saves);

        obstacle.Delete();
        // Nothing is set or flushed after the obstacle is gone, so the second save can only come
        // from the store's own retry. FinishWrites waits for it before the count is read.
        m_world.Run(1);
        Preferences.FinishWrites();
        // Saved is static and would go on holding the handler after the test.
        Preferences.Saved -= Count;
        Assert.Equal(2, saves);
        Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_the_game_playable()
    {
        // No directory can be made below a path that is a file, so opening must fail here. The
        // value is then kept in memory, and opening and flushing together log a single error.
        File.WriteAllText(FilePath, "");
        Preferences.Open(Path.Combine(FilePath, "below-a-file"));
        Store(coins: 4);
        Assert.Equal(4, Preferences.GetInt("coins"));
        Assert.Single(m_world.TakeErrors());
    }

    [Fact]
    public void A_folder_takes_one_owner_at_a_time()
    {
        // The world's open preferences already hold the lock on this folder, and Close gives it
        // up.
        Assert.Throws<FolderInUseException>(() => FolderLock.Take(m_world.Folder));
        Preferences.Close();
        FolderLock.Take(m_world.Folder).Dispose();
    }

    private static void Store(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Flush();
    }

    private void Restart() => Preferences.Open(m_world.Folder);

    private sealed class LastWords : Behaviour
    {
        protected internal override void OnAppPause(bool paused) => Preferences.SetInt("paused", 1);

        protected internal override void OnAppQuit() => Preferences.SetInt("quit", 1);
    }
}
