/*
 * Composes the wooden table's picture as vector markup, built from strings by the Pen helpers.
 * Scenery lays boards from top to bottom, sets a faint compass rose over them and shades
 * everything last. Board takes its knot, joint and grain from the Random passed in, so adding or
 * reordering draws changes the picture for a given seed.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>Walnut boards with a compass rose let into them.</summary>
internal sealed class WoodTable() : TableDesign("WALNUT")
{
    /// <summary>
    /// Scenery lays kSide / kBoard boards, so a height that does not divide kSide leaves a bare
    /// strip. Grain levels (9 to 229.5) and nail heights (44 and 196) are fitted to 240 as well.
    /// </summary>
    private const int kBoard = 240;
    private const string kDark = "#2A1408";

    private static readonly string[] kTones = ["#7A4726", "#6E3E21", "#84502B", "#734223"];

    protected override string Chalk => "#FFDDA6";

    protected override string PlaceOrnament => InCorners(Dot(Chalk, 16, 16, 3.5));

    protected override string Scenery(Random chance) => All(
        Times(kSide / kBoard, board => At(0, board * kBoard, Board(kTones[board % kTones.Length], chance))),
        At(960, 1290, Faint(0.3, Ring(Chalk, 5, 0, 0, 170), Ring(Chalk, 2, 0, 0, 152), Around(32, Line(Chalk, 2, "M0-153V-168")),
            Placed(0, 0, 0.62, 45, Points()), Points())),
        Spreading("lamp", 0.7, "#FFB866 .16", $"{kDark} .14", $"{kDark} .72"), Ground("url(#lamp)"));

    /// <summary>
    /// Each point is two triangles sharing the edge from the centre to the tip, one light and one
    /// dark, which makes it look folded.
    /// </summary>
    private string Points() => Around(4, Fill(Chalk, "M0 0V-205L30-30Z"), Wash(kDark, 0.5, "M0 0V-205L-30-30Z"));

    private static string Board(string tone, Random chance)
    {
        var (knotX, knotY, joint) = (chance.Next(200, 1720), chance.Next(70, 170), chance.Next(200, 1720));
        return All(Box(tone, 0, 0, kSide, kBoard),
            Times(16, i => Faint(0.06 + chance.NextDouble() * 0.13,
                Line(i % 4 == 0 ? "#D99A5B" : kDark, 1.5 + chance.Next(4), Grain(9 + i * 14.7, chance.NextDouble())))),
            Faint(0.2, Oval(kDark, knotX, knotY, 34, 11), Oval(kDark, knotX, knotY, 16, 5)),
            Faint(0.7, Box(kDark, 0, 0, kSide, 4), Box(kDark, joint, 0, 4, kBoard)), Faint(0.18, Box("#FFC58A", 0, 4, kSide, 2)),
            Faint(0.45, Times(4, i => Dot(kDark, joint + 2 + (i % 2 * 2 - 1) * 28, 44 + i / 2 * 152, 6))));

        // The grain wanders a little, and parts around the knot.
        string Grain(double level, double phase) => "M" + string.Join(' ', Enumerable.Range(0, 49).Select(step => step * 40).Select(x =>
        {
            var parting = Math.Sign(level - knotY) * 20 * Math.Exp(-Math.Pow((x - knotX) / 110.0, 2) - Math.Abs(level - knotY) / 50);
            return $"{x} {level + parting + 4 * Math.Sin(x / 170.0 + knotX + level / 60) + 2 * Math.Sin(x / 90.0 + phase * 6):0.#}";
        }));
    }
}
