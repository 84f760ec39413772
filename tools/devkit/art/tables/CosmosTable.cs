/*
 * Paints a starry sky with three planets above a cratered moon, where a rocket stands. Globe makes
 * each planet as a clipped disc with markings and shade, and Rings adds the two halves of the
 * large one's ring. The order of the parts in Scenery is what gives depth, since later art covers
 * earlier art.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>A ringed planet in deep space, seen from the surface of its moon.</summary>
internal sealed class CosmosTable() : LandscapeTable("COSMOS")
{
    protected override string Chalk => "#CFD9FF";

    protected override string PlaceOrnament => InCorners(At(18, 18, Star(Chalk, 4, 8, 2)));

    /// <summary>
    /// The ring's upper arc is drawn before the giant and its lower arc after it, so that it seems
    /// to pass around the planet. Craters run from x 430 to 1480 and tilt from -10.5 to 10.5
    /// degrees, following the curve of the ground.
    /// </summary>
    protected override string Scenery(Random chance) => All(
        Ground("#0E0F2E"), Glow("violet", "#8438C9", 0.55, 620, 800, 620, 520), Glow("teal", "#1C8FC9", 0.45, 1430, 520, 520, 460),
        Glow("rose", "#D9458F", 0.35, 1200, 1330, 560, 340), Stars(chance, 900, 1700),
        Faint(0.7, Times(16, _ => At(chance.Next(kSide), chance.Next(1500), Star(Chalk, 4, chance.Next(8, 16), 2)))),
        Placed(1170, 1260, 1, -18, Rings("M-300 0A300 66 0 0 1 300 0"),
            Globe("giant", 160, "#E39A62",
                Times(6, i => Line(i % 2 == 0 ? "#C46A55" : "#F2C48C", 12 + i * 7 % 16, $"M-170 {i * 48 - 140}q170 50 340 0"))),
            Rings("M-300 0A300 66 0 0 0 300 0")),
        At(620, 1180, Globe("ice", 46, "#5FB8E0", Fill("#A8E6E0", "M-40-20q20-20 36-6t-6 22t-30-16ZM6 12q20-10 26 6t-26 16Z"))),
        At(190, 700, Globe("rust", 84, "#C9586A",
            Faint(0.3, Dot("#5A1C44", -30, -24, 18), Dot("#5A1C44", 20, 26, 24), Dot("#5A1C44", 26, -44, 10)))),
        Falling("tail", "#CFD9FF .7", "#CFD9FF 0"),
        Placed(1660, 900, 1, -125, Fill("url(#tail)", "M-6 0L0 260L6 0Z"), Dot(kWhite, 0, 0, 7)),
        Falling("dust", "#4A4488", "#1A1844"), Inked("#7C74C4", 4, Fill("url(#dust)", "M-10 1780Q900 1400 1930 1780V1930H-10Z")),
        Motif("crater", Oval("#5F58A3", 0, 3, 62, 17), Oval("#262356", 0, 0, 56, 13)),
        Times(8, i => Stamp("crater", 430 + i * 150, 1680 + i % 3 * 78, 0.6 + chance.NextDouble() * 0.7, (i - 3.5) * 3)),
        Placed(700, 1668, 1, -6, Rocket()));

    private static string Rings(string arc) =>
        All(Faint(0.75, Line("#E8C9A0", 16, arc)), Placed(0, 0, 0.84, 0, Faint(0.55, Line("#C98F8A", 20, arc))));

    /// <summary>
    /// The id names the clip and must be unique in the picture. Markings may overrun the disc, as
    /// the giant's stripes do, because the clip trims them. Shade comes from three thick rings
    /// centred up and to the left: at radius 160 their inner edges lie 144, 166 and 189 from (-48,
    /// -48), so the darkness deepens in steps towards the lower right.
    /// </summary>
    private static string Globe(string id, int radius, string colour, string markings) => Within(id, Dot(kBlack, 0, 0, radius),
        Dot(colour, 0, 0, radius), markings,
        Times(3, i => Faint(0.22, Ring("#1A1040", radius, -radius * 0.3, -radius * 0.3, radius * (1.4 + i * 0.14)))));

    private static string Rocket() => All(
        Mirrored(Fill("#D9485F", "M18-54Q46-36 42 2L18-20Z")), Fill("#D5DAF2", "M0-150C34-112 30-60 18-18H-18C-30-60-34-112 0-150Z"),
        Wash("#1A1040", 0.22, "M0-150C34-112 30-60 18-18H6Q20-90 0-150Z"), Fill("#D9485F", "M0-150Q14-134 19-118H-19Q-14-134 0-150Z"),
        Inked("#6A6FA8", 4, Dot("#5FD0F0", 0, -88, 11)));
}
