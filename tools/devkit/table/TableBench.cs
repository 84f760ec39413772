/*
 * Times three kinds of frame on a virtual device and reports them as figures. One table, one
 * drawing surface and one grid of plain cards are shared by the local functions, which append
 * their samples to lists that Measure owns. Each round runs floor, deal and drag in turn, and they
 * all time through Frame, which steps the device and then draws.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Solitaire.Devkit;

/// <summary>
/// What a frame of the deal and of a drag costs at 1080 x 1920, beside the floor of the felt and 52 cards of one cached picture each.
/// </summary>
internal sealed class TableBench : IBench
{
    private const int kRounds = 8;
    /// <summary>
    /// Holds for the floor and the drag. A deal gives as many samples as its animation has frames.
    /// </summary>
    private const int kFrames = 60;

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-");
        var device = new VirtualDevice(folder.FullName, 1080, 1920);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var table = new BareTable();
        byte[] deal = BareTable.WinnableDeal(GameMode.Draw1Card);
        byte[] longRun = BareTable.Position(restAtHome: false,
            ("Tableau0", "KS QD JC XH 9S"), ("Tableau2", "kh 2d 7H 6C"), ("Tableau3", "2c 7d 4s JH XC"), ("Tableau4", "3d 8h 5h 5S 4H 3C"),
            ("Tableau5", "5d 6s 8s 6h KD QS"), ("Tableau6", "jd js 9c 9d 7s 7c 9H"), ("Waste", "8C 4D QH"));
        var plainCards = new Node("PlainCards").Under(Scene.Root);
        for (int i = 0; i < Const.CardCommon.kCards; i++)
        {
            // Seven columns 152 apart and rows 96 apart: card 0 is at (-456, 400), and card 51, in
            // column 2 of row 7, at (-152, -272).
            new Image(table.GetUsingCardBackTheme().resource).At(i % 7 * 152 - 456, 400 - i / 7 * 96).Under(plainCards);
        }
        List<double> floor = [], bytes = [];
        List<List<double>> dealing = [], dragging = [];

        // The three take turns, so that a busy machine slows them alike. The first round only warms the code and the pictures up.
        for (int round = 0; round <= kRounds; round++)
        {
            // Round 0 is dropped here, so the loop runs nine times and leaves eight rounds, or 8 x
            // 60 = 480 floor samples.
            if (round == 1) (floor, dealing, dragging, bytes) = ([], [], [], []);
            MeasureFloor();
            MeasureDeal();
            MeasureDrag();
        }
        folder.Delete(recursive: true);
        return
        [
            new("frame_floor", floor.Percentile(50), "ms"),
            new("frame_deal_p95", Typical(dealing).Percentile(95), "ms"),
            new("frame_drag_p95", Typical(dragging).Percentile(95), "ms"),
            new("alloc_drag", bytes.Average(), "B/frame"),
        ];

        // Hides the table while the plain cards show, and swaps them back because the deal and the
        // drag draw the table.
        void MeasureFloor()
        {
            table.View.SetActive(false);
            plainCards.SetActive(true);
            for (int frame = 0; frame < kFrames; frame++) floor.Add(Frame(InputEvent.Leave()));
            plainCards.SetActive(false);
            table.View.SetActive(true);
        }

        double Frame(InputEvent input)
        {
            long start = Stopwatch.GetTimestamp();
            device.Step(input);
            Loop.Draw(surface.Canvas);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        void MeasureDeal()
        {
            dealing.Add([]);
            table.Deal(deal);
            // The steps up to this animation are run but not timed.
            device.RunUntil(() => table.View.tableAnimation?.tag == AnimationTag.kLicensing);
            while (table.View.tableAnimation != null) dealing[^1].Add(Frame(InputEvent.Leave()));
        }

        void MeasureDrag()
        {
            dragging.Add([]);
            table.Deal(longRun, animated: false);
            device.Step();
            var grip = BareTable.GripOf(table.View.GetCardUI(BareTable.IndexOf("KS")));
            device.Step(InputEvent.Down(grip));
            // This first move is left out of the samples.
            device.Step(InputEvent.Move(grip += new Vector2(20, 20)));
            for (int frame = 0; frame < kFrames; frame++)
            {
                // Both readings are taken before either list grows, so the bench's own bookkeeping
                // is not counted.
                long before = GC.GetAllocatedBytesForCurrentThread();
                // The pointer moves on in every frame, 678 by 462 over the 60.
                double time = Frame(InputEvent.Move(grip += new Vector2(11.3f, 7.7f)));
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                dragging[^1].Add(time);
            }
            device.Step(InputEvent.Up(grip));
        }
    }

    /// <summary>Every round plays the same frames, so the median of each over the rounds leaves out what other programs cost it.</summary>
    private static IEnumerable<double> Typical(List<List<double>> rounds) =>
        rounds.SelectMany(frames => frames.Index())
            .GroupBy(frame => frame.Index, frame => frame.Item).Select(times => times.Percentile(50));
}
