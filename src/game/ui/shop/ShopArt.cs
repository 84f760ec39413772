namespace Solitaire.Game;

/// <summary>The fittings that the shop's pages share.</summary>
internal static class ShopArt
{
    /// <summary>The load priority of every picture that the shop asks for.</summary>
    public const int kPriority = 30;

    public static string PathOf(string name) => $"Assets/UI/Shop/{name}";

    public static Image Picture(string name) => new Image(PathOf(name)).Named(name);

    /// <summary>The gift paper that hides what is still locked.</summary>
    public static Image Wrapping(float radius) =>
        new Image(PathOf("Wrapping")) { Fit = ImageFit.Cover, CornerRadius = radius }.Named("Wrapping");

    public static Row InUseBadge() => Kit.Badge(new Text().SetTerm("ThemeInUse"), Palette.Green).Named("InUse");

    public static KitButton TestButton(string term) => Kit.Button(term, ButtonStyle.Other, ButtonSize.Small with { Width = 176 });
}
