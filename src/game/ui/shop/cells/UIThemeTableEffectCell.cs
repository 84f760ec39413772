/*
 * Supplies the picture of a table effect. One entry gets the sprite that was loaded with the cell;
 * the others are loaded without their resource, and the icon is then read from the effect.
 */
namespace Solitaire.Game;

/// <summary>A table effect in the shop, or the choice of none.</summary>
public sealed class UIThemeTableEffectCell() : UIThemeBaseCell(columns: 2, new Vector2(252), radius: 28)
{
    private readonly Sprite m_defaultSprite = Sprite.Load(AssetUtility.GetTableEffectIconSpriteAssetPath("None"));

    protected override async Task<Sprite?> LoadItemIcon(Theme theme, CancellationToken token)
    {
        var effect = (EffectTheme)theme;
        if (effect.assetName == "") return m_defaultSprite;
        await GameEntry.CardGameMgr.LoadTableEffectAssetAsync(effect, ShopArt.kPriority, loadResource: false, token);
        return effect.IconSprite;
    }
}
