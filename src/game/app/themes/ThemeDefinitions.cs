/*
 * Turns each row of the theme tables into a record with its names, order and colours, while the
 * picture fields wait for the loaders of CardGameMgrComponent. The arrays keep the order of the
 * rows, and themes are later picked by using an id as a place in them, so ids must run from 0
 * without a gap, as LoadTrial checks.
 */
using System.Globalization;

namespace Solitaire.Game;

/// <summary>Makes the theme records, as yet without pictures, from the rows of the theme tables.</summary>
internal static class ThemeDefinitions
{
    /// <summary>
    /// Prices are indexed by group, then by row: cardFacePrices[1][3] is PriceGroup1 of the fourth
    /// row.
    /// </summary>
    public static CardGameThemeDefines Read(DataTableComponent tables) => new()
    {
        cardBacks = [.. tables.Rows<DRCardBack>().Select(Back)],
        cardFaces = [.. tables.Rows<DRCardFace>().Select(Face)],
        cardFacePrices =
        [
            [.. tables.Rows<DRCardFacePieces>().Select(row => row.PriceGroup0)],
            [.. tables.Rows<DRCardFacePieces>().Select(row => row.PriceGroup1)],
        ],
        tableThemes = [.. tables.Rows<DRBackgrounds>().Select(Background)],
        effectThemes = [.. tables.Rows<DRTableEffect>().Select(Effect)],
        winAnimationThemes = [.. tables.Rows<DRWinAnimation>().Select(WinAnimation)],
    };

    private static CardBackTheme Back(DRCardBack row) => new() { Id = row.Id, Order = row.Order, assetName = row.AssetName };

    private static TableTheme Background(DRBackgrounds row) => new() { Id = row.Id, Order = row.Id, assetName = row.AssetName };

    private static EffectTheme Effect(DRTableEffect row) => new() { Id = row.Id, Order = row.Order, assetName = row.AssetName };

    /// <summary>
    /// The braces without "new" set names and colours on parts that the record has already created;
    /// a part left null would throw here.
    /// </summary>
    private static CardFaceTheme Face(DRCardFace row) => new()
    {
        Id = row.Id,
        Order = row.Order,
        cardFace = { assetName = row.FaceAssetName },
        cardNum = { assetName = row.NumAssetName },
        cardSuit = { assetName = row.SuitAssetName },
        cardColor = { blackColor = Ink(row.BlackColor, Palette.Ink), redColor = Ink(row.RedColor, Palette.Red.Dark) },
    };

    private static Color Ink(string html, Color usual) => Color.TryParse(html, out var color) ? color : usual;

    /// <summary>
    /// A size of "(2,1.5,1)" loses its first and last characters and is split into three axes;
    /// "(2,2)" has only two and gives Vector3.One.
    /// </summary>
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
        text.Trim() is [_, .. var inner, _] && inner.Split(',') is [var x, var y, var z] ? new(Axis(x), Axis(y), Axis(z)) : Vector3.One;

    /// <summary>
    /// An unreadable axis becomes 1 by itself: "(2,x,2)" gives 2, 1, 2. The invariant culture keeps
    /// "1.5" from being misread where the decimal sign is a comma.
    /// </summary>
    private static float Axis(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float scale) ? scale : 1;
}
