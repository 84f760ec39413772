/*
 * Runs the whole app against two loopback file servers and tells from the experience of level 1
 * which version of the resources it ended up on. A test publishes a version to a server's pack,
 * then calls Launch for a run from scratch or Restart for another pass through start-up in the
 * running app; both return the value once a game is dealt. Servers and the app's storage last for
 * the whole test, so order matters: most tests of failure first publish 21 and start on it, which
 * gives the game something to fall back on. TakeRequests and TakeErrors empty what they return, so
 * each check sees only what came since the last one.
 */
using System.Text;
using Solitaire.Host;

namespace Solitaire.Scenarios;

/// <summary>Every version differs in the experience that level 1 takes, which is how a test tells which one the game runs on.</summary>
public sealed class ResourceUpdateTests : IDisposable
{
    /// <summary>
    /// Serves both as the resource's name in a published list and as the path of the shipped file
    /// that Table edits.
    /// </summary>
    private const string kTable = "Assets/DataTables/Level.txt";
    /// <summary>
    /// Must equal the value in the shipped table: Table looks for this number after the id 1 and
    /// swaps it, so with a wrong constant the published tables would keep the shipped value.
    /// </summary>
    private const int kShipped = 20;

    /// <summary>A busy machine lets the network fall far behind the app's clock, so only the tests of the bound use the build's.</summary>
    private const double kPatientWait = 120;
    private const string kNewPlayerDeals = "Assets/CardGame/Datas/Solitaire/Card1/NewPlayerV2.txt";

    /// <summary>
    /// Launch passes this server's address first and the other's second, so the stored server index
    /// is 0 for this one and 1 for the other. xUnit builds a new instance for each test case, so no
    /// case sees another's servers or app.
    /// </summary>
    private readonly LoopbackServer m_first = new();
    private readonly LoopbackServer m_second = new();
    private readonly App m_app = App.Install();

    private ResourcePack Pack => m_first.Pack;

    public void Dispose()
    {
        m_first.Dispose();
        m_second.Dispose();
        m_app.Dispose();
    }

    [Fact]
    public void A_changed_table_is_the_only_download_and_is_fetched_once()
    {
        // The rest of the version is the shipped files, so the table is the one resource whose
        // content the game lacks.
        var table = Table(21);
        Pack.Publish([.. Pack.AddShipped().Where(resource => resource.Name != kTable), table]);
        // In package mode the start must not ask the server for anything, even with a newer
        // version published.
        Assert.Equal(kShipped, Launch(ResourceMode.Package));
        Assert.Empty(m_first.TakeRequests());

        Assert.Equal(21, Launch());
        Assert.Contains(table.Sha256, Assert.Single(m_first.TakeRequests(), path => path.Contains("/files/")));
        // The shipped version is 1, so the first one published is 2.
        Assert.Equal(2, m_app.Preference("InternalResourceVersion"));

        // The second start already has the list and the table, so it asks for the version file
        // alone and finds nothing new.
        Assert.Equal(21, Launch());
        Assert.EndsWith(VersionInfo.kFileName, Assert.Single(m_first.TakeRequests()));
        Assert.Empty(m_second.TakeRequests());

        // A download is kept while its version is the one in use or the one to go back to.
        Pack.Publish(Pack.AddShipped());
        // Now the version with the 21 table is the one to go back to, so its download must stay.
        Assert.Equal(kShipped, Restart());
        Assert.True(File.Exists(m_app.PathOf($"resources/{table.Sha256}")));
        // One more version pushes the 21 table out of both places, and its file goes.
        Pack.Publish(Pack.AddShipped());
        Assert.Equal(kShipped, Restart());
        Assert.False(File.Exists(m_app.PathOf($"resources/{table.Sha256}")));
    }

    /// <summary>
    /// The country decides which server is asked first. The second argument is the index of the
    /// other one, which has to step in: for US the first server is down and index 1 must be
    /// remembered.
    /// </summary>
    [Theory]
    [InlineData("US", 1)]
    [InlineData("IN", 0)]
    public void With_the_preferred_server_down_the_other_is_used_and_remembered(string country, int other)
    {
        var (down, up) = other == 1 ? (m_first, m_second) : (m_second, m_first);
        down.IsDown = true;
        // The table has to go into this server's own pack, because Table adds to the first
        // server's unless told otherwise.
        up.Pack.Publish(Table(21, up.Pack));
        m_app.WithHost($$"""{ "country": "{{country}}" }""");

        Assert.Equal(21, Launch());
        // Shows that the dead server really was tried first, and empties its record for the check
        // after the restart.
        Assert.NotEmpty(down.TakeRequests());
        Assert.Equal(other, m_app.Preference("LastEnterSeverIndexCacheKey"));
        Restart();
        // The remembered index sends this start straight to the live server; without it the dead
        // one would be asked again.
        Assert.Empty(down.TakeRequests());
    }

    [Fact]
    public void A_first_start_needs_no_server()
    {
        m_first.IsDown = m_second.IsDown = true;
        Assert.Equal(kShipped, Launch());
        // The failure is logged once for the whole check, not once for each server.
        Assert.Contains("请求服务器上的版本列表失败", Assert.Single(m_app.TakeErrors()));
    }

    /// <summary>
    /// The faults strike at different stages: reaching a server, reading the version file, reading
    /// the list, fetching a file. Where the error is null, only the outcome is checked and no
    /// message is asked for.
    /// </summary>
    [Theory]
    [InlineData("both down", "请求服务器上的版本列表失败")]
    [InlineData("both stall", "请求服务器上的版本列表失败")]
    [InlineData("wrong hash", "The hash is wrong")]
    [InlineData("cut-off file", "retry count '2'")]
    [InlineData("cut-off list", null)]
    [InlineData("wrong list hash", null)]
    [InlineData("hostile name", null)]
    [InlineData("unparsable version", "分析版本信息失败")]
    [InlineData("forced game update", null)]
    [InlineData("no base group", "has no resource group 'Base'")]
    public void After_a_failed_update_the_game_starts_on_what_it_had_and_catches_up_later(string fault, string? error)
    {
        // Gives the game a downloaded version to stay on. Without it the fallback would be the
        // shipped 20, and a lost download could not be told from a kept one.
        Pack.Publish(Table(21));
        Launch();

        var (table, extra) = (Table(22), Pack.Add("Assets/Extra.txt", "good"u8.ToArray()));
        var version = Pack.Publish(table, extra); // The table comes first: it must not be used without the rest of its version.
        switch (fault)
        {
            case "both down": m_first.IsDown = m_second.IsDown = true; break;
            case "both stall": m_first.StallsOn = m_second.StallsOn = ""; break;
            // "evil" has as many bytes as "good" and sits under the good file's hash, so the
            // unpacked length cannot give it away and the hash has to.
            case "wrong hash": File.WriteAllBytes(OnServer(extra), ServerFormat.Compress("evil"u8.ToArray())); break;
            case "cut-off file": m_first.CutsOff = extra.Sha256; break;
            case "cut-off list": m_first.CutsOff = "lists"; break;
            case "wrong list hash": Pack.Announce(version with { VersionListCompressedHashCode = 7 }); break;
            case "hostile name": Pack.Publish(table, extra with { Name = "Assets/../../preferences.json" }); break;
            case "unparsable version": File.WriteAllText(Pack.VersionFile, "<html>"); break;
            case "forced game update": Pack.Announce(version with { ForceUpdateGame = true }); break;
            case "no base group": Pack.Publish(table with { Groups = ["Other"] }); break;
        }

        // The new table may well have arrived by now, but the version is incomplete, so the game
        // must still show 21 and not 22.
        Assert.Equal(21, Restart());
        if (error != null) Assert.Contains(m_app.TakeErrors(), logged => logged.Contains(error));

        (m_first.IsDown, m_first.StallsOn, m_first.CutsOff) = (false, null, null);
        // Writes the good bytes again under the same hash, which undoes the wrong file. It comes
        // before the announcement so that the version is whole when the game sees it.
        Pack.Add(extra.Name, "good"u8.ToArray());
        // Puts back the version file from before the fault, since several of the faults replaced
        // it. The same version must now be accepted, which shows that a failed update is not held
        // against it.
        Pack.Announce(version);
        Assert.Equal(22, Restart());
    }

    /// <summary>
    /// These versions arrive as published, yet the game cannot run on them. Unlike a failed
    /// download, that marks the version itself as bad, so it is not tried again.
    /// </summary>
    [Theory]
    [InlineData(kTable, "garbage\n")]
    [InlineData("Assets/DataTables/UIForm.txt", "")]
    [InlineData(kNewPlayerDeals, "garbage\n")]
    [InlineData("Assets/DataTables/Backgrounds.txt", "\t0\t1\tMISSING\n")] // Only the start finds that it has no picture.
    [InlineData("Assets/AdConfigs/AdS3OpenLevel.json", "[")] // The game would go on without the table, and show ads at once.
    [InlineData("Assets/AdConfigs/AdS3OpenLevel.json", "[]")] // So it would without the rows.
    [InlineData("no base group", null)]
    [InlineData("list of another version", null)]
    [InlineData("level table with a gap", null)]
    public void A_version_that_the_game_cannot_use_is_refused_for_good_and_a_newer_one_is_taken(string fault, string? content)
    {
        Pack.Publish(Table(21));
        Launch();

        var table = Table(22);
        switch (fault)
        {
            case "no base group": Pack.Publish(table with { Groups = ["Other"] }); break;
            // The version file says 9 while the list it points to carries the number it was
            // published with.
            case "list of another version": Pack.Announce(Pack.Publish(table) with { InternalResourceVersion = 9 }); break;
            // Renames the last row from 69 to 70, so id 69 is missing.
            case "level table with a gap": Pack.Publish(Table(22, lastId: 70)); break;
            default:
                // Here the fault is the path of the file to spoil. When that is the level table
                // itself, the good one is left out so that the list does not name it twice.
                Pack.Publish([.. new[] { table }.Where(good => good.Name != fault), Pack.Add(fault, Encoding.UTF8.GetBytes(content!))]);
                break;
        }
        Assert.Equal(21, Restart());
        Assert.Contains(m_app.TakeErrors(), logged => logged.Contains("is refused"));
        // Drops the requests made for the refused version, so that the next check counts one start
        // only.
        m_first.TakeRequests();

        Assert.Equal(21, Restart());
        // The start reads the version file, recognises the refused number and fetches nothing
        // more.
        Assert.EndsWith(VersionInfo.kFileName, Assert.Single(m_first.TakeRequests()));
        m_first.IsDown = true;
        Assert.Equal(21, Restart());
        // This covers the last two starts, so a single error also shows that neither of them
        // logged the refusal again.
        Assert.Contains("请求服务器上的版本列表失败", Assert.Single(m_app.TakeErrors()));

        m_first.IsDown = false;
        Pack.Publish(Table(23));
        // The refusal is tied to one version and does not block those that follow.
        Assert.Equal(23, Restart());
    }

    /// <summary>
    /// The versions go good, bad, good, bad. The second bad one must lead back to 23, the latest
    /// good one, and not to 21.
    /// </summary>
    [Fact]
    public void After_a_bad_version_a_good_one_and_a_bad_one_again_the_game_runs_on_the_good_one_even_with_its_records_damaged()
    {
        Pack.Publish(Table(21));
        Launch();
        // The download is intact and only the start finds the missing picture, so these versions
        // are refused after the game has switched to them.
        var noPicture = Pack.Add("Assets/DataTables/Backgrounds.txt", "\t0\t1\tMISSING\n"u8.ToArray());

        Pack.Publish(Table(22), noPicture);
        Assert.Equal(21, Restart());
        Pack.Publish(Table(23));
        Assert.Equal(23, Restart());
        // The message names the version's number, which Publish returns, so this refusal cannot be
        // mistaken for the earlier one.
        string refusal = $"Version {Pack.Publish(Table(24), noPicture).InternalResourceVersion} of the resources is refused";
        Assert.Equal(23, Restart());
        Assert.Contains(m_app.TakeErrors(), logged => logged.Contains(refusal));

        // A damaged record of refusals costs one more failed start on the bad version, which goes back to the good one again.
        File.WriteAllText(m_app.PathOf("resources/refused.json"), "[1,");
        // Launch quits the app and starts it anew, so that the damaged record has to be read from
        // disk.
        Assert.Equal(23, Launch());
        Assert.Equal(23, Launch());
        Assert.Contains(m_app.TakeErrors(), logged => logged.Contains(refusal));
    }

    /// <summary>
    /// A directory at the path of the record, or at that of its temporary file, makes the write
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("resources/refused.json")]
    [InlineData("resources/refused.json.tmp")]
    public void A_refusal_that_cannot_be_stored_holds_until_the_game_quits_and_costs_one_restart(string inTheWay)
    {
        Pack.Publish(Table(21));
        Launch();
        Directory.CreateDirectory(m_app.PathOf(inTheWay));

        Pack.Publish(Table(22), Pack.Add("Assets/DataTables/Backgrounds.txt", "\t0\t1\tMISSING\n"u8.ToArray()));
        // Leaves only the requests of the next restart to be counted.
        m_first.TakeRequests();
        Assert.Equal(21, Restart());
        // One call to Restart leads to two passes through start-up: the first fails on the new
        // version, the second runs on the old one. Each asks for the version file once.
        Assert.Equal(2, m_first.TakeRequests().Count(path => path.Contains(VersionInfo.kFileName)));
        // The process is still the same, so the refusal holds in memory although nothing could be
        // stored.
        Assert.Equal(21, Restart());
        Assert.Contains(m_app.TakeErrors(), logged => logged.Contains("is refused"));
    }

    /// <summary>
    /// With 0.05 s allowed, no start can succeed. The downloaded version is refused first; then the
    /// shipped files run out of time too, and with nothing left to go back to the game quits.
    /// </summary>
    [Fact]
    public void A_start_that_shows_no_first_screen_in_time_refuses_its_version_and_on_the_shipped_files_quits_with_a_message()
    {
        Pack.Publish(Table(21));
        Launch();
        m_app.TakeErrors();

        // Calls Start and not Launch, which would wait for a dealt game that never comes.
        Start(new() { ResourceMode = ResourceMode.Updatable, CheckVersionUrl = [m_first.Url, m_second.Url], StartSeconds = 0.05 });
        m_app.WaitFor("Quit").Wait(10);
        Assert.Equal(1, m_app.Get(static () => Application.ExitCode));
        string[] errors = m_app.TakeErrors();
        // Exactly one refusal: the shipped files have timed out as well, but they are not refused.
        Assert.Single(errors, logged => logged.Contains("is refused"));
        Assert.Contains(errors, logged => logged.Contains("The game cannot start: ProcedurePreload has not ended in 0.05 s."));

        // Time is no longer short here, yet the game stays on 20, because the refusal of the
        // published version was stored.
        Assert.Equal(kShipped, Launch());
    }

    /// <summary>A challenge in play in the last month of the calendar, whose last week runs past the dates there are.</summary>
    [Fact]
    public void A_stored_value_that_the_game_cannot_use_is_dropped_at_the_day_change_and_refuses_no_version()
    {
        Pack.Publish(Table(21));
        Assert.Equal(21, Launch());
        var lastMonth = new Challenge { Type = Challenge.kCalendarType, Day = new(9999, 12, 15) };
        // Moves the clock to another day so that the next start goes through the day change, where
        // the stored challenge is looked at.
        m_app.Set("Task_6_playingChallenge", lastMonth.ToJson()).SetClock(new(2027, 3, 2, 10, 0, 0));

        Assert.Equal(21, Restart());
        // A second pass shows that the start still works once the value has been dropped.
        Assert.Equal(21, Restart());
        Assert.Equal("", m_app.Preference("Task_6_playingChallenge"));
        Assert.DoesNotContain(m_app.TakeErrors(), logged => logged.Contains("refused") || logged.Contains("cannot start"));
    }

    /// <summary>
    /// An error from outside the start, here a full disk, must not be blamed on the resources. The
    /// cases cover a downloaded version in two steps of the start, and the shipped files, where a
    /// wrong verdict would end the game.
    /// </summary>
    [Theory]
    [InlineData(21, nameof(ProcedurePreload))]
    [InlineData(21, nameof(ProcedureLoadAsset))]
    [InlineData(kShipped, nameof(ProcedureLoadAsset))]
    public void A_failure_elsewhere_in_the_app_during_the_start_neither_refuses_the_version_nor_fails_the_start(int version, string step)
    {
        // With both servers down the game has only its shipped files to run on.
        if (version == kShipped) m_first.IsDown = m_second.IsDown = true;
        else Pack.Publish(Table(version));

        // The crash report that follows quits the game, which starts again on the same version.
        Assert.Equal(version, Launch(failsDuring: step));
        string[] errors = m_app.TakeErrors();
        Assert.Contains(errors, logged => logged.Contains("No space left on device"));
        Assert.DoesNotContain(errors, logged => logged.Contains("cannot start"));
        // A start without the failure still lands on the same version, so nothing was recorded
        // against it.
        Assert.Equal(version, Launch());
        m_app.TakeErrors();
    }

    /// <summary>
    /// The version file and the list arrive; only the extra file hangs. The start must give up
    /// waiting after the build's own limit, in place of the patient 120 that the other tests use.
    /// </summary>
    [Fact]
    public void A_stalling_file_server_holds_the_start_for_a_bounded_time_and_the_update_comes_at_the_next_start()
    {
        Pack.Publish(Table(21));
        Launch();
        var extra = Pack.Add("Assets/Extra.txt", "good"u8.ToArray());
        Pack.Publish(Table(22), extra);
        m_first.StallsOn = extra.Sha256;

        Assert.Equal(21, Launch(wait: new BuildInfoScriptableObject().ResourceWaitSeconds));
        Assert.InRange(m_app.Get(static () => Time.Real), 0, 15); // The whole start, from the loading scene on.

        m_first.StallsOn = null;
        // The new version was cut short and not refused, so it is completed once the server
        // answers.
        Assert.Equal(22, Launch());
    }

    [Fact]
    public void A_file_that_outlasts_the_starts_wait_arrives_while_the_game_plays_and_is_used_at_the_next_start()
    {
        Pack.Publish(Table(21));
        Launch();
        var extra = Pack.Add("Assets/Extra.txt", "good"u8.ToArray());
        Pack.Publish(Table(22), extra);
        // Unlike a stall, a hold ends when Release is called, so the same request can finish
        // during play.
        m_first.HoldsOn = extra.Sha256;

        Assert.Equal(21, Launch(wait: new BuildInfoScriptableObject().ResourceWaitSeconds));
        m_app.TakeErrors();
        m_first.Release();
        string stored = m_app.PathOf($"resources/{extra.Sha256}");
        // Polls for the file under its hash, which is the name downloads are stored by.
        m_app.WaitUntil(() => Slowly(File.Exists(stored)), limit: 120);
        Assert.Equal(21, m_app.Get(FirstLevel)); // Nothing changes under a game in play.

        // From here on a new request for the file would hang, so reaching 22 proves that the copy
        // stored during play is used.
        m_first.StallsOn = extra.Sha256;
        Assert.Equal(22, Restart());
    }

    [Fact]
    public void A_long_list_is_checked_while_the_loading_screen_goes_on()
    {
        // Each entry has the length of a shipped file and another hash, so that the check reads and hashes that file each time.
        const string kShippedFile = "Assets/CardGame/Datas/Solitaire/Card1/ChallengeSolution.txt";
        // The real length is needed: with a wrong one an entry could be turned down without
        // reading the file, and the check would be too quick to show anything.
        int length = File.ReadAllBytes(Repository.PathOf(kShippedFile)).Length;
        // Hashing the index gives 10,000 different hashes, none of which belongs to a file in the
        // pack.
        Pack.Publish([.. Enumerable.Range(0, 10_000).Select(index => new ResourceInfo(
            kShippedFile, [ResourceServers.kBaseGroup], length, 1, ServerFormat.Sha256(BitConverter.GetBytes(index))))]);
        Launch(wait: new BuildInfoScriptableObject().ResourceWaitSeconds);
        m_app.TakeErrors();

        // Does not use Restart, which returns only once a game is dealt, when the check is already
        // over.
        m_app.Run(static () => BaseComponent.Shutdown(ShutdownType.Restart));
        m_app.WaitUntil(static () => Slowly(GameEntry.Procedure?.CurrentProcedure is ProcedureCheckResources), limit: 600);
        int began = m_app.Get(static () => Time.Frame);
        m_app.WaitUntil(static () => Slowly(GameEntry.Procedure.CurrentProcedure is not ProcedureCheckResources), limit: 600);
        // At least 30 frames must pass during the check. Done in one go it would take a frame or
        // so, and the loading screen would stand still.
        Assert.InRange(m_app.Get(static () => Time.Frame) - began, 30, int.MaxValue);
        // No file with these hashes can be fetched, so the start ends on the shipped table.
        Assert.Equal(kShipped, FirstLevelOnceDealt());
        m_app.TakeErrors();
    }

    [Fact]
    public void A_version_file_without_the_members_that_the_game_does_not_read_with_others_and_in_another_order_is_read()
    {
        var info = Pack.Publish(Table(21));
        // Replaces the file that Publish wrote, with the same values in another order and an
        // unknown member that holds an object.
        File.WriteAllText(Pack.VersionFile, $$"""
            {
              "VersionListCompressedHashCode": {{info.VersionListCompressedHashCode}},
              "VersionListCompressedLength": {{info.VersionListCompressedLength}},
              "Notes": { "added": ["a member of a later release"] },
              "VersionListHashCode": {{info.VersionListHashCode}},
              "VersionListLength": {{info.VersionListLength}},
              "InternalResourceVersion": {{info.InternalResourceVersion}}
            }
            """);

        Assert.Equal(21, Launch());
        // Index 0 shows that the first server's file was accepted.
        Assert.Equal(0, m_app.Preference("LastEnterSeverIndexCacheKey"));
    }

    /// <summary>
    /// The answers range from text that is no JSON to valid JSON that lacks some of the members
    /// needed, including one with just the version number and one with all but that.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"error":"login required"}""")]
    [InlineData("""{"InternalResourceVersion":30}""")]
    [InlineData("""{"VersionListLength":1,"VersionListHashCode":1,"VersionListCompressedLength":1,"VersionListCompressedHashCode":1}""")]
    public void A_first_server_that_answers_with_no_version_file_counts_as_down(string answer)
    {
        // The two servers offer different tables, so 21 can only come from the second.
        m_second.Pack.Publish(Table(21, m_second.Pack));
        Pack.Publish(Table(22));
        // Must follow Publish, which writes the version file itself.
        File.WriteAllText(Pack.VersionFile, answer);

        Assert.Equal(21, Launch());
        Assert.Equal(1, m_app.Preference("LastEnterSeverIndexCacheKey"));
        Assert.Contains("分析版本信息失败", Assert.Single(m_app.TakeErrors()));
    }

    [Fact]
    public void A_version_with_an_empty_data_file_is_taken()
    {
        Pack.Publish(Table(21), Pack.Add("Assets/Extra.txt", []));
        Assert.Equal(21, Launch());
    }

    [Fact]
    public void A_download_damaged_on_disk_is_never_read_and_comes_again()
    {
        var table = Table(21);
        Pack.Publish(table);
        Launch();
        // The file keeps its name, which is the hash of the right content, so its bytes no longer
        // match.
        File.WriteAllText(m_app.PathOf($"resources/{table.Sha256}"), "rubbish");

        m_first.IsDown = true;
        // With the first server down nothing can replace the damaged copy, so the game falls back
        // to the shipped table and does not read the rubbish.
        Assert.Equal(kShipped, Restart());
        m_app.TakeErrors();
        m_first.IsDown = false;
        // The version was not refused over the damage and is fetched again.
        Assert.Equal(21, Restart());
    }

    [Fact]
    public void A_newer_game_is_not_covered_by_older_downloads()
    {
        Pack.Publish(Table(21));
        Launch();
        // The download is version 2, so a game shipped with version 3 must prefer its own files.
        Assert.Equal(kShipped, Launch(shippedVersion: 3));
    }

    [Fact]
    public void The_check_during_play_tries_until_a_server_answers_and_reloads_the_tables()
    {
        Launch();
        m_app.TakeErrors();
        m_first.TakeRequests();
        m_first.IsDown = true;
        m_app.Run(static () =>
        {
            var check = new ReDownloadComponent().Under(Scene.Root);
            check.SubscribeEvents();
            check.ReDownloadVersion();
            // The handler runs inside the app, so it hands the latest message to the test through
            // the preferences.
            Log.Noticed += notice => Preferences.SetString("LastLogged", notice.Message);
        });
        // The message announces another try in 30 seconds, so the first one has failed by now.
        m_app.WaitUntil(static () => Slowly(Preferences.GetString("LastLogged") == "30秒后重试."), limit: 600);

        Pack.Publish([.. Pack.AddShipped().Where(resource => resource.Name != kTable), Table(21)]);
        m_first.IsDown = false;
        // Skips 29 of the 30 seconds quickly, then polls slowly so that the real network has time
        // to answer. The awaited message says that the tables are loaded again.
        m_app.Wait(29).WaitUntil(static () => Slowly(Preferences.GetString("LastLogged").EndsWith("重新加载配置表完成")), limit: 600);
        // The new value is there without any restart.
        Assert.Equal(21, m_app.Get(FirstLevel));
    }

    [Theory]
    [InlineData("/etc/passwd.txt")]
    [InlineData("Assets/../x.txt")]
    [InlineData(@"Assets\..\x.txt")]
    [InlineData("C:/Assets/x.txt")]
    [InlineData("Assets/x.txt\n")]
    [InlineData("Assets/Solitaire.dll")]
    public void A_list_may_only_name_the_games_data(string name)
    {
        var sound = Table(21);
        // The unchanged entry must parse, or the exceptions below would prove nothing about the
        // changed member.
        Assert.Single(Parse(sound).Resources);
        Assert.Throws<FrameworkException>(() => Parse(sound with { Name = name }));
        // The hash becomes a file name in the download folder, so it is held to rules of its own.
        Assert.Throws<FrameworkException>(() => Parse(sound with { Sha256 = name }));

        static VersionList Parse(ResourceInfo resource) => VersionList.Parse(new VersionList(2, [resource]).ToJson());
    }

    /// <summary>
    /// The unit is chosen before rounding: 1,048,575 bytes is still under a megabyte, so it stays
    /// in KB, and 1023.999 rounds up to 1024.00.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 Bytes")]
    [InlineData(1024, "1.00 KB")]
    [InlineData(1_048_575, "1024.00 KB")]
    [InlineData(1_048_576, "1.00 MB")]
    [InlineData(long.MaxValue, "8.00 EB")]
    public void Lengths_are_logged_in_their_unit(long length, string text) =>
        Assert.Equal(text, ProcedureUpdateResources.GetByteLengthString(length));

    /// <summary>
    /// Relies on the row of level 1 being the first in the table.
    /// </summary>
    private static int FirstLevel() => GameEntry.DataTable.Rows<DRLevel>()[0].TotalExp;

    /// <summary>The network runs in real time, which the app's clock must not outrun.</summary>
    private static bool Slowly(bool condition)
    {
        Thread.Sleep(1);
        return condition;
    }

    private string OnServer(ResourceInfo resource) => Path.Combine(Pack.Folder, ServerFormat.FilePath(resource.Sha256));

    /// <param name="lastId">The id of the last row, which is 69.</param>
    private ResourceInfo Table(int firstLevel, ResourcePack? pack = null, int lastId = 69) => (pack ?? Pack).Add(kTable,
        Encoding.UTF8.GetBytes(File.ReadAllText(Repository.PathOf(kTable))
            .Replace($"\t1\t{kShipped}", $"\t1\t{firstLevel}")
            .Replace("\t69\t", $"\t{lastId}\t")));

    /// <summary>Starts the app, anew if it runs.</summary>
    /// <param name="failsDuring">A start step during which another part of the app, such as the cloud or an ad, fails once.</param>
    private int Launch(
        ResourceMode mode = ResourceMode.Updatable, int shippedVersion = 1, double wait = kPatientWait, string? failsDuring = null)
    {
        // The order of the addresses gives the servers the indices 0 and 1 that the tests look for
        // in the preferences.
        Start(new()
        {
            ResourceMode = mode,
            InternalResourceVersion = shippedVersion,
            CheckVersionUrl = [m_first.Url, m_second.Url],
            ResourceWaitSeconds = wait,
        }, failsDuring);
        return FirstLevelOnceDealt();
    }

    /// <summary>
    /// Quits a running app first. Its stored files and preferences stay, which is what lets a later
    /// launch build on an earlier one. The failure is hooked in before the game launches, so that
    /// no step is missed.
    /// </summary>
    private void Start(BuildInfoScriptableObject build, string? failsDuring = null) => m_app.Quit().Start(() =>
    {
        DesktopHost.Install();
        if (failsDuring != null) FailElsewhereDuring(failsDuring);
        GameApp.Launch(build);
    });

    private static void FailElsewhereDuring(string step)
    {
        bool[] hasFailed = [false];
        Driver.Current.Stepped += () =>
        {
            // The handler runs at each step of the app, so the flag keeps the failure to one. The
            // procedure may not exist yet, hence the null checks.
            if (hasFailed[0] || GameEntry.Procedure?.CurrentProcedure?.GetType().Name != step) return;
            hasFailed[0] = true;
            // Nothing in the start awaits this task, so the exception surfaces as one from
            // elsewhere in the app.
            Task.FromException(new IOException("No space left on device")).Forget();
        };
    }

    /// <summary>Goes through the whole start-up again, far quicker than a new process does.</summary>
    private int Restart()
    {
        // The short wait lets the shutdown take hold; otherwise the check that follows could find
        // the old game still in play and return its value.
        m_app.Run(static () => BaseComponent.Shutdown(ShutdownType.Restart)).Wait(0.1);
        return FirstLevelOnceDealt();
    }

    /// <summary>
    /// Waits for the game procedure, by which time the tables are loaded and can be read.
    /// </summary>
    private int FirstLevelOnceDealt() =>
        m_app.WaitUntil(static () => Slowly(GameEntry.Procedure?.CurrentProcedure is ProcedureGame), limit: 600).Get(FirstLevel);
}
