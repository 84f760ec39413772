/*
 * Builds the node of a banner and leaves placing it to AdService, which pins it to the layer and
 * uses the same height for the space it reports.
 */
namespace Solitaire.Host;

/// <summary>The banner: one quiet strip with a tip, along an edge of the window.</summary>
internal static class Banner
{
    /// <summary>In canvas units.</summary>
    public const float kHeight = 168;

    /// <summary>
    /// The thin rim lies on the edge that faces the game: the lower one for a banner at the top,
    /// the upper one otherwise. The row is narrower than the design width by a large space on
    /// either side.
    /// </summary>
    public static Node Build(Tip tip, bool atTop) =>
        new Image(Palette.Bar.WithAlpha(1)).Named("HostBanner").Across(atTop ? Anchor.Top : Anchor.Bottom, kHeight).Solid().Holding(
            new Image(Palette.BarRim).Across(atTop ? Anchor.Bottom : Anchor.Top, 2),
            Kit.Row(
                Kit.Icon(tip.Icon),
                new Column(
                    Kit.Text(tip.TitleTerm, TypeStyle.FeltCaption with { Color = Palette.GoldLight, Align = Anchor.Left }).Sized(0, 44),
                    Kit.Text(tip.BodyTerm, TypeStyle.FeltCaption with { Size = 28, Weight = FontWeight.SemiBold, Align = Anchor.Left })
                        .Sized(0, 84))
                { FillsAcross = true }.Flexible(),
                Kit.Pill(Kit.Text("HostAdTag", TypeStyle.FeltCaption))).Sized(Screen.kDesignSize.X - 2 * Space.kLarge, kHeight));
}
