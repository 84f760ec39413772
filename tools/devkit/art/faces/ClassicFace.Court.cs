/*
 * Draws the six court figures of the Classic face as layers of SVG, for CardFace to frame and
 * save. A figure is painted from back to front, so the order of its calls decides what hides what:
 * things behind the body, then clothes, then Head, then the hair, beard or headgear that overlaps
 * the face. Head, Lashes and Lips work in fixed coordinates about x = 0, and hats and beards are
 * shaped to fit them. CardFace's clip keeps x from -68 to 68 and cuts everything below y = 136.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class ClassicFace
{
    /// <summary>
    /// Outlines the figures through Inked, and also fills pupils, lashes and the dark tails on the
    /// old king's ermine.
    /// </summary>
    private const string kInk = "#35202A";
    private const string kGold = "#FFC83D";
    private const string kDeepGold = "#E5940F";
    private const string kCrimson = "#D22637";
    private const string kWine = "#96142A";
    private const string kNavy = "#22366B";
    private const string kRoyal = "#3766C4";
    private const string kSteel = "#D5DEEA";
    private const string kLinen = "#FFFBF0";
    private const string kFair = "#FFDCBC";
    private const string kTan = "#EDB98C";
    /// <summary>
    /// The robe's outline for the jacks and kings; the queens draw their own because of their
    /// necklines. It runs on to y = 140, past the clip at 136, so that its bottom edge and outline
    /// don't show.
    /// </summary>
    private const string kShoulders = "M-60 140C-61 110-46 99-16 92H16C46 99 61 110 60 140Z";

    /// <summary>
    /// The order is jack, queen, king, since CardFace takes entry rank - 11 and numbers the files
    /// by index: the queen, rank 12, is entry 1 and becomes card_head_2_r. A read draws all three
    /// figures again.
    /// </summary>
    protected override string[] RedCourt => [Page(), RoseQueen(), OldKing()];

    /// <summary>
    /// Keeps the same order as RedCourt; CardFace uses these for spades and clubs.
    /// </summary>
    protected override string[] BlackCourt => [Knight(), PearlQueen(), WarriorKing()];

    /// <summary>
    /// The long hair goes first, behind the shoulders, and the fringe only after Head, to lie on
    /// the forehead. The feather precedes the cap so that its quill is tucked underneath. The linen
    /// collar follows Neck to cover the neck's square lower end.
    /// </summary>
    private static string Page() => Inked(kInk, 1.4,
        Fill("#F0B440", "M-24 42C-32 56-33 70-30 80C-27 87-18 87-12 83H12C18 87 27 87 30 80C33 70 32 56 24 42Z"),
        Fill(kCrimson, kShoulders),
        Mirrored(
            Fill(kGold, "M33 98C52 98 63 114 61 140H38C40 124 39 110 33 98Z"),
            Line(kCrimson, 3.6, "M41 103Q48 118 46 138M49 106Q56 120 54 138"),
            Line("#C4821C", 1.2, "M27 58Q29 72 25 81")),
        Fill(kWine, "M-9 100H9V140H-9Z"),
        Line(kGold, 1.8, "M-6 114L6 121L-6 128L6 135M6 114L-6 121L6 128L-6 135"),
        Neck(kFair),
        Mirrored(Fill(kLinen, "M0 101L11 89L25 96L15 112Z")),
        Head(kFair, "#3B7BB8", "#B5761A"),
        Line("#A8453E", 1.7, "M-6 77Q1 82 7 76"),
        Fill("#F0B440", "M-23 62C-26 46-18 38 0 38C18 38 26 46 23 62C20 57 18 52 17 47C11 51 5 52-1 51L2 47C-5 51-12 52-18 50Z"),
        Fill(kLinen, "M13 34C14 14 34 2 60 6C57 10 55 12 50 14L55 16C51 21 46 23 40 24L44 27C36 32 24 32 13 34Z"),
        Line(kDeepGold, 1.2, "M17 31Q30 13 52 8"),
        Fill(kCrimson, "M-25 44C-44 41-43 24-24 18C-8 12 16 14 26 26C30 31 28 36 24 40Z"),
        Wash(kWhite, 0.22, "M-34 30C-28 19-6 16 8 19C-8 20-24 24-34 30Z"),
        Fill(kWine, "M-26 47L-27 39Q-2 29 25 34L25 43Q-2 38-26 47Z"),
        Dot(kGold, 16, 36, 5.5), Bare(Dot("#2FA86A", 16, 36, 2.6)));

    /// <summary>
    /// Neck and chest are one skin shape here instead of Neck, because the dress leaves them open.
    /// The dress is laid over it, and its neckline from (32, 101) to (0, 122) is repeated as the
    /// upper edge of the gold trim, so the two curves must change together. The rose is painted
    /// after its stem, whose end at y = 96 it hides.
    /// </summary>
    private static string RoseQueen() => Inked(kInk, 1.4,
        Fill("#B4501E", "M0 30C-24 30-32 46-32 62C-32 74-42 80-40 92C-39 100-46 104-42 112H42C46 104 39 100 40 92C42 80 32 74 32 62"
            + "C32 46 24 30 0 30Z"),
        Mirrored(Line("#7E3212", 1.2, "M27 62C27 76 36 82 34 94M21 78Q28 86 26 96")),
        Fill(kFair, "M-8 80V92C-14 98-26 99-34 103L0 130L34 103C26 99 14 98 8 92V80Z"),
        Wash("#C9774F", 0.35, "M-8 82H8V90Q0 95-8 90Z"),
        Fill(kCrimson, "M-56 140C-58 116-48 102-32 101C-24 114-10 117 0 122C10 117 24 114 32 101C48 102 58 116 56 140Z"),
        Mirrored(Fill(kGold, "M32 101C24 114 10 117 0 122V129C14 123 30 119 38 102Z"), Line(kWine, 1.6, "M39 118Q36 128 37 138")),
        Line(kDeepGold, 1.8, "M-10 95Q0 109 10 95"), Fill(kCrimson, "M0 101L4 107L0 113L-4 107Z"),
        Head(kFair, "#2F8A5B", "#7E3212"), Lashes(), Lips(kCrimson),
        Mirrored(
            Fill("#C9642A", "M0 42C5 50 15 50 20 58C22 62 22 66 22 70C31 60 28 34 0 34Z"),
            Dot(kGold, 22, 75, 2.8)),
        Fill(kGold, "M-22 41L-28 19L-17 27L-13 13L-6 23L0 7L6 23L13 13L17 27L28 19L22 41Q0 33-22 41Z"),
        Fill(kDeepGold, "M-22 41L-23.5 35Q0 27 23.5 35L22 41Q0 33-22 41Z"),
        Mirrored(Dot(kLinen, 28, 18, 2.8), Dot(kLinen, 13, 12, 2.8)), Dot(kLinen, 0, 6, 3.2), Oval(kCrimson, 0, 28, 3.8, 5),
        Line("#23703F", 2.6, "M-44 138Q-51 116-50 96"), Fill("#3FA85A", "M-48 118Q-62 118-63 104Q-51 105-48 118Z"),
        At(-50, 88, Around(5, Dot("#EE4A5E", 0, -7, 6.5)), Dot(kCrimson, 0, 0, 7), Line(kWine, 1.3, "M0 0Q3-2 3 1Q1 5-3 2Q-5-3 0-4")));

    /// <summary>
    /// The sceptre comes first so that the robe covers its lower part. No Neck is needed, as the
    /// beard hangs from the cheeks to y = 116 over the chin and collar. The mouth is laid on the
    /// beard, and the moustache after it, its two halves meeting at x = 0.
    /// </summary>
    private static string OldKing() => Inked(kInk, 1.4,
        Sceptre(),
        Mirrored(Fill("#E4E2E6", "M18 40C32 44 31 56 33 62C40 70 36 82 24 84H10Z")),
        Fill(kCrimson, kShoulders),
        Fill(kGold, "M-13 104H13V140H-13Z"), Fill(kCrimson, "M0 122L5 129L0 136L-5 129Z"),
        Mirrored(
            Fill(kLinen, "M18 86C34 90 48 96 54 108C46 118 32 118 24 122L21 140H10C11 120 8 104 18 86Z"),
            Bare(Fill(kInk, "M32 98l2.4 7h-4.8ZM43 103l2.4 7h-4.8ZM24 109l2.4 7h-4.8ZM16 126l2.4 7h-4.8Z"))),
        Head(kFair, "#3B7BB8", "#A9A5AE"),
        Fill("#F7F5F5", "M-22 62C-28 78-24 90-17 98C-16 106-8 108 0 116C8 108 16 106 17 98C24 90 28 78 22 62C19 72 12 75 0 73"
            + "C-12 75-19 72-22 62Z"),
        Line("#BDB9C4", 1.2, "M-14 88Q-13 96-8 101M14 88Q13 96 8 101M0 91V106"),
        Fill("#C5585A", "M-5 79Q0 87 5 79Z"),
        Mirrored(Fill(kWhite, "M0 73C6 69 11 76 20 74C18 83 6 83 0 77Z")),
        Fill(kWine, "M-24 38C-28 8 28 8 24 38Z"),
        Fill(kGold, "M-24 44L-33 14L-21 27L-16 11L-8 25L0 6L8 25L16 11L21 27L33 14L24 44Z"),
        Wash(kWhite, 0.4, "M0 9V34H-7L-7 26ZM-16 14V35H-20V28Z"),
        Fill(kDeepGold, "M-26 36Q0 31 26 36L24 47Q0 42-24 47Z"),
        Mirrored(Dot(kGold, 33, 13, 3.2), Dot(kGold, 16, 10, 3.2), Dot("#2FA86A", 15, 40, 2.7)),
        Dot(kGold, 0, 5, 3.6), Oval(kCrimson, 0, 39, 4.6, 3.8));

    /// <summary>
    /// The weapon and plume are painted first, so the shoulder plates cover the shaft and the
    /// helmet covers the plume's root. Mail behind the head and a steel collar in front take the
    /// place of Neck. The shade on the helmet retraces the right half of its outline from (0, 18)
    /// to (26, 48); reshape both together.
    /// </summary>
    private static string Knight() => Inked(kInk, 1.4,
        Box("#8A5A2E", -53, 40, 4.5, 100), Fill(kSteel, "M-51 14C-42 28-43 38-51 46C-59 38-60 28-51 14Z"), Box(kGold, -56, 45, 10.5, 5, 2),
        Fill(kRoyal, "M-3 24C-8 2 22-1 38 10C48 17 52 32 48 46C45 41 43 39 40 38L40 46C34 36 26 22 6 26Z"),
        Line("#9CC2FF", 1.3, "M3 17C14 5 36 12 43 31M12 19Q26 18 34 31"),
        Fill("#93A1B8", "M-25 50C-29 72-28 88-22 98H22C28 88 29 72 25 50Z"),
        Fill(kNavy, kShoulders),
        Fill(kLinen, "M-26 122L0 110L26 122V132L0 120L-26 132Z"),
        Mirrored(
            Fill("#AEBBD0", "M33 116C44 110 58 116 62 130L61 140H35Z"),
            Fill(kSteel, "M27 97C44 94 58 104 61 122C50 116 40 117 32 121Z"), Bare(Dot(kDeepGold, 36, 107, 2.2))),
        Fill(kSteel, "M-21 86Q0 96 21 86L25 97Q0 113-25 97Z"),
        Head(kTan, "#6B4423", "#3B2418"),
        Line("#96403A", 1.7, "M-6 78Q0 81 6 77.5"),
        Mirrored(Fill(kSteel, "M26 48C28 62 25 76 17 84C20 72 20 60 18 48Z")),
        Fill(kSteel, "M-26 48C-27 28-12 22 0 18C12 22 27 28 26 48Z"),
        Wash(kNavy, 0.22, "M0 18C12 22 27 28 26 48H0Z"), Line(kWhite, 2.2, "M-19 37Q-16 29-8 26"),
        Fill(kGold, "M-28 43Q0 37 28 43V50Q10 45 0 51Q-10 45-28 50Z"), Fill(kGold, "M-3 41V19L0 15L3 19V41Z"));

    /// <summary>
    /// The seven pearls hang on a parabola: i = 0 gives (-12.6, 95.45) and the middle one, i = 3,
    /// gives (0, 104). They have a thinner ink of their own, 0.7, as the figure's 1.4 would be
    /// heavy on dots of radius 2.4. The stiff collar is painted first to stand behind the hair, and
    /// the front hair follows Head so that it frames the face.
    /// </summary>
    private static string PearlQueen() => Inked(kInk, 1.4,
        Mirrored(
            Fill("#EAF1FF", "M12 106L0 70L34 58Q43 57 43 66Q52 68 49 77Q56 83 49 90Q52 99 42 102Z"),
            Line("#9DB2DA", 1.1, "M18 94L41 68M19 97L47 78M20 100L47 90")),
        Fill("#2C2540", "M0 24C-20 22-33 36-31 52C-34 64-28 72-20 73H20C28 72 34 64 31 52C33 36 20 22 0 24Z"),
        Fill("#D9A070", "M-8 80V92L-24 101L0 132L24 101L8 92V80Z"), Wash("#8E4F2A", 0.35, "M-8 82H8V90Q0 95-8 90Z"),
        Fill(kNavy, "M-57 140C-60 114-46 100-24 100L-17 118H17L24 100C46 100 60 114 57 140Z"),
        Fill(kRoyal, "M-17 118H17L11 140H-11Z"),
        Mirrored(Line(kGold, 3, "M25 102L12 139"), Line(kRoyal, 3, "M38 107Q44 120 41 138M47 112Q52 124 50 138")),
        Line(kGold, 3, "M-18 119H18"), Dot(kLinen, 0, 128, 2.8),
        Inked(kInk, 0.7, Times(7, i => Dot(kLinen, (i - 3) * 4.2, 104 - (i - 3) * (i - 3) * 0.95, 2.4))), Oval(kRoyal, 0, 110, 3, 4),
        Head("#D9A070", "#4A2C1A", "#2C2540"), Lashes(), Lips("#A81E48"),
        Fill("#2C2540", "M-22 64C-30 40-14 32 0 32C16 32 30 42 22 64C20 54 14 48 8 44C0 51-16 49-22 64Z"),
        Line("#62578A", 1.3, "M-25 50Q-20 42-8 42M17 42Q25 46 27 56"),
        Mirrored(Dot(kLinen, 22, 74, 3)),
        Fill(kSteel, "M-21 37L-26 20Q-16 22-13 28Q-14 14 0 5Q14 14 13 28Q16 22 26 20L21 37Q0 30-21 37Z"),
        Fill(kGold, "M-21 38L-22 33Q0 26 22 33L21 38Q0 31-21 38Z"),
        Fill(kRoyal, "M0 13L5 20L0 27L-5 20Z"), Mirrored(Dot(kLinen, 26, 19, 2.8)), Dot(kLinen, 0, 5, 3));

    /// <summary>
    /// Unlike the old king's sceptre, the sword is painted last and stands in front of the robe. It
    /// is drawn about its own x = 0 and moved to 51, where the guard reaches x = 64, still inside
    /// the clip at 68. The beard again makes Neck unnecessary and must follow Head.
    /// </summary>
    private static string WarriorKing() => Inked(kInk, 1.4,
        Mirrored(Fill("#3F2A22", "M18 40C31 44 29 62 32 72C36 82 30 90 20 88H10Z")),
        Fill(kNavy, kShoulders),
        Fill(kRoyal, "M-20 93H20L15 140H-15Z"),
        Mirrored(Fill(kGold, "M17 91L28 95L22 140H13Z"), Line(kRoyal, 2, "M42 112Q45 124 44 138")),
        Line(kGold, 2.6, "M-15 110Q0 126 15 110"), Dot(kGold, 0, 124, 7), Dot(kNavy, 0, 124, 3.2),
        Head(kTan, "#4A6B8A", "#2E1D18"),
        Fill("#4B3228", "M-21 60C-25 80-16 92 0 108C16 92 25 80 21 60C19 72 15 76 9 76H-9C-15 76-19 72-21 60Z"),
        Line("#7A5643", 1.2, "M-10 87Q-7 94-3 98M10 87Q7 94 3 98"), Fill("#D98A78", "M-6 79Q0 86 6 79Z"),
        Mirrored(Fill("#35221B", "M0 73C6 70 12 78 19 71C20 82 6 82 0 77Z")),
        Fill(kRoyal, "M-23 38C-36 16-12 10 0 17C12 10 36 16 23 38Z"),
        Mirrored(Fill(kGold, "M24 38C40 14 14 6 0 14V19C12 12 31 17 19 38Z")),
        Box(kGold, -3.5, 13, 7, 24), Fill(kGold, "M-2 1H2V4H6V8H2V14H-2V8H-6V4H-2Z"),
        Fill(kGold, "M-24 47L-27 31L-19 36L-13 28L-7 35L0 27L7 35L13 28L19 36L27 31L24 47Q0 42-24 47Z"),
        Wash(kDeepGold, 0.9, "M-24 41Q0 36 24 41L23 46Q0 41-23 46Z"), Mirrored(Dot(kLinen, 14, 40, 2.4)), Oval(kRoyal, 0, 38.5, 3.8, 4.2),
        At(51, 0, Fill(kSteel, "M-5 108V34L0 22L5 34V108Z"), Wash(kNavy, 0.25, "M0 23L5 34V108H0Z"),
            Box("#8A5A2E", -3, 110, 6, 18), Box(kGold, -13, 106, 26, 6, 3), Dot(kGold, 0, 130, 4.6)));

    /// <summary>
    /// Sets no ink itself, so its outline comes from the Inked call around it in OldKing. The staff
    /// runs to y = 140, beyond the clip, to leave no visible end.
    /// </summary>
    private static string Sceptre() => At(-51, 0,
        Box(kGold, -2.5, 62, 5, 78), Dot(kCrimson, 0, 56, 8), Box(kGold, -6, 62, 12, 5, 2), Fill(kGold, "M0 37L4.5 44L0 50L-4.5 44Z"),
        Bare(Dot("#FF9AA4", -2.5, 53.5, 2.2)));

    /// <summary>
    /// Must be painted before Head: it starts at y = 80, and the chin, reaching 88, hides its top
    /// edge. What remains of the shade below the chin reads as the head's shadow.
    /// </summary>
    private static string Neck(string skin) => All(Box(skin, -9, 80, 18, 22), Wash("#C9774F", 0.35, "M-9 82H9V90Q0 95-9 90Z"));

    /// <summary>
    /// The face spans x from -21 to 21 and y from 38 to 88. The glints in the eyes stay outside
    /// Mirrored because light falls from one side: at -9.8 and 7.8 both lie 1 unit left of their
    /// pupils at -8.8 and 8.8. There is no mouth, as the figures add their own to suit lips or
    /// beard.
    /// </summary>
    private static string Head(string skin, string iris, string brow) => All(
        Fill(skin, "M-21 56C-21 32 21 32 21 56C21 76 11 88 0 88C-11 88-21 76-21 56Z"),
        Wash("#B5623A", 0.16, "M21 50C22 76 11 88 0 88C12 80 17 68 15 46Z"),
        Mirrored(
            Bare(Faint(0.28, Oval("#F0565A", 13, 71, 4.6, 3.2)), Oval(kWhite, 9, 61.4, 4.6, 3.2), Dot(iris, 8.8, 61.4, 2.9),
                Dot(kInk, 8.8, 61.4, 1.6)),
            Line(kInk, 1.4, "M4.4 61.5Q8.5 56 13.8 61"),
            Line(brow, 2, "M4.5 54.6Q9.5 52 15 55")),
        Bare(Dot(kWhite, -9.8, 60.4, 0.9), Dot(kWhite, 7.8, 60.4, 0.9)),
        Line("#A9603F", 1.3, "M1.5 64L3.2 70.5Q0 73-2.5 71"));

    /// <summary>
    /// Thickens the upper lid that Head has drawn and carries it out to x = 16, so it has to come
    /// after Head.
    /// </summary>
    private static string Lashes() => Mirrored(Line(kInk, 1.7, "M7 58.8Q11 58 13.5 60.6L16 59"));

    /// <summary>
    /// Bare keeps the figure's outline off so small a shape; the parting line is drawn in wine
    /// instead. Call it after Head, or the skin covers it.
    /// </summary>
    private static string Lips(string colour) => Bare(
        Fill(colour, "M-6.5 77.5Q-3 75 0 76.3Q3 75 6.5 77.5Q0 86-6.5 77.5Z"), Line(kWine, 0.8, "M-6 77.7Q0 80 6 77.7"));
}
