namespace Solitaire.Look;

/// <summary>
/// A cream panel under a ribbon, over a dark backdrop. It is as tall as its content; it rises clear of a banner, and shrinks
/// where it does not fit.
/// </summary>
public sealed class Dialog : Frame, ILayout
{
    private const float kRibbonRise = 64;
    private const float kUnderRibbon = 144;

    /// <summary>The room that a dialog keeps above and below it, as it does at its sides in a portrait window.</summary>
    private static readonly float kEdge = (Screen.kDesignSize.X - Space.kDialogWidth) / 2;

    private readonly Column m_stack;

    internal Dialog(string titleTerm, ReadOnlySpan<Node> children) : base(Ground.Dim, startScale: 0.7f)
    {
        Title = Kit.Text(titleTerm, TypeStyle.Title).Named("Title");
        Title.LineHeight = 1.05f;
        Ribbon = Kit.Ribbon(Title).At(Anchor.Top, 0, kRibbonRise).Floating();
        Content = new Column { Spacing = 40 }.Named("Content").Sized(Space.kContentWidth, 0);

        var padding = new Insets(Space.kMargin, kUnderRibbon, Space.kMargin, Space.kMargin + Space.kTiny);
        Panel = new Column(Kit.PanelFace(), Content, Ribbon) { Padding = padding }.Named("Panel").Solid();
        foreach (var child in children) child.SetParent(child.Get<LayoutItem>() is { Floats: true } ? Panel : Content);
        m_stack = new Column(Kit.Gap(kRibbonRise), Panel, Kit.Gap(Space.kMedium)).Named("Stack").Under(Moving);
    }

    public Text Title { get; }

    public Node Ribbon { get; }

    public Node Panel { get; }

    public Column Content { get; }

    /// <summary>Sets a picture above the ribbon, and behind it where it overflows its own rectangle.</summary>
    public Dialog Topped(Node crest)
    {
        crest.Under(m_stack).SetAsFirstSibling();
        return this;
    }

    /// <summary>Sets something on the backdrop beneath the panel, such as a link.</summary>
    public Dialog Footed(Node footer)
    {
        footer.Under(m_stack);
        return this;
    }

    /// <summary>Adds things that place themselves in the window and do not pop with the panel, such as a coin bar or confetti.</summary>
    public Dialog Over(params ReadOnlySpan<Node> extras) => this.Holding(extras);

    void ILayout.Arrange()
    {
        // A parent that is shorter than the window has already given way to the banner by that much.
        float covered = Math.Clamp(Screen.BannerHeight - (Screen.CanvasSize.Y - Node.Height), 0, Screen.BannerHeight);
        var room = Node.Size - new Vector2(0, covered);
        var needed = m_stack.Node.Size + new Vector2(2 * Space.kMargin, 2 * kEdge);
        float scale = Math.Min(1, Math.Min(room.X / needed.X, room.Y / needed.Y));
        m_stack.Node.Scale = scale;
        m_stack.Node.Y = Math.Max(0, covered - (Node.Height - needed.Y * scale) / 2);
    }
}
