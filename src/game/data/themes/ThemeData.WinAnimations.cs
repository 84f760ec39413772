namespace Solitaire.Game;

// Win animations are not chosen one at a time: every one that is owned takes its turn.
partial class ThemeData
{
    private const int kNoAnimation = -1;

    private static readonly StoredInt kForcedAnimation = new("Theme_forcedWinAnimation", kNoAnimation, IsBackup: false);

    public IReadOnlyList<ThemeWinAnimationItem> WinAnimationItems { get; private set; } = [];

    /// <summary>The animation forced on the next win, or -1.</summary>
    public int SpecifiedAnimationIndex { get => kForcedAnimation.Get(); set => kForcedAnimation.Set(value); }

    public void ClearSpecifiedWinAnimation() => SpecifiedAnimationIndex = kNoAnimation;

    public void SaveWinAnimationCache() => Save(WinAnimationItems);

    public List<ThemeItem> GetAllLockedWinAnimations() => Having(WinAnimationItems, ItemStatus.Locked);

    /// <summary>A new list of the animations in the rotation; the first of all when none is owned.</summary>
    public List<ThemeWinAnimationItem> GetSelectedWinAnimations() =>
    [
        .. WinAnimationItems.Where(item => item.Status is ItemStatus.Normal or ItemStatus.NewAvailable)
            .DefaultIfEmpty(WinAnimationItems[0]),
    ];

    public ThemeWinAnimationItem GetLastNewAvailableWinAnimations() =>
        WinAnimationItems.LastOrDefault(item => item.Status == ItemStatus.NewAvailable, WinAnimationItems[0]);

    /// <summary>Unlocks the first animation that the player's wins have earned, if there is one.</summary>
    public bool GetWinAnimationHasNew() => WinAnimationItems.Any(item => item.UpdateStatus());

    /// <summary>Marks a new animation as seen; false only for a locked one.</summary>
    public bool SetSelectedWinAnimation(ThemeWinAnimationItem? item)
    {
        if (item?.Status == ItemStatus.NewAvailable)
        {
            item.Status = ItemStatus.Normal;
            SaveWinAnimationCache();
            GameEntry.CardGameMgr.RefreshTheme(Theme.Type.WinAnimation);
        }

        return item?.Status != ItemStatus.Locked;
    }

    public override void OnVersionUpgrade(string oldVersion) => new ThemeStatusList(Theme.Type.WinAnimation).Renumber();
}
