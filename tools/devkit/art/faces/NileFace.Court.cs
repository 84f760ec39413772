/*
 * Draws the court of the Nile face as SVG layers painted from back to front, for CardFace to clip
 * and save. The jacks and the black queen are in profile, facing left, while the red queen and
 * both kings look forward through FrontFace. The kings are one drawing, Pharaoh, given a different
 * colour, skin and crest. Bust, Striped and Eye are shared pieces that rely on the figure's Inked
 * call for the outlines they don't set themselves.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class NileFace
{
    private const string kInk = "#241A22";
    private const string kGold = "#F5C445";
    private const string kTurquoise = "#2FB3AE";
    private const string kLapis = "#1F3C8C";
    private const string kCarnelian = "#C92E20";
    private const string kJet = "#262A40";
    private const string kIvory = "#FFFBEE";
    private const string kSkin = "#D9955A";

    /// <summary>
    /// Jack, queen and king in the order CardFace indexes them, by rank - 11.
    /// </summary>
    protected override string[] RedCourt => [Falcon(), SunQueen(), Pharaoh(kCarnelian, kSkin, Sun())];

    protected override string[] BlackCourt => [Jackal(), TallCrownQueen(), Pharaoh(kLapis, "#B97845", Plumes())];

    /// <summary>
    /// The sun disc comes before the striped mane, which covers its lower edge; the head then goes
    /// over the mane.
    /// </summary>
    private static string Falcon() => Inked(kInk, 1.3,
        Bust(kSkin, kCarnelian), Dot(kCarnelian, 4, 21, 16), Ring(kGold, 2.6, 4, 21, 13),
        Striped("mane", "M-14 38C10 26 34 36 35 66L38 116H16L12 84L-8 82L-10 116H-26L-22 76Z", kCarnelian),
        Fill(kIvory, "M-26 48C-18 34 12 34 16 56C18 74 12 90-4 94C-18 92-22 80-24 70Z"),
        Fill(kGold, "M-25 49C-40 50-47 62-42 75C-39 69-34 68-22 69L-18 64Z"), Line(kInk, 1.2, "M-40 66Q-30 62-20 65"),
        Bare(Fill(kJet, "M-20 49C-10 44 4 46 13 54L2 58C4 68 8 72 10 72C4 78-2 72-4 66L-7 82C-13 76-14 66-13 61Z")),
        Dot(kGold, -9, 54, 5), Bare(Dot(kInk, -10, 54, 2.8)));

    /// <summary>
    /// The far ear is painted before the mane and head, while the near ear is part of the head's
    /// own path. The eye is inked in gold because the usual dark line would be lost on this skin.
    /// </summary>
    private static string Jackal() => Inked(kInk, 1.3,
        Bust("#3B415E", kLapis), Fill(kJet, "M-14 44C-16 26-13 12-8 3C0 14 3 28 2 42Z"),
        Striped("mane", "M-8 42C14 32 33 42 34 68L38 116H16L12 84L-8 82L-10 116H-26L-20 74Z", kLapis),
        Fill("#3B415E", "M-18 46C-12 38-2 38 2 38C3 22 9 10 17 3C23 18 22 34 16 48C20 68 12 90-4 94C-12 92-14 84-18 79L-46 76"
            + "C-53 74-54 66-49 64L-26 56Z"),
        Bare(Fill(kGold, "M7 40C8 28 11 20 16 13C18 24 17 32 13 43Z"), Dot(kInk, -50, 67, 3.6)),
        Line(kGold, 1.2, "M-44 72L-18 72L-14 69"), Line(kGold, 1.6, "M-18 50Q-8 45 4 50M-4 57L7 56"),
        Inked(kGold, 1.4, Fill(kIvory, "M-19 58Q-12 50-3 56Q-10 62-19 58Z")), Bare(Dot(kInk, -12, 56.4, 2.7)));

    /// <summary>
    /// Five feathers fan out on either side: i = 0 leans 8 degrees and is 60 long, i = 4 leans 52
    /// and is 36 long. The hair is painted twice, behind the bust and then over the face, where the
    /// fringe ends at y = 52. The five dots follow the curve of the gold band, from y = 39 in the
    /// middle to 41.8 at the ends.
    /// </summary>
    private static string SunQueen() => Inked(kInk, 1.3,
        Mirrored(Times(5, i => Placed(26, 116, 1, 8 + i * 11,
            Fill(i % 2 == 0 ? kCarnelian : kGold, $"M0 0C-9-20-6-{44 - i * 5} 0-{60 - i * 6}C6-40 9-20 0 0Z")))),
        Fill(kJet, "M0 32C-26 32-31 52-33 98H33C31 52 26 32 0 32Z"), Bust("#E8AC74", kCarnelian), FrontFace("#E8AC74"),
        Bare(Fill(kCarnelian, "M-6 78Q-3 75 0 76.4Q3 75 6 78Q0 85-6 78Z")),
        Mirrored(Fill(kJet, "M0 33C24 33 31 50 33 100H19L20 52H0Z"), Box(kGold, 19, 94, 14.5, 7), Line(kGold, 1.8, "M21 72H30M21 83H31")),
        Fill(kGold, "M-27 48Q0 38 27 48L24 40Q0 30-24 40Z"),
        Bare(Times(5, i => Dot(kCarnelian, (i - 2) * 9, 39 + (i - 2) * (i - 2) * 0.7, 2))),
        Mirrored(Fill(kGold, "M0 35C24 34 26 14 16 3C20 18 14 28 0 29Z")), Dot(kCarnelian, 0, 17, 11.5), Box(kGold, -8, 29, 16, 6, 1));

    /// <summary>
    /// Eye is drawn for the right half of a front face, so it is moved 22 to the left for this
    /// profile. The crown's path appears twice, as the clip for its bands and as the outline laid
    /// over them; keep the two alike.
    /// </summary>
    private static string TallCrownQueen() => Inked(kInk, 1.3,
        Line("#2C8A6A", 2.4, "M-46 136Q-54 110-50 86"), Placed(-50, 82, 0.62, 0, Lotus(kLapis)), Bust("#C9854E", kLapis),
        Fill("#C9854E", "M-19 44L-22 56L-28 68L-22 71L-23 76L-21 78L-22 81L-20 82C-22 91-12 91-5 88L-7 100Q2 106 12 99C9 88 10 78 17 66"
            + "L14 44Z"),
        Wash(kInk, 0.16, "M-5 88Q4 85 8 76L9 90L-6 95Z"), Bare(Fill(kCarnelian, "M-23 75L-15 78L-22 81.4L-21 78Z")),
        At(-22, 0, Eye()),
        Within("crown", Fill(kBlack, "M-21 48L-15 4Q20-2 47 22L18 68L6 58Z"),
            Box(kLapis, -30, 0, 80, 70), Line(kGold, 9, "M-22 22Q8 22 36 42"), Line(kTurquoise, 3.6, "M-22 22Q8 22 36 42"),
            Line(kGold, 9, "M-24 46L6 56L20 68")),
        Line(kInk, 1.3, "M-21 48L-15 4Q20-2 47 22L18 68L6 58Z"),
        Fill(kGold, "M-20 44C-32 38-24 30-29 26C-28 20-19 22-19 30Z"), Oval("#C9854E", 7, 66, 3.6, 6), Dot(kGold, 7, 78, 5.5),
        Dot(kTurquoise, 7, 78, 2.4));

    /// <summary>
    /// The crest is painted first so that the head cloth, whose top is at y = 24, hides its foot.
    /// The ears precede the face, which covers their inner halves, and the lappets follow the bust
    /// to hang in front of it.
    /// </summary>
    private static string Pharaoh(string colour, string skin, string crest) => Inked(kInk, 1.3,
        crest, Striped("cloth", "M0 24C-20 24-30 30-35 42L-50 88L-30 100H30L50 88L35 42C30 30 20 24 0 24Z", colour),
        Bust(skin, colour), Mirrored(Oval(skin, 22, 63, 4, 7)), FrontFace(skin), Line("#7A3524", 1.7, "M-6 78Q0 80 6 78"),
        Striped("lappets", "M17 80L30 84L31 124H17ZM-17 80L-30 84L-31 124H-17Z", colour),
        Fill(kJet, "M-4 87H4L6 108Q0 111-6 108Z"), Line(kGold, 1.1, "M-3 93H3M-4 98H4M-4 103H4"),
        Fill(kGold, "M-23 52Q0 45 23 52V44Q0 37-23 44Z"), Fill(kTurquoise, "M0 48C-9 38-6 29 0 28C6 29 9 38 0 48Z"),
        Dot(kGold, 0, 30, 3.2));

    /// <summary>
    /// Centred at y = 22, so the cloth covers the lower part of the disc, which reaches down to 34.
    /// </summary>
    private static string Sun() => At(0, 22, Star(kGold, 14, 21, 14), Dot(kCarnelian, 0, 0, 12));

    private static string Plumes() => All(Fill(kGold, "M-22 32L-27 9L-13 18L0 2L13 18L27 9L22 32Z"), Dot(kLapis, 0, 16, 3.4));

    /// <summary>
    /// Bars 4.8 high every 9 units leave 4.2 of gold between them. The gold covers only x from -60
    /// to 60 and y from 20 to 130, so a path should stay within that. The id names the clip and
    /// must be unique within a picture, hence "cloth" and "lappets" in Pharaoh. The outline is
    /// stroked outside the clip, which would otherwise cut away its outer half.
    /// </summary>
    private static string Striped(string id, string path, string colour) => All(
        Within(id, Fill(kBlack, path), Bare(Box(kGold, -60, 20, 120, 110), Times(12, i => Box(colour, -60, 29 + i * 9, 120, 4.8)))),
        Line(kInk, 1.3, path));

    /// <summary>Shoulders under a broad collar.</summary>
    private static string Bust(string skin, string colour) =>
        Within("bust", Fill(kBlack, "M-58 140C-60 108-46 101-12 96L-9 80H9L12 96C46 101 60 108 58 140Z"),
        Box(colour, -62, 80, 124, 60),
        All(new[] { (kGold, 49), (colour, 44), (kGold, 37), (kTurquoise, 33), (kGold, 26),
            (skin, 20) }.Select(row => Dot(row.Item1, 0, 86, row.Item2))),
        At(0, 86, Bare(Around(28, Oval(kIvory, 0, 40.5, 1.6, 2.6)))));

    /// <summary>
    /// The forehead is cut flat at y = 44, so the caller must lay hair or a band across it. The
    /// mouth is also left to the caller.
    /// </summary>
    private static string FrontFace(string skin) => All(
        Fill(skin, "M-21 44H21V62C21 78 10 89 0 89C-10 89-21 78-21 62Z"), Wash(kInk, 0.1, "M21 46V62C21 78 10 89 0 89C12 80 16 68 16 46Z"),
        Mirrored(Eye()), Line("#7A4526", 1.3, "M-3.5 71Q0 74 3.5 71"));

    /// <summary>
    /// Drawn for the right side, x from 4 to 20; FrontFace mirrors it for the pair.
    /// </summary>
    private static string Eye() => All(
        Inked(kInk, 1.7, Fill(kIvory, "M4 62Q9 56.5 15 61Q9 65 4 62Z")), Bare(Dot(kInk, 9, 60.8, 2.5)),
        Line(kInk, 1.8, "M15 61H20M4 55.5Q11 52.5 19 56"));
}
