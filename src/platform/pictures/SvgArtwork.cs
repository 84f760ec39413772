using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Solitaire.Platform;

/// <summary>
/// An SVG file. Opening it reads only its root element; the rest is parsed when it is first drawn, or beforehand on another core once
/// a graphic that will draw it is made.
/// </summary>
internal sealed class SvgArtwork(string file, Vector2 size, Insets border) : IArtwork
{
    /// <summary>A parse that nothing has drawn after this many frames is let go, as its graphic may never be shown.</summary>
    private const int kFramesPrepared = 600;

    private static readonly LruCache<SvgArtwork, SKPicture?> m_parsed = new(160);
    private static readonly Queue<(SvgArtwork Artwork, Lazy<Parsed> Parsing, int Frame)> m_preparing = [];

    /// <summary>Whichever thread comes to it first parses it: a core of the pool, or the one that needs it and would else wait.</summary>
    private Lazy<Parsed>? m_parsing;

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

    /// <summary>Starts parsing it on another core, unless it is parsed already or the pictures hold a bitmap of it.</summary>
    public void Prepare()
    {
        LetGoOfUnused();
        if (m_parsing != null || m_parsed.Contains(this) || RasterCache.Pictures.Holds(this)) return;

        var parsing = m_parsing = new(Parse, LazyThreadSafetyMode.ExecutionAndPublication);
        ThreadPool.QueueUserWorkItem(static parsing => _ = parsing.Value, parsing, preferLocal: false);
        m_preparing.Enqueue((this, parsing, Time.Frame));
    }

    public void Paint(SKCanvas canvas, SKSize size)
    {
        if (!m_parsed.TryGet(this, out var picture)) picture = m_parsed.Add(this, TakeParsed());
        if (picture is null) return;

        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(picture);
    }

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        element.GetAttribute(attribute)?.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0);

    private static void Report(string file, Exception exception) => Log.Error($"Cannot read the picture '{file}': {exception.Message}");

    private static void LetGoOfUnused()
    {
        while (m_preparing.TryPeek(out var oldest) && Time.Frame - oldest.Frame > kFramesPrepared)
        {
            m_preparing.Dequeue();
            if (oldest.Artwork.m_parsing != oldest.Parsing) continue;
            oldest.Artwork.m_parsing = null;
            ThreadPool.QueueUserWorkItem(static parsing => parsing.Value.Picture?.Dispose(), oldest.Parsing, preferLocal: false);
        }
    }

    /// <summary>Waits for a parse that a core has begun, or parses it here, also one that waits in the pool's queue.</summary>
    private SKPicture? TakeParsed()
    {
        var (picture, failure) = m_parsing?.Value ?? Parse();
        m_parsing = null;
        if (failure != null) Report(file, failure);
        return picture;
    }

    /// <summary>Keeps only the drawing commands, not the parser's document and model. The thread that draws reports a failure.</summary>
    private Parsed Parse()
    {
        try
        {
            return new(new SKSvg().Load(file), null);
        }
        catch (Exception exception) // The parser documents none of what it throws.
        {
            return new(null, exception);
        }
    }

    private readonly record struct Parsed(SKPicture? Picture, Exception? Failure);
}
