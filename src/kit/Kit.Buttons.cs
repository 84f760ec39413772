namespace Solitaire.Look;

partial class Kit
{
    private const float kLabelLines = 1.5f;

    /// <summary>Told of every click on a button or toggle of the kit, before its own listeners: the place for the click sound.</summary>
    public static Action<Button>? OnClick { get; set; }

    public static KitButton Button(string term, ButtonStyle style, ButtonSize? size = null, Icon? icon = null)
    {
        size ??= ButtonSize.Large;
        var slab = new Slab(style.Tone, size.Height * 0.36f);
        var button = new KitButton(slab) { SharesRow = size != ButtonSize.Small };
        // A line and a half high: words that are a little too long shrink onto one line rather than wrap to the face's edges.
        var label = (TypeStyle.Button with { Size = size.FontSize }).Dress(button.Label).SetTerm(term).Sized(0, size.FontSize * kLabelLines);
        label.LineHeight = 1.1f;
        button.Picture.Sized(size.FontSize * 1.3f);
        button.ShowIcon(icon);
        slab.Face.Holding(button.Content.Holding(button.Picture, button.Label).Stretched(size.Height * 0.2f, 0, size.Height * 0.2f, 2));
        return button.Recolour(style.Tone).Named(term == "" ? "Button" : term).Sized(size.Width, size.Height);
    }

    /// <summary>A reward for watching a video.</summary>
    public static KitButton VideoButton(string term, ButtonSize? size = null) => Button(term, ButtonStyle.Reward, size, Look.Icon.Video);

    /// <summary>A purchase for coins: the words (none for the empty term), a coin, and the price.</summary>
    public static KitButton PriceButton(string term, Text price, ButtonStyle style = ButtonStyle.GoOn, ButtonSize? size = null)
    {
        var button = Button(term, style, size, Look.Icon.Coin);
        button.Label.SetActive(term != "");
        button.Content.Holding(button.Picture, (TypeStyle.FeltFigure with { Size = button.Label.FontSize }).Dress(price));
        return button.Recolour(style.Tone);
    }

    /// <summary>A square button with a picture and no words, as tall as the buttons beside it.</summary>
    public static KitButton IconButton(Icon icon, ButtonStyle style = ButtonStyle.Other, ButtonSize? size = null)
    {
        float height = (size ?? ButtonSize.Large).Height;
        return Pictured(new Slab(style.Tone, height * 0.36f), icon, height * 0.56f).Sized(height * 1.14f, height);
    }

    /// <summary>A dark disc on the felt.</summary>
    public static KitButton RoundButton(Icon icon, float size = 112)
    {
        var button = new KitButton(BarFace(), Shape.kRound).Named(icon.ToString()).Sized(size);
        button.Picture.Sized(size * (icon.IsWhite ? 0.56f : 0.68f)).Under(button.Body);
        return button.ShowIcon(icon);
    }

    /// <summary>A coloured disc, for an arrow or a small action on any ground.</summary>
    public static KitButton DiscButton(Icon icon, Tone tone, float size = Space.kTouch) =>
        Pictured(new Slab(tone, Shape.kRound, lip: 7), icon, size * 0.54f).Sized(size, size + 7);

    /// <summary>The cross on the top right corner of a dialog, or of whatever else holds it.</summary>
    public static KitButton CloseButton()
    {
        var button = DiscButton(Look.Icon.Close, Palette.Red, 104);
        button.Slab!.Face.Stroke = new(Palette.CreamLight, 6);
        return button.Anchored(Anchor.TopRight, -20, -20).Floating();
    }

    public static KitButton BackButton() => RoundButton(Look.Icon.Back);

    /// <summary>The green plus at the end of a <see cref="Counter"/>. It takes taps beyond its disc.</summary>
    public static KitButton PlusButton()
    {
        var button = DiscButton(Look.Icon.Plus, Palette.Green, 76).Sized(Space.kTouch);
        button.Body.Stretched(10, 8, 10, 5);
        return button;
    }

    /// <summary>
    /// A feature's tile at the side of the home screen. For a picture of its own, set <see cref="KitButton.Picture"/>'s sprite.
    /// </summary>
    public static KitButton SideTile(string term, Icon icon, Tone tone)
    {
        var slab = new Slab(tone, 42, lip: 8);
        var button = Pictured(slab, icon, 116).Named(term).Sized(184, 192);
        button.Picture.At(0, 6);
        slab.Stretched(12, 0, 12, 26);
        var plate = new Shape(Palette.Bar.WithAlpha(0.95f), Shape.kRound) { Stroke = new(Palette.BarRim, 2) };
        (TypeStyle.FeltCaption with { Size = 28, Color = Color.White, Wraps = false }).Dress(button.Label).SetTerm(term);
        plate.Across(Anchor.Bottom, 48, -26, -12).Holding(button.Label.Stretched(12, 2, 12, 2)).Under(slab);
        return button;
    }

    /// <summary>A picture over a word, for a bar of tools on the felt.</summary>
    public static KitButton ToolButton(string term, Icon icon)
    {
        var button = new KitButton(new Node("Body").Stretched(), 40).Named(term).Sized(208, 160);
        (TypeStyle.FeltCaption with { Size = 32, Color = Color.White, Wraps = false }).Dress(button.Label).SetTerm(term);
        button.Body.Holding(
            button.Picture.Sized(icon.IsWhite ? 76 : 88).At(0, 24),
            button.Label.Across(Anchor.Bottom, 44, 10, Space.kTiny));
        return button.ShowIcon(icon);
    }

    /// <summary>Quiet words that can be tapped: "No, thanks".</summary>
    public static KitButton Link(string term, bool onFelt = false)
    {
        var button = Tappable(term, new Row { Padding = new Insets(Space.kLarge, 0) }.Sized(0, Space.kTouch));
        var style = TypeStyle.Label with { Color = onFelt ? Palette.Mint : Palette.QuietInk, Wraps = false };
        style.Dress(button.Label).SetTerm(term).Under(button.Body);
        button.Label.Holding(new Shape(button.Label.Color.WithAlpha(0.5f), Shape.kRound).Across(Anchor.Bottom, 3));
        return button;
    }

    /// <summary>Makes anything a button of its size, which swells under the pointer and sinks when pressed.</summary>
    public static KitButton Tappable(string name, Node content) => new KitButton(content).With(new Row()).Named(name);

    private static KitButton Pictured(Slab slab, Icon icon, float size)
    {
        var button = new KitButton(slab).Named(icon.ToString());
        button.Picture.Sized(size).Under(slab.Face);
        return button.ShowIcon(icon);
    }
}
