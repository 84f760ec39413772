namespace Solitaire.Look;

/// <summary>A full screen on the felt: a header with the way back and the title, over a body.</summary>
public sealed class Page : Stage
{
    private const float kHeaderHeight = 168;
    private const float kTitleMargin = 208;

    /// <summary>How far the header's band runs past the design, to reach the edges of any window.</summary>
    private const float kBleed = 4000;

    internal Page(string titleTerm, Node back, ReadOnlySpan<Node> children) : base(Ground.Felt, [])
    {
        Title = Kit.Text(titleTerm, TypeStyle.Title with { Size = 68, Wraps = false }).Named("Title");
        var band = new Image(Palette.Bar).Named("Band").Stretched(-kBleed, -kHeaderHeight, -kBleed, 0)
            .Holding(new Shape(Palette.GoldFace).Across(Anchor.Bottom, 5));
        Header = new Node("Header", band, Title.Stretched(kTitleMargin, 0, kTitleMargin, 0));
        Body = new Node("Body", children).Stretched(Space.kMedium, kHeaderHeight + Space.kSmall, Space.kMedium, Space.kSmall);
        Content.Holding(Body, Header.Across(Anchor.Top, kHeaderHeight));
        Corners.Holding(back.At(Anchor.TopLeft, Space.kMargin, (back.Height - kHeaderHeight) / 2));
    }

    public Text Title { get; }

    public Node Header { get; }

    public Node Body { get; }
}
