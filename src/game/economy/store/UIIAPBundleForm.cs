namespace Solitaire.Game;

/// <summary>Offers the removal of ads together with coins, during a game.</summary>
public sealed partial class UIIAPBundleForm : UGuiPopupForm, IBackable
{
    /// <summary>True from a tap on the price to the store's answer. The form cannot be closed meanwhile.</summary>
    public bool IsPurchasing { get; private set; }

    public bool Back()
    {
        OnClickClose();
        return !IsPurchasing;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_closeButton.Clicked += OnClickClose;
        m_priceButton.Clicked += OnClickBuy;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        IsPurchasing = false;
        m_coinNumText.SetWords(static () => StoreOffer.Bundle.RewardText);
        m_priceButton.Label.Value = StoreOffer.Bundle.PriceText;
    }

    private void OnClickBuy()
    {
        if (IsPurchasing || !StoreOffer.Bundle.CheckRoom()) return;
        IsPurchasing = true;
        StoreOffer.Bundle.Buy("game", OnIapPurchaseSucceed, OnIapPurchaseError);
    }

    private void OnIapPurchaseSucceed(IAPData iapData, int quantity)
    {
        IsPurchasing = false;
        OnClickClose();
        GameEntry.Data.Currency.RefreshDisplayingCoin();
    }

    private void OnIapPurchaseError() => IsPurchasing = false;

    private void OnClickClose()
    {
        if (!IsPurchasing) Close();
    }
}
