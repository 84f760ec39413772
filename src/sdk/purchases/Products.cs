/*
 * Lists the products by kind in two fixed lists, built once when the type is first used, and joins
 * them on demand; the numbers run from 1 to 4 across both.
 */
namespace Solitaire.Sdk;

/// <summary>The four products on sale, which the game offers and the store prices.</summary>
public static class Products
{
    public static IReadOnlyList<IAPDataNormal> Coins { get; } =
    [
        new() { no = 1, googlePlayIapId = "solitaire.coins.small", price = 1.99f, coinNum = 1200, pageId = MvStaIapPageId.Game },
        new() { no = 2, googlePlayIapId = "solitaire.coins.large", price = 9.99f, coinNum = 7500, pageId = MvStaIapPageId.Game },
    ];

    public static IReadOnlyList<IAPNoADBundle> NoAds { get; } =
    [
        new() { no = 3, googlePlayIapId = "solitaire.noads", price = 2.99f, pageId = MvStaIapPageId.Game },
        new() { no = 4, googlePlayIapId = "solitaire.noads.bundle", price = 3.99f, coinNum = 2000, pageId = MvStaIapPageId.PromoteDialog },
    ];

    /// <summary>
    /// Each read builds a new sequence around the same product objects, coins first.
    /// </summary>
    public static IEnumerable<IAPData> All => [.. Coins, .. NoAds];
}
