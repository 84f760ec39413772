namespace Solitaire.Game;

/// <summary>The pictures that the account screens share.</summary>
internal static class AccountArt
{
    public static Image Cloud(float height) => Picture("Cloud", height);

    public static Image Device(float height) => Picture("Device", height);

    public static Image Bin(float height) => Picture("Bin", height);

    public static Image Hourglass(float height) => Picture("Hourglass", height);

    /// <summary>What an account keeps, as a row of pictures with their names.</summary>
    public static Row Belongings() =>
        Kit.EvenRow(Item(Icon.CoinStack, "AccountCoins"), Item(Icon.ExpStar, "Level"), Item(Icon.Palette, "AccountThemes"),
            Item(Icon.Medal, "AccountMedals"));

    private static Row Item(Icon icon, string term) => Kit.Well(Kit.Icon(icon), Kit.Text(term, TypeStyle.Caption with { Wraps = false }));

    private static Image Picture(string name, float height) => Kit.Picture($"Assets/UI/Account/{name}", height * 1.25f, height);
}
