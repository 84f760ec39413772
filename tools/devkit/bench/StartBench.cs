using System.Diagnostics;
using Solitaire.Desktop;

namespace Solitaire.Devkit;

/// <summary>
/// The time from the process's start to a resumed table that can be played in the window, less the waits that are meant; that of a bare
/// window with one picture; and what the table, and the home screen on OpenGL and in software, then take of a core while left alone.
/// </summary>
internal sealed class StartBench : IBench
{
    private const int kStarts = 5;
    private const string kWindowSize = "540x960";

    /// <summary>Named as SDL's library for OpenGL, a file that is not there has the game draw in software.</summary>
    private const string kOpenGlLibrary = "SDL_OPENGL_LIBRARY";

    private static readonly TimeSpan kSettling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan kIdling = TimeSpan.FromSeconds(10);

    public IEnumerable<Figure> Measure()
    {
        using var app = App.Install(new AppOptions { Now = DateTime.UtcNow }).WithoutAds();
        app.StartAtTable(wins: 3).Play(moves: 10).Quit().Kill();
        double meant = MeantWaits(app);
        File.WriteAllText(app.PathOf("window.txt"), kWindowSize);

        List<double> floors = [], starts = [];
        for (int i = 0; i < kStarts; i++)
        {
            floors.Add(UntilItReports(() => new Probe(ShowOnePicture, app.DataFolder)));
            starts.Add(UntilItReports(() => Launch(app)) - meant);
        }
        yield return new("start_floor", floors.Percentile(50), "ms");
        yield return new("start", starts.Percentile(50), "ms");
        yield return new("idle_cpu", Idle(Launch(app)), "%");

        using var home = App.Install(new AppOptions { Now = DateTime.UtcNow }).WithoutAds();
        home.StartAtBareHome(wins: 40).Quit().Kill();
        File.WriteAllText(home.PathOf("window.txt"), kWindowSize);
        yield return new("idle_home_cpu_gl", Idle(new Probe(ReportAtHome, "", "--data-dir", home.DataFolder)), "%");
        Environment.SetEnvironmentVariable(kOpenGlLibrary, "missing"); // For the processes started from here on.
        yield return new("idle_home_cpu_software", Idle(new Probe(ReportAtHome, "", "--data-dir", home.DataFolder)), "%");
        Environment.SetEnvironmentVariable(kOpenGlLibrary, null);
    }

    /// <summary>The loading scene's wait, and the length of the animation that lays the saved game out.</summary>
    private static double MeantWaits(App app)
    {
        int[] dealingFrames = [0];
        var options = new AppOptions
        {
            DataFolder = app.DataFolder,
            Now = DateTime.UtcNow,
            Prepare = () => Driver.Current.Stepped += () => dealingFrames[0] += Driver.Table?.tableAnimation == null ? 0 : 1,
        };
        App.Launch(options).Dispose();
        return 1000 * (Loading.kGroupWait + dealingFrames[0] * VirtualDevice.kFrame);
    }

    private static Probe Launch(App app) => new(ReportWhenPlayable, "", "--data-dir", app.DataFolder);

    private static double UntilItReports(Func<Probe> launch)
    {
        long start = Stopwatch.GetTimestamp();
        using var probe = launch();
        probe.AwaitLine();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Idle(Probe launched)
    {
        using var game = launched;
        game.AwaitLine();
        Thread.Sleep(kSettling);
        var before = game.ProcessorTime;
        Thread.Sleep(kIdling);
        return 100 * ((game.ProcessorTime - before) / kIdling);
    }

    private static void ShowOnePicture(string dataFolder)
    {
        var window = new WindowedApp(dataFolder).Window;
        Kit.Felt().Under(Scene.Root);
        window.Present(Loop.Draw);
        Console.WriteLine("shown");
        Environment.Exit(0);
    }

    private static void ReportWhenPlayable(string unused) =>
        ReportOnce("playable", static () => Driver.Table is { } table && Driver.IsStill(table));

    private static void ReportAtHome(string unused) => ReportOnce("home", static () => Driver.Forms is [.., nameof(EnumUIForm.UIHomeForm)]);

    /// <summary>The loop forgets its listeners as it begins, so they are added at the game's first word in the log.</summary>
    private static void ReportOnce(string word, Func<bool> isReady)
    {
        Log.Noticed += Watch;

        void Watch(LogNotice notice)
        {
            if (!Application.IsPlaying) return;
            Log.Noticed -= Watch;
            Loop.FrameStarting += Check;
        }

        void Check()
        {
            if (GlobalScene.S is not { IsShowingLoading: false } || !isReady()) return;
            Loop.FrameStarting -= Check;
            Console.WriteLine(word);
        }
    }
}
