using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>Finds the faults that a translation can bring to the texts on the screen.</summary>
internal static partial class Proofreader
{
    private const float kSmallestSize = 24;
    private const float kSmallestShare = 0.65f;
    private const float kSlack = 4;

    /// <summary>The least room between a button's words and its edges, as a share of its height.</summary>
    private const float kButtonMargin = 0.14f;

    /// <summary>Japanese and Chinese keep at least this many characters on a paragraph's last line (see the text's line breaking).</summary>
    private const int kFewestOnLastLine = 5;

    public static IEnumerable<string> Read()
    {
        // A lone letter is a mark, such as a card's rank, and no wording. Figures are only read for their grouping.
        Text[] shown = [.. Driver.ShownTexts.Where(text => RichText.Strip(text.Value).Length > 1)];
        Text[] texts = [.. shown.Where(text => RichText.Strip(text.Value).Any(char.IsLetter))];
        return from text in shown
               from fault in texts.Contains(text) ? FaultsOf(text, texts) : GroupingOf(text)
               select $"{text.Node.Parent?.Name}/{text.Node.Name} {fault}: \"{text.Value.ReplaceLineEndings(" ")}\"";
    }

    private static IEnumerable<string> FaultsOf(Text text, Text[] all)
    {
        if (text.Node.Get<LocalizedText>() is { Term: var term } && term == text.Value && Terms.Find(term) is null) yield return "is a key";
        if (!Fonts.Covers(text.Value)) yield return "lacks a glyph";
        if (text.ShownFontSize < Math.Min(text.FontSize, Math.Max(kSmallestSize, text.FontSize * kSmallestShare)))
        {
            yield return $"shrinks from {text.FontSize:0} to {text.ShownFontSize:0}";
        }

        if (StickOut(text.Node) is { } part) yield return $"sticks out of {part.Name}";
        if (ButtonAround(text) is { } button && !Within(text, button.Node, kButtonMargin * button.Node.Height))
        {
            yield return $"touches the edges of {button.Node.Name}";
        }

        if (IdeographicLine().IsMatch(RichText.Strip(text.Value))
            && text.ShownLineLengths.ToArray() is [_, .., var last] && last < kFewestOnLastLine)
        {
            yield return $"leaves {last} characters alone on its last line";
        }

        foreach (var fault in GroupingOf(text)) yield return fault;

        // The same words over themselves are one label drawn twice, as on a wrapping and the box under it.
        if (all.FirstOrDefault(other => other != text && other.Value != text.Value && Collide(text, other)) is { } other)
        {
            yield return $"lies over {other.Node.Name}";
        }
    }

    /// <summary>
    /// The nearest of a few ancestors that is too narrow for the text: a row grows with its words, but its frame does not. Words
    /// in a layer of their own, as a bubble is, float over their part and must lie within the panel that holds the part.
    /// </summary>
    private static Node? StickOut(Node node)
    {
        Node[] frames = Ancestors(node).FirstOrDefault(parent => parent.SortingOrder != null) is { Parent.Parent: { } panel }
            ? [panel]
            : [.. Ancestors(node)];
        return frames.FirstOrDefault(parent => parent.Width > 0 && node.WorldRect.Width > 0
            && Math.Max(parent.WorldRect.Min.X - node.WorldRect.Min.X, node.WorldRect.Max.X - parent.WorldRect.Max.X)
            > kSlack * parent.WorldRect.Width / parent.Width);
    }

    private static IEnumerable<string> GroupingOf(Text text)
    {
        string words = RichText.Strip(text.Value);
        int[] years = [.. YearsIn(words)];
        if (UngroupedNumber().Matches(words).FirstOrDefault(number => !years.Contains(number.Index)) is { } number)
        {
            yield return $"does not group the digits of {number.Value}";
        }
    }

    /// <summary>Where the words, if they are a date, write its year: a figure there is a year, and any other is an amount.</summary>
    private static IEnumerable<int> YearsIn(string words) =>
        from date in ChallengeDates.YearShapes
        from Match match in Regex.Matches(words, DatePattern(date.Shape, date.YearPlace))
        select match.Groups["year"].Index;

    /// <summary>The date's shape with its year as four digits, its other places as a month's name or a number of a day or month.</summary>
    private static string DatePattern(string shape, int yearPlace)
    {
        var months = Enumerable.Range(1, 12).Select(month => Regex.Escape(ChallengeDates.MonthName(month)));
        string other = $@"(?:\d{{1,2}}|{string.Join('|', months)})";
        var pattern = new StringBuilder();
        int written = 0;
        foreach (Match place in Place().Matches(shape))
        {
            pattern.Append(Regex.Escape(shape[written..place.Index]));
            pattern.Append(int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture) == yearPlace ? @"(?<year>\d{4})" : other);
            written = place.Index + place.Length;
        }

        return $"^{pattern.Append(Regex.Escape(shape[written..]))}$";
    }

    /// <summary>The kit's button whose face bears the text in its row of words; a caption under a picture may touch the edge.</summary>
    private static KitButton? ButtonAround(Text text)
    {
        if (text.Node.Parent is not { Name: "Content" } row || row.Get<Row>() is null) return null;
        for (var (node, depth) = (row.Parent, 0); node != null && depth < 4; (node, depth) = (node.Parent, depth + 1))
        {
            if (node.Get<KitButton>() is { } button) return button;
        }

        return null;
    }

    /// <summary>Whether the drawn lines keep at least a margin, in the frame's own units, from each edge of the frame.</summary>
    private static bool Within(Text text, Node frame, float margin)
    {
        var box = text.Node.WorldRect;
        var ink = text.ShownSize * (box.Width / Math.Max(text.Node.Width, 1));
        var corner = box.Min + (box.Size - ink) * text.Align;
        var (outer, inset) = (frame.WorldRect, margin * frame.WorldRect.Width / Math.Max(frame.Width, 1));
        return corner.X - outer.Min.X >= inset && outer.Max.X - (corner.X + ink.X) >= inset
            && corner.Y - outer.Min.Y >= inset && outer.Max.Y - (corner.Y + ink.Y) >= inset;
    }

    [GeneratedRegex(@"(?<![\w.,:/#-])\+?\d{4,}(?![\w.:/])")]
    private static partial Regex UngroupedNumber();

    [GeneratedRegex(@"\{(\d+)(?::[^}]*)?\}")]
    private static partial Regex Place();

    [GeneratedRegex(@"[\u3040-\u30FF\u3400-\u9FFF]")]
    private static partial Regex IdeographicLine();

    private static bool Collide(Text one, Text other) =>
        Ancestors(one.Node).Intersect(Ancestors(other.Node)).Any() && Core(one).Overlaps(Core(other));

    /// <summary>Where the words lie, without the leading at top and bottom.</summary>
    private static Rect Core(Text text)
    {
        var box = text.Node.WorldRect;
        var size = box.Size * new Vector2(Math.Min(1, text.PreferredWidth / text.Node.Width), 0.6f);
        var corner = box.Min + (box.Size - size) * text.Align with { Y = 0.5f };
        return new(corner, corner + size);
    }

    private static IEnumerable<Node> Ancestors(Node node) =>
        new[] { node.Parent, node.Parent?.Parent, node.Parent?.Parent?.Parent }.OfType<Node>();
}
