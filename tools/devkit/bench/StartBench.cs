using System.Diagnostics;
using Solitaire.Desktop;

namespace Solitaire.Devkit;

/// <summary>
/// The time from the process's start to a resumed table that can be played in the window, less the waits that are meant; that of a bare
/// window with one picture; and what the table then takes of a core while it is left alone.
/// </summary>
internal sealed class StartBench : IBench
{
    private const int kStarts = 5;
    private const string kWindowSize = "540x960";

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
        yield return new("idle_cpu", Idle(app), "%");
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

    private static double Idle(App app)
    {
        using var game = Launch(app);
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

    /// <summary>The loop forgets its listeners as it begins, so they are added at the game's first word in the log.</summary>
    private static void ReportWhenPlayable(string unused)
    {
        Log.Noticed += Watch;

        static void Watch(LogNotice notice)
        {
            if (!Application.IsPlaying) return;
            Log.Noticed -= Watch;
            Loop.FrameStarting += Check;
        }

        static void Check()
        {
            if (GlobalScene.S is not { IsShowingLoading: false } || Driver.Table is not { } table || !Driver.IsStill(table)) return;
            Loop.FrameStarting -= Check;
            Console.WriteLine("playable");
        }
    }
}
