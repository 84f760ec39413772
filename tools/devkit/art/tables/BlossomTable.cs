/*
 * Paints a lake at night from the moon forward to the near shore, with a pagoda, lanterns and
 * blossoming trees. The lantern and the flower are each defined once as a motif and stamped many
 * times. Bough is the shared piece: Scenery hangs two from the sides and Tree carries four, and
 * since each call draws afresh from the seeded generator, no bough should be reused as a string if
 * its flowers are to differ.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>Cherry boughs over a moonlit lake, with a pagoda and floating lanterns.</summary>
internal sealed class BlossomTable() : LandscapeTable("BLOSSOM")
{
    private const string kShade = "#261C4A";
    private const string kLamp = "#FFC978";

    protected override string Chalk => "#FFE0EE";

    protected override string PlaceOrnament => InCorners(At(19, 19, Around(5, Oval(Chalk, 0, -5, 2.4, 3.4))));

    /// <summary>
    /// Lanterns fall into three rows by i % 3, and the lower rows are larger because they are
    /// nearer: scales 0.7, 0.95 and 1.2. The side boughs end near x 393 and 1524, so their branches
    /// stay out of the phone's band from 420 to 1500.
    /// </summary>
    protected override string Scenery(Random chance) => All(
        Sky(1380, "#27296B", "#45408C", "#7A559F", "#C9779F"), Stars(chance, 120, 700),
        Glow("halo", "#FFE3E8", 0.4, 900, 1170, 330, 330), Dot("#F7D3D6", 900, 1170, 92),
        Hills("#9463A0", chance, 1270, 70, 130), Hills("#6B4A90", chance, 1335, 40, 170),
        Falling("lake", "#94609E", "#443A82", "#221F58"), Box("url(#lake)", 0, 1380, kSide, 540),
        Faint(0.35, Ripples("#F7D3D6", chance, 900, 1394, 18)),
        Fill(kShade, "M1080 1402Q1180 1350 1300 1346T1620 1372L1920 1330V1410Z"), At(1290, 1352, Pagoda()),
        Motif("lantern", Glow("light", kLamp, 0.4, 0, -8, 62, 52), Box(kLamp, -13, -30, 26, 30, 4), Box(kShade, -17, -2, 34, 6, 2),
            Faint(0.35, Line(kLamp, 3, "M-14 12h28M-8 21h16"))),
        Times(11, i => Stamp("lantern", 640 + i * 112 + chance.Next(50), 1450 + i % 3 * 95 + chance.Next(30), 0.7 + i % 3 * 0.25)),
        Motif("flower", Around(5, Oval("#F5A3C3", 0, -11, 8, 10)), Dot("#FFE0EE", 0, 0, 7), Dot("#D1467F", 0, 0, 3.4)),
        Placed(-30, 560, 1, 10, Bough(chance)), Placed(1950, 640, 1, -8, Flipped(Bough(chance))),
        Fill(kShade, "M0 1640Q380 1600 640 1740T1200 1850T1920 1760V1920H0Z"), At(470, 1700, Tree(chance)));

    /// <summary>
    /// Boughs grow to the right from their origin, so the flipped ones supply the left side. All
    /// four start near the top of the trunk.
    /// </summary>
    private static string Tree(Random chance) => All(
        Fill(kShade, "M-70 0C-10-70-50-170-14-290L22-280C6-180 30-80 84 0Z"),
        Placed(0, -270, 0.9, -62, Bough(chance)), Placed(4, -262, 0.9, 48, Flipped(Bough(chance))),
        Placed(0, -240, 1, -20, Bough(chance)), Placed(0, -210, 0.8, 10, Flipped(Bough(chance))));

    /// <summary>
    /// Each floor is 54 higher than the last and 0.13 smaller. Its walls reach 6 below its own
    /// origin, which lets them overlap the roof beneath without a gap.
    /// </summary>
    private static string Pagoda() => All(
        Line(kShade, 5, "M0-200V-268"),
        Times(4, floor => Placed(0, -floor * 54, 1 - floor * 0.13, 0,
            Box(kShade, -42, -50, 84, 56),
            Mirrored(Fill(kShade, "M0-74L30-68Q56-44 90-50Q80-32 56-32H0Z"), Box(kLamp, 6, -25, 14, 18, 2)))));

    /// <summary>
    /// Needs the motif "flower" in the same picture. The twig points must follow the branch lines
    /// if those are redrawn.
    /// </summary>
    private static string Bough(Random chance)
    {
        (int X, int Y)[] twigs = [(110, -20), (160, -80), (210, -110), (220, 0), (280, 50), (310, -30), (370, -70), (420, -20)];
        // Eight twigs with five flowers each make 40. A turn below 72 degrees is enough, because a
        // flower of five petals looks the same again after 72.
        return All(
            Fill(kShade, "M0-16Q100-36 210-8T430-24Q320 0 270 10T110-6L0 18Z"),
            Line(kShade, 7, "M110-20Q140-80 214-112M210 0Q240 40 290 54M300-10Q330-56 376-72"),
            All(twigs.Select(twig => Times(5, _ =>
                Stamp("flower", twig.X + chance.Next(-38, 38), twig.Y + chance.Next(-30, 30), 0.5 + chance.NextDouble() * 0.55,
                    chance.Next(72))))));
    }
}
