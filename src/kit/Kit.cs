namespace Solitaire.Look;

/// <summary>
/// The parts that every screen is made of. To lay out a screen:
/// <list type="number">
/// <item>Return a frame: a <see cref="Dialog"/> stacks its children and is as tall as they are; a <see cref="Page"/> or a
/// <see cref="Stage"/> is 1080 wide, and its children place themselves (<c>.At(Anchor.Top, 0, -40)</c>, <c>.Stretched()</c>).</item>
/// <item>Group with <see cref="Row"/>, <see cref="EvenRow"/>, <see cref="Column"/>, <see cref="Well"/> and <see cref="Scroll"/>. Texts and
/// groups size themselves unless <c>.Sized(w, h)</c>, where 0 leaves a side free; hidden children take no room; <c>.Flexible()</c> takes
/// what is left of a row, and <c>.Floating()</c> keeps a child out of the flow.</item>
/// <item>A string called <c>term</c> is a key of the language files, and names the node; rename with <c>.Named(...)</c>. Words that the
/// code writes go in a <see cref="Value"/>, or through <c>text.SetTerm(key, arguments)</c>.</item>
/// <item>Assign fields in passing (<c>m_buttonClose = Kit.CloseButton()</c>); take colours from <see cref="Palette"/>, type from
/// <see cref="TypeStyle"/>, distances from <see cref="Space"/> and life from <see cref="Motions"/>.</item>
/// </list>
/// </summary>
public static partial class Kit
{
    /// <summary>
    /// A cream dialog under a ribbon. Floating children, such as a <see cref="CloseButton"/>, are placed against its panel.
    /// </summary>
    public static Dialog Dialog(string titleTerm, params ReadOnlySpan<Node> children) => new(titleTerm, children);

    /// <summary>A full screen on felt, with a header that holds its title and a <see cref="BackButton"/>.</summary>
    public static Page Page(string titleTerm, Node back, params ReadOnlySpan<Node> children) => new(titleTerm, back, children);

    /// <summary>A portrait design, centred in any window, over a ground that fills the window.</summary>
    public static Stage Stage(Ground ground, params ReadOnlySpan<Node> children) => new(ground, children);

    /// <summary>Children side by side. Several buttons with words share the width that there is.</summary>
    public static Row Row(params ReadOnlySpan<Node> children)
    {
        Node[] worded = [.. children.ToArray().Where(child => child.Get<KitButton>() is { SharesRow: true })];
        if (worded.Length > 1) Array.ForEach(worded, button => button.Flexible());
        return new Row(children) { Spacing = Space.kMedium };
    }

    /// <summary>Children side by side, equally wide and tall, filling the width of the column that they are in.</summary>
    public static Row EvenRow(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children) child.Flexible();
        return new Row(children) { Spacing = Space.kSmall, FillsAcross = true };
    }

    public static Column Column(params ReadOnlySpan<Node> children) => new(children) { Spacing = Space.kMedium };

    /// <summary>Extra room in a row or a column.</summary>
    public static Node Gap(float size = 0) => new Node("Gap").Sized(size);

    /// <summary>A box in the flow whose children lie on top of each other, centred unless they say otherwise.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<Node> children) => new Node("Box", children).Sized(width, height);

    /// <summary>A column that scrolls, as wide as a dialog's content. On a page, follow it with <c>.Stretched()</c>.</summary>
    public static ScrollView Scroll(float height, params ReadOnlySpan<Node> children)
    {
        var content = new Column(children) { Spacing = Space.kMedium, Padding = new Insets(Space.kMedium, Space.kLarge) };
        var view = new ScrollView(content.Named("Content"), softEdge: Space.kTiny);
        return view.Named("Scroll").Sized(Space.kContentWidth + 2 * Space.kMedium, height).Holding(new ScrollThumb(view));
    }
}
