namespace Solitaire.Devkit;

/// <summary>
/// One seed's random play. The seed settles the player, every step and all of the app's chance, so a run replays exactly.
/// </summary>
public sealed class Soak(int seed)
{
    /// <summary>One step in so many ends the process; for a player with two installs, whose faults lie across kills, more often.</summary>
    private const int kStepsToALaunch = 120, kStepsToALaunchOfTwo = 40;

    private static readonly string[] kLanguages = ["en", "en", "de", "zh-TW"];

    private readonly SoakPlayer m_player = SoakPlayer.Of(seed);
    private readonly Random m_chance = new(seed);
    private readonly List<string> m_steps = [];
    private readonly HashSet<string> m_screens = [];
    private readonly Dictionary<string, int> m_taps = [];
    private int m_wins;
    private readonly HashSet<int> m_held = [];
    private App? m_first;
    private Household? m_household;

    /// <summary>What the wall clock reads, in <see cref="Zone"/>, when the run begins.</summary>
    public DateTime Start { get; init; } = new AppOptions().Now;

    /// <summary>Where the machine is, for the whole run.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Is told every step as it is taken.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Gets a picture of the window if the run fails.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>The harms that a player with two installs is spared, to keep a fault that is known from hiding others.</summary>
    public ISet<string> Spared { get; init; } = new HashSet<string>();

    /// <summary>Takes the steps, or stops at the first after which something is wrong. A clean run ends at a playable table.</summary>
    public SoakResult Play(int steps)
    {
        var language = kLanguages[m_chance.Next(kLanguages.Length)];
        using var first = App.Install(new AppOptions { Seed = seed, Now = Start, Zone = Zone, Language = language });
        var app = m_first = first;
        string? failure = null;
        try
        {
            m_player.Arrange(first).Run(Preferences.Flush).Quit().Start(Monkey.Boot);
            Brief(first, m_held);
            if (m_player.Second is { } second) m_household = new Household(first, second, Spared, m_chance, m_steps, Brief);
            while (m_steps.Count < steps) app = TakeStep();
            if (!app.HasEnded) app.Run(static () => Monkey.Current.FindTheTable());
        }
        catch (Exception exception)
        {
            app = m_household?.Current ?? first;
            failure = $"{exception}\n{Describe(app)}";
        }
        m_household?.Excuse();
        string[] errors = [.. first.TakeErrors(), .. m_household?.TakeErrors() ?? []];
        m_household?.Dispose();
        if (errors is [_, ..]) failure = $"The app logged errors:{Driver.Listing(errors)}\n{failure}";
        string player = m_household == null ? m_player.Name : $"{m_player.Name}, {m_household.Setting}";
        return new SoakResult(seed, player, [.. m_steps], m_wins, [.. m_screens.Order()], failure) { Start = Start, Zone = Zone };
    }

    /// <returns>The install that took it.</returns>
    private App TakeStep()
    {
        m_steps.Add($"{m_steps.Count + 1}:");
        try
        {
            bool isTheWorlds = m_household?.Act() == true;
            var app = m_household?.Current ?? m_first!;
            if (isTheWorlds) return app;
            if (app.HasEnded || m_chance.Next(m_household == null ? kStepsToALaunch : kStepsToALaunchOfTwo) == 0)
            {
                Relaunch(app, isKill: !app.HasEnded && m_chance.Next(2) == 0);
            }
            else m_wins += app.Get(static () => Monkey.Current.TakeStep());
            m_household?.Excuse();
            if (!app.HasEnded) app.Run(static () => Monkey.Current.Check());
            return app;
        }
        finally
        {
            m_household?.Check();
            Trace?.WriteLine(m_steps[^1]);
        }
    }

    private void Relaunch(App app, bool isKill)
    {
        m_steps[^1] += isKill ? " kill" : " quit";
        if (!isKill && !app.HasEnded && m_chance.Next(2) == 0) app.Run(static () => Monkey.Current.FindTheTable());
        var kept = (isKill ? app : app.Quit()).Get(() => Monkey.Current.WhatMustLast(isKill));
        app.Kill().Start();
        Brief(app, m_household?.CurrentHeld ?? m_held);
        app.Run(() => Monkey.Current.Expect(kept));
    }

    /// <summary>The app and this side share these objects, because their types are the runtime's own.</summary>
    private App Brief(App app, HashSet<int> held)
    {
        var notes = new Monkey.Notes(m_chance, m_steps, m_screens, m_taps, m_player.Haunts, held);
        return app.Run(() => Monkey.Current.Begin(notes));
    }

    private string Describe(App app)
    {
        if (app.HasEnded) return "The app has ended.";
        if (ShotFolder != null) app.Shot(Path.Combine(ShotFolder, $"soak-{seed}.png"));
        var state = app.State;
        return $"Forms: {string.Join(' ', state.Forms)}\nButtons: {string.Join(' ', state.Buttons)}\n{state.Round}";
    }
}
