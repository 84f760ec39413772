/*
 * Paints a night landscape from back to front: sky and stars, two curtains of light, peaks, a row
 * of pines, snow, a cabin and the nearest trees. TableDesign calls Scenery with a generator seeded
 * from the table's name, so the picture is repeatable. Each draw on it shifts those that follow,
 * which means that adding or moving a random element also changes the scenery after it.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>Northern lights over snowy peaks and a cabin.</summary>
internal sealed class AuroraTable() : LandscapeTable("AURORA")
{
    protected override string Chalk => "#D5F4FF";

    /// <summary>
    /// Three strokes through one centre, turned by 120 degrees each, make a snowflake of six arms.
    /// </summary>
    protected override string PlaceOrnament => InCorners(At(18, 18, Around(3, Line(Chalk, 1.6, "M0-7V7"))));

    /// <summary>
    /// The first snow hills hide the feet of the peaks and of the pine row. The last pines are
    /// placed by hand: those near 450 and 1490 frame the middle band that a phone sees, from 420 to
    /// 1500, and those near 90 and 1820 stand outside it.
    /// </summary>
    protected override string Scenery(Random chance) => All(
        Sky(1500, "#0A1235", "#10244F", "#14466A", "#1F7683"), Stars(chance, 420, 1250),
        Falling("curtain", "#8A5CF0 0", "#4FA8E0 .06", "#3FE0B0 .2", "#7DFFC8 .42", "#7DFFC8 0"), Curtain(640, 0.4, 380),
        Curtain(1030, 2.6, 460),
        Times(7, i => Peak(i * 320 - 20 + chance.Next(60), 1130 + i % 2 * 90 + chance.Next(50))),
        Motif("pine", Fill("#0B2140", "M0-120L20-78H11L32-40H19L44 0H5V14H-5V0H-44L-19-40H-32L-11-78H-20Z")),
        Times(46, i => Stamp("pine", i * 43 + chance.Next(24), 1456 + chance.Next(16), 0.45 + chance.NextDouble() * 0.4)),
        Falling("snow", "#4F7FB0", "#1B3563"), Hills("url(#snow)", chance, 1462, 18, 260), Cabin(),
        Hills("#2C4F84", chance, 1660, 50, 300), Hills("#1D3868", chance, 1800, 40, 260),
        All(new[] { (450, 1700, 2.5), (570, 1730, 1.7), (1490, 1720, 2.8), (1380, 1760, 1.6), (90, 1540, 3.0), (230, 1530, 2.0),
            (1820, 1540, 3.1) }
            .Select(pine => Stamp("pine", pine.Item1, pine.Item2, pine.Item3))));

    // Narrow upright strips, each fading both ways, hang side by side along a wave.
    private static string Curtain(int level, double phase, int height) => Times(kSide / 8, i =>
    {
        // Two waves of different length keep the hem from looking regular, and the last term lifts
        // it by about 120 from left to right.
        var hem = level + 110 * Math.Sin(i / 30.0 + phase) + 36 * Math.Sin(i / 11.0 + phase * 2) - i * 0.5;
        var reach = height * (1 + 0.16 * Math.Sin(i / 3.7) + 0.12 * Math.Sin(i / 1.7 + phase));
        // Three quarters of a strip rise above the hem. With level 640, phase 0.4 and height 380,
        // strip 0 has its hem at 709 and a reach of 398, so it starts at 410. Crisp edges keep
        // faint seams from showing between neighbouring strips.
        return $"""<path fill="url(#curtain)" shape-rendering="crispEdges" d="M{i * 8} {hem - reach * 0.75:0}h8v{reach:0}h-8z"/>""";
    });

    private static string Peak(int x, int y) => At(x, y,
        Fill("#284A7C", "M0 0L90 84L130 104L380 380H-380L-150 130L-96 104Z"),
        Fill("#1B3563", "M0 0L90 84L130 104L380 380H60L-6 210L26 120Z"),
        Fill("#9CC6E4", "M0 0L26 120L-8 100L-38 146L-54 104L-118 134L-96 104Z"),
        Fill("#5F8DBE", "M0 0L90 84L130 104L150 140L92 116L74 150L26 120Z"));

    private static string Cabin() => At(1130, 1478,
        Glow("hearth", "#FFC46B", 0.45, 0, 0, 170, 60), Box("#3A2430", 24, -104, 16, 40), Fill("#52303A", "M-54 0V-54L0-94L54-54V0Z"),
        Line("#BFDDF2", 13, "M-66-48L0-97L66-48"), Box("#FFCF70", -36, -44, 26, 24, 2), Box("#2A1822", 10, -44, 24, 44, 2),
        Line("#52303A", 2.5, "M-23-44v24M-36-32h26"));
}
