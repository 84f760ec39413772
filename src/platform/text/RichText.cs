using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>What the tags around a stretch of text ask for. Null leaves it to the text as a whole.</summary>
internal readonly record struct TextStyle(SKColor? Color, float? Size, bool Bold);

/// <summary>A stretch of text in one style, or a picture that stands in the line.</summary>
internal readonly record struct TextSpan(string Text, TextStyle Style, Sprite? Picture = null);

/// <summary>
/// Reads the tags <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;size=70&gt;</c> and <c>&lt;b&gt;</c>, and the markers of inline pictures.
/// Anything else in brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    private static readonly Dictionary<string, Sprite> m_pictures = [];

    /// <summary>From now on a marker in square brackets, such as "[Guide]", is drawn as a picture as tall as the line.</summary>
    public static void RegisterPicture(string marker, Sprite picture) => m_pictures[marker] = picture;

    /// <summary>The words alone, without tags and pictures.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(span => span.Text));

    /// <summary>The text without its tags, but with the markers of pictures as they are written: for a reader of plain text.</summary>
    public static string StripTags(string text) => string.Concat(Parse(text, pictures: false).Select(span => span.Text));

    internal static List<TextSpan> Parse(string text, bool pictures = true)
    {
        List<TextSpan> spans = [];
        var open = new OpenTags();
        var start = 0;
        foreach (Match match in Markup().Matches(text))
        {
            var style = open.Style;
            var picture = pictures ? m_pictures.GetValueOrDefault(match.Value) : null;
            if (picture is null && !open.TryApply(match.Groups["tag"].Value, match.Groups["value"].Value)) continue;

            if (match.Index > start) spans.Add(new(text[start..match.Index], style));
            if (picture is not null) spans.Add(new("", style, picture));
            start = match.Index + match.Length;
        }

        if (start < text.Length) spans.Add(new(text[start..], open.Style));
        return spans;
    }

    [GeneratedRegex("""<(?<tag>/?(?:color|size|b))(?:="?(?<value>[^<>"]+)"?)?>|\[\w+\]""")]
    private static partial Regex Markup();

    private sealed class OpenTags
    {
        private readonly Stack<SKColor> m_colors = [];
        private readonly Stack<float> m_sizes = [];
        private int m_bolds;

        public TextStyle Style =>
            new(m_colors.TryPeek(out var color) ? color : null, m_sizes.TryPeek(out var size) ? size : null, m_bolds > 0);

        public bool TryApply(string tag, string value)
        {
            switch (tag)
            {
                case "color" when Color.TryParse(value, out var color):
                    m_colors.Push(color.ToSkia());
                    return true;
                case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                    m_sizes.Push(size);
                    return true;
                case "b":
                    m_bolds++;
                    return true;
                case "/color":
                    return m_colors.TryPop(out _);
                case "/size":
                    return m_sizes.TryPop(out _);
                case "/b" when m_bolds > 0:
                    m_bolds--;
                    return true;
                default:
                    return false;
            }
        }
    }
}
