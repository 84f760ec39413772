/*
 * Builds the SVG text of six daily sign-in pictures, with their paths, for whatever reads
 * Pictures. The three parcels share Paper, which stacks gradients, printed sheet, ribbons, bow and
 * label in painting order, and sets its print columns by width: 256 / 48 + 1 = 6, and 808 gives
 * 17. The two rings share Days and the same centre, and only the unlit one has the dark discs
 * beneath, so the lit arcs fit exactly over the unlit ones.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The sign-in's wrapping papers, its tick, and the ring of the week on its side button.</summary>
internal sealed class SignInPictures : IPictureSet
{
    private const string kFolder = "Assets/UI/DailySign";
    /// <summary>
    /// Points at the gradient with the id "gold", so it paints only in a picture that also includes
    /// kGoldPaint, as Paper does.
    /// </summary>
    private const string kGold = "url(#gold)";
    private const string kGoldInk = "#B9770E";
    /// <summary>
    /// Stroked at falling widths to build its rims: 24 over 34 leaves 5 units of white on either
    /// side, and 18 over 24 leaves 3 of dark green.
    /// </summary>
    private const string kTick = "M20 70q16 12 28 32 22-46 62-78";
    private const int kHeight = 292;
    /// <summary>
    /// The cross ribbon and the bow both take their height from here, which keeps the knot on the
    /// crossing.
    /// </summary>
    private const int kKnotY = 108;

    private static readonly string kGoldPaint = Falling("gold", "#FFEB99", "#FFC83D", "#EE9A12");

    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        ($"{kFolder}/PaperBlue", Paper(256, ["#5CB8FF", "#2878E6"], "#1A52B0", Dot(kWhite, 0, 0, 5), bow: 1)),
        ($"{kFolder}/PaperPurple", Paper(256, ["#B080FF", "#7443D9"], "#4C2A9E", Fill(kWhite, "M0-9 7 0 0 9-7 0Z"), bow: 1)),
        ($"{kFolder}/PaperGrand", Paper(808, ["#F0485A", "#C8202F"], "#8E1220", Star("#FFEB99", 5, 11, 5), bow: 1.45)),
        ($"{kFolder}/Tick", Picture(128, 128,
            Falling("ink", "#6FDB5E", "#2FA843"),
            Faint(0.25, At(0, 5, Line("#03120D", 34, kTick))),
            Line(kWhite, 34, kTick),
            Line("#1E7A30", 24, kTick),
            Line("url(#ink)", 18, kTick))),
        ($"{kFolder}/WeekRing",
            Picture(128, 128, At(64, 64, Dot("#123C86", 0, 0, 63), Dot("#0C2A63", 0, 0, 42), Days("#3F74C9", "#3F74C9")))),
        ($"{kFolder}/WeekRingLit", Picture(128, 128, At(64, 64, Days("#5FD651", "#C9FFB8")))),
    ];

    /// <summary>A parcel with a bow, a loose corner, and a blank label at its foot for the day's name.</summary>
    private static string Paper(int width, string[] colours, string ink, string print, double bow) => Picture(width, kHeight,
        Falling("paper", colours),
        kGoldPaint,
        Motif("print", print),
        Within("sheet", Box(kWhite, 0, 0, width, kHeight, 32),
            Box("url(#paper)", 0, 0, width, kHeight),
            Faint(0.28, Times(11, row => Times(width / 48 + 1, column => Stamp("print", column * 48 + row % 2 * 24 + 8, row * 28 + 8)))),
            Wash(kWhite, 0.14, $"M0 0H{width}V30Q{width / 2} 62 0 70Z"),
            Wash(ink, 0.8, $"M0 {kHeight - 40}q0 32 32 32H{width - 32}q32 0 32-32v40H0Z"),
            Band($"M{width / 2} 0V{kHeight}"),
            Band($"M0 {kKnotY}H{width}"),
            Fill(ink, $"M{width - 58} 0h58v58Z"),
            Wash(kBlack, 0.2, $"M{width - 58} 0l-4 50q0 14 14 14l48-6Z"),
            Fill("#FFFAEC", $"M{width - 58} 0v46q0 12 12 12h46Z")),
        Placed(width / 2.0, kKnotY, bow, 0, Bow()),
        Faint(0.25, Box(kBlack, width / 2.0 - 96, kHeight - 63, 192, 52, 26)),
        Inked(kGoldInk, 3, Box("#FFFAEC", width / 2.0 - 96, kHeight - 68, 192, 52, 26)));

    /// <summary>
    /// One path stroked three times, widest first: 31 over 36 leaves a dark edge of 2.5 on either
    /// side. Another order would bury the narrower strokes.
    /// </summary>
    private static string Band(string path) => All(Line(kGoldInk, 36, path), Line("#FFC83D", 31, path), Line("#FFE384", 12, path));

    /// <summary>
    /// Drawn about the origin, so Paper can put the knot on the crossing and scale it there. The
    /// knot's box comes last to cover the inner ends of the loops.
    /// </summary>
    private static string Bow() => Inked(kGoldInk, 3,
        Mirrored(
            Wash(kBlack, 0.18, "M4 8C30-46 82-40 76 4 72 40 34 34 4 8Z"),
            Fill(kGold, "M2 4q26 18 46 52l-19-3-7 18Q6 40-4 12Z"),
            Fill(kGold, "M4 0C26-58 80-52 74-8 70 26 32 24 4 0Z"),
            Wash(kGoldInk, 0.55, "M12-2C30-24 52-24 50-10 48 0 28 2 12-2Z"),
            Faint(0.8, Line(kWhite, 4, "M32-28q14-13 27-8"))),
        Box(kGold, -16, -17, 32, 34, 12));

    /// <summary>Seven arcs clockwise from the top, so that a fill of sevenths ends in the gaps.</summary>
    private static string Days(string colour, string shine) => Around(7, Line(colour, 13, Arc(52)), Line(shine, 3, Arc(55)));

    private static string Arc(double radius)
    {
        // Radians cut from both ends of a seventh, so neighbouring arcs stand 0.34 apart, about
        // 17.7 units at radius 52.
        const double kGap = 0.17;
        var (from, to) = (Math.SinCos(kGap), Math.SinCos(Math.Tau / 7 - kGap));
        // Angles run clockwise from the top, hence sine for x and minus cosine for y, as SVG's y
        // grows downwards. Radius 52 gives an arc from (8.8, -51.3) to (34.6, -38.8).
        return $"M{radius * from.Sin:0.#} {-radius * from.Cos:0.#}A{radius} {radius} 0 0 1 {radius * to.Sin:0.#} {-radius * to.Cos:0.#}";
    }
}
