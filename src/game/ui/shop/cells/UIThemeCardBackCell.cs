/*
 * Supplies a card back's picture by awaiting the load of its assets and then reading the icon from
 * the theme itself.
 */
namespace Solitaire.Game;

/// <summary>A card back in the shop.</summary>
public sealed class UIThemeCardBackCell() : UIThemeBaseCell(columns: 3, CardUI.kCardSize * 1.6f, radius: 22)
{
    protected override async Task<Sprite?> LoadItemIcon(Theme theme, CancellationToken token)
    {
        await GameEntry.CardGameMgr.LoadCardBackThemeAssetAsync((CardBackTheme)theme, ShopArt.kPriority, token);
        return theme.IconSprite;
    }
}
