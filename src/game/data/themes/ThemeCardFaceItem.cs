namespace Solitaire.Game;

/// <summary>A set of card faces, collected card by card. All but the one being unlocked count as complete, even if locked.</summary>
public sealed class ThemeCardFaceItem(int themeIndex, int order, Theme themeAssetInfo)
    : ThemeItem(themeIndex, order, themeAssetInfo, Theme.Type.CardFace)
{
    public const int kCardCount = 52;

    public int UnlockedCount { get; set; } = kCardCount;

    /// <summary>Coins for the next card; 0 when there is nothing to buy.</summary>
    public int Price { get; set; }

    /// <summary>Whether each card is unlocked, by card index.</summary>
    public bool[] UnlockedDetails { get => field ??= [.. Enumerable.Repeat(true, kCardCount)]; set; }
}
