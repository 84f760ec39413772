namespace Solitaire.Game;

/// <summary>Sells the products and credits their coins. Screens name one by index: two coin packs, then two no-ads bundles.</summary>
public sealed class InAppPurchaseComponent : FrameworkComponent, CommonIAPMgrDelegate
{
    private static readonly StoredFlag kTestNoAd = new("IapNoAd_test");

    private Action<IAPData, int>? m_externalPurchaseSuccessCallback;
    private Action? m_externalPurchaseFailCallback;

    /// <summary>A flag for testing; <see cref="IsIapNoAD"/> is the real thing.</summary>
    public bool IsIapNoAd { get => kTestNoAd.Get(); set => kTestNoAd.Set(value); }

    public IAPData GetIAPDataByIapIndex(int iapIndex) => Products.All.ElementAtOrDefault(iapIndex) ?? Products.Coins[0];

    public string GetPriceText(int iapIndex)
    {
        var product = GetIAPDataByIapIndex(iapIndex);
        return IAPMgr.S.GetIAPPriceOfProductId(product.iapId, $"$ {product.price}");
    }

    public bool IsIapNoAD() => KQJni.IsIAPNoAD();

    public bool IsIAPSupported() => true;

    public bool IsSoldOut(int iapIndex) => GetIAPDataByIapIndex(iapIndex) is IAPNoADBundle && IsIapNoAD();

    public IAPDataNormal[] GetAllNormalIapDatas() => [.. Products.Coins];

    public IAPNoADBundle[] GetAllNoADBundleDatas() => [.. Products.NoAds];

    public void StartPurchase(int iapIndex, Action<IAPData, int>? success, Action? fail) =>
        StartPurchase(GetIAPDataByIapIndex(iapIndex), success, fail);

    public void StartPurchase(IAPData data, Action<IAPData, int>? success, Action? fail)
    {
        (m_externalPurchaseSuccessCallback, m_externalPurchaseFailCallback) = (success, fail);
        IAPMgr.S.StartPurchase(data);
    }

    public void OnIabPurchaseFinishedSetTime() { }

    /// <summary>
    /// Whether the balance has room for the coins of that many of the product. The removal of ads is never refused for the coins
    /// that come with it: they fill the balance.
    /// </summary>
    public bool CanApply(IAPData iapData, int quantity) => iapData is IAPNoADBundle
        || (long)quantity * iapData.coinNum <= CurrencyData.kMostCoins - GameEntry.Data.Currency.CurrentCoin;

    /// <summary>Whether a purchase of the product may start; when the balance has no room for its coins, the player hears why not.</summary>
    public bool CheckRoom(int iapIndex)
    {
        if (CanApply(GetIAPDataByIapIndex(iapIndex), quantity: 1)) return true;
        GameEntry.UIMgr.ShowMessage(Loc.Get(IAPMgr.kNoRoom));
        return false;
    }

    public void OnIabPurchaseFinishedApply(IAPData iapData, int quantity)
    {
        if ((long)quantity * iapData.coinNum is > 0 and var coins)
        {
            // A sum past the most that a balance holds would wrap around, and the balance would read as none. The store does not
            // apply such a purchase; this keeps a direct call safe.
            var currency = GameEntry.Data.Currency;
            currency.CurrentCoin = (int)Math.Min(currency.CurrentCoin + coins, CurrencyData.kMostCoins);
            // A store flies the coins of what it sold. One that a former run sold has nobody to fly it, and shows at once.
            bool isInStore = GameEntry.UI.HasUIForm(EnumUIForm.UIIAPForm) || GameEntry.UI.HasUIForm(EnumUIForm.UIIAPBundleForm);
            if (!isInStore || m_externalPurchaseSuccessCallback == null) GameEntry.Data.Currency.RefreshDisplayingCoin();
        }
        Interlocked.Exchange(ref m_externalPurchaseSuccessCallback, null)?.Invoke(iapData, quantity);
    }

    public void OnIabPurchaseFinishedError(string error) => Interlocked.Exchange(ref m_externalPurchaseFailCallback, null)?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        IAPMgr.S.Delegate = this;
        IAPMgr.S.Init();
    }

    protected override void OnDestroyed()
    {
        IAPMgr.S.Release();
        base.OnDestroyed();
    }
}
