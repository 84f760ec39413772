/*
 * Paints a woven cloth: a glow that darkens towards the edges, covered by a repeating pattern.
 * Nothing here draws on chance, so the seed has no effect on it.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>Wine-red damask, woven with flowers in a trellis.</summary>
internal sealed class SalonTable() : TableDesign("DAMASK")
{
    private const string kThread = "#FF9E8A";

    protected override string Chalk => "#FFD98A";

    protected override string PlaceOrnament => InCorners(Line(Chalk, 1.6, "M10 40V28A18 18 0 0 0 28 10H40"), Dot(Chalk, 15, 15, 3));

    /// <summary>
    /// Only the right half of the flower is given, and mirroring adds the left. Its outer line
    /// reaches 120 across and 180 down, half of the 240 by 360 tile, so the lines of neighbours
    /// meet and form the trellis. The four stamps at the tile's corners each show a quarter, which
    /// joins with the tiles around it into a second, staggered row of flowers. Changing the tile's
    /// size means changing all three together.
    /// </summary>
    protected override string Scenery(Random chance) => All(
        Spreading("lamp", 0.66, "#93203F", "#68132F", "#33081B"), Ground("url(#lamp)"),
        Motif("flower", Faint(0.13, Mirrored(
            Fill(kThread, "M0-128C22-100 30-72 0-34ZM6-30C18-62 44-84 66-72C80-62 72-42 58-46C66-56 54-64 44-56C32-46 26-32 6-30Z"),
            Fill(kThread, "M8-18C36-34 78-34 98-2C80-12 74-4 78 8C62-6 54 0 56 12C42-4 28-12 8-18Z"),
            Fill(kThread, "M6 4C30 8 52 28 50 54C48 74 22 74 22 58C30 66 40 58 36 46C32 30 20 16 6 4ZM0 14C18 40 18 76 0 112Z"),
            Dot(kThread, 34, -92, 6), Dot(kThread, 70, 32, 5),
            Line(kThread, 4, "M0-180C10-120 120-100 120 0C120 100 10 120 0 180")), Dot(kThread, 0, -10, 11), Dot(kThread, 0, 128, 6))),
        Tile("weave", 240, 360, Stamp("flower", 120, 180), Times(4, i => Stamp("flower", i % 2 * 240, i / 2 * 360))),
        Ground("url(#weave)"));
}
