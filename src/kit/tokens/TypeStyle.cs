namespace Solitaire.Look;

/// <summary>A way of setting words. Vary one with <c>with</c>: <c>TypeStyle.Body with { Align = Anchor.Left }</c>.</summary>
public sealed record TypeStyle(float Size, FontWeight Weight, Color Color)
{
    // On cream.
    public static readonly TypeStyle Heading = new(52, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TypeStyle Figure = new(58, FontWeight.ExtraBold, Palette.Ink) { Wraps = false };
    public static readonly TypeStyle Label = new(40, FontWeight.Bold, Palette.Ink);
    public static readonly TypeStyle Body = new(40, FontWeight.SemiBold, Palette.Ink);
    public static readonly TypeStyle Caption = new(32, FontWeight.SemiBold, Palette.QuietInk);

    // On felt, on the dark backdrop and on coloured faces.
    public static readonly TypeStyle Title = new(76, FontWeight.ExtraBold, Color.White) { Shadow = new(Palette.Shade, 5) };
    public static readonly TypeStyle Button = Title with { Size = 56, Shadow = new(Palette.Shade, 4) };
    public static readonly TypeStyle FeltFigure = Title with { Size = 52, Shadow = new(Palette.Shade, 3), Wraps = false };
    public static readonly TypeStyle FeltBody = Body with { Color = Color.White };
    public static readonly TypeStyle FeltCaption = new(30, FontWeight.Bold, Palette.Mint);

    /// <summary>Small figures that must read over a bar's fill and its track alike.</summary>
    public static readonly TypeStyle Bar = new(34, FontWeight.ExtraBold, Color.White) { Outline = new(Palette.Bar, 3), Wraps = false };

    /// <summary>Gold lettering, for a prize or a cheer. It reads on any ground.</summary>
    public static readonly TypeStyle Prize = Title with
    {
        Size = 104,
        Gradient = Palette.GoldFace,
        Outline = new(Palette.Ink, 8),
        Shadow = new(Palette.Ink, 8),
    };

    public Vector2 Align { get; init; } = Anchor.Center;
    public bool Wraps { get; init; } = true;
    public Gradient? Gradient { get; init; }
    public Stroke? Outline { get; init; }
    public Shadow? Shadow { get; init; }

    public T Dress<T>(T text) where T : Text
    {
        (text.FontSize, text.Weight, text.Color, text.Align, text.Wrap) = (Size, Weight, Color, Align, Wraps);
        (text.Gradient, text.Outline, text.Shadow) = (Gradient, Outline, Shadow);
        return text;
    }
}
