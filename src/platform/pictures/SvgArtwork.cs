using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Solitaire.Platform;

/// <summary>An SVG file. Opening it reads only its root element; the rest is parsed when it is first drawn.</summary>
internal sealed class SvgArtwork(string file, Vector2 size, Insets border) : IArtwork
{
    private static readonly LruCache<SvgArtwork, SKPicture?> m_parsed = new(160);

    public Vector2 Size => size;

    public Insets Border => border;

    public static SvgArtwork? Open(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var root = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            root.MoveToContent();
            var border = Numbers(root, "data-border") is { Length: 4 } sides ? new Insets(sides[0], sides[1], sides[2], sides[3]) : 0;
            return (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
            {
                ([> 0 and var width], [> 0 and var height], _) => new(file, new(width, height), border),
                (_, _, [_, _, > 0 and var width, > 0 and var height]) => new(file, new(width, height), border),
                _ => throw new XmlException("It has neither a size nor a viewBox."),
            };
        }
        catch (Exception exception) when (exception is XmlException or IOException or UnauthorizedAccessException)
        {
            Report(file, exception);
            return null;
        }
    }

    public void Paint(SKCanvas canvas, SKSize size)
    {
        if (!m_parsed.TryGet(this, out var picture)) picture = m_parsed.Add(this, Parse());
        if (picture is null) return;

        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(picture);
    }

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        element.GetAttribute(attribute)?.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0);

    private static void Report(string file, Exception exception) => Log.Error($"Cannot read the picture '{file}': {exception.Message}");

    /// <summary>Keeps only the drawing commands, not the parser's document and model.</summary>
    private SKPicture? Parse()
    {
        try
        {
            return new SKSvg().Load(file);
        }
        catch (Exception exception) // The parser documents none of what it throws.
        {
            Report(file, exception);
            return null;
        }
    }
}
