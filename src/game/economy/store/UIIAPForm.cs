namespace Solitaire.Game;

/// <summary>The store: two packs of coins, the removal of ads, and a bundle of both.</summary>
public sealed partial class UIIAPForm : CoinBarPopupForm, IBackable
{
    private const int kTestCoins = 10000;

    /// <summary>True from a tap on a price to the store's answer. The form cannot be closed meanwhile.</summary>
    public bool IsPurchasing { get; private set; }

    public override void Close()
    {
        if (!IsPurchasing) base.Close();
    }

    public bool Back()
    {
        Close();
        return !IsPurchasing;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += Close;
        foreach (var shelf in m_shelves) shelf.Button.Clicked += () => Buy(shelf.Offer);
        m_buttonTest[0].Clicked += () => AddTestCoins(kTestCoins);
        m_buttonTest[1].Clicked += OVIAP.TestClearNoAd;
        foreach (var button in m_buttonTest) button.SetActive(KQJni.IsTestOn(kTestSwitch));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        IsPurchasing = false;
        LayoutButtons();
        IAPMgr.S.eventPurchaseSuccessed += OnPurchased;
        TAData.Event.Send(new TAData.Event.iap_store_page { function_state = "open" });
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        IAPMgr.S.eventPurchaseSuccessed -= OnPurchased;
        TAData.Event.Send(new TAData.Event.iap_store_page { function_state = "close" });
    }

    private void LayoutButtons()
    {
        foreach (var (offer, button, reward, soldOut) in m_shelves)
        {
            bool isSoldOut = GameEntry.IAP.IsSoldOut(offer.Index);
            button.Label.Value = offer.PriceText;
            reward?.SetWords(() => offer.RewardText);
            button.SetActive(!isSoldOut);
            soldOut?.SetActive(isSoldOut);
        }
    }

    private void Buy(StoreOffer offer)
    {
        if (!offer.CheckRoom()) return;
        IsPurchasing = true;
        offer.Buy("store", OnIapPurchaseSucceed, OnIapPurchaseError);
    }

    private void OnIapPurchaseSucceed(IAPData iapData, int quantity)
    {
        IsPurchasing = false;
        // The bar rises no further than the most that a balance holds, so the flight names only the coins that fit under it.
        long room = CurrencyData.kMostCoins - (long)GameEntry.Data.Currency.DisplayingCoin;
        if (Math.Min((long)quantity * iapData.coinNum, room) is > 0 and var added) PlayCoinFlyEffect((int)added).Forget();
    }

    // The removal of ads sells out once the store has heard it paid, which is after the coins have been credited.
    private void OnPurchased(IAPData iapData)
    {
        if (iapData is IAPNoADBundle) LayoutButtons();
    }

    private void OnIapPurchaseError() => IsPurchasing = false;

    /// <summary>The controls of one product. Only coins have a reward, and only the removal of ads can sell out.</summary>
    private sealed record Shelf(StoreOffer Offer, KitButton Button, Text? Reward, Node? SoldOut);
}
