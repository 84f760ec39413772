/*
 * Draws the shop's pictures as SVG, one parameterless method for each file. Pictures walks
 * kDrawings, calls each method as the sequence is read, and takes the file name from the method's
 * own name. Paints are named by id, so a method that fills with kWood or kGold must also put a
 * gradient of that id into its picture. Shapes are painted in the order they are listed, which is
 * how shadows end up behind and trims in front. Lamp, Grain, Lattice and SmallCard give pieces
 * that the larger drawings share.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The theme shop's front and fittings, and the signs of its five pages.</summary>
internal sealed class ShopPictures : IPictureSet
{
    /// <summary>
    /// kWood and kGold are references, not colours: they paint nothing unless the same picture
    /// defines "wood" or "gold".
    /// </summary>
    private const string kGrain = "#4A240C", kGoldEdge = "#B9770E", kWood = "url(#wood)", kGold = "url(#gold)";

    /// <summary>
    /// Counter leaves this out and defines a darker "wood" of its own, so kWood looks different
    /// there.
    /// </summary>
    private static readonly string kWoodPaint = Falling("wood", "#A9662F", "#7A421A");
    private static readonly string kGoldPaint = Falling("gold", "#FFEB99", "#FFC83D", "#EE9A12");

    /// <summary>Each is stored under its own name.</summary>
    private static readonly Func<string>[] kDrawings =
        [Awning, Sign, Window, Plank, Counter, Shelf, Tray, Wrapping, Backgrounds, Effect, CardFace, CardBack, Animations];

    /// <summary>
    /// Renaming a drawing method renames its file. Entries in kDrawings must be named methods, as a
    /// lambda has no name fit for a path.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
        kDrawings.Select(draw => ($"Assets/UI/Shop/{draw.Method.Name}", draw()));

    /// <summary>A picture that stretches only between its borders: left, top, right and bottom.</summary>
    private static string Sliced(string border, string picture) => picture.Replace("<svg ", $"<svg data-border=\"{border}\" ");

    /// <summary>
    /// The stripes number nine, an odd count, so both ends come out red.
    /// </summary>
    private static string Awning()
    {
        const int kStripes = 9;
        // Width of a stripe at its upper and lower end. Nine times 120 fills the 1080 of the
        // picture, while nine times 108 is 972, which leaves 54 at either side: the 54 in the
        // stripe's path.
        const double kTop = 108, kBottom = 120;
        // One scallop of the hanging edge. With no drop it ends at 150 + 26 + 52 = 228; the
        // deepest shadow, with a drop of 28, reaches 256 and still fits the height of 260. The 120
        // in the path has to match kBottom.
        string Valance(int i, double drop) => $"M{i * kBottom} 150h120v{26 + drop}a60 52 0 0 1 -120 0Z";
        // Both layers of shadow come before any stripe, so no scallop's shadow falls on its
        // neighbour. Where the two layers overlap the shade is darker, which softens its lower
        // edge.
        return Picture(1080, 260,
            Falling("red", "#A81626", "#F0485A"), Falling("cream", "#E3CFA6", "#FFFAEC"),
            Falling("redFront", "#D92B3C", "#B01A29"), Falling("creamFront", "#FBEBCB", "#EBD5A8"), kGoldPaint,
            Times(kStripes, i => Wash(kGrain, 0.12, Valance(i, 28)) + Wash(kGrain, 0.16, Valance(i, 14))),
            Times(kStripes, i => All(
                Fill(i % 2 == 0 ? "url(#red)" : "url(#cream)", $"M{54 + i * kTop} 14h{kTop}L{(i + 1) * kBottom} 151h-120Z"),
                Fill(i % 2 == 0 ? "url(#redFront)" : "url(#creamFront)", Valance(i, 0)),
                Line("#FFC83D", 4, $"M{i * kBottom + 12} 178a48 39 0 0 0 96 0"))),
            Wash(kWhite, 0.4, "M2 146H1078l2 6H0Z"),
            Inked(kGoldEdge, 3, Box(kGold, 44, 4, 992, 18, 9), Dot(kGold, 42, 15, 13), Dot(kGold, 1038, 15, 13)));
    }

    /// <summary>
    /// The lamps sit evenly about the frame's middle at (320, 76): eleven from x = 70 to 570 along
    /// the top and bottom, and two at y = 54 and 98 on each side.
    /// </summary>
    private static string Sign() => Picture(640, 160,
        kGoldPaint, Falling("board", "#1B7A50", "#083D29"), Spreading("lamp", 0.5, "#FFF6C8 .9", "#FFE27A 0"),
        Faint(0.3, Box(kGrain, 8, 20, 624, 140, 56)),
        Inked(kGoldEdge, 4, Box(kGold, 4, 4, 632, 144, 56)),
        Inked(kGoldEdge, 3, Box("url(#board)", 30, 28, 580, 96, 34)),
        Wash(kWhite, 0.08, "M64 32H576q30 2 31 38H33q1 -36 31 -38Z"),
        Times(11, i => Lamp(70 + i * 50, 16) + Lamp(70 + i * 50, 136)),
        Times(2, i => Lamp(18, 54 + i * 44) + Lamp(622, 54 + i * 44)));

    /// <summary>
    /// Needs the "lamp" gradient that Sign defines. The gold disc lies one unit lower than the
    /// bulb, so its rim is thicker below.
    /// </summary>
    private static string Lamp(double x, double y) =>
        All(Dot("url(#lamp)", x, y, 16), Dot(kGoldEdge, x, y + 1, 7.5), Dot("#FFFDF0", x, y, 6));

    /// <summary>
    /// The twelve wall stripes run from 56 to 976, leaving 56 at both ends. The posts are drawn
    /// once about the middle line and mirrored, which turns their gradients round too, so light and
    /// shade match on both sides. The beam comes after the shade, whose top edge it hides.
    /// </summary>
    private static string Window() => Picture(1032, 1388,
        Sideways("post", "#6B3714", "#B9743A", "#8A4D20"), Falling("wall", "#FFF8E4", "#F6DFB2"),
        Falling("shade", "#7A421A .4", "#7A421A 0"), Sideways("side", "#7A421A .22", "#7A421A 0"),
        Box("url(#wall)", 0, 0, 1032, 1388),
        Faint(0.13, Times(12, i => Box("#D9A75A", 56 + i * 80, 0, 40, 1388))),
        Box("url(#shade)", 0, 64, 1032, 90), Box("#6B3714", 0, 0, 1032, 68), Box("#FFC83D", 0, 68, 1032, 4),
        At(516, 0, Mirrored(Box("url(#side)", -488, 0, 44, 1388), Box("url(#post)", -516, 0, 28, 1388), Box("#FFC83D", -490, 0, 4, 1388))));

    /// <summary>
    /// Four grain lines, at 20, 42, 64 and 86, stay inside the height of 112.
    /// </summary>
    private static string Plank() => Picture(976, 112,
        kWoodPaint, Box(kWood, 0, 0, 976, 112), Grain(976, 20, 4, 22), Box("#D99A58", 0, 0, 976, 8), Box("#FFC83D", 0, 8, 976, 3));

    /// <summary>
    /// The dark strip from 20 to 36 is partly covered by the top, which ends at 29, so what remains
    /// reads as the shadow under its edge.
    /// </summary>
    private static string Counter() => Picture(1080, 236,
        Falling("wood", "#7A421A", "#55290E"), Falling("top", "#E3A968", "#A9662F"),
        Box(kWood, 8, 16, 1064, 220, 24), Grain(1064, 56, 7, 26),
        Faint(0.35, Box(kBlack, 8, 20, 1064, 16)),
        Inked("#6B3714", 2, Box("url(#top)", 1, 1, 1078, 28, 14)));

    /// <summary>
    /// Each line covers 0.84 of the width in two halves, the second bending the opposite way
    /// because "t" mirrors the curve before it. The remainder spreads the starts: 20, 73, 126, then
    /// 39 for i = 3. A start can lie up to 139 past 20, so check the right end when adding lines or
    /// narrowing the width.
    /// </summary>
    private static string Grain(double width, double top, int lines, double gap) => Faint(0.18, Times(lines, i =>
        Line(kGrain, 2, $"M{20 + i * 53 % 140} {top + i * gap}q{width * 0.2} {(i % 2 == 0 ? 8 : -7)} {width * 0.42} 0t{width * 0.42} 0")));

    /// <summary>
    /// The brackets span about 34 to 64 and 240 to 270, inside the side borders of 90, so
    /// stretching the middle leaves their shape alone.
    /// </summary>
    private static string Shelf() => Sliced("90 0 90 0", Picture(304, 76,
        kWoodPaint, kGoldPaint,
        Wash(kGrain, 0.14, "M6 36H298l-14 20H20Z"),
        At(152, 0, Mirrored(Inked(kGoldEdge, 2, Fill(kGold, "M-118 36h30q0 14 -12 18t-8 18h-10Z")))),
        Fill("#E3A968", "M18 0H286l18 16H0Z"),
        Box(kWood, 0, 15, 304, 24, 5),
        Faint(0.35, Box(kWhite, 3, 15, 298, 3, 1.5))));

    /// <summary>
    /// The felt's rounded corner ends at 18 + 18 = 36 and the wood's at about 34, both within the
    /// border of 48, so corners keep their shape when stretched.
    /// </summary>
    private static string Tray() => Sliced("48 48 48 48", Picture(900, 310,
        kWoodPaint, Spreading("felt", 0.75, "#23915E", "#146B45", "#0C5236"),
        Inked("#55290E", 3, Box(kWood, 1.5, 1.5, 897, 307, 32)),
        Inked("#FFC83D", 3, Box("url(#felt)", 18, 18, 864, 274, 18)),
        Faint(0.18, Box(kBlack, 22, 20, 856, 9, 4.5))));

    /// <summary>
    /// Nine columns is an odd number, so i % 2 alternates down the rows as well as along them and
    /// gives a chequered pattern. The ribbons cross at (170, 104), where the bow is placed; move
    /// them together.
    /// </summary>
    private static string Wrapping() => Picture(340, 340,
        Falling("paper", "#B79BE8", "#8062C9"), Falling("bow", "#FFA9C0", "#E8588A"),
        Sideways("band", "#E8588A", "#FF9CB8", "#E8588A"), Falling("belt", "#E8588A", "#FF9CB8", "#E8588A"),
        Box("url(#paper)", 0, 0, 340, 340),
        Faint(0.22, Times(81, i => At(10 + i % 9 * 40, 10 + i / 9 * 40, i % 2 == 0 ? Star(kWhite, 4, 13, 4.5) : Dot(kWhite, 0, 0, 3.5)))),
        Faint(0.2, Box("#2B1760", 147, 0, 46, 340), Box("#2B1760", 0, 85, 340, 44)),
        Box("url(#band)", 151, 0, 38, 340), Box("url(#belt)", 0, 87, 340, 34),
        At(170, 104, Inked("#A82C5E", 3,
            Mirrored(
                Fill("url(#bow)", "M-4 2 -58 58l22 2 6 20L6 10Z"),
                Fill("url(#bow)", "M0 0C-22 -52 -84 -66 -86 -22 -88 20 -36 18 0 0Z"),
                Wash("#A82C5E", 0.55, "M0 0C-20 -18 -52 -26 -56 -10 -56 2 -26 4 0 0Z")),
            Box("url(#bow)", -16, -17, 32, 34, 12))));

    /// <summary>
    /// The view is clipped 1.5 inside the sky's box, half of its outline's 3, so the hills do not
    /// paint over the line.
    /// </summary>
    private static string Backgrounds() => Picture(128, 128,
        kGoldPaint, Falling("sky", "#3F9BF0", "#BFE9FF"),
        Inked(kGoldEdge, 3, Box(kGold, 6, 14, 116, 100, 14), Box("url(#sky)", 18, 26, 92, 76, 5)),
        Within("view", Box(kBlack, 19.5, 27.5, 89, 73, 4),
            Dot("#FFEB99", 89, 46, 11), Fill("#5E6FC4", "M10 96 50 44 96 104Z"), Fill(kWhite, "M50 44 63 61 55 58 49 65 44 58 37 61Z"),
            Oval("#6FDB5E", 96, 104, 50, 28), Oval("#2FA843", 36, 110, 56, 24)));

    /// <summary>
    /// The base comes last and covers the globe from 96 down to its lowest point at 106.
    /// </summary>
    private static string Effect() => Picture(128, 128,
        kGoldPaint, Falling("glass", "#7CCBFF", "#3A62D9"),
        Inked("#1A52B0", 3, Dot("url(#glass)", 64, 56, 50)),
        At(64, 56, Around(6, Line(kWhite, 5, "M0 0V-31M-8 -25 0 -17 8 -25"))),
        Dot(kWhite, 27, 62, 3), Dot(kWhite, 100, 54, 3), Dot(kWhite, 85, 22, 2.5), Faint(0.6, Line(kWhite, 5, "M25 42q6 -19 24 -25")),
        Inked(kGoldEdge, 3, Fill(kGold, "M32 96H96l9 21q1 6 -6 6H29q-7 0 -6 -6Z")));

    private static string CardFace() => Picture(128, 128,
        kGoldPaint,
        SmallCard(46, -14, Fill("#1B2233", "M0 -22C-8 -8 -20 -4 -20 6q2 14 17 7l-5 11H8L3 13q15 7 17 -7C20 -4 8 -8 0 -22Z")),
        SmallCard(82, 11,
            Fill("#C8202F", "M0 36C-6 27 -22 18 -22 5q2 -11 12 -11 8 0 10 8 2 -8 10 -8 10 0 12 11C22 18 6 27 0 36Z"),
            Inked(kGoldEdge, 2, Fill(kGold, "M-17 -13 -22 -34 -10 -25 0 -39 10 -25 22 -34 17 -13Z"))));

    private static string CardBack() =>
        Picture(128, 128, kGoldPaint, SmallCard(46, -14, Lattice("#C8202F")), SmallCard(82, 11, Lattice("#2858C4")));

    /// <summary>
    /// Four columns by six rows, centred: x from -19.5 to 19.5 and y from -33 to 33. A star of two
    /// points with reaches 6 and 5 is a plain diamond.
    /// </summary>
    private static string Lattice(string colour) => All(
        Box(colour, -28, -42, 56, 84, 5),
        Faint(0.35, Times(24, i => At(-19.5 + i % 4 * 13, -33 + i / 4 * 13.2, Star(kWhite, 2, 6, 5)))),
        Inked(kGoldEdge, 1.5, Dot(colour, 0, 0, 17), Star(kGold, 4, 19, 7)));

    /// <summary>
    /// The print is drawn about the card's middle and is not clipped, so it must keep within 34
    /// across and 48 down.
    /// </summary>
    private static string SmallCard(double x, double degrees, params string[] print) =>
        Placed(x, 65, 1.02, degrees, [Inked("#B9AE96", 2.5, Box("#FFFDF6", -34, -48, 68, 96, 10)), .. print]);

    /// <summary>
    /// The dark oval is the cone's mouth: its centre (61, 67) is the midpoint of the edge from (38,
    /// 44) to (84, 90), and its turn of 45 degrees follows that edge. It also hides where the first
    /// two streamers begin.
    /// </summary>
    private static string Animations() => Picture(128, 128,
        kGoldPaint,
        Line("#5CB8FF", 6, "M60 62q18 -8 12 -24t8 -28"), Line("#6FDB5E", 6, "M70 74q14 -14 26 -6t24 -6"),
        Inked(kGoldEdge, 3, Fill(kGold, "M8 120 38 44 84 90Z")),
        Fill("#F0485A", "M17 97l5 -13q6 15 22 22l-13 5q-10 -4 -14 -14ZM28 69l5 -12q10 26 38 38l-12 5q-22 -10 -31 -31Z"),
        Placed(61, 67, 1, 45, Inked(kGoldEdge, 3, Oval("#8A4D20", 0, 0, 32, 10))),
        Placed(101, 33, 1, 14, Inked(kGoldEdge, 2.5, Star(kGold, 5, 22, 10))),
        Placed(44, 22, 1, -15, Star("#FF8FA0", 5, 13, 6)), Placed(108, 96, 1, 20, Star("#B080FF", 5, 13, 6)),
        Dot(kWhite, 18, 42, 4), Dot("#FFEB99", 88, 114, 4), Line("#F0485A", 6, "M70 60 80 51"));
}
