namespace Solitaire.Devkit;

/// <summary>
/// The real app, headless on a virtual clock, in a world of its own: what scenarios, shots, benches and <c>./dev drive</c> play.
/// Time passes only when it is told to, and nothing is drawn until a shot is asked for.
/// </summary>
public sealed partial class App : IDisposable
{
    private readonly List<string> m_errors = [];
    private readonly DirectoryInfo? m_temporary;
    private AppOptions m_options;
    private Action m_boot = Driver.BootGame;
    private Sandbox? m_sandbox;

    private App(AppOptions options)
    {
        DataFolder = Path.GetFullPath(options.DataFolder ?? (m_temporary = Directory.CreateTempSubdirectory("solitaire-")).FullName);
        m_options = options with { DataFolder = DataFolder };
        Open();
    }

    public string DataFolder { get; }

    /// <summary>Where the machine is, as <see cref="MoveTo"/> last put it.</summary>
    public TimeZoneInfo Zone => m_options.Zone;

    /// <summary>Whether the app has quit, by its own wish or through <see cref="Quit"/>, or has been killed.</summary>
    public bool HasEnded => m_sandbox == null || Get(static () => Application.HasQuit);

    /// <summary>An app that has not run yet, so that preferences and files can be put in place. Its first frame starts it.</summary>
    public static App Install(AppOptions? options = null) => new(options ?? new AppOptions());

    /// <summary>A fresh install, started.</summary>
    public static App Launch(AppOptions? options = null) => Install(options).Start();

    /// <summary>Starts the app, also after a quit or a kill, and runs it until it is ready for the player.</summary>
    public App Start()
    {
        if (HasEnded) Kill().Open();
        return Run(static () => Driver.Current.RunUntilReady());
    }

    /// <summary>Starts a scene of the caller's making in place of the game.</summary>
    public App Start(Action scene)
    {
        m_boot = scene;
        return Run(() => Driver.Current.Boot = scene).Start();
    }

    /// <summary>Quits in order, as closing the window does.</summary>
    public App Quit() => Run(static () => Driver.Current.Quit());

    /// <summary>Ends the app as a crash would: no hook runs, and what was not saved is lost.</summary>
    public App Kill()
    {
        if (m_sandbox == null) return this;
        m_options = m_options with { Now = Get(static () => Clock.UtcNow), Seed = unchecked(m_options.Seed + 1) };
        Run(Preferences.Close);
        try
        {
            Invoke(Workers.EndOwnThreads);
        }
        finally
        {
            m_sandbox.Dispose();
            m_sandbox = null;
        }
        return this;
    }

    /// <summary>Quits in order, unless the app has already ended, and starts it again on the same data.</summary>
    public App Relaunch() => (HasEnded ? this : Quit()).Start();

    /// <summary>
    /// Runs code inside the app, where statics are the app's own. What the lambda captures is copied in, so assigning to a captured
    /// variable has no effect outside, and the <see cref="App"/> itself is not there.
    /// </summary>
    public App Run(Action code)
    {
        Invoke(code);
        Invoke(Preferences.FinishWrites); // Virtual time outruns the disk, which in real time would have caught up by now.
        return this;
    }

    /// <summary>Reads a value inside the app. Numbers, texts, enums, records and collections of them come out; nodes do not.</summary>
    public T Get<T>(Func<T> read) => (T)Invoke(read)!;

    /// <summary>The errors logged so far, which then no longer count against the run.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. m_errors];
        m_errors.Clear();
        return errors;
    }

    /// <summary>Takes out the errors that something outside the app explains, which then no longer count against the run.</summary>
    public void Excuse(Predicate<string> isExplained) => m_errors.RemoveAll(isExplained);

    /// <exception cref="InvalidOperationException">The app logged an error that nobody took.</exception>
    public void Dispose()
    {
        Kill();
        m_temporary?.Delete(recursive: true);
        if (m_errors.Count > 0) throw new InvalidOperationException($"The app logged errors:{Driver.Listing(TakeErrors())}");
    }

    private void Open()
    {
        var (options, boot, errors) = (m_options, m_boot, m_errors);
        m_sandbox = new Sandbox(unloadable: !options.FullSpeed);
        UseAssetRoot().Run(() => Driver.Begin(options, boot, errors));
    }

    private object? Invoke(Delegate code) => (m_sandbox ?? throw new InvalidOperationException("The app has been killed.")).Invoke(code);
}
