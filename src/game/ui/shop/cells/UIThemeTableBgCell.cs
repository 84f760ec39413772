/*
 * Supplies a background's picture by loading the table theme, background resource included, and
 * then reading the icon from the theme itself.
 */
namespace Solitaire.Game;

/// <summary>A table background in the shop.</summary>
public sealed class UIThemeTableBgCell() : UIThemeBaseCell(columns: 3, new Vector2(248, 336), radius: 20)
{
    protected override async Task<Sprite?> LoadItemIcon(Theme theme, CancellationToken token)
    {
        await GameEntry.CardGameMgr.LoadTableThemeAssetAsync((TableTheme)theme, ShopArt.kPriority, loadBgResource: true, token);
        return theme.IconSprite;
    }
}
