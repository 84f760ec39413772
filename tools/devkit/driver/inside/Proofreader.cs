namespace Solitaire.Devkit;

/// <summary>Finds the faults that a translation can bring to the texts on the screen.</summary>
internal static class Proofreader
{
    private const float kSmallestSize = 24;
    private const float kSmallestShare = 0.65f;
    private const float kSlack = 4;

    public static IEnumerable<string> Read()
    {
        Text[] texts = [.. Driver.ShownTexts.Where(text => RichText.Strip(text.Value).Any(char.IsLetter))];
        return from text in texts
               from fault in FaultsOf(text, texts)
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
        if (all.FirstOrDefault(other => other != text && Collide(text, other)) is { } other) yield return $"lies over {other.Node.Name}";
    }

    /// <summary>
    /// The nearest of a few ancestors that is too narrow for the text: a row grows with its words, but its frame does not.
    /// </summary>
    private static Node? StickOut(Node node) =>
        Ancestors(node).FirstOrDefault(parent => parent.Width > 0 && node.WorldRect.Width > 0
            && Math.Max(parent.WorldRect.Min.X - node.WorldRect.Min.X, node.WorldRect.Max.X - parent.WorldRect.Max.X)
            > kSlack * parent.WorldRect.Width / parent.Width);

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
