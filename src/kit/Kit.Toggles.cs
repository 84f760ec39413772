namespace Solitaire.Look;

partial class Kit
{
    /// <summary>
    /// An on and off switch. It takes taps a little beyond its rectangle, over the gap to the next row of a <see cref="Well"/>, so
    /// that it keeps a finger's room in a dialog that has shrunk to fit the window.
    /// </summary>
    public static KitToggle Switch(string name)
    {
        const float kTravel = 34;
        var lit = new Shape(Palette.Green.Face, Shape.kRound) { Shadow = new(Palette.Green.Lip, -3) }.Stretched();
        var knob = new Shape(Palette.PaperFace, Shape.kRound) { Shadow = new(Palette.Shade, 4, 4) }.Sized(60);
        var track = Groove().Sized(144, 76);
        track.Holding(lit.Holding(Icon(Look.Icon.Check, 36).At(-kTravel + 2, 0)), knob);
        var reach = new Node("Reach").Stretched(-Space.kMedium, -Space.kTiny / 2, -Space.kMedium, -Space.kTiny / 2).Solid();
        return new KitToggle(track, on => (lit.Node.Alpha, knob.Node.X) = (on, float.Lerp(-kTravel, kTravel, on)))
            .Named(name).Sized(144, Space.kTouch).Holding(reach);
    }

    /// <summary>One of several choices; put them in a <see cref="ToggleGroup"/>.</summary>
    public static KitToggle Radio(string term)
    {
        Node mark = new Shape(Color.White, Shape.kRound).Sized(26);
        var lit = new Shape(Palette.Green.Face, Shape.kRound) { Stroke = new(Palette.Green.Lip, 3) }.Stretched().Holding(mark);
        var ring = new Shape(Color.White, Shape.kRound) { Stroke = new(Palette.Groove, 5) }.Sized(64).Holding(lit);
        var body = new Row(ring, Text(term, TypeStyle.Label).Named("Label")) { Spacing = Space.kSmall }.Sized(0, Space.kTouch);
        return new KitToggle(body, on => (lit.Node.Alpha, mark.Scale) = (on, Ease.OutBack.At(on))).With(new Row()).Named(term);
    }

    /// <summary>A groove of tabs, of which the first is on, as wide as the column that it is in.</summary>
    public static Row Tabs(params ReadOnlySpan<Toggle> tabs)
    {
        var strip = new Row(WellFace()) { Padding = Space.kTiny, Spacing = Space.kTiny }.Named("Tabs");
        var group = new ToggleGroup();
        foreach (var tab in tabs) tab.Flexible().Under(strip).Group = group;
        tabs[0].SetIsOnWithoutNotify(true);
        return strip;
    }

    public static KitToggle Tab(string term, Icon? icon = null)
    {
        var (plain, lit) = (TabFace(term, selected: false, icon), TabFace(term, selected: true, icon));
        return new KitToggle(new Node("Body", plain, lit).Stretched(), on => (plain.Alpha, lit.Alpha) = (1 - on, on))
            .Named(term).Sized(240, Space.kTouch);
    }

    /// <summary>One of a tab's two looks, filling its parent.</summary>
    private static Node TabFace(string term, bool selected, Icon? icon = null)
    {
        var style = TypeStyle.Heading with { Size = 38, Color = Palette.QuietInk, Wraps = false };
        if (selected) style = style with { Color = Color.White, Outline = new(Palette.Blue.Lip, 2), Shadow = new(Palette.Blue.Lip, 2) };
        var content = new Row { Spacing = 12 }.Stretched(Space.kSmall, 0, Space.kSmall, 6);
        if (icon is { } shown) Icon(shown, 52, shown.IsWhite ? style.Color : null).Under(content);
        if (term != "") Text(term, style).Named("Label").Under(content);
        Node face = selected ? new Slab(Palette.Blue, 26, lip: 6) : new Node("Face");
        return face.Named(selected ? "Selected" : "Unselected").Stretched().Holding(content);
    }
}
