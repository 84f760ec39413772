/*
 * Draws the ornaments that trophies gain as their tier rises, in the coordinates of the whole
 * trophy: x = 0 is its middle and negative y is up. Draw calls most of these methods through With,
 * and they ask Has again to choose a richer form at higher tiers. Shapes painted with kBody, kTrim
 * or kGem need the gradients that Draw defines first.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

partial class Trophy
{
    private static string Halo() => At(0, -236,
        Spreading("halo", 0.5, kWhite, "#FFF6C2", "#FFEB99", "#FFC83D", "#EE9A12"), Star("url(#halo)", 24, 192, 140));

    /// <summary>
    /// Fixed places, so the same sparkles appear on every picture. Dividing the size by 4.5 gives
    /// thin points: size 26 has an inner radius of about 5.8.
    /// </summary>
    private static string Glitter() => All(
        new (int X, int Y, int Size)[] { (-112, -376, 26), (124, -388, 20), (56, -262, 22), (-150, -60, 18), (156, -84, 24) }
            .Select(glint => At(glint.X, glint.Y, Star(kWhite, 4, glint.Size, glint.Size / 4.5))));

    private string Handles()
    {
        // Both forms end behind the bowl, which is drawn later and hides the open ends.
        string path = Has(Ornament.Scrolls)
            ? "M108-268C98-280 108-300 124-294 152-282 138-226 98-206 82-198 70-190 56-182M70-268Q88-262 100-280"
            : "M66-268C130-290 132-206 56-186";
        // One path drawn three times makes a tube: 19 wide in ink, 11 in colour, which leaves an
        // outline of 4 on either side, and a thin light line moved slightly upwards.
        return Mirrored(Line(Trim.Ink, 19, path), Line(Trim.Body, 11, path), At(-1, -2, Faint(0.8, Line(Trim.Light, 3, path))));
    }

    private string Ribbons() => Mirrored(Inked(Gem.Ink, 3,
        Fill(Gem.Shade, "M88-208C80-180 84-150 72-120L88-128 98-112C106-146 104-180 102-210Z"),
        Fill(kGem, "M92-210C104-182 112-160 112-128L124-142 140-134C134-168 120-194 106-214Z")));

    /// <summary>
    /// The width follows the bowl, 66 to either side for a mouth of 72, and the rim later covers
    /// the lower edge. Crown is tested before Star because a tier that has the crown also has the
    /// star.
    /// </summary>
    private string Lid() => All(
        Inked(Body.Ink, 4, Fill(kBody, $"M{-Mouth + 6}-304Q-50-338 0-342 50-338 {Mouth - 6}-304Z")),
        Has(Ornament.Crown) ? Crown()
        : Has(Ornament.Star) ? At(0, -376, Inked(Trim.Ink, 4, Box(kTrim, -8, 10, 16, 26), Star(kTrim, 5, 42, 20)), Jewel(9))
        : Inked(Trim.Ink, 4, Oval(kTrim, 0, -343, 18, 7), Dot(kGem, 0, -362, 16)));

    private string Crown() => At(0, -334,
        Inked(Gem.Ink, 3, Fill(Gem.Shade, "M-44-10C-50-66 50-66 44-10Z")),
        Inked(Trim.Ink, 4,
            Fill(kTrim, "M-46-6-60-60-26-34 0-76 26-34 60-60 46-6Z"),
            Box(kTrim, -50, -12, 100, 15, 7),
            Mirrored(Dot(Trim.Light, 60, -62, 8)),
            Dot(Trim.Light, 0, -79, 9)),
        At(0, -32, Jewel(10)));

    /// <summary>
    /// Five stones spread along the middle of the rim, at -308 + 11 = -297, and one on the knot of
    /// the stem. A mouth of 72 spaces them by about 30.
    /// </summary>
    private string Jewels() => All(Times(5, i => At((i - 2) * Mouth * 0.42, -297, Jewel(i == 2 ? 10 : 7))), At(0, -124, Jewel(9)));

    private string Jewel(double radius) =>
        All(Inked(Gem.Ink, 2, Dot(kGem, 0, 0, radius)), Dot(kWhite, -radius * 0.3, -radius * 0.35, radius * 0.26));

    /// <summary>Two boughs that rise from behind the plinth, along a circle about the bowl.</summary>
    private string Laurel()
    {
        const double kRadius = 150;
        var leaves = Has(Ornament.Star) ? Material.Gold : Material.Jade;
        string pair = All(Placed(0, 0, 1, -30, Blade(leaves.Shade, 42, 14)), Placed(0, 0, 1, 26, Blade(leaves.Body, 42, 14)));
        return Mirrored(Inked(leaves.Ink, 2.5, Times(Has(Ornament.Wings) ? 5 : 7, i =>
        {
            // Measured from straight down, so 90 is level with the centre. Both forms end at 26
            // degrees, 98 - 72 or 74 - 48; wings merely shorten the bough at its top. Turning by
            // 90 - degrees points the leaves along the circle.
            double degrees = (Has(Ornament.Wings) ? 74 : 98) - 12 * i;
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            return Placed(kRadius * sin, -186 + kRadius * cos, 1, 90 - degrees, pair);
        })));
    }

    /// <summary>
    /// Plumage adds two feathers, lengthens the row and lays a shorter one in the gem's colour over
    /// it.
    /// </summary>
    private string Wings()
    {
        int count = Has(Ornament.Plumage) ? 7 : 5;
        return Mirrored(At(66, -226,
            Inked(Material.Silver.Ink, 3, Row(Has(Ornament.Plumage) ? 178 : 156, i => i % 2 == 0 ? kWhite : Material.Silver.Body)),
            Has(Ornament.Plumage) ? Inked(Gem.Ink, 3, Row(122, _ => Gem.Body)) : ""));

        string Row(double length, Func<int, string> paint) => Times(count, i =>
        {
            // Runs from 0 to 1 over the row. The feathers turn from 102 degrees, just below level,
            // to 34, and grow from 0.62 of the length to all of it, faster towards the top because
            // of the square.
            double rise = i / (count - 1.0);
            return Placed(0, 0, 1, 102 - 68 * rise, Blade(paint(i), length * (0.62 + 0.38 * rise * rise), 24));
        });
    }

    /// <summary>A leaf or a feather that points up from the origin.</summary>
    private static string Blade(string paint, double length, double width)
    {
        // Heights of the curve's control points. The curve reaches three quarters of the way to
        // them sideways, so a width of 24 gives a feather 36 across.
        var (low, high) = (-length * 0.4, -length * 0.8);
        return Fill(paint, $"M0 0C{width} {low:0} {width} {high:0} 0 {-length:0}C{-width} {high:0} {-width} {low:0} 0 0Z");
    }
}
