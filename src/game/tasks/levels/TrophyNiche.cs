namespace Solitaire.Game;

/// <summary>The curtained niche in which a level's trophy is shown off.</summary>
internal static class TrophyNiche
{
    private const string kPicture = "Assets/UI/Levels/Niche";

    public static Node Around(params ReadOnlySpan<Node> contents) => Kit.Box(680, 660, [new Image(kPicture).Stretched(), .. contents]);

    /// <summary>Darkens the niche of a trophy that is still to be won.</summary>
    public static Node Shade() => new Image(kPicture) { Color = Color.Black.WithAlpha(0.5f) }.Named("Shade").Stretched();

    /// <summary>A trophy that stands on the niche's shelf.</summary>
    public static UILevelTrophyItem Trophy() => new UILevelTrophyItem().Sized(440, 484).At(Anchor.Bottom, 0, 76);

    /// <summary>The light behind a trophy that has been won.</summary>
    public static Node Shine() =>
        new Node("Shine", Kit.Rays(520), Kit.Glow(460, Palette.GoldLight.WithAlpha(0.6f)), Kit.Sparkles(460)).At(0, 10);
}
