using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>A table that is a view: a quiet sky for the cards to lie on, with the scenery beneath them.</summary>
internal abstract class LandscapeTable(string name) : TableDesign(name)
{
    protected static string Sky(double depth, params string[] colours) =>
        All(Falling("sky", colours), Box("url(#sky)", 0, 0, kSide, depth));

    protected static string Stars(Random chance, int count, int lowest) => Times(3, brightness => Faint(0.25 + brightness * 0.22,
        Line(kWhite, 2.4 + brightness,
            string.Concat(Enumerable.Range(0,
                count / (2 + brightness * 2)).Select(_ => $"M{chance.Next(kSide)} {chance.Next(lowest)}h.1")))));

    protected static string Glow(string id, string colour, double opacity, double x, double y, double across, double down) =>
        All(Spreading(id, 0.5, $"{colour} {opacity}", $"{colour} {opacity / 3:0.##}", $"{colour} 0"),
            Oval($"url(#{id})", x, y, across, down));

    /// <summary>Rolling ground from side to side, filled down to the bottom.</summary>
    protected static string Hills(string paint, Random chance, int level, int swell, int stride)
    {
        var (path, y) = ($"M0 {kSide}V{level}", level);
        for (var (x, side) = (0, 1); x < kSide; side = -side)
        {
            var (step, next) = (stride + chance.Next(stride), level + side * chance.Next(swell / 3, swell));
            path += $"C{x + step / 2} {y} {x + step / 2} {next} {x + step} {next}";
            (x, y) = (x + step, next);
        }

        return Fill(paint, $"{path}V{kSide}Z");
    }

    /// <summary>Glints on water: short level strokes that spread out towards the viewer.</summary>
    protected static string Ripples(string paint, Random chance, int x, int top, int count) => Line(paint, 5, string.Concat(
        Enumerable.Range(0, count).Select(i =>
            (Y: top + i * 16, Length: chance.Next(40, 110 + i * 9), Aside: chance.Next(-30 - i * 5, 30 + i * 5)))
            .Select(glint => $"M{x + glint.Aside - glint.Length / 2} {glint.Y}h{glint.Length}")));
}
