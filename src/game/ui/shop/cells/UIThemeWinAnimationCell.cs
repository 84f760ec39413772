/*
 * Extends the common cell with a badge for the wins needed and a test button. RefreshData updates
 * the item's status before StoreAndShow saves the cache, refreshes the game's theme and draws the
 * base cell, so that all three work with the new status.
 */
namespace Solitaire.Game;

/// <summary>A win animation in the shop. Drawing it is what unlocks it, once the player has the wins.</summary>
public sealed class UIThemeWinAnimationCell : UIThemeBaseCell
{
    private readonly Text m_textWins = new();
    private readonly Button m_testBtn = ShopArt.TestButton("ThemeTry");

    public UIThemeWinAnimationCell() : base(columns: 2, new Vector2(252), radius: 28)
    {
        // The form plays the tap sound itself, once a selection succeeds.
        MainButton.IsSilent = true;
        LockMark.Holding(Kit.Badge(m_textWins, Palette.Blue).Anchored(Anchor.Bottom, 0, -Space.kLarge));
        Node.Holding(m_testBtn.At(Anchor.TopLeft));
    }

    private static ThemeData Themes => GameEntry.Data.Theme;

    public override void RefreshData(ThemeItem item, int index, Action<int> onClickItem)
    {
        var animation = (ThemeWinAnimationItem)item;
        animation.UpdateStatus();
        StoreAndShow();
        m_textWins.SetTerm("ThemeWinsNeeded", ((AnimationTheme)item.ThemeAssetInfo).winCountRequire);
        m_testBtn.SetActive(KQJni.IsTestOn("testwinAnimation"));
        // A cell can be refreshed repeatedly, and each handler captures its own item. Without
        // this, one tap would also unlock items drawn here earlier.
        m_testBtn.RemoveAllListeners();
        m_testBtn.Clicked += () =>
        {
            animation.TestUnlock();
            StoreAndShow();
            Themes.SpecifiedAnimationIndex = item.ThemeIndex;
        };

        void StoreAndShow()
        {
            Themes.SaveWinAnimationCache();
            GameEntry.CardGameMgr.RefreshTheme(Theme.Type.WinAnimation);
            base.RefreshData(item, index, onClickItem);
        }
    }

    protected override async Task<Sprite?> LoadItemIcon(Theme theme, CancellationToken token)
    {
        var animation = (AnimationTheme)theme;
        var path = AssetUtility.GetWinAnimationIconSpriteAssetPath(animation.assetName, animation.is3DAnim);
        var icon = await GameEntry.Resource.LoadAssetAsync<Sprite>(path, ShopArt.kPriority, token);
        // A thumbnail set while this load ran is kept; otherwise the loaded icon is stored on the
        // theme.
        return animation.thumbnail ??= icon;
    }
}
