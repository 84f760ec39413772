namespace Solitaire.Devkit;

/// <summary>The words that pictures are written in. Each gives a piece of SVG, outlined only inside <see cref="Inked"/>.</summary>
internal static class Pen
{
    public const string kWhite = "#FFF";
    public const string kBlack = "#000";

    private const string kRounded = "stroke-linecap=\"round\" stroke-linejoin=\"round\"";

    /// <summary>A whole file.</summary>
    public static string Picture(int width, int height, params IEnumerable<string> parts) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
        {All(parts)}
        </svg>

        """;

    public static string All(params IEnumerable<string> parts) => string.Join('\n', parts);

    public static string Times(int count, Func<int, string> part) => All(Enumerable.Range(0, count).Select(part));

    public static string Fill(string paint, string path) => $"""<path fill="{paint}" d="{path}"/>""";

    /// <summary>A translucent patch of light or shade, never outlined.</summary>
    public static string Wash(string paint, double opacity, string path) =>
        $"""<path fill="{paint}" fill-opacity="{opacity:0.###}" stroke="none" d="{path}"/>""";

    public static string Line(string paint, double width, string path) =>
        $"""<path fill="none" stroke="{paint}" stroke-width="{width:0.##}" {kRounded} d="{path}"/>""";

    public static string Dot(string paint, double x, double y, double radius) =>
        $"""<circle fill="{paint}" cx="{x:0.#}" cy="{y:0.#}" r="{radius:0.#}"/>""";

    public static string Oval(string paint, double x, double y, double across, double down) =>
        $"""<ellipse fill="{paint}" cx="{x:0.#}" cy="{y:0.#}" rx="{across:0.#}" ry="{down:0.#}"/>""";

    public static string Box(string paint, double x, double y, double width, double height, double radius = 0) =>
        $"""<rect fill="{paint}" x="{x:0.##}" y="{y:0.##}" width="{width:0.##}" height="{height:0.##}" rx="{radius:0.#}"/>""";

    public static string Ring(string paint, double width, double x, double y, double radius) =>
        $"""<circle fill="none" stroke="{paint}" stroke-width="{width:0.##}" cx="{x:0.#}" cy="{y:0.#}" r="{radius:0.#}"/>""";

    /// <summary>A star about the origin, with one point straight up.</summary>
    public static string Star(string paint, int points, double outer, double inner) => Fill(paint, Polygon(
        Enumerable.Range(0, 2 * points).Select(i => (Angle: i * Math.PI / points, Reach: i % 2 == 0 ? outer : inner))
            .Select(corner => (corner.Reach * Math.Sin(corner.Angle), -corner.Reach * Math.Cos(corner.Angle)))));

    public static string Polygon(IEnumerable<(double X, double Y)> corners) =>
        $"M{string.Join(' ', corners.Select(corner => $"{corner.X:0.#} {corner.Y:0.#}"))}Z";

    public static string Inked(string ink, double width, params IEnumerable<string> parts) =>
        Group($"stroke=\"{ink}\" stroke-width=\"{width:0.##}\" stroke-linejoin=\"round\"", parts);

    public static string Bare(params IEnumerable<string> parts) => Group("stroke=\"none\"", parts);

    /// <summary>Fades each shape by itself, which needs no layer and so stays cheap at any size.</summary>
    public static string Faint(double opacity, params IEnumerable<string> parts) =>
        Group($"fill-opacity=\"{opacity:0.###}\" stroke-opacity=\"{opacity:0.###}\"", parts);

    public static string At(double x, double y, params IEnumerable<string> parts) => Moved($"translate({x:0.#} {y:0.#})", parts);

    public static string Placed(double x, double y, double scale, double degrees, params IEnumerable<string> parts) =>
        Moved($"translate({x:0.#} {y:0.#}) rotate({degrees:0.#}) scale({scale:0.###})", parts);

    public static string Flipped(params IEnumerable<string> parts) => Moved("scale(-1 1)", parts);

    /// <summary>The parts and their reflection in the line x = 0.</summary>
    public static string Mirrored(params string[] parts) => All(All(parts), Flipped(parts));

    /// <summary>The parts repeated evenly about the origin.</summary>
    public static string Around(int count, params string[] parts) => Times(count, i => Moved($"rotate({360.0 * i / count:0.##})", parts));

    /// <summary>Shows the parts only inside a shape.</summary>
    public static string Within(string id, string shape, params IEnumerable<string> parts) =>
        All($"""<clipPath id="{id}">{shape}</clipPath>""", Group($"clip-path=\"url(#{id})\"", parts));

    /// <summary>Defines the paint <c>url(#id)</c> as a gradient from top to bottom.</summary>
    public static string Falling(string id, params string[] colours) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stops(colours)}</linearGradient>""";

    /// <summary>Defines the paint <c>url(#id)</c> as a gradient from left to right.</summary>
    public static string Sideways(string id, params string[] colours) => $"""<linearGradient id="{id}">{Stops(colours)}</linearGradient>""";

    /// <summary>Defines the paint <c>url(#id)</c> as a gradient from the centre outwards.</summary>
    public static string Spreading(string id, double reach, params string[] colours) =>
        $"""<radialGradient id="{id}" r="{reach:0.##}">{Stops(colours)}</radialGradient>""";

    /// <summary>Defines the paint <c>url(#id)</c> as a repeating tile.</summary>
    public static string Tile(string id, double width, double height, params IEnumerable<string> parts) =>
        $"""<pattern id="{id}" width="{width}" height="{height}" patternUnits="userSpaceOnUse">{All(parts)}</pattern>""";

    /// <summary>Names a drawing that <see cref="Stamp"/> repeats.</summary>
    public static string Motif(string id, params IEnumerable<string> parts) => $"<defs>{Group($"id=\"{id}\"", parts)}</defs>";

    public static string Stamp(string id, double x, double y, double scale = 1, double degrees = 0) =>
        $"""<use href="#{id}" transform="translate({x:0.#} {y:0.#}) rotate({degrees:0}) scale({scale:0.##})"/>""";

    private static string Moved(string transform, IEnumerable<string> parts) => Group($"transform=\"{transform}\"", parts);

    private static string Group(string attributes, IEnumerable<string> parts) => $"<g {attributes}>{All(parts)}</g>";

    // A colour may carry an opacity after a space: "#FFF .5".
    private static string Stops(string[] colours) => string.Concat(colours.Select(colour => $"{colour} 1".Split(' ')).Select((stop, i) =>
        $"""<stop offset="{i / (colours.Length - 1.0):0.##}" stop-color="{stop[0]}" stop-opacity="{stop[1]}"/>"""));
}
