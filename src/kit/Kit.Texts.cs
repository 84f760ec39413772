/*
 * Makes the kit's texts and its text field: Value dresses a text in a style, Text adds a term to
 * that, and the shortcuts only choose the style.
 */
namespace Solitaire.Look;

partial class Kit
{
    /// <summary>
    /// An empty term would leave the node nameless, so it is then called "Text".
    /// </summary>
    public static Text Text(string term, TypeStyle style) => Value(style).SetTerm(term).Named(term == "" ? "Text" : term);

    /// <summary>A text whose words the code supplies.</summary>
    public static Text Value(TypeStyle style, string value = "") => style.Dress(new Text(value));

    public static Text Heading(string term) => Text(term, TypeStyle.Heading);

    public static Text Body(string term) => Text(term, TypeStyle.Body);

    public static Text Caption(string term) => Text(term, TypeStyle.Caption);

    /// <summary>A number on cream, which the code supplies.</summary>
    public static Text Figure(string value = "") => Value(TypeStyle.Figure, value);

    public static TextField Field(string hintTerm, float fontSize = 48)
    {
        // The typed words and the hint share this size and alignment, so the hint stands where
        // typing will appear; only its colour and weight differ.
        var style = TypeStyle.Label with { Size = fontSize, Align = Anchor.Left, Wraps = false };
        var hint = Text(hintTerm, style with { Color = Palette.QuietInk.WithAlpha(0.6f), Weight = FontWeight.SemiBold });
        var frame = new Shape(Color.White, Space.kWellRadius) { Stroke = new(Palette.Groove, 4), Shadow = new(Palette.Groove, -4) };
        return new TextField(Value(style), hint).With(frame).Named(hintTerm).Sized(Space.kContentWidth, 128);
    }
}
