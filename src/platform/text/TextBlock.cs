namespace Solitaire.Platform;

/// <summary>Everything besides its characters that decides how a text is shaped.</summary>
internal readonly record struct TextFont(float Size, FontWeight Weight, float Tracking, float LineHeight, string Language);

/// <summary>The words from <paramref name="First"/> to just before <paramref name="End"/>, and the largest font size among them.</summary>
internal readonly record struct TextLine(int First, int End, float Width, float Size);

/// <summary>A shaped text, which can be broken into lines for any width. Labels that say the same share one.</summary>
internal sealed class TextBlock
{
    public const float kCapHeight = 0.714f;

    private const float kSlack = 0.01f;
    private const float kSmallestScale = 0.02f;
    private const int kFitSteps = 9;
    private const int kFewestOnLastLine = 5;

    private static readonly LruCache<(string, TextFont, bool), TextBlock> m_cache = new(1024);

    private TextBlock(string text, TextFont font, bool tags)
    {
        Font = font;
        Words = WordSplitter.Split(tags ? RichText.Parse(text) : [new TextSpan(text, default)], font);
        HasOwnColors = Words.SelectMany(word => word.Pieces).Any(piece => piece.Color is not null || piece.Picture is not null);
    }

    public TextFont Font { get; }

    public IReadOnlyList<Word> Words { get; }

    /// <summary>Whether a tag or a picture brings colours besides the text's own.</summary>
    public bool HasOwnColors { get; }

    /// <summary>The width on one line, with the blanks at its end.</summary>
    public float Advance => Measure(float.PositiveInfinity).X + Words[^1].SpaceAfter;

    public static TextBlock Of(string text, TextFont font, bool tags) =>
        m_cache.TryGet((text, font, tags), out var block) ? block : m_cache.Add((text, font, tags), new(text, font, tags));

    public IEnumerable<TextLine> Lines(float maxWidth)
    {
        for (var first = 0; first < Words.Count;)
        {
            var line = KeepingTheLastLineFull(LineFrom(first, maxWidth), maxWidth);
            yield return line;
            first = line.End;
        }
    }

    /// <summary>How many characters the line holds.</summary>
    public int LengthOf(TextLine line)
    {
        int length = 0;
        for (var word = line.First; word < line.End; word++) length += Words[word].Length;
        return length;
    }

    /// <summary>From a line's top to its baseline. Capitals sit in the middle, so that a label looks centred.</summary>
    public float Ascent(TextLine line) => line.Size * (Font.LineHeight + kCapHeight) / 2;

    /// <summary>The rest of the line. A large figure within it does not push the next line away.</summary>
    public float Descent(TextLine line) => Math.Min(line.Size, Font.Size) * (Font.LineHeight - kCapHeight) / 2;

    public Vector2 Measure(float maxWidth)
    {
        // Without the iterator of Lines, which would allocate on every layout of a still screen.
        var size = Vector2.Zero;
        for (var first = 0; first < Words.Count;)
        {
            var line = KeepingTheLastLineFull(LineFrom(first, maxWidth), maxWidth);
            size = new(Math.Max(size.X, line.Width), size.Y + Ascent(line) + Descent(line));
            first = line.End;
        }

        return size;
    }

    /// <summary>The largest scale, up to 1, at which the whole text lies inside a box, and its size before that scale.</summary>
    public (float Scale, Vector2 Size) Fit(Vector2 box, bool wrap)
    {
        // The leading above the first line and below the last holds no ink, so it may stick out.
        var leading = Font.Size * Math.Max(Font.LineHeight - 1, 0);
        Vector2 SizeAt(float scale) => Measure(wrap ? box.X / scale : float.PositiveInfinity);
        float Room(Vector2 size) => Math.Min((box.X + kSlack) / size.X, (box.Y + kSlack) / (size.Y - leading));

        var natural = SizeAt(1);
        if (Room(natural) >= 1) return (1, natural);

        float fits = kSmallestScale, overflows = 1;
        for (var step = 0; step < kFitSteps; step++)
        {
            var scale = (fits + overflows) / 2;
            if (Room(SizeAt(scale)) >= scale) fits = scale;
            else overflows = scale;
        }

        return (fits, SizeAt(fits));
    }

    /// <summary>
    /// The line, or less of it when it would leave only a few characters of Chinese or Japanese to the paragraph's last line:
    /// their typesetting carries some characters down rather than leave one or two alone.
    /// </summary>
    private TextLine KeepingTheLastLineFull(TextLine line, float maxWidth)
    {
        if (line.End == Words.Count || Words[line.End - 1].EndsLine) return line;
        var last = LineFrom(line.End, maxWidth);
        if (last.End < Words.Count && !Words[last.End - 1].EndsLine) return line;

        var (end, carried) = (line.End, LengthOf(last));
        // A break may move back over a space too, as long as it stays within such characters.
        while (carried < kFewestOnLastLine && end - 2 > line.First
            && (Words[end - 1].BreaksWithoutSpace || Words[end].BreaksWithoutSpace))
        {
            carried += Words[--end].Length;
        }

        return end == line.End ? line : LineFrom(line.First, maxWidth, end);
    }

    private TextLine LineFrom(int first, float maxWidth, int limit = int.MaxValue)
    {
        var (end, width, size) = (first + 1, Words[first].Width, Words[first].Size);
        for (; end < Math.Min(Words.Count, limit) && !Words[end - 1].EndsLine; end++)
        {
            var wider = width + Words[end - 1].SpaceAfter + Words[end].Width;
            if (wider > maxWidth + kSlack) break;
            (width, size) = (wider, Math.Max(size, Words[end].Size));
        }

        return new(first, end, width, size > 0 ? size : Font.Size);
    }
}
