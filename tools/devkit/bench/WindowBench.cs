/*
 * Times the scrolling shop, then each win animation, in one running app. Measure hands each scene
 * to Play, which repeats it and also adds floor frames to m_floor, so the floor's median can only
 * be taken after the last scene.
 */
namespace Solitaire.Devkit;

/// <summary>What a frame of the slowest win animation and of the scrolling shop costs in the window on OpenGL, beside its floor.</summary>
internal sealed class WindowBench : IBench
{
    private const int kRounds = 3;
    private const int kScrollFrames = 120;

    private readonly List<double> m_floor = [];

    public IEnumerable<Figure> Measure()
    {
        using var app = App.Install(FrameMeter.kOptions).WithoutAds().StartAtTable(wins: 100).Run(FrameMeter.OpenWindow);
        string deal = app.Round.Snapshot;

        app.OpenShop();
        double shop = Play(app, "the shop", () => app.Get(Scroll));
        app.Press(Key.Escape).Wait(1);

        // The array is filled inside Get, as a lazy query would read the table only later, while
        // Max is already playing scenes.
        double win = app.Get(static () => GameEntry.DataTable.Rows<DRWinAnimation>().Select(row => row.Id).ToArray())
            .Max(id => Play(app, $"win animation {id}", () => Win(app, id, deal)));
        return [new("frame_floor_gl", m_floor.Percentile(50), "ms"), new("frame_win_p95", win, "ms"), new("frame_shop_p95", shop, "ms")];
    }

    private static double[] Win(App app, int animation, string deal)
    {
        double[] frames = app.Celebrate(animation).Get(FrameMeter.FramesOfAnimation);
        // Dealing the snapshot again gives the next round the same table.
        app.NextGame().Deal(deal);
        return frames;
    }

    /// <summary>Down the page and up again, a notch of the wheel every few frames.</summary>
    private static double[] Scroll()
    {
        var point = Reach.PointOn("Grid");
        // Of 120 frames, 0, 10 and so on to 110 turn the wheel: six notches one way, then six
        // back.
        return
        [
            .. Enumerable.Range(0, kScrollFrames).Select(frame =>
                frame % 10 == 0 ? FrameMeter.Frame(InputEvent.Wheel(point, frame < kScrollFrames / 2 ? 1 : -1)) : FrameMeter.Frame()),
        ];
    }

    private double Play(App app, string name, Func<double[]> scene)
    {
        List<double[]> rounds = [];
        for (int round = 0; round < kRounds; round++)
        {
            // Taken before each round, so that floor and scene are measured under like conditions.
            m_floor.AddRange(app.Get(FrameMeter.FloorFrames));
            rounds.Add(scene());
        }
        Console.Error.WriteLine($"  {name}: {rounds.P95():0.0} ms");
        return rounds.P95();
    }
}
