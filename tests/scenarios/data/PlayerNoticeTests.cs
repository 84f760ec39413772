/*
 * Drives the game through cloud backups and saves that go wrong, then checks which toasts came up,
 * how long they stood and what coins are left. A temporary folder plays the cloud: SignedIn binds
 * an install to it, ReplaceCloudData swaps the backup in it, and CloudCoins reads that back. Saves
 * are made to fail by blocking preferences.tmp in the install's folder. Toasts records what comes
 * up by looking at the open forms on the game's steps, so an install whose toasts are counted or
 * timed must be made with Toasts.Watching. Coin counts stand for the progress, since one number
 * tells which copy won.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>Failures that the player cannot mend from the game are told once a run, in a toast, and cost no progress.</summary>
public sealed class PlayerNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case finds a backup that
    /// another one left here.
    /// </summary>
    private readonly DirectoryInfo m_cloud = Directory.CreateTempSubdirectory("solitaire-cloud-");

    public enum Disk { Full, Unwritable }

    public void Dispose() => m_cloud.Delete(recursive: true);

    [Fact]
    public void A_cloud_backup_from_a_newer_version_is_told_once_a_run_and_the_progress_here_stays()
    {
        using var app = SignedIn(coins: 1234);
        // The game quits before the cloud's file is changed, so the next start is what meets the
        // new backup. A count of 1234 later on would mean that progress from the sign-in had come
        // back over the 777.
        SetCoins(app, 777).Quit();
        ReplaceCloudData(FromANewerVersion);

        for (int run = 0; run < 2; run++)
        {
            app.Start().Wait(4).DismissPopups();
            app.Run(static () => GameEntry.BackUp.SyncCloudBackup()).Wait(3).TakeErrors(); // A second look tells nothing new.
            // The count is 1 in both runs, not 1 and then 2: the notice comes again in a new run,
            // and the record of toasts begins anew with it.
            Assert.Equal((1, 777), (Toasts.Count(app, "NoticeBackupNewer"), CoinsOf(app)));
            app.Quit();
        }
    }

    /// <summary>Each damaged backup is another that this device's progress replaces, so each is told, and each is kept aside.</summary>
    [Fact]
    public void Each_damaged_cloud_backup_is_told_and_the_progress_here_takes_its_place()
    {
        using var app = SignedIn(coins: 1234);
        SetCoins(app, 777).Quit();
        ReplaceCloudData(Damaged);

        app.Start().Wait(4).DismissPopups();
        app.Run(static () => GameEntry.BackUp.SyncCloudBackup()).Wait(3); // Nothing is damaged now.
        // One notice after two looks shows that the second found a sound backup. CloudCoins proves
        // it too, as it would throw on a document that is still cut in half.
        Assert.Equal((1, 777, 777), (Toasts.Count(app, "NoticeBackupDamaged"), CoinsOf(app), CloudCoins()));
        ReplaceCloudData(Damaged);
        app.Run(static () => GameEntry.BackUp.SyncCloudBackup()).Wait(3).TakeErrors();

        // The run is still the same one, so the count goes on from 1 to 2.
        Assert.Equal((2, 777, 777), (Toasts.Count(app, "NoticeBackupDamaged"), CoinsOf(app), CloudCoins()));
        // The suffix after .json also keeps these copies out of the "*.json" search, so
        // ReplaceCloudData and CloudCoins still find a single account file.
        Assert.Equal(2, m_cloud.GetFiles("*.account.json.damaged-*").Length);
    }

    [Fact]
    public void A_cloud_backup_that_is_taken_tells_nothing_also_while_the_start_is_still_under_way()
    {
        using var app = SignedIn(coins: 1234);
        for (int run = 0; run < 2; run++)
        {
            // A notice shown early in the start is counted as well, because the record is kept
            // from the first frame and not from the end of the wait.
            app.Quit().Start().Wait(4).DismissPopups();
            Assert.Equal(0, Toasts.Count(app, "NoticeBackupNewer") + Toasts.Count(app, "NoticeBackupDamaged"));
        }
    }

    [Theory]
    [InlineData(Disk.Full, "NoticeDiskFull")]
    [InlineData(Disk.Unwritable, "NoticeCannotSave")]
    public void A_disk_that_refuses_saves_is_told_once_and_once_it_takes_them_again_nothing_is_lost(Disk disk, string notice)
    {
        using var app = App.Install(Toasts.Watching()).StartAtBareHome();
        var temporary = app.PathOf("preferences.tmp");
        // Writing through a link to /dev/full fails as on a disk without space, while a folder of
        // that name cannot be opened as a file at all. The two failures have notices of their own.
        if (disk == Disk.Full) File.CreateSymbolicLink(temporary, "/dev/full");
        else Directory.CreateDirectory(temporary);

        // Each change is given 1.5 seconds to be saved, so the failure has several chances to
        // repeat. One error and one toast must still be all that comes of it.
        foreach (int coins in new[] { 101, 102, 103, 104 }) SetCoins(app, coins).Wait(1.5);
        Assert.Contains("could not be saved", Assert.Single(app.TakeErrors()));
        Assert.Equal(1, Toasts.Count(app, notice));

        int toasts = Toasts.Count(app);
        // Deleting the link leaves /dev/full itself alone.
        if (disk == Disk.Full) File.Delete(temporary);
        else Directory.Delete(temporary);
        SetCoins(app, 4321).Wait(1.5);
        Assert.Equal(toasts, Toasts.Count(app));
        // The coins are read in a new run, so 4321 must have reached the disk and cannot merely be
        // left in memory.
        Assert.Equal(4321, CoinsOf(app.Kill().Start()));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void A_notice_stays_still_until_it_has_been_read_or_is_tapped_and_the_next_one_waits_for_it(string language)
    {
        using var app = SignedIn(coins: 1234, language).Quit();
        ReplaceCloudData(Damaged);

        double opened = Toasts.OpenedAt(app.Start(), "NoticeBackupDamaged");
        Assert.Contains("rejected", Assert.Single(app.TakeErrors()));
        // The second notice is told while the first is open. The look at 4.5 seconds falls just
        // short of the five that a notice is given at the least, so the first must still stand
        // alone, unmoved and unfaded.
        app.Run(static () => PlayerNotices.Tell(PlayerNotice.DiskFull)).WaitUntil(() => Time.Game >= opened + 4.5);
        Assert.Equal([(Loc: "NoticeBackupDamaged", Y: 200f, Alpha: 1f)], Toasts.Open(app));
        Assert.DoesNotContain(app.Misprints, misprint => misprint.StartsWith("Toast/"));

        app.Tap("Toast").Wait(0.1);
        Assert.Equal("NoticeDiskFull", Assert.Single(Toasts.Open(app)).Loc);

        // Tapped away, a notice is gone for good, also once the time that it would have stood has run out.
        app.Tap("Toast").Wait(20);
        // The 20 seconds outlast the longest reading time allowed, 15 seconds. A timer left over
        // from a tapped notice would have run out by now, and a notice that came back would raise
        // its count above 1.
        Assert.Equal((0, 1, 1), (Toasts.Open(app).Length, Toasts.Count(app, "NoticeBackupDamaged"), Toasts.Count(app, "NoticeDiskFull")));
        Assert.Empty(app.TakeErrors());
    }

    [Fact]
    public void A_toast_over_a_notice_puts_it_aside_until_the_toast_has_gone()
    {
        using var app = App.Install(Toasts.Watching()).StartAtBareHome();
        var buttons = app.State.Buttons;
        app.Run(static () => PlayerNotices.Tell(PlayerNotice.BackupDamaged)).Wait(1.5);
        // Both lists are sorted because only the names matter here, not where the plate comes
        // among the buttons.
        Assert.Equal(buttons.Append("Toast").Order(), app.State.Buttons.Order()); // Only the notice's own plate takes a tap.
        app.Run(static () => GameEntry.UIMgr.ShowMessage(Loc.Get("IDCopied"))).Wait(0.1);
        Assert.Equal("IDCopied", Assert.Single(Toasts.Open(app)).Loc);

        // The notice returns as a new form with its own serial number, so it is recorded a second
        // time, and its 4.5 seconds are counted from that second opening.
        double back = Toasts.OpenedAt(app, "NoticeBackupDamaged", time: 2);
        Assert.Equal([(Loc: "NoticeBackupDamaged", Y: 200f, Alpha: 1f)], Toasts.Open(app.WaitUntil(() => Time.Game >= back + 4.5)));
    }

    [Fact]
    public void A_notice_that_has_been_read_leaves_as_every_toast_does_and_lets_taps_through()
    {
        using var app = App.Install(Toasts.Watching()).StartAtBareHome();
        var buttons = app.State.Buttons;
        app.Run(static () => PlayerNotices.Tell(PlayerNotice.BackupDamaged));
        // Reading time depends on the text, so the moment of leaving is worked out from the
        // notice's own words in the language of the install.
        double leaves = Toasts.OpenedAt(app, "NoticeBackupDamaged")
            + app.Get(static () => UIAlertMessage.ReadingSeconds(Loc.Get("NoticeBackupDamaged")));

        var (_, y, alpha) = Assert.Single(Toasts.Open(app.WaitUntil(() => Time.Game >= leaves + 1.5)));
        Assert.True(y > 200 && alpha < 0.5f, $"At {y}, {alpha}");
        Assert.Equal(buttons, app.State.Buttons); // Its fading plate would swallow a tap meant for what lies beneath.
        // An ordinary toast is gone 2.7 seconds after it opens; a notice is held to the same
        // limit, counted from the end of its reading time.
        Assert.Empty(Toasts.Open(app.WaitUntil(() => Time.Game >= leaves + 2.7)));
    }

    [Fact]
    public void Every_language_gives_a_notice_at_least_five_seconds_to_be_read()
    {
        var seconds =
            from translation in Translation.All
            let terms = TermTable.Parse(File.ReadAllText(Repository.PathOf($"{Terms.kFolder}/{translation.Name}.txt")), translation.Name)
            from notice in Enum.GetValues<PlayerNotice>()
            select (translation.Name, notice, Seconds: UIAlertMessage.ReadingSeconds(terms.Texts[PlayerNotices.TermOf(notice)]));

        // Seventeen translations times five notices. A new language or notice changes the product,
        // and this number must follow; without the count, an empty list would pass the check
        // below.
        Assert.Equal(17 * 5, seconds.Count());
        // Other tests lean on these bounds: looks at 4.5 seconds rely on the lower one, and the
        // wait of 20 seconds on the upper one.
        Assert.All(seconds, reading => Assert.InRange(reading.Seconds, 5, 15));
    }

    [Fact]
    public void An_ordinary_toast_drifts_away_in_its_own_time_and_lets_taps_through()
    {
        using var app = App.Install(Toasts.Watching()).StartAtBareHome();
        var buttons = app.State.Buttons;
        app.Run(static () => GameEntry.UIMgr.ShowMessage(Loc.Get("IDCopied")));
        double opened = Toasts.OpenedAt(app, "IDCopied");

        Assert.Equal(buttons, app.State.Buttons);
        // Halfway, the eased rise has come halfway from 200 to 500, and the fade, which ends sooner, further.
        var (_, y, alpha) = Assert.Single(Toasts.Open(app.WaitUntil(() => Time.Game >= opened + 1.3)));
        // Halfway between 200 and 500 is 350. The margins allow for the look landing on a step
        // slightly after 1.3 seconds.
        Assert.True(Math.Abs(y - 350) < 8 && Math.Abs(alpha - 0.38f) < 0.04f, $"At {y}, {alpha}");
        Assert.Equal("IDCopied", Assert.Single(Toasts.Open(app.WaitUntil(() => Time.Game >= opened + 2.5))).Loc);
        Assert.Empty(Toasts.Open(app.WaitUntil(() => Time.Game >= opened + 2.7)));
    }

    [Fact]
    public void The_exit_dialog_says_that_the_progress_is_saved_only_while_it_is()
    {
        using var app = App.Install(Toasts.Watching()).StartAtBareHome();
        var temporary = app.PathOf("preferences.tmp");
        var (saved, unsaved) = app.Get(static () => (Loc.Get("ExitSaved"), Loc.Get("ExitNotSaved")));
        // The first Escape opens the dialog and the second closes it, so each call leaves the home
        // screen ready for the next.
        void Says(string said, string not)
        {
            var texts = app.Press(Key.Escape).Wait(1).State.Texts;
            Assert.Contains(said, texts);
            Assert.DoesNotContain(not, texts);
            app.Press(Key.Escape).Wait(1);
        }

        Says(saved, unsaved);
        File.CreateSymbolicLink(temporary, "/dev/full");
        // The dialog can only know of a failure once a save has been tried, so a change of coins
        // and a wait come before it is opened.
        SetCoins(app, 101).Wait(1.5).TakeErrors();
        Says(unsaved, saved);
        File.Delete(temporary);
        SetCoins(app, 102).Wait(1.5);
        Says(saved, unsaved);
    }

    [Fact]
    public void Empty_temporary_files_that_failed_writes_left_are_gone_at_the_next_start()
    {
        using var app = App.Launch().Kill();
        // These are empty and end in .tmp, in the data folder and in resources. Each file kept
        // below breaks one of those conditions: it holds text, has another name, or lies in the
        // cloud's folder.
        string[] left = ["PlayerCacheData.txt.tmp", "iap.dat.tmp", Path.Combine("resources", "version.txt.tmp")];
        // The cloud's folder is shared with other installs, which the data folder's lock does not keep out: one may be writing there.
        (string File, string Text)[] kept =
        [
            ("window.txt.tmp", "540x960\n"), ("notes.txt", ""), ("tmp", ""), (Path.Combine("resources", "list.txt"), ""),
            (Path.Combine("cloud", "profile.json.tmp"), ""),
        ];
        Directory.CreateDirectory(app.PathOf("resources"));
        Directory.CreateDirectory(app.PathOf("cloud"));
        foreach (var file in left) File.WriteAllBytes(app.PathOf(file), []);
        foreach (var (file, text) in kept) File.WriteAllText(app.PathOf(file), text);

        app.Start();

        Assert.All(left, file => Assert.False(File.Exists(app.PathOf(file)), file));
        Assert.All(kept, file => Assert.Equal(file.Text, File.ReadAllText(app.PathOf(file.File))));
    }

    /// <summary>
    /// Half of a JSON object lacks its closing brace and cannot be parsed.
    /// </summary>
    private static string Damaged(string document) => document[..(document.Length / 2)];

    private static string FromANewerVersion(string document)
    {
        var json = JsonNode.Parse(document)!;
        // The version is stored as text, and the largest int stands above any lower version that
        // the game may have.
        json[PlayerBackupData.kVersionKey] = $"{int.MaxValue}";
        return json.ToJsonString();
    }

    private static int CoinsOf(App app) => app.Get(static () => GameEntry.Data.Currency.CurrentCoin);

    /// <summary>
    /// This changes the value in the running game only; callers that need it on disk wait or quit
    /// afterwards.
    /// </summary>
    private static App SetCoins(App app, int coins) => app.Run(() => GameEntry.Data.Currency.CurrentCoin = coins);

    private int CloudCoins()
    {
        // The account's userData is a string that itself holds JSON, hence the second parse.
        var account = JsonNode.Parse(File.ReadAllText(Assert.Single(m_cloud.GetFiles("*.json")).FullName))!;
        return (int)JsonNode.Parse(account["userData"]!.GetValue<string>())![CurrencyData.kCoinsKey]!;
    }

    /// <summary>Puts another backup in the cloud, newer than the one that the install holds, so that its next download brings it.</summary>
    private void ReplaceCloudData(Func<string, string> change)
    {
        var file = Assert.Single(m_cloud.GetFiles("*.json")).FullName;
        var account = JsonNode.Parse(File.ReadAllText(file))!;
        account["userData"] = change(account["userData"]!.GetValue<string>());
        // The id goes up by one along with the data, for instance from 3 to 4; a backup with the
        // old id would not count as newer.
        account["backupId"] = account["backupId"]!.GetValue<int>() + 1;
        File.WriteAllText(file, account.ToJsonString());
    }

    private App SignedIn(int coins, string language = "en")
    {
        var app = App.Install(Toasts.Watching() with { Language = language }).WithHost(JsonSerializer.Serialize(new { cloudFolder = m_cloud.FullName })).Start();
        SetCoins(app, coins).Run(static () => CloudBackupMgr.Instance.BindSocialAccount(EnumSocialBindType.Facebook, true));
        return app.WaitFor("HostCancel").Tap("HostAccept").Wait(2).Start();
    }

    /// <summary>Counts the toasts that a run has shown, from its first frame on, by their text, and tells those that are open.</summary>
    private static class Toasts
    {
        /// <summary>
        /// Entries are added and never taken out, so toasts that have closed still count.
        /// </summary>
        private static readonly List<(string Text, double At)> s_shown = [];
        private static readonly string kAsset = UIExtension.GetUIFormAsset(nameof(EnumUIForm.UIAlertMessage));
        private static readonly HashSet<int> s_seen = [];

        /// <summary>
        /// Without this hook nothing is recorded, and Count stays at 0; Open still works, as it
        /// reads the forms directly.
        /// </summary>
        public static AppOptions Watching() => new() { Prepare = static () => Driver.Current.Stepped += Look };

        public static int Count(App app, string? term = null) =>
            app.Get(() => s_shown.Count(shown => term == null || shown.Text == Loc.Get(term)));

        /// <summary>When a toast of a term came up for the first time, or another, once it has.</summary>
        public static double OpenedAt(App app, string term, int time = 1) =>
            app.WaitUntil(() => s_shown.Count(shown => shown.Text == Loc.Get(term)) >= time)
                .Get(() => s_shown.Where(shown => shown.Text == Loc.Get(term)).ElementAt(time - 1).At);

        /// <summary>The toasts open now, by their term, where they stand and how strongly they show.</summary>
        public static (string Loc, float Y, float Alpha)[] Open(App app) => app.Get(static () =>
            OpenForms().Select(form => (TermOf(TextOf(form)), form.Node.Y, form.Node.Alpha)).ToArray());

        /// <summary>
        /// The first steps can come before the UI component is registered, and then there are
        /// simply no forms.
        /// </summary>
        private static IEnumerable<UGuiForm> OpenForms() =>
            ComponentRegistry.Get<UIComponent>()?.Forms.Where(form => form.UIFormAssetName == kAsset).Select(form => form.Logic)
                .OfType<UGuiForm>() ?? [];

        private static string TextOf(UGuiForm form) => form.Node.GetAllInChildren<Text>().First().Value;

        /// <summary>
        /// A text that matches none of these terms is returned as it is, so a failed assertion
        /// shows what the toast said.
        /// </summary>
        private static string TermOf(string text) =>
            new[] { "NoticeBackupDamaged", "NoticeBackupNewer", "NoticeDiskFull", "NoticeCannotSave", "IDCopied" }
                .FirstOrDefault(term => Loc.Get(term) == text) ?? text;

        private static void Look()
        {
            foreach (var form in OpenForms())
            {
                // Add returns false for a serial number already seen, so a toast open for a
                // hundred steps is recorded once, with the time of the first.
                if (s_seen.Add(form.UIForm.SerialId)) s_shown.Add((TextOf(form), Time.Game));
            }
        }
    }
}
