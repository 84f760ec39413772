using System.Globalization;

namespace Solitaire.Game;

/// <summary>Makes the theme records, as yet without pictures, from the rows of the theme tables.</summary>
internal static class ThemeDefinitions
{
    public static CardGameThemeDefines Read(DataTableComponent tables) => new()
    {
        cardBacks = [.. tables.Rows<DRCardBack>().Select(row => new CardBackTheme { Id = row.Id, Order = row.Order, assetName = row.AssetName })],
        cardFaces = [.. tables.Rows<DRCardFace>().Select(Face)],
        cardFacePrices =
        [
            [.. tables.Rows<DRCardFacePieces>().Select(row => row.PriceGroup0)],
            [.. tables.Rows<DRCardFacePieces>().Select(row => row.PriceGroup1)],
        ],
        tableThemes = [.. tables.Rows<DRBackgrounds>().Select(row => new TableTheme { Id = row.Id, Order = row.Id, assetName = row.AssetName })],
        effectThemes = [.. tables.Rows<DRTableEffect>().Select(row => new EffectTheme { Id = row.Id, Order = row.Order, assetName = row.AssetName })],
        winAnimationThemes = [.. tables.Rows<DRWinAnimation>().Select(WinAnimation)],
    };

    private static CardFaceTheme Face(DRCardFace row) => new()
    {
        Id = row.Id,
        Order = row.Order,
        cardFace = { assetName = row.FaceAssetName },
        cardNum = { assetName = row.NumAssetName },
        cardSuit = { assetName = row.SuitAssetName },
        cardColor = { blackColor = Ink(row.BlackColor), redColor = Ink(row.RedColor) },
    };

    private static Color Ink(string html) => Color.TryParse(html, out var color) ? color : default;

    private static AnimationTheme WinAnimation(DRWinAnimation row) => new()
    {
        Id = row.Id,
        assetName = row.AssetName,
        is3DAnim = row.Is3DAnim,
        prebScale = Scale(row.PrebSacle),
        winCountRequire = row.WinCountRequire,
    };

    /// <summary>Reads "(1.0,1.0,1.0)". Anything else leaves the size as it is.</summary>
    private static Vector3 Scale(string text) =>
        text.Trim().Trim('(', ')').Split(',').Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float axis) ? axis : 1).ToArray()
            is [var x, var y, var z] ? new(x, y, z) : Vector3.One;
}
