/*
 * Draws a treasure chest as four separate layers, an arrow, and three numbered help pictures. The
 * layers share one origin at the seam, so Part can centre each in a 400 by 400 picture, and
 * Filling and Opening can stack the same strings again at a smaller scale. Colours named by
 * url(#...) must be defined in the picture that uses them: Part and Help both add Paints for the
 * wood and gold, while art with a gradient of its own defines it itself. Ids must therefore stay
 * distinct among all the art that meets in one picture.
 */
using static Solitaire.Devkit.Pen;
using static Solitaire.Devkit.Trinkets;

namespace Solitaire.Devkit;

/// <summary>The parts of the star chest, each drawn about the middle of the seam under its lid, and the pictures that explain it.</summary>
internal sealed class StarChestPictures : IPictureSet
{
    private const string kWood = "url(#wood)";
    private const string kBark = "#5E2E0E";
    private const string kRed = "#C8202F";
    private const string kNavy = "#1B2233";
    private const string kArrow = "M110 16C60 16 30 38 28 76H12L42 114 76 76H58C62 52 80 42 110 44Z";

    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        Part("Body", Body),
        Part("Lid", Lid),
        Part("RaisedLid", RaisedLid),
        Part("Hoard", Hoard),
        ("Assets/UI/StarChest/Arrow", Picture(128, 128, Arrow)),
        Help(1, "#2FAE72", "#0D5236", Winning),
        Help(2, "#5CB8FF", "#1A52B0", Filling),
        Help(3, "#B080FF", "#4C2A9E", Opening),
    ];

    private static string Paints => All(GoldPaint, Falling("wood", "#D98A3E", "#B06526", "#8A4718"));

    /// <summary>
    /// Painted from back to front: floor shadow, planks, straps, trims, then the shield with its
    /// star. The upper trim starts at -2, just above the seam, and the floor shadow ends at 171,
    /// which is 371 of the picture's 400.
    /// </summary>
    private static string Body => All(
        Faint(0.35, Oval("#03120D", 0, 156, 178, 15)),
        Inked(kBark, 5, Fill(kWood, "M-156 4H156L144 144H-144Z")),
        Faint(0.5, Line(kBark, 3, "M-151 58H151M-147 98H147"), Line("#F2B56E", 2, "M-149 62H149M-145 102H145")),
        Faint(0.25, Line(kBark, 2.5, "M-78 78q16-5 30 0M48 116q14 4 30-1M-76 114h22M56 44h22M124 78h14M-138 42h14")),
        Wash(kBark, 0.35, "M-155 18H155L154 34H-154Z"),
        Mirrored(Gilded(Fill(kGold, "M-122 10H-88L-82 142H-114Z")), Rivet(-103, 46), Rivet(-101, 80), Rivet(-99, 112)),
        Gilded(Box(kGold, -150, 128, 300, 22, 8), Mirrored(Fill(kGold, "M-156 116q30 2 44 42h-38q-8 0-8-8Z")),
            Box(kGold, -168, -2, 336, 24, 10)),
        Faint(0.7, Line(kWhite, 4, "M-152 6H-70")),
        Gilded(Fill(kGold, "M-50-2H50V58Q50 92 0 112-50 92-50 58Z")),
        Falling("enamel", "#F0485A", "#A31525"),
        Inked("#8E1220", 3, Fill("url(#enamel)", "M-39 10H39V57Q39 83 0 100-39 83-39 57Z")),
        Placed(0, 52, 0.66, 0, GoldStar));

    /// <summary>
    /// The hasp hangs to 4, past the seam, so the lid has to be drawn after the body for the hasp
    /// to lie over the chest's upper trim.
    /// </summary>
    private static string Lid => All(
        Inked(kBark, 5, Fill(kWood, "M-156-4V-52C-156-108-122-134-76-134H76C122-134 156-108 156-52V-4Z")),
        Faint(0.5, Line(kBark, 3, "M-155-56H155M-141-100H141"), Line("#F2B56E", 2, "M-153-52H153M-141-96H141")),
        Faint(0.25, Line(kBark, 2.5, "M-60-76q18-5 36 0M28-38q16 4 34-1M30-82h24")),
        Faint(0.35, Line(kWhite, 9, "M-44-118H20M38-118h6")),
        Mirrored(
            Gilded(Fill(kGold, "M-123-6V-54Q-123-110-94-136H-60Q-88-108-88-54V-6Z")),
            Faint(0.6, Line(kWhite, 4, "M-112-84Q-106-110-93-125")), Rivet(-105, -44), Rivet(-99, -84)),
        Gilded(Box(kGold, -166, -22, 332, 22, 9), Fill(kGold, "M-28 4V-30Q-28-48 0-48T28-30V4Z")),
        Inked("#17479B", 2.5, Fill("#3E9BFF", "M0-38 14-21 0-4-14-21Z")),
        Wash(kWhite, 0.55, "M0-36V-21H-12Z"));

    /// <summary>
    /// The open lid stands from -196 to -26, leaving a gap above the body's trim at -2, which the
    /// hoard fills. The quilting is one set of slanting lines, crossed by its own mirror image.
    /// </summary>
    private static string RaisedLid => All(
        Spreading("velvet", 0.75, "#FF7A6B", "#C8202F", "#6E0C19"),
        Inked(kBark, 5, Fill(kWood, "M-150-150Q-140-194-84-194H84Q140-194 150-150Z")),
        Mirrored(Gilded(Fill(kGold, "M-122-160Q-116-184-98-196H-66Q-84-182-88-160Z"))),
        Gilded(Fill(kGold, "M-136-26-164-154Q-167-170-150-170H150Q167-170 164-154L136-26Z")),
        Inked("#6E0C19", 3, Fill("url(#velvet)", "M-120-34-143-150H143L120-34Z")),
        Faint(0.25, Mirrored(Line("#6E0C19", 2.5, "M-136-116-54-34M-106-150 10-34M-42-150 74-34M22-150 123-49M86-150 134-102"))),
        Gilded(Box(kGold, -26, -184, 52, 26, 10)));

    /// <summary>
    /// Three rows of coins, the rear one first, so that each nearer and slightly larger row
    /// overlaps the one behind. The remainders give a scattered but fixed tilt: in the middle row,
    /// coin 2 has 47 * 2 % 70 - 35 = -11 degrees. The mound beneath runs from -32 to 4, so it meets
    /// both the raised lid and the body.
    /// </summary>
    private static string Hoard => All(
        Gilded(Fill("#EE9A12", "M-156 4-136-32H136L156 4Z")),
        Motif("coin", Coin),
        Times(3, i => Stamp("coin", -36 + 36 * i, -54 - 10 * (i % 2), 1, 30 * i - 25)),
        Times(6, i => Stamp("coin", -90 + 36 * i, -32 - 5 * (i % 2), 1.05, 47 * i % 70 - 35)),
        Times(8, i => Stamp("coin", -126 + 36 * i, -8 - 6 * (i % 2), 1.1, 29 * i % 60 - 30)),
        Glint(-68, -52, 18), Glint(50, -70, 14), Glint(104, -30, 12));

    /// <summary>
    /// The same outline is drawn twice. The white stroke reaches 7 beyond the shape and the brown
    /// one 2, so a white border 5 wide remains around the arrow.
    /// </summary>
    private static string Arrow => All(
        Falling("orange", "#FFBE3D", "#F2840F"),
        Inked(kWhite, 14, Fill(kWhite, kArrow)),
        Inked("#B85A06", 4, Fill("url(#orange)", kArrow)));

    /// <summary>
    /// The cards turn about (196, 440), a point below the picture, which spreads them like a hand:
    /// 13 * i - 19.5 gives -19.5, -6.5, 6.5 and 19.5 degrees. A different number of cards needs a
    /// new offset to stay centred.
    /// </summary>
    private static string Winning => All(
        Times(4, i => Placed(196, 440, 1, 13 * i - 19.5, At(0, -232, Card("#FFF", i switch
        {
            0 => Ace(kNavy, ClassicFace.kClub),
            1 => Ace(kRed, ClassicFace.kDiamond),
            2 => Ace(kNavy, ClassicFace.kSpade),
            _ => Ace(kRed, ClassicFace.kHeart),
        })))),
        Placed(196, 84, 1.2, 0, GoldStar), Glint(112, 60, 16), Glint(286, 84, 20));

    /// <summary>
    /// The middle star stands higher and larger, while the outer two lean 14 degrees away from it.
    /// The chest comes after the bar and covers its right end: at scale 0.4 its trim spans about
    /// 237 to 371, and the bar ends at 288.
    /// </summary>
    private static string Filling => All(
        Falling("fill", "#FFD685", "#FFBE3D", "#F2840F"),
        Times(3, i => Placed(88 + 108 * i, i == 1 ? 76 : 96, i == 1 ? 1.1 : 0.88, 14 * i - 14, GoldStar)),
        Inked(kWhite, 3, Box("#12357A", 28, 196, 260, 52, 26)), Box("url(#fill)", 34, 202, 250, 40, 20),
        Faint(0.35, Line("#B85A06", 3, "M106 204v36M178 204v36")),
        Placed(304, 218, 0.4, 6, Body, Lid), Glint(246, 164, 14));

    /// <summary>
    /// The order of the chest's layers matters: the hoard hides the foot of the raised lid, and the
    /// body then hides the foot of the hoard.
    /// </summary>
    private static string Opening => All(
        Falling("dusk", "#5B4BC4", "#FF9E6B"),
        Placed(196, 210, 0.52, 0, RaisedLid, Hoard, Body),
        Placed(70, 112, 0.9, -18, Card("#FFF", Box("#24479C", -41, -60, 82, 120, 7), Ring("#FFC83D", 3, 0, 0, 27),
            Placed(0, 0, 0.34, 0, Fill(kGold, ClassicFace.kSpade)))),
        Placed(322, 112, 0.9, 18, Card("#FFF", Box("url(#dusk)", -41, -60, 82, 120, 7), Dot("#FFEB99", 10, 2, 17),
            Fill("#2F9C63", "M-41 22Q-18-4 6 20T41 14V53q0 7-7 7H-34q-7 0-7-7Z"))),
        Placed(196, 54, 1.4, 0, Coin), Placed(146, 76, 0.9, -20, Coin), Placed(248, 76, 0.9, 20, Coin),
        Glint(64, 236, 16), Glint(334, 240, 12));

    private static (string, string) Part(string name, string art) =>
        ($"Assets/UI/StarChest/{name}", Picture(400, 400, Paints, At(200, 200, art)));

    /// <summary>
    /// The frame clips everything to rounded corners. Twelve rays, each about 15 degrees wide,
    /// stand 30 degrees apart, so ray and gap are equal. They are 260 long because the corners lie
    /// 248 from the centre.
    /// </summary>
    private static (string, string) Help(int number, string light, string dark, string art) =>
        ($"Assets/_TestBundle/{number}", Picture(392, 304,
            Paints,
            Spreading("ground", 0.7, light, dark),
            Within("frame", Box(kWhite, 0, 0, 392, 304, 32),
                Box("url(#ground)", 0, 0, 392, 304), At(196, 152, Around(12, Wash(kWhite, 0.09, "M0 0-34-260H34Z"))), art)));

    private static string Rivet(double x, double y) => Inked(kGoldEdge, 1.5, Dot("#FFF6CF", x, y, 5));

    /// <summary>
    /// The shadow sits lower and a little to the left of the paper, showing 6 below it and 3 beside
    /// it. The face is drawn last, about the card's middle.
    /// </summary>
    private static string Card(string paper, params string[] face) =>
        All(Faint(0.25, Box(kBlack, -50, -64, 98, 136, 12)), Inked("#DCC397", 1.5, Box(paper, -47, -66, 94, 132, 10)), All(face));

    private static string Ace(string ink, string suit) =>
        All(Line(ink, 5, "M-38-34-29-56-20-34M-35-41H-23"), Placed(0, 14, 0.56, 0, Fill(ink, suit)));
}
