using System.Text;
using System.Text.Json.Nodes;

namespace Solitaire.Devkit;

/// <summary>
/// A player's two installs on one cloud folder, which take turns through the whole run, and the world around them: a clock that
/// is off on one, an earlier release that runs now and then on one's data folder and writes the cloud as it did, damage to the
/// cloud's files, and the cloud out of reach for a while. After every step it checks what only a view of both installs and the cloud
/// can tell.
/// </summary>
internal sealed class Household : IDisposable
{
    /// <summary>A sign-out or deletion that the cloud in reach has refused this often in a row is held for good.</summary>
    private const int kMostFailures = 3;

    private const string kHostState = "host-state.json";

    /// <summary>How the game logs a backup that it refuses, as it does one that the cloud's damage made.</summary>
    private const string kRefusedBackup = "A backup was rejected";

    /// <summary>How far off the second install's clock may be, in days.</summary>
    private static readonly int[] kClockOffsets = [-365, -120, -40, -3, 2, 31, 45, 200, 365];

    private static readonly int[] kDaysPassing = [1, 3, 10, 25, 31, 45];

    private readonly Random m_chance;
    private readonly List<string> m_steps;
    private readonly string m_cloud;
    private readonly SecondInstall m_kind;
    private readonly ISet<string> m_spared;
    private readonly Install[] m_installs;
    private readonly CloudLedger m_ledger;
    private int m_stepsAway;

    /// <param name="spared">Harms left out, by name, to keep a fault that is known from hiding others.</param>
    public Household(
        App first, SecondInstall kind, ISet<string> spared, Random chance, List<string> steps, Func<App, HashSet<int>, App> brief)
    {
        (m_chance, m_steps, m_kind, m_spared, m_cloud) = (chance, steps, kind, spared, first.PathOf("cloud"));
        m_ledger = new CloudLedger(m_cloud);
        // Seeds next to each other start their chance alike, which a mix of its bits sets apart.
        int pick = (int)(BitOperations.RotateLeft((uint)chance.Next() * 0x9E3779B1u, 15) * 0x85EBCA77u % kClockOffsets.Length);
        var offset = kind.IsClockOff && !spared.Contains(SecondInstall.kClock) ? TimeSpan.FromDays(kClockOffsets[pick]) : TimeSpan.Zero;
        var options = new AppOptions { Seed = chance.Next(), Zone = first.Zone };
        var second = SoakPlayer.SignedInToo(first, options with { Now = ClockOf(first, offset) });
        m_installs =
        [
            new Install(first, TimeSpan.Zero, IsEarlier: false, IsSecond: false),
            new Install(second, offset, kind.IsEarlierRelease, IsSecond: true),
        ];
        Brief = brief;
        second.Run(Preferences.Flush).Quit().Start(Monkey.Boot);
        foreach (var install in m_installs)
        {
            brief(install.App, install.Held);
            Observe(install);
        }
        m_ledger.Look();
        Setting = kind.IsEarlierRelease ? "the release before runs on the second now and then"
            : offset == TimeSpan.Zero ? "two installs" : $"the second install's clock {offset.TotalDays:+0;-0} days off";
    }

    /// <summary>How the two installs differ, as a run's header tells it.</summary>
    public string Setting { get; }

    /// <summary>The install whose turn it is.</summary>
    public App Current => m_installs[Turn].App;

    public HashSet<int> CurrentHeld => m_installs[Turn].Held;

    private int Turn { get; set; }

    private Func<App, HashSet<int>, App> Brief { get; }

    /// <summary>Whether the cloud is out of reach.</summary>
    private bool IsAway => m_stepsAway > 0;

    /// <summary>Does something of the world's this step, if the chance falls so, and tells whether it did.</summary>
    public bool Act()
    {
        if (!IsAway) m_ledger.Sync();
        int roll = m_chance.Next(1000);
        int earlier = !m_kind.IsEarlierRelease || m_spared.Contains(SecondInstall.kEarlierRelease) ? 0 : m_installs[Turn].IsEarlier ? 10 : 2;
        if (roll < 40) SwitchTurns();
        else if (roll < 48) Damage();
        else if (roll < 54) GoAway();
        else if (roll < 64) LetDaysPass();
        else if (roll < 64 + earlier) RunEarlierRelease();
        else return false;
        return true;
    }

    /// <summary>Whatever happened this step, checks what the installs and the cloud together must show.</summary>
    /// <exception cref="SoakFailure">Something does not hold.</exception>
    public void Check()
    {
        if (IsAway && --m_stepsAway == 0) ComeBack();
        if (!IsAway) m_ledger.Look(m_installs[Turn].Offset); // A folder made anew in its place meanwhile is not the cloud.
        var install = m_installs[Turn];
        if (install.IsDown) return;
        var news = install.App.Get(static () => Monkey.Current.TakeNews());
        var (bound, clock) = (install.Bound, install.Clock);
        foreach (var item in news) Hear(install, item, bound, clock);
        Observe(install);
        if (bound != null && install.Bound == null) CheckSignedOut(install, news, bound);
    }

    /// <summary>Takes out of both installs' logs the errors that the harm done to the cloud explains.</summary>
    public void Excuse()
    {
        if (!m_ledger.HasDamagedBackup) return;
        foreach (var install in m_installs) install.App.Excuse(static error => error.Contains(kRefusedBackup, StringComparison.Ordinal));
    }

    /// <summary>The errors that the second install has logged; the first's are the run's own.</summary>
    public string[] TakeErrors() => m_installs[1].App.TakeErrors();

    public void Dispose()
    {
        ComeBack();
        foreach (var install in m_installs.Skip(1)) install.App.Dispose();
    }

    private void Hear(Install install, AccountNews news, Account? bound, DateTime clock)
    {
        switch (news.Kind)
        {
            case AccountNews.kGone when bound != null:
                var deleteAt = m_ledger.DeleteAtOf(bound, install.Offset);
                var latest = news.At > clock ? news.At : clock;
                SoakFailure.Unless(deleteAt != null && latest - deleteAt.Value >= TimeSpan.FromMinutes(-1), deleteAt == null
                    ? $"{install.Name} was told that its account {bound} is gone, which is not being deleted."
                    : $"{install.Name} was told at {news.At:s} on its clock that its account {bound} is gone, which goes at {deleteAt:s}.");
                break;
            case AccountNews.kDeleting:
                install.IsLeaving = true; // Its Sign Out leaves at once.
                break;
            case AccountNews.kSignOut or AccountNews.kDeletion:
                bool isThrough = news.Code is nameof(EnumCloudBackupErrorCode.None)
                    or nameof(EnumCloudBackupErrorCode.AccountDeleting) or nameof(EnumCloudBackupErrorCode.AccountDeleted)
                    // The player is asked first, and the request can wait for the answer for good.
                    or nameof(EnumCloudBackupErrorCode.NewerBackupInCloud);
                var failures = install.Failures.GetValueOrDefault(news.Kind, []);
                bool isHeld = IsAway || m_ledger.IsSyncing || (bound != null && m_ledger.IsHeldByAnother(bound));
                if (isThrough || isHeld) failures.Clear();
                else failures.Add(news.Code);
                install.Failures[news.Kind] = failures;
                SoakFailure.Unless(failures.Count < kMostFailures, $"{install.Name}'s {news.Kind} has failed {failures.Count} times in a"
                    + $" row with the cloud in reach: {string.Join(", ", failures)}.\n{m_ledger.Describe()}\nIts host's state: {StateOf(install)}");
                if (news.Kind == AccountNews.kSignOut && news.Code == nameof(EnumCloudBackupErrorCode.None)) install.IsLeaving = true;
                break;
        }
    }

    /// <summary>An install leaves its account when the player asks, or when the account is gone or cannot be told from another.</summary>
    private void CheckSignedOut(Install install, AccountNews[] news, Account bound)
    {
        bool isAsked = install.IsLeaving || news.Any(item => item.Kind is AccountNews.kGone or AccountNews.kDeleting);
        install.IsLeaving = false;
        if (isAsked || m_ledger.IsGone(bound, install.Clock)) return;
        throw new SoakFailure($"{install.Name} was signed out of {bound}, which is still there, and the player did not ask.");
    }

    private void Observe(Install install)
    {
        if (install.IsDown) return;
        var now = install.App.Get(static () => Clock.UtcNow);
        if (now > install.Clock) install.Clock = now;
        install.Bound = ReadBound(install.App);
    }

    private void SwitchTurns()
    {
        var (from, to) = (m_installs[Turn], m_installs[1 - Turn]);
        int end = m_chance.Next(4);
        Tell(end switch { 0 => "the other install's turn, with this one killed", 1 => "the other install's turn, with this one closed", _ => "the other install's turn" });
        var now = from.IsDown ? from.Clock : ClockOf(from.App, TimeSpan.Zero);
        if (end < 2) End(from, isKill: end == 0);
        Turn = 1 - Turn;
        to.App.SetClock(ClockOf(now - from.Offset, to.Offset));
        if (to.IsDown || to.App.HasEnded) Resume(to);
        Observe(to);
    }

    /// <summary>The earlier release runs on this install's data folder for a while, and writes what it knows of the host's and the cloud's files.</summary>
    private void RunEarlierRelease()
    {
        var install = m_installs[Turn];
        Tell("the release before runs here");
        End(install, isKill: m_chance.Next(2) == 0);
        string state = install.App.PathOf(kHostState);
        if (Load(state) is { } host && host.Remove("boundSerial"))
        {
            WholeFile.TryKeepCopy(state); // It keeps a file that it cannot read whole before it writes its own.
            File.WriteAllText(state, host.ToJsonString(CloudLedger.kIndented));
        }
        if (install.Bound is { } bound && !IsAway) m_ledger.WriteAsEarlierRelease(bound); // It cannot reach the cloud either.
        Resume(install);
        Observe(install);
    }

    /// <summary>Enough days for a deletion to come due, on one install or both.</summary>
    private void LetDaysPass()
    {
        var install = m_installs[Turn];
        if (install.App.HasEnded) return;
        var now = ClockOf(install.App, TimeSpan.FromDays(kDaysPassing[m_chance.Next(kDaysPassing.Length)]));
        Tell($"the clock moves on to {now:s}");
        install.App.SetClock(now);
        Observe(install);
    }

    /// <summary>Harms a file of the cloud in reach: while it is away, the ledger's view of it is of files that are not there.</summary>
    private void Damage()
    {
        if (IsAway || m_spared.Contains(SecondInstall.kDamage)) return;
        if (m_ledger.Damage(m_chance, m_spared) is { } harm) Tell(harm);
    }

    /// <summary>The cloud's drive is not there, as when it is not mounted.</summary>
    private void GoAway()
    {
        if (IsAway || !Directory.Exists(m_cloud)) return;
        m_stepsAway = m_chance.Next(3, 25);
        Tell($"the cloud is out of reach for {m_stepsAway} steps");
        Directory.Move(m_cloud, Away);
    }

    /// <summary>The drive is back. A first sign-in may have made the folder anew meanwhile, whose files join the others as a sync would.</summary>
    private void ComeBack()
    {
        if (!Directory.Exists(Away)) return;
        m_stepsAway = 0;
        if (Directory.Exists(m_cloud))
        {
            foreach (string file in Directory.GetFiles(m_cloud))
            {
                string there = Path.Combine(Away, Path.GetFileName(file));
                if (!File.Exists(there)) File.Move(file, there);
                else m_ledger.Drop(file, kept: there);
            }
            Directory.Delete(m_cloud, recursive: true);
        }
        Directory.Move(Away, m_cloud);
    }

    private string Away => m_cloud + ".away";

    /// <summary>Ends the install, unless it has been ended already; one that quit by itself leaves what it kept.</summary>
    private static void End(Install install, bool isKill)
    {
        if (install.IsDown) return;
        bool hasQuit = install.App.HasEnded;
        install.Kept = (isKill && !hasQuit ? install.App : install.App.Quit()).Get(() => Monkey.Current.WhatMustLast(isKill && !hasQuit));
        install.App.Kill();
        install.IsDown = true;
    }

    private void Resume(Install install)
    {
        End(install, isKill: false);
        install.App.Start();
        (install.IsDown, var kept, install.Kept) = (false, install.Kept, null);
        Brief(install.App, install.Held);
        if (kept != null) install.App.Run(() => Monkey.Current.Expect(kept));
    }

    private void Tell(string deed) => m_steps[^1] += $" ({deed})";

    private static DateTime ClockOf(App app, TimeSpan offset) => ClockOf(app.Get(static () => Clock.UtcNow), offset);

    private static DateTime ClockOf(DateTime utc, TimeSpan offset) => Monkey.Jumped(new DateTimeOffset(utc, TimeSpan.Zero), offset.TotalDays).UtcDateTime;

    private static string StateOf(Install install) => Load(install.App.PathOf(kHostState))?.ToJsonString() ?? "unreadable";

    private static Account? ReadBound(App app) =>
        Load(app.PathOf(kHostState)) is { } state && Text(state["boundProfile"]) is { } profile
            ? new Account(profile, Guid.TryParse(Text(state["boundSerial"]), out var serial) ? serial : null)
            : null;

    internal static JsonObject? Load(string path)
    {
        try
        {
            // A repeated member shows only once the members are looked at.
            return File.Exists(path) && JsonNode.Parse(File.ReadAllBytes(path)) is JsonObject json && json.Count >= 0 ? json : null;
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException or ArgumentException)
        {
            return null;
        }
    }

    internal static string? Text(JsonNode? node)
    {
        try
        {
            return node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        }
        catch (InvalidOperationException) // A text that is no UTF-8.
        {
            return null;
        }
    }

    /// <summary>One install, and what the household has seen of it.</summary>
    private sealed record Install(App App, TimeSpan Offset, bool IsEarlier, bool IsSecond)
    {
        public HashSet<int> Held { get; } = [];

        /// <summary>The latest that its clock has read.</summary>
        public DateTime Clock { get; set; }

        public Account? Bound { get; set; }

        public Monkey.Legacy? Kept { get; set; }

        /// <summary>Killed by the household, and not started since.</summary>
        public bool IsDown { get; set; }

        /// <summary>The codes of the failures in a row of each kind of request.</summary>
        public Dictionary<string, List<string>> Failures { get; } = [];

        /// <summary>A sign-out that the player asked for has gone through, and the install is on its way out of the account.</summary>
        public bool IsLeaving { get; set; }

        public string Name => IsSecond ? "The second install" : "The first install";
    }
}

/// <summary>The account that an install is bound to.</summary>
internal sealed record Account(string Profile, Guid? Serial)
{
    public override string ToString() => $"'{Profile}'";
}

/// <summary>What the second install of a <see cref="Household"/> is like.</summary>
/// <param name="IsClockOff">Its clock is days to a year ahead or behind.</param>
/// <param name="IsEarlierRelease">The release before runs on its data folder now and then, and on the first's more rarely.</param>
internal sealed record SecondInstall(bool IsClockOff = false, bool IsEarlierRelease = false)
{
    /// <summary>The harms that a run can be told to leave out.</summary>
    public const string kDamage = "damage", kUnreadable = "unreadable", kEarlierRelease = "earlier", kClock = "clock";
}
