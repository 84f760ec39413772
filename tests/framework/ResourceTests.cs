/*
 * Exercises asset loading, data tables, the store of downloaded resources, sound, web requests and
 * sprites in a test world. Most tests request the work first and then run frames by hand, because
 * results arrive while the world steps; handlers and the helper Load note them in a journal that
 * is compared as one string. The store tests work on real files under the world's folder, and some
 * open a second ResourceStore there to play the part of a restart. Row is a one-number table row
 * for the table test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Framework.Tests;

public class ResourceTests : FrameworkFixture
{
    private static ResourceComponent Resources => The<ResourceComponent>();

    [Fact]
    public void Loads_end_later_by_priority_with_null_for_what_is_missing_or_damaged()
    {
        // Any name but missing.txt yields the four bytes of "text", which make a text asset but no
        // WAV data, so damaged.wav is found and then fails to decode.
        Resources.FileReader = path => path == "missing.txt" ? null : "text"u8.ToArray();
        Load<TextAsset>("low.txt", -1).Forget();
        Load<TextAsset>("missing.txt", 0).Forget();
        Load<AudioClip>("damaged.wav", 0).Forget();
        // Cancelled before it starts: the await in Load throws, so no entry appears in spite of
        // the highest priority.
        Load<TextAsset>("cancelled.txt", 9, new CancellationToken(true)).Forget();
        Load<TextAsset>("high.txt", 5).Forget();
        // A load that could finish at once must still not do so inside the call.
        Assert.Empty(Journal);
        World.Run(0.1);
        Assert.Equal("high.txt:True missing.txt:False damaged.wav:False low.txt:True", Seen);
        // Just one error is logged, for the damaged file; the missing one gives null without an
        // error.
        Assert.Contains("damaged.wav", Assert.Single(World.TakeErrors()));
    }

    /// <summary>
    /// Text rows end at CRLF, a lone CR or a lone LF, and a byte order mark and a line starting
    /// with # are passed over. In the binary form a length byte precedes each row: 1,7 is a row
    /// holding 7, and 2,2,0 is a row whose first byte is 2. The last case announces 9 bytes with
    /// one left. A repeated id fails the table just as an unreadable number does.
    /// </summary>
    [Theory]
    [InlineData("t.txt", "\uFEFF#id\r\n7\r2\n", "7,2")]
    [InlineData("t.txt", "1\nx", "failed")]
    [InlineData("t.txt", "1\n1", "failed")]
    [InlineData("t.txt", null, "failed")]
    [InlineData("t.bytes", "\u0001\u0007\u0002\u0002\u0000", "7,2")]
    [InlineData("t.bytes", "\u0001\u0007\u0009\u0002", "failed")]
    public void A_table_is_read_whole_or_not_at_all(string asset, string? content, string outcome)
    {
        Resources.FileReader = _ => content is null ? null : Encoding.UTF8.GetBytes(content);
        The<DataTableComponent>().CreateDataTable(typeof(Row)).ReadData(asset, 0, null);
        var table = The<DataTableComponent>().GetDataTable<Row>()!;
        // Subscribing after ReadData is early enough, as the outcome is raised while World.Run
        // steps the frames.
        The<EventComponent>().Subscribe(LoadDataTableSuccessEventArgs.EventId, (_, _) =>
            Journal.Add(string.Join(',', table.Select(row => row.Id))));
        // In two cases row 1 is good and the second line fails, so a count of zero shows that no
        // part of the table was kept.
        The<EventComponent>().Subscribe(LoadDataTableFailureEventArgs.EventId, (_, _) =>
            Journal.Add(table.Count == 0 ? "failed" : "half read"));
        World.Run(0.1);
        Assert.Equal(outcome, Seen);
    }

    [Fact]
    public void A_version_list_under_generated_damage_is_refused_as_invalid_or_lists_only_data_files_of_the_game()
    {
        var content = "a table"u8.ToArray();
        var sample = new VersionList(7, [
            new ResourceInfo("Assets/DataTables/Level.txt", ["Base"], content.Length, 1, ServerFormat.Sha256(content)),
            new ResourceInfo("Assets/Sounds/Deal.wav", ["Base", "Sound"], 2, 2, ServerFormat.Sha256([1, 2])),
        ]);
        // Two outcomes are allowed for a damaged text: null for a refusal, or the accepted list
        // written out again, which lets lists be compared as strings.
        JsonDamage.Of(Encoding.UTF8.GetString(sample.ToJson())).Check(damaged =>
        {
            var list = Parsed(damaged.Bytes);
            // Which of a name's two values the server meant cannot be known.
            if (damaged.IsRepeated) Assert.Null(list);
            // Half of a surrogate pair costs what a U+FFFD in its place costs, and no more.
            if (damaged.IsMended) Assert.Equal(Parsed(damaged.Mended!), list);
        });

        // The list as it is written again, or null if it is refused.
        static string? Parsed(byte[] json)
        {
            try
            {
                var list = VersionList.Parse(json);
                // One unsound resource has to sink the whole list, so an accepted list may hold
                // none.
                Assert.All(list.Resources, resource => Assert.True(resource.IsSound));
                return Encoding.UTF8.GetString(list.ToJson());
            }
            catch (FrameworkException refusal)
            {
                // An exception of another type is not caught here and fails the test, so damage
                // may not surface as a bare JSON error.
                Assert.StartsWith("The version list is invalid.", refusal.Message);
                return null;
            }
        }
    }

    [Fact]
    public void A_stored_list_or_file_longer_than_any_download_is_ignored_as_a_damaged_one_and_read_no_further()
    {
        var folder = Path.Combine(World.Folder, "resources");
        var content = "a table"u8.ToArray();
        var resource = new ResourceInfo("Assets/DataTables/Level.txt", ["Base"], content.Length, 1, ServerFormat.Sha256(content));
        var list = new VersionList(5, [resource]);
        var store = new ResourceStore(folder, 1);
        store.Add(resource, content);
        store.SetLatest(list);
        store.Use(store.Next(list, "Base")!);
        var padded = list.ToJson()[..^1].Concat(new byte[Download.kMaxBytes]).Append((byte)'}').ToArray();
        // The filler begins kMaxBytes + 1 from the end, just before the closing brace that was cut
        // off and put back. Turning its zero bytes into spaces keeps the JSON well formed, which
        // leaves its length as the reason to ignore it.
        Array.Fill(padded, (byte)' ', padded.Length - Download.kMaxBytes - 1, Download.kMaxBytes);
        File.WriteAllBytes(Path.Combine(folder, "current.json"), padded);
        File.WriteAllBytes(Path.Combine(folder, "latest.json"), padded);
        // 64 MiB now stand where the store keeps the 7 bytes of the table, under the name of their
        // hash.
        File.WriteAllBytes(Path.Combine(folder, resource.Sha256), new byte[64 << 20]);

        // This counter covers the current thread alone, so it measures what the constructor and
        // Has allocate here.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var reopened = new ResourceStore(folder, 1);
        Assert.False(reopened.Has(resource));
        // The bound is twice the greatest size of a download, plus 1 MiB for all else.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2 * Download.kMaxBytes + (1 << 20));
        Assert.Equal((null, null), (reopened.Current, reopened.Latest));
        Assert.Equal(
            ["'latest.json' is ignored.", "'current.json' is ignored."], World.Notices.Select(notice => notice.Message.Split(" '")[0]));
    }

    [Fact]
    public void A_kill_just_after_the_version_in_use_is_refused_still_goes_back_to_the_one_before()
    {
        var folder = Path.Combine(World.Folder, "resources");
        var store = new ResourceStore(folder, 1);
        // Both versions name the same asset with different content: 2 holds good and 3 holds bad.
        // Using them in turn makes 3 the version in use and 2 the one before it.
        VersionList[] lists = [.. new[] { "good", "bad" }.Select((text, index) =>
        {
            var content = Encoding.UTF8.GetBytes(text);
            var resource = new ResourceInfo("Assets/DataTables/Level.txt", ["Base"], content.Length, 1, ServerFormat.Sha256(content));
            store.Add(resource, content);
            return new VersionList(2 + index, [resource]);
        })];
        foreach (var list in lists) store.Use(store.Next(list, "Base")!);

        store.Refuse(lists[1].Version); // The rest of the refusal never happens.
        // A new store on the same folder knows just what Refuse had already put on disk.
        Assert.Equal("good"u8.ToArray(), new ResourceStore(folder, 1).Read("Assets/DataTables/Level.txt"));
    }

    [Fact]
    public void A_download_that_cannot_be_read_during_the_check_is_told_of_on_the_loops_thread()
    {
        var folder = Path.Combine(World.Folder, "resources");
        var resource = new ResourceInfo("Assets/DataTables/Level.txt", ["Base"], 7, 1, ServerFormat.Sha256("a table"u8.ToArray()));
        // The check needs a stored list first, here one whose single file is the unreadable link
        // made next.
        new ResourceStore(folder, 0).SetLatest(new VersionList(5, [resource]));
        File.CreateSymbolicLink(Path.Combine(folder, resource.Sha256), "/proc/self/mem"); // Any read of it fails.
        int loop = Environment.CurrentManagedThreadId;
        List<int> heardOn = [];
        // A notice is heard on the thread that raises it, so the thread id is the thing to record,
        // and the list needs a lock in case that is not the test's own thread.
        void Hear(LogNotice notice)
        {
            if (!notice.Message.StartsWith("Cannot read", StringComparison.Ordinal)) return;
            lock (heardOn) heardOn.Add(Environment.CurrentManagedThreadId);
        }

        Log.Noticed += Hear;
        try
        {
            var check = Resources.CheckResourcesAsync();
            // The 1 ms sleep gives work on other threads time to finish between frames, and the
            // limit of 1000 frames turns a hang into a failed assertion.
            for (int frame = 0; frame < 1000 && !check.IsCompleted; frame++)
            {
                World.Step();
                Thread.Sleep(1);
            }
            Assert.True(check.IsCompletedSuccessfully);
        }
        finally
        {
            // Log.Noticed outlives the test, so Hear would go on being called if it stayed
            // subscribed.
            Log.Noticed -= Hear;
        }
        // A single entry means the trouble was told once; its being loop means on the thread that
        // steps the world.
        Assert.Equal([loop], heardOn);
        World.TakeErrors();
    }

    [Fact]
    public void A_full_sound_group_gives_its_weakest_channel_to_an_equal_or_stronger_sound()
    {
        // The clip lasts one second (48000 samples at 48000 Hz), longer than the 0.1 s run, so no
        // voice ends by itself.
        Resources.AddFactory(name => new AudioClip(name, new short[48000], 1, 48000));
        var sound = The<SoundComponent>().AddSoundGroup("Sound", channelCount: 2);
        // Stopped before its clip has loaded; with priority 9 it would otherwise hold one of the
        // two channels against the rest.
        sound.StopSound(sound.PlaySound("stopped while loading", "Sound", 0, new(9, 1)));
        // Strong and old take the two channels, new pushes out old at the equal priority 1, and
        // weak at 0 finds no channel it may take.
        foreach (var (name, priority) in new[] { ("strong", 5), ("old", 1), ("new", 1), ("weak", 0) })
        {
            sound.PlaySound(name, "Sound", 0, new(priority, 0.5f));
        }

        World.Run(0.1);
        // The group's volume also reaches voices that already play: 0.5 of the sound times 0.5 of
        // the group is 0.25.
        sound.GetSoundGroup("Sound")!.Volume = 0.5f;
        Assert.Equal([("strong", 0.25f), ("new", 0.25f)], Audio.Voices.Where(voice =>
            !voice.HasEnded).Select(voice => (voice.Clip.Name, voice.Volume)));
    }

    [Theory]
    [InlineData("200 OK", "hi")]
    [InlineData("404 Not Found", "failed")]
    public void A_web_request_reports_its_outcome_on_the_event_bus(string status, string outcome)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then puts into the URL.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        The<EventComponent>().Subscribe(WebRequestFailureEventArgs.EventId, (_, _) => Journal.Add("failed"));
        The<EventComponent>().Subscribe(
            WebRequestSuccessEventArgs.EventId,
            (_, e) => Journal.Add(Encoding.UTF8.GetString(((WebRequestSuccessEventArgs)e).ResponseBytes)));
        The<WebRequestComponent>().AddWebRequest($"http://{server.LocalEndpoint}/", null);
        // Blocks this thread until the client connects, so the request has to start without a
        // frame being run.
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // Content-Length matches the two bytes of the body, so the client knows it is complete
        // while the socket is still open.
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\nhi"));
        while (Journal.Count == 0) World.Step();
        Assert.Equal(outcome, Seen);
    }

    [Fact]
    public void An_image_shows_the_picture_asked_for_last_from_its_collection_or_else_from_its_own_file()
    {
        const string kIcons = "Assets/UI/Kit/Icons.asset";
        var pictures = new SpriteCollectionComponent().Under(Scene.Root);
        Image overtaken = new(), outsider = new();
        // Both requests for this image are under way together, and the later one must win
        // whichever load ends first.
        pictures.SetSpriteAsync(overtaken, kIcons, "Star.png").Forget();
        pictures.SetSpriteAsync(overtaken, kIcons, "Crown.png").Forget();
        pictures.SetSpriteAsync(outsider, kIcons, "Assets/UI/Kit/BubbleTail.png").Forget();
        World.Run(0.1);
        // The short name stands for a file in the folder Icons, and Same holds because Sprite.Load
        // gives the same instance for the same path.
        Assert.Same(Sprite.Load("Assets/UI/Kit/Icons/Crown.png"), overtaken.Sprite);
        Assert.Same(Sprite.Load("Assets/UI/Kit/BubbleTail.png"), outsider.Sprite);
    }

    private async Task Load<T>(string name, int priority, CancellationToken token = default) where T : class
    {
        // The entry is written after the await, so the journal shows the order of completion, and
        // a cancelled load, which throws here, leaves none.
        var asset = await Resources.LoadAssetAsync<T>(name, priority, token);
        Journal.Add($"{name}:{asset != null}");
    }

    private sealed class Row : DataRowBase
    {
        private int m_id;

        public override int Id => m_id;

        /// <summary>
        /// An id of zero or less is refused by returning false, whereas text that is no number
        /// throws from int.Parse.
        /// </summary>
        public override bool ParseDataRow(string dataRowString, object? userData) => (m_id = int.Parse(dataRowString)) > 0;

        /// <summary>
        /// Takes the first byte as the id and ignores length, so a row may carry more bytes than it
        /// uses.
        /// </summary>
        public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) =>
            (m_id = dataRowBytes[startIndex]) > 0;
    }
}
