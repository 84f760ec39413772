/*
 * Draws a square SVG icon for each win animation and pairs it with its path. Pictures asks one
 * method per animation for a figure, and Icon lays that figure on a coloured, round-cornered tile.
 * Icon also defines the motifs red, black, back and spark, which the figures name through Stamp,
 * so a figure only works inside Icon. Spoke and Arc set cards in rings about the figure's origin,
 * which Icon moves to the middle of the tile. Later parts cover earlier ones, and ids must differ
 * within one icon.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The shop's icons of the win animations: each one's figure, in tiny cards.</summary>
internal sealed class WinAnimationIcons : IPictureSet
{
    private const string kFolder = "Assets/ArtRes/Themes/WinAnimations";
    /// <summary>
    /// Icon writes half of this, 126, as the figures' origin, so the two must change together.
    /// </summary>
    private const int kIcon = 252;
    /// <summary>
    /// In this path data a minus sign also starts a new number: C-14-1-8-12 0-5 holds the points
    /// -14 -1, -8 -12 and 0 -5.
    /// </summary>
    private const string kHeart = "M0 9C-14-1-8-12 0-5C8-12 14-1 0 9Z";
    private const string kSpade = "M0-10C14 1 7 10 1 4L3 10H-3L-1 4C-7 10-14 1 0-10Z";
    /// <summary>
    /// Starts at the hub, so that Pinwheel can make six sails by turning it 60 degrees at a time.
    /// </summary>
    private const string kSail = "M0 0L-8-84Q22-128 62-94Q66-40 0 0Z";

    /// <summary>
    /// Draws the icons anew each time the property is read.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        Icon("Falling", "#2FA86C", "#0B4A30", Falling()),
        Icon("Pinwheel", "#FFB63D", "#D9482B", Pinwheel()),
        Icon("Butterfly", "#4FD0E0", "#2560C4", Butterfly()),
        Icon("Fireworks", "#4A2C8F", "#120F38", Fireworks()),
        Icon("WinAnimations/Carousel", "#F0628F", "#7A1A55", Carousel()),
        Icon("WinAnimations/Galaxy", "#2C56B8", "#080F30", Galaxy()),
    ];

    /// <summary>
    /// Pen.Falling needs its prefix because this class has a Falling of its own, which hides the
    /// imported one.
    /// </summary>
    private static (string, string) Icon(string folder, string middle, string edge, string figure) =>
        ($"{kFolder}/{folder}/win_animaton_s",
        Picture(kIcon, kIcon, Spreading("air", 0.72, middle, edge), Pen.Falling("paper", kWhite, "#F0E8D6"),
            Card("red", "url(#paper)", Fill("#C8202F", kHeart)),
            Card("black", "url(#paper)", Fill("#1B2233", kSpade)),
            Card("back", kWhite, All(Box("#27479B", -12, -18, 24, 36, 2), Ring("#FFC83D", 1.6, 0, 0, 6))),
            Motif("spark", Star("#FFEB99", 4, 9, 2.4)),
            Within("tile", Box(kBlack, 0, 0, kIcon, kIcon, 28), Box("url(#air)", 0, 0, kIcon, kIcon), At(126, 126, figure))));

    /// <summary>
    /// The shadow stands out 1.5 at the sides and 3.5 below the paper but only 0.5 above, so the
    /// light seems to come from the top.
    /// </summary>
    private static string Card(string id, string paper, string sign) =>
        Motif(id, Faint(0.28, Box(kBlack, -15.5, -20.5, 31, 44, 5)), Box(paper, -14, -20, 28, 40, 4), sign);

    /// <summary>
    /// Colours alternate all the way round a ring only if its count is even; with 7 cards, turns 6
    /// and 0 are neighbours and both red.
    /// </summary>
    private static string Face(int turn) => turn % 2 == 0 ? "red" : "black";

    /// <summary>A card at a distance from the middle, its head outwards, some degrees clockwise from straight up.</summary>
    private static string Spoke(string card, double degrees, double reach, double scale, double lean = 0) =>
        Placed(0, 0, 1, degrees, Stamp(card, 0, -reach, scale, lean));

    /// <summary>The near or the far half of a ring of upright cards, seen from a little above.</summary>
    private static string Arc(bool near, int count, double across, double down, double scale) => All(
        Enumerable.Range(0, count).Select(i => (Turn: i, Angle: Math.SinCos(Math.Tau * i / count)))
            .Where(seat => seat.Angle.Cos > 0 == near).OrderBy(seat => seat.Angle.Cos)
            .Select(seat => At(across * seat.Angle.Sin, down * seat.Angle.Cos,
                $"""<g transform="scale({0.2 + 0.8 * Math.Abs(seat.Angle.Cos):0.##} 1)">""",
                Stamp(near ? Face(seat.Turn) : "back", 0, 0, scale * (1 + 0.16 * seat.Angle.Cos)), "</g>")));

    private static string Sparks(params (int X, int Y, double Scale)[] sparks) =>
        All(sparks.Select(spark => Stamp("spark", spark.X, spark.Y, spark.Scale)));

    /// <summary>
    /// Squaring i makes the steps grow like a fall: the black cards go from (-80, -76) to (4,
    /// 66.1). The red ones then rise in shrinking steps, at heights 58, 19, -10, -29 and -38, as
    /// after a bounce.
    /// </summary>
    private static string Falling() => All(
        Faint(0.22, Oval(kBlack, 30, 104, 90, 9)),
        Times(8, i => Stamp("black", -80 + 12 * i, -76 + 2.9 * i * i, 1.55, 2 * i)),
        Times(5, i => Stamp("red", 18 + 15 * i, 58 - 44 * i + 5 * i * i, 1.55 + 0.06 * i, 16 - 2 * i)),
        Sparks((20, -84, 1.3), (-84, 66, 1), (92, 62, 0.8)));

    /// <summary>
    /// The rays are 190 long, more than the 178 from the middle to a corner, and the tile trims
    /// them. Of the 18 cards, i % 6 picks the sail and i / 6 the place along it: card 13 is on sail
    /// 1 at place 2, so 80 degrees and reach 76.
    /// </summary>
    private static string Pinwheel() => All(
        Faint(0.14, Around(10, Fill(kWhite, "M0 0L-26-190H26Z"))),
        Line("#8E1220", 13, "M0 0L10 130"), Line("#FFEB99", 8, "M0 0L10 130"),
        Times(6, sail => Placed(0, 0, 1, 60 * sail, Inked(kWhite, 2.5, Fill(sail % 2 == 0 ? "#2878E6" : "#C8202F", kSail)))),
        Times(18, i => Spoke(Face(i % 6), 60 * (i % 6) + 10 + 5 * (i / 6), 34 + 21 * (i / 6), 0.62 + 0.17 * (i / 6), 10)),
        Dot("#B9770E", 0, 1, 13), Dot("#FFC83D", 0, 0, 12), Star(kWhite, 5, 8, 3.6), Sparks((-96, -92, 1.2), (98, 94, 1)));

    private static string Butterfly() => All(
        Placed(0, 2, 0.94, 12, Mirrored(
            Inked("#FFEB99", 3, Fill("#7B3FC4", "M4 4C50-2 92 22 84 62C78 100 22 104 4 30Z"),
                Fill("#F0487F", "M4-14C22-84 92-104 108-76C120-44 84 6 4 6Z")),
            Times(3, i => Spoke("black", 154 - 17 * i, 62 + 6 * (i % 2), 0.9)),
            Times(3, i => Spoke("red", 72 - 14 * i, 74 + 14 * (i % 2), 1.1)),
            Spoke("back", 58, 40, 0.7), Line("#FFEB99", 2.5, "M2-44Q6-76 20-86"), Dot("#FFEB99", 20, -86, 4)),
            Times(4, i => Stamp("back", 0, 36 - 23 * i, 0.5 + 0.07 * i))),
        Sparks((-92, 88, 1.2), (-8, 106, 0.7), (100, 96, 0.9)));

    /// <summary>
    /// 360.0 keeps the division from dropping its fraction, as 13 cards stand 27.69 degrees apart;
    /// 45 for the eight cards is exact.
    /// </summary>
    private static string Fireworks() => All(
        At(-22, -16, Faint(0.7, Around(13, Line("#FFC83D", 2.5, "M0-16V-46"))), Times(13, i => Spoke("red", 360.0 * i / 13, 70, 0.95)),
            Star(kWhite, 8, 14, 5)),
        At(74, 76, Faint(0.7, Around(8, Line("#5CB8FF", 2, "M0-6V-18"))), Times(8, i => Spoke("black", 45 * i, 31, 0.55))),
        Sparks((94, -90, 1.4), (-96, 94, 1.1), (102, -20, 0.7), (-20, 102, 0.7)));

    /// <summary>
    /// The order makes the depth: far cards, poles, near cards, then the roof. Seven stripes 28
    /// wide start at -98 and end at 98, just under the line along the eaves.
    /// </summary>
    private static string Carousel() => All(
        Faint(0.25, Oval(kBlack, 0, 98, 104, 18)), Oval("#B9770E", 0, 88, 98, 20), Oval("#FFC83D", 0, 80, 98, 20),
        Oval("#8E1220", 0, 78, 86, 15), Box("#FFEB99", -7, -40, 14, 120, 5),
        At(0, 26, Arc(near: false, 8, 78, 14, 1.2)),
        Times(3, i => Line("#FFC83D", 3.5, $"M{55 * (i - 1)}-30V{(i == 1 ? 90 : 86)}")),
        At(0, 26, Arc(near: true, 8, 78, 16, 1.25)),
        Times(7, i => Fill(i % 2 == 0 ? "#FFFAEC" : "#2878E6", Gore(28 * i - 98))),
        Line("#FFC83D", 4, "M-98-34H98"), At(0, -101, Star("#FFC83D", 5, 15, 7)), Sparks((-88, -84, 1.3), (90, -76, 1)));

    /// <summary>One stripe of a tent roof, from its peak to a scallop that begins at <paramref name="left"/>.</summary>
    private static string Gore(int left) => $"M0-96Q{left / 2}-54 {left}-34a14 15 0 0 0 28 0Q{left / 2 + 14}-54 0-96Z";

    /// <summary>
    /// The sun goes between the far and near halves of the ring, so the ring seems to pass behind
    /// and before it.
    /// </summary>
    private static string Galaxy() => All(
        Sparks((-94, -90, 1.2), (96, 90, 1.1), (40, -102, 0.6), (-56, 100, 0.7), (-106, -36, 0.5)),
        Placed(0, 0, 1, -20, Arc(near: false, 22, 106, 34, 0.62), Spreading("sun", 0.5, "#FFEB99", "#FFC83D .6", "#FFC83D 0"),
            Dot("url(#sun)", 0, 0, 88), At(0, -42, Arc(near: true, 7, 34, 5, 0.8)), At(0, 36, Arc(near: true, 7, 34, 5, 0.8)),
            At(0, -8, Arc(near: true, 11, 56, 8, 1)), Arc(near: true, 22, 106, 48, 0.72)));
}
