namespace Solitaire.Devkit;

/// <summary>The end of an <see cref="App"/> that lives inside its sandbox, and stands where the window would.</summary>
public sealed partial class Driver : VirtualDevice
{
    private readonly List<string> m_errors;
    private bool m_hasBooted;

    private Driver(AppOptions options, Action boot, List<string> errors)
        : base(options.DataFolder!, options.Size.Width, options.Size.Height, options.Seed)
    {
        (Boot, Locale, WallClock.Zone, m_errors) = (boot, options.Language, options.Zone, errors);
        SetClock(options.Now);
    }

    /// <summary>Raised after each frame, where the window would draw it.</summary>
    public event Action? Stepped;

    public static Driver Current { get; private set; } = null!;

    internal Action Boot { get; set; }

    internal bool HasErrors => m_errors.Count > 0;

    public override void Step(params ReadOnlySpan<InputEvent> inputs)
    {
        if (Application.HasQuit) return;
        if (!m_hasBooted)
        {
            m_hasBooted = true;
            Boot();
        }
        base.Step(inputs);
        Stepped?.Invoke();
        if (Application.ExitCode != null) Quit();
    }

    /// <exception cref="TimeoutException">The condition did not come to hold. The message tells what the app showed instead.</exception>
    public void Await(Func<bool> condition, double limit, string what)
    {
        if (RunUntil(() => Application.HasQuit || condition(), limit) && (!Application.HasQuit || condition())) return;
        var state = State;
        throw new TimeoutException(
            $"Waited in vain for {what}. Forms: {string.Join(", ", state.Forms)}. Buttons: {string.Join(", ", state.Buttons)}."
            + Listing(m_errors));
    }

    internal static string Listing(IEnumerable<string> errors) => string.Concat(errors.Distinct().Take(5).Select(error => $"\n{error}"));

    internal static void Begin(AppOptions options, Action boot, List<string> errors)
    {
        Log.Noticed += notice =>
        {
            if (notice.Type >= LogType.Error) errors.Add($"{notice.Message}\n{notice.StackTrace}".TrimEnd());
        };
        // An app whose code is unloaded when it ends may leave nothing on the pool's threads.
        if (!options.FullSpeed) Workers.UseOwnThreads(Environment.ProcessorCount);
        Current = new Driver(options, boot, errors);
        options.Prepare?.Invoke();
    }

    internal static void BootGame()
    {
        Host.DesktopHost.Install();
        GameApp.Launch();
    }

    internal void RunUntilReady()
    {
        Step();
        if (Boot == BootGame) Await(IsReady, kPatience, "the app to start");

        // The controls first: searching the cards takes far longer, and is needed only where nothing else answers.
        static bool IsReady() => Application.IsCovered
            || (Forms.Length > 0 && (Table is not { } table || IsStill(table)) && (Reach.Controls().Any() || Reach.Buttons().Any()));
    }

    internal void AwaitReachable(string name, double limit)
    {
        Rect? last = null;
        Await(HasSettled, limit, $"'{name}'");

        bool HasSettled()
        {
            var before = last;
            last = Reach.Find(name) is { Node: var node } && Reach.IsEnabled(node) ? node.WorldRect : null;
            return last != null && last == before;
        }
    }

    internal void SetClock(DateTime now) => WallClock.Now = Clock.ToUtc(now);

    internal void Away(double seconds)
    {
        Step();
        if (Application.HasQuit) return;
        var back = WallClock.Now.AddSeconds(seconds); // First, so that an absence beyond the calendar does not leave the app paused.
        Application.SetFocused(false);
        Application.SetPaused(true);
        WallClock.Now = back;
        Application.SetPaused(false);
        Application.SetFocused(true);
        Loop.Step((float)seconds); // As in the window, no frame runs meanwhile, and the first one after is a long one.
    }

    internal void Quit()
    {
        if (!Application.HasQuit) Application.RunQuitHooks();
    }
}
