/*
 * Draws the six animals of the woodland court as layered SVG shapes around the vertical line x =
 * 0, with y growing downwards. Each animal method lists its shapes from back to front, because
 * later ones cover earlier ones, and wraps them in one Inked call that outlines them. Mirrored
 * repeats a right-hand shape on the left, and Bare marks details that take no outline. Eyes,
 * Lashes, Cheeks, Muzzle, Crown and Blossom are shared parts that the animals place by their own
 * measurements.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class WoodlandFace
{
    private const string kInk = "#38271F";
    private const string kCream = "#FFF6E4";
    private const string kPink = "#F9A9B0";
    private const string kGold = "#FFCB45";
    private const string kBerry = "#D9303A";
    private const string kPine = "#24493F";
    /// <summary>
    /// Shoulders shared by Fox, Rabbit, Raccoon and Cat. Lion and Bear draw broader ones of their
    /// own.
    /// </summary>
    private const string kBody = "M-46 140C-47 112-32 98 0 98C32 98 47 112 46 140Z";

    protected override string[] RedCourt => [Fox(), Rabbit(), Lion()];

    protected override string[] BlackCourt => [Raccoon(), Cat(), Bear()];

    /// <summary>
    /// The tail comes first so that the body hides its root, and the hat comes last so that its
    /// brim lies over the forehead.
    /// </summary>
    private static string Fox() => Inked(kInk, 1.8,
        Fill("#F0812E", "M34 138C66 132 70 100 58 78C50 92 34 100 34 138Z"),
        Fill(kCream, "M58 78C63 87 65 96 64 105L57 100L53 106L48 99L44 99C48 90 54 86 58 78Z"),
        Fill(kBerry, kBody), Fill(kCream, "M-14 102L0 130L14 102Z"), Dot(kGold, 0, 132, 3),
        Mirrored(Fill("#F0812E", "M12 44C18 28 30 18 40 16C44 28 42 44 36 58Z"),
            Bare(Fill("#6B3320", "M23 44C26 35 31 29 36 26C38 34 37 43 34 51Z"))),
        Fill("#F58E36", "M0 38C22 38 36 48 39 66L48 78C36 94 16 100 0 106C-16 100-36 94-48 78L-39 66C-36 48-22 38 0 38Z"),
        Mirrored(Fill(kCream, "M48 78C36 94 16 100 0 106V92C7 82 18 71 48 78Z")),
        Eyes(17, 69), Oval(kInk, 0, 91, 5.5, 4), Line(kInk, 1.5, "M-8 97Q0 102 8 97"),
        Fill(kGold, "M6 32C8 18 16 8 26 4C26 16 20 28 6 32Z"),
        Fill(kBerry, "M-22 44C-20 28-10 20 0 20C10 24 18 32 22 44Z"), Fill("#A01B2B", "M-27 47L-22 37Q0 43 22 37L27 47Q0 53-27 47Z"));

    /// <summary>
    /// The ruff and the garland are arcs made by squaring the distance from the middle bead. In the
    /// ruff, i = 2 gives y = 114 and i = 0 gives 100 + 14 - 9.6 = 104.4, so it hangs down in the
    /// middle. The blossoms add the square instead, running from 48 in the middle to 53.6 at the
    /// ends, so the garland arches upwards. The teeth are drawn before the muzzle so that the mouth
    /// line crosses them.
    /// </summary>
    private static string Rabbit() => Inked(kInk, 1.8,
        Mirrored(Fill(kWhite, "M8 52C4 26 14 3 27 3C41 5 35 34 25 56Z"), Bare(Fill(kPink, "M15 46C14 28 19 12 26 11C32 14 27 34 22 48Z"))),
        Fill(kBerry, kBody), At(0, 100, Times(5, i => Dot(kCream, (i - 2) * 13, 14 - (i - 2) * (i - 2) * 2.4, 9))),
        Bare(Mirrored(Dot(kCream, 34, 127, 2.4), Dot(kCream, 21, 131, 2.4), Dot(kCream, 7, 131, 2.4))),
        Fill(kWhite, "M0 44C22 44 32 58 34 72C42 92 22 105 0 105C-22 105-42 92-34 72C-32 58-22 44 0 44Z"),
        Eyes(15, 74), Lashes(15, 74), Cheeks(24, 86), Box(kWhite, -3.5, 91, 7, 7, 2), Muzzle("#EE7486", 83),
        Fill(kGold, "M-14 48L-17 29L-7 37L0 23L7 37L17 29L14 48Z"), Dot(kBerry, 0, 22, 3),
        Mirrored(Fill(kLeaf, "M26 54Q38 46 43 60Q32 64 26 54Z")),
        Times(5, i => At((i - 2) * 12.5, 48 + (i - 2) * (i - 2) * 1.4, Blossom(i % 2 == 0 ? kBerry : kPink))));

    /// <summary>
    /// The mane is a ring of 14 outlined tufts reaching 37 + 13 = 50 from its centre. The plain
    /// disc of radius 42 then covers their inner outlines, leaving just the scalloped edge before
    /// the lighter locks go on top.
    /// </summary>
    private static string Lion() => Inked(kInk, 1.8,
        Fill(kBerry, "M-60 140C-60 112-40 100 0 100C40 100 60 112 60 140Z"),
        Mirrored(Fill(kCream, "M6 112H30L24 140H6Z"), Bare(Oval(kInk, 15, 130, 1.6, 3))),
        At(0, 72, Around(14, Dot("#B8501F", 0, -37, 13)), Bare(Dot("#B8501F", 0, 0, 42), Around(14, Oval("#D56F2A", 0, -35, 5.5, 9)))),
        Mirrored(Dot("#F9BE55", 27, 48, 9), Bare(Dot("#D9823A", 27, 48, 4.5))),
        Fill("#F9BE55", "M0 42C22 42 32 54 32 72C32 92 16 104 0 104C-16 104-32 92-32 72C-32 54-22 42 0 42Z"),
        Eyes(14, 67), Mirrored(Line(kInk, 2, "M9 58L20 57")),
        Oval(kCream, 0, 96, 8, 7), Mirrored(Oval(kCream, 8.5, 88, 10, 8), Bare(Dot(kInk, 9, 88, 0.9), Dot(kInk, 13, 86, 0.9))),
        Fill("#7A3524", "M-7 78Q0 75 7 78Q5 84 0 86Q-5 84-7 78Z"), Crown(kBerry));

    /// <summary>
    /// The white dots inside the dark mask sit at the same place as the eyes, 18 and 74, and are
    /// larger than them; without them the dark eyes would be lost in the mask. The beret covers the
    /// foot of its stalk, so the stalk must come first.
    /// </summary>
    private static string Raccoon() => Inked(kInk, 1.8,
        At(-50, 0, Box("#9A6A3A", -2, 60, 4, 80), Fill(kLeaf, "M0 30C14 44 10 60 0 66C-10 60-14 44 0 30Z"), Line(kPine, 1.3, "M0 42V64")),
        Fill(kPine, kBody), Fill("#4C8FC4", "M-26 102Q0 96 26 102Q16 118 0 130Q-16 118-26 102Z"),
        Mirrored(Fill("#8D97A3", "M18 48C20 34 30 28 40 28C44 38 42 50 36 58Z"), Bare(Fill("#343A46", "M27 47Q29 38 36 35Q39 44 35 51Z"))),
        Fill("#A3ADB8", "M0 40C22 40 35 50 39 66L47 82C36 98 16 105 0 105C-16 105-36 98-47 82L-39 66C-35 50-22 40 0 40Z"),
        Bare(Mirrored(Fill(kWhite, "M4 66C10 52 32 56 39 76L20 80Z"), Fill("#343A46", "M3 72C12 58 32 62 40 84C28 92 12 86 3 78Z"),
            Dot(kWhite, 18, 74, 6.4))),
        Eyes(18, 74), Bare(Oval(kWhite, 0, 92, 14, 11)), Muzzle(kInk, 86),
        Line(kInk, 4, "M0 24Q0 15 6 12"), Fill("#9A6A3A", "M-26 46C-24 16 24 16 26 46Q0 54-26 46Z"),
        Line("#64401F", 1.3, "M-20 39q5 6 10 0q5 6 10 0q5 6 10 0q5 6 10 0M-14 31q5 5 9.3 0q5 5 9.3 0q5 5 9.3 0"));

    /// <summary>
    /// Has its own green eyes with upright pupils instead of Eyes, so it places the highlights
    /// itself, at 18 - 1.5 = 16.5 and -18 - 1.5 = -19.5. The beads follow the same kind of arc as
    /// the rabbit's ruff: y = 117 in the middle, 104.2 at the ends.
    /// </summary>
    private static string Cat() => Inked("#181A26", 1.8,
        Mirrored(Fill("#DDEBFA", "M10 114L30 84Q40 78 44 86Q54 86 52 96Q58 104 48 110Z")),
        Fill("#3A5BA8", kBody), Times(9, i => Dot(kCream, (i - 4) * 6, 117 - (i - 4) * (i - 4) * 0.8, 3.4)), Dot(kGold, 0, 126, 5.5),
        Mirrored(Fill("#414659", "M12 46C20 34 30 26 38 24C42 36 41 52 36 64Z"), Bare(Fill(kPink, "M24 46Q28 38 35 34Q37 44 34 54Z"))),
        Fill("#414659", "M0 42C24 42 39 56 39 76C39 96 20 105 0 105C-20 105-39 96-39 76C-39 56-24 42 0 42Z"),
        Bare(Fill(kWhite, "M0 66C3 78 18 84 18 94C16 102 8 104 0 104C-8 104-16 102-18 94C-18 84-3 78 0 66Z")),
        Mirrored(Fill("#C3E86A", "M9 75C10 64 22 62 28 68C28 78 18 81 9 75Z"), Bare(Oval("#181A26", 18, 71.5, 3.2, 5.6)),
            Line("#181A26", 2, "M22 65L32 63"), Line("#DDE3F0", 1.1, "M21 87L36 84M21 91L34 93")),
        Bare(Dot(kWhite, -19.5, 69, 1.5), Dot(kWhite, 16.5, 69, 1.5)), Muzzle("#EE7486", 85),
        Fill(kGold, "M-18 47L-21 28Q-12 30-9 36Q-10 22 0 14Q10 22 9 36Q12 30 21 28L18 47Q0 42-18 47Z"),
        Oval("#4C8FC4", 0, 33, 4, 6), Mirrored(Dot(kCream, 21, 26, 3)), Dot(kCream, 0, 12, 3.4));

    /// <summary>
    /// The wide oval goes over the small nose that Muzzle draws and enlarges it, so it has to
    /// follow that call.
    /// </summary>
    private static string Bear() => Inked("#231814", 1.8,
        Fill(kPine, "M-62 140C-62 108-42 94 0 94C42 94 62 108 62 140Z"), Box("#3A5BA8", -16, 104, 32, 36),
        Mirrored(Fill(kCream, "M30 92C46 96 54 102 57 112C44 120 30 118 22 124L20 140H10C10 120 14 104 30 92Z"),
            Bare(Oval(kInk, 40, 108, 1.6, 3), Oval(kInk, 22, 114, 1.6, 3))),
        Mirrored(Dot("#6B4A38", 34, 46, 12), Bare(Dot("#B98D6C", 34, 46, 6))), Dot(kGold, 0, 120, 7),
        Fill("#6B4A38", "M0 38C26 38 38 52 41 72C46 96 24 108 0 108C-24 108-46 96-41 72C-38 52-26 38 0 38Z"),
        Bare(Mirrored(Oval("#8B664E", 17, 68, 9, 9))), Eyes(17, 68), Mirrored(Line("#E3C6A4", 3, "M12 57Q18 54 24 58")),
        Oval("#E3C6A4", 0, 89, 18, 15), Muzzle("#231814", 86), Oval("#231814", 0, 82, 7.5, 4.6), Crown("#3A5BA8"));

    /// <summary>
    /// Placed for a head whose top is near y = 40, with the lower edge overlapping the forehead, so
    /// callers add it after the head. It brings no outline of its own and takes the one of the
    /// surrounding Inked.
    /// </summary>
    private static string Crown(string jewel) => All(
        Fill(kGold, "M-20 44L-27 14L-12 26L0 8L12 26L27 14L20 44Q0 48-20 44Z"),
        Wash("#E5940F", 0.8, "M-21 36Q0 40 21 36L19.4 43.4Q0 47-19.4 43.4Z"),
        Mirrored(Dot(kGold, 27, 13, 3.8)), Dot(kGold, 0, 7, 4), Oval(jewel, 0, 31, 4.4, 5.4));

    /// <summary>
    /// Each eye lies apart from the middle line, so the two are twice that distance from each
    /// other. The highlights stay outside Mirrored so that both fall on the left of their pupil, as
    /// from one light: Eyes(17, 69) puts them at x = 15.7 and -18.3.
    /// </summary>
    private static string Eyes(double apart, double y) =>
        Bare(Mirrored(Oval("#201614", apart, y, 4.2, 5.2)), Dot(kWhite, apart - 1.3, y - 2, 1.6), Dot(kWhite, -apart - 1.3, y - 2, 1.6));

    /// <summary>
    /// Needs the same two values as the matching Eyes call, since the strokes are measured from the
    /// centre of the eye towards its outer side.
    /// </summary>
    private static string Lashes(double apart, double y) => Mirrored(At(apart, y, Line(kInk, 1.5, "M2-3L7-6M3-1L8-2")));

    private static string Cheeks(double apart, double y) => Bare(Faint(0.7, Mirrored(Oval(kPink, apart, y, 6, 4))));

    /// <summary>
    /// Half a mouth is mirrored into a whole one. The nose is painted afterwards and hides the
    /// upper end of the line beneath it.
    /// </summary>
    private static string Muzzle(string nose, double y) =>
        At(0, y, Mirrored(Line(kInk, 1.5, "M0 2V5Q4 11 9 6")), Bare(Fill(nose, "M-5-2Q0-5 5-2Q3 3 0 4Q-3 3-5-2Z")));

    /// <summary>
    /// The inner Inked gives the petals a thinner outline than the figure around them, and the
    /// plain centre covers the place where the five petals meet.
    /// </summary>
    private static string Blossom(string petal) => All(Inked(kInk, 1, Around(5, Dot(petal, 0, -4, 3.4))), Bare(Dot(kGold, 0, 0, 2.8)));
}
