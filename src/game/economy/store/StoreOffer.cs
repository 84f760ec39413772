namespace Solitaire.Game;

/// <summary>A product as the screens offer it, by its place in the purchase component's list.</summary>
internal sealed record StoreOffer(int Index)
{
    public static readonly StoreOffer SmallPack = new(0), LargePack = new(1), NoAds = new(2), Bundle = new(3);

    public string PriceText => IAPMgr.S.GetIAPPriceOfProductId(Product.googlePlayIapId, $"${Product.price}");

    public string RewardText => $"+{Terms.Number(Product.coinNum)}";

    private IAPData Product => IAPMgr.S.GetAllIapDatas()[Index];

    /// <summary>Whether the offer may be bought now; when the balance has no room for its coins, the player hears why not.</summary>
    public bool CheckRoom() => GameEntry.IAP.CheckRoom(Index);

    /// <param name="entrance">Where the player came across the offer, for the analytics.</param>
    public void Buy(string entrance, Action<IAPData, int> onSuccess, Action onError)
    {
        TAData.Event.Send(
            new TAData.Event.recharge_click { pay_amount = Product.price, pay_reason = Product.googlePlayIapId, pay_enter = entrance });
        GameEntry.IAP.StartPurchase(Index, onSuccess, onError);
    }
}
