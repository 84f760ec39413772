using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>
/// A table's background with the marks of its empty places. The picture is square and is cropped to cover the window: a phone sees
/// the middle 1080 of its width, a wide window the middle 1080 of its height, so each of those bands must be a picture by itself.
/// </summary>
internal abstract class TableDesign(string name) : IPictureSet
{
    protected const int kSide = 1920;

    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        ($"Assets/ArtRes/Themes/Backgrounds/{name}/card_bg", Picture(kSide, kSide, Scenery(new Random(name.Sum(letter => letter))))),
        (Mark("area_bg"), Picture(142, 204, Faint(0.2, Box(kBlack, 2, 2, 138, 200, 13)), Faint(0.5, Rim(2, 3), PlaceOrnament))),
        (Mark("area_foundation"), Picture(96, 96, Faint(0.45, Line(Chalk, 10, "M22 80L48 16L74 80M32 60H64")))),
        (Mark("area_hand"), Picture(96, 96, Faint(0.6, Line(Chalk, 10, "M77 56A30 30 0 1 1 66 25M70 10L72 31L51 34")))),
    ];

    /// <summary>The colour in which the empty places are marked.</summary>
    protected abstract string Chalk { get; }

    /// <summary>What an empty place shows inside its rim.</summary>
    protected abstract string PlaceOrnament { get; }

    protected abstract string Scenery(Random chance);

    protected static string Ground(string paint) => Box(paint, 0, 0, kSide, kSide);

    /// <summary>A line that follows an empty place's edge.</summary>
    protected string Rim(double inset, double width) =>
        Inked(Chalk, width, Box("none", inset, inset, 142 - 2 * inset, 204 - 2 * inset, Math.Max(4, 15 - inset)));

    /// <summary>An ornament drawn for the top left corner of an empty place, repeated in all four.</summary>
    protected static string InCorners(params string[] parts) => At(71, 102, Around(2, Mirrored(At(-71, -102, parts))));

    private string Mark(string sprite) => $"{IPictureSet.kAtlases}/BG_{name}/{sprite}";
}
