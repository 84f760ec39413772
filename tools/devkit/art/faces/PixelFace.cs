/*
 * Builds the paper, ranks and suits of a face made of square cells. Rows cuts a text map into
 * rows, SideBySide sorts them by picture and mirrors the left halves, and Cells turns each
 * horizontal run of matching letters into one rectangle of an SVG path. LargeSuit paints a dark
 * outline, then a bright copy one cell up and to the left, clipped to the outline, so the dark
 * paint stays visible along the right and lower edges.
 */
using System.Text.RegularExpressions;
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>A face from an old home computer. Its pictures are maps: rows parted by white space, a letter for each lit cell.</summary>
internal sealed partial class PixelFace() : CardFace("Pixel")
{
    /// <summary>
    /// A suit is 15 cells each way once mirrored, so it spans 15 * 6.9 = 103.5, and Outline starts
    /// at -7.5 cells to centre it on the origin.
    /// </summary>
    private const double kSuitCell = 6.9;

    /// <summary>
    /// Whole pictures, not halves, indexed by rank - 1 from ace to king. The queen has an eighth
    /// row for the tail of her letter; the others have seven.
    /// </summary>
    private static readonly string[] kRanks =
    [
        "..###.. .##.##. ##...## ##...## ####### ##...## ##...##",
        ".####. ##..## ....## ..###. .##... ##.... ######",
        ".####. ##..## ....## ..###. ....## ##..## .####.",
        "...###. ..####. .##.##. ##..##. ####### ....##. ....##.",
        "###### ##.... #####. ....## ....## ##..## .####.",
        ".####. ##.... ##.... #####. ##..## ##..## .####.",
        "###### ....## ...##. ...##. ..##.. ..##.. ..##..",
        ".####. ##..## ##..## .####. ##..## ##..## .####.",
        ".####. ##..## ##..## .##### ....## ....## .####.",
        ".##..###. ###.##.## .##.##.## .##.##.## .##.##.## .##.##.## .##..###.",
        "..#### ....## ....## ....## ##..## ##..## .####.",
        ".#####. ##...## ##...## ##...## ##.#.## ##..##. .###.## ......#",
        "##...## ##..##. ##.##.. ####... ##.##.. ##..##. ##...##",
    ];

    // Left halves, up to and with the middle column.
    private static readonly string[][] kSuits = SideBySide(4, """
        .......#   ........   ......##   .......#
        ......##   ..###...   .....###   ......##
        .....###   .#####..   ....####   .....###
        ....####   #######.   ....####   ....####
        ...#####   ########   ....####   ...#####
        ..######   ########   .....###   ..######
        .#######   ########   ..##..##   .#######
        ########   .#######   .####.##   .#######
        ########   ..######   ########   .#######
        ########   ...#####   ########   ..######
        .#######   ....####   ########   ...#####
        ..###.##   .....###   .####.##   ....####
        ......##   ......##   ..##..##   .....###
        .....###   .......#   .....###   ......##
        ....####   ........   ....####   .......#
        """);

    /// <summary>
    /// Corner of the glint for each suit, in cells from the centre and in the same order as the
    /// columns of kSuits. The halves keep it on the grid: -3.5 is column 4, as the grid starts at
    /// -7.5.
    /// </summary>
    private static readonly (double X, double Y)[] kGlints = [(-3.5, -2.5), (-5.5, -5.5), (-2.5, -5.5), (-3.5, -2.5)];

    /// <summary>
    /// Three rows of squares thin out the solid band at the foot, each second row moved by half a
    /// step: i = 13 lands at x = 12 + 6 = 18, y = 180. Squares that run past the card are clipped.
    /// </summary>
    protected override string Paper => All(Blank("#FDFEFF", "#E9EFFA", "#9AA7C2"),
        Within("card", Box(kBlack, 1.5, 1.5, 139, 201, 13),
            Faint(0.5, Box("#B9C9EA", 0, 192, 142, 12),
                Times(3 * 12, i => Box("#B9C9EA", i % 12 * 12 + i / 12 % 2 * 6, 174 + i / 12 * 6, 6, 6)))));

    protected override (string Red, string Black) Inks => ("#DB1F3F", "#1D1B3A");

    /// <summary>
    /// Rank counts from 1. The ten is 9 cells wide and gets slightly smaller cells. The ace's first
    /// row, "..###..", becomes a bar at x = 2 + 2 * 6.4 = 14.8 that is 19.2 long.
    /// </summary>
    protected override string Rank(int rank) => Fill(kWhite, Cells(Rows(kRanks[rank - 1]), "#", rank == 10 ? 6.2 : 6.4, 2, 4));

    protected override string Outline(Card.Suit suit) => Cells(kSuits[(int)suit], "#", kSuitCell, -7.5 * kSuitCell, -7.5 * kSuitCell);

    // The same shape laid over itself, a cell aside each time, leaves a lit edge and a shaded one.
    protected override string LargeSuit(Card.Suit suit) => Placed(0, -2, 0.96, 0,
        At(4, 4, Wash("#7F8DB5", 0.4, Outline(suit))), Fill(IsRed(suit) ? "#9E1234" : "#12112A", Outline(suit)),
        Within("suit", Fill(kBlack, Outline(suit)), At(-kSuitCell, -kSuitCell, Fill(IsRed(suit) ? "#E92B48" : "#2F2D5C", Outline(suit)))),
        Placed(0, 0, kSuitCell, 0, At(kGlints[(int)suit].X, kGlints[(int)suit].Y, Wash(kWhite, 0.7, "M1 0h1v1h-1zM0 1h1v1h-1z"))));

    /// <summary>
    /// A null separator splits at any white space, so line breaks and indentation in a map do not
    /// matter, but an empty cell must be written as a dot.
    /// </summary>
    private static string[] Rows(string map) => map.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads a map of several left halves, and gives each as the rows of its whole, symmetric picture.</summary>
    private static string[][] SideBySide(int count, string map) =>
    [
        .. Enumerable.Range(0, count).Select(column =>
            Rows(map).Where((_, i) => i % count == column).Select(row => row + string.Concat(row.Reverse().Skip(1))).ToArray()),
    ];

    /// <summary>One path over every cell whose letter matches.</summary>
    private static string Cells(string[] rows, string letter, double cell, double left, double top) => string.Concat(
        rows.SelectMany((row, y) => Regex.Matches(row, $"{letter}+").Select(run =>
            $"M{left + run.Index * cell:0.##} {top + y * cell:0.##}h{run.Length * cell:0.##}v{cell}h{-run.Length * cell:0.##}z")));
}
