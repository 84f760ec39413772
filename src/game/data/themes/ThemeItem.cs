namespace Solitaire.Game;

/// <summary>Where a theme stands in the player's collection. The numbers are stored.</summary>
public enum ItemStatus
{
    Locked,

    /// <summary>Owned.</summary>
    Normal,

    /// <summary>In use.</summary>
    Selected,

    /// <summary>Owned, and not yet seen.</summary>
    NewAvailable,
}

/// <summary>One theme of the catalogue as something to collect.</summary>
public class ThemeItem(int themeIndex, int order, Theme themeAssetInfo, Theme.Type themeType)
{
    public Theme.Type ThemeType { get; } = themeType;

    public ItemStatus Status { get; set; }

    public Theme ThemeAssetInfo { get; } = themeAssetInfo;

    /// <summary>The theme's id, under which its status is stored.</summary>
    public int ThemeIndex { get; } = themeIndex;

    public int Order { get; } = order;
}

/// <summary>A table background to collect.</summary>
public sealed class ThemeTableBgItem(int themeIndex, int order, Theme themeAssetInfo)
    : ThemeItem(themeIndex, order, themeAssetInfo, Theme.Type.TableBg);

/// <summary>A table effect to collect.</summary>
public sealed class ThemeTableEffectItem(int themeIndex, int order, Theme themeAssetInfo)
    : ThemeItem(themeIndex, order, themeAssetInfo, Theme.Type.TableEffect);

/// <summary>A card back to collect.</summary>
public sealed class ThemeCardBackItem(int themeIndex, int order, Theme themeAssetInfo)
    : ThemeItem(themeIndex, order, themeAssetInfo, Theme.Type.CardBack);
