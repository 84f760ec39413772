using System.Diagnostics;
using System.Globalization;

namespace Solitaire.Devkit;

/// <summary>The longest frame while any screen first opens, in memory at 1080 x 1920: each screen's shot, in a fresh process.</summary>
internal sealed class FormBench : IBench
{
    private const int kListed = 8;

    private static IEnumerable<Shot> Shots =>
        Catalogue.Of<IShotList>().SelectMany(list => list.Shots).Where(shot => shot.Name.StartsWith("UI", StringComparison.Ordinal))
            .DistinctBy(shot => shot.Name.Split('-')[0]);

    public IEnumerable<Figure> Measure()
    {
        // The screens on the way to others are opened many times, and count with their median.
        var screens = Shots.SelectMany(Openings).GroupBy(opening => opening.Form, opening => opening.Longest)
            .Select(times => (Form: times.Key, Longest: times.Percentile(50))).OrderByDescending(screen => screen.Longest).ToArray();
        foreach (var (form, longest) in screens.Take(kListed)) Console.Error.WriteLine($"  {form}: {longest:0} ms");
        return [new("form_open_max", screens[0].Longest, "ms")];
    }

    private static IEnumerable<(string Form, double Longest)> Openings(Shot shot)
    {
        using var probe = new Probe(Play, shot.Name);
        while (probe.ReadLine()?.Split(' ') is [var form, var longest])
        {
            yield return (form, double.Parse(longest, CultureInfo.InvariantCulture));
        }
        if (!probe.Succeeded) throw new InvalidOperationException($"{shot.Name} could not be played.");
    }

    private static void Play(string name)
    {
        Dictionary<string, double> longest = [];
        using (var app = App.Install(FrameMeter.kOptions with { ShotFolder = null, Prepare = () => new Watch(longest).Begin() }))
        {
            Shots.Single(shot => shot.Name == name).Arrange(app);
            if (!app.HasEnded) app.Wait(0.5);
        }
        foreach (var (form, time) in longest) Console.WriteLine(FormattableString.Invariant($"{form} {time}"));
        Environment.Exit(0);
    }

    /// <summary>Times the frames that build a screen and bring it in. A few of the others are drawn, to fill the caches.</summary>
    private sealed class Watch(Dictionary<string, double> longest)
    {
        private const int kFramesBefore = 4;
        private const int kFramesAfter = 36;
        private const int kDrawnOneIn = 20;

        private readonly Dictionary<string, int> m_openedAt = [];
        private readonly double[] m_lately = new double[kFramesBefore];
        private long m_start;

        public void Begin()
        {
            Loop.FrameStarting += () => m_start = Stopwatch.GetTimestamp();
            Driver.Current.Stepped += OnStepped;
        }

        private void OnStepped()
        {
            double time = Stopwatch.GetElapsedTime(m_start).TotalMilliseconds;
            if (GlobalScene.S is { IsShowingLoading: true })
            {
                if (Time.Frame % kDrawnOneIn == 0) FrameMeter.Draw(); // What happens behind the loading screen counts towards the start.
                return;
            }

            foreach (string form in Driver.Forms) m_openedAt.TryAdd(form, Time.Frame);
            string[] opening = [.. m_openedAt.Where(form => Time.Frame - form.Value < kFramesAfter).Select(form => form.Key)];
            if (opening.Length > 0 || Time.Frame % kDrawnOneIn == 0) time += Samples.Milliseconds(FrameMeter.Draw);
            m_lately[Time.Frame % kFramesBefore] = time;
            if (opening is [.., var newest]) longest[newest] = Math.Max(longest.GetValueOrDefault(newest), m_lately.Max());
        }
    }
}
