using System.Collections.Concurrent;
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

    /// <summary>
    /// How many parses run ahead at once. A parse builds a document of many small objects, which the collector must copy if it comes
    /// while the parse is under way, stopping every thread to do so: with a parse on every core, a screen's first frame was stopped
    /// three to seven times.
    /// </summary>
    private const int kParsers = 2;

    private static readonly LruCache<SvgArtwork, SKPicture?> m_parsed = new(160);
    private static readonly Queue<(SvgArtwork Artwork, Parsing Parsing, int Frame)> m_preparing = [];
    private static readonly ConcurrentQueue<Parsing> m_ahead = [];
    private static int m_parsers;

    private Parsing? m_parsing;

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

    /// <summary>Queues it for a parser ahead, unless it is parsed already or the pictures hold a bitmap of it.</summary>
    public void Prepare()
    {
        LetGoOfUnused();
        if (m_parsing != null || m_parsed.Contains(this) || RasterCache.Pictures.Holds(this)) return;

        var parsing = m_parsing = new(this);
        m_ahead.Enqueue(parsing);
        if (TryCountParser()) Workers.QueueUnbound(static _ => ParseAhead(), (object?)null);
        m_preparing.Enqueue((this, parsing, Time.Frame));
    }

    public void Paint(SKCanvas canvas, SKSize size)
    {
        if (!m_parsed.TryGet(this, out var picture)) picture = m_parsed.Add(this, TakeParsed());
        if (picture is null) return;

        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(picture);
    }

    /// <summary>Parses what is queued until none is left. The parsers end when idle, so that a world that unloads can go.</summary>
    private static void ParseAhead()
    {
        do
        {
            while (m_ahead.TryDequeue(out var parsing)) _ = parsing.Result;
            Interlocked.Decrement(ref m_parsers);
        }
        while (!m_ahead.IsEmpty && TryCountParser()); // Queued while this one was still counted, and so left to it.
    }

    /// <summary>
    /// Counts one more parser, unless there are enough. The count never goes over, not even for a moment: a thread that saw it full
    /// only because another was trying too would leave what is queued to parsers that may both be ending.
    /// </summary>
    private static bool TryCountParser()
    {
        for (int parsers = 0; ;)
        {
            int counted = Interlocked.CompareExchange(ref m_parsers, parsers + 1, parsers);
            if (counted == parsers) return true;
            if (counted >= kParsers) return false;
            parsers = counted;
        }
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
            oldest.Parsing.LetGo();
        }
    }

    /// <summary>Waits for a parse that a parser ahead has begun, or parses it here, also one still queued for them.</summary>
    private SKPicture? TakeParsed()
    {
        var (picture, failure) = m_parsing?.Result ?? Parse();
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

    /// <summary>
    /// A parse asked for ahead. Whichever thread comes to it first runs it: a parser ahead, or the thread that needs it and would else
    /// wait. One that is let go before it has begun is never run.
    /// </summary>
    private sealed class Parsing
    {
        private readonly Lazy<Parsed> m_result;
        private volatile bool m_isLetGo;

        public Parsing(SvgArtwork artwork) =>
            m_result = new(() => m_isLetGo ? default : artwork.Parse(), LazyThreadSafetyMode.ExecutionAndPublication);

        public Parsed Result => m_result.Value;

        /// <summary>Gives back the picture, on a core of the pool, as the parse may still be under way.</summary>
        public void LetGo()
        {
            m_isLetGo = true;
            Workers.QueueUnbound(static parsing => parsing.Result.Picture?.Dispose(), this);
        }
    }
}
