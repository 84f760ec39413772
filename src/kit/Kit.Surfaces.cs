namespace Solitaire.Look;

partial class Kit
{
    /// <summary>A dialog's cream and gold, filling its parent: the first child of a panel of one's own.</summary>
    public static Shape PanelFace(float radius = Space.kDialogRadius) =>
        new Shape(Palette.CreamFace, radius) { Stroke = new(Palette.Gold, 10), Shadow = new(Palette.GoldEdge, Space.kLip) }
            .Named("Face").Stretched()
            .Holding(Ring(Palette.GoldLight, radius).Stretched(), Ring(Palette.GoldDark, radius - 8).Stretched(8));

    /// <summary>A cream panel on the felt that stacks its children, as wide as the column that it is in.</summary>
    public static Row Panel(params ReadOnlySpan<Node> children) => Tray("Panel", PanelFace(Space.kMargin), 40, Column(children));

    /// <summary>A hollow in the cream that stacks its children, as wide as the column that it is in.</summary>
    public static Row Well(params ReadOnlySpan<Node> children) =>
        Tray("Well", WellFace(), Space.kMedium, new Column(children) { Spacing = Space.kTiny });

    public static Shape WellFace() =>
        new Shape(Palette.Well, Space.kWellRadius) { Shadow = new(Palette.Groove, -3) }.Named("Face").Stretched();

    /// <summary>A raised white card, filling its parent: the ground of an offer or a day.</summary>
    public static Shape CardFace() =>
        new Shape(Palette.PaperFace, Space.kWellRadius) { Stroke = new(Palette.Groove, 2), Shadow = new(Palette.Groove, 7) }
            .Named("Face").Stretched();

    /// <summary>The dark ground of things on the felt, filling its parent.</summary>
    public static Shape BarFace(float radius = Shape.kRound) =>
        new Shape(Palette.Bar, radius) { Stroke = new(Palette.BarRim, 2) }.Named("Face").Stretched();

    /// <summary>The ring around what is chosen or due, just outside its parent.</summary>
    public static Shape Highlight(Tone? tone = null, float radius = Space.kWellRadius) =>
        Ring((tone ?? Palette.Orange).Dark, radius + 6, width: 8).Named("Highlight").Stretched(-6);

    /// <summary>A well with a caption over a figure. Set several in an <see cref="EvenRow"/>.</summary>
    public static Row Stat(string term, Node figure) => Well(Text(term, TypeStyle.Caption with { Wraps = false }), figure).Named(term);

    /// <summary>A picture with its amount beside it.</summary>
    public static Row Amount(Icon icon, Node figure, float size = Space.kTouch) => new(Icon(icon, size), figure) { Spacing = Space.kSmall };

    /// <summary>A line of a list: an optional picture, the words, and at the far end a switch, a figure or a button.</summary>
    public static Row ListRow(Icon? icon, string term, params ReadOnlySpan<Node> trailing)
    {
        var row = new Row { Spacing = Space.kMedium, Padding = new Insets(Space.kTiny, 0) }.Named($"{term}Row");
        if (icon is { } shown) Icon(shown, 56, shown.IsWhite ? Palette.QuietInk : null).Under(row);
        return row.Holding(Text(term, TypeStyle.Label with { Align = Anchor.Left }).Sized(0, Space.kTouch).Flexible()).Holding(trailing);
    }

    /// <summary>A rule across the column that it is in.</summary>
    public static Row Divider() => new Row(new Shape(Palette.Groove.WithAlpha(0.7f), Shape.kRound).Sized(0, 3).Flexible()).Named("Divider");

    /// <summary>A red banner with folded tails around a title.</summary>
    public static Node Ribbon(Text title, float width = 680)
    {
        var stitch = Palette.Gold.WithAlpha(0.75f);
        var band = new Shape(Palette.Red.Face, 18) { Shadow = new(Palette.Red.Lip, 6) }.Stretched().Holding(
            new Shape(stitch, Shape.kRound).Across(Anchor.Top, 3, -12, Space.kSmall),
            new Shape(stitch, Shape.kRound).Across(Anchor.Bottom, 3, 12, Space.kSmall),
            title.Stretched(40, 16, 40, 18));
        var right = Tail(Anchor.Right, 12);
        right.LocalScale = new Vector3(-1, 1, 1);
        return new Node("Ribbon", Tail(Anchor.Left, -12), right, band).Sized(width, 140);

        static Node Tail(Vector2 side, float x) => Art("RibbonTail").Sized(152, 128).Anchored(side, x, -44);
    }

    /// <summary>A dark pill on the felt, around its children.</summary>
    public static Row Pill(params ReadOnlySpan<Node> children) =>
        new Row([BarFace(), .. children]) { Spacing = Space.kSmall, Padding = new Insets(Space.kLarge, 12) }.Named("Pill");

    /// <summary>The bar of a balance on the felt: a picture on its left end, the figure, and perhaps a <see cref="PlusButton"/>.</summary>
    public static Node Counter(Node picture, Text figure, Node? plus = null, float width = 320) =>
        Capped(Box(width, 68, BarFace(), figure.Stretched(64, 4, plus is null ? Space.kMedium : 56, 4)).Named("Counter"), picture, plus);

    /// <summary>Sets pictures or buttons on the ends of a bar.</summary>
    public static Node Capped(Node bar, Node left, Node? right = null)
    {
        left.Anchored(Anchor.Left, Space.kTiny).Under(bar);
        right?.Anchored(Anchor.Right, -Space.kTiny).Under(bar);
        return bar;
    }

    /// <summary>A bar in a groove of the cream.</summary>
    public static ProgressBar Progress(Tone tone, float width = 560, float height = 52) =>
        new ProgressBar(tone, Groove()).Sized(width, height);

    public static ProgressBar FeltProgress(Tone tone, float width = 320, float height = 64) =>
        new ProgressBar(tone, BarFace()).Sized(width, height);

    /// <summary>The red dot that asks for attention, on its parent's top right corner.</summary>
    public static Shape Dot() => Bead(Palette.Red).Named("Dot").Sized(44).Anchored(Anchor.TopRight, -10, -10).Floating().PoppingIn();

    /// <summary>A small coloured pill around a count or a word.</summary>
    public static Row Badge(Text text, Tone? tone = null) =>
        new Row(Bead(tone ?? Palette.Red).Stretched(), (TypeStyle.FeltFigure with { Size = 30, Shadow = null }).Dress(text))
        {
            Padding = new Insets(20, 7),
        }.Named("Badge");

    /// <summary>A tilted badge ("TagBest", "TagNew") on its parent's top right corner.</summary>
    public static Row Tag(string term, Tone? tone = null) =>
        Badge(new Text().SetTerm(term), tone).Named(term).Anchored(Anchor.TopRight, -44, 0).Rotated(-9).Floating();

    /// <summary>A short message on a dark plate that grows with it.</summary>
    public static Row Toast(Text message)
    {
        TypeStyle.FeltBody.Dress(message).MaxWidth = Space.kContentWidth;
        var plate = new Shape(Palette.Bar.WithAlpha(0.95f), 52) { Stroke = new(Palette.Gold, 3), Shadow = new(Palette.Shade, 8, 16) };
        return new Row(plate.Stretched(), message) { Padding = new Insets(Space.kMargin, 28) }.Named("Toast");
    }

    /// <summary>
    /// A white speech bubble around its content, with a tail on one side: <see cref="Anchor.Bottom"/>, say, or a point along it.
    /// </summary>
    public static Row Bubble(Node content, Vector2 tailAt)
    {
        content.Get<Text>()?.MaxWidth = Space.kContentWidth;
        float angle = tailAt switch { { Y: 0 } => 0, { Y: 1 } => 180, { X: 0 } => -90, _ => 90 };
        var tail = Art("BubbleTail").Sized(64, 40).Pivoted(new Vector2(0.5f, 0.95f)).Anchored(tailAt).Rotated(angle).Floating();
        var plate = new Shape(Color.White, 40) { Shadow = new(Palette.Shade, 8, 16) };
        return new Row(plate.Stretched(), tail, content) { Padding = new Insets(40, 28) }.Named("Bubble");
    }

    private static Shape Groove() => new(Palette.Groove, Shape.kRound) { Shadow = new(Palette.QuietInk.WithAlpha(0.5f), -3) };

    private static Shape Ring(Color color, float radius, float width = 3) =>
        new(color, radius) { Hollow = true, Stroke = new(color, width) };

    private static Shape Bead(Tone tone) => new(tone.Bead, Shape.kRound) { Stroke = new(Color.White, 4), Shadow = new(Palette.Shade, 3) };

    private static Row Tray(string name, Node face, float padding, Column content) =>
        new Row(face, content.Flexible()) { Padding = padding }.Named(name);
}
