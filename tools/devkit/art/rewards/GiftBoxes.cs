/*
 * Makes twelve pictures: the inside, front and lid of four boxes that differ only in colour.
 * Pictures takes each wrapping in turn and hands its colours to Inside, Front and Lid, then moves
 * their art so that the origin falls on the middle of a 256 by 256 picture. The three parts share
 * that origin, so they line up when laid over one another.
 */
using static Solitaire.Devkit.Pen;
using static Solitaire.Devkit.Trinkets;

namespace Solitaire.Devkit;

/// <summary>The boxes of the gift aces, one wrapping for each number of aces. Each part is drawn about the middle of the rim.</summary>
internal sealed class GiftBoxes : IPictureSet
{
    /// <summary>
    /// The gradient of this name is defined by Pictures, afresh in each picture, so the two names
    /// must change together.
    /// </summary>
    private const string kPaper = "url(#paper)";
    private const string kFront = "M-88 0H88L82 98Q81 110 69 110H-69Q-81 110-82 98Z";

    private static readonly Wrapping[] kWrappings =
    [
        new("#FF6675", "#C8202F", "#8E1220"),
        new("#6CC2FF", "#2878E6", "#17479B"),
        new("#74DE62", "#259A3E", "#176428"),
        new("#FF8AD8", "#C42FA0", "#7C1766"),
    ];

    /// <summary>
    /// The index serves only the name, counted from 1: the third wrapping's lid is Box3Lid.
    /// Reordering the wrappings therefore changes the colours behind each name.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures => kWrappings.SelectMany((wrapping, i) =>
        new[] { (Name: "Inside", Art: Inside(wrapping)), (Name: "Front", Art: Front(wrapping)), (Name: "Lid", Art: Lid(wrapping)) }
            .Select(part => ($"Assets/UI/Gift/Box{i + 1}{part.Name}",
                Picture(256, 256, GoldPaint, Falling("paper", wrapping.Light, wrapping.Dark), At(128, 128, part.Art)))));

    private static string Inside(Wrapping wrapping) => All(
        Falling("light", wrapping.Edge, "#FFC83D"),
        Inked(wrapping.Edge, 4, Fill(wrapping.Dark, "M-88 2-72-22H72L88 2Z")),
        Fill("url(#light)", "M-78 2-67-16H67L78 2Z"));

    /// <summary>
    /// The outline follows the suits and the shading so that it covers their edges. The floor
    /// shadow reaches 122 below the rim, which is 250 of the picture's 256.
    /// </summary>
    private static string Front(Wrapping wrapping) => All(
        Faint(0.3, Oval("#03120D", 0, 111, 100, 11)),
        Fill(kPaper, kFront),
        Faint(0.3, Mirrored(Suit(-62, 32, ClassicFace.kHeart), Suit(-38, 58, ClassicFace.kSpade), Suit(-60, 86, ClassicFace.kClub))),
        Wash(wrapping.Edge, 0.25, "M72 0H88L82 98Q81 110 69 110H-69Q-79 110-81 101H56Q67 101 68 90Z"),
        Line(wrapping.Edge, 4, kFront),
        Inked(wrapping.Edge, 3, Box(wrapping.Light, -90, -3, 180, 11, 5)),
        Gilded(Fill(kGold, "M-17-4H17V111H-17Z")),
        Faint(0.55, Line(kWhite, 3, "M-9 6V70")));

    /// <summary>
    /// The bow comes first, so that the lid covers its foot and the knot covers the join. The wash
    /// runs down to 22 while the lid ends at 12, which leaves a strip of shadow to fall on a front
    /// laid beneath.
    /// </summary>
    private static string Lid(Wrapping wrapping) => All(
        Gilded(Mirrored(Fill(kGold, "M0-38C-14-84-46-112-68-96-92-76-64-34 0-38Z"))),
        Mirrored(Fill("#D9820A", "M-10-43C-24-68-46-84-56-74-64-62-42-44-10-43Z"), Faint(0.7, Line(kWhite, 4, "M-62-91Q-50-98-36-86"))),
        Wash(wrapping.Edge, 0.35, "M-87 8H87L86 22H-86Z"),
        Inked(wrapping.Edge, 4, Box(kPaper, -102, -36, 204, 48, 12)),
        Faint(0.55, Line(kWhite, 6, "M-86-23H-44")),
        Gilded(Box(kGold, -20, -38, 40, 52, 5), Box(kGold, -17, -60, 34, 30, 12)),
        Glint(-6, -50, 9));

    private static string Suit(double x, double y, string outline) => Placed(x, y, 0.2, -14, Fill(kWhite, outline));

    private sealed record Wrapping(string Light, string Dark, string Edge);
}
