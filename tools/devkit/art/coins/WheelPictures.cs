/*
 * Draws the separate parts of the lucky spin's wheel as SVG text: disc, rim, hub, pointer, stand,
 * podium and bulb. Pictures pairs each path with a method that returns one finished picture. The
 * round parts are drawn about their own centre and moved into place at the end, so angles and
 * radii can be read directly. Disc and Rim also depend on each other's measurements, since the
 * rim's ring is sized to overlap the disc's edge.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The parts of the lucky spin's wheel.</summary>
internal sealed class WheelPictures : IPictureSet
{
    private const string kFolder = "Assets/UI/LuckySpin";
    private const string kGold = "url(#gold)";
    private const string kEdge = "#A8680A";

    /// <summary>
    /// Has to be passed to each picture that uses kGold, because the id is looked up within that
    /// picture.
    /// </summary>
    private static readonly string kGoldPaint = Falling("gold", "#FFF3BF", "#FFC83D", "#E88F0C");

    /// <summary>Each slot's colours from the rim inwards, clockwise from the top.</summary>
    private static readonly string[][] kSlots =
    [
        ["#BC90FF", "#8A55EA", "#4C2A9E"],
        ["#72C6FF", "#338AF0", "#1A52B0"],
        ["#FF7482", "#E23546", "#8E1220"],
        ["#84E66F", "#38B54A", "#1E7A30"],
        ["#FFC95C", "#F7921A", "#B85A06"],
    ];

    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        ($"{kFolder}/Disc", Disc()),
        ($"{kFolder}/Rim", Rim()),
        ($"{kFolder}/Hub", Hub()),
        ($"{kFolder}/Pointer", Pointer()),
        ($"{kFolder}/Stand", Stand()),
        ($"{kFolder}/Podium", Podium()),
        ($"{kFolder}/Bulb", Bulb()),
    ];

    /// <summary>
    /// A slice pointing straight up from the origin, reaching halfAngle degrees to each side. For
    /// 36 the corners are (-233.9, -322) and (233.9, -322), joined by an arc of radius 398. The
    /// arc's flags ask for the shorter way round, so halfAngle must stay below 90.
    /// </summary>
    private static string Wedge(double halfAngle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(halfAngle));
        return $"M0 0L{-398 * sin:0.#} {-398 * cos:0.#}A398 398 0 0 1 {398 * sin:0.#} {-398 * cos:0.#}Z";
    }

    /// <summary>
    /// Slices are drawn upright and then turned, which keeps the first colour of each gradient at
    /// the rim. Slot 0 is centred on the top, so the dividers need a turn of 36 degrees to fall on
    /// the borders. Within a slot the pale rays stand at -28.8, -14.4, 0, 14.4 and 28.8 degrees.
    /// The angles 72, 36 and 14.4 and the count of dividers assume five slots and must change along
    /// with kSlots. The 15 studs are 24 degrees apart, so every third one sits on a divider.
    /// </summary>
    private static string Disc() => Picture(800, 800, kGoldPaint, Times(kSlots.Length, i => Falling($"slot{i}", kSlots[i])), At(400, 400,
        Times(kSlots.Length, i => Placed(0, 0, 1, 72 * i,
            Fill($"url(#slot{i})", Wedge(36)),
            Times(5, ray => Placed(0, 0, 1, 14.4 * (ray - 2), Wash(kWhite, 0.1, Wedge(3.6)))))),
        Placed(0, 0, 1, 36,
            Around(5, Faint(0.25, Line(kBlack, 22, "M0 0V-388")), Line(kEdge, 13, "M0 0V-392"), Line("#FFE27A", 8, "M0 0V-392")),
            Around(15, Faint(0.3, Dot(kBlack, 0, -364, 13)), Inked(kEdge, 2.5, Dot(kGold, 0, -366, 10)), Dot(kWhite, -2, -369, 3)))));

    /// <summary>
    /// The rings share radius 421 and get narrower, so each leaves a border of the one beneath. The
    /// widest covers 384 to 458, which overlaps the disc's edge at 398 and stays inside the half
    /// width of 460. The faint rings and the glare come first because they fall on the disc, not on
    /// the frame. Lamps are 18 degrees apart, and the turn of 9 puts the stars midway.
    /// </summary>
    private static string Rim() => Picture(920, 920, kGoldPaint, Falling("band", "#E23546", "#A3162A", "#7A0E1E"), At(460, 460,
        Faint(0.16, Ring(kBlack, 26, 0, 0, 380), Ring(kBlack, 12, 0, 0, 384)),
        Wash(kWhite, 0.1, "M-370-90A381 381 0 0 1 250-287C60-290-220-230-370-90Z"),
        Ring(kEdge, 74, 0, 0, 421),
        Ring(kGold, 67, 0, 0, 421),
        Ring("#6B0C19", 44, 0, 0, 421),
        Ring("url(#band)", 39, 0, 0, 421),
        Around(20, Inked(kEdge, 2, Dot("#FFC83D", 0, -421, 17)), Dot("#E8A93A", 0, -421, 12), Dot("#FFF3BF", -3, -425, 4)),
        Placed(0, 0, 1, 9, Around(20, At(0, -421, Star("#FFD95C", 4, 9, 4)))),
        Faint(0.8, Line(kWhite, 4, "M-390-225A450 450 0 0 1-190-408"))));

    /// <summary>
    /// The studs at radius 64 run midway along the gold band, between the gem at 54 and the edge at
    /// 74. A slightly larger dark star 4 units lower makes the gold one look raised.
    /// </summary>
    private static string Hub() => Picture(168, 168, kGoldPaint, Spreading("gem", 0.6, "#FF7482", "#D42838", "#8E1220"), At(84, 82,
        Faint(0.3, Dot(kBlack, 0, 6, 79)),
        Inked(kEdge, 4, Dot(kGold, 0, 0, 74), Dot("url(#gem)", 0, 0, 54)),
        Around(12, Dot("#FFFAEC", 0, -64, 3.5)),
        At(0, 6, Star("#7A0E1E", 5, 40, 19)),
        At(0, 2, Inked("#FFF3BF", 3, Star(kGold, 5, 38, 18)))));

    private static string Pointer()
    {
        const string kDrop = "M60 158C46 126 12 92 12 54a48 48 0 0 1 96 0C108 92 74 126 60 158Z";
        // The shadow is the same drop moved by (2, 8), which takes its tip from y 158 to 166, just
        // inside the height of 168. The ruby's top and the gold stud share the drop's round centre
        // at (60, 54).
        return Picture(120, 168, kGoldPaint, Falling("ruby", "#FF7482", "#C8202F"),
            At(2, 8, Wash(kBlack, 0.35, kDrop)),
            Inked(kEdge, 4, Fill(kGold, kDrop)),
            Inked("#8E1220", 3, Fill("url(#ruby)", "M60 130C48 106 25 82 25 54a35 35 0 0 1 70 0C95 82 72 106 60 130Z")),
            Inked(kEdge, 2.5, Dot(kGold, 60, 54, 14)),
            Faint(0.75, Line(kWhite, 5, "M34 48a27 27 0 0 1 14-18")));
    }

    private static string Bulb() => Picture(96, 96,
        Spreading("halo", 0.5, "#FFF3BF", "#FFD95C .6", "#FFC83D 0"), Dot("url(#halo)", 48, 48, 48), Dot(kWhite, 48, 48, 15));

    /// <summary>
    /// The stars and the shade under the upper bar are drawn for the right half only, about x 480,
    /// and mirrored. The middle star of each column, at i = 1, is the large one.
    /// </summary>
    private static string Podium() => Picture(960, 360, kGoldPaint,
        Falling("top", "#6A3BCB", "#BC90FF"), Falling("front", "#5B30B8", "#2B1466"),
        Inked("#26105C", 4, Fill("url(#top)", "M110 4H850L930 46H30Z"), Box("url(#front)", 40, 50, 880, 296, 20)),
        At(480, 0, Mirrored(
            Times(3, i => At(392, 176 + 52 * i, Star("#FFD95C", 4, i == 1 ? 22 : 13, i == 1 ? 8 : 5))),
            Wash(kBlack, 0.2, "M0 60H438V76H0Z"))),
        Inked(kEdge, 3, Box(kGold, 16, 42, 928, 22, 11), Box(kGold, 16, 334, 928, 22, 11)));

    /// <summary>
    /// The gold band spans y 216 to 246, hiding both the post's foot at 226 and the top of the base
    /// at 242, so it must follow the post. The seven stars run from x 110 to 530, centred on 320.
    /// </summary>
    private static string Stand() => Picture(640, 300, kGoldPaint, Sideways("post", "#3A1D80", "#8A55EA", "#6A3BCB", "#331873"),
        Faint(0.3, Oval(kBlack, 320, 280, 300, 12)),
        Inked("#26105C", 4, Fill("url(#post)", "M220 40H420C420 150 450 200 520 226H120C190 200 220 150 220 40Z")),
        Line("#FFC83D", 6, "M236 60C234 150 214 194 170 222M404 60C406 150 426 194 470 222"),
        Inked(kEdge, 4, Box(kGold, 96, 216, 448, 30, 15)),
        Inked("#26105C", 4, Box("url(#post)", 48, 242, 544, 42, 18)),
        Times(7, i => At(110 + 70 * i, 263, Star("#FFD95C", 4, 12, 5))));
}
