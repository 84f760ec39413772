/*
 * Decides by an item's type and status what a tap does. A win animation is selected at once, while
 * a background, effect or card back that is neither locked nor in use goes through a preview,
 * whose answer returns to OnPreviewed. Selections and previews end in RefreshSelect, which redraws
 * the grid a frame later.
 */
namespace Solitaire.Game;

// What a tap on a cell of the grid leads to.
partial class UIThemeForm
{
    private static void Select(ThemeItem item)
    {
        switch (item)
        {
            case ThemeTableBgItem background:
                Themes.SetSelectedTableBg(background);
                break;
            case ThemeTableEffectItem effect:
                Themes.SetSelectedTableEffect(effect);
                break;
            case ThemeCardBackItem back:
                Themes.SetSelectedCardBack(back);
                break;
        }
    }

    private static void Acknowledge(ThemeItem item)
    {
        // Clears the new mark of an item that was looked at but not chosen. What is neither a
        // background nor an effect is saved as a card back, so a further kind needs its own
        // branch.
        item.Status = ItemStatus.Normal;
        if (item is ThemeTableBgItem) Themes.SaveTableBgCache();
        else if (item is ThemeTableEffectItem) Themes.SaveTableEffectCache();
        else Themes.SaveCardBackCache();
    }

    private void OnClickedItem(int index)
    {
        var item = Items[index];
        // Win animations come first because their status is not consulted here:
        // SetSelectedWinAnimation decides whether the choice is allowed.
        if (item is ThemeWinAnimationItem animation) OnClickedWinAnimation(animation);
        else if (item.Status == ItemStatus.Locked) GameEntry.UI.OpenUIForm(EnumUIForm.UIStarChestDirectionForm);
        else if (item.Status != ItemStatus.Selected) UIThemePreviewForm.Open(item.ThemeAssetInfo, isSet => OnPreviewed(item, index, isSet));
    }

    private void OnClickedWinAnimation(ThemeWinAnimationItem item)
    {
        if (!Themes.SetSelectedWinAnimation(item))
        {
            GameEntry.UI.OpenUIForm(EnumUIForm.UIWinAnimationInfoForm);
            return;
        }

        SoundMgr.S.PlayUISound(EnumUISound.Tap);
        RefreshSelect().Forget();
    }

    private void OnPreviewed(ThemeItem item, int index, bool isSet)
    {
        if (isSet)
        {
            Select(item);
            m_uGridListView.Jump2Index(index, 0);
        }
        else if (item.Status == ItemStatus.NewAvailable)
        {
            Acknowledge(item);
        }

        RefreshSelect().Forget();
    }

    private async Task RefreshSelect()
    {
        await Wait.NextFrame(Lifetime);
        // The list may have stopped during the wait, so its state is checked only now.
        if (m_uGridListView.IsRunning) m_uGridListView.ForceUpdateList();
    }
}
