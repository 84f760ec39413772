/*
 * Draws three card backs that show a scene: a pool, a night sky and a balloon in flight. Each
 * method returns its parts about the centre, from background to foreground, and Back cuts them to
 * the field. Shapes that need a pattern inside an outline use one path constant both as the clip
 * in Within and as the first fill. Symmetrical parts are written once and then turned or mirrored.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class CardBacks
{
    /// <summary>Two carp circling in a pool among waves.</summary>
    private static string Koi()
    {
        const string kFish = "M-22-27C-14-43 16-44 30-24C37-14 38-4 36 6C31-6 22-16 8-18C-4-19-18-17-22-27Z";
        // No Ground is needed, as the opaque waves cover the field: discs of radius 13 touch at
        // steps of 26, and each row, 8 lower, hides all but the upper arcs of the last. The fins
        // go in before the bodies, which cover their roots. The second fish is turned by 180
        // degrees, so the two chase each other.
        return All(
            Motif("wave", Inked("#BFEFF0", 1, Dot("#12809A", 0, 0, 13), Dot("#1795AE", 0, 0, 9), Dot("#2BB0C4", 0, 0, 5))),
            Bricks("wave", 26, 8),
            Spreading("pool", 0.5, "#0F5F7E", "#0A3557"), Inked(kGold, 2.2, Dot("url(#pool)", 0, 0, 52)),
            Faint(0.35, Ring("#BFEFF0", 0.8, 0, 0, 6), Ring("#BFEFF0", 0.6, 0, 0, 11)),
            Motif("fins", Fill("#FFD9B8", "M-6-36C-2-47 6-49 12-46C8-43 4-39 3-35ZM-6-21C-4-11 2-8 8-10C5-13 3-17 3-20Z"),
                Fill("#FFD9B8", "M36 0C44 8 45 18 41 27C38 22 36 18 35 14C31 19 26 21 21 21C24 12 30 6 36 0Z")),
            Stamp("fins", 0, 0), Stamp("fins", 0, 0, 1, 180),
            Fish("white", "#FFFAF0", "#EE4423"), Placed(0, 0, 1, 180, Fish("orange", "#FF8A2A", "#FFFAF0")), Frame("#0A3557", 4, 1, 8));

        // The id names the clip, so each fish needs its own. Patches are cut off at the body's
        // outline, while the eyes are painted after it.
        static string Fish(string id, string body, string patch) => All(
            Within(id, Fill(kBlack, kFish), Fill(body, kFish), Dot(patch, -8, -29, 5.5), Oval(patch, 12, -33, 8, 9),
                Dot(patch, 29, -14, 6)),
            Dot("#14202E", -15, -32, 1.3), Dot("#14202E", -16, -23, 1.3));
    }

    /// <summary>A sleeping moon among its phases.</summary>
    private static string Moon()
    {
        // A fixed seed, made anew on each call, puts the stars in the same places each time the
        // back is drawn.
        var chance = new Random(7);
        // The disc of 42 hides the stars behind the moon. Only the upper right phases are written:
        // Mirrored and BothWays make four sets of them.
        return All(
            Spreading("night", 0.7, "#6341B0", "#24154F"), Ground("url(#night)"),
            Times(60, _ => Faint(0.7, Dot("#E9DFFF", chance.Next(-60, 60), chance.Next(-92, 92), 0.4 + chance.NextDouble() * 0.6))),
            Frame(kGold, 1.2, 4, 6), Around(36, Line(kGold, 0.9, "M0-45V-49")), Around(12, Fill(kGold, "M-2-44L0-57L2-44Z")),
            Inked(kGold, 1.3, Dot("#24154F", 0, 0, 42)), Falling("moon", "#FFF4C4", "#F2B63C"),
            Fill("url(#moon)", "M12-33A35 35 0 1 0 28 21C14 28 0 24-5 15L-2 12L-6 9L1 4C-3 1-7-3-7-10C-7-20 0-30 12-33Z"),
            Line("#8A5A16", 1.3, "M-22-5Q-17 0-12-5M-14 11Q-10 15-5 14"), Faint(0.4, Dot("#F0705A", -21, 6, 4.4)),
            At(18, -6, Star(kGold, 4, 11, 3)), At(29, 8, Star(kWhite, 4, 4, 1.2)),
            BothWays(Dot(kGold, 0, -77, 8), Mirrored(
                Fill(kGold, "M19-84A7 7 0 0 1 19-70Z"), Fill(kGold, "M32-83A6.2 6.2 0 1 1 32-71A7 7 0 0 0 32-83Z"),
                At(51, -81, Star(kGold, 4, 5, 1.5)), At(44, -54, Star(kWhite, 4, 4, 1.2)))));
    }

    /// <summary>A hot-air balloon over the fields.</summary>
    private static string Balloon()
    {
        const string kEnvelope = "M0-48C44-48 48-4 11 30H-11C-48-4-44-48 0-48Z";
        // The envelope's stripes are ever narrower shapes laid over each other, clipped to its
        // outline. The flags follow the curve of their string, from -89 in the middle to -96.2 at
        // the ends, and the string is drawn last, over their top edges.
        return All(
            Falling("sky", "#2F9BE8", "#8FD6F7", "#FFE9C2"), Ground("url(#sky)"),
            Motif("cloud", Fill(kWhite, "M-18 6A7 7 0 0 1-14-6A11 11 0 0 1 7-8A8 8 0 0 1 19 6Z")),
            Stamp("cloud", -48, -44), Stamp("cloud", 50, 22, 1.1), Stamp("cloud", -44, 38, 0.7), Stamp("cloud", 46, -60, 0.6),
            Fill("#8ACB7A", "M-65 72Q-30 54 10 72T65 64V96H-65Z"), Fill("#4FA860", "M-65 84Q-20 90 15 79T65 82V96H-65Z"),
            Line("#6B4423", 1, "M-10 24L-7 40M10 24L7 40M0 24V40"), Box("#A8692E", -9, 38, 18, 13, 3), Box("#7C4A1E", -10.5, 37, 21, 4, 2),
            At(0, -6, Within("envelope", Fill(kBlack, kEnvelope), Box("#E8394A", -50, -50, 100, 82),
                Fill("#FFF6E0", "M0-48C32-46 34-4 7 30H-7C-34-4-32-46 0-48Z"),
                Fill("#FFB52E", "M0-48C12-44 13-4 3 30H-3C-13-4-12-44 0-48Z"),
                Line("#22508F", 5, "M-40 2Q0 16 40 2"), Wash("#3A1040", 0.16, "M14-48C40-30 30 6 2 30H50V-48Z")),
                Box("#22508F", -12, 27, 24, 5, 2)),
            Times(9, i => At((i - 4) * 15, -89 - (i - 4) * (i - 4) * 0.45,
                Fill(i % 3 == 0 ? "#E8394A" : i % 3 == 1 ? kWhite : "#FFC83D", "M-7 0H7L0 13Z"))),
            Line("#22508F", 1.4, "M-65-97Q0-81 65-97"));
    }
}
