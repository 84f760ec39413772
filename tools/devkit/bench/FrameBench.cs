/*
 * Plays the same scenes over and over in two apps that live side by side, one at the table and one
 * at home, and times their frames through FrameMeter. Each round yields floor, deal, drag and home
 * samples, which Measure condenses into figures. Deal and Drag run inside the table's app through
 * Get.
 */
using System.Text;

namespace Solitaire.Devkit;

/// <summary>What a frame of the deal, of a drag and of the home screen costs in memory at 1080 x 1920, beside the floor.</summary>
internal sealed class FrameBench : IBench
{
    private const int kRounds = 7;
    private const int kFrames = 60;

    public IEnumerable<Figure> Measure()
    {
        using var table = App.Install(FrameMeter.kOptions).WithoutAds().StartAtTable(wins: 40);
        using var home = App.Install(FrameMeter.kOptions).StartAtBareHome(wins: 40);
        string longRun = Encoding.UTF8.GetString(BareTable.Position(restAtHome: false,
            ("Tableau0", "KS QD JC XH 9S"), ("Tableau2", "kh 2d 7H 6C"), ("Tableau3", "2c 7d 4s JH XC"), ("Tableau4", "3d 8h 5h 5S 4H 3C"),
            ("Tableau5", "5d 6s 8s 6h KD QS"), ("Tableau6", "jd js 9c 9d 7s 7c 9H"), ("Waste", "8C 4D QH")));
        // Taken before the first drag replaces the table, so that every round replays this same
        // deal.
        string deal = table.Round.Snapshot;

        // The scenes take turns, so that a busy machine slows them alike. The first round only warms the code and the pictures up.
        var rounds = Enumerable.Range(0, kRounds + 1).Select(_ => (
            Floor: table.Get(FrameMeter.FloorFrames),
            Deal: table.Get(() => Deal(deal)),
            Drag: table.Deal(longRun).Wait(1).Get(Drag),
            Home: home.Get(static () => FrameMeter.Frames(kFrames)))).ToArray()[1..];
        // Seven rounds remain of eight. For the drag, P95 takes each of 60 frames' median over the
        // rounds, then the 57th smallest of those. The floor has no such sequence, so its samples
        // are pooled.
        return
        [
            new("frame_floor", rounds.SelectMany(round => round.Floor).Percentile(50), "ms"),
            new("frame_deal_p95", rounds.Select(round => round.Deal).P95(), "ms"),
            new("frame_drag_p95", rounds.Select(round => round.Drag.Frames).P95(), "ms"),
            new("alloc_drag", rounds.Average(round => round.Drag.Bytes) / kFrames, "B/frame"),
            new("frame_home_p95", rounds.Select(round => round.Home).P95(), "ms"),
        ];
    }

    private static double[] Deal(string code)
    {
        // The table must be still first, and the dealing animation must have begun before timing,
        // as FramesOfAnimation follows only the animation it finds and returns nothing if there is
        // none.
        Driver.Current.AwaitStillTable();
        GameEntry.CardGameMgr.StartRoundWithCode(code);
        Driver.Current.Await(() => Driver.Table!.tableAnimation?.tag == AnimationTag.kLicensing, limit: 10, "the deal");
        return FrameMeter.FramesOfAnimation();
    }

    /// <summary>Carries a run of five cards across the table.</summary>
    private static (double[] Frames, long Bytes) Drag()
    {
        var king = Driver.Table!.GetCardUI(BareTable.IndexOf("KS"));
        var (grip, from) = (BareTable.GripOf(king), king.Node.Position);
        // The press and the first move stay outside the timing, which covers only steady carrying.
        FrameMeter.Frame(InputEvent.Down(grip));
        FrameMeter.Frame(InputEvent.Move(grip += new Vector2(20, 20)));

        // Allocated before the byte count is read, so the array is not charged to the drag. The 60
        // moves add up to about (678, 462).
        var frames = new double[kFrames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < kFrames; i++) frames[i] = FrameMeter.Frame(InputEvent.Move(grip += new Vector2(11.3f, 7.7f)));
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against reporting frames in which nothing was carried.
        if (king.Node.Position == from) throw new InvalidOperationException("The cards did not follow the pointer.");
        FrameMeter.Frame(InputEvent.Up(grip), InputEvent.Leave());
        return (frames, bytes);
    }
}
