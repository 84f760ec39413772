namespace Solitaire.Game;

/// <summary>Shows the coins that come with an update. Whoever opened it pays them.</summary>
public sealed partial class UIVersionUpgradeRewardForm : UGuiPopupForm, IBackable
{
    public bool Back()
    {
        if (IsAnimating) return false;
        Close();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_claimButton.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is int coins) m_rewardValueText.Value = $"+{Terms.Number(coins)}";
    }
}
