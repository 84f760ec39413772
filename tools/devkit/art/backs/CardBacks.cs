/*
 * Turns each card back's design into a finished SVG and pairs it with its path. Pictures calls one
 * method per back, and Back puts the result on a pale card and clips it to the field. The other
 * parts of the class use Ground, Frame, BothWays and kGold from here, and all rely on a field of
 * 130 by 192 about the origin.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The card backs. Each is drawn about the centre, and can be told from the strip that a pile leaves in view.</summary>
internal sealed partial class CardBacks : IPictureSet
{
    private const string kGold = "#FFD76A";

    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        Back("CLASSIC", Classic()),
        Back("ROSETTE", Rosette()),
        Back("KOI", Koi()),
        Back("GALA", Gala()),
        Back("HONEY", Honey()),
        Back("MOON", Moon()),
        Back("BALLOON", Balloon()),
        Back("PEACOCK", Peacock()),
    ];

    /// <summary>
    /// The outline of 1.5 is inset by 0.75, so it ends exactly at the picture's edge. The field
    /// leaves a margin of 6 all round.
    /// </summary>
    private static (string, string) Back(string name, string design) => ($"{IPictureSet.kAtlases}/CardBack/BACK_{name}", Picture(142, 204,
        Inked("#B9B3A4", 1.5, Box("#FFFDF7", 0.75, 0.75, 140.5, 202.5, 13.5)),
        At(71, 102, Within("field", Box(kBlack, -65, -96, 130, 192, 9), design))));

    private static string Ground(string paint) => Box(paint, -65, -96, 130, 192);

    /// <summary>
    /// The line is centred on the inset: width 8 at inset 2 reaches inwards to 6, where Classic
    /// lays its gold line.
    /// </summary>
    private static string Frame(string paint, double width, double inset, double radius = 5) =>
        Inked(paint, width, Box("none", inset - 65, inset - 96, 130 - 2 * inset, 192 - 2 * inset, radius));

    /// <summary>The parts, and the same again upside down.</summary>
    private static string BothWays(params string[] parts) => Around(2, parts);

    /// <summary>
    /// Each i gives two crossing diagonals: i = 0 runs from (-65, -96) to (65, 96), jumps up to
    /// (65, -96) and ends at (-65, 96).
    /// </summary>
    private static string Classic() => All(
        Spreading("blue", 0.75, "#3560BE", "#172C6B"), Ground("url(#blue)"),
        Faint(0.4, Line("#9DBBFF", 0.9,
            string.Concat(Enumerable.Range(-11, 23).Select(i => $"M{i * 13 - 65} -96l130 192m0-192l-130 192")))),
        Frame("#1B3276", 8, 2), Frame(kGold, 1.6, 6),
        BothWays(Mirrored(Inked(kGold, 1.2, Fill("#1B3276", "M58-89V-68A21 21 0 0 1 37-89Z")), At(50, -81, Star(kGold, 4, 6, 2)))),
        Inked(kGold, 1.4, Fill("#1B3276", "M0-62Q14-34 46 0Q14 34 0 62Q-14 34-46 0Q-14-34 0-62Z")),
        Around(20, Dot(kGold, 0, -30, 3.2)), Inked(kGold, 1.6, Dot("#172C6B", 0, 0, 29)), Ring(kGold, 0.7, 0, 0, 25),
        BothWays(At(0, -44, Star(kGold, 4, 6, 2))),
        Falling("gold", "#FFEB99", "#EE9A12"), Placed(0, -1, 0.35, 0, Fill("url(#gold)", ClassicFace.kSpade)));
}
