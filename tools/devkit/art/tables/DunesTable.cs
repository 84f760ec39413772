/*
 * Paints a desert sunset in layers that run from the sky down to the nearest dunes, with a caravan
 * on the middle ridge. Pyramid and Dune each lay a shaded face over a lit shape, while camels and
 * palms are motifs stamped at several sizes. Motifs stand on their origin, so a stamp's position
 * is where the feet or the trunk touch the sand.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>A caravan crossing the dunes at sunset.</summary>
internal sealed class DunesTable() : LandscapeTable("DUNES")
{
    private const string kShade = "#3A1533";

    protected override string Chalk => "#FFE2B8";

    protected override string PlaceOrnament => InCorners(Line(Chalk, 2, "M10 34V26H18V18H26V10H34"));

    /// <summary>
    /// The sun reaches down to 1400 and the hills begin near 1352, so it appears to be setting
    /// behind them. The driver's rope is fitted to the leading camel: it ends at (1023, 1330), and
    /// the muzzle of the camel at x 960 is there at scale 1.05. Move one and the other must follow.
    /// </summary>
    protected override string Scenery(Random chance) => All(
        Sky(1420, "#2A1B54", "#52246A", "#8C3268", "#C9505A", "#F08F4F"), Stars(chance, 170, 620),
        Glow("dusk", "#FFC66B", 0.6, 900, 1290, 620, 380), Falling("sun", "#FFD984", "#FF9A4D"), Dot("url(#sun)", 900, 1260, 140),
        Faint(0.2, Times(12, i => Box("#FFB08A", i * 170 - 60 + chance.Next(60), 860 + chance.Next(300), 180 + chance.Next(220),
            12 + chance.Next(10), 10))),
        Pyramid(1300, 1.1), Pyramid(1500, 0.7), Pyramid(250, 0.8),
        Hills("#B9514A", chance, 1352, 16, 260),
        Falling("sand", "#B04A42", "#6A2640"),
        Fill("url(#sand)", "M0 1440C300 1350 500 1400 760 1404S1300 1420 1520 1440S1800 1390 1920 1380V1920H0Z"),
        Motif("camel", Fill(kShade,
            "M-38-46C-34-62-22-64-16-76C-6-86 4-70 12-62C20-54 28-54 32-66C32-80 38-86 46-84L60-78V-72L46-72C46-52 36-40 20-38"
                + "Q-6-32-38-46Z"),
            Line(kShade, 5, "M-33-48L-36-22L-42 0M-26-44L-22-22L-26 0M12-42L10-20L6 0M18-42L26-22L26 0"),
            Line(kShade, 2, "M-37-50Q-46-42-44-30")),
        Times(3, i => Stamp("camel", 690 + i * 135, 1403 + i * 3, 1.05)),
        At(1085, 1414, Dot(kShade, 0, -58, 7), Fill(kShade, "M-6-52H6L12 0H-13Z"), Line(kShade, 1.5, "M0-40Q-30-40-62-84")),
        Dune("#8E3840", "#68264A", 1280, 1500), Dune("#722C40", "#4E1C40", 560, 1600), Hills("#431838", chance, 1830, 50, 380),
        Motif("palm", Line(kShade, 15, "M0 0Q26-150-6-290"),
            At(-6, -290, Times(7, i => Placed(0, 0, 1, i * 38 - 114, Fill(kShade, "M0 0C-34-50-14-110 26-138C10-96 22-50 0 0Z"))))),
        Stamp("palm", 110, 1540, 1.3), Stamp("palm", 250, 1540, 0.8, 10), Stamp("palm", 1800, 1540, 1.2, -6),
        Stamp("palm", 1440, 1870, 0.85, -6));

    /// <summary>
    /// Scaling works from the foot, so a pyramid of any size stays on the line at 1370.
    /// </summary>
    private static string Pyramid(int x, double scale) =>
        Placed(x, 1370, scale, 0, Fill("#C85E52", "M0-200L-210 0H210Z"), Fill("#83345A", "M0-200L-60 0H210Z"));

    /// <summary>
    /// The crest is at (x, y) and the dune extends 1400 to either side, so x must lie between 520
    /// and 1400 to cover the whole width. It is filled to 500 below the crest, which needs y of at
    /// least 1420 to reach the bottom.
    /// </summary>
    private static string Dune(string lit, string shade, int x, int y) => At(x, y,
        Fill(lit, "M0 0C-300 40-600 200-1400 220V500H1400V200C600 200 260 70 0 0Z"),
        Fill(shade, "M0 0C90 70-130 130-30 220S200 380 100 500H1400V200C600 200 260 70 0 0Z"));
}
