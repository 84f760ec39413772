namespace Solitaire.CardTable;

/// <summary>The table's own pictures, which are the same in every theme.</summary>
internal static class TableArt
{
    private const string kFolder = "Assets/UI/Table";

    /// <summary>How far the glow's picture reaches beyond what it surrounds.</summary>
    private const float kGlowReach = 28;

    public static Image CardShadow() => new Image($"{kFolder}/CardShadow") { IsBlurry = true }.Named("Shadow").Stretched(-10);

    /// <summary>A golden rim around its parent.</summary>
    public static Image Glow() => new Image($"{kFolder}/CardGlow").Named("Glow").Stretched(-kGlowReach);

    /// <summary>A card-shaped pool of light that says "put it here".</summary>
    public static Node Target() =>
        new Shape(Palette.GoldLight.WithAlpha(0.22f), radius: 14).Named("Target").Stretched().Holding(Glow(), Pointer().Bobbing());

    /// <summary>An arrow that pops up, nods twice at the card beneath it and is gone within <paramref name="lifetime"/>.</summary>
    public static Node FlipHint(float lifetime)
    {
        var arrow = Pointer().Pivoted(Anchor.Bottom);
        var nod = new Clip("FlipHint", lifetime)
            .Track(arrow, Channel.Scale, (0, 0), (0.2f, 1, Ease.OutBack))
            .Track(arrow, Channel.Y, (0, 30), (0.25f, 0), (0.45f, 22), (0.65f, 0), (0.85f, 22))
            .Track(arrow, Channel.Alpha, (lifetime - 0.25f, 1), (lifetime, 0));
        return new Node("FlipHint", Kit.SparkleBurst(reach: 70), arrow).With(new Animator(nod) { DefaultState = nod.Name });
    }

    /// <summary>Shows a theme's picture, or nothing where the theme has none.</summary>
    public static void Wear(this Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite != null);

    private static Image Pointer() => new Image($"{kFolder}/Pointer").Named("Pointer").Sized(72, 79);
}
