namespace Solitaire.Game;

/// <summary>Playing cards and their empty piles as ornaments of a screen, the same under every theme.</summary>
public static class CardPicture
{
    private const float kTallness = 204f / 142;

    /// <summary>The outline of an empty pile on the felt.</summary>
    public static Shape Slot() =>
        new Shape(Palette.Bar.WithAlpha(0.25f), 14) { Stroke = new(Palette.Mint.WithAlpha(0.6f), 3) }.Named("Slot");

    public static Node Ace(Icon suit, float width) => Face("A", suit, width);

    public static Node Face(string rank, Icon suit, float width)
    {
        var ink = suit is Icon.Heart or Icon.Diamond ? Palette.CardRed : Palette.CardBlack;
        var paper = new Shape(Palette.PaperFace, width * 0.1f) { Stroke = new(Palette.Groove, 2), Shadow = new(Palette.Shade, 4, 8) };
        return paper.Named($"{rank}{suit}").Sized(width, width * kTallness).Holding(
            Kit.Value(TypeStyle.Figure with { Size = width * 0.3f, Color = ink }, rank)
                .Anchored(Anchor.TopLeft, width * 0.18f, -width * 0.2f),
            Kit.Icon(suit, width * 0.2f, ink).Anchored(Anchor.TopLeft, width * 0.18f, -width * 0.45f),
            Kit.Icon(suit, width * 0.6f, ink).At(width * 0.08f, -width * 0.12f));
    }
}
