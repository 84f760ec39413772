namespace Solitaire.Game;

/// <summary>What the store's screens have in common.</summary>
internal static class StoreParts
{
    public static Image Picture(string name, float width, float height) => Kit.Picture($"Assets/UI/Store/{name}", width, height);

    /// <summary>A button whose label takes the price.</summary>
    public static KitButton BuyButton(string name, ButtonSize? size = null) =>
        Kit.Button("", ButtonStyle.GoOn, size ?? ButtonSize.Medium with { Width = 280 }).Named(name);

    /// <summary>What stands in place of the button of something that can be bought only once.</summary>
    public static Node SoldOut() => Kit.Box(280, ButtonSize.Medium.Height - Space.kMedium,
        new Shape(Palette.CreamLight, Shape.kRound) { Stroke = new(Palette.Green.Dark, 5) }.Stretched(),
        new Row(Kit.Icon(Icon.Done, 56), Kit.Text("StoreOwned", TypeStyle.Label with { Color = Palette.Green.Lip, Wraps = false }))
        {
            Spacing = Space.kTiny,
        }.Stretched(Space.kSmall)).Named("SoldOut");

    /// <summary>The bundle's goods: no ads, and a sack of coins. It is 440 by 280.</summary>
    public static Node BundleGoods() => Kit.Box(440, 280,
        Kit.Glow(520, Palette.GoldLight.WithAlpha(0.7f)),
        Kit.Icon(Icon.NoAds, 210).At(-100, 16).Rotated(8).Bobbing(6),
        Kit.Icon(Icon.CoinBag, 240).At(100, -4),
        Kit.Icon(Icon.CoinStack, 120).At(-16, -76),
        Kit.Sparkles(340, 4));
}
