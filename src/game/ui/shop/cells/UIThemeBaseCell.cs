namespace Solitaire.Game;

/// <summary>One theme on its shelf in the shop: wrapped up while it is locked, tagged while it is new, ringed while it is in use.</summary>
public abstract partial class UIThemeBaseCell : Behaviour
{
    private readonly LatestRun m_load = new();
    private int m_iCellIndex;
    private Action<int>? m_onClickItem;

    public virtual void RefreshData(ThemeItem item, int index, Action<int> onClickItem)
    {
        (m_iCellIndex, m_onClickItem) = (index, onClickItem);
        bool isLocked = item.Status == ItemStatus.Locked;
        m_mainButton.Named($"Theme{index}");
        m_goSelect.SetActive(item.Status == ItemStatus.Selected);
        m_newTagObj.SetActive(item.Status == ItemStatus.NewAvailable);
        m_imageFrame.SetActive(item.Status is ItemStatus.Normal or ItemStatus.NewAvailable);
        m_lockObj.SetActive(isLocked);
        m_bgImage.SetActive(isLocked);
        m_itemImage.SetActive(false);
        m_goLoading.SetActive(false);
        m_load.Cancel();
        if (!isLocked) ShowItemIcon(item.ThemeAssetInfo, m_load.Restart(Lifetime)).Forget();
    }

    protected override void OnCreated() => m_mainButton.Clicked += () => m_onClickItem?.Invoke(m_iCellIndex);

    /// <summary>Loads the picture of a theme that has none yet; null if that fails.</summary>
    protected abstract Task<Sprite?> LoadItemIcon(Theme theme, CancellationToken token);

    // A picture that fails to load leaves the spinner, and the next refresh tries again.
    private async Task ShowItemIcon(Theme theme, CancellationToken token)
    {
        m_goLoading.SetActive(true);
        if ((theme.IconSprite ?? await LoadItemIcon(theme, token)) is not { } icon || token.IsCancellationRequested) return;
        m_itemImage.Sprite = icon;
        m_itemImage.SetActive(true);
        m_goLoading.SetActive(false);
    }
}
