/*
 * Shows one face in a cell that the table reuses for different rows. RefreshData stores the face,
 * row and callback, sets every part anew, and starts loading the sample pictures unless the face
 * is locked. The click handlers read the stored fields, so they report whatever row the cell holds
 * at the time of the tap.
 */
namespace Solitaire.Game;

/// <summary>A card face on its tray: four of its cards, how many the player has, and the price of the next.</summary>
public sealed partial class UIThemeCardFaceCell : UITableViewCell
{
    public const float kHeight = 350;

    private const float kPricedHeight = 470;
    private const float kWidth = 900;

    private readonly LatestRun m_load = new();
    private ThemeCardFaceItem? m_themeItem;
    private int m_row = -1;
    private Action<int, bool>? m_onClickItem;

    /// <param name="onClickItem">Takes the row, and whether the tap was on the price.</param>
    public void RefreshData(ThemeCardFaceItem item, int row, Action<int, bool> onClickItem)
    {
        (m_themeItem, m_row, m_onClickItem) = (item, row, onClickItem);
        bool isLocked = item.Status == ItemStatus.Locked;
        int owned = isLocked ? 0 : item.UnlockedCount;
        Node.Named($"Face{row}").Sized(kWidth, item.Price > 0 ? kPricedHeight : kHeight);
        m_goSelect.SetActive(item.Status == ItemStatus.Selected);
        m_newTagObj.SetActive(item.Status == ItemStatus.NewAvailable);
        m_lockObj.SetActive(isLocked);
        m_priceButton.SetActive(item.Price > 0);
        m_priceText.Value = Terms.Number(item.Price);
        m_buttonMinute.Interactable = !isLocked;
        m_countText.Value = $"{owned}/{ThemeCardFaceItem.kCardCount}";
        m_goUnlockStatus.SetActive(!isLocked);
        // The cast keeps the fraction: 13 of 52 cards give 0.25, where whole numbers would give 0.
        m_goUnlockStatus.Value = (float)owned / ThemeCardFaceItem.kCardCount;
        m_goCardUI.SetActive(false);
        m_goLoading.SetActive(!isLocked);
        // A locked face starts no load of its own, so without this the pictures of the cell's
        // previous face could still arrive here.
        m_load.Cancel();
        if (!isLocked) ShowSamples((CardFaceTheme)item.ThemeAssetInfo).Forget();
    }

    protected override void OnCreated()
    {
        m_mainButton.Clicked += () => m_onClickItem?.Invoke(m_row, false);
        m_priceButton.Clicked += () => m_onClickItem?.Invoke(m_row, true);
        m_buttonMinute.Clicked += () =>
            GameEntry.UI.OpenUIForm(EnumUIForm.UICardFaceDisplayForm, OpenCardFaceDisplayFormParam.Create(m_themeItem));
    }

    private async Task ShowSamples(CardFaceTheme face)
    {
        // On false the spinner is left alone, since the cell may by then be waiting for another
        // face.
        if (await m_goCardUI.Present(face, m_load.Restart(Lifetime))) m_goLoading.SetActive(false);
    }
}
