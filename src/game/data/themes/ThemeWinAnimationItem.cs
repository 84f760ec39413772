namespace Solitaire.Game;

/// <summary>A win animation, which is earned by winning enough games.</summary>
public sealed class ThemeWinAnimationItem(int themeIndex, int order, Theme themeAssetInfo)
    : ThemeItem(themeIndex, order, themeAssetInfo, Theme.Type.WinAnimation)
{
    /// <summary>Brings the status in line with the player's wins; true when that has just unlocked it.</summary>
    public bool UpdateStatus()
    {
        if (GameEntry.Data.Player.TotalWinCount >= ((AnimationTheme)ThemeAssetInfo).winCountRequire) return TestUnlock();
        Status = ItemStatus.Locked;
        return false;
    }

    /// <summary>Unlocks it whatever the wins; false when it was not locked.</summary>
    public bool TestUnlock()
    {
        if (Status != ItemStatus.Locked) return false;
        Status = ItemStatus.NewAvailable;
        return true;
    }
}
