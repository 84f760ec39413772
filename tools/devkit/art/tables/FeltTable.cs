/*
 * Paints a plain cloth: a glow that darkens outwards, covered by a small repeating tile of dark
 * and light fibres from Fibres.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The card room's green felt, under a lamp.</summary>
internal sealed class FeltTable() : TableDesign("GREEN")
{
    protected override string Chalk => "#CFF5DF";

    protected override string PlaceOrnament => "";

    protected override string Scenery(Random chance) => All(
        Spreading("lamp", 0.64, "#23915E", "#146B45", "#083D29"), Ground("url(#lamp)"),
        Tile("nap", 96, 96, Faint(0.07, Fibres(kBlack, chance)), Faint(0.045, Fibres("#8FFFC8", chance))), Ground("url(#nap)"));

    /// <summary>
    /// One short stroke for each cell of a 24 by 24 grid, 4 units apart, which fills the 96 tile
    /// evenly yet irregularly. Stroke 25 falls in column 1, row 1, and starts between 4 and 7 both
    /// ways.
    /// </summary>
    private static string Fibres(string paint, Random chance) => Line(paint, 1.6, string.Concat(Enumerable.Range(0, 24 * 24).Select(i =>
        $"M{i % 24 * 4 + chance.Next(4)} {i / 24 * 4 + chance.Next(4)}l{chance.Next(-2, 3)} {chance.Next(-2, 3)}")));
}
