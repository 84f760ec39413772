/*
 * Draws particles on 64-unit squares, and 252-unit icons with those particles strewn over them.
 * Pictures pairs each path with its SVG and builds the whole list anew on each read. A particle is
 * drawn about the origin, so Particle can move it to the middle of its square and Scattered can
 * stamp it across an icon. Ids such as bit and halo tie a definition to its uses within one
 * picture, so no picture may define the same id twice.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>The table effects' particles, and the shop icons that are made of them.</summary>
internal sealed class EffectPictures : IPictureSet
{
    private const string kFolder = "Assets/ArtRes/Themes/TableEffect";
    private const int kIcon = 252;

    /// <summary>
    /// Places on the icon's 252-unit square. The large one must stay first: callers pass skip: 1 to
    /// drop it and put a bigger drawing of their own there.
    /// </summary>
    private static readonly (int X, int Y, double Scale, int Angle)[] kScatter =
        [(112, 112, 1.6, 15), (200, 58, 0.85, 70), (46, 52, 0.62, 140), (196, 164, 0.7, 200), (44, 176, 0.78, 290), (132, 30, 0.36, 40),
            (130, 198, 0.42, 100)];

    /// <summary>
    /// In the Fireflies grass the two sideways steps of a blade add up to 14 whatever i is, so each
    /// is 14 wide at its foot. For i = 3 the tip lies 15 across and 43 up, and the way back goes -1
    /// across and 43 down.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Pictures =>
    [
        Icon("None", "#2A8F62", "#0E4D33",
            Faint(0.75, Line("#CFF5DF", 14, "M126 66A60 60 0 0 1 126 186A60 60 0 0 1 126 66ZM84 168L168 84"))),
        Particle("Snow/Flake", Flake()),
        Particle("Snow/Speck", Halo(kWhite, kWhite, "#FFF .5", "#FFF 0")),
        Icon("Snow", "#1D3F85", "#5E9BDB", Fill("#E6F3FF", "M0 224Q70 200 140 224T252 214V252H0Z"), Scattered(Flake(), turned: true)),
        Particle("Petals/Petal", Petal()),
        Icon("Petals", "#6A3F9C", "#D9709F", Scattered(Petal(), turned: true, skip: 1),
            Placed(112, 116, 1.05, 12, Around(5, Placed(0, -30, 1, 0, """<use href="#bit"/>""")),
                Around(10, Line("#C2306E", 1.4, "M0 0V-15"), Dot("#FFD76A", 0, -16, 2.6)), Dot("#C2306E", 0, 0, 6))),
        Particle("Fireflies/Light", Light()),
        Icon("Fireflies", "#0C1D3D", "#17554E",
            Times(16, i => Fill("#082A2C",
                $"M{i * 17 - 6} 252q2-30 {i * 7 % 23 - 6}-{34 + i * 13 % 30}q0 30 {20 - i * 7 % 23} {34 + i * 13 % 30}z")),
            Scattered(Light(), turned: false, skip: 1), Placed(116, 124, 1, 28, Firefly())),
        Particle("Bubbles/Bubble", Bubble()),
        Icon("Bubbles", "#25A9CF", "#0B4688", Scattered(Bubble(), turned: false)),
    ];

    /// <summary>
    /// The drawing must keep within 32 units of the origin or the picture's edge cuts it off.
    /// </summary>
    private static (string, string) Particle(string name, string drawing) => ($"{kFolder}/{name}", Picture(64, 64, At(32, 32, drawing)));

    private static (string, string) Icon(string effect, string top, string bottom, params string[] parts) =>
        ($"{kFolder}/{effect}/Effect_icon",
        Picture(kIcon, kIcon, Falling("air", top, bottom),
            Within("tile", Box(kBlack, 0, 0, kIcon, kIcon, 28), Box("url(#air)", 0, 0, kIcon, kIcon), All(parts))));

    /// <summary>
    /// Defines the motif "bit", which the Petals blossom and Firefly also use, so they need a
    /// Scattered in the same picture.
    /// </summary>
    private static string Scattered(string particle, bool turned, int skip = 0) =>
        All(Motif("bit", particle),
            All(kScatter.Skip(skip).Select(place => Stamp("bit", place.X, place.Y, place.Scale, turned ? place.Angle : 0))));

    private static string Halo(params string[] colours) => All(Spreading("halo", 0.5, colours), Dot("url(#halo)", 0, 0, 31));

    private static string Flake() => Around(6, Line(kWhite, 3, "M0 0V-29M-7-26L0-20L7-26M-8-16L0-10L8-16"));

    private static string Petal() => All(
        Falling("petal", "#FFEAF2", "#FFC2D9", "#F27FAE"), Fill("url(#petal)", "M0 30C-26 12-24-20-8-30L0-21L8-30C24-20 26 12 0 30Z"));

    private static string Light() => Halo("#FFFFE8", "#F4FF8A .95", "#D4F54A .4", "#B8E83A .16", "#B8E83A .05", "#B8E83A 0");

    /// <summary>
    /// The glow is the icon's own "bit" at three times its size; it shows light only beside
    /// Scattered(Light()).
    /// </summary>
    private static string Firefly() => All(
        Stamp("bit", 0, 22, 3), Oval("#FAFFB8", 0, 20, 13, 20),
        Mirrored(Wash("#DFF6FF", 0.6, "M4-16C30-22 58 0 50 14C40 24 14 8 4-16Z"), Line("#C9A36A", 2, "M3-36Q6-50 18-52")),
        Oval("#6B4428", 0, -8, 12, 15), Dot("#D9663A", 0, -28, 10));

    private static string Bubble() => All(
        Halo("#CFF4FF .03", "#CFF4FF .04", "#CFF4FF .08", "#CFF4FF .16", "#E6D4FF .5"), Faint(0.75, Ring("#E4FAFF", 1.4, 0, 0, 30.5)),
        Line(kWhite, 3.6, "M-22-8A23 23 0 0 1-9-21"), Dot(kWhite, -1, -23, 1.9),
        Faint(0.5, Line("#FFD0F0", 2.4, "M23 9A25 25 0 0 1 8 24")));
}
