namespace Solitaire.Look;

partial class Kit
{
    private const string kFolder = "Assets/UI/Kit";

    public static Sprite SpriteOf(Icon icon) => Sprite.Load($"{kFolder}/Icons/{icon}");

    public static Image Icon(Icon icon, float size = Space.kTouch, Color? tint = null) =>
        new Image(SpriteOf(icon)) { Color = tint ?? Color.White }.Named(icon.ToString()).Sized(size);

    public static Sprite SpriteOf(Vignette vignette) => Sprite.Load($"Assets/UI/Vignettes/{vignette}");

    public static Image Picture(Vignette vignette, float width = 520) =>
        new Image(SpriteOf(vignette)).Named(vignette.ToString()).Wide(width);

    /// <summary>A feature's own picture, kept in shape inside a box.</summary>
    public static Image Picture(string path, float width, float height) =>
        new Image(path) { Fit = ImageFit.Contain }.Named(Path.GetFileNameWithoutExtension(path)).Sized(width, height);

    /// <summary>A picture presented as a prize: it floats before turning rays, among sparkles.</summary>
    public static Node Showcase(Node picture, float height = 360) =>
        Box(height, height, Rays(height * 1.6f, Palette.Gold.WithAlpha(0.75f)), Glow(height * 1.3f), picture.Bobbing(), Sparkles(height));

    /// <summary>The table's cloth, filling its parent.</summary>
    public static Image Felt() => new Image($"{kFolder}/Felt") { IsOpaque = true }.Named("Felt").Stretched();

    /// <summary>Darkens the whole window, even from a parent that has given way to a banner, and swallows taps.</summary>
    public static Image Backdrop() => new Image(Palette.Backdrop).Named("Backdrop").Stretched(-Screen.kDesignSize.X).Solid();

    public static Image Logo(float width = 840) => Art("Logo").Wide(width);

    /// <summary>Faint suits on both sides of the design, which only a wide window shows.</summary>
    public static Node Wallpaper()
    {
        const float kInner = 700;
        var (left, right) = (WallpaperSide(-1), WallpaperSide(1));
        (left.X, right.X) = (-kInner, kInner);
        return new Node("Wallpaper", left, right);
    }

    /// <summary>One side's faint suits, spreading outwards from where it is placed: for a layout that moves them with its width.</summary>
    public static Node WallpaperSide(int side)
    {
        const float kPitch = 320;
        Icon[] suits = [Look.Icon.Spade, Look.Icon.Heart, Look.Icon.Club, Look.Icon.Diamond];
        var signs =
            from column in Enumerable.Range(0, 4)
            from row in Enumerable.Range(0, 5)
            select Icon(suits[(row + 2 * column) % suits.Length], 128, Color.White.WithAlpha(0.12f))
                .At(side * column * kPitch, (row - 2.25f + column % 2 / 2f) * kPitch).Rotated(row % 2 == 0 ? 14 : -14).Node;
        return new Node(side < 0 ? "WallpaperLeft" : "WallpaperRight", [.. signs]);
    }

    /// <summary>A slowly turning sunburst.</summary>
    public static Sunburst Rays(float size, Color? tint = null) =>
        new Sunburst(Sprite.Load($"{kFolder}/Rays")) { Color = tint ?? Palette.GoldLight.WithAlpha(0.4f) }
            .Named("Rays").Sized(size).Spinning(24);

    public static Image Glow(float size, Color? tint = null) =>
        new Image($"{kFolder}/Glow") { Color = tint ?? Palette.GoldLight, IsBlurry = true }.Named("Glow").Sized(size);

    public static Image Sparkle(float size, Color? tint = null) => Art("Sparkle", tint).Sized(size);

    /// <summary>Sparkles that twinkle in turn around a circle of this width.</summary>
    public static Node Sparkles(float size, int count = 6)
    {
        const float kGoldenAngle = 2.39996f;
        var sparkles = new Node("Sparkles").Sized(size);
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(0.7f + i * kGoldenAngle);
            float reach = size * (0.36f + 0.06f * (i % 3));
            Sparkle(72 - 14 * (i % 3)).At(cos * reach, sin * reach).Twinkling((float)i / count).Under(sparkles);
        }
        return sparkles;
    }

    /// <summary>Shows that something is under way. It is white; on cream, give it a tint.</summary>
    public static Image Spinner(float size = 128, Color? tint = null) => Art("Spinner", tint).Sized(size).Working(1.1f);

    /// <summary>A glove whose fingertip is on the point where it stands, for a clip to move.</summary>
    public static Node StillHand() => Art("Hand").Sized(168, 189).Pivoted(new Vector2(0.4f, 0.96f)).Rotated(24);

    internal static Image Art(string name, Color? tint = null) =>
        new Image($"{kFolder}/{name}") { Color = tint ?? Color.White }.Named(name);

    private static Image Wide(this Image image, float width) => image.Sized(width, width * image.Sprite!.Size.Y / image.Sprite.Size.X);
}
