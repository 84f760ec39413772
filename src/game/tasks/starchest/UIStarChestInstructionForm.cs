/*
 * Shows how many stars are won and how many are missing, from the parameter that TaskStarChest
 * passes in. It also leads to the help form, and under the test switch offers a button that
 * toggles quick completion.
 */
namespace Solitaire.Game;

/// <summary>Tells how many stars the chest still needs.</summary>
public sealed partial class UIStarChestInstructionForm : UGuiPopupForm, IBackable
{
    private static StarChestData Data => GameEntry.Data.StarChest;

    public static void OnClickHelp() => GameEntry.UI.OpenUIForm(EnumUIForm.UIStarChestDirectionForm);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_btnOk.Clicked += Close;
        m_btnClose.Clicked += Close;
        m_buttonHelp.Clicked += OnClickHelp;
        m_buttonTest.SetActive(KQJni.IsTestOn("test"));
        m_buttonTest.Clicked += ToggleQuickComplete;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshTestLabel();
        // The test label is refreshed before this, as it does not depend on the parameter.
        if (userData is not OpenStarChestInstructionFormParam chest) return;

        m_textInstruction.SetTerm("CollectStars", $"<color=#ff0000><size=70>{chest.RemainCount}</size></color>");
        // With one star won, index 0 is lit and the other two stay empty.
        foreach (var (i, star) in m_stars.Index()) star.SetActive(i < chest.CurrentCount);
        // Released last, once its values have been read, since the pool may hand it out again.
        ReferencePool.Release(chest);
    }

    private void ToggleQuickComplete()
    {
        Data.IsQuickCompleteStarChest = !Data.IsQuickCompleteStarChest;
        RefreshTestLabel();
    }

    private void RefreshTestLabel() => m_buttonTest.Label.Value = Data.IsQuickCompleteStarChest ? "取消跳过" : "跳过";
}
