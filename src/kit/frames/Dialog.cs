namespace Solitaire.Look;

/// <summary>
/// A cream panel under a ribbon, over a dark backdrop. It is as tall as its content, and centred; its ribbon keeps clear of the
/// bar of buttons along the top of the screen beneath, the whole of it keeps clear of a banner, and it shrinks where it does not
/// fit between them.
/// </summary>
public sealed class Dialog : Frame, ILayout
{
    private const float kRibbonRise = 64;
    private const float kUnderRibbon = 144;

    /// <summary>
    /// The room that a ribbon leaves at the top of the window, in the window's units whatever the dialog's scale: the home
    /// screen's round buttons, which reach 144 down, and a margin under them; it is also the height of the bar over a game.
    /// </summary>
    private const float kUnderBar = 160;

    private readonly Column m_stack;
    private Node? m_crest;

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
        (m_crest = crest).Under(m_stack).SetAsFirstSibling();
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
        float above = Math.Max(Space.kLarge, kUnderBar - (m_crest?.Height ?? 0)); // A picture over the ribbon may cover the bar.
        // The margins are the window's and keep their size: only the dialog shrinks.
        var room = Node.Size - new Vector2(2 * Space.kMargin, covered + above + Space.kLarge);
        float scale = Math.Min(1, Math.Min(room.X / m_stack.Node.Width, room.Y / m_stack.Node.Height));
        m_stack.Node.Scale = scale;

        // Up from the middle, if need be, to clear the banner, and never into the room at the top.
        float spare = (Node.Height - m_stack.Node.Height * scale) / 2;
        m_stack.Node.Y = Math.Min(Math.Max(0, covered + Space.kLarge - spare), spare - above);
    }
}
